using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

// The menu's and the HUD's buttons. The pages and dialogs behind some of them come later: until
// then a press only notes, once, what is missing.
public sealed partial class PageMainGame
{
    /// <summary>The tap on the menu's play area.</summary>
    public void ClickPlayGame() => ClickPlayGame(true);

    public void ButtonRankingClick() => NotBuiltYet("results and leaderboard page (containAchievement)");

    public void ButtonHeroClick() => NotBuiltYet("characters and boards page (containHeroConstruct)");

    public void ButtonShopClick() => NotBuiltYet("shop page (containShopItem)");

    public void ButtonSettingClick() => NotBuiltYet("settings dialog (mesSetting)");

    public void ButtonSkisMenuClick() => NotBuiltYet("free hoverboard dialog (getSkisBox)");

    public void ButtonKeyMenuClick() => NotBuiltYet("free keys dialog (getKeysBox)");

    public void ButtonMissionsClick() => NotBuiltYet("missions dialog (missionsBox)");

    public void ButtonChallengeClick() => NotBuiltYet("challenge dialog (challengeBox)");

    public void ButtonRateClick()
    {
        if (rateBox is null || rateBox.IsDestroyed || rateBox.ActiveSelf) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        OpenDialog(rateBox);
        rateBox.GetComponent<MessageRate>()?.StartShowMessage();
    }

    public void ButtonShareFacebook() => NotBuiltYet("share dialog (shareFBBox)");

    public void ButtonInviteFacebook() => NotBuiltYet("invite dialog (inviteFBBox)");

    /// <summary>Pauses the run: the dialog stops game time; its resume count starts it again.</summary>
    public void ButtonPauseGameClick()
    {
        if (Modules.statusGame != StatusGame.play) return;
        if (mesPauseGame is null || mesPauseGame.IsDestroyed || mesPauseGame.ActiveSelf || IsShown(mesCountTime)) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        OpenDialog(mesPauseGame);
        mesPauseGame.GetComponent<MessagePauseGame>()?.ShowMessageBox();
    }

    public void ButtonRecord() => NotBuiltYet("gameplay recorder (ButtonRecord)");

    public void ButtonUploadVideo() => NotBuiltYet("gameplay video sharing (ButtonUploadVideo)");

    /// <summary>Stops a recording, if one runs; the icon shows the stopped colour.</summary>
    public void ButtonStopRecord()
    {
        statusRecord = 0;
        if (imgRecordIcon is not null) imgRecordIcon.Color = colorRecordStop;
    }

    // The advert bridge, the share-video button and the mission panels come with their own parts.
    private static void RequestInterstitial() => Modules.MissingOnce("advert bridge: interstitial request");

    private static void RefreshShareVideoButton() => Modules.MissingOnce("share-video button state");

    private static void StartShowMessage(bool changeLanguage)
    {
        _ = changeLanguage;
        Modules.MissingOnce("mission and challenge panels (StartShowMessage)");
    }

    private static void UpdateValueMissions() => Modules.MissingOnce("mission progress (UpdateValueMissions)");

    private static void UpdateValueChallenge() => Modules.MissingOnce("challenge progress (UpdateValueChallenge)");

    private static void OpenDialog(SceneObject dialog)
    {
        dialog.SetActive(true);
        Modules.FireTrigger(dialog, triggerOpen);
    }

    private static void NotBuiltYet(string what) => Modules.MissingOnce(what);
}
