/*
 * Runs the invite dialog and pays coins for the friends invited. ButtonInviteClick sends the
 * request and closes the dialog; the answer comes back through RewardInviteFB to PayInvites, which
 * counts the ids with CountInvited and updates the coin total and the day's allowance in Modules.
 * The payment uses only that shared state, not the dialog's labels.
 */
using System.Text.Json;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Services;

/// <summary>The invitation of friends: coins per invited friend, up to the day's allowance.</summary>
public sealed class MessageInviteFB : Component
{
    public const int MaxRecipients = 100;

    public Label? textTitle;
    public Label? textNote;
    public Label? textButton;

    /// <summary>
    /// Made on the first invite and reused for later ones; a cloned dialog does not take it over
    /// and makes its own.
    /// </summary>
    [NotCloned] private Action<SocialResult>? _reward;

    public void StartShowMessage()
    {
        if (textTitle is not null) AllLanguages.Apply(textTitle, AllLanguages.menuInvite, FontSlot.A);
        if (textNote is not null) AllLanguages.Apply(textNote, AllLanguages.menuNoteInvite, FontSlot.B);
        if (textButton is not null) AllLanguages.Apply(textButton, AllLanguages.menuButtonInvite, FontSlot.A);
    }

    public void ButtonInviteClick()
    {
        var social = World.Services.Find<ISocialNetwork>();
        if (social is null) Modules.Log.Warn("Social network: inviting failed: there is no social network on this platform");
        else
        {
            social.SendAppRequest(
                new AppInviteRequest(AllLanguages.Text(AllLanguages.menuMessageInvite), AllLanguages.Text(AllLanguages.menuTitleInvite), MaxRecipients, ""),
                _reward ??= RewardInviteFB);
        }
        // Closes whether or not a request was sent, without waiting for the answer.
        ButtonCloseClick();
    }

    public void ButtonCloseClick()
    {
        Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
        DialogSupport.PlayButtonSound();
    }

    public void RewardInviteFB(SocialResult result) => PayInvites(result);

    /// <summary>Pays coinBonusInvite per invited friend, never more than what is left of today's allowance.</summary>
    public static int PayInvites(SocialResult result)
    {
        if (result.Error is not null)
        {
            Modules.Log.Warn("Social network: inviting failed: " + result.Error);
            return 0;
        }
        var friends = CountInvited(result.Text);
        if (friends == 0) return 0;
        // Multiplying as long keeps a large bonus from overflowing, and negative settings count as
        // zero. With 3 friends, a bonus of 500 and 1000 left, 1500 is cut to 1000. The result fits
        // an int because the allowance is one.
        var coins = Math.Min((long)friends * Math.Max(0, Modules.coinBonusInvite), Math.Max(0, Modules.coinMaxInvite));
        if (coins <= 0) return 0;
        Modules.totalCoin = FacebookController.SumCapped(Modules.totalCoin, (int)coins);
        Modules.SaveCoin();
        // Since coins never exceed the allowance, this cannot take it below zero; once it reaches
        // zero, further invites pay nothing.
        Modules.coinMaxInvite -= (int)coins;
        Modules.SaveCheckInviteFB();
        return (int)coins;
    }

    /// <summary>The ids in the answer's "to" member (a comma-separated text); 0 for anything else.</summary>
    public static int CountInvited(string json)
    {
        var to = FacebookController.ReadStringMember(json, "to");
        if (string.IsNullOrWhiteSpace(to)) return 0;
        var count = 0;
        foreach (var part in to.Split(','))
        {
            // Blank parts are skipped, so "12, ,34" counts as 2. Repeated ids are each counted.
            if (part.Trim().Length > 0) count++;
            // A request reaches at most this many friends; more is not an answer to it.
            if (count >= MaxRecipients) break;
        }
        return count;
    }
}
