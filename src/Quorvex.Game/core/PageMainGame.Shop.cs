namespace Quorvex.Game.Core;

// The shop page.
public sealed partial class PageMainGame
{
    public void ButtonShopClick() => NotBuiltYet("shop page (containShopItem)");
}
