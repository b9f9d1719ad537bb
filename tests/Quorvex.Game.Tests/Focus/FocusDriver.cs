using Quorvex.Game.Hosting;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Focus;

/// <summary>
/// Plays the interface as a player without a mouse: looks where the wanted control is on the
/// screen, presses the arrow (or d-pad) towards it until it has the focus, then presses confirm.
/// </summary>
internal sealed class FocusDriver(GameHost host, bool pad)
{
    private const int MaxPresses = 60;

    public UiFocus Focus => host.World.Ui.Focus;

    public string Trail { get; private set; } = "";

    public void Press(InputAction key)
    {
        if (!pad)
        {
            host.Input.Key(key);
            return;
        }
        foreach (var (action, button) in s_padButtons)
        {
            if (action != key) continue;
            host.Input.Pad(button);
            return;
        }
        throw new ArgumentException("no pad button for " + key);
    }

    private static readonly (InputAction Action, PadButton Button)[] s_padButtons =
    [
        (GameKey.Left, PadButton.DpadLeft), (GameKey.Right, PadButton.DpadRight), (GameKey.Up, PadButton.DpadUp),
        (GameKey.Down, PadButton.DpadDown), (GameKey.Confirm, PadButton.A), (GameKey.Back, PadButton.B),
        (GameKey.TabPrevious, PadButton.LeftShoulder), (GameKey.TabNext, PadButton.RightShoulder),
    ];

    /// <summary>Moves the focus onto <paramref name="target"/> (or the control on or inside it) with direction presses.</summary>
    public void FocusOn(SceneObject target)
    {
        Trail = "";
        var sideways = false;
        Component? last = null;
        for (var i = 0; i < MaxPresses; i++)
        {
            var current = Focus.Current;
            Trail += current?.Transform.Parent?.Name + "/" + current?.Name + " ";
            if (current is not null && Matches(current.GameObject, target)) return;
            if (current is null) throw new InvalidOperationException("nothing has the focus; wanted " + target.Name);
            // Where a player sees it: a play area is outlined round its banner.
            var frame = target.GetComponent<Selectable>()?.FocusFrame ?? RectTransform.Of(target);
            var to = frame.ScreenRect.Center;
            var d = to - Focus.ScreenRect.Center;
            var horizontal = MathF.Abs(d.X) > MathF.Abs(d.Y);
            if (sideways) horizontal = !horizontal;
            var key = horizontal ? (d.X < 0 ? GameKey.Left : GameKey.Right) : (d.Y < 0 ? GameKey.Down : GameKey.Up);
            if (sideways && MathF.Abs(horizontal ? d.X : d.Y) < 1f) key = horizontal ? GameKey.Right : GameKey.Down;
            Press(key);
            // No move that way: try the other axis once.
            sideways = ReferenceEquals(Focus.Current, last) || ReferenceEquals(Focus.Current, current) ? !sideways : false;
            last = current;
        }
        throw new InvalidOperationException("could not reach " + target.Name + " by arrows: " + Trail);
    }

    /// <summary>Focuses <paramref name="target"/> and presses confirm (Enter, or A on a pad).</summary>
    public void Activate(SceneObject target)
    {
        FocusOn(target);
        Press(GameKey.Confirm);
    }

    private static bool Matches(SceneObject focused, SceneObject target)
    {
        for (var t = focused.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, target)) return true;
        }
        return false;
    }
}
