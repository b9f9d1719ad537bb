/*
 * Load turns a tab-separated file into the showcase's samples, and gives a single English entry
 * when the file is missing, too large, unreadable or yields no names, so its list is never empty.
 * Parse does the line work without touching the disk. A code's position in s_codes becomes the
 * LanguageIndex the panel picks fonts by, so reordering that array changes which fonts are used.
 */
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Showcase;

/// <summary>One language's name and sample sentence for the showcase panel.</summary>
internal sealed record SampleText(int LanguageIndex, string Name, string Sample);

/// <summary>Reads the text engineer's sample file: "CODE&lt;tab&gt;text" lines, the name line first per language.</summary>
internal static class SampleTexts
{
    private const long MaxBytes = 256 * 1024;
    private static readonly string[] s_codes = ["EN", "RU", "FR", "DE", "ES", "PT", "SA", "JP", "KR", "CN", "VN"];

    public static IReadOnlyList<SampleText> Load(string path, ILogSink log)
    {
        try
        {
            var info = new FileInfo(path);
            // Exists is tested first because Length throws for a missing file.
            if (info.Exists && info.Length <= MaxBytes)
            {
                var parsed = Parse(File.ReadAllLines(path));
                if (parsed.Count > 0) return parsed;
            }
            log.Warn("sample texts " + path + " are missing or unusable; the panel shows English only");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn("sample texts could not be read: " + e.Message);
        }
        return [new SampleText(0, "English", "Sample texts are missing")];
    }

    public static List<SampleText> Parse(IEnumerable<string> lines)
    {
        var names = new string?[s_codes.Length];
        var samples = new string?[s_codes.Length];
        foreach (var line in lines)
        {
            if (line.Length == 0 || line[0] == '#') continue;
            var tab = line.IndexOf('\t', StringComparison.Ordinal);
            if (tab <= 0) continue;
            // The match is exact: "en" or " EN" is skipped.
            var index = Array.IndexOf(s_codes, line[..tab]);
            if (index < 0) continue;
            var text = line[(tab + 1)..].Replace("\\n", "\n", StringComparison.Ordinal);
            // A code's first line is its name, its second the sample; later ones are ignored.
            if (names[index] is null) names[index] = text;
            else samples[index] ??= text;
        }
        var result = new List<SampleText>();
        for (var i = 0; i < s_codes.Length; i++)
        {
            // Results follow s_codes, not file order; a name without a sample gets an empty one.
            if (names[i] is { } name) result.Add(new SampleText(i, name, samples[i] ?? ""));
        }
        return result;
    }
}
