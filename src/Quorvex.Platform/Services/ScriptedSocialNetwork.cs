/*
 * Answers social calls from scripted properties instead of a network. A call works out its result
 * right away and posts the callback to the queue that Pump runs, so changing a property after the
 * call does not alter an answer already waiting. Log-in state is different: it changes inside the
 * call, before the callback is heard. GraphError reaches graph requests, pictures and scores,
 * while shares and app requests succeed regardless.
 */
namespace Quorvex.Platform.Services;

/// <summary>
/// A social network for tests: one scripted user, scripted score lists and invite answers; every
/// answer arrives at the next <see cref="Pump"/>. Calls are recorded.
/// </summary>
public sealed class ScriptedSocialNetwork : ISocialNetwork, IPumpedService
{
    private readonly MainThreadQueue _queue = new();

    /// <summary>Log-ins succeed (otherwise they fail with <see cref="LoginError"/>).</summary>
    public bool LoginSucceeds { get; set; } = true;

    public string LoginError { get; set; } = "login refused";

    public string ScriptedUserId { get; set; } = "1001";

    public string ScriptedFirstName { get; set; } = "Ava";

    /// <summary>The answer to a read of the player's own stored score.</summary>
    public string PlayerScoresJson { get; set; } = """{"data":[]}""";

    /// <summary>The answer to a read of the friends' scores.</summary>
    public string FriendsScoresJson { get; set; } = """{"data":[]}""";

    /// <summary>The answer to an app request; its "to" member lists the invited ids.</summary>
    public string InviteAnswerJson { get; set; } = """{"request":"1","to":""}""";

    /// <summary>Graph requests, score posts and reads fail with this error when set.</summary>
    public string? GraphError { get; set; }

    public List<GraphRequest> GraphRequests { get; } = [];
    public List<int> PostedScores { get; } = [];
    public List<ScoreScope> ScoreReads { get; } = [];
    public List<ShareLinkRequest> SharedLinks { get; } = [];
    public List<AppInviteRequest> AppRequests { get; } = [];
    public List<FeedShareRequest> FeedShares { get; } = [];
    public int ReadLogins { get; private set; }
    public int PublishLogins { get; private set; }

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; }

    /// <summary>
    /// The scripted identity shows only during a log-in, so LogOut hides it at once without waiting
    /// for a pump.
    /// </summary>
    public string? UserId => IsLoggedIn ? ScriptedUserId : null;

    public string? UserName => IsLoggedIn ? ScriptedFirstName : null;

    public void Pump() => _queue.Run();

    public void Initialize(Action? done)
    {
        // Takes effect inside the call; only the callback waits for the pump, and a null one posts
        // nothing.
        IsInitialized = true;
        if (done is not null) _queue.Post(done);
    }

    public void ActivateApp()
    {
    }

    public void LogInForRead(IReadOnlyList<string> permissions, Action<SocialResult> done)
    {
        ReadLogins++;
        // Only success writes the flag, so a refused log-in leaves an earlier one in place.
        if (LoginSucceeds) IsLoggedIn = true;
        Answer(done, LoginSucceeds ? SocialResult.Ok("") : SocialResult.Failed(LoginError));
    }

    public void LogInForPublish(IReadOnlyList<string> permissions, Action<SocialResult> done)
    {
        PublishLogins++;
        // Depends on an earlier read log-in and does not consult LoginSucceeds, so a logged-in
        // user gets Ok here even when that is false.
        Answer(done, IsLoggedIn ? SocialResult.Ok("") : SocialResult.Failed("not logged in"));
    }

    public void LogOut() => IsLoggedIn = false;

    public void RequestGraph(GraphRequest request, Action<SocialResult> done)
    {
        GraphRequests.Add(request);
        // Matches by prefix, so "/me?fields=first_name,id" gets the scripted profile too; other
        // paths get an empty object.
        var text = request.Path.StartsWith("/me?fields=first_name", StringComparison.Ordinal)
            ? "{\"first_name\":\"" + ScriptedFirstName + "\",\"id\":\"" + ScriptedUserId + "\"}"
            : "{}";
        Answer(done, Graph(text));
    }

    public void LoadPicture(string userId, int width, int height, Action<SocialResult> done) =>
        Answer(done, GraphError is null ? SocialResult.Ok("", Rendering.Texture.Solid(width, height, 0xFF8040FF)) : SocialResult.Failed(GraphError));

    public void ShareLink(ShareLinkRequest request, Action<SocialResult>? done)
    {
        SharedLinks.Add(request);
        // The share is recorded even without a callback; only the answer depends on one.
        if (done is not null) Answer(done, SocialResult.Ok("{\"postId\":\"1\"}"));
    }

    public void FeedShare(FeedShareRequest request, Action<SocialResult>? done)
    {
        FeedShares.Add(request);
        if (done is not null) Answer(done, SocialResult.Ok(""));
    }

    public void SendAppRequest(AppInviteRequest request, Action<SocialResult>? done)
    {
        AppRequests.Add(request);
        if (done is not null) Answer(done, SocialResult.Ok(InviteAnswerJson));
    }

    public void PostScore(int score, Action<SocialResult>? done)
    {
        PostedScores.Add(score);
        if (done is not null) Answer(done, Graph("{\"success\":true}"));
    }

    public void ReadScores(ScoreScope scope, int limit, Action<SocialResult> done)
    {
        ScoreReads.Add(scope);
        // A scope other than Player gets the friends' list. The limit is not applied, so the
        // scripted JSON comes back whole.
        Answer(done, Graph(scope == ScoreScope.Player ? PlayerScoresJson : FriendsScoresJson));
    }

    /// <summary>
    /// LoadPicture makes the same choice by itself, because its success carries a texture rather
    /// than text.
    /// </summary>
    private SocialResult Graph(string text) => GraphError is null ? SocialResult.Ok(text) : SocialResult.Failed(GraphError);

    /// <summary>
    /// Failures are posted as well, so a caller never has its callback run before the call returns.
    /// </summary>
    private void Answer(Action<SocialResult> done, SocialResult result) => _queue.Post(() => done(result));
}
