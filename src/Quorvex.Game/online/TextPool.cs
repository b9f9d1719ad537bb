namespace Quorvex.Game.Online;

/// <summary>
/// Hands out one string per distinct text: answers that repeat the same names and addresses reuse
/// the strings of earlier answers instead of cutting new ones.
/// </summary>
public sealed class TextPool
{
    /// <summary>Distinct texts kept at most; past it the pool starts afresh.</summary>
    public const int MaxTexts = 1024;

    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> _lookup;

    public TextPool() => _lookup = _texts.GetAlternateLookup<ReadOnlySpan<char>>();

    public int Count => _texts.Count;

    /// <summary>The pooled string equal to <paramref name="text"/>, made on first sight.</summary>
    public string Get(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty) return "";
        if (_lookup.TryGetValue(text, out var known)) return known;
        if (_texts.Count >= MaxTexts) _texts.Clear();
        var made = text.ToString();
        _texts[made] = made;
        return made;
    }
}
