/*
 * Answers the buttons of the achievement page: the tabs choose which list shows, the others leave
 * for the street or the shop. Going to the street swaps the two containers held in Modules, then
 * statusGame decides whether a finished run must be reset. Play also raises autoTapPlay, so that a
 * new run starts without another tap.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

// The tabs and the ways off the page.
public sealed partial class PageAchievement
{
    public void ButtonTopFacebookClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowTab(parentListFriend);
    }

    public void ButtonTopCountryClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowTab(parentListCountry);
    }

    public void ButtonTopWorldClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        parentListWorld?.SetActive(true);
        parentListFriend?.SetActive(false);
        parentListCountry?.SetActive(false);
    }

    public void ButtonTopMultiplayerClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowTab(parentListMultiplayer);
    }

    /// <summary>Back to the street and straight into a new run.</summary>
    public void ButtonPlayClick()
    {
        Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        var main = Modules.pageMainGame;
        // Checked before anything is changed, so without a main screen this page stays up and
        // autoTapPlay keeps its value.
        if (main is null || main.IsDestroyed)
        {
            Modules.MissingOnce("main screen (PageMainGame)");
            return;
        }
        // Raised before the street is shown, so it already holds when ResetGame or CheckTapNow
        // runs.
        Modules.autoTapPlay = true;
        Modules.containMainGame?.SetActive(true);
        Modules.containAchievement?.SetActive(false);
        // Anything but the menu is a run that ended behind this page: it is reset, not resumed.
        if (Modules.statusGame != StatusGame.menu) main.ResetGame();
        else main.CheckTapNow();
    }

    /// <summary>Back to the street; the back key does the same.</summary>
    public void ButtonGoHomeClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.containMainGame?.SetActive(true);
        Modules.containAchievement?.SetActive(false);
        // In the menu state no run is waiting behind the page, so showing the street is enough.
        if (Modules.statusGame == StatusGame.menu) return;
        var main = Modules.pageMainGame;
        if (main is not null && !main.IsDestroyed) main.ResetGame();
        else Modules.MissingOnce("main screen (PageMainGame)");
    }

    public void ButtonShopClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // Checked before this page is hidden; otherwise a missing shop would leave the player with
        // no page at all.
        if (Modules.containShopItem is null)
        {
            Modules.MissingOnce(nameof(Modules.containShopItem));
            return;
        }
        Modules.containAchievement?.SetActive(false);
        Modules.OpenPage(Modules.containShopItem, nameof(Modules.containShopItem));
    }

    /// <summary>
    /// Compares by reference with each parent, so exactly the passed list is shown and its tab lit:
    /// parentListCountry turns the country list on and the friend and multiplayer lists off.
    /// </summary>
    private void ShowTab(SceneObject? shown)
    {
        parentListFriend?.SetActive(ReferenceEquals(shown, parentListFriend));
        parentListCountry?.SetActive(ReferenceEquals(shown, parentListCountry));
        parentListMultiplayer?.SetActive(ReferenceEquals(shown, parentListMultiplayer));
        Mark(tabFriend, ReferenceEquals(shown, parentListFriend));
        Mark(tabCountry, ReferenceEquals(shown, parentListCountry));
        Mark(tabMultiplayer, ReferenceEquals(shown, parentListMultiplayer));
    }

    private void Mark(Image? tab, bool on)
    {
        if (tab is not null) tab.Color = on ? colorTabOn : colorTabOff;
    }
}
