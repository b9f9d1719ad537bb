namespace Quorvex.Game.Core;

// The social network, advert and recorder buttons.
public sealed partial class PageMainGame
{
    public void ButtonShareFacebook() => NotBuiltYet("share dialog (shareFBBox)");

    public void ButtonInviteFacebook() => NotBuiltYet("invite dialog (inviteFBBox)");

    public void ButtonRecord() => NotBuiltYet("gameplay recorder (ButtonRecord)");

    public void ButtonUploadVideo() => NotBuiltYet("gameplay video sharing (ButtonUploadVideo)");

    private static void RequestInterstitial() => Modules.MissingOnce("advert bridge: interstitial request");

    private static void RefreshShareVideoButton() => Modules.MissingOnce("share-video button state");
}
