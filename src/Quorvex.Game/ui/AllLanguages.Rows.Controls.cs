/*
 * Supplies the translated texts for the controls list, its key and button prompts, and the
 * accessibility settings. Each property hands out a key that Text or Apply turns into the current
 * language's text. Build calls AddRowsControls once the eleven language columns are filled and
 * before it completes the table, so the rows have to be set there. A property and its row are tied
 * by nameof, so a new text needs both.
 */
namespace Quorvex.Game.Ui;

// Rows for controls, focus navigation and accessibility settings. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
public static partial class AllLanguages
{
    /// <summary>
    /// Kept apart from controlsRow because the two differ in Japanese, though the other ten texts
    /// are the same.
    /// </summary>
    public static IReadOnlyList<string> controlsTitle => Key();
    /// <summary>The settings row that opens the list.</summary>
    public static IReadOnlyList<string> controlsRow => Key();
    public static IReadOnlyList<string> controlsChange => Key();
    /// <summary>
    /// The two device names, written in mixed case unlike the capitals of the title, the settings
    /// row and the change text.
    /// </summary>
    public static IReadOnlyList<string> controlsKeyboard => Key();
    public static IReadOnlyList<string> controlsGamepad => Key();
    /// <summary>
    /// From here to controlsBack these are command names. One of them can also fill the {0} of
    /// controlsInUse, so each has to read well both alone and inside that sentence.
    /// </summary>
    public static IReadOnlyList<string> controlsLeft => Key();
    public static IReadOnlyList<string> controlsRight => Key();
    public static IReadOnlyList<string> controlsJump => Key();
    public static IReadOnlyList<string> controlsRoll => Key();
    public static IReadOnlyList<string> controlsHoverboard => Key();
    public static IReadOnlyList<string> controlsHeadStart => Key();
    public static IReadOnlyList<string> controlsScoreBooster => Key();
    public static IReadOnlyList<string> controlsPause => Key();
    public static IReadOnlyList<string> controlsBack => Key();
    /// <summary>
    /// One prompt per device, since the texts name a key for the keyboard and a button for the pad.
    /// </summary>
    public static IReadOnlyList<string> controlsPressKey => Key();
    public static IReadOnlyList<string> controlsPressPad => Key();
    /// <summary>A key or button another command has; {0} is that command.</summary>
    public static IReadOnlyList<string> controlsInUse => Key();
    /// <summary>A key the menus keep (arrows, Enter, Q, E, F11).</summary>
    public static IReadOnlyList<string> controlsReserved => Key();
    public static IReadOnlyList<string> controlsReset => Key();
    /// <summary>
    /// Only up and down are here; the left and right sides of the d-pad are fitPadLeft and
    /// fitPadRight, set in AddRowsFit. A change of wording should cover all four, or the names stop
    /// matching.
    /// </summary>
    public static IReadOnlyList<string> controlsPadUp => Key();
    public static IReadOnlyList<string> controlsPadDown => Key();

    /// <summary>
    /// Labels of the accessibility settings, set first in AddRowsControls although they are
    /// declared last. Each SetRow names its own row, so the two orders need not agree.
    /// </summary>
    public static IReadOnlyList<string> accessReducedMotion => Key();
    public static IReadOnlyList<string> accessHighContrast => Key();
    public static IReadOnlyList<string> accessTextSize => Key();

    /// <summary>
    /// Texts are matched to languages by position alone, with the same numbers as the columns in
    /// Build: 0 is English, 6 Arabic, 10 Vietnamese. Two texts swapped by mistake still compile and
    /// show up in the wrong language.
    /// </summary>
    private static void AddRowsControls(LanguageTable t)
    {
        t.SetRow(nameof(accessReducedMotion),
            "REDUCED MOTION", "МЕНЬШЕ ДВИЖЕНИЯ", "MOUVEMENTS RÉDUITS", "WENIGER BEWEGUNG", "MOVIMIENTO REDUCIDO", "MOVIMENTO REDUZIDO",
            "تقليل الحركة", "動きを減らす", "동작 줄이기", "减少动态效果", "GIẢM CHUYỂN ĐỘNG");
        // Spanish and Portuguese share the same words here, yet both are written out; leaving one
        // out would move Arabic and all after it one language forward.
        t.SetRow(nameof(accessHighContrast),
            "HIGH CONTRAST", "ВЫСОКИЙ КОНТРАСТ", "CONTRASTE ÉLEVÉ", "HOHER KONTRAST", "ALTO CONTRASTE", "ALTO CONTRASTE", "تباين عالٍ",
            "ハイコントラスト", "고대비", "高对比度", "ĐỘ TƯƠNG PHẢN CAO");
        t.SetRow(nameof(accessTextSize),
            "TEXT SIZE", "РАЗМЕР ТЕКСТА", "TAILLE DU TEXTE", "TEXTGRÖSSE", "TAMAÑO DEL TEXTO", "TAMANHO DO TEXTO", "حجم النص", "文字サイズ",
            "글자 크기", "文字大小", "CỠ CHỮ");
        t.SetRow(nameof(controlsTitle),
            "CONTROLS", "УПРАВЛЕНИЕ", "COMMANDES", "STEUERUNG", "CONTROLES", "CONTROLES", "التحكم", "操作", "조작", "操作", "ĐIỀU KHIỂN");
        // Japanese is the only text that differs from controlsTitle: it adds the word for
        // settings.
        t.SetRow(nameof(controlsRow),
            "CONTROLS", "УПРАВЛЕНИЕ", "COMMANDES", "STEUERUNG", "CONTROLES", "CONTROLES", "التحكم", "操作設定", "조작", "操作", "ĐIỀU KHIỂN");
        t.SetRow(nameof(controlsChange),
            "CHANGE", "ИЗМЕНИТЬ", "MODIFIER", "ÄNDERN", "CAMBIAR", "ALTERAR", "تغيير", "変更", "변경", "更改", "ĐỔI");
        t.SetRow(nameof(controlsKeyboard),
            "Keyboard", "Клавиатура", "Clavier", "Tastatur", "Teclado", "Teclado", "لوحة المفاتيح", "キーボード", "키보드", "键盘", "Bàn phím");
        t.SetRow(nameof(controlsGamepad),
            "Gamepad", "Геймпад", "Manette", "Gamepad", "Mando", "Controle", "ذراع التحكم", "ゲームパッド", "게임패드", "手柄", "Tay cầm");
        // Named as a movement, not a side: Russian and Chinese say "to the left", while fitPadLeft
        // names the button.
        t.SetRow(nameof(controlsLeft),
            "Left", "Влево", "Gauche", "Links", "Izquierda", "Esquerda", "يسار", "左", "왼쪽", "向左", "Trái");
        t.SetRow(nameof(controlsRight),
            "Right", "Вправо", "Droite", "Rechts", "Derecha", "Direita", "يمين", "右", "오른쪽", "向右", "Phải");
        t.SetRow(nameof(controlsJump),
            "Jump", "Прыжок", "Sauter", "Springen", "Saltar", "Pular", "قفز", "ジャンプ", "점프", "跳跃", "Nhảy");
        t.SetRow(nameof(controlsRoll),
            "Roll", "Перекат", "Rouler", "Rollen", "Rodar", "Rolar", "تدحرج", "転がる", "구르기", "翻滚", "Lăn");
        // Ten places repeat the English word so that the Vietnamese name lands in the eleventh,
        // index 10.
        t.SetRow(nameof(controlsHoverboard),
            // The shop keeps the good's English name in these languages, so the list does too.
            "Hoverboard", "Hoverboard", "Hoverboard", "Hoverboard", "Hoverboard", "Hoverboard", "Hoverboard", "Hoverboard", "Hoverboard",
            "Hoverboard", "Ván bay");
        t.SetRow(nameof(controlsHeadStart),
            "Head start", "Рывок", "Départ lancé", "Blitzstart", "Salida rápida", "Largada", "انطلاقة سريعة", "ヘッドスタート", "헤드 스타트",
            "快速起跑", "Khởi đầu nhanh");
        // Spanish and Portuguese say only "multiplier", without the word for score, which keeps
        // them close to the other names in length.
        t.SetRow(nameof(controlsScoreBooster),
            "Score booster", "Множитель очков", "Bonus de score", "Punkte-Booster", "Multiplicador", "Multiplicador", "مضاعف النقاط",
            "スコアブースター", "점수 부스터", "分数加成", "Tăng điểm");
        t.SetRow(nameof(controlsPause),
            "Pause", "Пауза", "Pause", "Pause", "Pausa", "Pausa", "إيقاف مؤقت", "一時停止", "일시 정지", "暂停", "Tạm dừng");
        t.SetRow(nameof(controlsBack),
            "Back", "Назад", "Retour", "Zurück", "Atrás", "Voltar", "رجوع", "戻る", "뒤로", "返回", "Quay lại");
        t.SetRow(nameof(controlsPressKey),
            "Press a key", "Нажмите клавишу", "Appuyez sur une touche", "Drücke eine Taste", "Pulsa una tecla", "Pressione uma tecla",
            "اضغط مفتاحًا", "キーを押してください", "키를 누르세요", "请按一个键", "Nhấn một phím");
        t.SetRow(nameof(controlsPressPad),
            "Press a pad button", "Нажмите кнопку геймпада", "Appuyez sur un bouton de la manette", "Drücke eine Gamepad-Taste",
            "Pulsa un botón del mando", "Pressione um botão do controle", "اضغط زرًا على ذراع التحكم", "ゲームパッドのボタンを押してください",
            "게임패드 버튼을 누르세요", "请按手柄上的一个键", "Nhấn một nút trên tay cầm");
        // The place of {0} differs: Japanese begins with it, Chinese has it in the middle and
        // English ends with it. The command therefore has to be put in at the mark, not added at
        // the end. Russian and German set it after a colon, so the name can stay in its basic
        // form.
        t.SetRow(nameof(controlsInUse),
            "Already used by {0}", "Уже занято: {0}", "Déjà utilisé par {0}", "Schon belegt: {0}", "Ya usado por {0}", "Já usado por {0}",
            "مستخدم بالفعل لـ {0}", "{0}で使用中です", "이미 {0}에 사용 중", "已被{0}使用", "Đã dùng cho {0}");
        // Has no {0}, unlike controlsInUse: the key belongs to the menus, so there is no command
        // to name.
        t.SetRow(nameof(controlsReserved),
            "Kept for the menus", "Занято меню", "Réservé aux menus", "Für die Menüs reserviert", "Reservado para los menús",
            "Reservado para os menus", "محجوز للقوائم", "メニュー用のため使えません", "메뉴 전용입니다", "保留给菜单使用", "Dành cho menu");
        t.SetRow(nameof(controlsReset),
            "Reset", "Сбросить", "Réinitialiser", "Zurücksetzen", "Restablecer", "Redefinir", "إعادة الضبط", "リセット", "초기화", "重置", "Đặt lại");
        // Follows the pattern of fitPadLeft in each language, with the d-pad's name and the side
        // in the same order, so the four directions read alike in a list.
        t.SetRow(nameof(controlsPadUp),
            "D-pad up", "Крестовина вверх", "Croix haut", "Steuerkreuz oben", "Cruceta arriba", "Direcional cima",
            "أعلى لوحة الاتجاهات", "十字キー上", "방향 패드 위", "方向键上", "Phím hướng lên");
        t.SetRow(nameof(controlsPadDown),
            "D-pad down", "Крестовина вниз", "Croix bas", "Steuerkreuz unten", "Cruceta abajo", "Direcional baixo",
            "أسفل لوحة الاتجاهات", "十字キー下", "방향 패드 아래", "方向键下", "Phím hướng xuống");
    }
}
