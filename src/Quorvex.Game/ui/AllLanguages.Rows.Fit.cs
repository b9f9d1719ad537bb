namespace Quorvex.Game.Ui;

// Rows for composite texts built whole per language. Each row: the key property, then one SetRow with the eleven texts in language order
// (EN, RU, FR, DE, ES, PT, AR, JA, KO, ZH, VI).
// "{n}" is the number and "{name}" the name: each language puts them in its own order, so a right-to-left line reads right too.
public static partial class AllLanguages
{
    /// <summary>A shop row's count of a good the player owns.</summary>
    public static IReadOnlyList<string> fitTotalCount => Key();

    /// <summary>A mystery-box prize counted in units (coins, keys): "300 COIN PACKAGE".</summary>
    public static IReadOnlyList<string> fitPrizeAmount => Key();

    /// <summary>A mystery-box prize counted in pieces: "2x HOVERBOARD".</summary>
    public static IReadOnlyList<string> fitPrizeTimes => Key();

    /// <summary>The d-pad's sides named on their own, for the controls list's cells and the item buttons.</summary>
    public static IReadOnlyList<string> fitPadLeft => Key();

    public static IReadOnlyList<string> fitPadRight => Key();

    /// <summary>The text of <paramref name="key"/> in the current language with <paramref name="number"/> (and <paramref name="name"/>) put in.</summary>
    public static string Compose(IReadOnlyList<string> key, long number, string name = "") =>
        Text(key).Replace("{n}", number.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{name}", name, StringComparison.Ordinal);

    // Counts made once per row, language and number and kept: a page that opens again makes no new strings.
    private static readonly Dictionary<(IReadOnlyList<string> Key, int Language, long Number), string> s_composed = [];

    /// <summary><see cref="Compose"/> for a number alone, each text made once and kept for the next time.</summary>
    public static string ComposeKept(IReadOnlyList<string> key, long number)
    {
        var id = (key, CurrentIndex, number);
        if (s_composed.TryGetValue(id, out var text)) return text;
        text = Compose(key, number);
        s_composed[id] = text;
        return text;
    }

    private static void AddRowsFit(LanguageTable t)
    {
        t.SetRow(nameof(fitTotalCount), "Total: {n}", "Всего: {n}", "Total\u00A0: {n}", "Gesamt: {n}", "Total: {n}", "Total: {n}",
            "المجموع: {n}", "所持数：{n}", "보유: {n}", "拥有：{n}", "Tổng: {n}");
        t.SetRow(nameof(fitPrizeAmount), "{n} {name}", "{n} {name}", "{n} {name}", "{n} {name}", "{n} {name}", "{n} {name}",
            "{name} {n}", "{name} {n}", "{name} {n}", "{name} {n}", "{n} {name}");
        t.SetRow(nameof(fitPrizeTimes), "{n}x {name}", "{n}x {name}", "{n}x {name}", "{n}x {name}", "{n}x {name}", "{n}x {name}",
            "{name} ×{n}", "{name} ×{n}", "{name} ×{n}", "{name} ×{n}", "{n}x {name}");
        t.SetRow(nameof(fitPadLeft), "D-pad left", "Крестовина влево", "Croix gauche", "Steuerkreuz links", "Cruceta izquierda",
            "Direcional esquerda", "يسار لوحة الاتجاهات", "十字キー左", "방향 패드 왼쪽", "方向键左", "Phím hướng trái");
        t.SetRow(nameof(fitPadRight), "D-pad right", "Крестовина вправо", "Croix droite", "Steuerkreuz rechts", "Cruceta derecha",
            "Direcional direita", "يمين لوحة الاتجاهات", "十字キー右", "방향 패드 오른쪽", "方向键右", "Phím hướng phải");
    }
}
