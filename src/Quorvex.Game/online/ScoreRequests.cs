using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;

namespace Quorvex.Game.Online;

/// <summary>
/// The game's requests to its score server, as step-wise routines for the main thread: each posts a
/// form, follows the common wait rule and leaves the answer in a <see cref="ScoreReply"/>. Shared by
/// the rival loader, the results page and the mission and challenge dialogs.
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

    /// <summary>
    /// The wait rule: poll every <paramref name="requestTime"/> while the summed wait is below
    /// <paramref name="maxTime"/>; after that keep waiting, frame by frame, until the request ends.
    /// The budget only ends the polling; it is no time-out.
    /// </summary>
    public static IEnumerator WaitForAnswer(WebRequest request, float requestTime, float maxTime)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (!(requestTime > 0f)) requestTime = Modules.requestTime > 0f ? Modules.requestTime : 0.1f;
        // Network waits follow real time, so a paused game still hears its answers.
        var poll = new WaitRealSeconds(requestTime);
        var waited = 0f;
        while (!request.IsDone && waited < maxTime)
        {
            yield return poll;
            waited += requestTime;
        }
        while (!request.IsDone) yield return null;
    }

    /// <summary>Posts <paramref name="fields"/> to <paramref name="url"/> and leaves the body (empty on failure) in the reply.</summary>
    public static IEnumerator Send(World world, string url, IReadOnlyList<KeyValuePair<string, string>> fields,
        ScoreReply reply, float requestTime, float maxTime)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(reply);
        reply.Begin();
        if (!IsOnline(world))
        {
            reply.Finish("", "online features are off");
            yield break;
        }
        var web = world.Services.Find<IWebClient>();
        if (web is null)
        {
            Modules.MissingOnce("web client for the score server");
            reply.Finish("", "no web client");
            yield break;
        }
        var request = web.PostForm(url ?? "", fields);
        try
        {
            yield return WaitForAnswer(request, requestTime, maxTime);
            var error = request.Error;
            reply.Finish(error is null ? request.Text : "", error);
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>
    /// Request 1: the player's best score. Stored only on exactly "Done", which also clears the duel
    /// counters; a device without an identifier sends nothing and counts as stored.
    /// </summary>
    public static IEnumerator PostScore(World world, ScoreReply reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        if (PlayerId() == Nothing)
        {
            reply.Begin();
            reply.Finish("", null, stored: true);
            yield break;
        }
        yield return Send(world, Modules.linkPost, PostScoreFields(), reply, Modules.requestTime, Modules.maxTime);
        if (!IsStored(reply.Text)) yield break;
        Modules.winNow = 0;
        Modules.loseNow = 0;
        Modules.failNow = 0;
        reply.Finish(reply.Text, null, stored: true);
    }

    /// <summary>Request 2: the rivals of the player's country, as rival lines.</summary>
    public static IEnumerator GetCountryList(World world, ScoreReply reply) =>
        Send(world, Modules.linkGetCountry, CountryListFields(), reply, Modules.requestTime, Modules.maxTime);

    /// <summary>Request 3: the multiplayer ranking, as rival lines.</summary>
    public static IEnumerator GetMultiplayerList(World world, ScoreReply reply) =>
        Send(world, Modules.linkGetDataMultiplayer, RankingFields(), reply, Modules.requestTime, Modules.maxTime);

    /// <summary>The world top list; configured, though no screen asks for it yet.</summary>
    public static IEnumerator GetWorldList(World world, ScoreReply reply) =>
        Send(world, Modules.linkGet, RankingFields(), reply, Modules.requestTime, Modules.maxTime);

    /// <summary>Request 4: today's mission record; the dialog passes its own wait settings.</summary>
    public static IEnumerator GetMission(World world, ScoreReply reply, float requestTime, float maxTime) =>
        Send(world, Modules.linkGetMissions, TaskFields(MissionsTable), reply, requestTime, maxTime);

    /// <summary>Request 5: today's challenge record; the dialog passes its own wait settings.</summary>
    public static IEnumerator GetChallenge(World world, ScoreReply reply, float requestTime, float maxTime) =>
        Send(world, Modules.linkGetChallenge, TaskFields(ChallengeTable), reply, requestTime, maxTime);

    /// <summary>True for exactly "Done": a trailing space or another case is not a stored post.</summary>
    public static bool IsStored(string? answer) => string.Equals(answer, DoneAnswer, StringComparison.Ordinal);

    /// <summary>True for an empty answer or "null": no list, no mission, no challenge.</summary>
    public static bool IsNone(string? answer) =>
        string.IsNullOrEmpty(answer) || string.Equals(answer, NoneAnswer, StringComparison.Ordinal);
}
