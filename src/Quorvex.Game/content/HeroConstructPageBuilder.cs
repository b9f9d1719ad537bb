using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The characters and boards page.</summary>
internal static class HeroConstructPageBuilder
{
    public static void Build(World world, PageMainGame page)
    {
        page.containHeroConstruct = MainUiPlaceholders.Page(world, "ContainHeroConstruct", AllLanguages.menuHero, false);
    }
}
