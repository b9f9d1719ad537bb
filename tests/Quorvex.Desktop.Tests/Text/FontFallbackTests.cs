/*
 * Damages one font in a private copy of the font folder and checks that FontLibrary logs it, drops
 * the face and still covers the language with another. A second test points the library at a
 * folder that does not exist, which leaves only the built-in box face. xUnit builds a new instance
 * for each case, so the constructor's copy and the deletion in Dispose surround every case and no
 * damage carries over.
 */
using Quorvex.Desktop.Text;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Tests.Text;

public sealed class FontFallbackTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quorvex-fonts-" + Guid.NewGuid().ToString("N"));

    public FontFallbackTests()
    {
        Directory.CreateDirectory(_dir);
        foreach (string file in Directory.GetFiles(TestFonts.FontDirectory))
            File.Copy(file, Path.Combine(_dir, Path.GetFileName(file)));
    }

    public enum Damage { Missing, Empty, Truncated, FlippedByte, Garbage }

    /// <summary>
    /// Each row pairs a file with a language index and slot whose text must survive losing it.
    /// </summary>
    public static TheoryData<string, Damage, int, FontSlot> Cases => new()
    {
        { "NotoSans-Bold.subset.ttf", Damage.Missing, 0, FontSlot.A },
        { "NotoSans-Regular.subset.ttf", Damage.Garbage, 10, FontSlot.B },
        { "NotoSansArabic-Bold.subset.ttf", Damage.Truncated, 6, FontSlot.A },
        { "NotoSansCJKjp-Bold.subset.otf", Damage.FlippedByte, 7, FontSlot.A },
        { "NotoSansCJKsc-Regular.subset.otf", Damage.Empty, 9, FontSlot.B },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Damaged_font_file_is_logged_and_its_language_falls_back_to_another_face(string file, Damage damage, int language, FontSlot slot)
    {
        Spoil(Path.Combine(_dir, file), damage);
        var log = new MemoryLogSink();

        using var fonts = new FontLibrary(_dir, log);

        // Exactly one warning may name the file, so reporting the same damage twice fails too.
        Assert.Single(log.Lines, l => l.StartsWith("warn:", StringComparison.Ordinal) && l.Contains(file, StringComparison.Ordinal));
        Assert.DoesNotContain(fonts.Faces, f => f.Name == file);
        FontChain chain = fonts.GetChain(language, slot);
        // Falling back to the box face would not count: the first face in the chain must still be
        // a real font.
        Assert.False(chain.Primary.IsBuiltIn);
        List<(int, string)> samples = [.. TextTableFile.Read(Path.Combine(_dir, "sample-texts.txt")).Where(t => t.Language == language)];
        GlyphCoverageTests.AssertEveryCharacterHasAGlyph(fonts, samples);

        using var cache = new TextLayoutCache(fonts, new GlyphAtlas());
        Assert.NotEmpty(cache.GetLayout(samples[^1].Item2, language, slot, 24, Rgba32.White).Quads.ToArray());
    }

    [Fact]
    public void No_font_at_all_logs_an_error_and_draws_every_character_as_a_box()
    {
        var log = new MemoryLogSink();

        using var fonts = new FontLibrary(Path.Combine(_dir, "nowhere"), log);

        Assert.Contains(log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
        FontChain chain = fonts.GetChain(7, FontSlot.A);
        Assert.Equal(1, chain.Count);
        Assert.True(chain.Primary.IsBuiltIn);
        using var cache = new TextLayoutCache(fonts, new GlyphAtlas());
        TextLayout layout = cache.GetLayout("Hi \u30BF\u0628\n<color=red>x</color>", 7, FontSlot.A, 24, Rgba32.White);
        // Five quads are H, i, the katakana, the Arabic letter and x; the space, the line break
        // and the colour tags yield none.
        Assert.Equal(5, layout.Quads.Length);
        Assert.Equal(2, layout.LineCount);
    }

    private static void Spoil(string path, Damage damage)
    {
        byte[] bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case Damage.Missing:
                File.Delete(path);
                // Returns early, because the write below would create the file again.
                return;
            case Damage.Empty:
                bytes = [];
                break;
            case Damage.Truncated:
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case Damage.FlippedByte:
                // XOR with a non-zero value is sure to change the byte, while the length stays the
                // same; in a 300-byte file it hits index 200.
                bytes[bytes.Length * 2 / 3] ^= 0x5A;
                break;
            case Damage.Garbage:
                // A fixed pattern keeps failures repeatable: 7, 38, 69 and so on, wrapping past
                // 255, so index 9 gives 286 - 256 = 30.
                for (int i = 0; i < bytes.Length; i++)
                    bytes[i] = (byte)(i * 31 + 7);
                break;
        }
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Runs after the test method has disposed its own library and cache.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
