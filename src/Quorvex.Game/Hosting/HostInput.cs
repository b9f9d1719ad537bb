using System.Numerics;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Hosting;

/// <summary>Scripted pointer and keys for the headless host; positions are screen pixels, y up.</summary>
public sealed class HostInput
{
    private readonly GameHost _host;

    internal HostInput(GameHost host) => _host = host;

    private InputState State => _host.World.Input;

    public void Press(float x, float y) => State.PressPointer(new Vector2(x, y));

    public void Drag(float x, float y) => State.MovePointer(new Vector2(x, y));

    public void Release(float x, float y) => State.ReleasePointer(new Vector2(x, y));

    public void Release() => State.ReleasePointer(State.PointerPosition);

    /// <summary>Press and release at one point, a frame apart.</summary>
    public void Tap(float x, float y)
    {
        Press(x, y);
        _host.StepFrames(1);
        Release(x, y);
        _host.StepFrames(1);
    }

    /// <summary>Tap in the middle of the screen.</summary>
    public void TapCentre() => Tap(_host.World.ScreenWidth / 2f, _host.World.ScreenHeight / 2f);

    /// <summary>Drags from one point to another over a few frames, then releases.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from.X, from.Y);
        _host.StepFrames(1);
        for (var i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            Drag(p.X, p.Y);
            _host.StepFrames(1);
        }
        Release(to.X, to.Y);
        _host.StepFrames(1);
    }

    /// <summary>A swipe of a quarter of the screen from its centre: "left", "right", "up" or "down".</summary>
    public void Swipe(string direction)
    {
        var centre = new Vector2(_host.World.ScreenWidth / 2f, _host.World.ScreenHeight / 2f);
        var reach = _host.World.ScreenWidth / 4f;
        var delta = direction switch
        {
            "left" => new Vector2(-reach, 0),
            "right" => new Vector2(reach, 0),
            "up" => new Vector2(0, reach),
            "down" => new Vector2(0, -reach),
            _ => throw new ArgumentException($"Unknown swipe '{direction}'", nameof(direction)),
        };
        Swipe(centre, centre + delta);
    }

    public void KeyDown(InputAction key) => State.PressKey(key);

    public void KeyUp(InputAction key) => State.ReleaseKey(key);

    /// <summary>Types <paramref name="text"/> in one frame.</summary>
    public void Type(string text)
    {
        foreach (var c in text) State.TypeChar(c);
        _host.StepFrames(1);
    }

    /// <summary>Presses text editing keys for one frame.</summary>
    public void Edit(TextEdit keys)
    {
        State.PressEdit(keys);
        _host.StepFrames(1);
    }

    /// <summary>Presses a key of the keyboard for one frame.</summary>
    public void Key(InputAction key)
    {
        State.UseDevice(InputDevice.Keyboard);
        State.PressKey(key);
        _host.StepFrames(1);
        State.ReleaseKey(key);
        _host.StepFrames(1);
    }

    /// <summary>Presses a gamepad button for one frame.</summary>
    public void Pad(InputAction key)
    {
        State.UseDevice(InputDevice.Gamepad);
        State.PressKey(key);
        _host.StepFrames(1);
        State.ReleaseKey(key);
        _host.StepFrames(1);
    }

    /// <summary>
    /// Presses a gamepad button for one frame, read through the desktop's pad layout: what it does
    /// depends on whether a menu is up, as on a real pad.
    /// </summary>
    public void Pad(PadButton button)
    {
        State.UseDevice(InputDevice.Gamepad);
        State.NoteRawPad(button);
        var menusUp = State.MenusUp;
        for (var i = 0; i < State.Actions.Count; i++)
        {
            var key = new InputAction((byte)i);
            if (PadLayout.Binds(button, key, menusUp, State.Bindings)) State.PressKey(key);
        }
        _host.StepFrames(1);
        for (var i = 0; i < State.Actions.Count; i++)
        {
            var key = new InputAction((byte)i);
            if (PadLayout.Binds(button, key, menusUp, State.Bindings)) State.ReleaseKey(key);
        }
        _host.StepFrames(1);
    }

    /// <summary>Presses a key of the keyboard by its code for one frame, through the player's bindings.</summary>
    public void KeyCode(int code)
    {
        State.UseDevice(InputDevice.Keyboard);
        State.NoteRawKey(code);
        InputAction? bound = null;
        foreach (var key in State.Bindings.Actions.Rebindable)
        {
            if (State.Bindings.KeyTriggers(code, key)) bound = key;
        }
        if (bound is { } pressed) State.PressKey(pressed);
        _host.StepFrames(1);
        if (bound is { } released) State.ReleaseKey(released);
        _host.StepFrames(1);
    }
}
