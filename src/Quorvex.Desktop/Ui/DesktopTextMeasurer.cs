using System.Numerics;
using Quorvex.Desktop.Text;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Ui;

/// <summary>
/// Label measures from the real fonts, taken at the pixel size the label is drawn at on its
/// canvas, so layout and auto size agree with what the screen shows.
/// </summary>
internal sealed class DesktopTextMeasurer : ITextMeasurer
{
    private readonly TextLayoutCache _cache;
    private readonly RoughTextMeasurer _fallback = new();

    public DesktopTextMeasurer(TextLayoutCache cache) => _cache = cache;

    public Vector2 Measure(Label label, string plainText, float fontSize, float maxWidth) =>
        Measure(label, plainText, plainText.AsSpan(), fontSize, maxWidth, out _);

    public Vector2 Measure(Label label, ReadOnlySpan<char> plainText, float fontSize, float maxWidth) =>
        Measure(label, null, plainText, fontSize, maxWidth, out _);

    public Vector2 Measure(Label label, string plainText, float fontSize, float maxWidth, out bool cutsWord) =>
        Measure(label, plainText, plainText.AsSpan(), fontSize, maxWidth, out cutsWord);

    /// <summary>The lines the label's text wraps into at this size and width, as spans of the returned plain text.</summary>
    internal string Lines(Label label, string plainText, float fontSize, float maxWidth, List<(int Start, int End)> into)
    {
        var scale = CanvasScale(label);
        var width = float.IsFinite(maxWidth) && maxWidth > 0f ? MathF.Max(1f, MathF.Round(maxWidth * scale)) : 0f;
        return _cache.Lines(plainText, label.ResolveLanguageIndex(), TextAlignmentMap.Slot(label.FontSlot), TextScaling.PixelSize(fontSize, scale),
            width, into);
    }

    private static float CanvasScale(Label label)
    {
        var scale = label.RectTransform.Canvas?.Scale ?? 1f;
        return scale > 0f && float.IsFinite(scale) ? scale : 1f;
    }

    // With the string at hand the cache is keyed by it; characters alone make one only when they are not digits.
    private Vector2 Measure(Label label, string? text, ReadOnlySpan<char> chars, float fontSize, float maxWidth, out bool cutsWord)
    {
        cutsWord = false;
        var scale = CanvasScale(label);
        var width = float.IsFinite(maxWidth) && maxWidth > 0f ? MathF.Max(1f, MathF.Round(maxWidth * scale)) : 0f;
        try
        {
            var language = label.ResolveLanguageIndex();
            var slot = TextAlignmentMap.Slot(label.FontSlot);
            var pixels = TextScaling.PixelSize(fontSize, scale);
            var size = text is not null
                ? _cache.Measure(text, language, slot, pixels, width, label.LineSpacing, out cutsWord)
                : _cache.Measure(chars, language, slot, pixels, width, label.LineSpacing);
            return size / scale;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A font that fails to shape must not stop the layout: the rough measure keeps it usable.
            return _fallback.Measure(label, chars, fontSize, maxWidth, out cutsWord);
        }
    }
}
