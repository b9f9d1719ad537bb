using Quorvex.Game.Ui;

namespace Quorvex.Game.Online;

// Names as players see them: the protocol's "Null" is no name, not a name.
public static partial class ScoreRequests
{
    /// <summary>True for the protocol's no-name ("Null" in any case) and for a blank name.</summary>
    public static bool IsNoName(ReadOnlySpan<char> name)
    {
        var trimmed = name.Trim();
        return trimmed.IsEmpty || trimmed.Equals(Nothing, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>A rival's name for the screen: the localized no-name text in place of "Null".</summary>
    public static string ShownName(string name) => IsNoName(name) ? AllLanguages.Text(AllLanguages.topNoName) : name;

    /// <summary>The player's own row: their network name, or "You" when they have none.</summary>
    public static string OwnShownName()
    {
        var name = PlayerName();
        return IsNoName(name) ? AllLanguages.Text(AllLanguages.topYou) : name;
    }

    /// <summary>True when a leaderboard line is the player's own stored post (name, picture and best score as sent).</summary>
    public static bool IsOwnLine(ReadOnlySpan<char> name, ReadOnlySpan<char> avatar, ReadOnlySpan<char> score) =>
        PlayerId() != Nothing
        && TryReadRivalScore(score, out var value) && value == PlayerScoreValue()
        && name.Trim().SequenceEqual(PlayerName()) && avatar.Trim().SequenceEqual(PlayerAvatar());
}
