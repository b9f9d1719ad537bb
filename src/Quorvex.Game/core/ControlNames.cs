using Quorvex.Game.Ui;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Core;

/// <summary>
/// What the desktop's keyboard and pad bindings are called on screen. Letters and pad button
/// names read the same in every language; the space bar and the d-pad are translated.
/// </summary>
public static class ControlNames
{
    /// <summary>The name of the control for a command on a device; empty for the pointer.</summary>
    public static string Of(GameKey key, InputDevice device) => device switch
    {
        InputDevice.Keyboard => key switch
        {
            GameKey.Left => "A",
            GameKey.Right => "D",
            GameKey.Up => "W",
            GameKey.Down => "S",
            GameKey.Hoverboard => AllLanguages.Text(AllLanguages.playKeySpace),
            GameKey.Slot1 => "1",
            GameKey.Slot2 => "2",
            _ => "",
        },
        InputDevice.Gamepad => key switch
        {
            GameKey.Left => AllLanguages.Text(AllLanguages.playPadLeft),
            GameKey.Right => AllLanguages.Text(AllLanguages.playPadRight),
            GameKey.Up => "A",
            GameKey.Down => "B",
            GameKey.Hoverboard => "X",
            GameKey.Slot1 => "LB",
            GameKey.Slot2 => "RB",
            _ => "",
        },
        _ => "",
    };

    /// <summary>The short label an in-run item button carries: its key, or its pad button after pad play.</summary>
    public static string OnButton(GameKey slot, InputDevice device) =>
        Of(slot, device == InputDevice.Gamepad ? InputDevice.Gamepad : InputDevice.Keyboard);
}
