/*
 * Sends an invitation, a feed post or a screenshot to the social network, each doing nothing when
 * there is no network. The invitation and the feed post pass no callback, so their outcome is not
 * seen and no coins are paid here, unlike in MessageInviteFB. The screenshot runs as a routine:
 * TakeScreenshot starts PostScreenshot, whose upload reports to OnPostScreenShot.
 */
using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Platform.Services;
using Quorvex.Platform.Timing;

namespace Quorvex.Game.Services;

// Calls kept on the controller that no screen of the game uses today.
public sealed partial class FacebookController
{
    public void InviteFriends()
    {
        if (_social is null) return;
        _social.SendAppRequest(new AppInviteRequest("This game is awesome, join me. now.", "Invite your friends to join you",
            MessageInviteFB.MaxRecipients), null);
    }

    public void ShareWithFriends()
    {
        if (_social is null) return;
        _social.FeedShare(new FeedShareRequest(Modules.ShareLink(), "Name", "CAP", "DES", Modules.linkIconGame), null);
    }

    /// <summary>Posts a picture of the screen, taken once the frame is drawn, to the player's photos.</summary>
    public void TakeScreenshot()
    {
        if (_social is null) return;
        StartRoutine(PostScreenshot());
    }

    public void OnPostScreenShot(SocialResult result)
    {
        if (result.Error is not null) LogError("posting the screenshot", result);
        else Modules.Log.Info("Post image OK");
    }

    private IEnumerator PostScreenshot()
    {
        yield return WaitEndOfFrame.Instance;
        var png = World.Services.Find<IScreenCapture>()?.CapturePng();
        // A missing capture service gives null just as a failed capture may, so both end here
        // before anything is uploaded.
        if (png is null || png.Length == 0)
        {
            Modules.Log.Info("Social network: the screen cannot be read here; no screenshot posted");
            yield break;
        }
        _social?.RequestGraph(new GraphRequest("me/photos", GraphMethod.Post, null, new GraphFile("image", "Screenshot.png", png)),
            OnPostScreenShot);
    }
}
