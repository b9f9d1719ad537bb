using System.Globalization;

namespace Quorvex.Game.Online;

// Rival lines: "name;picture address;score", one per line, further fields ignored.
public static partial class ScoreRequests
{
    private const NumberStyles RivalScoreStyle =
        NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;

    /// <summary>
    /// Appends, in the order sent, every rival scoring at least <paramref name="best"/>. Empty lines
    /// are skipped; the first line without a readable score ends the list, keeping what came before.
    /// </summary>
    /// <returns>The number of rivals appended.</returns>
    public static int ReadRivals(string? answer, float best, List<string> names, List<float> scores, List<string> avatars)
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
            var fields = line.Split(';');
            if (fields.Length < 3 || !TryReadRivalScore(fields[2], out var score)) break;
            if ((double)score < best) continue;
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
