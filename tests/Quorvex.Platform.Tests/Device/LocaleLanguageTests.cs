/*
 * Covers the mapping of locale names to SystemLanguage and the choice of which locale to use.
 * FromLocale is tested on single names; FromEnvironment is tested with a lookup function and a
 * fallback culture, so the machine's real variables and culture play no part.
 */
using System.Globalization;
using Quorvex.Platform.Device;

namespace Quorvex.Platform.Tests.Device;

public sealed class LocaleLanguageTests
{
    /// <summary>
    /// Case, separator, encoding and modifier do not matter, and mostly the language part decides.
    /// Chinese also needs script or region: in zh-Hant-CN the script Hant outweighs the region CN,
    /// while a bare zh stays plain Chinese.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("pt_BR", SystemLanguage.Portuguese)]
    [InlineData("pt-PT", SystemLanguage.Portuguese)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW.Big5", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-CN", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("en_US.UTF-8", SystemLanguage.English)]
    [InlineData("EN_gb", SystemLanguage.English)]
    [InlineData("cs_CZ", SystemLanguage.Czech)]
    [InlineData("nb_NO", SystemLanguage.Norwegian)]
    [InlineData("sr_RS@latin", SystemLanguage.SerboCroatian)]
    [InlineData("iw_IL", SystemLanguage.Hebrew)]
    [InlineData("ca_ES@valencia", SystemLanguage.Catalan)]
    [InlineData("vi", SystemLanguage.Vietnamese)]
    [InlineData("English_United States.1252", SystemLanguage.English)]
    [InlineData("C", SystemLanguage.Unknown)]
    [InlineData("C.UTF-8", SystemLanguage.Unknown)]
    [InlineData("POSIX", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    [InlineData(null, SystemLanguage.Unknown)]
    [InlineData("xx_YY", SystemLanguage.Unknown)]
    [InlineData("unknown", SystemLanguage.Unknown)]
    public void Locales_map_onto_languages(string? locale, SystemLanguage expected) =>
        Assert.Equal(expected, LocaleLanguage.FromLocale(locale));

    /// <summary>
    /// LC_ALL beats LC_MESSAGES, which beats LANG. LANGUAGE can override the locale so found, as
    /// pt_BR:pt:en does over en_US, but not when that locale is C, where the result stays Unknown
    /// despite fr.
    /// </summary>
    [Theory]
    [InlineData("fr_FR.UTF-8", "de_DE", "en_US", null, SystemLanguage.French)]
    [InlineData(null, "de_DE", "en_US", null, SystemLanguage.German)]
    [InlineData(null, null, "ja_JP.UTF-8", null, SystemLanguage.Japanese)]
    [InlineData(null, null, "en_US.UTF-8", "pt_BR:pt:en", SystemLanguage.Portuguese)]
    [InlineData(null, null, "C.UTF-8", "fr", SystemLanguage.Unknown)]
    [InlineData("", "", "", null, SystemLanguage.Korean)]
    public void The_session_locale_decides_in_posix_order(string? all, string? messages, string? lang, string? language, SystemLanguage expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang, ["LANGUAGE"] = language };
        // No row names Korean in a variable, so a Korean result can only come from this culture.
        var found = LocaleLanguage.FromEnvironment(name => variables.GetValueOrDefault(name), new CultureInfo("ko-KR"));
        Assert.Equal(expected, found);
    }
}
