/*
 * Checks colour markup from the parser through to coloured glyphs. The table cases feed strings to
 * RichText.Parse and compare the plain text and the colour spans, written out as one string so
 * that a single comparison covers position, length and colour. The other tests lay tagged labels
 * out through a new TextLayoutCache each and count quads by colour, which works because spaces and
 * line breaks produce no quad.
 */
using Quorvex.Desktop.Text;

namespace Quorvex.Desktop.Tests.Text;

public sealed class RichTextTests
{
    private static readonly Rgba32 s_lime = new(0, 255, 0, 255);
    private static readonly Rgba32 s_orange = new(255, 165, 0, 255);

    // input, expected plain text, expected spans as "start:length:RRGGBBAA" joined by spaces
    public static TheoryData<string, string, string> Cases => new()
    {
        { "Tap to play", "Tap to play", "" },
        { "to unlock <color=green>Stela</color> for free", "to unlock Stela for free", "10:5:46D75AFF" },
        { "<COLOR=Orange>5000</Color> coins", "5000 coins", "0:4:FFA500FF" },
        { "a<color=#FF000080>b</color>c<color=#0000FF>d</color>", "abcd", "1:1:FF000080 3:1:0000FFFF" },
        { "<color=red>a<color=lime>b</color>c</color>", "abc", "0:1:FF0000FF 1:1:00FF00FF 2:1:FF0000FF" },
        { "<b>bold</b> <i>it</i> <size=30>big</size>", "bold it big", "" },
        { "<u>under</u> <sprite=1> <size=>", "<u>under</u> <sprite=1> <size=>", "" },
        { "closing </color> with nothing open", "closing </color> with nothing open", "" },
        { "<color=notacolor>x</color>", "<color=notacolor>x</color>", "" },
        { "<color=#12345>x", "<color=#12345>x", "" },
        { "cut <color=green", "cut <color=green", "" },
        { "cut <color=green <color=red>r", "cut <color=green r", "17:1:FF0000FF" },
        { "open <color=lime>to the end", "open to the end", "5:10:00FF00FF" },
        { "1 < 2 > 0 <", "1 < 2 > 0 <", "" },
        { "", "", "" },
    };

    /// <summary>
    /// Span positions count characters of the plain text, after the tags are gone: "Stela" starts
    /// at 10 there. Six-digit colours get alpha FF, closing a nested tag brings the outer colour
    /// back, an unclosed one runs to the end, and a tag that cannot be read stays in the text as
    /// typed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Markup_parses_into_plain_text_and_colour_spans(string input, string plain, string spans)
    {
        RichText parsed = RichText.Parse(input);

        Assert.Equal(plain, parsed.Plain);
        Assert.Equal(spans, string.Join(' ', parsed.Spans.Select(s =>
            $"{s.Start}:{s.Length}:{s.Color.R:X2}{s.Color.G:X2}{s.Color.B:X2}{s.Color.A:X2}")));
    }

    [Fact]
    public void Tagged_label_colours_its_glyphs_and_breaks_lines()
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        var white = new Rgba32(255, 255, 255, 200);
        TextLayout layout = cache.GetLayout("Double tap to\nuse <color=lime>HOVERBOARD</color>", 0, FontSlot.A, 24, white);
        GlyphQuad[] quads = layout.Quads.ToArray();

        Assert.Equal(2, layout.LineCount);
        Assert.Equal("Doubletapto".Length + "use".Length + "HOVERBOARD".Length, quads.Length);
        GlyphQuad[] lime = [.. quads.Where(q => q.Color.G == 255 && q.Color.R == 0)];
        Assert.Equal(10, lime.Length);
        // The tag replaces the label's colour, but the label's alpha of 200 still scales it.
        Assert.All(lime, q => Assert.Equal(s_lime.WithAlphaScaled(200), q.Color));
        Assert.Equal(14, quads.Count(q => q.Color == white));

        // Second line below the first, its coloured word after "use".
        float firstLineBottom = quads[..11].Max(q => q.Y + q.Height);
        Assert.All(quads[11..], q => Assert.True(q.Y + q.Height > firstLineBottom));
        // Quads come in text order, so 11 to 13 are the letters of "use" and the ten lime ones
        // follow.
        Assert.True(lime.Min(q => q.X) > quads[11..14].Max(q => q.X));
    }

    [Fact]
    public void Changing_the_label_colour_repaints_untagged_glyphs_and_keeps_tag_colours()
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        const string Text = "You get <color=orange>5000</color> coins";
        TextLayout first = cache.GetLayout(Text, 2, FontSlot.B, 20, Rgba32.White);
        var faded = new Rgba32(10, 20, 30, 128);
        TextLayout second = cache.GetLayout(Text, 2, FontSlot.B, 20, faded);

        // Colour takes no part in finding a layout: the same object comes back with its quads
        // repainted, so "first" now shows the faded colour too.
        Assert.Same(first, second);
        Assert.Equal(4, second.Quads.ToArray().Count(q => q.Color == s_orange.WithAlphaScaled(128)));
        Assert.Equal("Yougetcoins".Length, second.Quads.ToArray().Count(q => q.Color == faded));
    }
}
