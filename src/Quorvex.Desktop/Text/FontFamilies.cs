namespace Quorvex.Desktop.Text;

/// <summary>Which font files serve which language: the table behind the two font slots.</summary>
internal static class FontFamilies
{
    public const int LanguageCount = 11;

    public const int Latin = 0;
    public const int Arabic = 1;
    public const int Japanese = 2;
    public const int Korean = 3;
    public const int Chinese = 4;

    /// <summary>File per family and slot: [family, slot A (bold), slot B (regular)].</summary>
    public static readonly string[][] Files =
    [
        ["NotoSans-Bold.subset.ttf", "NotoSans-Regular.subset.ttf"],
        ["NotoSansArabic-Bold.subset.ttf", "NotoSansArabic-Regular.subset.ttf"],
        ["NotoSansCJKjp-Bold.subset.otf", "NotoSansCJKjp-Regular.subset.otf"],
        ["NotoSansCJKkr-Bold.subset.otf", "NotoSansCJKkr-Regular.subset.otf"],
        ["NotoSansCJKsc-Bold.subset.otf", "NotoSansCJKsc-Regular.subset.otf"],
    ];

    /// <summary>
    /// The family of each language in the game's language order:
    /// EN RU FR DE ES PT SA JP KR CN VN.
    /// </summary>
    public static readonly int[] OfLanguage =
        [Latin, Latin, Latin, Latin, Latin, Latin, Arabic, Japanese, Korean, Chinese, Latin];

    /// <summary>Shaping language tags in the same order (they pick local glyph forms and features).</summary>
    public static readonly string[] LanguageTags =
        ["en", "ru", "fr", "de", "es", "pt", "ar", "ja", "ko", "zh-Hans", "vi"];

    /// <summary>After a language's own family, the others are tried in this order for mixed text.</summary>
    public static readonly int[] FallbackOrder = [Latin, Japanese, Chinese, Korean, Arabic];
}
