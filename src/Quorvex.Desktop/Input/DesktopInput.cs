/*
 * Turns each frame's Raylib mouse, keyboard and gamepad state into calls on InputState. Poll reads
 * the pointer, the stick, the key queue and the raw pad presses first, then feeds one merged
 * keyboard and pad result per action, and typed text last. The stick flags carry over from frame
 * to frame because hysteresis needs the previous value, while the key press counts are rebuilt in
 * each Poll before the action loop reads them. Construct it once the window is open, since the
 * mouse latch needs the window's handle.
 */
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
    /// <summary>
    /// A direction turns on above 0.55 and off at or below 0.35; in between it keeps the state it
    /// had.
    /// </summary>
    private const float StickOn = 0.55f;
    private const float StickOff = 0.35f;
    private const int Pad = 0;

    // Raylib's key queue holds at most this many presses a frame.
    private const int MaxQueuedKeys = 16;

    // Left, right, up and down, as the direction commands are numbered.
    private readonly bool[] _stick = new bool[4];
    /// <summary>
    /// Indexed by action id, so an id must stay below InputActions.MaxCount.
    /// </summary>
    private readonly int[] _keyPresses = new int[InputActions.MaxCount];

    public DesktopInput(ILogSink log)
    {
        var mappings = ControllerMappings.Load(Path.Combine(DesktopContext.AssetsDirectory, "input", "gamecontrollerdb.txt"), log);
        if (mappings.Length > 0) Raylib.SetGamepadMappings(mappings);
        // On false the pointer falls back to Raylib's per-frame button state, which PollPointer
        // chooses through MouseButtonLatch.Installed.
        if (!MouseButtonLatch.Install(log)) log.Info("quick clicks within one frame are not latched on this system");
    }

    public void Poll(InputState input, int screenHeight)
    {
        PollPointer(input, screenHeight);
        PollStick();
        // Must come before the loop below, which reads the counts it leaves in _keyPresses.
        CountKeyPresses(input);
        NotePadPresses(input);
        for (var i = 0; i < input.Actions.Count; i++)
        {
            var key = new InputAction((byte)i);
            var (keyPressed, keyDown) = ReadKeyboard(key, input.Bindings);
            var (padPressed, padDown) = ReadPad(key, input.MenusUp, input.Bindings);
            var presses = _keyPresses[i];
            // The queue and the key state report the same press, so the larger is taken, not the
            // sum: two queued taps stay 2, and a press seen only in the state becomes 1.
            if (keyPressed) presses = Math.Max(1, presses);
            if (presses > 0) input.UseDevice(InputDevice.Keyboard);
            if (padPressed)
            {
                // A pad press is a separate one, so it adds up: a key and a button for the same
                // action in one frame give 2. The pad is noted after the keyboard, so its
                // UseDevice call comes last for that action.
                presses++;
                input.UseDevice(InputDevice.Gamepad);
            }
            // The presses can be above 0 while the action reads as up, when a key was tapped
            // between two frames.
            input.FeedKey(key, keyDown || padDown, presses);
        }
        PollText(input);
    }

    // Typed characters and the editing keys of text fields (held keys repeat as the system repeats them).
    private static void PollText(InputState input)
    {
        // Each call takes one character off Raylib's queue and 0 means it is empty, so several
        // characters typed in one frame all arrive in order.
        for (var c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
        {
            if (c <= 0xFFFF) input.TypeChar((char)c);
            else
            {
                // A code point above 0xFFFF needs two UTF-16 chars, sent high surrogate first:
                // U+1F600 goes in as D83D, then DE00.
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
        // Raylib's y grows downwards: at a screen height of 720, a mouse y of 20 becomes 700.
        var p = new Vector2(m.X, screenHeight - m.Y);
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        int presses, releases;
        // Take resets the counts, so a second call in the same frame would lose clicks. A tap
        // within one frame gives one press and one release although the button reads as up.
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
    private void CountKeyPresses(InputState input)
    {
        Array.Clear(_keyPresses);
        // Stops at the empty queue's 0, or after 16 reads at the latest.
        for (var guard = 0; guard < MaxQueuedKeys; guard++)
        {
            var code = Raylib.GetKeyPressed();
            if (code == 0) return;
            // Noted before any action is looked up, so keys bound to nothing are reported too.
            input.NoteRawKey(code);
            var key = KeyOf((KeyboardKey)code, input.Bindings);
            // Keeps the Enter of Alt+Enter from counting as a confirm, matching the same test in
            // ReadKeyboard.
            if (key == NavAction.Confirm.Id && AltDown()) continue;
            if (key >= 0) _keyPresses[key]++;
        }
    }

    // The fixed keys first, then the player's bindings.
    private static int KeyOf(KeyboardKey key, ControlBindings bindings)
    {
        if (bindings.Actions.FixedActionOf((int)key) is { } fixedAction) return fixedAction.Id;
        var actions = bindings.Actions.Rebindable;
        // A queued press counts for one action only: if two share a key, the earlier in Rebindable
        // gets it. With no match, −1 tells the caller to count nothing.
        for (var i = 0; i < actions.Length; i++)
        {
            if (bindings.KeyTriggers((int)key, actions[i])) return actions[i].Id;
        }
        return -1;
    }

    private void NotePadPresses(InputState input)
    {
        // Reports newly pressed buttons by themselves, whether or not an action uses them; ReadPad
        // does the matching to actions.
        if (!Raylib.IsGamepadAvailable(Pad)) return;
        for (var i = 0; i < s_padButtons.Length; i++)
        {
            if (Raylib.IsGamepadButtonPressed(Pad, RaylibButton(s_padButtons[i]))) input.NoteRawPad(s_padButtons[i]);
        }
    }

    // The stick counts as a d-pad with hysteresis so a resting thumb does not chatter.
    private void PollStick()
    {
        if (!Raylib.IsGamepadAvailable(Pad))
        {
            // Lets go of all directions when the pad is gone, or one held at that moment would
            // stay down.
            Array.Clear(_stick);
            return;
        }
        var x = Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX);
        var y = Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY);
        // Each axis is split into two one-sided values: left and up are negative on Raylib's axes,
        // so they are negated to compare against positive thresholds.
        _stick[0] = Hysteresis(_stick[0], -x);
        _stick[1] = Hysteresis(_stick[1], x);
        _stick[2] = Hysteresis(_stick[2], -y);
        _stick[3] = Hysteresis(_stick[3], y);
    }

    /// <summary>
    /// A value of 0.45 keeps a direction that is on but does not turn on one that is off.
    /// </summary>
    private static bool Hysteresis(bool on, float v) => on ? v > StickOff : v > StickOn;

    private static (bool Pressed, bool Down) ReadKeyboard(InputAction key, ControlBindings bindings)
    {
        var pressed = false;
        var down = false;
        // Alt+Enter is the fullscreen key, not a press of the focused button.
        if (key != NavAction.Confirm || !AltDown())
        {
            foreach (var f in bindings.Actions.FixedKeys)
            {
                if (f.Action != key) continue;
                var (p, d) = Key((KeyboardKey)f.Key);
                pressed |= p;
                down |= d;
            }
        }
        var code = bindings.KeyOf(key);
        // A code of 0 means no bound key, so the fixed keys alone decide.
        if (code == 0) return (pressed, down);
        var bound = Key((KeyboardKey)code);
        return (pressed || bound.Item1, down || bound.Item2);
    }

    private static readonly PadButton[] s_padButtons = Enum.GetValues<PadButton>();

    // Through the shared pad layout, so a pad does here what the headless host's scripted pad does.
    private (bool Pressed, bool Down) ReadPad(InputAction key, bool menusUp, ControlBindings bindings)
    {
        var pressed = false;
        var down = false;
        for (var i = 0; i < s_padButtons.Length; i++)
        {
            var b = s_padButtons[i];
            // Several buttons may serve one action, so all matches are merged; menusUp lets the
            // layout answer differently while menus are up.
            if (!PadLayout.Binds(b, key, menusUp, bindings)) continue;
            var (p, d) = Button(RaylibButton(b));
            pressed |= p;
            down |= d;
        }
        // The direction test comes first because only those ids, 0 to 3, index _stick. The stick
        // sets only the held state, so pushing it adds no press and does not by itself switch the
        // device to the gamepad.
        var stick = NavAction.IsDirection(key) && _stick[key.Id];
        return (pressed, down || stick);
    }

    /// <summary>
    /// The last arm catches every button not named above it, so a new PadButton without its own arm
    /// would read as MiddleRight.
    /// </summary>
    private static GamepadButton RaylibButton(PadButton b) => b switch
    {
        PadButton.DpadLeft => GamepadButton.LeftFaceLeft,
        PadButton.DpadRight => GamepadButton.LeftFaceRight,
        PadButton.DpadUp => GamepadButton.LeftFaceUp,
        PadButton.DpadDown => GamepadButton.LeftFaceDown,
        PadButton.A => GamepadButton.RightFaceDown,
        PadButton.B => GamepadButton.RightFaceRight,
        PadButton.X => GamepadButton.RightFaceLeft,
        PadButton.Y => GamepadButton.RightFaceUp,
        PadButton.LeftShoulder => GamepadButton.LeftTrigger1,
        PadButton.RightShoulder => GamepadButton.RightTrigger1,
        PadButton.Select => GamepadButton.MiddleLeft,
        _ => GamepadButton.MiddleRight,
    };

    private static bool AltDown() => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    private static (bool, bool) Key(KeyboardKey k) => (Raylib.IsKeyPressed(k), Raylib.IsKeyDown(k));

    private static (bool, bool) Button(GamepadButton b)
    {
        if (!Raylib.IsGamepadAvailable(Pad)) return (false, false);
        return (Raylib.IsGamepadButtonPressed(Pad, b), Raylib.IsGamepadButtonDown(Pad, b));
    }


    public void Dispose()
    {
    }
}
