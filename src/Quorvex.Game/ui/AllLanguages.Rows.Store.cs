/*
 * Holds the warnings for the times when progress cannot be written to disk. Three banner texts
 * tell the causes apart and say what becomes of the player's progress in each case, and a shorter
 * strip text states only that nothing is being saved. AddRowsStore puts them into the
 * LanguageTable under the property names, and the properties ask Key() for them. The texts make
 * promises about how saving behaves, so they have to be checked whenever that behaviour changes.
 */
namespace Quorvex.Game.Ui;

// Rows for saving problems and the data folder. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
public static partial class AllLanguages
{
    /// <summary>The banner while the save folder can only be read.</summary>
    public static IReadOnlyList<string> storeReadOnly => Key();

    /// <summary>The banner while there is no save file at all.</summary>
    public static IReadOnlyList<string> storeMemoryOnly => Key();

    /// <summary>The banner while saves fail on an open file (a full disk).</summary>
    public static IReadOnlyList<string> storeSaveFailing => Key();

    /// <summary>The strip along the bottom edge once the banner's time is up.</summary>
    public static IReadOnlyList<string> storeNotSaving => Key();

    /// <summary>
    /// The rows stand in a different order from the properties above, which does no harm because
    /// each row is tied to its property by name. Only the order of the eleven texts inside a row
    /// carries meaning.
    /// </summary>
    private static void AddRowsStore(LanguageTable t)
    {
        // Names no cause and no remedy, so the one text can follow any of the three banners. It is
        // also the shortest of the four, which suits a strip along the edge of the screen; keep
        // translations brief.
        t.SetRow(nameof(storeNotSaving),
            "Progress is not being saved",
            "Прогресс не сохраняется",
            "La progression n'est pas enregistrée",
            "Fortschritt wird nicht gespeichert",
            "El progreso no se está guardando",
            "O progresso não está sendo salvo",
            "لا يتم حفظ التقدم",
            "進行状況は保存されていません",
            "진행 상황이 저장되지 않습니다",
            "进度未被保存",
            "Tiến trình không được lưu");
        // The second sentence separates this case from storeMemoryOnly: the folder can still be
        // read, so the earlier progress is there and only new progress is at risk. Showing the
        // wrong one of the two would tell players their old progress is missing, or loaded when it
        // is not.
        t.SetRow(nameof(storeReadOnly),
            "Progress cannot be saved: the save folder is read-only. Your earlier progress is loaded.",
            "Прогресс не сохраняется: папка сохранений только для чтения. Прежний прогресс загружен.",
            "Impossible d'enregistrer : le dossier de sauvegarde est en lecture seule. Votre progression est chargée.",
            "Speichern nicht möglich: Der Speicherordner ist schreibgeschützt. Dein bisheriger Fortschritt ist geladen.",
            "No se puede guardar: la carpeta de guardado es de solo lectura. Tu progreso anterior está cargado.",
            "Não é possível salvar: a pasta de salvamento é somente leitura. Seu progresso anterior foi carregado.",
            "لا يمكن حفظ التقدم: مجلد الحفظ للقراءة فقط. تم تحميل تقدمك السابق.",
            "進行状況を保存できません。保存フォルダーが読み取り専用です。以前の進行状況は読み込まれています。",
            "진행 상황을 저장할 수 없습니다. 저장 폴더가 읽기 전용입니다. 이전 진행 상황은 불러왔습니다.",
            "无法保存进度：存档文件夹为只读。之前的进度已载入。",
            "Không thể lưu tiến trình: thư mục lưu chỉ đọc. Tiến trình trước đó đã được tải.");
        // Here the folder is of no use even for reading, so the text speaks of the present session
        // only: progress lasts until the game closes and is then gone.
        t.SetRow(nameof(storeMemoryOnly),
            "Progress cannot be saved: the save folder cannot be used. It is kept until the game closes.",
            "Прогресс не сохраняется: папку сохранений нельзя использовать. Он хранится до закрытия игры.",
            "Impossible d'enregistrer : le dossier de sauvegarde est inutilisable. La progression est gardée jusqu'à la fermeture du jeu.",
            "Speichern nicht möglich: Der Speicherordner ist nicht nutzbar. Der Fortschritt bleibt bis zum Beenden erhalten.",
            "No se puede guardar: la carpeta de guardado no se puede usar. El progreso se conserva hasta cerrar el juego.",
            "Não é possível salvar: a pasta de salvamento não pode ser usada. O progresso fica até fechar o jogo.",
            "لا يمكن حفظ التقدم: لا يمكن استخدام مجلد الحفظ. يبقى التقدم حتى إغلاق اللعبة.",
            "進行状況を保存できません。保存フォルダーを使用できません。ゲームを閉じるまで保持されます。",
            "진행 상황을 저장할 수 없습니다. 저장 폴더를 사용할 수 없습니다. 게임을 닫을 때까지 유지됩니다.",
            "无法保存进度：存档文件夹无法使用。进度将保留到游戏关闭。",
            "Không thể lưu tiến trình: không dùng được thư mục lưu. Tiến trình được giữ đến khi đóng trò chơi.");
        // The full disk is put as a question because it is a likely cause and not a known one.
        // Unlike the two folder texts, this one promises another try at every save, so the trouble
        // may pass without a restart.
        t.SetRow(nameof(storeSaveFailing),
            "Saving failed (is the disk full?). The game tries again at every save.",
            "Не удалось сохранить (диск заполнен?). Игра пробует снова при каждом сохранении.",
            "L'enregistrement a échoué (disque plein ?). Le jeu réessaie à chaque sauvegarde.",
            "Speichern fehlgeschlagen (Festplatte voll?). Das Spiel versucht es bei jedem Speichern erneut.",
            "No se pudo guardar (¿disco lleno?). El juego lo intenta de nuevo en cada guardado.",
            "Falha ao salvar (disco cheio?). O jogo tenta de novo a cada salvamento.",
            "فشل الحفظ (هل القرص ممتلئ؟). تحاول اللعبة مجددًا عند كل حفظ.",
            "保存に失敗しました（ディスクがいっぱいですか？）。保存のたびに再試行します。",
            "저장하지 못했습니다(디스크가 가득 찼나요?). 저장할 때마다 다시 시도합니다.",
            "保存失败（磁盘已满？）。每次保存时都会重试。",
            "Lưu thất bại (ổ đĩa đầy?). Trò chơi thử lại mỗi lần lưu.");
    }
}
