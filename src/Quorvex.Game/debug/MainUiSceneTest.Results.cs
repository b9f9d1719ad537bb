/*
 * Puts sample figures into the shared Modules state before opening a page from the menu, and sets
 * handled so that Update marks the hook done instead of starting a run.
 */
using Quorvex.Game.Core;

namespace Quorvex.Game.Content;

// "results": the results page as a run leaves it; "highscore": the new-high-score page.
public sealed partial class MainUiSceneTest
{
    partial void MenuTestResults(PageMainGame page, ref bool handled)
    {
        switch (sceneTest)
        {
            case "results":
                Modules.scorePlayer = 1864f;
                Modules.coinPlayer = 120;
                // Added once, since handled ends the hook: 500 coins become 620.
                Modules.totalCoin += Modules.coinPlayer;
                Modules.showScorePlay = true;
                Modules.OpenPage(page.containAchievement, nameof(page.containAchievement));
                handled = true;
                break;
            case "highscore":
                Modules.totalScore = 2750f;
                Modules.OpenPage(page.containHighScore, nameof(page.containHighScore));
                handled = true;
                break;
        }
    }
}
