namespace Quorvex.Game.Ui;

// Rows for saving problems and the data folder. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
public static partial class AllLanguages
{
    private static void AddRowsStore(LanguageTable t)
    {
        _ = t;
    }
}
