namespace Quorvex.Game.Online;

/// <summary>The requests the game sends its score server; each has its own address and form fields.</summary>
public enum ScoreRequest
{
    /// <summary>The player's best score; stored only on "Done".</summary>
    PostScore,

    /// <summary>The rivals of the player's country, as rival lines.</summary>
    CountryList,

    /// <summary>The multiplayer ranking, as rival lines.</summary>
    MultiplayerList,

    /// <summary>The world top list; configured, though no screen asks for it yet.</summary>
    WorldList,

    /// <summary>Today's mission record.</summary>
    Mission,

    /// <summary>Today's challenge record.</summary>
    Challenge,
}
