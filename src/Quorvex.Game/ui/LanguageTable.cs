using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The texts of every key in the eleven languages, in the order they were built. The English column
/// opens each row; the other languages fill it. A slip in the tables (a row a language forgot, a key
/// English never opened, an entry count that differs) is listed in <see cref="Problems"/> and the
/// row falls back to English, so a bad table never stops the game.
/// </summary>
internal sealed class LanguageTable
{
    private const int English = 0;

    private readonly Dictionary<string, string[]> _keys = new(StringComparer.Ordinal);
    // Slots start empty (null) until a language fills them; Complete leaves none empty.
    private readonly Dictionary<string, string[][]> _nested = new(StringComparer.Ordinal);
    private readonly HashSet<string> _shared = new(StringComparer.Ordinal);

    /// <summary>Key names in build order, plain keys first.</summary>
    public List<string> Order { get; } = [];

    public List<string> NestedOrder { get; } = [];

    public List<string> Problems { get; } = [];

    /// <summary>Opens a row that holds the same text in every language; a language may still override it.</summary>
    public void SetShared(string key, string text)
    {
        if (!OpenRow(key)) return;
        var texts = _keys[key];
        Array.Fill(texts, text);
        _shared.Add(key);
    }

    /// <summary>Opens a row with all eleven texts at once, in language order (the rows of the game's own screens, kept in the AllLanguages.Rows files).</summary>
    public void SetRow(string key, params string[] texts)
    {
        if (texts.Length != AllLanguages.LanguageCount)
        {
            Problems.Add($"EN: {key} has {texts.Length} texts, not {AllLanguages.LanguageCount}");
            return;
        }
        if (!OpenRow(key)) return;
        Array.Copy(texts, _keys[key], texts.Length);
    }

    public void Set(int language, string key, string text)
    {
        if (language == English && !OpenRow(key)) return;
        if (!_keys.TryGetValue(key, out var texts))
        {
            Problems.Add($"{Code(language)}: {key} is not a key");
            return;
        }
        if (texts[language] is not null && !_shared.Contains(key)) Problems.Add($"{Code(language)}: {key} is set twice");
        texts[language] = text;
    }

    public void SetNested(int language, string key, string[] texts)
    {
        if (language == English)
        {
            if (_nested.ContainsKey(key) || _keys.ContainsKey(key))
            {
                Problems.Add($"EN: {key} is opened twice");
                return;
            }
            var entries = new string[texts.Length][];
            for (var i = 0; i < entries.Length; i++) entries[i] = new string[AllLanguages.LanguageCount];
            _nested.Add(key, entries);
            NestedOrder.Add(key);
        }
        if (!_nested.TryGetValue(key, out var rows))
        {
            Problems.Add($"{Code(language)}: {key} is not a nested key");
            return;
        }
        if (rows.Length != texts.Length)
        {
            Problems.Add($"{Code(language)}: {key} has {texts.Length} entries, English has {rows.Length}");
            return;
        }
        for (var i = 0; i < rows.Length; i++)
        {
            if (rows[i][language] is not null) Problems.Add($"{Code(language)}: {key}[{i}] is set twice");
            rows[i][language] = texts[i];
        }
    }

    /// <summary>Gives every text a language left out the English one, and lists it.</summary>
    public void Complete()
    {
        foreach (var key in Order) Fill(key, _keys[key]);
        foreach (var key in NestedOrder)
        {
            var rows = _nested[key];
            for (var i = 0; i < rows.Length; i++) Fill($"{key}[{i}]", rows[i]);
        }
        // Marked-up texts get their plain forms now, not when a label first shows them in a run.
        foreach (var texts in _keys.Values)
        {
            foreach (var text in texts) RichText.Prepare(text);
        }
        foreach (var rows in _nested.Values)
        {
            foreach (var texts in rows)
            {
                foreach (var text in texts) RichText.Prepare(text);
            }
        }
    }

    public string[] Key(string name) => _keys[name];

    public string[][] Nested(string name) => _nested[name];

    private bool OpenRow(string key)
    {
        if (_keys.ContainsKey(key) || _nested.ContainsKey(key))
        {
            Problems.Add($"EN: {key} is opened twice");
            return false;
        }
        _keys.Add(key, new string[AllLanguages.LanguageCount]);
        Order.Add(key);
        return true;
    }

    private void Fill(string name, string[] texts)
    {
        var english = texts[English] ?? name;
        for (var i = 0; i < texts.Length; i++)
        {
            if (texts[i] is not null) continue;
            texts[i] = english;
            Problems.Add($"{Code(i)}: {name} has no text");
        }
    }

    private static string Code(int language) =>
        (uint)language < AllLanguages.LanguageCount ? AllLanguages.listLangShort[language] : language.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
