using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Which control of the open screen the keyboard and pad act on. The interface moves it with the
/// direction keys and presses it with confirm; the renderer draws an outline round
/// <see cref="ScreenRect"/> while <see cref="Visible"/>.
/// </summary>
public sealed class UiFocus
{
    private readonly World _world;

    internal UiFocus(World world) => _world = world;

    /// <summary>
    /// Set by the game each frame: false while a run is being steered with the same keys, so
    /// nothing takes the focus then.
    /// </summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Keys neither move nor press the focus (a list waiting for a new key); it stays where it is.</summary>
    public bool Frozen { get; set; }

    /// <summary>The focused button, toggle or slider; null when nothing can take the focus.</summary>
    public Component? Current { get; internal set; }

    /// <summary>The outline's box in screen pixels (y up).</summary>
    public Rect ScreenRect { get; internal set; }

    /// <summary>The last input was the mouse: the outline hides until the next key or pad press.</summary>
    public bool PointerMode { get; internal set; }

    /// <summary>The outline is to be drawn this frame.</summary>
    public bool Visible => Enabled && Current is not null && !PointerMode;

    internal float ChangedAt { get; set; }

    /// <summary>Seconds (unscaled) since the focus last moved, for the outline's animation.</summary>
    public float Age => _world.Time.UnscaledTime - ChangedAt;
}
