using System.Numerics;

namespace Quorvex.Platform.Device;

/// <summary>Logical commands the keyboard and gamepad map onto.</summary>
public enum GameKey
{
    Left,
    Right,
    Up,
    Down,
    Hoverboard,
    Back,
    Pause,
    Confirm,
}

/// <summary>
/// Pointer and key state for one frame. Hosts feed it before the frame runs; pointer positions are
/// screen pixels with y growing upwards. Presses and releases stay visible for the frame they arrive in.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)GameKey.Confirm + 1;
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];
    private readonly char[] _typed = new char[32];
    private int _typedCount;

    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Where the current (or last) press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public void PressPointer(Vector2 position)
    {
        PointerHeld = true;
        PointerPressed = true;
        PointerPosition = position;
        PressPosition = position;
    }

    public void MovePointer(Vector2 position) => PointerPosition = position;

    public void ReleasePointer(Vector2 position)
    {
        PointerPosition = position;
        if (!PointerHeld) return;
        PointerHeld = false;
        PointerReleased = true;
    }

    public void PressKey(GameKey key)
    {
        if (_held[(int)key]) return;
        _held[(int)key] = true;
        _down[(int)key] = true;
    }

    public void ReleaseKey(GameKey key)
    {
        if (!_held[(int)key]) return;
        _held[(int)key] = false;
        _up[(int)key] = true;
    }

    /// <summary>Press and release in one go, as a tap of the key.</summary>
    public void TapKey(GameKey key)
    {
        PressKey(key);
        ReleaseKey(key);
    }

    public bool GetKey(GameKey key) => _held[(int)key];
    public bool GetKeyDown(GameKey key) => _down[(int)key];
    public bool GetKeyUp(GameKey key) => _up[(int)key];

    /// <summary>Characters typed this frame, in order (at most 32).</summary>
    public ReadOnlySpan<char> TypedText => _typed.AsSpan(0, _typedCount);

    /// <summary>Text editing keys pressed this frame.</summary>
    public TextEdit EditKeys { get; private set; }

    public void TypeChar(char c)
    {
        if (_typedCount < _typed.Length) _typed[_typedCount++] = c;
    }

    public void PressEdit(TextEdit keys) => EditKeys |= keys;

    internal void EndFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        Array.Clear(_down);
        Array.Clear(_up);
        _typedCount = 0;
        EditKeys = TextEdit.None;
    }
}
