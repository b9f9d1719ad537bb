/*
 * Measures the managed memory taken when end-of-run pages open, and requires it to be zero. Each
 * test boots a full host, brings the game to the point just before the page change, and reads the
 * thread's allocation counter on both sides of the calls that switch pages. The host is stepped
 * only outside the measured span, so frame work does not count.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Results;

[Collection("Modules")]
public sealed class ResultsAllocationTests
{
    [Fact]
    public void Opening_the_high_score_and_results_pages_again_allocates_nothing()
    {
        using var host = GameHost.Create(new GameHostOptions()).Boot();
        Modules.gameGuide = "NO";
        var high = Modules.containHighScore!.Transform.Find("MainCamera")!.GameObject.GetComponent<PageHighScore>()!;
        var results = Modules.containAchievement!.Transform.Find("MainCamera")!.GameObject.GetComponent<PageAchievement>()!;
        long opened = -1;
        // Each round overwrites the figure, so only the third is asserted; the first two may still
        // allocate for things made once.
        for (var round = 0; round < 3; round++)
        {
            Modules.statusGame = StatusGame.over;
            // Ten above the stored best makes each round a new high score, which is what leads to
            // the high score page.
            Modules.scorePlayer = Modules.totalScore + 10f;
            Modules.coinPlayer = 5;
            Modules.HandleGameOver();
            var before = GC.GetAllocatedBytesForCurrentThread();
            high.CallStart();
            high.TapToContinue();
            opened = GC.GetAllocatedBytesForCurrentThread() - before;
            // The runner reaches its stand (its shadow is made the first time only).
            host.StepSeconds(3f);
            results.ButtonGoHomeClick();
            host.StepSeconds(1f);
        }
        Assert.Equal(0, opened);
    }

    [Fact]
    public void The_results_page_first_shown_after_the_last_mystery_box_allocates_nothing()
    {
        using var host = GameHost.Create(new GameHostOptions()).Boot();
        Modules.gameGuide = "NO";
        var box = Modules.containOpenBox!.Transform.Find("MainCamera")!.GameObject.GetComponent<PageOpenMysteryBox>()!;
        Modules.totalMysteryBox = 1;
        Modules.OpenPage(Modules.containOpenBox, nameof(Modules.containOpenBox));
        host.StepFrames(3);
        box.TapScene();
        // The opening must finish first, because a tap made while the box opens is ignored and
        // would measure nothing.
        host.StepSeconds(1.1f);
        Assert.True(box.openDone);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The last box done: the tap leaves for the results, opened here for the first time.
        box.TapScene();
        // Read before the asserts, so that their own allocations stay out of the figure.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(Modules.containAchievement!.ActiveSelf);
        Assert.Equal(0, bytes);
    }
}
