namespace Quorvex.Platform.Services;

public enum ScoreScope
{
    /// <summary>The logged-in player's own stored score.</summary>
    Player = 0,

    /// <summary>The scores of the player and their friends who play.</summary>
    Friends = 1,
}
