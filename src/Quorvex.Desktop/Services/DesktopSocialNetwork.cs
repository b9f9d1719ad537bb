/*
 * Stands in for a social client by queueing callbacks that report failure. Requests do not call
 * back directly: Fail posts to the queue, and the callbacks run when the host calls Pump. Without
 * Pump no caller gets an answer, not even the one waiting for Initialize.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Desktop.Services;

/// <summary>
/// The desktop has no social network client: it initialises, but every login and request fails
/// with the reason, so the game stays logged out and pays nothing.
/// </summary>
internal sealed class DesktopSocialNetwork : ISocialNetwork, IPumpedService
{
    public const string Reason = "no social network client on the desktop";

    private readonly MainThreadQueue _queue = new();

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public string? UserId => null;

    public string? UserName => null;

    public void Initialize(Action? done)
    {
        // The flag is true as soon as this returns, while the callback waits for Pump.
        IsInitialized = true;
        if (done is not null) _queue.Post(done);
    }

    public void ActivateApp()
    {
    }

    public void LogInForRead(IReadOnlyList<string> permissions, Action<SocialResult> done) => Fail(done);

    public void LogInForPublish(IReadOnlyList<string> permissions, Action<SocialResult> done) => Fail(done);

    public void LogOut()
    {
    }

    public void RequestGraph(GraphRequest request, Action<SocialResult> done) => Fail(done);

    public void LoadPicture(string userId, int width, int height, Action<SocialResult> done) => Fail(done);

    public void ShareLink(ShareLinkRequest request, Action<SocialResult>? done) => Fail(done);

    public void FeedShare(FeedShareRequest request, Action<SocialResult>? done) => Fail(done);

    public void SendAppRequest(AppInviteRequest request, Action<SocialResult>? done) => Fail(done);

    public void PostScore(int score, Action<SocialResult>? done) => Fail(done);

    public void ReadScores(ScoreScope scope, int limit, Action<SocialResult> done) => Fail(done);

    public void Pump() => _queue.Run();

    /// <summary>
    /// Common end of all requests. Queueing lets the caller finish its own work before the answer
    /// arrives, as with a real network reply. A null callback means nobody is waiting, so nothing
    /// is queued.
    /// </summary>
    private void Fail(Action<SocialResult>? done)
    {
        if (done is not null) _queue.Post(() => done(SocialResult.Failed(Reason)));
    }
}
