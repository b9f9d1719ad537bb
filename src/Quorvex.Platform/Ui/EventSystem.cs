using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Handles UI input at this component's place in the Update order. Canvases and touch surfaces
/// do it too when none has yet this frame; a scene builder adds one as its first object so that
/// clicks and swipes are dispatched before the game's own Updates run.
/// </summary>
public sealed class EventSystem : Component
{
    public override void Update() => World.Ui.Process();
}
