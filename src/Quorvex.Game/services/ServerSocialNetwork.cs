using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Platform.Net;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

/// <summary>
/// The social network of the desktop, on the game's own score server: a profile bound to the
/// device id (a name the player types, a runner's portrait as picture), friends linked by code, the
/// player's and friends' scores from the scores table, and sharing to the picture folder and the
/// clipboard. The profile's secret token stays in the save store and goes only into form bodies.
/// Answers come back in <see cref="Pump"/>, once per frame, never from inside a call.
/// </summary>
public sealed partial class ServerSocialNetwork : ISocialNetwork, IPumpedService
{
    public const string TokenKey = "SaveProfileToken";
    public const string NoServer = "the score server is off";
    public const string NoDialog = "no name dialog in this scene";

    private readonly World _world;
    private readonly IWebClient? _web;
    private readonly MainThreadQueue _queue = new();
    private readonly List<Call> _calls = [];
    private readonly Dictionary<string, string> _pictures = new(StringComparer.Ordinal);
    private Action<SocialResult>? _pendingLogin;
    private string _token = "";

    public ServerSocialNetwork(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        _world = world;
        _web = ScoreRequests.IsOnline(world) ? world.Services.Find<IWebClient>() : null;
    }

    /// <summary>False with the score server off: no profile, no friends; sharing still works.</summary>
    public bool IsOnline => _web is not null;

    /// <summary>Asked to open the name dialog when a login finds no profile; the dialog answers with <see cref="CreateProfile"/> or <see cref="CancelLogin"/>.</summary>
    public Func<bool>? NameWanted { get; set; }

    /// <summary>Gives the portrait of a runner code ("001" …), or null for an unknown code.</summary>
    public Func<string, Sprite?>? Portraits { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public string? UserId { get; private set; }

    public string? UserName { get; private set; }

    /// <summary>The portrait code of the profile's picture.</summary>
    public string Picture { get; private set; } = "";

    /// <summary>The profile's friend code, "" while logged out.</summary>
    public string FriendCode { get; private set; } = "";

    /// <summary>True while a login waits for the player's name.</summary>
    public bool IsAskingName => _pendingLogin is not null;

    public void Initialize(Action? done)
    {
        IsInitialized = true;
        _token = SaveLoadData.LoadData(TokenKey, true);
        if (_token.Length == 0 || _web is null)
        {
            if (done is not null) _queue.Post(done);
            return;
        }
        // A player who made a profile here before is logged in again at once.
        Send(ProfileCall(PathOpen), (request, error) =>
        {
            Opened(request, error, static _ => { });
            done?.Invoke();
        });
    }

    public void ActivateApp()
    {
    }

    public void LogInForRead(IReadOnlyList<string> permissions, Action<SocialResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (_web is null)
        {
            Answer(done, SocialResult.Failed(NoServer));
            return;
        }
        if (IsLoggedIn)
        {
            Answer(done, SocialResult.Ok("{}"));
            return;
        }
        if (_token.Length > 0)
        {
            Send(ProfileCall(PathOpen), (request, error) =>
            {
                // A server that no longer knows the profile (its scores were reset) gets a new one.
                if (error is not null && error.StartsWith("HTTP 403", StringComparison.Ordinal))
                {
                    _token = "";
                    SaveLoadData.DeleteVar(TokenKey);
                    AskName(done);
                    return;
                }
                Opened(request, error, done);
            });
            return;
        }
        AskName(done);
    }

    private void AskName(Action<SocialResult> done)
    {
        _pendingLogin = done;
        if (NameWanted?.Invoke() != true)
        {
            _pendingLogin = null;
            Answer(done, SocialResult.Failed(NoDialog));
        }
    }

    public void LogInForPublish(IReadOnlyList<string> permissions, Action<SocialResult> done) => Answer(done, SocialResult.Ok("{}"));

    /// <summary>Forgets the session on this machine; the profile and its token stay for the next login.</summary>
    public void LogOut()
    {
        IsLoggedIn = false;
        UserId = null;
        UserName = null;
        FriendCode = "";
    }

    /// <summary>The name dialog was closed without a name: the login ends as cancelled.</summary>
    public void CancelLogin()
    {
        var done = _pendingLogin;
        _pendingLogin = null;
        if (done is not null) Answer(done, SocialResult.WasCancelled());
    }

    public void RequestGraph(GraphRequest request, Action<SocialResult> done)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(done);
        if (!IsLoggedIn)
        {
            Answer(done, SocialResult.Failed("not logged in"));
            return;
        }
        if (request.Path.StartsWith("/me?fields=first_name", StringComparison.Ordinal))
        {
            Answer(done, SocialResult.Ok(System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["first_name"] = UserName ?? "" })));
            return;
        }
        Answer(done, SocialResult.Failed("the desktop network has no graph path " + request.Path));
    }

    /// <summary>Players' pictures are runners' portraits, drawn by the game: nothing is downloaded.</summary>
    public void LoadPicture(string userId, int width, int height, Action<SocialResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var sprite = _pictures.TryGetValue(userId ?? "", out var code) ? Portraits?.Invoke(code) : null;
        Answer(done, sprite is null ? SocialResult.Failed("no picture for this player") : SocialResult.Ok("", sprite.Texture));
    }

    public void FeedShare(FeedShareRequest request, Action<SocialResult>? done) =>
        Answer(done, SocialResult.Failed("the desktop network has no feed"));

    public void PostScore(int score, Action<SocialResult>? done)
    {
        if (!CanCall(done)) return;
        var request = ProfileCall(PathMyScores).Field("score", Math.Max(0, score));
        Send(request, (r, error) => Answer(done, error is null ? SocialResult.Ok(r.Text) : SocialResult.Failed(error)));
    }

    public void ReadScores(ScoreScope scope, int limit, Action<SocialResult> done)
    {
        if (!CanCall(done)) return;
        Send(ProfileCall(scope == ScoreScope.Player ? PathMyScores : PathAppScores), (r, error) => ScoresRead(r, error, done));
    }

    public void Pump()
    {
        _world.Services.Find<IScreenGrab>()?.Pump();
        for (var i = _calls.Count - 1; i >= 0; i--)
        {
            var call = _calls[i];
            if (!call.Request.IsDone && call.Request.Error is null) continue;
            _calls.RemoveAt(i);
            var error = call.Request.Error;
            call.Done(call.Request, error);
            call.Request.Dispose();
        }
        _queue.Run();
    }

    private bool CanCall(Action<SocialResult>? done)
    {
        if (_web is null)
        {
            Answer(done, SocialResult.Failed(NoServer));
            return false;
        }
        if (!IsLoggedIn)
        {
            Answer(done, SocialResult.Failed("not logged in"));
            return false;
        }
        return true;
    }

    private void Answer(Action<SocialResult>? done, SocialResult result)
    {
        if (done is not null) _queue.Post(() => done(result));
    }

    private sealed record Call(WebRequest Request, Action<WebRequest, string?> Done);
}
