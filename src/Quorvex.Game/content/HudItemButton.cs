using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// An in-run consumable button on the HUD: which good it spends. Spending itself comes with the
/// shop; until then a press only notes that.
/// </summary>
public sealed class HudItemButton : Component, IItemBuyButton
{
    /// <summary>"headStart" or "scoreBooster".</summary>
    public string codeItem = "";

    public string CodeItem => codeItem;

    public void ClickButton() => Modules.MissingOnce("consumable button use (ButtonItemBuy)");
}
