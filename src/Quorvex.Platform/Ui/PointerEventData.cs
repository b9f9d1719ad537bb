using System.Numerics;

namespace Quorvex.Platform.Ui;

/// <summary>The pointer as the UI handlers see it. One instance per world, reused for every event.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position in screen pixels, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the press began, screen pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous frame, screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Unscaled time at which the press began.</summary>
    public float PressTime { get; internal set; }

    /// <summary>The graphic the press landed on, if any.</summary>
    public Graphic? PressGraphic { get; internal set; }

    /// <summary>The canvas of <see cref="PressGraphic"/>; it converts pixels to canvas units.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>True once the press has turned into a drag.</summary>
    public bool Dragging { get; internal set; }
}
