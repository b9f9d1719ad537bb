using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Ui;

/// <summary>A scissor rectangle in whole window pixels, measured from the top-left corner.</summary>
internal readonly record struct ScissorBox(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The pixels <paramref name="clip"/> (screen pixels, y up) touches, in a window <paramref name="screenHeight"/> tall.</summary>
    public static ScissorBox FromScreen(in Rect clip, int screenHeight)
    {
        // Nearest pixel edges: masks come from canvas rects, and outward rounding would let a sliver through.
        var x0 = (int)MathF.Round(clip.X);
        var x1 = (int)MathF.Round(clip.XMax);
        var top = (int)MathF.Round(screenHeight - clip.YMax);
        var bottom = (int)MathF.Round(screenHeight - clip.Y);
        return new ScissorBox(x0, top, Math.Max(0, x1 - x0), Math.Max(0, bottom - top));
    }
}
