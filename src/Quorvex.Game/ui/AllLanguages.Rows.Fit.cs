namespace Quorvex.Game.Ui;

// Rows for composite texts built whole per language. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
public static partial class AllLanguages
{
    private static void AddRowsFit(LanguageTable t)
    {
        _ = t;
    }
}
