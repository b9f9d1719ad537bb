using System.Runtime.CompilerServices;
using Quorvex.Game.Core;

namespace Quorvex.Game.Ui;

/// <summary>
/// Every text the player reads, one list of eleven per key in the language order below. The tables
/// are built at first use and never change; the current language is Modules.indexLanguage.
/// </summary>
public static partial class AllLanguages
{
    public const int LanguageCount = 11;

    public static readonly IReadOnlyList<string> listLanguage =
        ["English", "Русский", "Français", "Deutsch", "Español", "Português", "عربى", "日本語", "한국어", "中文", "Tiếng Việt"];

    /// <summary>What "SaveSetLanguage" stores and the device language maps to.</summary>
    public static readonly IReadOnlyList<string> listLangShort =
        ["EN", "RU", "FR", "DE", "ES", "PT", "SA", "JP", "KR", "CN", "VN"];

    public static string gameName = "Quorvex";

    /// <summary>A language marked false is hidden from the list and never chosen automatically.</summary>
    public static List<bool> listSupport = AllSupported();

    private static LanguageTable? s_table;

    private static LanguageTable Table => s_table ??= Build();

    /// <summary>The current language's index, kept inside the table.</summary>
    public static int CurrentIndex => (uint)Modules.indexLanguage < LanguageCount ? Modules.indexLanguage : 0;

    /// <summary>The key's text in the current language.</summary>
    public static string Text(IReadOnlyList<string> key) => key[CurrentIndex];

    /// <summary>Position of a short code in <see cref="listLangShort"/>, or -1.</summary>
    public static int IndexOfShort(string code)
    {
        for (var i = 0; i < listLangShort.Count; i++)
        {
            if (listLangShort[i] == code) return i;
        }
        return -1;
    }

    /// <summary>Every text of every table with the language it is drawn in (for the font glyph dump).</summary>
    public static IEnumerable<(int languageIndex, string text)> EnumerateAllTexts()
    {
        for (var i = 0; i < LanguageCount; i++)
        {
            yield return (i, listLanguage[i]);
            yield return (i, gameName);
        }
        var table = Table;
        foreach (var key in table.Order)
        {
            var texts = table.Key(key);
            for (var i = 0; i < texts.Length; i++) yield return (i, texts[i]);
        }
        foreach (var key in table.NestedOrder)
        {
            foreach (var entry in table.Nested(key))
            {
                for (var i = 0; i < entry.Length; i++) yield return (i, entry[i]);
            }
        }
    }

    /// <summary>Names of the plain text keys in build order.</summary>
    public static IReadOnlyList<string> KeyNames => Table.Order;

    /// <summary>Back to the process-start state; the tables are built again at next use.</summary>
    public static void ResetStatics()
    {
        gameName = "Quorvex";
        listSupport = AllSupported();
        ResetResourceLists();
        s_table = null;
        s_composed.Clear();
    }

    private static IReadOnlyList<string> Key([CallerMemberName] string name = "") => Table.Key(name);

    private static IReadOnlyList<IReadOnlyList<string>> Nested([CallerMemberName] string name = "") => Table.Nested(name);

    private static List<bool> AllSupported()
    {
        var list = new List<bool>(LanguageCount);
        for (var i = 0; i < LanguageCount; i++) list.Add(true);
        return list;
    }
}
