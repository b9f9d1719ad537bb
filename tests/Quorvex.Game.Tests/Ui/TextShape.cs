using System.Text;
using System.Text.RegularExpressions;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Ui;

/// <summary>
/// What a translation must keep from the English of its row: the colour markup, every number (the
/// digits in order, so "1m72" may become "172cm" but not "1m27"), the line breaks, upper case where
/// the English is all upper case (for the scripts that have case), and no stray spaces.
/// </summary>
internal static partial class TextShape
{
    // Arabic, Japanese, Korean and Chinese have no letter case.
    private static readonly bool[] s_hasCase = [true, true, true, true, true, true, false, false, false, false, true];

    public static IEnumerable<string> Compare(string row, IReadOnlyList<string> texts)
    {
        var english = texts[0];
        var markup = Markup(english);
        var digits = Digits(english);
        var lines = english.Count(c => c == '\n');
        var upper = IsUpperOnly(Plain(english));
        for (var i = 0; i < texts.Count; i++)
        {
            var text = texts[i];
            var at = $"{AllLanguages.listLangShort[i]} {row}: \"{text}\"";
            if (text != text.Trim() || text.Contains("  ", StringComparison.Ordinal)) yield return at + " has stray spaces";
            if (i == 0) continue;
            if (Markup(text) != markup) yield return at + " changes the markup";
            if (Digits(text) != digits) yield return at + " changes the numbers";
            if (text.Count(c => c == '\n') != lines) yield return at + " changes the line breaks";
            if (upper && s_hasCase[i] && Plain(text).Any(char.IsLower)) yield return at + " should be upper case";
        }
    }

    private static string Markup(string text) => string.Join("", ColourTag().Matches(text).Select(m => m.Value));

    private static string Plain(string text) => ColourTag().Replace(text, "");

    private static string Digits(string text)
    {
        var digits = new StringBuilder();
        foreach (var c in text)
        {
            if (char.IsAsciiDigit(c)) digits.Append(c);
        }
        return digits.ToString();
    }

    private static bool IsUpperOnly(string text) => text.Any(char.IsLetter) && !text.Any(char.IsLower);

    [GeneratedRegex("</?color(=[^>]*)?>", RegexOptions.CultureInvariant)]
    private static partial Regex ColourTag();
}
