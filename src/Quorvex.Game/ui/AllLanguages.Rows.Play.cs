/*
 * Supplies the play-test prompts and leaderboard texts in eleven languages. A property and its
 * texts meet only through the row name: AddRowsPlay stores the texts in the LanguageTable under
 * nameof of the property, and the property asks Key() for its list. Inside a row the language is
 * told by position alone, so two swapped texts still compile and show players the wrong language.
 * The prompts carry a {0} that the code showing them must fill, while the key, pad and leaderboard
 * texts are shown as they stand.
 */
namespace Quorvex.Game.Ui;

// Rows for the play-test fixes: item keys, key and pad prompts, no-name and offline texts. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
public static partial class AllLanguages
{
    /// <summary>Tutorial prompt naming a key or pad button; {0} is its name.</summary>
    public static IReadOnlyList<string> playPressKey => Key();
    /// <summary>
    /// {0} takes the key or button name. The item name is written into the text instead of being a
    /// second placeholder, because the words around it change with the item in some languages.
    /// </summary>
    public static IReadOnlyList<string> playPressKeyHoverboard => Key();
    public static IReadOnlyList<string> playPressKeyHoverbike => Key();
    /// <summary>
    /// A bare key name that fits the {0} of the prompts: put into the English playPressKey it gives
    /// "Press SPACE", with SPACE in lime. Name and prompt must be taken for the same language.
    /// </summary>
    public static IReadOnlyList<string> playKeySpace => Key();
    public static IReadOnlyList<string> playPadLeft => Key();
    public static IReadOnlyList<string> playPadRight => Key();
    /// <summary>The player's own row on a leaderboard when they have no name.</summary>
    public static IReadOnlyList<string> topYou => Key();
    /// <summary>A leaderboard that cannot reach the score server.</summary>
    public static IReadOnlyList<string> topOffline => Key();

    /// <summary>
    /// Each call names its own row, so the rows may stand in any order; the texts inside a row may
    /// not.
    /// </summary>
    private static void AddRowsPlay(LanguageTable t)
    {
        // The Korean text writes the particle as 을(를) because the right form depends on the last
        // sound of whatever name replaces {0}. The color tags wrap only the placeholder, so the
        // filled-in name is tinted and the verb is not.
        t.SetRow(nameof(playPressKey),
            "Press <color=lime>{0}</color>",
            "Нажми <color=lime>{0}</color>",
            "Appuyez sur <color=lime>{0}</color>",
            "Drücke <color=lime>{0}</color>",
            "Pulsa <color=lime>{0}</color>",
            "Pressione <color=lime>{0}</color>",
            "اضغط <color=lime>{0}</color>",
            "<color=lime>{0}</color>を押す",
            "<color=lime>{0}</color>을(를) 누르기",
            "按 <color=lime>{0}</color>",
            "Nhấn <color=lime>{0}</color>");
        // The \n splits the prompt into two lines, key first and item second; each translation has
        // exactly one. HOVERBOARD stays in Latin capitals except in Vietnamese, which says VÁN
        // BAY.
        t.SetRow(nameof(playPressKeyHoverboard),
            "Press <color=lime>{0}</color> to\nuse <color=lime>HOVERBOARD</color>",
            "Нажми <color=lime>{0}</color>, чтобы\nвстать на <color=lime>HOVERBOARD</color>",
            "Appuyez sur <color=lime>{0}</color> pour\nutiliser le <color=lime>HOVERBOARD</color>",
            "Drücke <color=lime>{0}</color> für das\n<color=lime>HOVERBOARD</color>",
            "Pulsa <color=lime>{0}</color> para\nusar el <color=lime>HOVERBOARD</color>",
            "Pressione <color=lime>{0}</color> para\nusar o <color=lime>HOVERBOARD</color>",
            "اضغط <color=lime>{0}</color>\nلاستخدام <color=lime>HOVERBOARD</color>",
            "<color=lime>{0}</color>を押して\n<color=lime>HOVERBOARD</color>を使用",
            "<color=lime>{0}</color>을(를) 눌러\n<color=lime>HOVERBOARD</color> 사용",
            "按 <color=lime>{0}</color>\n使用<color=lime>HOVERBOARD</color>",
            "Nhấn <color=lime>{0}</color> để\ndùng <color=lime>VÁN BAY</color>");
        // Not the hoverboard row with one word changed: Spanish and Portuguese switch the article
        // (el to la, o to a), and Russian goes from standing on the board to sitting on the bike.
        // Edit the two rows separately.
        t.SetRow(nameof(playPressKeyHoverbike),
            "Press <color=lime>{0}</color> to\nuse <color=lime>HOVERBIKE</color>",
            "Нажми <color=lime>{0}</color>, чтобы\nсесть на <color=lime>HOVERBIKE</color>",
            "Appuyez sur <color=lime>{0}</color> pour\nutiliser le <color=lime>HOVERBIKE</color>",
            "Drücke <color=lime>{0}</color> für das\n<color=lime>HOVERBIKE</color>",
            "Pulsa <color=lime>{0}</color> para\nusar la <color=lime>HOVERBIKE</color>",
            "Pressione <color=lime>{0}</color> para\nusar a <color=lime>HOVERBIKE</color>",
            "اضغط <color=lime>{0}</color>\nلاستخدام <color=lime>HOVERBIKE</color>",
            "<color=lime>{0}</color>を押して\n<color=lime>HOVERBIKE</color>を使用",
            "<color=lime>{0}</color>을(를) 눌러\n<color=lime>HOVERBIKE</color> 사용",
            "按 <color=lime>{0}</color>\n使用<color=lime>HOVERBIKE</color>",
            "Nhấn <color=lime>{0}</color> để\ndùng <color=lime>XE BAY</color>");
        t.SetRow(nameof(playKeySpace),
            "SPACE", "ПРОБЕЛ", "ESPACE", "LEERTASTE", "ESPACIO", "ESPAÇO", "المسافة", "スペース", "스페이스", "空格键", "PHÍM CÁCH");
        // These names carry no color tag, since the prompt already tints whatever replaces {0}. In
        // German the filled playPressKey reads "Drücke Steuerkreuz links".
        t.SetRow(nameof(playPadLeft),
            "D-pad left", "Крестовина влево", "Croix gauche", "Steuerkreuz links", "Cruceta izquierda", "Direcional esquerdo",
            "يسار لوحة الاتجاهات", "十字キー左", "방향 패드 왼쪽", "方向键左", "Phím hướng trái");
        t.SetRow(nameof(playPadRight),
            "D-pad right", "Крестовина вправо", "Croix droite", "Steuerkreuz rechts", "Cruceta derecha", "Direcional direito",
            "يمين لوحة الاتجاهات", "十字キー右", "방향 패드 오른쪽", "方向键右", "Phím hướng phải");
        // The Korean text says "me" (나) where the others address the player as "you".
        t.SetRow(nameof(topYou),
            "You", "Вы", "Vous", "Du", "Tú", "Você", "أنت", "あなた", "나", "你", "Bạn");
        t.SetRow(nameof(topOffline),
            "Leaderboards are offline", "Рейтинги сейчас недоступны", "Classements hors ligne", "Bestenlisten offline",
            "Clasificaciones sin conexión", "Placares offline", "لوحات الصدارة غير متصلة", "ランキングはオフラインです",
            "순위표 오프라인", "排行榜离线", "Bảng xếp hạng ngoại tuyến");
    }
}
