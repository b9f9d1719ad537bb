using System.Text;
using Quorvex.Desktop.Text;

namespace Quorvex.Desktop.Tests.Text;

/// <summary>
/// Guard: every character a language shows has a real glyph in the fonts that language draws with
/// (both slots, through the fallback chain), so no player sees a box where a letter should be.
/// </summary>
public sealed class GlyphCoverageTests
{
    [Fact]
    public void Sample_texts_have_a_glyph_for_every_character()
    {
        List<(int Language, string Text)> texts = [.. TextTableFile.Read(Path.Combine(TestFonts.FontDirectory, "sample-texts.txt"))];

        Assert.Equal(Enumerable.Range(0, 11), texts.Select(t => t.Language).Distinct().Order());
        AssertEveryCharacterHasAGlyph(TestFonts.Library, texts);
    }

    /// <summary>
    /// The game's text tables, as dumped to assets/fonts/glyphs/*.txt (the files the subsets are cut from).
    /// Passes trivially until the dump exists; then any text the fonts cannot draw fails here.
    /// </summary>
    [Fact]
    public void Game_text_tables_have_a_glyph_for_every_character()
    {
        string dumps = Path.Combine(TestFonts.FontDirectory, "glyphs");
        if (!Directory.Exists(dumps))
            return;
        var texts = new List<(int Language, string Text)>();
        foreach (string file in Directory.GetFiles(dumps, "*.txt").Order(StringComparer.Ordinal))
            texts.AddRange(TextTableFile.Read(file));
        AssertEveryCharacterHasAGlyph(TestFonts.Library, texts);
    }

    [Fact]
    public void Character_no_font_has_falls_through_to_the_box_and_still_draws()
    {
        FontChain chain = TestFonts.Library.GetChain(0, FontSlot.A);
        const int Snowman = 0x2603;

        Assert.False(chain.Covers(Snowman));
        Assert.True(chain[chain.FaceFor(Snowman)].IsBuiltIn);
        using TextLayoutCache cache = TestFonts.NewCache();
        TextLayout layout = cache.GetLayout("a\u2603b", 0, FontSlot.A, 24, Rgba32.White);
        Assert.Equal(3, layout.Quads.Length);
        Assert.All(layout.Quads.ToArray(), q => Assert.True(q.Width > 0 && q.Height > 0));
    }

    /// <summary>The check itself: takes (language index, text) pairs so any table can be fed to it.</summary>
    internal static void AssertEveryCharacterHasAGlyph(FontLibrary fonts, IEnumerable<(int Language, string Text)> texts)
    {
        var missing = new List<string>();
        foreach ((int language, string text) in texts)
        {
            string plain = RichText.Parse(text).Plain.ToString();
            foreach (FontSlot slot in (FontSlot[])[FontSlot.A, FontSlot.B])
            {
                FontChain chain = fonts.GetChain(language, slot);
                foreach (Rune rune in plain.EnumerateRunes())
                {
                    if (rune.Value is '\n' or '\r' || chain.Covers(rune.Value))
                        continue;
                    missing.Add($"{TextTableFile.Codes[language]} slot {slot}: U+{rune.Value:X4} '{rune}' in \"{text}\"");
                }
            }
        }
        Assert.True(missing.Count == 0, "No glyph for:\n" + string.Join('\n', missing.Distinct()));
    }
}
