/*
 * Checks what the leaderboard panels of the results page say when no server answers. Both tests
 * end a run through Modules.HandleGameOver or ResultsHost.GameOver, step the clock so the page can
 * ask for its boards, and then read the panels. Modules is static state shared with other test
 * classes, so the collection keeps them from running in parallel.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Ui;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Results;

[Collection("Modules")]
public sealed class OfflineBoardsTests
{
    private static string LoadingText(SceneObject? panel) =>
        Modules.GetChildObject(panel!, "TextLoading")!.GetComponent<Label>()!.Text;

    [Fact]
    public void With_the_server_off_the_empty_boards_say_they_are_offline_and_stay_so()
    {
        using var host = GameHost.Create().Boot();
        Modules.gameGuide = "NO";
        Modules.totalScore = 5000f;
        Modules.statusGame = StatusGame.over;
        // 700 stays below the stored 5000, so the run sets no new high score and the results page
        // opens.
        Modules.scorePlayer = 700f;
        Modules.HandleGameOver();
        host.StepSeconds(5f);

        var page = Modules.containAchievement!.GetComponentInChildren<PageAchievement>(includeInactive: true)!;
        foreach (var panel in new[] { page.panelLoadingC, page.panelLoadingD })
        {
            Assert.True(panel!.ActiveSelf);
            Assert.Equal("Leaderboards are offline", LoadingText(panel));
        }
        Assert.Equal(0, host.World.ExceptionCount);
    }

    [Fact]
    public void An_unreachable_server_shows_offline_and_the_boards_fill_once_it_answers_again()
    {
        using var r = new ResultsHost(country: "Mira;Null;6100\n");
        r.Web.SetStandingAnswer(ResultsHost.PostUrl, ScriptedAnswer.OfError("connection refused"));
        Modules.totalScore = 5000f;
        r.GameOver(score: 700f, coins: 9);
        r.Host.StepSeconds(3f);
        var page = r.Results;
        Assert.Equal("Leaderboards are offline", LoadingText(page.panelLoadingC));

        // Only the scripted answer changes. The page is not reopened, so the loading panel can go
        // away only if the page asks again by itself within these 3 seconds.
        r.Web.SetStandingAnswer(ResultsHost.PostUrl, ScriptedAnswer.OfText("Done"));
        r.Host.StepSeconds(3f);
        Assert.False(page.panelLoadingC!.ActiveSelf);
        Assert.Equal([("1", "Mira", "6100")], ResultsHost.Rows(page.listTempCountry!));
    }
}
