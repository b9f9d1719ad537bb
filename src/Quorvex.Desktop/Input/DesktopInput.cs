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

    private static readonly GameKey[] Keys = Enum.GetValues<GameKey>();
    private readonly bool[] _stick = new bool[4];

    public DesktopInput(ILogSink log)
    {
        var mappings = ControllerMappings.Load(Path.Combine(DesktopContext.AssetsDirectory, "input", "gamecontrollerdb.txt"), log);
        if (mappings.Length > 0) Raylib.SetGamepadMappings(mappings);
    }

    public void Poll(InputState input, int screenHeight)
    {
        PollPointer(input, screenHeight);
        PollStick();
        for (var i = 0; i < Keys.Length; i++)
        {
            var key = Keys[i];
            var (pressed, down) = Read(key);
            if (down) input.PressKey(key);
            else if (pressed) input.TapKey(key);
            else input.ReleaseKey(key);
        }
        PollText(input);
    }

    // Typed characters and the editing keys of text fields (held keys repeat as the system repeats them).
    private static void PollText(InputState input)
    {
        for (var c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
        {
            if (c <= 0xFFFF) input.TypeChar((char)c);
            else
            {
                var text = char.ConvertFromUtf32(c);
                input.TypeChar(text[0]);
                input.TypeChar(text[1]);
            }
        }
        var control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        if (Edit(KeyboardKey.Backspace)) input.PressEdit(TextEdit.Backspace);
        if (Edit(KeyboardKey.Delete)) input.PressEdit(TextEdit.Delete);
        if (Edit(KeyboardKey.Left)) input.PressEdit(TextEdit.CaretLeft);
        if (Edit(KeyboardKey.Right)) input.PressEdit(TextEdit.CaretRight);
        if (Raylib.IsKeyPressed(KeyboardKey.Home)) input.PressEdit(TextEdit.Home);
        if (Raylib.IsKeyPressed(KeyboardKey.End)) input.PressEdit(TextEdit.End);
        if (control && Raylib.IsKeyPressed(KeyboardKey.V)) input.PressEdit(TextEdit.Paste);
        if (Raylib.IsKeyDown(KeyboardKey.LeftShift) && Raylib.IsKeyPressed(KeyboardKey.Insert)) input.PressEdit(TextEdit.Paste);
    }

    private static bool Edit(KeyboardKey key) => Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key);

    private static void PollPointer(InputState input, int screenHeight)
    {
        var m = Raylib.GetMousePosition();
        var p = new Vector2(m.X, screenHeight - m.Y);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PressPointer(p);
        else if (Raylib.IsMouseButtonDown(MouseButton.Left)) input.MovePointer(p);
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left) || input.PointerHeld) input.ReleasePointer(p);
        else input.MovePointer(p);
    }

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

    private (bool Pressed, bool Down) Read(GameKey key)
    {
        return key switch
        {
            GameKey.Left => Combine(Keys2(KeyboardKey.Left, KeyboardKey.A), Button(GamepadButton.LeftFaceLeft), _stick[0]),
            GameKey.Right => Combine(Keys2(KeyboardKey.Right, KeyboardKey.D), Button(GamepadButton.LeftFaceRight), _stick[1]),
            GameKey.Up => Combine(Keys2(KeyboardKey.Up, KeyboardKey.W), Button2(GamepadButton.LeftFaceUp, GamepadButton.RightFaceDown), _stick[2]),
            GameKey.Down => Combine(Keys2(KeyboardKey.Down, KeyboardKey.S), Button2(GamepadButton.LeftFaceDown, GamepadButton.RightFaceRight), _stick[3]),
            GameKey.Hoverboard => Combine(Key(KeyboardKey.Space), Button(GamepadButton.RightFaceLeft), false),
            GameKey.Back => Combine(Key(KeyboardKey.Escape), Button(GamepadButton.MiddleLeft), false),
            GameKey.Pause => Combine(Key(KeyboardKey.P), Button(GamepadButton.MiddleRight), false),
            GameKey.Confirm => Combine(Keys2(KeyboardKey.Enter, KeyboardKey.KpEnter), Button(GamepadButton.RightFaceUp), false),
            _ => (false, false),
        };
    }

    private static (bool, bool) Combine((bool P, bool D) keys, (bool P, bool D) pad, bool stick) =>
        (keys.P || pad.P, keys.D || pad.D || stick);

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
