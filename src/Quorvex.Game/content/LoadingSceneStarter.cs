using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The loading scene's own trigger: starts the loader and the animated text once everything has woken.</summary>
public sealed class LoadingSceneStarter : Component
{
    public LoadController? loadController;
    public TextLoading? textLoading;

    public override void Start()
    {
        textLoading?.CallStart();
        loadController?.CallStart();
    }
}
