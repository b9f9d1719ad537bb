/*
 * Switches from the menu to the character page, and only while no run has started.
 */
namespace Quorvex.Game.Core;

// The characters and boards page.
public sealed partial class PageMainGame
{
    public void ButtonHeroClick()
    {
        if (Modules.statusGame != StatusGame.menu) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // ShowRateBox may have opened this dialog one second after the menu reset.
        rateBox?.SetActive(false);
        Modules.OpenPage(containHeroConstruct, nameof(containHeroConstruct));
    }
}
