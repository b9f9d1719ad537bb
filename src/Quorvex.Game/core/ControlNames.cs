using Quorvex.Game.Ui;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Core;

/// <summary>
/// What the keyboard and pad bindings are called on screen. Letters and pad button names read the
/// same in every language; the space bar and the d-pad are translated.
/// </summary>
public static class ControlNames
{
    private static readonly ControlBindings s_defaults = new(GameKey.Controls);

    private static ControlBindings Bindings => Modules.world?.Input.Bindings ?? s_defaults;

    /// <summary>The name of the control for a command on a device; empty for the pointer.</summary>
    public static string Of(InputAction key, InputDevice device) => device switch
    {
        InputDevice.Keyboard => KeyName(Bindings.KeyOf(key)),
        InputDevice.Gamepad => Bindings.PadOf(key) is { } pad ? PadName(pad) : "",
        _ => "",
    };

    /// <summary>The short label an in-run item button carries: its key, or its pad button after pad play.</summary>
    public static string OnButton(InputAction slot, InputDevice device) => device == InputDevice.Gamepad
        ? Bindings.PadOf(slot) is { } pad ? PadLabel(pad) : ""
        : KeyName(Bindings.KeyOf(slot));

    public static string KeyName(int code) =>
        code == KeyCodes.Space ? AllLanguages.Text(AllLanguages.playKeySpace) : KeyCodes.Name(code);

    /// <summary>A pad button named on its own, as a cell or a button shows it; <see cref="PadName"/> is read inside a sentence.</summary>
    public static string PadLabel(PadButton button) => button switch
    {
        PadButton.DpadLeft => AllLanguages.Text(AllLanguages.fitPadLeft),
        PadButton.DpadRight => AllLanguages.Text(AllLanguages.fitPadRight),
        _ => PadName(button),
    };

    public static string PadName(PadButton button) => button switch
    {
        PadButton.DpadLeft => AllLanguages.Text(AllLanguages.playPadLeft),
        PadButton.DpadRight => AllLanguages.Text(AllLanguages.playPadRight),
        PadButton.DpadUp => AllLanguages.Text(AllLanguages.controlsPadUp),
        PadButton.DpadDown => AllLanguages.Text(AllLanguages.controlsPadDown),
        PadButton.A => "A",
        PadButton.B => "B",
        PadButton.X => "X",
        PadButton.Y => "Y",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.Select => "Back",
        _ => "Start",
    };
}
