namespace Quorvex.Game.Core;

/// <summary>An in-run consumable button under Modules.containButtonBuy.</summary>
public interface IItemBuyButton
{
    /// <summary>"headStart" or "scoreBooster".</summary>
    string CodeItem { get; }
}
