/*
 * Holds the texts of the privacy page in two forms. The English policy is a compile-time constant
 * with no row, so it does not depend on the LanguageTable or on the chosen language. The summary
 * and the button label are rows, stored by AddRowsPrivacy under the property's name and asked for
 * through Key(). Both forms describe the same behaviour of the game, so a change in what is stored
 * or sent has to be carried into the constant and into all eleven summaries.
 */
namespace Quorvex.Game.Ui;

// Rows for the privacy page. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
// English players read the whole policy; the other languages give its summary.
public static partial class AllLanguages
{
    /// <summary>The policy in short, in every language; the page shows it in every language but English.</summary>
    public static IReadOnlyList<string> privacySummary => Key();

    /// <summary>The whole policy, in English (the same as docs/PRIVACY.md); the page shows it to English players.</summary>
    public const string PrivacyPolicyEnglish =
        "<color=orange>What the game keeps on your computer</color>\n"
        + "Your progress and settings: coins, keys, goods, upgrades, the characters and boards you own, your best score, "
        + "missions, challenges, your chosen language and options, the name and picture address of your social login, "
        + "and your country code. They live in the game's save folder, each with a scrambled check copy. "
        + "Where the computer has no machine id, a random device id is kept there too.\n\n"
        + "<color=orange>What the game sends to a score server</color>\n"
        + "Only when a score server is set: a hashed device id (made from the computer's id, never the id itself), your name, "
        + "your picture address, your scores with the run's counts of rivals beaten and missed, and your country code. "
        + "Nothing else. The server answers with the scores of other players and the day's mission and challenge.\n\n"
        + "<color=orange>Country</color>\n"
        + "Where the device gives a location, the game asks a reverse-geocoding service for the country of those "
        + "coordinates and keeps only the two-letter code.\n\n"
        + "<color=orange>Links</color>\n"
        + "Sharing, rating and the online copy of this policy open in your web browser; what you do there is between you and that site.\n\n"
        + "<color=orange>Removing your data</color>\n"
        + "Delete the game's save folder to remove everything it keeps. Scores already sent stay on the score server.";

    /// <summary>The privacy page's button to the hosted copy, for builds that name one.</summary>
    public static IReadOnlyList<string> privacyReadOnline => Key();

    /// <summary>
    /// Fills only the two translated rows; PrivacyPolicyEnglish needs no call and can be read
    /// before this has run. The row names come from nameof, so renaming a property through the
    /// compiler's tools carries its row along, while a literal string would be left behind.
    /// </summary>
    private static void AddRowsPrivacy(LanguageTable t)
    {
        // Most of these texts span several source lines, so watch the line ends: a plus sign joins
        // two pieces of one language, a comma starts the next language. A comma typed in place of
        // a plus cuts one text in two and moves every later language by one position. The pieces
        // join with nothing between them, so in languages that put spaces between words a piece
        // that breaks in mid-sentence must end with its own space, as "best score, language, "
        // does before "name".
        t.SetRow(nameof(privacySummary),
            "The game keeps on your computer only your progress and settings: coins, keys, goods, best score, language, "
            + "name, picture address and country code.\n\nTo a score server, when one is set, it sends only a hashed device id, "
            + "your name, picture address, scores and country code. Nothing else.\n\n"
            + "To remove everything, delete the game's save folder.",
            "Игра хранит на компьютере только прогресс и настройки: монеты, ключи, покупки, рекорд, язык, имя и адрес картинки, код страны.\n\n"
            + "Серверу рекордов, если он задан, отправляются только хешированный идентификатор устройства, имя, адрес картинки, "
            + "очки и код страны. Больше ничего.\n\nЧтобы удалить всё, удали папку сохранений игры.",
            "Le jeu garde sur l'ordinateur seulement ta progression et tes réglages : pièces, clés, achats, meilleur score, langue, "
            + "nom, adresse de l'image et code du pays.\n\nAu serveur de scores, s'il est réglé, il envoie seulement un identifiant "
            + "d'appareil haché, le nom, l'adresse de l'image, les scores et le code du pays. Rien d'autre.\n\n"
            + "Pour tout effacer, supprime le dossier de sauvegarde du jeu.",
            "Das Spiel speichert auf dem Computer nur Fortschritt und Einstellungen: Münzen, Schlüssel, Käufe, Bestwert, Sprache, "
            + "Name, Bildadresse und Ländercode.\n\nAn einen Punkteserver, falls eingestellt, sendet es nur eine gehashte Geräte-ID, "
            + "den Namen, die Bildadresse, die Punkte und den Ländercode. Sonst nichts.\n\n"
            + "Um alles zu löschen, entferne den Speicherordner des Spiels.",
            "El juego guarda en el ordenador solo tu progreso y tus ajustes: monedas, llaves, compras, mejor puntuación, idioma, "
            + "nombre, dirección de la imagen y código del país.\n\nAl servidor de puntuaciones, si hay uno, solo envía un "
            + "identificador de dispositivo con hash, el nombre, la dirección de la imagen, las puntuaciones y el código del país. "
            + "Nada más.\n\nPara borrarlo todo, elimina la carpeta de guardado del juego.",
            "O jogo guarda no computador apenas seu progresso e suas configurações: moedas, chaves, compras, recorde, idioma, "
            + "nome, endereço da imagem e código do país.\n\nPara o servidor de pontuações, se houver um, envia apenas um "
            + "identificador de dispositivo com hash, o nome, o endereço da imagem, as pontuações e o código do país. Nada mais.\n\n"
            + "Para apagar tudo, exclua a pasta de salvamento do jogo.",
            "تحفظ اللعبة على جهازك تقدمك وإعداداتك فقط: العملات والمفاتيح والمشتريات وأفضل نتيجة واللغة والاسم وعنوان الصورة ورمز البلد.\n\n"
            + "وترسل إلى خادم النتائج، إن وُجد، معرّف الجهاز المُجزّأ والاسم وعنوان الصورة والنتائج ورمز البلد فقط. لا شيء غير ذلك.\n\n"
            + "لحذف كل شيء، احذف مجلد حفظ اللعبة.",
            "ゲームがパソコンに保存するのは進行状況と設定だけです：コイン、カギ、購入品、ハイスコア、言語、名前、画像のアドレス、国コード。\n\n"
            + "スコアサーバーが設定されている場合、送るのはハッシュ化した端末ID、名前、画像のアドレス、スコア、国コードだけです。ほかには何も送りません。\n\n"
            + "すべて消すには、ゲームの保存フォルダを削除してください。",
            "게임은 컴퓨터에 진행 상황과 설정만 저장합니다: 코인, 열쇠, 구매 항목, 최고 점수, 언어, 이름, 사진 주소, 국가 코드.\n\n"
            + "점수 서버가 설정된 경우 해시된 기기 ID, 이름, 사진 주소, 점수, 국가 코드만 보냅니다. 그 밖에는 아무것도 보내지 않습니다.\n\n"
            + "모두 지우려면 게임의 저장 폴더를 삭제하세요.",
            "游戏只在电脑上保存你的进度和设置：金币、钥匙、购买的物品、最高分、语言、名字、头像地址和国家代码。\n\n"
            + "如果设置了分数服务器，只会发送经过哈希的设备编号、名字、头像地址、分数和国家代码，不发送其他任何内容。\n\n"
            + "要删除全部数据，请删除游戏的存档文件夹。",
            "Trò chơi chỉ lưu trên máy tiến trình và cài đặt của bạn: xu, chìa khóa, vật phẩm đã mua, điểm cao nhất, ngôn ngữ, "
            + "tên, địa chỉ ảnh và mã quốc gia.\n\nNếu có máy chủ điểm, trò chơi chỉ gửi mã thiết bị đã băm, tên, địa chỉ ảnh, "
            + "điểm và mã quốc gia. Không gửi gì khác.\n\nĐể xóa tất cả, hãy xóa thư mục lưu của trò chơi.");
        // The English slot is filled here like the others, because the button label, unlike the
        // policy body, has no separate English constant. The first two lines of arguments hold all
        // eleven labels; count them by commas, not by lines.
        t.SetRow(nameof(privacyReadOnline), "Read online", "Читать онлайн", "Lire en ligne", "Online lesen", "Leer en línea", "Ler online",
            "اقرأ على الإنترنت", "オンラインで読む", "온라인으로 읽기", "在线阅读", "Đọc trực tuyến");
    }
}
