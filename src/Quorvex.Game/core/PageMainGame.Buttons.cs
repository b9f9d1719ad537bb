using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

// The menu's and the HUD's buttons. The pages and dialogs behind some of them come later: until
// then a press only notes, once, what is missing.
public sealed partial class PageMainGame
{
    /// <summary>The tap on the menu's play area.</summary>
    public void ClickPlayGame() => ClickPlayGame(true);

    public void ButtonRateClick()
    {
        if (rateBox is null || rateBox.IsDestroyed || rateBox.ActiveSelf) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        OpenDialog(rateBox);
        rateBox.GetComponent<MessageRate>()?.StartShowMessage();
    }

    /// <summary>Pauses the run: the dialog stops game time; its resume count starts it again.</summary>
    public void ButtonPauseGameClick()
    {
        if (Modules.statusGame != StatusGame.play) return;
        if (mesPauseGame is null || mesPauseGame.IsDestroyed || mesPauseGame.ActiveSelf || IsShown(mesCountTime)) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        OpenDialog(mesPauseGame);
        mesPauseGame.GetComponent<MessagePauseGame>()?.ShowMessageBox();
    }

    /// <summary>Stops a recording, if one runs; the icon shows the stopped colour.</summary>
    public void ButtonStopRecord()
    {
        Services.Recorder.Instance?.StopRecord();
        statusRecord = 0;
        if (imgRecordIcon is not null) imgRecordIcon.Color = colorRecordStop;
    }

    private static void OpenDialog(SceneObject dialog)
    {
        dialog.SetActive(true);
        Modules.FireTrigger(dialog, triggerOpen);
    }

    private static void NotBuiltYet(string what) => Modules.MissingOnce(what);
}
