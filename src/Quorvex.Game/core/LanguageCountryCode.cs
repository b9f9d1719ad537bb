using Quorvex.Platform.Device;

namespace Quorvex.Game.Core;

/// <summary>
/// The device language's two-letter code, shared by the first language choice and the country
/// detection. Some codes are not the usual country codes ("BJ" for Bulgarian); they are kept as they are.
/// </summary>
public static class LanguageCountryCode
{
    public const string Unknown = "Null";

    private static readonly string[] s_codes =
    [
        "ZA", "SA", "US", "BY", "BJ", "ES", "CN", "HK", "DK", "BE", "US", "EE", "FU", "FI", "FR", "DE", "JR", "IL",
        "HU", "IS", "ID", "IT", "JP", "KR", "LV", "LT", "NO", "PL", "PT", "RO", "RU", "SP", "SK", "SI", "ES", "SE",
        "TH", "TR", "UA", "VN", "CN", "CN", Unknown,
    ];

    /// <summary>The table's code for <paramref name="language"/>, or "Null" when it is not in the table.</summary>
    public static string ToCountryCode(SystemLanguage language) =>
        (uint)language < (uint)s_codes.Length ? s_codes[(int)language] : Unknown;
}
