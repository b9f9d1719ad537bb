/*
 * Covers the two social rewards: a character for sharing a link and coins for inviting friends.
 * The share tests go through the page's button and dialog, or call Modules directly for the
 * browser link and for refused results. The invite test restarts the game three times on one data
 * directory to follow the daily allowance across dates. The remaining test checks how invited
 * friends are counted from the network's answer.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Tests.Services;

[Collection("Modules")]
public sealed class ShareInviteTests
{
    [Fact]
    public void Sharing_from_the_dialog_unlocks_the_character_once_and_later_shares_go_straight_out()
    {
        using var s = new ServicesHost();
        Modules.totalScore = 1234f;

        // With the character still locked, the press opens a dialog first and nothing is shared
        // until its own button is clicked.
        s.Page.ButtonShareFacebook();
        s.Frames();
        var box = s.Page.shareFBBox!;
        Assert.True(box.ActiveSelf);
        box.GetComponent<MessageShareFB>()!.ButtonShareClick();
        s.Host.StepSeconds(1f);

        Assert.Contains("002", Modules.listHeroUnlock);
        // The unlock has to reach the store as well as the list in memory; stored codes are joined
        // by semicolons.
        Assert.Contains("002", SaveLoadData.LoadData("SaveHeroUnlock", true).Split(';'));
        var shared = Assert.Single(s.Social.SharedLinks);
        Assert.Equal(Modules.linkChange + "?index=0", shared.ContentUrl);
        Assert.Equal("Pellimore", shared.Title);
        // The spaces around the number make sure the score appears as the whole number 1234,
        // without a decimal part stuck to it.
        Assert.Contains(" 1234 ", shared.Description, StringComparison.Ordinal);
        Assert.False(box.ActiveSelf);

        // Once the character is unlocked the dialog is skipped: the second link goes out at once,
        // and the code must not be added to the list again.
        s.Page.ButtonShareFacebook();
        s.Frames();
        Assert.False(box.ActiveSelf);
        Assert.Equal(2, s.Social.SharedLinks.Count);
        Assert.Single(Modules.listHeroUnlock, c => c == "002");
    }

    [Fact]
    public void The_browser_share_opens_the_feed_dialog_with_every_field_escaped()
    {
        using var s = new ServicesHost();
        // The space and the ampersand would break the query if left raw; they must arrive as %20
        // and %26.
        Modules.fbAppId = "app 1&x";
        Modules.totalScore = 77f;

        Modules.ClickShareFBOld();

        var opened = ((Platform.Device.RecordingUrlOpener)s.Host.Device.UrlOpener).LastUrl!;
        Assert.StartsWith("https://www.facebook.com/dialog/feed?app_id=app%201%26x&link=", opened, StringComparison.Ordinal);
        Assert.Contains("&caption=Pellimore&description=", opened, StringComparison.Ordinal);
        Assert.Contains("%2077%20", opened, StringComparison.Ordinal);
        Assert.EndsWith("&redirect_uri=https%3A%2F%2Fwww.facebook.com%2F", opened, StringComparison.Ordinal);
        Assert.DoesNotContain(' ', opened);
    }

    [Fact]
    public void A_share_the_platform_refused_unlocks_nothing()
    {
        // No host is booted here, so the statics are cleared by hand to begin with no reward
        // received.
        Modules.ResetStatics();
        Modules.RewardShareFB(SocialResult.Failed("no client"));
        Assert.False(Modules.CheckReceivedFB());
        // Only a failed result is turned away; a cancelled one still counts as received.
        Modules.RewardShareFB(SocialResult.WasCancelled());
        Assert.True(Modules.CheckReceivedFB());
    }

    [Fact]
    public void Invites_pay_per_friend_up_to_the_daily_allowance_and_the_next_day_pays_again()
    {
        // The directory carries coins and allowance from one host to the next, and its random name
        // keeps separate test runs apart.
        var dir = Path.Combine(Path.GetTempPath(), "quorvex-invite-" + Guid.NewGuid().ToString("N"));
        try
        {
            var day = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);
            using (var s = new ServicesHost(dir, day))
            {
                Modules.totalCoin = 0;
                // A friend pays 300 coins, so twenty would earn 6000, but the allowance stops the
                // payment at 5000 and falls to 0. The second batch therefore pays nothing.
                Invite(s, TwentyFriends());
                Assert.Equal(5000, Modules.totalCoin);
                Assert.Equal(0, Modules.coinMaxInvite);
                Invite(s, TwentyFriends());
                Assert.Equal(5000, Modules.totalCoin);
                Assert.Equal(100, s.Social.AppRequests[0].MaxRecipients);
            }
            // Three hours later is still the same date, so a restart must not refill the
            // allowance.
            using (var again = new ServicesHost(dir, day.AddHours(3)))
            {
                Assert.Equal(0, Modules.coinMaxInvite);
            }
            using (var next = new ServicesHost(dir, day.AddDays(1)))
            {
                Assert.Equal(5000, Modules.totalCoin);
                // The new date restores the allowance to 5000. Two friends take 600 of it, which
                // leaves 4400 and brings the coins from 5000 to 5600.
                Invite(next, """{"to":"1,2"}""");
                Assert.Equal(5600, Modules.totalCoin);
                Assert.Equal(4400, Modules.coinMaxInvite);
                Assert.Equal("4400", SaveLoadData.LoadData("SaveCheckInviteFB", true));
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The "to" text is split at commas and blank pieces are skipped, so "1,,2, 3" counts 3. A
    /// missing, non-text or unreadable value counts 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("not json", 0)]
    [InlineData("""{"to":""}""", 0)]
    [InlineData("""{"to":5}""", 0)]
    [InlineData("""{"to":" , ,"}""", 0)]
    [InlineData("""{"request":"9","to":"11"}""", 1)]
    [InlineData("""{"to":"1,,2, 3"}""", 3)]
    public void Invited_friends_are_counted_from_the_answer_text(string answer, int friends) =>
        Assert.Equal(friends, MessageInviteFB.CountInvited(answer));

    /// <summary>
    /// The answer must be scripted before the click, because the click is what sends the request.
    /// The second of game time afterwards lets the answer arrive and be paid out.
    /// </summary>
    private static void Invite(ServicesHost s, string answer)
    {
        s.Social.InviteAnswerJson = answer;
        s.Page.ButtonInviteFacebook();
        s.Frames();
        s.Page.inviteFBBox!.GetComponent<MessageInviteFB>()!.ButtonInviteClick();
        s.Host.StepSeconds(1f);
    }

    private static string TwentyFriends()
    {
        var ids = new string[20];
        for (var i = 0; i < ids.Length; i++) ids[i] = (100 + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return "{\"to\":\"" + string.Join(',', ids) + "\"}";
    }
}
