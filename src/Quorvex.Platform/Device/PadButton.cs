namespace Quorvex.Platform.Device;

/// <summary>The buttons of a standard gamepad, named by place (A is the bottom face button).</summary>
public enum PadButton
{
    DpadLeft,
    DpadRight,
    DpadUp,
    DpadDown,
    A,
    B,
    X,
    Y,
    LeftShoulder,
    RightShoulder,
    Select,
    Start,
}
