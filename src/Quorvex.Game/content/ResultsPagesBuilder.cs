using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The results page and the new-high-score page.</summary>
internal static class ResultsPagesBuilder
{
    public static void Build(World world, PageMainGame page)
    {
        page.containAchievement = MainUiPlaceholders.Page(world, "ContainAchievement", AllLanguages.menuTopRun, true);
        page.containHighScore = MainUiPlaceholders.Page(world, "ContainHighScore", AllLanguages.playHighScore, true);
    }
}
