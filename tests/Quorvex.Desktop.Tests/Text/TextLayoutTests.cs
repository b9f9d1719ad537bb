/*
 * Checks the geometry and the caching of laid-out text against the real bundled fonts. Tests ask a
 * TextLayoutCache for layouts and judge them by their quads, mostly by comparing two layouts of
 * the same text rather than by fixed glyph positions, so tolerances of a few pixels absorb the
 * shape of the glyphs. The cache tests rely on object identity: an equal request must return the
 * same TextLayout.
 */
using Quorvex.Desktop.Text;

namespace Quorvex.Desktop.Tests.Text;

public sealed class TextLayoutTests
{
    private const string English = "Send out invitations to your friends. The more friends you invite, the more coins you will get.";
    private const string Japanese = "タップしてプレイ。ハイスコア！タップしてプレイ。ハイスコア！";

    [Theory]
    [InlineData(English, 0, 160f)]
    [InlineData(Japanese, 7, 120f)]
    [InlineData("Supercalifragilisticexpialidocious", 0, 90f)]
    public void Wrapping_keeps_every_glyph_inside_the_width_and_loses_none(string text, int language, float width)
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        TextLayout single = cache.GetLayout(text, language, FontSlot.B, 20, Rgba32.White);
        // The long single word has no space to break at, so it passes only if a word wider than
        // the line is split between its letters.
        TextLayout wrapped = cache.GetLayout(text, language, FontSlot.B, 20, Rgba32.White, width, wrap: true);

        Assert.Equal(1, single.LineCount);
        Assert.True(wrapped.LineCount >= 2, $"{wrapped.LineCount} lines");
        // Equal counts show that breaking a line neither drops a glyph nor adds one, such as a
        // hyphen.
        Assert.Equal(single.Quads.Length, wrapped.Quads.Length);
        Assert.All(wrapped.Quads.ToArray(), q => Assert.True(q.X >= -2 && q.X + q.Width <= width + 2, $"quad at {q.X}+{q.Width}"));
        Assert.True(wrapped.Width <= width + 0.5f);
        Assert.Equal(wrapped.LineCount * single.Height, wrapped.Height, 3);
    }

    [Theory]
    [InlineData("HIGH SCORE", 0)]
    [InlineData("أفضل النتائج", 6)]
    [InlineData("ハイスコア", 7)]
    public void Line_height_stays_near_the_font_size_in_every_script(string text, int language)
    {
        // Auto-sized labels fit by height: a face with tall metrics would otherwise draw its labels small.
        using TextLayoutCache cache = TestFonts.NewCache();
        TextLayout layout = cache.GetLayout(text, language, FontSlot.A, 40, Rgba32.White);

        // At size 40 the line may be 40 to 57 pixels tall, whichever script's font supplies the
        // glyphs.
        Assert.InRange(layout.Height, 40f, 40f * 1.4f + 1f);
        Assert.All(layout.Quads.ToArray(), q => Assert.True(q.Y >= -8 && q.Y + q.Height <= layout.Height + 8, $"glyph at {q.Y}+{q.Height}"));
    }

    [Fact]
    public void Alignment_places_lines_and_block_within_the_rectangle()
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        const float W = 300, H = 200;
        TextLayout right = cache.GetLayout("HIGH SCORE", 0, FontSlot.A, 24, Rgba32.White, W, H, HorizontalAlign.Right, VerticalAlign.Bottom);
        TextLayout centre = cache.GetLayout("HIGH SCORE", 0, FontSlot.A, 24, Rgba32.White, W, H, HorizontalAlign.Center, VerticalAlign.Middle);

        Assert.InRange(W - right.Quads.ToArray().Max(q => q.X + q.Width), -1, 3);
        // The block's bottom edge meets the rectangle's, but these capitals end at the baseline,
        // so a gap of up to one line height remains below them.
        Assert.InRange(H - right.Quads.ToArray().Max(q => q.Y + q.Height), 0, right.Height);
        float leftGap = centre.Quads.ToArray().Min(q => q.X);
        float rightGap = W - centre.Quads.ToArray().Max(q => q.X + q.Width);
        Assert.InRange(leftGap - rightGap, -3, 3);
        float topGap = centre.Quads.ToArray().Min(q => q.Y);
        // The block starts at (H - height) / 2 and the capitals a little below its top, yet still
        // above the middle of the rectangle.
        Assert.InRange(topGap, (H - centre.Height) / 2 - 1, H / 2);
    }

    [Fact]
    public void Unchanged_label_comes_from_the_cache_without_allocating()
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        var style = new TextStyle(9, FontSlot.A, 28, Rgba32.White, 200, 40, HorizontalAlign.Center, VerticalAlign.Middle, Wrap: true);
        string text = "点击开始游戏。最高分！<color=lime>5000</color>";
        TextLayout first = cache.GetLayout(text, style);
        var faded = style with { Color = new Rgba32(255, 255, 255, 100) };
        // The first layout and the first measure may allocate, so both run before the byte count
        // is taken.
        cache.Measure(text, 9, FontSlot.A, 28);

        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            // Alternating the two colours makes each pass repaint the cached layout, which must
            // not allocate either.
            Assert.Same(first, cache.GetLayout(text, frame % 2 == 0 ? style : faded));
            cache.Measure(text, 9, FontSlot.A, 28);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Size and language, unlike colour, select a different layout.
        Assert.NotSame(first, cache.GetLayout(text, style with { PixelSize = 29 }));
        Assert.NotSame(first, cache.GetLayout(text, style with { LanguageIndex = 7 }));
    }

    [Fact]
    public void Measure_matches_the_layout_and_grows_taller_when_wrapped()
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        System.Numerics.Vector2 line = cache.Measure(English, 1, FontSlot.B, 18);
        // A third of the single line's width forces at least three lines, hence the factor of 3 on
        // the height below.
        System.Numerics.Vector2 wrapped = cache.Measure(English, 1, FontSlot.B, 18, maxWidth: line.X / 3);

        Assert.Equal(cache.GetLayout(English, 1, FontSlot.B, 18, Rgba32.Black).Width, line.X);
        Assert.True(wrapped.X < line.X / 3 + 1);
        Assert.True(wrapped.Y >= line.Y * 3);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(11)]
    public void Language_outside_the_list_draws_with_the_english_fonts(int language)
    {
        // The values sit just outside the valid indices 0 to 10, and both must yield the very
        // chain object of index 0.
        Assert.Same(TestFonts.Library.GetChain(0, FontSlot.A), TestFonts.Library.GetChain(language, FontSlot.A));
    }
}
