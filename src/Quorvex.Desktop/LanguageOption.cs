using Quorvex.Game.Ui;

namespace Quorvex.Desktop;

/// <summary>
/// The languages <c>--lang</c> takes: the usual two-letter codes (a region such as pt-BR is allowed
/// and ignored) and the game's own short codes (SA, JP, KR, CN, VN), in any case.
/// </summary>
public static class LanguageOption
{
    /// <summary>Two-letter codes in the game's language order.</summary>
    public static readonly IReadOnlyList<string> Codes = ["en", "ru", "fr", "de", "es", "pt", "ar", "ja", "ko", "zh", "vi"];

    /// <summary>The codes as the refusal lists them.</summary>
    public static string CodeList => string.Join(", ", Codes);

    /// <summary>The game's short code for <paramref name="value"/>, or null when it names no language the game has.</summary>
    public static string? ToGameCode(string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) return null;
        var text = value.Trim();
        var cut = text.IndexOfAny(['-', '_']);
        var lead = cut > 0 ? text[..cut] : text;
        for (var i = 0; i < Codes.Count; i++)
        {
            if (string.Equals(lead, Codes[i], StringComparison.OrdinalIgnoreCase)
                || (cut < 0 && string.Equals(lead, AllLanguages.listLangShort[i], StringComparison.OrdinalIgnoreCase)))
                return AllLanguages.listLangShort[i];
        }
        return null;
    }
}
