namespace Quorvex.Game.Ui;

// Rows for the play-test fixes: item keys, key and pad prompts, no-name and offline texts. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
public static partial class AllLanguages
{
    private static void AddRowsPlay(LanguageTable t)
    {
        _ = t;
    }
}
