using Quorvex.Game.Core;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Content;

// "shop": the shop page on its single-use goods with a few coins to spend; "shopupgrades": the
// upgrades tab with some levels bought and the coin magnet's row opened.
public sealed partial class MainUiSceneTest
{
    partial void MenuTestShop(PageMainGame page, ref bool handled)
    {
        if (sceneTest != "shop" && sceneTest != "shopupgrades") return;
        handled = true;
        // Shown only, never saved: the hook must not change the player's store.
        Modules.totalCoin = 12840;
        Modules.totalHeadStart = 3;
        Modules.totalScoreBooster = 1;
        if (sceneTest == "shopupgrades")
        {
            Modules.levelUpgradeRocket = 3;
            Modules.levelUpgradePower = 1;
            Modules.levelUpgradeMagnet = 5;
            Modules.levelUpgradeCable = 10;
            Modules.levelUpgradeSkis = 2;
        }
        Modules.OpenPage(page.containShopItem, nameof(page.containShopItem));
        if (sceneTest != "shopupgrades") return;
        var shop = page.containShopItem?.Transform.Find("MainCamera")?.GameObject.GetComponent<PageShopItems>();
        if (shop is null) return;
        shop.ButtonUpgradesClick();
        if (shop.listUpgrades.Count > UpgradesController.codeMagnet)
        {
            var row = shop.listUpgrades[UpgradesController.codeMagnet].Transform;
            row.Find(ButtonDownItem.nameAllElements)?.Find(ButtonDownItem.nameButDown)?.GameObject.GetComponent<ButtonDownItem>()?.ButtonDown();
        }
    }
}
