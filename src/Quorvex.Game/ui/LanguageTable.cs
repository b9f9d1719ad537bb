namespace Quorvex.Game.Ui;

/// <summary>The texts of every key in the eleven languages, in the order they were built.</summary>
internal sealed class LanguageTable
{
    private readonly Dictionary<string, string[]> _keys = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string[][]> _nested = new(StringComparer.Ordinal);

    /// <summary>Key names in build order, plain keys first.</summary>
    public List<string> Order { get; } = [];

    public List<string> NestedOrder { get; } = [];

    public void Add(string key, string[] texts)
    {
        if (texts.Length != AllLanguages.LanguageCount) throw new ArgumentException($"{key} needs {AllLanguages.LanguageCount} texts.");
        _keys.Add(key, texts);
        Order.Add(key);
    }

    public void AddNested(string key, string[][] entries)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Length != AllLanguages.LanguageCount) throw new ArgumentException($"{key}[{i}] needs {AllLanguages.LanguageCount} texts.");
        }
        _nested.Add(key, entries);
        NestedOrder.Add(key);
    }

    public string[] Key(string name) => _keys[name];

    public string[][] Nested(string name) => _nested[name];
}
