namespace Quorvex.Game.Content;

/// <summary>The letters of the chunk grid.</summary>
internal static class ChunkLegend
{
    public const char Empty = '.';
    public const char Low = 'L';
    public const char High = 'H';
    public const char Cones = 'n';
    public const char Train = 'T';
    public const char MovingTrain = 'M';
    public const char Ramp = 'R';
    public const char Coins = 'c';
    public const char CoinArc = 'C';
    public const char SkyCoins = '^';
    public const char Key = 'k';
    public const char PowerUp = 'p';
    public const char Goods = 's';
    public const char Trampoline = 'j';
    public const char Mission = 'm';
    public const char Letter = 'x';
    public const char Gate = 'g';
    public const char Balloon = 'o';
    public const char BonusEntry = 'e';
    public const char BonusBox = 'b';
    /// <summary>Between two cells: a side wall on that lane boundary.</summary>
    public const char Wall = '|';
    /// <summary>After the three cells: a tunnel roof over the row.</summary>
    public const char Tunnel = 't';

    /// <summary>Letters that stand on the street and stop the runner; at most one per cell, written first.</summary>
    public const string Solids = "LHnTMR";

    public const string Pickups = "cC^kpsjmxgoeb";

    /// <summary>Letters whose consecutive rows in one lane make one object.</summary>
    public const string RunLetters = "TMRcC^";

    public static bool IsSolid(char c) => Solids.Contains(c, StringComparison.Ordinal);

    public static bool IsKnown(char c) => IsSolid(c) || Pickups.Contains(c, StringComparison.Ordinal);
}
