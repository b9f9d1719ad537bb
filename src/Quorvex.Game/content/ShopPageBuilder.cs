using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The shop page.</summary>
internal static class ShopPageBuilder
{
    public static void Build(World world, PageMainGame page)
    {
        page.containShopItem = MainUiPlaceholders.Page(world, "ContainShopItem", AllLanguages.menuShop, false);
    }
}
