using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// The whole screen as one touch area for the runner's swipes and taps. It takes every press that
/// lands on no UI element (a press on a button, a dialog or anything else that catches presses
/// stays with the UI) and reports it from press to release, with pointer positions in screen
/// pixels, y up. Polled properties and events give the same information.
/// </summary>
public sealed class TouchSurface : Component
{
    [NotCloned] private int _pressFrame = -1;
    [NotCloned] private int _releaseFrame = -1;
    [NotCloned] private bool _pressed;
    [NotCloned] private Vector2 _position;
    [NotCloned] private Vector2 _start;
    [NotCloned] private float _pressTime;

    /// <summary>A press began on the surface.</summary>
    public UiEvent OnPress { get; } = new();

    /// <summary>Every frame while the press lasts, the press frame included.</summary>
    public UiEvent OnHold { get; } = new();

    /// <summary>The press ended.</summary>
    public UiEvent OnRelease { get; } = new();

    public bool IsPressed
    {
        get { World.Ui.Process(); return _pressed; }
    }

    public bool PressedThisFrame
    {
        get { World.Ui.Process(); return _pressFrame == Time.FrameCount; }
    }

    public bool ReleasedThisFrame
    {
        get { World.Ui.Process(); return _releaseFrame == Time.FrameCount; }
    }

    /// <summary>Pointer position of the current (or last) press, screen pixels.</summary>
    public Vector2 Position
    {
        get { World.Ui.Process(); return _position; }
    }

    /// <summary>Where the current (or last) press began.</summary>
    public Vector2 StartPosition
    {
        get { World.Ui.Process(); return _start; }
    }

    /// <summary>Unscaled time at which the current (or last) press began.</summary>
    public float PressTime
    {
        get { World.Ui.Process(); return _pressTime; }
    }

    /// <summary>Seconds the current press has lasted (0 when not pressed).</summary>
    public float HoldDuration
    {
        get { World.Ui.Process(); return _pressed ? Time.UnscaledTime - _pressTime : 0f; }
    }

    public override void OnEnable() => World.Ui.RegisterSurface(this);

    public override void OnDisable()
    {
        World.Ui.UnregisterSurface(this);
        _pressed = false;
    }

    public override void Update() => World.Ui.Process();

    internal void BeginPress(Vector2 position)
    {
        _pressed = true;
        _pressFrame = Time.FrameCount;
        _start = position;
        _position = position;
        _pressTime = Time.UnscaledTime;
        OnPress.Invoke(this);
        if (_pressed && IsActiveAndEnabled) OnHold.Invoke(this);
    }

    internal void HoldAt(Vector2 position)
    {
        if (!_pressed || !IsActiveAndEnabled) return;
        _position = position;
        // The press frame already had its hold.
        if (_pressFrame != Time.FrameCount) OnHold.Invoke(this);
    }

    internal void EndPress(Vector2 position)
    {
        if (!_pressed) return;
        _pressed = false;
        _position = position;
        _releaseFrame = Time.FrameCount;
        if (IsActiveAndEnabled) OnRelease.Invoke(this);
    }
}
