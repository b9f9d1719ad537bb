using Quorvex.Game.Online;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// A leaderboard panel with its rows made once: an answer refills them in place, so a page shown
/// after every run builds nothing. Its "Content" child holds the rows in order.
/// </summary>
public sealed class LeaderboardList : Component
{
    /// <summary>Longest name a row shows; the server keeps names shorter, garbage is cut.</summary>
    public const int NameMaxLength = 32;

    /// <summary>Longest score text a row shows.</summary>
    public const int ScoreMaxLength = 20;

    public RectTransform? content;
    public List<LeaderboardRow> rows = [];
    public float rowHeight = 46f;

    /// <summary>Rows showing a rival now.</summary>
    public int CountShown { get; private set; }

    /// <summary>
    /// The readable rival lines of an answer, in order. Empty lines and lines without a name, a
    /// picture field and a whole-number score are passed over but keep their place in the count.
    /// "null", an empty answer and garbage give nothing. A "Null" name reads as the no-name text.
    /// </summary>
    public static List<LeaderboardLine> ReadLines(string? answer, int maxLines)
    {
        var lines = new List<LeaderboardLine>();
        if (ScoreRequests.IsNone(answer)) return lines;
        var raw = answer!.Split('\n');
        var ownFound = false;
        for (var i = 0; i < raw.Length && lines.Count < maxLines; i++)
        {
            var line = raw[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            var fields = line.Split(';');
            if (fields.Length < 3 || !ScoreRequests.TryReadRivalScore(fields[2], out _)) continue;
            // The player's own line carries their name (or "You"), never the protocol's no-name.
            var own = !ownFound && ScoreRequests.IsOwnLine(fields[0], fields[1], fields[2]);
            ownFound |= own;
            var name = own ? ScoreRequests.OwnShownName() : ScoreRequests.ShownName(fields[0]);
            lines.Add(new LeaderboardLine(i, Cut(name, NameMaxLength), fields[1].Trim(), Cut(fields[2].Trim(), ScoreMaxLength)));
        }
        return lines;
    }

    /// <summary>Shows <paramref name="lines"/> in the first rows and hides the rest; returns the rows shown.</summary>
    public int Fill(List<LeaderboardLine> lines, Color4 colorLine)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var shown = Math.Min(lines.Count, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row is null || row.IsDestroyed) continue;
            if (i < shown) row.Show(lines[i], colorLine);
            else row.GameObject.SetActive(false);
        }
        CountShown = shown;
        if (content is not null)
        {
            content.SizeDelta = new System.Numerics.Vector2(content.SizeDelta.X, shown * rowHeight);
            content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, 0f);
        }
        GetComponentInChildren<ScrollRect>(includeInactive: true)?.StopMovement();
        return shown;
    }

    private static string Cut(string text, int max)
    {
        if (text.Length <= max) return text;
        var cut = max;
        if (char.IsHighSurrogate(text[cut - 1])) cut--;
        return text[..cut];
    }
}
