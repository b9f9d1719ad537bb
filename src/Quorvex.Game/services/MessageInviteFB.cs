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
    /// <summary>The friend codes (own code, a friend's code to enter); shown only with a profile.</summary>
    public SceneObject? containCode;
    public Label? textCode;
    public TextField? fieldCode;
    public Label? textStatus;
    public SceneObject? buttonInvite;

    [NotCloned] private Action<SocialResult>? _reward;
    [NotCloned] private Action<ServerSocialNetwork.Outcome, SocialResult>? _linked;
    [NotCloned] private Action? _submit;

    public void StartShowMessage()
    {
        if (textTitle is not null) AllLanguages.Apply(textTitle, AllLanguages.menuInvite, FontSlot.A);
        if (textButton is not null) AllLanguages.Apply(textButton, AllLanguages.menuButtonInvite, FontSlot.A);
        if (textStatus is not null) textStatus.Text = "";
        var network = World.Services.Find<ISocialNetwork>();
        var desktop = network as ServerSocialNetwork;
        // Nothing is promised that cannot be paid: the note says what is missing.
        IReadOnlyList<string> note = network is null || desktop is { IsOnline: false } ? AllLanguages.serviceNeedsServer
            : desktop is { IsLoggedIn: false } ? AllLanguages.serviceNeedsProfile
            : AllLanguages.menuNoteInvite;
        if (textNote is not null) AllLanguages.Apply(textNote, note, FontSlot.B);
        buttonInvite?.SetActive(network is not null && desktop is not { IsOnline: false });
        var codes = desktop is { IsLoggedIn: true };
        containCode?.SetActive(codes);
        if (codes && textCode is not null) textCode.Text = AllLanguages.Text(AllLanguages.friendCodeYours) + " " + desktop!.FriendCode;
        if (fieldCode is not null)
        {
            fieldCode.placeholder = AllLanguages.Text(AllLanguages.friendCodeEnter);
            fieldCode.onSubmit = _submit ??= ButtonAddFriendClick;
            fieldCode.Clear();
        }
    }

    /// <summary>Links the player with the friend whose code was typed; a new friend pays like an invited one.</summary>
    public void ButtonAddFriendClick()
    {
        DialogSupport.PlayButtonSound();
        if (World.Services.Find<ISocialNetwork>() is not ServerSocialNetwork network || fieldCode is null) return;
        var code = fieldCode.text.Trim();
        if (code.Length == 0) return;
        network.LinkFriend(code, _linked ??= OnLinked);
    }

    private void OnLinked(ServerSocialNetwork.Outcome outcome, SocialResult result)
    {
        IReadOnlyList<string> status = outcome switch
        {
            ServerSocialNetwork.Outcome.Done => AllLanguages.friendAdded,
            ServerSocialNetwork.Outcome.Refused => AllLanguages.friendCodeUnknown,
            _ => AllLanguages.serviceNeedsServer,
        };
        if (textStatus is not null && !textStatus.IsDestroyed) AllLanguages.Apply(textStatus, status, FontSlot.B);
        if (outcome != ServerSocialNetwork.Outcome.Done) return;
        fieldCode?.Clear();
        // The new friend's score counts on the boards and among the rivals from the next read on (the reset before a run).
        PayInvites(result);
    }

    public void ButtonInviteClick()
    {
        var social = World.Services.Find<ISocialNetwork>();
        if (social is null) Modules.Log.Warn("Social network: inviting failed: there is no social network on this platform");
        else if (social is ServerSocialNetwork { IsLoggedIn: false } && FacebookController.Instance is { } fb)
        {
            // Friends are found by profile: the first step is the player's own.
            ButtonCloseClick();
            fb.FBlogin();
            return;
        }
        else
        {
            social.SendAppRequest(
                new AppInviteRequest(AllLanguages.Text(AllLanguages.menuMessageInvite), AllLanguages.Text(AllLanguages.menuTitleInvite), MaxRecipients, ""),
                _reward ??= RewardInviteFB);
        }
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
