/*
 * Checks Arabic shaping at two levels. The first test calls TextShaper directly and compares glyph
 * ids and cluster order; the others lay text out through a TextLayoutCache and compare the atlas
 * rectangles of the resulting quads. Expected glyphs are never hard-coded: each test shapes a
 * simpler string and uses its result as the reference.
 */
using Quorvex.Desktop.Text;

namespace Quorvex.Desktop.Tests.Text;

public sealed class ArabicShapingTests
{
    private const int Arabic = 6;
    private const string Beh = "\u0628";

    [Theory]
    [InlineData(FontSlot.A)]
    [InlineData(FontSlot.B)]
    public void Joining_letters_take_contextual_forms_and_run_right_to_left(FontSlot slot)
    {
        ShapedParagraph isolated = Shape(Beh, slot);
        ShapedParagraph pair = Shape(Beh + Beh, slot);
        ShapedParagraph triple = Shape(Beh + Beh + Beh, slot);

        // One letter yields the isolated form, a pair the initial and final forms, and the middle
        // of a triple the medial form; all four ids must differ.
        uint isol = isolated.Glyphs[0].GlyphId;
        uint init = GlyphOfCluster(pair, 0);
        uint fina = GlyphOfCluster(pair, 1);
        uint medi = GlyphOfCluster(triple, 1);
        Assert.Equal(4, new[] { isol, init, fina, medi }.Distinct().Count());
        Assert.Equal(init, GlyphOfCluster(triple, 0));
        Assert.Equal(fina, GlyphOfCluster(triple, 2));

        // Clusters are positions in the source string, while glyphs are listed from left to right,
        // so right-to-left text counts down.
        Assert.Equal([2, 1, 0], triple.Glyphs.Select(g => g.Cluster));
        Assert.Single(triple.Runs);
        // An odd bidi level means right to left.
        Assert.Equal(1, triple.Runs[0].Level & 1);
        Assert.False(triple.Glyphs[0].Face.IsBuiltIn);
    }

    [Fact]
    public void Arabic_word_inside_a_latin_line_keeps_its_own_right_to_left_order()
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        const string Word = "\u0639\u0631\u0628\u064A"; // four joining letters
        GlyphQuad[] alone = Quads(cache, Word);
        GlyphQuad[] mixed = Quads(cache, "AB " + Word + " CD");

        // The four extra quads are A, B, C and D; the spaces produce none.
        Assert.Equal(alone.Length + 4, mixed.Length);
        Assert.Equal(Sources(alone), Sources(mixed[2..^2]));
        Assert.Equal(Sources(Quads(cache, "AB")), Sources(mixed[..2]));
        Assert.Equal(Sources(Quads(cache, "CD")), Sources(mixed[^2..]));
        Assert.True(mixed.Zip(mixed.Skip(1)).All(p => p.First.X <= p.Second.X), "quads come out left to right");
    }

    [Fact]
    public void Number_inside_arabic_text_stays_left_to_right_and_sits_left_of_the_word()
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        GlyphQuad[] quads = Quads(cache, "\u0639\u0645\u0644\u0629 5000");
        GlyphQuad five = Quads(cache, "5")[0];
        GlyphQuad zero = Quads(cache, "0")[0];

        // The digits take the leftmost quads, 5 first and then three zeros, though they come last
        // in the string.
        Assert.Equal(Source(five), Source(quads[0]));
        Assert.All(quads[1..4], q => Assert.Equal(Source(zero), Source(q)));
    }

    private static ShapedParagraph Shape(string text, FontSlot slot)
    {
        using var shaper = new TextShaper();
        var paragraph = new ShapedParagraph();
        shaper.Shape(text, 0, text.Length, TestFonts.Library.GetChain(Arabic, slot),
            TestFonts.Library.ShapingLanguage(Arabic), 32, paragraph);
        return paragraph;
    }

    /// <summary>
    /// Single throws unless exactly one glyph belongs to the cluster, so a ligature would fail
    /// here.
    /// </summary>
    private static uint GlyphOfCluster(ShapedParagraph paragraph, int cluster) =>
        paragraph.Glyphs.Single(g => g.Cluster == cluster).GlyphId;

    private static GlyphQuad[] Quads(TextLayoutCache cache, string text) =>
        cache.GetLayout(text, Arabic, FontSlot.A, 32, Rgba32.White).Quads.ToArray();

    /// <summary>
    /// Leaves out the position on the line, so the same glyph compares equal wherever it is drawn,
    /// provided both quads come from one cache and its atlas.
    /// </summary>
    private static (int, int, int, int, int) Source(GlyphQuad q) => (q.Page, q.SourceX, q.SourceY, q.Width, q.Height);

    private static (int, int, int, int, int)[] Sources(GlyphQuad[] quads) => [.. quads.Select(Source)];
}
