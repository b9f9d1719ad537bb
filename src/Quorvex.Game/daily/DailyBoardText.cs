namespace Quorvex.Game.Daily;

/// <summary>The daily board as /daily/scores sends it: "Done;RANK", then one "name;score" line per entry, best first.</summary>
public sealed record DailyBoardText(int Rank, IReadOnlyList<(string Name, long Score)> Entries)
{
    private const int MaxEntries = 100;
    private const int MaxName = 24;

    /// <summary>Null for anything that is not such an answer.</summary>
    public static DailyBoardText? TryParse(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length > 64 * 1024) return null;
        var lines = text.Split('\n');
        var head = lines[0].Split(';');
        if (head.Length != 2 || head[0] != "Done" || !int.TryParse(head[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var rank)) return null;
        var entries = new List<(string, long)>();
        for (var i = 1; i < lines.Length && entries.Count < MaxEntries; i++)
        {
            var cut = lines[i].LastIndexOf(';');
            if (cut <= 0 || !long.TryParse(lines[i].AsSpan(cut + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var score)) continue;
            var name = lines[i][..cut];
            entries.Add((name.Length > MaxName ? name[..MaxName] : name, score));
        }
        return new DailyBoardText(rank, entries);
    }
}
