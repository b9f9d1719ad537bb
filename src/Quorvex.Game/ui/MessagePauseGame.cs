using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The pause dialog: game time stands while it shows; resuming runs the 3-2-1 count first, home
/// leaves the run with its coins and best score kept.
/// </summary>
public sealed class MessagePauseGame : Component
{
    public SceneObject? countTimeResume;
    public SceneObject? effectCount;
    public SceneObject? butShareVideo;
    public Label? textSetting;
    public Label? textGoHome;
    public Label? textButUpVideo;

    // The back key that opened the dialog must not close it in the same frame.
    [NotCloned] private int _shownFrame = -1;

    /// <summary>The resume count is running: the dialog is on its way out.</summary>
    public bool Resuming => countTimeResume is { IsDestroyed: false, ActiveSelf: true };

    public void ShowMessageBox()
    {
        DialogSupport.SetShareVideoLook(butShareVideo);
        UpdateLanguages();
        Time.TimeScale = 0f;
        _shownFrame = Time.FrameCount;
    }

    public void UpdateLanguages()
    {
        if (textSetting is not null) AllLanguages.Apply(textSetting, AllLanguages.playSetting, FontSlot.A);
        if (textGoHome is not null) AllLanguages.Apply(textGoHome, AllLanguages.playGoHome, FontSlot.A);
        if (textButUpVideo is not null) AllLanguages.Apply(textButUpVideo, AllLanguages.menuUpVideo, FontSlot.A);
    }

    public override void Update()
    {
        if (Time.FrameCount == _shownFrame) return;
        var input = World.Input;
        // P pauses on the desktop, so it resumes too.
        if (input.GetKeyDown(GameKey.Back) || input.GetKeyDown(GameKey.Pause)) ButtonCloseClick();
    }

    /// <summary>Resume: the dialog closes and the count runs; game time stays stopped until the count ends.</summary>
    public void ButtonCloseClick()
    {
        if (Resuming) return;
        Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
        DialogSupport.PlayButtonSound();
        var count = countTimeResume?.GetComponent<MessageTimeCount>();
        if (count is null)
        {
            // Without the count the game would stay stopped for good.
            Modules.MissingOnce("resume count (mesCountTime with MessageTimeCount)");
            Time.TimeScale = 1f;
            return;
        }
        countTimeResume!.SetActive(true);
        count.effectTimeShow = effectCount;
        count.StartCount();
    }

    /// <summary>Leaves the run for the menu: coins and a better score are kept, no results page.</summary>
    public void ButtonHomeClick()
    {
        if (Resuming) return;
        if (Modules.dailyRun)
        {
            // A daily attempt is one run: home leaves the attempt itself, which posts nothing and
            // closes its window. The menu (and its PLAY) never comes back; game time stays stopped.
            Modules.dailyLeft = true;
            GameObject.SetActive(false);
            return;
        }
        Modules.CheckShowAds();
        Time.TimeScale = 1f;
        Modules.UpdateIndexRunTerrain();
        if (Modules.totalScore < Modules.scorePlayer)
        {
            Modules.totalScore = Modules.scorePlayer;
            Modules.SaveScore();
        }
        Modules.totalCoin += Modules.coinPlayer;
        Modules.SaveCoin();
        GameObject.SetActive(false);
        Modules.autoTapPlay = false;
        var page = Modules.pageMainGame;
        if (page is { IsDestroyed: false }) page.ResetGame();
        else Modules.MissingOnce("main screen (PageMainGame)");
    }
}
