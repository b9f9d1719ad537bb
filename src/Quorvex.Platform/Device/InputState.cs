using System.Numerics;

namespace Quorvex.Platform.Device;

/// <summary>Where the player's last press came from, so prompts can name the control in hand.</summary>
public enum InputDevice
{
    Pointer,
    Keyboard,
    Gamepad,
}

/// <summary>
/// Pointer and key state for one frame. Hosts feed it before the frame runs; pointer positions are
/// screen pixels with y growing upwards. Presses and releases stay visible for the frame they arrive in.
/// </summary>
public sealed class InputState
{
    private bool[] _held = new bool[NavAction.Count];
    private bool[] _down = new bool[NavAction.Count];
    private bool[] _up = new bool[NavAction.Count];
    private readonly char[] _typed = new char[32];
    private int _typedCount;

    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Where the current (or last) press began.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>The device of the last press; the pointer until a key or pad button is pressed.</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary>
    /// The interface moves its focus with the direction keys this frame (a menu, page or dialog is
    /// up), so a pad's face buttons confirm and go back instead of giving their bound commands.
    /// </summary>
    public bool MenusUp { get; set; }

    /// <summary>The commands this input knows; the navigation ones until the game hands in its list.</summary>
    public InputActions Actions { get; private set; } = new();

    /// <summary>Which keys and pad buttons the remappable commands answer to.</summary>
    public ControlBindings Bindings { get; private set; }

    public InputState() => Bindings = new ControlBindings(Actions);

    /// <summary>Takes the game's commands, at start-up: every key is let go and the bindings start at its defaults.</summary>
    public void UseActions(InputActions actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        Actions = actions;
        Bindings = new ControlBindings(actions);
        _held = new bool[actions.Count];
        _down = new bool[actions.Count];
        _up = new bool[actions.Count];
    }

    /// <summary>The code of a key pressed this frame (0 for none), for choosing a new key.</summary>
    public int RawKeyPressed { get; private set; }

    /// <summary>A pad button pressed this frame, for choosing a new button.</summary>
    public PadButton? RawPadPressed { get; private set; }

    public void NoteRawKey(int code)
    {
        if (RawKeyPressed == 0) RawKeyPressed = code;
    }

    public void NoteRawPad(PadButton button) => RawPadPressed ??= button;

    /// <summary>Notes a press on the keyboard or a pad (pointer presses note themselves).</summary>
    public void UseDevice(InputDevice device)
    {
        Recorder?.Record(new InputEvent(InputEventKind.UseDevice, (byte)device, default));
        LastDevice = device;
    }

    /// <summary>Gets every press, move and release as it arrives (replays record through it).</summary>
    public IInputRecorder? Recorder { get; set; }

    /// <summary>Feeds a recorded event back through the same calls that recorded it.</summary>
    public void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerPress: PressPointer(e.Position); break;
            case InputEventKind.PointerMove: MovePointer(e.Position); break;
            case InputEventKind.PointerRelease: ReleasePointer(e.Position); break;
            case InputEventKind.KeyPress: PressKey(new InputAction(e.Code)); break;
            case InputEventKind.KeyRelease: ReleaseKey(new InputAction(e.Code)); break;
            case InputEventKind.UseDevice when e.Code <= (byte)InputDevice.Gamepad: UseDevice((InputDevice)e.Code); break;
        }
    }

    public void PressPointer(Vector2 position)
    {
        Recorder?.Record(new InputEvent(InputEventKind.PointerPress, 0, position));
        PointerHeld = true;
        PointerPressed = true;
        LastDevice = InputDevice.Pointer;
        PointerPosition = position;
        PressPosition = position;
    }

    public void MovePointer(Vector2 position)
    {
        // A host feeds the pointer every frame; only real moves are worth a replay's bytes.
        if (position != PointerPosition) Recorder?.Record(new InputEvent(InputEventKind.PointerMove, 0, position));
        PointerPosition = position;
    }

    public void ReleasePointer(Vector2 position)
    {
        Recorder?.Record(new InputEvent(InputEventKind.PointerRelease, 0, position));
        PointerPosition = position;
        if (!PointerHeld) return;
        PointerHeld = false;
        PointerReleased = true;
    }

    /// <summary>Presses a command; one past the list is ignored (a stored replay may name one).</summary>
    public void PressKey(InputAction key)
    {
        if (key.Id >= _held.Length || _held[key.Id]) return;
        Recorder?.Record(new InputEvent(InputEventKind.KeyPress, key.Id, default));
        _held[key.Id] = true;
        _down[key.Id] = true;
    }

    public void ReleaseKey(InputAction key)
    {
        if (key.Id >= _held.Length || !_held[key.Id]) return;
        Recorder?.Record(new InputEvent(InputEventKind.KeyRelease, key.Id, default));
        _held[key.Id] = false;
        _up[key.Id] = true;
    }

    /// <summary>
    /// Feeds the pointer from a device that reports its button state once a frame plus the presses
    /// and releases it saw since the last frame, so a click that began and ended between two frames
    /// still reaches the interface as a press and a release.
    /// </summary>
    public void FeedPointer(Vector2 position, bool down, int presses, int releases)
    {
        MovePointer(position);
        if (PointerHeld && releases > 0) ReleasePointer(position);
        if (!PointerHeld && (presses > 0 || down)) PressPointer(position);
        if (PointerHeld && !down) ReleasePointer(position);
    }

    /// <summary>
    /// Feeds a key the same way: its state now and the presses seen since the last frame. A key
    /// released and pressed again between frames shows both edges and stays held.
    /// </summary>
    public void FeedKey(InputAction key, bool down, int presses)
    {
        if (presses > 0 && GetKey(key)) ReleaseKey(key);
        if (presses > 0 || down) PressKey(key);
        if (!down) ReleaseKey(key);
    }

    /// <summary>Press and release in one go, as a tap of the key.</summary>
    public void TapKey(InputAction key)
    {
        PressKey(key);
        ReleaseKey(key);
    }

    public bool GetKey(InputAction key) => key.Id < _held.Length && _held[key.Id];
    public bool GetKeyDown(InputAction key) => key.Id < _down.Length && _down[key.Id];
    public bool GetKeyUp(InputAction key) => key.Id < _up.Length && _up[key.Id];

    /// <summary>Confirm, or a command that also presses the focused control, went down this frame.</summary>
    public bool ConfirmDown()
    {
        foreach (var action in Actions.Confirming)
        {
            if (GetKeyDown(action)) return true;
        }
        return false;
    }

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
        RawKeyPressed = 0;
        RawPadPressed = null;
        Array.Clear(_down);
        Array.Clear(_up);
        _typedCount = 0;
        EditKeys = TextEdit.None;
    }
}
