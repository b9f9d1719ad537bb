using System.Numerics;

namespace Quorvex.Platform.Device;

public enum InputEventKind : byte
{
    PointerPress = 1,
    PointerMove = 2,
    PointerRelease = 3,
    KeyPress = 4,
    KeyRelease = 5,
    UseDevice = 6,
}

/// <summary>
/// One call made on <see cref="InputState"/>, as a replay stores it: <see cref="Code"/> is the key
/// or device, <see cref="Position"/> the pointer position in screen pixels.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, byte Code, Vector2 Position);

/// <summary>Sees every change fed into an <see cref="InputState"/>, in order.</summary>
public interface IInputRecorder
{
    void Record(in InputEvent e);
}
