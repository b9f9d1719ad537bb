using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Game.Ui;
using Quorvex.Platform.Timing;

namespace Quorvex.Game.Content;

// "friends": logs in through the name dialog (QUORVEX_PROFILE_NAME, default "Mika"), links the
// friend whose code is in QUORVEX_FRIEND_CODE, and shows the friends board of the results page;
// "friendsinvite" opens the invite dialog instead, with the player's own code.
public sealed partial class MainUiSceneTest
{
    private static IEnumerator FriendsBoard(PageMainGame page, bool invite)
    {
        var fb = FacebookController.Instance;
        if (fb?.ServerNetwork is not { } network) yield break;
        fb.FBlogin();
        yield return null;
        var dialogs = fb.World.FindObjectsOfType<MessageProfileName>();
        if (dialogs.Count > 0)
        {
            var name = Environment.GetEnvironmentVariable("QUORVEX_PROFILE_NAME");
            foreach (var c in string.IsNullOrWhiteSpace(name) ? "Mika" : name) dialogs[0].field?.Insert(c);
            dialogs[0].ButtonOkClick();
        }
        for (var i = 0; i < 100 && !network.IsLoggedIn; i++) yield return new WaitRealSeconds(0.1f);
        var linked = false;
        network.LinkFriend(Environment.GetEnvironmentVariable("QUORVEX_FRIEND_CODE") ?? "", (_, _) => linked = true);
        for (var i = 0; i < 100 && !linked; i++) yield return new WaitRealSeconds(0.1f);
        fb.World.Log.Info("scene test friends: logged in as " + Modules.fbName + ", code " + network.FriendCode);
        if (invite)
        {
            page.ButtonInviteFacebook();
            yield break;
        }
        Modules.totalScore = 1864f;
        Modules.scorePlayer = 1864f;
        Modules.showScorePlay = true;
        Modules.OpenPage(page.containAchievement, nameof(page.containAchievement));
        yield return new WaitRealSeconds(1f);
        Modules.containAchievement?.Transform.Find("MainCamera")?.GameObject.GetComponent<PageAchievement>()?.ButtonTopFacebookClick();
    }
}
