/*
 * Plays the click, then hands the shop's root to Modules.OpenPage.
 */
namespace Quorvex.Game.Core;

// The shop page.
public sealed partial class PageMainGame
{
    public void ButtonShopClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.OpenPage(containShopItem, nameof(containShopItem));
    }
}
