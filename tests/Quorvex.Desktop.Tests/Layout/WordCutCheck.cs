using System.Globalization;
using Quorvex.Desktop.Ui;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Tests.Layout;

/// <summary>
/// A wrapped text in a language that puts spaces between words must not end a line inside a word
/// ("Максимальн|ый"): a letter at the end of one line and another at the start of the next.
/// Japanese and Chinese break between characters and are not looked at.
/// </summary>
internal static class WordCutCheck
{
    private const int Japanese = 7;
    private const int Chinese = 9;

    public static void Inspect(Label label, string text, float size, string where, List<string> faults)
    {
        if (!label.ResolveWrap() || label.World.Ui.TextMeasurer is not DesktopTextMeasurer measurer) return;
        var language = label.ResolveLanguageIndex();
        if (language is Japanese or Chinese) return;
        var lines = new List<(int Start, int End)>();
        var plain = measurer.Lines(label, text, size, label.RectTransform.Rect.Width, lines);
        for (var k = 0; k + 1 < lines.Count; k++)
        {
            var end = lines[k].End;
            if (end == 0 || end != lines[k + 1].Start || end >= plain.Length) continue;
            if (!InWord(plain[end - 1]) || !InWord(plain[end])) continue;
            faults.Add(where + $" cuts the word \"{WordAround(plain, end)}\" between lines at size {size.ToString("0.#", CultureInfo.InvariantCulture)}");
        }
    }

    private static bool InWord(char c) =>
        char.IsLetter(c) || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    private static string WordAround(string plain, int cut)
    {
        var start = cut;
        while (start > 0 && InWord(plain[start - 1])) start--;
        var end = cut;
        while (end < plain.Length && InWord(plain[end])) end++;
        return plain[start..cut] + "|" + plain[cut..end];
    }
}
