/*
 * Fills the three labels of a share dialog with localised text and handles its two buttons, both
 * of which end in the same close trigger and button sound.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Services;

/// <summary>The offer to share the game for a free character.</summary>
public sealed class MessageShareFB : Component
{
    public Label? textTitle;
    public Label? textNote;
    public Label? textButton;

    public void StartShowMessage()
    {
        if (textTitle is not null) AllLanguages.Apply(textTitle, AllLanguages.menuShare, FontSlot.A);
        if (textNote is not null) AllLanguages.Apply(textNote, AllLanguages.menuNoteShare, FontSlot.B);
        if (textButton is not null) AllLanguages.Apply(textButton, AllLanguages.menuButtonShare, FontSlot.A);
    }

    public void ButtonShareClick()
    {
        Modules.ClickShareFB();
        // Runs straight after the share call without checking any outcome, and already plays the
        // button sound.
        ButtonCloseClick();
    }

    public void ButtonCloseClick()
    {
        Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
        DialogSupport.PlayButtonSound();
    }
}
