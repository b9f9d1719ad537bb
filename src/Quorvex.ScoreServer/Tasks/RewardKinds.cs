namespace Quorvex.ScoreServer.Tasks;

/// <summary>The reward kinds the game pays out, with the most a single task may give of each.</summary>
internal static class RewardKinds
{
    public const int Coins = 0;
    public const int Keys = 1;
    public const int Hoverboards = 2;
    public const int HeadStarts = 3;
    public const int ScoreBoosters = 4;

    public static bool IsKnown(int kind) => kind is >= Coins and <= ScoreBoosters;

    /// <summary>Head starts cap at 10 and score boosters at 7 in the game; more would be lost.</summary>
    public static int MaxAmount(int kind) => kind switch
    {
        Coins => 100_000,
        Keys => 100,
        Hoverboards => 100,
        HeadStarts => 10,
        ScoreBoosters => 7,
        _ => 0,
    };
}
