using System.Numerics;
using Quorvex.Desktop.Hosting;
using Quorvex.Platform.Device;
using Raylib_cs;

namespace Quorvex.Desktop.Input;

/// <summary>
/// Feeds the world's input from the mouse (as the touch surface, y flipped to grow upwards),
/// the keyboard and the first gamepad.
/// </summary>
internal sealed class DesktopInput : IDisposable
{
    private const float StickOn = 0.55f;
    private const float StickOff = 0.35f;
    private const int Pad = 0;

    // Raylib's key queue holds at most this many presses a frame.
    private const int MaxQueuedKeys = 16;

    private static readonly GameKey[] s_keys = Enum.GetValues<GameKey>();
    private readonly bool[] _stick = new bool[4];
    private readonly int[] _keyPresses = new int[s_keys.Length];

    public DesktopInput(ILogSink log)
    {
        var mappings = ControllerMappings.Load(Path.Combine(DesktopContext.AssetsDirectory, "input", "gamecontrollerdb.txt"), log);
        if (mappings.Length > 0) Raylib.SetGamepadMappings(mappings);
        if (!MouseButtonLatch.Install(log)) log.Info("quick clicks within one frame are not latched on this system");
    }

    public void Poll(InputState input, int screenHeight)
    {
        PollPointer(input, screenHeight);
        PollStick();
        CountKeyPresses();
        for (var i = 0; i < s_keys.Length; i++)
        {
            var key = s_keys[i];
            var (keyPressed, keyDown) = ReadKeyboard(key);
            var (padPressed, padDown) = ReadPad(key);
            var presses = _keyPresses[(int)key];
            if (keyPressed) presses = Math.Max(1, presses);
            if (presses > 0) input.UseDevice(InputDevice.Keyboard);
            if (padPressed)
            {
                presses++;
                input.UseDevice(InputDevice.Gamepad);
            }
            input.FeedKey(key, keyDown || padDown, presses);
        }
    }

    private static void PollPointer(InputState input, int screenHeight)
    {
        var m = Raylib.GetMousePosition();
        var p = new Vector2(m.X, screenHeight - m.Y);
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        int presses, releases;
        if (MouseButtonLatch.Installed) (presses, releases) = MouseButtonLatch.Take();
        else
        {
            presses = Raylib.IsMouseButtonPressed(MouseButton.Left) ? 1 : 0;
            releases = Raylib.IsMouseButtonReleased(MouseButton.Left) ? 1 : 0;
        }
        input.FeedPointer(p, down, presses, releases);
    }

    // Raylib queues every key press of the frame, so a key that went down and up between two
    // frames is still found here although its state reads "up".
    private void CountKeyPresses()
    {
        Array.Clear(_keyPresses);
        for (var guard = 0; guard < MaxQueuedKeys; guard++)
        {
            var code = Raylib.GetKeyPressed();
            if (code == 0) return;
            var key = KeyOf((KeyboardKey)code);
            if (key >= 0) _keyPresses[key]++;
        }
    }

    private static int KeyOf(KeyboardKey key) => key switch
    {
        KeyboardKey.Left or KeyboardKey.A => (int)GameKey.Left,
        KeyboardKey.Right or KeyboardKey.D => (int)GameKey.Right,
        KeyboardKey.Up or KeyboardKey.W => (int)GameKey.Up,
        KeyboardKey.Down or KeyboardKey.S => (int)GameKey.Down,
        KeyboardKey.Space => (int)GameKey.Hoverboard,
        KeyboardKey.Escape => (int)GameKey.Back,
        KeyboardKey.P => (int)GameKey.Pause,
        KeyboardKey.Enter or KeyboardKey.KpEnter => (int)GameKey.Confirm,
        KeyboardKey.One or KeyboardKey.Kp1 => (int)GameKey.Slot1,
        KeyboardKey.Two or KeyboardKey.Kp2 => (int)GameKey.Slot2,
        _ => -1,
    };

    // The stick counts as a d-pad with hysteresis so a resting thumb does not chatter.
    private void PollStick()
    {
        if (!Raylib.IsGamepadAvailable(Pad))
        {
            Array.Clear(_stick);
            return;
        }
        var x = Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX);
        var y = Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY);
        _stick[0] = Hysteresis(_stick[0], -x);
        _stick[1] = Hysteresis(_stick[1], x);
        _stick[2] = Hysteresis(_stick[2], -y);
        _stick[3] = Hysteresis(_stick[3], y);
    }

    private static bool Hysteresis(bool on, float v) => on ? v > StickOff : v > StickOn;

    private static (bool Pressed, bool Down) ReadKeyboard(GameKey key) => key switch
    {
        GameKey.Left => Keys2(KeyboardKey.Left, KeyboardKey.A),
        GameKey.Right => Keys2(KeyboardKey.Right, KeyboardKey.D),
        GameKey.Up => Keys2(KeyboardKey.Up, KeyboardKey.W),
        GameKey.Down => Keys2(KeyboardKey.Down, KeyboardKey.S),
        GameKey.Hoverboard => Key(KeyboardKey.Space),
        GameKey.Back => Key(KeyboardKey.Escape),
        GameKey.Pause => Key(KeyboardKey.P),
        GameKey.Confirm => Keys2(KeyboardKey.Enter, KeyboardKey.KpEnter),
        GameKey.Slot1 => Keys2(KeyboardKey.One, KeyboardKey.Kp1),
        GameKey.Slot2 => Keys2(KeyboardKey.Two, KeyboardKey.Kp2),
        _ => (false, false),
    };

    private (bool Pressed, bool Down) ReadPad(GameKey key) => key switch
    {
        GameKey.Left => WithStick(Button(GamepadButton.LeftFaceLeft), _stick[0]),
        GameKey.Right => WithStick(Button(GamepadButton.LeftFaceRight), _stick[1]),
        GameKey.Up => WithStick(Button2(GamepadButton.LeftFaceUp, GamepadButton.RightFaceDown), _stick[2]),
        GameKey.Down => WithStick(Button2(GamepadButton.LeftFaceDown, GamepadButton.RightFaceRight), _stick[3]),
        GameKey.Hoverboard => Button(GamepadButton.RightFaceLeft),
        GameKey.Back => Button(GamepadButton.MiddleLeft),
        GameKey.Pause => Button(GamepadButton.MiddleRight),
        GameKey.Confirm => Button(GamepadButton.RightFaceUp),
        GameKey.Slot1 => Button(GamepadButton.LeftTrigger1),
        GameKey.Slot2 => Button(GamepadButton.RightTrigger1),
        _ => (false, false),
    };

    private static (bool, bool) WithStick((bool P, bool D) pad, bool stick) => (pad.P, pad.D || stick);

    private static (bool, bool) Key(KeyboardKey k) => (Raylib.IsKeyPressed(k), Raylib.IsKeyDown(k));

    private static (bool, bool) Keys2(KeyboardKey a, KeyboardKey b) =>
        (Raylib.IsKeyPressed(a) || Raylib.IsKeyPressed(b), Raylib.IsKeyDown(a) || Raylib.IsKeyDown(b));

    private static (bool, bool) Button(GamepadButton b)
    {
        if (!Raylib.IsGamepadAvailable(Pad)) return (false, false);
        return (Raylib.IsGamepadButtonPressed(Pad, b), Raylib.IsGamepadButtonDown(Pad, b));
    }

    private static (bool, bool) Button2(GamepadButton a, GamepadButton b)
    {
        var (pa, da) = Button(a);
        var (pb, db) = Button(b);
        return (pa || pb, da || db);
    }

    public void Dispose()
    {
    }
}
