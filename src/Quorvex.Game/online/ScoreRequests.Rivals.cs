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
    /// Names and addresses come from <paramref name="texts"/> when given, so a repeated answer
    /// makes no new strings.
    /// </summary>
    /// <returns>The number of rivals appended.</returns>
    public static int ReadRivals(string? answer, float best, List<string> names, List<float> scores, List<string> avatars,
        (string Name, string Avatar, long Score)? own = null, TextPool? texts = null)
    {
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(scores);
        ArgumentNullException.ThrowIfNull(avatars);
        if (IsNone(answer)) return 0;
        var added = 0;
        var rest = answer.AsSpan();
        for (var more = true; more;)
        {
            var end = rest.IndexOf('\n');
            more = end >= 0;
            var line = (more ? rest[..end] : rest).TrimEnd('\r');
            if (more) rest = rest[(end + 1)..];
            if (line.IsEmpty) continue;
            if (added == MaxRivals) break;
            if (!TrySplitRival(line, out var name, out var avatar, out var scoreText) || !TryReadRivalScore(scoreText, out var score)) break;
            if ((double)score < best) continue;
            if (own is { } me && score == me.Score && name.SequenceEqual(me.Name) && avatar.SequenceEqual(me.Avatar))
            {
                own = null;
                continue;
            }
            names.Add(IsNoName(name) ? Ui.AllLanguages.Text(Ui.AllLanguages.topNoName) : texts?.Get(name) ?? name.ToString());
            scores.Add(score);
            avatars.Add(texts?.Get(avatar) ?? avatar.ToString());
            added++;
        }
        return added;
    }

    /// <summary>A decimal integer with an optional sign and white space around it.</summary>
    public static bool TryReadRivalScore(ReadOnlySpan<char> field, out long score) =>
        long.TryParse(field, RivalScoreStyle, CultureInfo.InvariantCulture, out score);

    // The first three ';'-separated fields; false when there are fewer.
    private static bool TrySplitRival(ReadOnlySpan<char> line, out ReadOnlySpan<char> name, out ReadOnlySpan<char> avatar,
        out ReadOnlySpan<char> score)
    {
        name = avatar = score = default;
        var first = line.IndexOf(';');
        if (first < 0) return false;
        var afterName = line[(first + 1)..];
        var second = afterName.IndexOf(';');
        if (second < 0) return false;
        name = line[..first];
        avatar = afterName[..second];
        var afterAvatar = afterName[(second + 1)..];
        var third = afterAvatar.IndexOf(';');
        score = third < 0 ? afterAvatar : afterAvatar[..third];
        return true;
    }

    /// <summary>A decimal integer with an optional sign and white space around it.</summary>
    public static bool TryReadRivalScore(string? field, out long score) =>
        long.TryParse(field, RivalScoreStyle, CultureInfo.InvariantCulture, out score);
}
