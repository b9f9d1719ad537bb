/*
 * Draw walks the samples twice: the first pass sums the row heights so that the card can be sized
 * and set against the bottom edge, the second places names and samples on it. Both passes must ask
 * for the sample layout with the same arguments and use the same row formula, or the text would
 * drift off the card. All measures are worked out anew from the window size on each call.
 */
using System.Numerics;
using Quorvex.Desktop.Text;
using Quorvex.Desktop.Ui;
using Raylib_cs;

namespace Quorvex.Desktop.Showcase;

/// <summary>A translucent card at the bottom of the screen listing every language's sample in its own font.</summary>
internal sealed class ShowcaseTextPanel : IScreenOverlay
{
    private static readonly Rgba32 s_nameColor = new(255, 214, 90, 255);
    private static readonly Rgba32 s_sampleColor = new(240, 244, 250, 255);
    private readonly IReadOnlyList<SampleText> _samples;

    public ShowcaseTextPanel(IReadOnlyList<SampleText> samples) => _samples = samples;

    public void Draw(int width, int height, TextSystem text)
    {
        // Laid out on the 480×800 reference and scaled to the window like the game's canvas.
        var scale = MathF.Min(width / 480f, height / 800f);
        var margin = 10f * scale;
        var nameWidth = 92f * scale;
        // At 480×800 the scale is 1 and the margins limit the card to 460; at 960×800 the scale is
        // still 1 and the 520 cap holds.
        var panelWidth = MathF.Min(width - 2f * margin, 520f * scale);
        // Three margins: left edge, gap between the columns, right edge. A 460 card leaves 460 -
        // 92 - 30 = 338.
        var textWidth = panelWidth - nameWidth - 3f * margin;
        var nameSize = Math.Max(8, (int)MathF.Round(13f * scale));
        var sampleSize = Math.Max(8, (int)MathF.Round(13f * scale));

        var total = margin;
        for (var i = 0; i < _samples.Count; i++)
        {
            var s = _samples[i];
            var layout = text.Layouts.GetLayout(s.Sample, s.LanguageIndex, FontSlot.A, sampleSize, s_sampleColor, textWidth, 0, HorizontalAlign.Left, VerticalAlign.Top, wrap: true);
            // The name sets a minimum row height, so an empty sample still leaves room for it.
            total += MathF.Max(layout.Height, nameSize * 1.3f) + 4f * scale;
        }
        total += margin;

        var left = (width - panelWidth) * 0.5f;
        var top = height - total - margin;
        // Drawn before the text, which would otherwise lie under the card.
        Raylib.DrawRectangleRounded(new Rectangle(left, top, panelWidth, total), 0.06f, 8, new Color(16, 24, 40, 190));
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(left, top, panelWidth, total), 0.06f, 8, MathF.Max(1f, scale), new Color(255, 255, 255, 60));

        var y = top + margin;
        for (var i = 0; i < _samples.Count; i++)
        {
            var s = _samples[i];
            var name = text.Layouts.GetLayout(s.Name, s.LanguageIndex, FontSlot.B, nameSize, s_nameColor, nameWidth, 0, HorizontalAlign.Left);
            var sample = text.Layouts.GetLayout(s.Sample, s.LanguageIndex, FontSlot.A, sampleSize, s_sampleColor, textWidth, 0, HorizontalAlign.Left, VerticalAlign.Top, wrap: true);
            text.Drawer.Draw(name, new Vector2(left + margin, y));
            text.Drawer.Draw(sample, new Vector2(left + 2f * margin + nameWidth, y));
            y += MathF.Max(sample.Height, nameSize * 1.3f) + 4f * scale;
        }
    }
}
