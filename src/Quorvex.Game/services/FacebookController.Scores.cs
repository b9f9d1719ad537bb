using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;
using Quorvex.Platform.Timing;

namespace Quorvex.Game.Services;

// The score exchange: the player's stored score is read, the higher of it and the best is posted,
// then the friends' scores are read into the board and, when asked, into the rival lists.
public sealed partial class FacebookController
{
    public const float PostCheckSeconds = 1f;
    /// <summary>Longest answer read; anything longer is not a score list of 30 entries.</summary>
    public const int MaxAnswerLength = 256 * 1024;

    private static readonly JsonDocumentOptions s_jsonOptions = new() { MaxDepth = 16 };

    /// <summary>
    /// Runs the whole exchange (own score, post, friends' read) on this persistent object; the
    /// caller polls <see cref="isGetDone"/>. With <paramref name="fillRivals"/> the friends who beat
    /// or equal the best become the rivals (when the rival source is friends).
    /// </summary>
    public void RefreshFriends(bool fillRivals)
    {
        StopAllRoutines();
        isPostDone = false;
        isGetDone = false;
        if (fillRivals) getEnemy = true;
        if (!IsLoggedIn)
        {
            // Asked at every reset while logged out: said once.
            if (!_toldLoggedOut) Modules.Log.Info("Social network: not logged in; no friends' scores");
            _toldLoggedOut = true;
            return;
        }
        PostScore(true);
        StartRoutine(ReadFriendsAfterPost());
    }

    private IEnumerator ReadFriendsAfterPost()
    {
        while (!isPostDone) yield return new WaitSeconds(PostCheckSeconds);
        isPostDone = false;
        GetScores();
    }

    /// <summary>With <paramref name="check"/>, reads the player's stored score first; otherwise posts.</summary>
    public void PostScore(bool check)
    {
        if (_social is null) return;
        if (check)
        {
            checkScore = true;
            GetScores();
            return;
        }
        checkScore = false;
        var score = postNewScore ? BestScore() : oldScore;
        _social.PostScore((int)Math.Clamp(score, 0L, int.MaxValue), OnPostScore);
    }

    public void OnPostScore(SocialResult result)
    {
        if (result.Error is not null)
        {
            LogError("posting the score", result);
            return;
        }
        Modules.Log.Info("Post score " + Bounded(result.Text));
        isPostDone = true;
    }

    public void GetScores()
    {
        if (_social is null) return;
        if (checkScore)
        {
            if (string.IsNullOrEmpty(_social.UserId)) return;
            _social.ReadScores(ScoreScope.Player, ScoreLimit, OnGetScore);
        }
        else
        {
            _social.ReadScores(ScoreScope.Friends, ScoreLimit, OnGetScore);
        }
    }

    public void OnGetScore(SocialResult result)
    {
        if (result.Error is not null)
        {
            LogError(checkScore ? "reading the stored score" : "reading the friends' scores", result);
            return;
        }
        if (checkScore)
        {
            var own = DeserializeScores(result.Text);
            for (var i = 0; i < own.Count; i++) oldScore = own[i].score;
            postNewScore = oldScore < BestScore();
            PostScore(false);
            return;
        }

        var fillRivals = getEnemy && Modules.countryEnemy != 1;
        if (fillRivals)
        {
            Modules.fbNameEnemy.Clear();
            Modules.fbHighScore.Clear();
            Modules.fbAvatarEnemy.Clear();
        }
        scoresList = DeserializeScores(result.Text);
        BuildBoard(fillRivals);
        isGetDone = true;
        getEnemy = false;
    }

    /// <summary>The "data" list of the answer; anything unreadable gives an empty list.</summary>
    public static List<FacebookScore> DeserializeScores(string text)
    {
        var list = new List<FacebookScore>();
        if (string.IsNullOrEmpty(text) || text.Length > MaxAnswerLength) return list;
        try
        {
            using var doc = JsonDocument.Parse(text, s_jsonOptions);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("data", out var data)
                || data.ValueKind != JsonValueKind.Array) return list;
            foreach (var entry in data.EnumerateArray())
            {
                if (list.Count >= ScoreLimit) break;
                if (ReadEntry(entry) is { } score) list.Add(score);
            }
        }
        catch (JsonException)
        {
            list.Clear();
        }
        return list;
    }

    private static FacebookScore? ReadEntry(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object) return null;
        if (!entry.TryGetProperty("score", out var scoreValue)) return null;
        long score;
        if (scoreValue.ValueKind == JsonValueKind.Number && scoreValue.TryGetInt64(out var whole)) score = whole;
        else if (scoreValue.ValueKind == JsonValueKind.Number && scoreValue.TryGetDouble(out var real) && double.IsFinite(real))
            score = (long)Math.Clamp(Math.Round(real), 0d, long.MaxValue);
        else if (scoreValue.ValueKind == JsonValueKind.String
            && long.TryParse(scoreValue.GetString(), NumberStyles.None, CultureInfo.InvariantCulture, out var parsed)) score = parsed;
        else return null;
        if (score < 0) score = 0;

        var id = "";
        var name = "";
        if (entry.TryGetProperty("user", out var user) && user.ValueKind == JsonValueKind.Object)
        {
            if (user.TryGetProperty("id", out var idValue) && idValue.ValueKind == JsonValueKind.String) id = Bounded(idValue.GetString() ?? "");
            if (user.TryGetProperty("name", out var nameValue) && nameValue.ValueKind == JsonValueKind.String) name = CleanName(nameValue.GetString());
        }
        return new FacebookScore(score, id, name);
    }

    /// <summary>"/{id}/picture?g" followed by the given width, height and type.</summary>
    public static string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null)
    {
        var url = new StringBuilder();
        url.Append('/').Append(facebookID).Append("/picture");
        if (width is null && height is null && string.IsNullOrEmpty(type)) return url.ToString();
        url.Append("?g");
        if (width is { } w) url.Append("&width=").Append(w.ToString(CultureInfo.InvariantCulture));
        if (height is { } h) url.Append("&height=").Append(h.ToString(CultureInfo.InvariantCulture));
        if (!string.IsNullOrEmpty(type)) url.Append("&type=").Append(type);
        return url.ToString();
    }

    /// <summary>The first word of a name.</summary>
    public static string FirstName(string name)
    {
        var trimmed = name.Trim();
        var space = trimmed.IndexOf(' ');
        return space < 0 ? trimmed : trimmed[..space];
    }

    private static long BestScore()
    {
        var best = Modules.totalScore;
        return float.IsFinite(best) && best > 0f ? (long)Math.Min(Math.Round((double)best), int.MaxValue) : 0L;
    }

    private static string Bounded(string text) => text.Length <= 200 ? text : text[..200];
}
