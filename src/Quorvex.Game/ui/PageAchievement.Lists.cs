using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

// The country and multiplayer rankings from the score server, and their row pictures.
public sealed partial class PageAchievement : IScoreCallListener
{
    // The page's three requests and their routines, made with the page and run again at every visit.
    [NotCloned] private readonly ScoreCall _postCall = new(ScoreRequest.PostScore);
    [NotCloned] private readonly ScoreCall _countryCall = new(ScoreRequest.CountryList);
    [NotCloned] private readonly ScoreCall _multiplayerCall = new(ScoreRequest.MultiplayerList);
    [NotCloned] private readonly Routine _postRun = new();
    [NotCloned] private readonly Routine _countryRun = new();
    [NotCloned] private readonly Routine _multiplayerRun = new();
    [NotCloned] private readonly RowPictureCache _pictures = new();
    // Bumped at every list build, so a picture of an older answer never lands in a refilled row.
    [NotCloned] private int _countryBuild;
    [NotCloned] private int _multiplayerBuild;
    // The page's last post did not reach the server (unlike one it refused).
    [NotCloned] private bool _postFailed;

    /// <summary>Once the page's post is stored, reads the country and multiplayer lists; asks again every second.</summary>
    [TimedCall]
    public void PostScoreWorld()
    {
        if (!statusPost)
        {
            // A post that never reached the server goes again at the same pace, so the boards
            // fill once it can be reached.
            if (_postFailed && !_postCall.IsRunning && PageShown()) StartPostScore();
            InvokePostScoreWorld(RetrySeconds);
            return;
        }
        if (!PageShown()) return;
        World.Routines.Start(this, _countryCall.Begin(World, this), _countryRun);
        World.Routines.Start(this, _multiplayerCall.Begin(World, this), _multiplayerRun);
    }

    /// <summary>Builds the country tab from an answer; "null", empty or unreadable shows its loading panel.</summary>
    public void BuildCountryList(string? answer)
    {
        var lines = LeaderboardList.ReadLines(answer, listTempCountry?.rows.Count ?? 0);
        if (lines.Count == 0 || listTempCountry is null)
        {
            ShowLoading(panelLoadingC);
            return;
        }
        _countryBuild++;
        panelTopCountry = listTempCountry;
        BuildList(listTempCountry, lines, listAvatarCountry, parentListCountry, pointListCountry, panelLoadingC, true);
    }

    /// <summary>Builds the multiplayer tab from an answer; "null", empty or unreadable changes nothing.</summary>
    public void BuildMultiplayerList(string? answer)
    {
        var lines = LeaderboardList.ReadLines(answer, listTempMultiplayer?.rows.Count ?? 0);
        if (lines.Count == 0 || listTempMultiplayer is null) return;
        _multiplayerBuild++;
        panelTopMultiplayer = listTempMultiplayer;
        BuildList(listTempMultiplayer, lines, listAvatarMultiPlayer, parentListMultiplayer, pointListMultiplayer, panelLoadingD, false);
    }

    private void StartPostScore()
    {
        _postFailed = false;
        // Offline there is no one to post to: the empty boards say so instead of loading for good.
        if (!ScoreRequests.IsOnline(World))
        {
            ShowOfflineIfEmpty();
            return;
        }
        World.Routines.Start(this, _postCall.Begin(World, this), _postRun);
    }

    void IScoreCallListener.ScoreCallFinished(ScoreCall call)
    {
        var failed = call.Reply.Error is not null;
        if (ReferenceEquals(call, _postCall))
        {
            statusPost = call.Reply.Stored;
            _postFailed = failed;
        }
        else if (ReferenceEquals(call, _countryCall)) BuildCountryList(call.Reply.Text);
        else BuildMultiplayerList(call.Reply.Text);
        if (failed) ShowOfflineIfEmpty();
    }

    // Boards with no list yet show the offline text where their loading text was; a list that
    // arrives later hides it as it would the loading panel.
    private void ShowOfflineIfEmpty()
    {
        ShowOffline(panelTopCountry, panelLoadingC);
        ShowOffline(panelTopWorld, panelLoadingB);
        ShowOffline(panelTopMultiplayer, panelLoadingD);
    }

    private static void ShowOffline(LeaderboardList? shown, SceneObject? loading)
    {
        if (shown is not null || loading is null) return;
        loading.SetActive(true);
        loading.GetComponentInChildren<TextLoading>(includeInactive: true)?.ShowFixed(AllLanguages.topOffline);
    }

    private void BuildList(LeaderboardList list, List<LeaderboardLine> lines, List<Sprite?> pictures, SceneObject? parent,
        System.Numerics.Vector3 point, SceneObject? loading, bool country)
    {
        pictures.Clear();
        var shown = list.Fill(lines, Modules.colorListLine);
        var download = PageShown();
        for (var i = 0; i < shown; i++)
        {
            pictures.Add(null);
            var url = lines[i].Avatar;
            var avatar = list.rows[i]?.avatar;
            if (!ScoreRequests.HasPicture(url)) continue;
            if (_pictures.TryGet(url, out var known))
            {
                pictures[i] = known;
                list.rows[i].SetPicture(known);
            }
            else if (download)
            {
                StartRoutine(country ? LoadImageCountry(url, i, avatar) : LoadImageMultiplayer(url, i, avatar));
            }
        }
        var t = list.Transform;
        if (parent is not null && !ReferenceEquals(t.Parent, parent.Transform)) t.SetParent(parent.Transform, false);
        t.LocalPosition = point;
        list.GameObject.SetActive(true);
        loading?.SetActive(false);
    }

    private IEnumerator LoadImageCountry(string url, int index, Image? avatar) =>
        LoadImage(url, index, avatar, listAvatarCountry, _countryBuild, true);

    private IEnumerator LoadImageMultiplayer(string url, int index, Image? avatar) =>
        LoadImage(url, index, avatar, listAvatarMultiPlayer, _multiplayerBuild, false);

    private IEnumerator LoadImage(string url, int index, Image? avatar, List<Sprite?> pictures, int build, bool country)
    {
        Sprite? loaded = null;
        yield return ScoreRequests.LoadPicture(World, url, null, s => loaded = s);
        if (loaded is null) yield break;
        _pictures.Add(url, loaded);
        if (build != (country ? _countryBuild : _multiplayerBuild)) yield break;
        if (index < pictures.Count) pictures[index] = loaded;
        if (avatar is not null && !avatar.IsDestroyed) avatar.Sprite = loaded;
    }
}
