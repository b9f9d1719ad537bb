/*
 * Turns the locale text an operating system reports into a SystemLanguage value. FromLocale does
 * the parsing: it drops the codeset and modifier, splits the rest into lower-case parts and looks
 * up the first, handing Chinese on to ChineseVariant. FromEnvironment chooses the text to parse,
 * from environment variables or else a culture name, and passes each candidate through FromLocale.
 * Text that matches nothing yields Unknown rather than an exception.
 */
using System.Globalization;

namespace Quorvex.Platform.Device;

/// <summary>Maps an OS locale ("de_DE.UTF-8", "pt-BR", "zh_TW") onto <see cref="SystemLanguage"/>.</summary>
public static class LocaleLanguage
{
    /// <summary>
    /// Keys must be lower case: the comparer is ordinal and FromLocale lowers the text before
    /// looking it up. Several codes may share a language, as "he" and "iw" do.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> s_byCode = new(StringComparer.Ordinal)
    {
        ["af"] = SystemLanguage.Afrikaans,
        ["ar"] = SystemLanguage.Arabic,
        ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["zh"] = SystemLanguage.Chinese,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["iw"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic,
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["no"] = SystemLanguage.Norwegian,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["mo"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sh"] = SystemLanguage.SerboCroatian,
        ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    private static readonly char[] s_separators = ['_', '-'];

    /// <summary>
    /// The language of a POSIX locale (language[_territory][.codeset][@modifier]) or a culture name
    /// (language[-script][-region]). "C", "POSIX", empty and unknown languages give Unknown.
    /// Chinese is split into simplified and traditional where the region or script tells.
    /// </summary>
    public static SystemLanguage FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return SystemLanguage.Unknown;
        var text = locale.Trim();
        // Cuts at whichever mark comes first, so "de_DE.UTF-8" leaves "de_DE". Uncut, "de.UTF-8"
        // would split into "de.utf" and "8" and miss the table.
        var cut = text.IndexOfAny(['.', '@']);
        if (cut >= 0) text = text[..cut];
        var parts = text.ToLowerInvariant().Split(s_separators, StringSplitOptions.RemoveEmptyEntries);
        // Text such as "_" or ".UTF-8" leaves no parts, and reading parts[0] would then throw.
        if (parts.Length == 0) return SystemLanguage.Unknown;
        var language = parts[0];
        if (language is "c" or "posix") return SystemLanguage.Unknown;
        // Must come before the table lookup, which sees the language code alone and would lose the
        // script or region.
        if (language == "zh") return ChineseVariant(parts);
        if (s_byCode.TryGetValue(language, out var found)) return found;
        // Some systems spell the language out ("English_United States.1252").
        return language.Length > 3 && Enum.TryParse<SystemLanguage>(language, ignoreCase: true, out var named) && Enum.IsDefined(named)
            ? named
            : SystemLanguage.Unknown;
    }

    /// <summary>
    /// The language of the user's session: LC_ALL, else LC_MESSAGES, else LANG (the first that is
    /// set decides; the LANGUAGE preference list, when present, refines a non-"C" locale); with
    /// none of them set, the UI culture of the process.
    /// </summary>
    public static SystemLanguage FromEnvironment(Func<string, string?>? getVariable = null, CultureInfo? uiCulture = null)
    {
        getVariable ??= Environment.GetEnvironmentVariable;
        var locale = FirstSet(getVariable, "LC_ALL", "LC_MESSAGES", "LANG");
        // LANGUAGE is not consulted on this path; the culture name alone decides.
        if (locale is null) return FromLocale((uiCulture ?? CultureInfo.CurrentUICulture).Name);
        var fromLocale = FromLocale(locale);
        // A plain "C" or "C.UTF-8" ends here, ignoring LANGUAGE. An unlisted language such as
        // "ga_IE" is also Unknown but goes on, since LANGUAGE may name a known one.
        if (fromLocale == SystemLanguage.Unknown && IsPlainC(locale)) return fromLocale;
        var preferred = getVariable("LANGUAGE");
        if (!string.IsNullOrWhiteSpace(preferred))
        {
            // Entries run from most to least preferred and the first recognised one wins:
            // "ga:de:en" skips "ga" and gives German.
            foreach (var entry in preferred.Split(':', StringSplitOptions.RemoveEmptyEntries))
            {
                var language = FromLocale(entry);
                if (language != SystemLanguage.Unknown) return language;
            }
        }
        return fromLocale;
    }

    private static bool IsPlainC(string locale)
    {
        var text = locale.Trim();
        var cut = text.IndexOf('.', StringComparison.Ordinal);
        if (cut >= 0) text = text[..cut];
        return text.Equals("C", StringComparison.OrdinalIgnoreCase) || text.Equals("POSIX", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The order of names is their priority. A blank value counts as unset, so an empty LC_ALL lets
    /// LANG decide; the value found is returned untrimmed.
    /// </summary>
    private static string? FirstSet(Func<string, string?> getVariable, params string[] names)
    {
        foreach (var name in names)
        {
            var value = getVariable(name);
            if (!string.IsNullOrWhiteSpace(value)) return value;
        }
        return null;
    }

    private static SystemLanguage ChineseVariant(string[] parts)
    {
        // Starts at 1 to skip the language itself. The first telling part decides, so in
        // "zh-Hant-CN" the script outranks the region and gives traditional.
        for (var i = 1; i < parts.Length; i++)
        {
            switch (parts[i])
            {
                case "hans" or "cn" or "sg" or "my":
                    return SystemLanguage.ChineseSimplified;
                case "hant" or "tw" or "hk" or "mo":
                    return SystemLanguage.ChineseTraditional;
            }
        }
        // Reached by a bare "zh" or when no part is listed above.
        return SystemLanguage.Chinese;
    }
}
