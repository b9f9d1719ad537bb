using Quorvex.Game.Services;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Core;

public static partial class Modules
{
    public const string ShareTitle = "Pellimore";

    // ---- Social network settings ----
    /// <summary>The network's application id (a setting).</summary>
    public static string fbAppId = "";
    /// <summary>The graph address the users' picture addresses start with, ending in "/".</summary>
    public static string linkGraphFacebook = "https://graph.facebook.com/";
    public static string linkFeedDialog = "https://www.facebook.com/dialog/feed";
    public static string linkFacebookHome = "https://www.facebook.com/";
    /// <summary>Background of every second row of the friends board.</summary>
    public static Color4 colorListLine = new(235f / 255f, 235f / 255f, 235f / 255f, 1f);

    // ---- Country detection settings ----
    /// <summary>The reverse-geocoding service's base address (a setting).</summary>
    public static string linkReverseGeocode = "https://maps.googleapis.com";
    /// <summary>An access key the service may need; sent with the request, never logged.</summary>
    public static string keyReverseGeocode = "";

    /// <summary>The link that is shared: the store page with its index.</summary>
    public static string ShareLink() => linkChange + linkStoreGame;

    /// <summary>The score sentence of a share, in the current language.</summary>
    public static string ShareDescription() =>
        AllLanguages.Text(AllLanguages.menuInforDetail) + ". " + AllLanguages.Text(AllLanguages.menuInforStart) + " "
        + MathUtil.RoundToInt(totalScore) + " " + AllLanguages.Text(AllLanguages.menuInforEnd);

    /// <summary>Shares the game's link; a completed share unlocks the reward character.</summary>
    public static void ClickShareFB()
    {
        var social = world?.Services.Find<ISocialNetwork>();
        if (social is null)
        {
            Log.Warn("Social network: sharing failed: there is no social network on this platform");
            return;
        }
        var link = ShareLink();
        if (!IsWebAddress(link))
        {
            Log.Warn("Social network: the shared link is not an http or https address; nothing shared");
            return;
        }
        social.ShareLink(new ShareLinkRequest(link, ShareTitle, ShareDescription(), linkIconGame), RewardShareFB);
    }

    /// <summary>
    /// The share dialog closed: sent or cancelled, the character is unlocked (once). A share the
    /// platform refused never reached the dialog and pays nothing.
    /// </summary>
    public static void RewardShareFB(SocialResult result)
    {
        if (result.Error is not null)
        {
            Log.Warn("Social network: sharing failed: " + result.Error);
            return;
        }
        if (listHeroUnlock.Contains(codeHeroReward)) return;
        listHeroUnlock.Add(codeHeroReward);
        SaveListHeroUnlock();
    }

    /// <summary>True once the share reward character is owned.</summary>
    public static bool CheckReceivedFB() => listHeroUnlock.Contains(codeHeroReward);

    /// <summary>Opens the network's feed dialog page in the browser.</summary>
    public static void ClickShareFBOld()
    {
        var url = linkFeedDialog + "?app_id=" + Uri.EscapeDataString(fbAppId) + "&link=" + Uri.EscapeDataString(ShareLink())
            + "&picture=" + Uri.EscapeDataString(linkIconGame) + "&name=" + Uri.EscapeDataString(ShareDescription())
            + "&caption=" + Uri.EscapeDataString(ShareTitle) + "&description=" + Uri.EscapeDataString(ShareDescription())
            + "&redirect_uri=" + Uri.EscapeDataString(linkFacebookHome);
        if (device is { } d) d.OpenUrl(url);
        else MissingOnce("device link handler");
    }

    /// <summary>The share-video button usable when a recording waits to be shared, greyed out otherwise.</summary>
    public static void SetStatusButShareVideo(SceneObject? button)
    {
        if (button is null || button.IsDestroyed) return;
        // Where nothing can be recorded the button is not offered at all.
        var canRecord = Recorder.Instance is { isEnable: true };
        if (button.ActiveSelf != canRecord) button.SetActive(canRecord);
        // The dialogs' share-video buttons share the last recording as the menu's does.
        if (canRecord && button.GetComponent<Platform.Ui.Button>() is { OnClick.ListenerCount: 0 } share && pageMainGame is { IsDestroyed: false } page)
            share.OnClick.AddListener(page, nameof(PageMainGame.ButtonUploadVideo));
        var status = button.GetComponent<ButtonStatus>();
        var available = Recorder.Instance is { isAvailableVideo: true };
        if (status is not null)
        {
            if (available) status.Enable();
            else status.Disable();
        }
        else if (button.GetComponent<Platform.Ui.Button>() is { } plain)
        {
            plain.Interactable = available;
        }
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
        && address.Host.Length > 0;
}
