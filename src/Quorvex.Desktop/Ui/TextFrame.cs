using System.Numerics;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Ui;

/// <summary>
/// Where a label's laid-out text lands on screen: the top-left of its rect (pixels, y up) and the
/// screen vectors of one layout pixel to the right and one down, so turned, mirrored or pressed
/// labels keep their shape.
/// </summary>
internal readonly record struct TextFrame(Vector2 Origin, Vector2 Right, Vector2 Down)
{
    /// <summary>The frame of <paramref name="item"/> for text laid out at <paramref name="drawScale"/> screen pixels per layout pixel.</summary>
    public static TextFrame Of(in UiDrawItem item, float drawScale)
    {
        var right = item.TopRight - item.TopLeft;
        var down = item.BottomLeft - item.TopLeft;
        var rightLength = right.Length();
        var downLength = down.Length();
        var dirX = rightLength > 1e-3f ? right / rightLength : new Vector2(MathF.Cos(item.Angle), MathF.Sin(item.Angle));
        var dirDown = downLength > 1e-3f ? down / downLength : new Vector2(dirX.Y, -dirX.X);
        var origin = item.TopLeft;
        // Upright text drawn at its own size sits on whole pixels, as the glyphs were rasterised.
        if (drawScale == 1f && MathF.Abs(dirX.Y) < 1e-4f && dirX.X > 0f && MathF.Abs(dirDown.X) < 1e-4f && dirDown.Y < 0f)
        {
            origin = new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y));
            dirX = Vector2.UnitX;
            dirDown = -Vector2.UnitY;
        }
        return new TextFrame(origin, dirX * drawScale, dirDown * drawScale);
    }

    /// <summary>The screen point of layout position (<paramref name="x"/>, <paramref name="y"/>) (pixels from the top-left, y down).</summary>
    public Vector2 At(float x, float y) => Origin + Right * x + Down * y;

    public TextFrame Offset(Vector2 screenOffset) => this with { Origin = Origin + screenOffset };
}
