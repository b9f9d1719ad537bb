/*
 * Holds the texts for spotlights, the player profile, friend codes, invitations and the short
 * notices after copying or sharing. Each property asks Key() for its row, and AddRowsServices is
 * what puts the rows into the LanguageTable, under names taken with nameof. The rows are packed
 * several languages to a line, so the language of a text has to be found by counting arguments.
 * Some texts lean on others or on rules kept elsewhere, such as the spotlight title quoted inside
 * the notes and the name length given in the profile note.
 */
namespace Quorvex.Game.Ui;

// Rows for the desktop services: spotlights, profiles, friends, sharing, recording. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
public static partial class AllLanguages
{
    /// <summary>
    /// The body runs Key() at every read and keeps no copy here, so a caller that holds on to the
    /// list decides for itself how long to use it.
    /// </summary>
    public static IReadOnlyList<string> spotlightTitle => Key();
    public static IReadOnlyList<string> spotlightSkip => Key();
    public static IReadOnlyList<string> spotlightNoteKeys => Key();
    public static IReadOnlyList<string> spotlightNoteHoverboard => Key();
    /// <summary>
    /// Two separate reasons why a service is not available: this one says the score server is off,
    /// which a name cannot cure, and serviceNeedsProfile says the player has yet to log in with a
    /// name.
    /// </summary>
    public static IReadOnlyList<string> serviceNeedsServer => Key();
    public static IReadOnlyList<string> serviceNeedsProfile => Key();
    public static IReadOnlyList<string> profileTitle => Key();
    /// <summary>
    /// States the allowed length of a name as plain words, not through a placeholder, so it follows
    /// no constant.
    /// </summary>
    public static IReadOnlyList<string> profileNote => Key();
    public static IReadOnlyList<string> profileButtonOk => Key();
    public static IReadOnlyList<string> profileNameRefused => Key();
    /// <summary>
    /// A label for the player's own code, while friendCodeEnter is the label for somebody else's.
    /// Mixing them up would ask players to type in their own code.
    /// </summary>
    public static IReadOnlyList<string> friendCodeYours => Key();
    public static IReadOnlyList<string> friendCodeEnter => Key();
    public static IReadOnlyList<string> friendButtonAdd => Key();
    public static IReadOnlyList<string> friendAdded => Key();
    public static IReadOnlyList<string> friendCodeUnknown => Key();
    /// <summary>
    /// The one text in this group with a {0}; it must be filled with the friend code before it is
    /// sent, or the receiver sees the bare placeholder.
    /// </summary>
    public static IReadOnlyList<string> inviteMessage => Key();
    public static IReadOnlyList<string> noticeCopied => Key();
    public static IReadOnlyList<string> noticeShareSaved => Key();

    /// <summary>
    /// Writes into the table it is given and returns nothing. A new text needs both a property
    /// above and a SetRow here with the same name; nameof makes the compiler reject a row whose
    /// property does not exist, but a property without a row still compiles.
    /// </summary>
    private static void AddRowsServices(LanguageTable t)
    {
        // The title is quoted word for word, apart from capitals, in the Russian, French, Spanish
        // and Arabic texts of both spotlight notes. Change one of those titles and the two notes
        // must follow, or they will point to a name the player cannot find.
        t.SetRow(nameof(spotlightTitle), "SPOTLIGHT", "В ЦЕНТРЕ ВНИМАНИЯ", "À L'AFFICHE", "IM RAMPENLICHT", "EN EL FOCO", "EM DESTAQUE",
            "تحت الأضواء", "スポットライト", "스포트라이트", "聚光灯", "TIÊU ĐIỂM");
        t.SetRow(nameof(spotlightSkip), "SKIP", "ПРОПУСТИТЬ", "PASSER", "ÜBERSPRINGEN", "SALTAR", "PULAR", "تخطَّ", "スキップ", "건너뛰기", "跳过",
            "BỎ QUA");
        // The French and Russian quotation marks, like the Spanish and Arabic ones, set off the
        // spotlight's title inside the sentence. German, Portuguese, Korean, Chinese and others
        // use the word as a common noun and need no marks.
        t.SetRow(nameof(spotlightNoteKeys), "Watch a spotlight to get free keys.", "Посмотри показ «В центре внимания» и получи бесплатные ключи.",
            "Regardez une présentation « À l'affiche » pour obtenir des clés gratuites.", "Sieh dir ein Rampenlicht an und hol dir gratis Schlüssel.",
            "Mira un «En el foco» para conseguir llaves gratis.", "Assista a um destaque para ganhar chaves grátis.",
            "شاهد عرض «تحت الأضواء» لتحصل على مفاتيح مجاناً.", "スポットライトを見てカギを無料でゲットしよう。", "스포트라이트를 보고 열쇠를 무료로 받으세요.",
            "观看聚光灯展示即可免费获得钥匙。", "Xem tiêu điểm để nhận chìa khóa miễn phí.");
        // Kept apart from the keys note instead of sharing a template, since the item name takes
        // different forms: Russian, Arabic, Japanese, Korean and Chinese keep HOVERBOARD in
        // capitals, Vietnamese says "ván bay", and the rest use an ordinary plural such as
        // "hoverboards".
        t.SetRow(nameof(spotlightNoteHoverboard), "Watch a spotlight to get free hoverboards.",
            "Посмотри показ «В центре внимания» и получи HOVERBOARD бесплатно.",
            "Regardez une présentation « À l'affiche » pour obtenir des hoverboards gratuits.",
            "Sieh dir ein Rampenlicht an und hol dir gratis Hoverboards.", "Mira un «En el foco» para conseguir hoverboards gratis.",
            "Assista a um destaque para ganhar hoverboards grátis.", "شاهد عرض «تحت الأضواء» لتحصل على HOVERBOARD مجاناً.",
            "スポットライトを見てHOVERBOARDを無料でゲットしよう。", "스포트라이트를 보고 HOVERBOARD를 무료로 받으세요.", "观看聚光灯展示即可免费获得HOVERBOARD。",
            "Xem tiêu điểm để nhận ván bay miễn phí.");
        t.SetRow(nameof(serviceNeedsServer), "Needs the score server, which is off.", "Нужен сервер рекордов, а он выключен.",
            "Nécessite le serveur de scores, qui est désactivé.", "Braucht den Punkteserver, der ist aus.",
            "Necesita el servidor de puntuaciones, que está apagado.", "Precisa do servidor de pontuações, que está desligado.",
            "يحتاج إلى خادم النتائج، وهو متوقف.", "スコアサーバーが必要ですが、オフになっています。", "점수 서버가 필요하지만 꺼져 있습니다.",
            "需要成绩服务器，但它已关闭。", "Cần máy chủ điểm, nhưng máy chủ đang tắt.");
        t.SetRow(nameof(serviceNeedsProfile), "Log in with a name first.", "Сначала войди под своим именем.", "Connectez-vous d'abord avec un nom.",
            "Melde dich zuerst mit einem Namen an.", "Primero inicia sesión con un nombre.", "Entre primeiro com um nome.", "سجّل الدخول باسم أولاً.",
            "まず名前でログインしてください。", "먼저 이름으로 로그인하세요.", "请先用名字登录。", "Hãy đăng nhập bằng một cái tên trước.");
        // The Korean title reads "my name" (내 이름), in the player's own voice; the friend code
        // label does the same with 내 친구 코드.
        t.SetRow(nameof(profileTitle), "YOUR NAME", "ТВОЁ ИМЯ", "TON NOM", "DEIN NAME", "TU NOMBRE", "SEU NOME", "اسمك", "あなたの名前", "내 이름", "你的名字",
            "TÊN CỦA BẠN");
        // The limits 3 and 16 are typed into every translation. If the accepted length of a name
        // changes, all eleven texts must change with it, or players will be told a rule that no
        // longer holds.
        t.SetRow(nameof(profileNote), "3 to 16 characters, shown to other players. Pick a picture too.",
            "От 3 до 16 символов, его увидят другие игроки. Выбери и картинку.",
            "De 3 à 16 caractères, visible par les autres joueurs. Choisissez aussi une image.",
            "3 bis 16 Zeichen, für andere Spieler sichtbar. Wähle auch ein Bild.",
            "De 3 a 16 caracteres, lo verán otros jugadores. Elige también una imagen.",
            "De 3 a 16 caracteres, visível para outros jogadores. Escolha também uma imagem.",
            "من 3 إلى 16 حرفاً، يراه اللاعبون الآخرون. اختر صورة أيضاً.", "3～16文字。ほかのプレイヤーに表示されます。画像も選んでね。",
            "3~16자, 다른 플레이어에게 보입니다. 사진도 고르세요.", "3 到 16 个字符，其他玩家可见。再选一张头像。",
            "Từ 3 đến 16 ký tự, người chơi khác sẽ thấy. Hãy chọn cả ảnh.");
        // Several languages show the same two letters, yet each still needs its own argument:
        // leaving out a repeated "OK" would move the later languages out of place. Spanish,
        // Arabic, Korean and Chinese use a word.
        t.SetRow(nameof(profileButtonOk), "OK", "ОК", "OK", "OK", "ACEPTAR", "OK", "موافق", "OK", "확인", "确定", "OK");
        t.SetRow(nameof(profileNameRefused), "This name cannot be used. Try another.", "Это имя нельзя использовать. Попробуй другое.",
            "Ce nom ne peut pas être utilisé. Essayez-en un autre.", "Dieser Name geht nicht. Versuch einen anderen.",
            "Ese nombre no se puede usar. Prueba otro.", "Esse nome não pode ser usado. Tente outro.", "لا يمكن استخدام هذا الاسم. جرّب اسماً آخر.",
            "この名前は使えません。別の名前にしてね。", "이 이름은 사용할 수 없습니다. 다른 이름을 써 보세요.", "这个名字不能用，换一个吧。",
            "Không thể dùng tên này. Hãy thử tên khác.");
        // Ends in a colon in every language and has no {0}, so the code has to be shown after or
        // beside it by the caller.
        t.SetRow(nameof(friendCodeYours), "Your friend code:", "Твой код друга:", "Ton code ami :", "Dein Freundescode:", "Tu código de amigo:",
            "Seu código de amigo:", "رمز الصداقة الخاص بك:", "あなたのフレンドコード:", "내 친구 코드:", "你的好友码：", "Mã bạn bè của bạn:");
        t.SetRow(nameof(friendCodeEnter), "Friend's code", "Код друга", "Code d'un ami", "Code eines Freundes", "Código de un amigo",
            "Código de um amigo", "رمز صديق", "フレンドのコード", "친구 코드", "好友的代码", "Mã của bạn bè");
        t.SetRow(nameof(friendButtonAdd), "ADD", "ДОБАВИТЬ", "AJOUTER", "HINZUFÜGEN", "AÑADIR", "ADICIONAR", "إضافة", "追加", "추가", "添加", "THÊM");
        t.SetRow(nameof(friendAdded), "You are now friends!", "Теперь вы друзья!", "Vous êtes maintenant amis !", "Ihr seid jetzt Freunde!",
            "¡Ahora sois amigos!", "Agora vocês são amigos!", "أصبحتما صديقين!", "フレンドになりました！", "이제 친구가 되었어요!", "你们现在是好友了！",
            "Hai bạn đã là bạn bè!");
        t.SetRow(nameof(friendCodeUnknown), "No player has this code.", "Ни у кого нет такого кода.", "Aucun joueur n'a ce code.",
            "Kein Spieler hat diesen Code.", "Ningún jugador tiene este código.", "Nenhum jogador tem esse código.", "لا يملك أي لاعب هذا الرمز.",
            "このコードのプレイヤーはいません。", "이 코드를 가진 플레이어가 없습니다.", "没有玩家使用这个代码。", "Không người chơi nào có mã này.");
        // {0} stands in mid-sentence and at a different place in each language, so the code must
        // be put in by formatting, not by adding it to the end. With the code ABC the English text
        // reads "Add my friend code ABC in the invite dialog."
        t.SetRow(nameof(inviteMessage), "Come play Quorvex with me! Add my friend code {0} in the invite dialog.",
            "Давай играть в Quorvex вместе! Добавь мой код друга {0} в окне приглашения.",
            "Viens jouer à Quorvex avec moi ! Ajoute mon code ami {0} dans la fenêtre d'invitation.",
            "Spiel Quorvex mit mir! Gib meinen Freundescode {0} im Einladungsfenster ein.",
            "¡Ven a jugar a Quorvex conmigo! Añade mi código de amigo {0} en la ventana de invitación.",
            "Venha jogar Quorvex comigo! Adicione meu código de amigo {0} na janela de convite.",
            "تعال والعب Quorvex معي! أضف رمز صداقتي {0} في نافذة الدعوة.",
            "いっしょにQuorvexで遊ぼう！招待画面でフレンドコード {0} を入力してね。",
            "Quorvex 같이 하자! 초대 창에 내 친구 코드 {0}를 입력해 줘.",
            "来和我一起玩 Quorvex！在邀请窗口输入我的好友码 {0}。",
            "Chơi Quorvex cùng mình nhé! Nhập mã bạn bè {0} của mình trong hộp mời.");
        t.SetRow(nameof(noticeCopied), "Copied to the clipboard", "Скопировано в буфер обмена", "Copié dans le presse-papiers",
            "In die Zwischenablage kopiert", "Copiado al portapapeles", "Copiado para a área de transferência", "نُسخ إلى الحافظة",
            "クリップボードにコピーしました", "클립보드에 복사했습니다", "已复制到剪贴板", "Đã chép vào bộ nhớ tạm");
        // Reports two results at once, the saved picture and the copied text, so it fits only when
        // both have happened; noticeCopied covers copying alone. Only the English text names the
        // clipboard, the others just say that the text was copied.
        t.SetRow(nameof(noticeShareSaved), "Picture saved, text copied to the clipboard", "Картинка сохранена, текст скопирован",
            "Image enregistrée, texte copié", "Bild gespeichert, Text kopiert", "Imagen guardada, texto copiado", "Imagem salva, texto copiado",
            "حُفظت الصورة ونُسخ النص", "画像を保存し、テキストをコピーしました", "사진을 저장하고 글을 복사했습니다", "图片已保存，文字已复制",
            "Đã lưu ảnh và chép nội dung");
    }
}
