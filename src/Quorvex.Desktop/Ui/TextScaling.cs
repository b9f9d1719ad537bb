namespace Quorvex.Desktop.Ui;

/// <summary>
/// Splits a label's screen scale into the scale its text is laid out (rasterised) at and the
/// scale that layout is drawn at. Text is sharp when drawn at 1, so a label at the canvas scale
/// is laid out at it exactly; a press shrink or a small tween reuses that layout drawn smaller,
/// and larger transform scales snap to eighths so an animation makes a handful of layouts, not one per frame.
/// </summary>
internal static class TextScaling
{
    public const float Step = 0.125f;

    /// <summary>Transform scales this close to 1 draw the canvas-scale layout resized.</summary>
    public const float Tolerance = 0.06f;

    public static void Split(float pixelScale, float canvasScale, out float layoutScale, out float drawScale)
    {
        if (!(canvasScale > 0f) || !float.IsFinite(canvasScale)) canvasScale = 1f;
        if (!(pixelScale > 0f) || !float.IsFinite(pixelScale))
        {
            layoutScale = canvasScale;
            drawScale = 0f;
            return;
        }
        var factor = pixelScale / canvasScale;
        var layoutFactor = MathF.Abs(factor - 1f) <= Tolerance ? 1f : MathF.Max(Step, MathF.Round(factor / Step) * Step);
        layoutScale = canvasScale * layoutFactor;
        drawScale = pixelScale / layoutScale;
        if (MathF.Abs(drawScale - 1f) < 1e-4f) drawScale = 1f;
    }

    /// <summary>Whole pixels for the text stack, inside the sizes it rasterises.</summary>
    public static int PixelSize(float fontSize, float scale)
    {
        var px = fontSize * scale;
        if (!float.IsFinite(px)) return 1;
        return Math.Clamp((int)MathF.Round(px), 1, 256);
    }
}
