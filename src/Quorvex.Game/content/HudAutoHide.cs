using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>Hides its object; HUD animations call it when their last frame has played.</summary>
public sealed class HudAutoHide : Component
{
    public void Hide() => GameObject.SetActive(false);
}
