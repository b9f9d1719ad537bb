namespace Quorvex.Game.Core;

// The results and leaderboard page.
public sealed partial class PageMainGame
{
    /// <summary>The rankings from the menu: the results page with the best score and all coins.</summary>
    public void ButtonRankingClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.OpenPage(containAchievement, nameof(containAchievement));
    }
}
