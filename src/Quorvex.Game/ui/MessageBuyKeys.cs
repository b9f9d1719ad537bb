using Quorvex.Platform.Device;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>The dialog shown when the keys do not cover a save-me: retry the save or let the run end.</summary>
public sealed class MessageBuyKeys : Component
{
    public void StartShowMessage()
    {
        var page = Modules.pageMainGame;
        if (page is { IsDestroyed: false })
        {
            page.UpdateNeedKeys(DialogSupport.SaveMePrice());
            page.UpdateKeys();
        }
        else Modules.MissingOnce("main screen (PageMainGame) for the key counts");
    }

    public void ButtonApply()
    {
        if (!Modules.HandleReborn()) DialogSupport.EndRun();
        DialogSupport.PlayButtonSound();
        GameObject.SetActive(false);
    }

    public void ButtonCancel()
    {
        DialogSupport.EndRun();
        GameObject.SetActive(false);
        DialogSupport.PlayButtonSound();
    }

    // The back key (Esc, pad B) answers as the dialog's own way out does.
    public override void Update()
    {
        if (World.Input.GetKeyDown(GameKey.Back)) ButtonCancel();
    }
}
