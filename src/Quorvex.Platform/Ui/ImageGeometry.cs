using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Shapes of filled and sliced images for the renderer. Fill shapes are in normalized rect
/// coordinates ((0, 0) lower-left, (1, 1) upper-right); the same values map the sprite's UV rect.
/// </summary>
public static class ImageGeometry
{
    /// <summary>Most points <see cref="RadialFan"/> writes.</summary>
    public const int RadialFanMaxPoints = 8;

    /// <summary>The visible part of a horizontal or vertical fill.</summary>
    public static Rect FilledRect(FillMethod method, int origin, float amount)
    {
        amount = MathUtil.Clamp01(amount);
        return method switch
        {
            FillMethod.Horizontal => origin == 1 ? new Rect(1f - amount, 0f, amount, 1f) : new Rect(0f, 0f, amount, 1f),
            FillMethod.Vertical => origin == 1 ? new Rect(0f, 1f - amount, 1f, amount) : new Rect(0f, 0f, 1f, amount),
            _ => new Rect(0f, 0f, 1f, 1f),
        };
    }

    /// <summary>
    /// A triangle fan for a radial fill: the centre first, then the edge points along the sweep
    /// (the rect's corners included). Returns how many points were written; 0 for an empty fill.
    /// </summary>
    public static int RadialFan(int origin, float amount, bool clockwise, Span<Vector2> points)
    {
        if (points.Length < RadialFanMaxPoints) throw new ArgumentException("Need room for " + RadialFanMaxPoints + " points.", nameof(points));
        amount = MathUtil.Clamp01(amount);
        if (amount <= 0f) return 0;
        var start = (origin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f }) * MathUtil.Deg2Rad;
        var sweep = amount * MathF.Tau * (clockwise ? -1f : 1f);
        var count = 0;
        points[count++] = new Vector2(0.5f, 0.5f);
        points[count++] = EdgePoint(start);
        // Corners lie at 45°, 135°, 225° and 315°; add those the sweep passes.
        var travelled = 0f;
        var total = MathF.Abs(sweep);
        var angle = start;
        while (true)
        {
            var next = NextCorner(angle, clockwise);
            var step = MathF.Abs(next - angle);
            if (travelled + step >= total - 1e-5f) break;
            travelled += step;
            angle = next;
            points[count++] = EdgePoint(angle);
        }
        points[count++] = EdgePoint(start + sweep);
        return count;
    }

    /// <summary>
    /// The four grid lines of a nine-slice along one axis, for a rect edge <paramref name="min"/>
    /// and <paramref name="size"/> with borders of <paramref name="low"/> and <paramref name="high"/>
    /// canvas units (shrunk in proportion when the rect is smaller than both borders).
    /// </summary>
    public static void SlicedLines(float min, float size, float low, float high, Span<float> lines)
    {
        if (lines.Length < 4) throw new ArgumentException("Need room for four lines.", nameof(lines));
        var border = low + high;
        if (border > size && border > 0f)
        {
            var k = size / border;
            low *= k;
            high *= k;
        }
        lines[0] = min;
        lines[1] = min + low;
        lines[2] = min + size - high;
        lines[3] = min + size;
    }

    /// <summary>The sprite's UV grid lines along one axis (0 x, 1 y), normalized bottom-up like <see cref="Sprite.UvRect"/>.</summary>
    public static void SlicedUvLines(Sprite sprite, int axis, Span<float> lines)
    {
        if (lines.Length < 4) throw new ArgumentException("Need room for four lines.", nameof(lines));
        var uv = sprite.UvRect;
        var texSize = axis == 0 ? sprite.Texture.Width : sprite.Texture.Height;
        var min = axis == 0 ? uv.X : uv.Y;
        var size = axis == 0 ? uv.Width : uv.Height;
        var low = (axis == 0 ? sprite.Border.X : sprite.Border.Y) / texSize;
        var high = (axis == 0 ? sprite.Border.Z : sprite.Border.W) / texSize;
        lines[0] = min;
        lines[1] = min + low;
        lines[2] = min + size - high;
        lines[3] = min + size;
    }

    private static float NextCorner(float angle, bool clockwise)
    {
        const float quarter = MathF.PI / 2f;
        const float eighth = MathF.PI / 4f;
        // Corners sit at eighth + k * quarter.
        var k = (angle - eighth) / quarter;
        var index = clockwise ? MathF.Ceiling(k - 1e-4f) - 1f : MathF.Floor(k + 1e-4f) + 1f;
        return eighth + index * quarter;
    }

    private static Vector2 EdgePoint(float angle)
    {
        var dx = MathF.Cos(angle);
        var dy = MathF.Sin(angle);
        var reach = 0.5f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new Vector2(Clamp(0.5f + dx * reach), Clamp(0.5f + dy * reach));
    }

    private static float Clamp(float v) => MathF.Round(MathUtil.Clamp01(v), 5);
}
