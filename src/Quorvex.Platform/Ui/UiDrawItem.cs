using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Ui;

/// <summary>
/// One graphic to draw, in screen pixels with y up. The corners already include scale, rotation,
/// held-button shrink and (for images) preserved aspect.
/// </summary>
public struct UiDrawItem
{
    public Graphic Graphic;
    public Canvas Canvas;
    public Vector2 BottomLeft;
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;

    /// <summary>The graphic's colour times its button tint and the alpha of the canvas groups above.</summary>
    public Color4 Color;

    /// <summary>When set, draw only inside <see cref="Clip"/> (screen pixels, y up).</summary>
    public bool HasClip;
    public Rect Clip;

    /// <summary>Screen pixels per canvas unit of the element along its x axis (font sizes, outline widths).</summary>
    public float PixelScale;

    /// <summary>Rotation in radians, counter-clockwise.</summary>
    public float Angle;

    /// <summary>The point at normalized coordinates of the quad ((0, 0) lower-left, (1, 1) upper-right).</summary>
    public readonly Vector2 PointAt(Vector2 uv) =>
        BottomLeft + (BottomRight - BottomLeft) * uv.X + (TopLeft - BottomLeft) * uv.Y;
}
