namespace Quorvex.Game.Ui;

// Rows for the daily run. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
public static partial class AllLanguages
{
    /// <summary>The main screen's button to the day's street.</summary>
    public static IReadOnlyList<string> menuDailyRun => Key();

    private static void AddRowsDaily(LanguageTable t)
    {
        t.SetRow(nameof(menuDailyRun), "DAILY RUN", "ЗАБЕГ ДНЯ", "COURSE DU JOUR", "TAGESLAUF", "CARRERA DIARIA", "CORRIDA DIÁRIA",
            "سباق اليوم", "デイリーラン", "오늘의 달리기", "每日挑战", "CHẠY HẰNG NGÀY");
    }
}
