/*
 * Runs the shop page from opening to exit, with the goods, coins, keys and score held in the
 * shared Modules state. CallStart fills texts, counters and rows, then lands on the goods tab
 * through ShowTab, which both tab buttons also use. Play and home go through Leave, which swaps
 * this page for the main one and hands back its controller, or null when there is none. The rank
 * button skips Leave and opens the results page directly.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The shop page's controller (on the page's "MainCamera"): counters, the two tabs (single-use
/// goods and upgrades), the texts of every row, and the ways out. Rows are built with the page and
/// only refreshed when it opens.
/// </summary>
public sealed class PageShopItems : Component, IPageController
{
    public SceneObject? containShopItem;
    public Label? textCoin;
    public Label? textKey;
    /// <summary>The best score, rolling up when the page opens.</summary>
    public Label? textHighScore;
    public Label? textTitle;
    public Label? textTitleBuyItem;
    public Label? textTitleUpgrades;
    public Label? textSingleUse;
    /// <summary>The card under the goods that leads to the upgrades.</summary>
    public Label? textGoUpgrades;
    public Label? textPlay;
    /// <summary>Every "BUY" label of the rows.</summary>
    public List<Label> listTextBuy = [];
    /// <summary>
    /// Entries here, in listUpgrades and in listButtonDown are called without a null check, so
    /// these lists must hold no gaps; listTextBuy tolerates them.
    /// </summary>
    public List<BuyItemController> listBuyItems = [];
    public List<UpgradesController> listUpgrades = [];
    /// <summary>Every expandable row of both tabs; they open closed.</summary>
    public List<ButtonDownItem> listButtonDown = [];
    public SceneObject? panelBuyItem;
    public SceneObject? panelUpgrades;
    public ScrollRect? scrollBuyItem;
    public ScrollRect? scrollUpgrades;
    public Image? tabBuyItem;
    public Image? tabUpgrades;
    public Color4 colorTabOn = new(1f, 0.55f, 0.12f, 1f);
    public Color4 colorTabOff = new(0.12f, 0.17f, 0.36f, 1f);

    public void CallStart()
    {
        // Also loads the buy rows' data, which is why only the upgrade rows are loaded separately
        // below.
        ChangeAllLanguage();
        UpdateCoins();
        UpdateKeys();
        var effect = textHighScore?.GetComponent<EffectUpScore>();
        if (effect is not null) effect.StartEffect(Modules.totalScore);
        else textHighScore?.SetNumber(MathUtil.RoundToInt(Modules.totalScore));
        for (var i = 0; i < listUpgrades.Count; i++) listUpgrades[i].LoadDataNow();
        for (var i = 0; i < listButtonDown.Count; i++) listButtonDown[i].CloseNow();
        ShowTab(true);
    }

    /// <summary>
    /// Copies the total as it stands at the call, so it has to be called again after the coins
    /// change.
    /// </summary>
    public void UpdateCoins() => textCoin?.SetNumber(Modules.totalCoin);

    public void UpdateKeys() => textKey?.SetNumber(Modules.totalKey);

    public void ButtonBuyItemClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowTab(true);
    }

    public void ButtonUpgradesClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        ShowTab(false);
    }

    public void ButtonPlayClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // Set before Leave, so it is already true when the main page is activated and when
        // ResetGame or CheckTapNow runs.
        Modules.autoTapPlay = true;
        var main = Leave();
        if (main is null) return;
        // A finished run is reset first; in any other state the main page checks for the tap
        // straight away.
        if (Modules.statusGame == StatusGame.over) main.ResetGame();
        else main.CheckTapNow();
    }

    public void ButtonGoHomeClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var main = Leave();
        // Leave has already brought the main page back here; only a finished run needs the reset
        // as well.
        if (main is not null && Modules.statusGame == StatusGame.over) main.ResetGame();
    }

    public void ButtonRankClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Page().SetActive(false);
        Modules.OpenPage(Modules.containAchievement, nameof(Modules.containAchievement));
    }

    public void ChangeAllLanguage()
    {
        SetText(textTitle, AllLanguages.menuShop, FontSlot.A);
        SetText(textTitleBuyItem, AllLanguages.shopBuyItem, FontSlot.A);
        SetText(textTitleUpgrades, AllLanguages.shopUpgrades, FontSlot.A);
        SetText(textSingleUse, AllLanguages.shopSingleUse, FontSlot.A);
        SetText(textGoUpgrades, AllLanguages.shopUpgrades, FontSlot.A);
        SetText(textPlay, AllLanguages.menuPlay, FontSlot.A);
        for (var i = 0; i < listTextBuy.Count; i++) SetText(listTextBuy[i], AllLanguages.shopButtonBuy, FontSlot.A);
        for (var i = 0; i < listBuyItems.Count; i++) listBuyItems[i].ChangeLanguage();
        for (var i = 0; i < listUpgrades.Count; i++) listUpgrades[i].ChangeLanguage();
        // Runs after every buy row has changed language, so a language change reloads these rows'
        // data too, but not that of the upgrade rows.
        for (var i = 0; i < listBuyItems.Count; i++) listBuyItems[i].LoadDataNow();
    }

    public override void Update()
    {
        if (World.Input.GetKeyDown(GameKey.Back)) ButtonGoHomeClick();
    }

    /// <summary>
    /// Exactly one tab is on: true shows the goods, false the upgrades, and the two tab colours
    /// swap to match.
    /// </summary>
    private void ShowTab(bool buyItems)
    {
        panelBuyItem?.SetActive(buyItems);
        panelUpgrades?.SetActive(!buyItems);
        if (tabBuyItem is not null) tabBuyItem.Color = buyItems ? colorTabOn : colorTabOff;
        if (tabUpgrades is not null) tabUpgrades.Color = buyItems ? colorTabOff : colorTabOn;
        var scroll = buyItems ? scrollBuyItem : scrollUpgrades;
        if (scroll is not null)
        {
            // Leftover scrolling is stopped before the jump to 1, the top of the list, so it
            // cannot carry the list away again.
            scroll.StopMovement();
            scroll.VerticalNormalizedPosition = 1f;
        }
    }

    // Back to the main page; null (and the page left as it is) when there is no main screen.
    private PageMainGame? Leave()
    {
        var main = Modules.pageMainGame;
        // Checked before anything is hidden, so a failed exit leaves the shop on screen and
        // callers must handle null.
        if (main is null || main.IsDestroyed)
        {
            Modules.MissingOnce("main screen (PageMainGame)");
            return null;
        }
        Page().SetActive(false);
        Modules.containMainGame?.SetActive(true);
        return main;
    }

    /// <summary>
    /// The first one set wins: the page's own field, the shared container, the parent object, then
    /// this object itself, so there is always something to hide.
    /// </summary>
    private SceneObject Page() => containShopItem ?? Modules.containShopItem ?? Transform.Parent?.GameObject ?? GameObject;

    private static void SetText(Label? label, IReadOnlyList<string> key, FontSlot slot)
    {
        if (label is not null) AllLanguages.Apply(label, key, slot);
    }
}
