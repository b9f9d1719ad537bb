using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>Plays the banner sound whenever its object is shown.</summary>
public sealed class PlayAudioWhenShown : Component
{
    public override void OnEnable() => Modules.PlayAudioClipFree(Modules.audioBonusText, false);
}
