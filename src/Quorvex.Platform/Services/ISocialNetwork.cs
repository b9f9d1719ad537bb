namespace Quorvex.Platform.Services;

/// <summary>
/// The social network: login, the user's identity and picture, graph requests, sharing,
/// invitations and the network's game-score store. Every call answers through its callback,
/// invoked once on the main thread during a frame and never from inside the call itself.
/// Failures arrive as a <see cref="SocialResult"/> with an error; nothing throws.
/// </summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    void Initialize(Action? done);

    /// <summary>Tells the network the app came to the front.</summary>
    void ActivateApp();

    bool IsLoggedIn { get; }

    /// <summary>The logged-in user's network id (the access token's user); null when logged out.</summary>
    string? UserId { get; }

    /// <summary>The user's first name once known; null when logged out.</summary>
    string? UserName { get; }

    void LogInForRead(IReadOnlyList<string> permissions, Action<SocialResult> done);

    void LogInForPublish(IReadOnlyList<string> permissions, Action<SocialResult> done);

    void LogOut();

    /// <summary>A graph request; <see cref="SocialResult.Text"/> is the JSON answer, <see cref="SocialResult.Picture"/> set for picture paths.</summary>
    void RequestGraph(GraphRequest request, Action<SocialResult> done);

    /// <summary>The picture of a user, at most <paramref name="width"/> × <paramref name="height"/>.</summary>
    void LoadPicture(string userId, int width, int height, Action<SocialResult> done);

    void ShareLink(ShareLinkRequest request, Action<SocialResult>? done);

    void FeedShare(FeedShareRequest request, Action<SocialResult>? done);

    void SendAppRequest(AppInviteRequest request, Action<SocialResult>? done);

    /// <summary>Stores the player's score in the network's game-score store.</summary>
    void PostScore(int score, Action<SocialResult>? done);

    /// <summary>
    /// Reads stored scores as JSON: an object whose "data" list holds entries with "score" (number)
    /// and "user" (object with "id" and "name"), at most <paramref name="limit"/> of them.
    /// </summary>
    void ReadScores(ScoreScope scope, int limit, Action<SocialResult> done);
}
