/*
 * Each button opens its dialog unless it is missing, destroyed or already showing, then lets the
 * dialog's cooldown component fill in its state.
 */
using Quorvex.Game.Ui;

namespace Quorvex.Game.Core;

// The free hoverboard and free keys dialogs, from the "+" beside the menu's counters.
public sealed partial class PageMainGame
{
    public void ButtonSkisMenuClick()
    {
        if (getSkisBox is null || getSkisBox.IsDestroyed || getSkisBox.ActiveSelf) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        OpenDialog(getSkisBox);
        // Runs after OpenDialog; without a CooldownSkis component the dialog still opens.
        getSkisBox.GetComponent<CooldownSkis>()?.ShowMessageBox();
    }

    public void ButtonKeyMenuClick()
    {
        if (getKeysBox is null || getKeysBox.IsDestroyed || getKeysBox.ActiveSelf) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        OpenDialog(getKeysBox);
        getKeysBox.GetComponent<CooldownKey>()?.ShowMessageBox();
    }
}
