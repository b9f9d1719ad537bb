namespace Quorvex.Game.Core;

// The results and leaderboard page.
public sealed partial class PageMainGame
{
    public void ButtonRankingClick() => NotBuiltYet("results and leaderboard page (containAchievement)");
}
