namespace Quorvex.Game.Ui;

// Rows for the desktop services: spotlights, profiles, friends, sharing, recording. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
public static partial class AllLanguages
{
    private static void AddRowsServices(LanguageTable t)
    {
        _ = t;
    }
}
