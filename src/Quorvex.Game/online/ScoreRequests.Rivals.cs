using System.Globalization;

namespace Quorvex.Game.Online;

// Rival lines: "name;picture address;score", one per line, further fields ignored.
public static partial class ScoreRequests
{
    /// <summary>Most rivals one answer may add; the server sends 30, a longer answer is cut.</summary>
    public const int MaxRivals = 100;

    private const NumberStyles RivalScoreStyle =
        NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;

    /// <summary>
    /// Appends, in the order sent, every rival scoring at least <paramref name="best"/>. Empty lines
    /// are skipped; the first line without a readable score ends the list, keeping what came before.
    /// The first line equal to <paramref name="own"/> (the player's own stored post) is left out.
    /// </summary>
    /// <returns>The number of rivals appended.</returns>
    public static int ReadRivals(string? answer, float best, List<string> names, List<float> scores, List<string> avatars,
        (string Name, string Avatar, long Score)? own = null)
    {
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(scores);
        ArgumentNullException.ThrowIfNull(avatars);
        if (IsNone(answer)) return 0;
        var added = 0;
        foreach (var raw in answer!.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Length == 0) continue;
            if (added == MaxRivals) break;
            var fields = line.Split(';');
            if (fields.Length < 3 || !TryReadRivalScore(fields[2], out var score)) break;
            if ((double)score < best) continue;
            if (own is { } me && score == me.Score && fields[0] == me.Name && fields[1] == me.Avatar)
            {
                own = null;
                continue;
            }
            names.Add(fields[0]);
            scores.Add(score);
            avatars.Add(fields[1]);
            added++;
        }
        return added;
    }

    /// <summary>A decimal integer with an optional sign and white space around it.</summary>
    public static bool TryReadRivalScore(string? field, out long score) =>
        long.TryParse(field, RivalScoreStyle, CultureInfo.InvariantCulture, out score);
}
