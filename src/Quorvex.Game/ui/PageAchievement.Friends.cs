/*
 * Brings up the friends board in three timed steps linked by flags on the FacebookController.
 * StartFriends clears the flags and schedules all three; PostScoreFacebook sends the score,
 * GetScoreFacebook waits for isPostDone before asking for the scores, and GetBoardScoreFacebook
 * waits for isGetDone before placing the board in its tab. A step that is not ready tries again
 * after RetrySeconds.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Game.Services;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

// The friends board from the social network: post the best score, read the friends' scores, show the board.
public sealed partial class PageAchievement
{
    /// <summary>The friends board the social-network controller copies for each read (hidden; its "Content" holds "Item").</summary>
    public SceneObject? listTempFriend;

    /// <summary>
    /// Reschedules itself only while there is no login, so one opening posts once.
    /// </summary>
    [TimedCall]
    public void PostScoreFacebook()
    {
        var fb = FriendsController();
        if (fb is null || !fb.IsLoggedIn)
        {
            // A login made on this page later picks the sequence up from here.
            InvokePostScoreFacebook(RetrySeconds);
            return;
        }
        if (fbAvatar is not null && Modules.fbMyAvatar is not null) fbAvatar.Sprite = Modules.fbMyAvatar;
        if (fbName is not null) fbName.Text = ScoreRequests.OwnShownName();
        fbScore?.SetNumber(MathUtil.RoundToLong(Modules.totalScore));
        fbIndex?.SetNumber(1);
        fb.PostScore(true);
    }

    [TimedCall]
    public void GetScoreFacebook()
    {
        var fb = FriendsController();
        if (fb is null || !fb.isPostDone)
        {
            InvokeGetScoreFacebook(RetrySeconds);
            return;
        }
        fb.GetScores();
        // Uses up the flag, so one finished post leads to one read.
        fb.isPostDone = false;
    }

    /// <summary>
    /// Repeats on a timer, so it simply returns until a board is ready; clearing isGetDone at the
    /// end keeps later ticks from placing the same board again.
    /// </summary>
    [TimedCall]
    public void GetBoardScoreFacebook()
    {
        var fb = FriendsController();
        if (fb is null || !fb.isGetDone || fb.panelGetInfo is not { IsDestroyed: false } board) return;
        var t = board.Transform;
        if (parentListFriend is not null && !ReferenceEquals(t.Parent, parentListFriend.Transform)) t.SetParent(parentListFriend.Transform, false);
        // The position is local to the tab container, so it is set after the parenting.
        t.LocalPosition = pointListFriend;
        board.SetActive(true);
        panelFBLogin?.SetActive(false);
        panelLoadingA?.SetActive(false);
        fb.isGetDone = false;
    }

    public void ButtonLoginFacebook()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var fb = FriendsController();
        if (fb is not null) fb.FBlogin();
        else Modules.MissingOnce("social network controller (FacebookController)");
    }

    /// <summary>
    /// Relies on CallStart having cancelled the earlier timed calls; otherwise retries from the
    /// last opening would run beside these.
    /// </summary>
    private void StartFriends()
    {
        var fb = FriendsController();
        ListenForCoins(fb);
        if (fb is not null)
        {
            // The page's reads are for the board only; the rivals of the next run come from the reset.
            fb.isPostDone = false;
            // A flag left from an earlier visit would let a step run before its answer arrived.
            fb.isGetDone = false;
            fb.getEnemy = false;
            if (fb.panelListFriend is null && listTempFriend is not null) fb.panelListFriend = listTempFriend;
            if (fb.panelGetInfo is { IsDestroyed: false } old) SceneObject.Destroy(old);
            fb.panelGetInfo = null;
        }
        if (fb is { IsLoggedIn: true })
        {
            panelFBLogin?.SetActive(false);
            ShowLoading(panelLoadingA);
        }
        else
        {
            panelFBLogin?.SetActive(true);
            panelLoadingA?.SetActive(false);
            ShowLoginOffer();
        }
        InvokePostScoreFacebook(0f);
        InvokeGetScoreFacebook(0f);
        InvokeRepeatingGetBoardScoreFacebook(0f, RetrySeconds);
    }

    /// <summary>
    /// Tries the kept controller, then the one on the Modules object, then the shared instance. A
    /// destroyed one is looked up again, and the retries make repeated calls normal, hence the
    /// report through MissingOnce.
    /// </summary>
    private FacebookController? FriendsController()
    {
        if (fbController is { IsDestroyed: false } known) return known;
        fbController = Modules.facebookController is { IsDestroyed: false } obj ? obj.GetComponent<FacebookController>() : null;
        fbController ??= FacebookController.Instance;
        if (fbController is null) Modules.MissingOnce("social network controller (FacebookController)");
        return fbController;
    }
}
