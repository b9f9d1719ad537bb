using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// An in-run consumable button on the HUD: which good it spends. For now a press finishes the
/// tutorial's last step (so a first run can end its guide); spending the good comes with the shop.
/// </summary>
public sealed class HudItemButton : Component, IItemBuyButton
{
    public const float RemoveGuideDelay = 1f;

    /// <summary>"headStart" or "scoreBooster".</summary>
    public string codeItem = "";

    public string CodeItem => codeItem;

    public void ClickButton()
    {
        if (Modules.statusGame != StatusGame.play) return;
        if (codeItem == PageMainGame.codeHeadStart)
        {
            if (!Modules.allowUseHoverbike) return;
            if (Modules.gameGuide == "YES")
            {
                if (Modules.stepGuide != 5) return;
                FinishGuide();
            }
        }
        else if (Modules.gameGuide == "YES") return;
        Modules.MissingOnce("consumable button use (ButtonItemBuy)");
    }

    private static void FinishGuide()
    {
        Modules.stepGuide = 6;
        var panel = Modules.panelGameGuide;
        if (panel is not null)
        {
            if (Modules.GetChildObject(panel, "TextGuide")?.GetComponent<Label>() is { } text)
                AllLanguages.Apply(text, AllLanguages.playBeginMove, FontSlot.A);
            if (Modules.GetChildObject(panel, "IconItemBuy")?.GetComponent<Image>() is { } icon) icon.Enabled = false;
        }
        Modules.gameGuide = "NO";
        Modules.SaveGameGuide();
        var hero = Modules.pageMainGame?.Hero;
        hero?.Invoke(hero.RemoveGuide, RemoveGuideDelay);
    }
}
