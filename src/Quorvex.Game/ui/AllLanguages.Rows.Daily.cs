namespace Quorvex.Game.Ui;

// Rows for the daily run. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
public static partial class AllLanguages
{
    /// <summary>The main screen's button to the day's street.</summary>
    public static IReadOnlyList<string> menuDailyRun => Key();

    /// <summary>The daily window's last screen: the server re-ran the run and it counts.</summary>
    public static IReadOnlyList<string> dailyCounted => Key();

    /// <summary>The server did not count the run (the reason follows, as the server gave it).</summary>
    public static IReadOnlyList<string> dailyNotCounted => Key();

    public static IReadOnlyList<string> dailyTopToday => Key();

    public static IReadOnlyList<string> dailyYourRank => Key();

    /// <summary>The settings row: the daily run's ghost is the day's top verified run instead of one's own best.</summary>
    public static IReadOnlyList<string> menuDailyTopGhost => Key();

    /// <summary>Over the name and score of the player whose top run the ghost replays.</summary>
    public static IReadOnlyList<string> dailyGhostTop => Key();

    private static void AddRowsDaily(LanguageTable t)
    {
        t.SetRow(nameof(dailyGhostTop), "GHOST: TODAY'S TOP", "ПРИЗРАК: ЛИДЕР ДНЯ", "FANTÔME : LE MEILLEUR", "GEIST: TAGESBESTER",
            "FANTASMA: EL MEJOR", "FANTASMA: O MELHOR", "الشبح: الأفضل اليوم", "ゴースト：今日のトップ", "고스트: 오늘의 최고 기록", "幽灵：今日最佳",
            "BÓNG MA: DẪN ĐẦU");
        t.SetRow(nameof(menuDailyTopGhost), "RACE TODAY'S TOP RUN", "ГОНКА С ЛИДЕРОМ ДНЯ", "DÉFIER LE MEILLEUR",
            "GEGEN DEN TAGESBESTEN", "CONTRA EL MEJOR", "CONTRA O MELHOR", "سابق أفضل جولة اليوم", "今日のトップと競走",
            "오늘의 최고 기록과 경주", "挑战今日最佳", "ĐUA VỚI NGƯỜI DẪN ĐẦU");
        t.SetRow(nameof(menuDailyRun), "DAILY RUN", "ЗАБЕГ ДНЯ", "COURSE DU JOUR", "TAGESLAUF", "CARRERA DIARIA", "CORRIDA DIÁRIA",
            "سباق اليوم", "デイリーラン", "오늘의 달리기", "每日挑战", "CHẠY HẰNG NGÀY");
        t.SetRow(nameof(dailyCounted), "Verified by the server: it counts!", "Проверено сервером: засчитано!",
            "Vérifié par le serveur : ça compte !", "Vom Server geprüft: zählt!", "Verificado por el servidor: ¡cuenta!",
            "Verificado pelo servidor: conta!", "تحقّق منه الخادم: النتيجة محتسبة!", "サーバーで検証済み：記録されました！",
            "서버 검증 완료: 기록되었습니다!", "服务器已验证：成绩有效！", "Máy chủ đã xác minh: được tính!");
        t.SetRow(nameof(dailyNotCounted), "Not counted", "Не засчитано", "Non comptabilisé", "Nicht gewertet", "No cuenta",
            "Não conta", "غير محتسبة", "記録されません", "기록되지 않음", "成绩无效", "Không được tính");
        t.SetRow(nameof(dailyTopToday), "Today's best", "Лучшие сегодня", "Meilleurs du jour", "Die Besten heute", "Los mejores de hoy",
            "Melhores de hoje", "الأفضل اليوم", "今日のベスト", "오늘의 최고 기록", "今日最佳", "Xuất sắc nhất hôm nay");
        t.SetRow(nameof(dailyYourRank), "Your rank:", "Ваше место:", "Votre rang :", "Dein Platz:", "Tu puesto:", "Sua posição:",
            "ترتيبك:", "あなたの順位：", "내 순위:", "你的排名：", "Hạng của bạn:");
    }
}
