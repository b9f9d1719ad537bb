namespace Quorvex.Desktop.Tests.Text;

/// <summary>
/// Reads the font folder's text lists: one text per line as "CODE&lt;tab&gt;text" with "\n" for a line break,
/// '#' starting a comment. The same format serves sample-texts.txt and the game's dump in glyphs/*.txt.
/// </summary>
internal static class TextTableFile
{
    /// <summary>Short codes in language-index order (0 English … 10 Vietnamese).</summary>
    public static readonly string[] Codes = ["EN", "RU", "FR", "DE", "ES", "PT", "SA", "JP", "KR", "CN", "VN"];

    public static IEnumerable<(int Language, string Text)> Read(string path)
    {
        foreach (string line in File.ReadLines(path))
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            int tab = line.IndexOf('\t', StringComparison.Ordinal);
            int language = tab < 0 ? -1 : Array.IndexOf(Codes, line[..tab].Trim());
            if (language < 0)
                throw new FormatException(path + ": line without a language code: " + line);
            yield return (language, line[(tab + 1)..].Replace("\\n", "\n", StringComparison.Ordinal));
        }
    }
}
