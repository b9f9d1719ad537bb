using Quorvex.Platform.Device;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>The request to rate the game, offered from the menu.</summary>
public sealed class MessageRate : Component
{
    public Label? textTitle;
    public Label? textNote;
    public Label? textButton;

    public void StartShowMessage()
    {
        if (textTitle is not null) AllLanguages.Apply(textTitle, AllLanguages.menuRate, FontSlot.A);
        if (textNote is not null) AllLanguages.Apply(textNote, AllLanguages.menuNoteRate, FontSlot.B);
        if (textButton is not null) AllLanguages.Apply(textButton, AllLanguages.menuButtonRate, FontSlot.A);
    }

    public void ButtonCloseClick()
    {
        // The object stays active here; only the close trigger is fired.
        Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
        DialogSupport.PlayButtonSound();
    }

    public void ButtonRateClick()
    {
        if (Modules.device is { } device) device.OpenUrl(Modules.linkChange);
        else Modules.MissingOnce("device link handler");
        // Asked once: a rated game is never asked again.
        Modules.clickRate = 1;
        Modules.SaveRateGame();
        ButtonCloseClick();
    }

    // The back key (Esc, pad B) answers as the dialog's own way out does.
    public override void Update()
    {
        if (World.Input.GetKeyDown(GameKey.Back)) ButtonCloseClick();
    }
}
