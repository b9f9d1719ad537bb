using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The mystery box page.</summary>
internal static class OpenBoxPageBuilder
{
    public static void Build(World world, PageMainGame page)
    {
        page.containOpenBox = MainUiPlaceholders.Page(world, "ContainOpenBox", AllLanguages.menuTopRun, true);
    }
}
