using System.Text.Json;
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Platform.Net;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

// The profile endpoints of the score server: forms in, "Done;…" lines or JSON score lists out.
public sealed partial class ServerSocialNetwork
{
    public const string PathCreate = "/social/create";
    public const string PathOpen = "/social/open";
    public const string PathLink = "/social/friends/link";
    public const string PathNewFriends = "/social/friends/new";
    public const string PathMyScores = "/graph/me/scores";
    public const string PathAppScores = "/graph/app/scores";

    /// <summary>What a profile call can end in, for the dialogs that wait on one.</summary>
    public enum Outcome
    {
        Done,
        /// <summary>The server refused the field (a name out of range, an unknown code).</summary>
        Refused,
        /// <summary>The server could not be reached or failed.</summary>
        Failed,
    }

    /// <summary>Creates the profile the pending login waits for; <paramref name="done"/> hears how it went (a refused name keeps the login open).</summary>
    public void CreateProfile(string name, string picture, Action<Outcome> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (_web is null)
        {
            _queue.Post(() => done(Outcome.Failed));
            return;
        }
        var request = new WebRequest().Post(Modules.scoreServerAddress + PathCreate)
            .Field("idUser", ScoreRequests.PlayerId()).Field("name", name).Field("picture", picture);
        Send(request, (r, error) =>
        {
            var parts = error is null ? r.Text.Split(';') : [];
            if (parts.Length != 3 || parts[0] != ScoreRequests.DoneAnswer)
            {
                Modules.Log.Warn("Social network: the profile was not made: " + (error ?? "unexpected answer"));
                done(error is not null && error.StartsWith("HTTP 4", StringComparison.Ordinal) ? Outcome.Refused : Outcome.Failed);
                return;
            }
            _token = parts[2];
            SaveLoadData.SaveData(TokenKey, _token, true);
            SignedIn(ScoreRequests.PlayerId(), FacebookController.CleanName(name), picture, parts[1]);
            done(Outcome.Done);
            var login = _pendingLogin;
            _pendingLogin = null;
            login?.Invoke(SocialResult.Ok("{}"));
        });
    }

    /// <summary>Links this profile and the one with <paramref name="code"/>; the answer's "to" names the new friend, as an invitation's would.</summary>
    public void LinkFriend(string code, Action<Outcome, SocialResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (!CanCall(null))
        {
            _queue.Post(() => done(Outcome.Failed, SocialResult.Failed(_web is null ? NoServer : "not logged in")));
            return;
        }
        Send(ProfileCall(PathLink).Field("code", code), (r, error) =>
        {
            var parts = error is null ? r.Text.Split(';', 3) : [];
            if (parts.Length != 3 || parts[0] != ScoreRequests.DoneAnswer)
            {
                var refused = error is not null && error.StartsWith("HTTP 4", StringComparison.Ordinal);
                done(refused ? Outcome.Refused : Outcome.Failed, SocialResult.Failed(error ?? "unexpected answer"));
                return;
            }
            done(Outcome.Done, SocialResult.Ok(ToJson(parts[1])));
        });
    }

    /// <summary>Friends who entered this player's code since the last ask, as an invitation's answer ("to": their ids).</summary>
    public void TakeNewFriends(Action<SocialResult> done)
    {
        if (!CanCall(done)) return;
        Send(ProfileCall(PathNewFriends), (r, error) =>
        {
            var text = error is null ? r.Text : "";
            if (!text.StartsWith(ScoreRequests.DoneAnswer + ";", StringComparison.Ordinal))
            {
                done(SocialResult.Failed(error ?? "unexpected answer"));
                return;
            }
            done(SocialResult.Ok(ToJson(text[(ScoreRequests.DoneAnswer.Length + 1)..])));
        });
    }

    private static string ToJson(string ids) => JsonSerializer.Serialize(new Dictionary<string, string> { ["to"] = ids });

    private WebRequest ProfileCall(string path) =>
        new WebRequest().Post(Modules.scoreServerAddress + path).Field("idUser", ScoreRequests.PlayerId()).Field("token", _token);

    private void Send(WebRequest request, Action<WebRequest, string?> done)
    {
        if (_web is null)
        {
            request.Dispose();
            _queue.Post(() => done(request, NoServer));
            return;
        }
        _calls.Add(new Call(request, done));
        _web.Send(request);
    }

    private void Opened(WebRequest request, string? error, Action<SocialResult> done)
    {
        var parts = error is null ? request.Text.Split(';', 4) : [];
        if (parts.Length != 4 || parts[0] != ScoreRequests.DoneAnswer)
        {
            done(SocialResult.Failed(error ?? "unexpected answer"));
            return;
        }
        SignedIn(ScoreRequests.PlayerId(), FacebookController.CleanName(parts[3]), parts[2], parts[1]);
        done(SocialResult.Ok("{}"));
    }

    private void SignedIn(string id, string name, string picture, string code)
    {
        IsLoggedIn = true;
        UserId = id;
        UserName = name;
        Picture = picture;
        FriendCode = code;
        Remember(id, picture);
    }

    // The board's answer is passed on as it came; the pictures it names are noted for the rows and rivals.
    private void ScoresRead(WebRequest request, string? error, Action<SocialResult> done)
    {
        if (error is not null)
        {
            done(SocialResult.Failed(error));
            return;
        }
        var text = request.Text;
        if (text.Length <= FacebookController.MaxAnswerLength)
        {
            try
            {
                using var doc = JsonDocument.Parse(text);
                if (doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("data", out var data)
                    && data.ValueKind == JsonValueKind.Array)
                {
                    foreach (var entry in data.EnumerateArray())
                    {
                        if (entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("user", out var user) && user.ValueKind == JsonValueKind.Object
                            && user.TryGetProperty("id", out var id) && id.ValueKind == JsonValueKind.String
                            && user.TryGetProperty("picture", out var picture) && picture.ValueKind == JsonValueKind.String)
                            Remember(id.GetString() ?? "", picture.GetString() ?? "");
                    }
                }
            }
            catch (JsonException)
            {
                // The reader of the board makes an empty board of it.
            }
        }
        done(SocialResult.Ok(text));
    }

    // A player's picture is known by their id from now on, and the rival panel finds it under the address the rival lists carry.
    private void Remember(string id, string picture)
    {
        if (id.Length == 0 || id.Length > 128 || picture.Length != 3) return;
        _pictures[id] = picture;
        if (Portraits?.Invoke(picture) is { } sprite) ScoreRequests.Pictures(_world).Add(FacebookController.PictureAddress(id), sprite);
    }
}
