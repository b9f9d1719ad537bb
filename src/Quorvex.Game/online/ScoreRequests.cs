using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Online;

/// <summary>
/// What the game's requests to its score server send and how their answers read. The requests
/// themselves are <see cref="ScoreCall"/> objects their owners keep: the rival loader, the
/// results page and the mission and challenge dialogs.
/// </summary>
public static partial class ScoreRequests
{
    public const string ScoreTable = "useQuorvex";
    public const string MissionsTable = "MissionsVond";
    public const string ChallengeTable = "ChallengeVond";
    public const string ListLimit = "30";

    /// <summary>The protocol's word for "none": no name, no picture, no country, no device.</summary>
    public const string Nothing = "Null";

    /// <summary>The only answer that means a post was stored.</summary>
    public const string DoneAnswer = "Done";

    /// <summary>The answer of a list or task request that has nothing.</summary>
    public const string NoneAnswer = "null";

    /// <summary>
    /// False when the game runs with online features off (no server address was given); a bare world
    /// without launch options uses the addresses in Modules.
    /// </summary>
    public static bool IsOnline(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var launch = world.Services.Find<GameLaunchOptions>();
        return launch is null || !string.IsNullOrWhiteSpace(launch.ServerAddress);
    }

    /// <summary>The address each request is posted to, as configured in Modules.</summary>
    public static string Address(ScoreRequest kind) => kind switch
    {
        ScoreRequest.PostScore => Modules.linkPost,
        ScoreRequest.CountryList => Modules.linkGetCountry,
        ScoreRequest.MultiplayerList => Modules.linkGetDataMultiplayer,
        ScoreRequest.WorldList => Modules.linkGet,
        ScoreRequest.Mission => Modules.linkGetMissions,
        _ => Modules.linkGetChallenge,
    } ?? "";

    /// <summary>True for exactly "Done": a trailing space or another case is not a stored post.</summary>
    public static bool IsStored(string? answer) => string.Equals(answer, DoneAnswer, StringComparison.Ordinal);

    /// <summary>True for an empty answer or "null": no list, no mission, no challenge.</summary>
    public static bool IsNone(string? answer) =>
        string.IsNullOrEmpty(answer) || string.Equals(answer, NoneAnswer, StringComparison.Ordinal);
}
