/*
 * Compares the committed glyph dump with a fresh rendering of the tables, and rewrites it first
 * when the environment variable asks for that. Render turns the texts into unique lines, and
 * DumpPath finds the file by walking up from the test binaries.
 */
using System.Text;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Ui;

/// <summary>
/// The font subsets are cut from assets/fonts/glyphs/game-texts.txt, so that file must hold every text
/// of the tables. Run with QUORVEX_WRITE_GLYPHS=1 to rewrite it, then tools/fonts/make-subsets.sh.
/// </summary>
[Collection("Modules")]
public sealed class TextDumpTests
{
    private const string Header =
        "# Every text of the game's tables with the language it is drawn in, one per line as CODE<tab>text\n" +
        "# (\"\\n\" is a line break). Written by TextDumpTests: QUORVEX_WRITE_GLYPHS=1 dotnet test tests/Quorvex.Game.Tests\n";

    [Fact]
    public void The_committed_glyph_dump_holds_exactly_the_texts_of_the_tables()
    {
        // Renders the tables from reset values; otherwise a game name or coin amount set by
        // another test would end up in the dump.
        GameBoot.ResetStatics();
        var expected = Render(AllLanguages.EnumerateAllTexts());
        var path = DumpPath();
        if (Environment.GetEnvironmentVariable("QUORVEX_WRITE_GLYPHS") == "1")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Written without a byte order mark. The checks below still run after writing, so a
            // rewrite is read back and compared too.
            File.WriteAllText(path, expected, new UTF8Encoding(false));
        }

        Assert.True(File.Exists(path), path + " is missing: run this test with QUORVEX_WRITE_GLYPHS=1");
        // Comparing line by line makes a failure point at the line that differs. Lines are split
        // at "\n" only, so a file with Windows line endings does not match.
        Assert.Equal(expected.Split('\n'), File.ReadAllText(path, Encoding.UTF8).Split('\n'));
    }

    [Fact]
    public void A_text_becomes_one_line_with_its_code_and_escaped_breaks_and_repeats_are_dropped()
    {
        var dump = Render([(0, "Double tap to\nuse it"), (7, "ハイスコア"), (7, "ハイスコア"), (8, "ハイスコア")]);

        // The repeated Japanese line appears once, while the same word stays for Korean, because
        // the language code is part of the line.
        Assert.Equal(Header + "EN\tDouble tap to\\nuse it\nJP\tハイスコア\nKR\tハイスコア\n", dump);
    }

    private static string Render(IEnumerable<(int languageIndex, string text)> texts)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var dump = new StringBuilder(Header);
        foreach (var (language, text) in texts)
        {
            // Line breaks become a literal backslash and n to keep one text on one line, and the
            // code goes in front so that repeats are judged per language.
            var line = AllLanguages.listLangShort[language] + "\t" + text.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal);
            if (seen.Add(line)) dump.Append(line).Append('\n');
        }
        return dump.ToString();
    }

    private static string DumpPath()
    {
        // Looks for sample-texts.txt and not for the dump itself, so the folder is found even
        // before the dump has been written for the first time.
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var fonts = Path.Combine(dir.FullName, "assets", "fonts");
            if (File.Exists(Path.Combine(fonts, "sample-texts.txt"))) return Path.Combine(fonts, "glyphs", "game-texts.txt");
        }
        throw new DirectoryNotFoundException("assets/fonts not found above " + AppContext.BaseDirectory);
    }
}
