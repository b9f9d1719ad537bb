using Quorvex.Game.Core;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Content;

// "characters" opens the characters page; "boards" opens it on the boards tab.
public sealed partial class MainUiSceneTest
{
    partial void MenuTestCharacters(PageMainGame page, ref bool handled)
    {
        if (sceneTest is not ("characters" or "boards")) return;
        handled = true;
        // Enough coins to show a price as buyable, and a second character owned.
        Modules.totalCoin = 23450;
        if (!Modules.listHeroUnlock.Contains("002")) Modules.listHeroUnlock.Add("002");
        page.ButtonHeroClick();
        var controller = page.containHeroConstruct?.Transform.Find("MainCamera")?.GameObject.GetComponent<PageConstructHero>();
        if (controller is null) return;
        if (sceneTest == "boards")
        {
            controller.ButtonBuySkisClick(false);
            controller.ButtonSkisClick("005");
        }
        else controller.ButtonHeroClick("005");
    }
}
