using System.Numerics;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Measures plain text for layout and auto-sizing, in canvas units. Headless runs use
/// <see cref="RoughTextMeasurer"/>; the desktop renderer may register one with real glyph metrics
/// as <see cref="UiSystem.TextMeasurer"/>.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Size of <paramref name="plainText"/> at <paramref name="fontSize"/>, wrapped at <paramref name="maxWidth"/> (infinity: no wrapping).</summary>
    Vector2 Measure(Label label, string plainText, float fontSize, float maxWidth);

    /// <summary>The same for text held as characters (a counter's digits); measurers that can, do it without a string.</summary>
    Vector2 Measure(Label label, ReadOnlySpan<char> plainText, float fontSize, float maxWidth) =>
        Measure(label, plainText.ToString(), fontSize, maxWidth);

    /// <summary>
    /// The same, and whether wrapping at <paramref name="maxWidth"/> had to cut a word wider than the line
    /// between its letters (breaks between CJK characters are not cuts). Measurers that cannot tell say no.
    /// </summary>
    Vector2 Measure(Label label, string plainText, float fontSize, float maxWidth, out bool cutsWord)
    {
        cutsWord = false;
        return Measure(label, plainText, fontSize, maxWidth);
    }
}
