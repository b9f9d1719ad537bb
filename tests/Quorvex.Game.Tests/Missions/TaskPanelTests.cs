/*
 * Guards the task panels against managed allocations, both while progress changes during a run and
 * in the refresh before one. Each test repeats the work a few times unmeasured, then compares the
 * thread's allocated byte count before and after a loop and demands a difference of exactly zero.
 * Anything that allocates inside Step or Refresh, even in the test code, fails it.
 */
using Quorvex.Game.Core;

namespace Quorvex.Game.Tests.Missions;

[Collection("Modules")]
public sealed class TaskPanelTests
{
    [Fact]
    public void Progress_shown_during_a_run_makes_no_garbage()
    {
        using var t = new TaskHost("M1;d;0;40;0;500", "C1;d;QUORVEX;1;1,2");
        t.StartRun();
        var collected = Modules.listTextColect;
        // Past the range of numbers whose text .NET keeps ready-made.
        Modules.runItemMissions = 5000;
        // The warm-up takes the one-off costs, such as compiling methods and growing lists, out of
        // the measurement.
        for (var warm = 0; warm < 3; warm++) Step(collected);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Step(collected);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_refresh_before_each_run_with_tasks_under_way_makes_no_garbage()
    {
        using var t = new TaskHost("M1;d;0;40;0;500", "C1;d;QUORVEX;1;1,2");
        Assert.True(Modules.dataMissionsUse.Length > 0 && Modules.dataChallengeUse.Length > 0);
        for (var warm = 0; warm < 3; warm++) Refresh(t);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Refresh(t);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        // QUORVEX has seven letters; after 13 refreshes the list must hold the word once, not a
        // copy per refresh.
        Assert.Equal(7, Modules.listTextRequire.Count);
    }

    private static void Refresh(TaskHost t)
    {
        t.Missions.StartShowMessage(false);
        t.Challenge.StartShowMessage(false);
        Modules.ResetMissions();
        Modules.ResetChallenge();
    }

    // One more item and one more letter on the panels, then the letter taken back.
    private static void Step(List<string> collected)
    {
        Modules.runItemMissions += 1;
        Modules.UpdateValueMissions();
        // The count of collected letters is the index of the next one wanted. Removing it again
        // below keeps the list at its size, so it need not grow in the measured loop.
        collected.Add(Modules.listTextRequire[collected.Count]);
        Modules.UpdateValueChallenge();
        collected.RemoveAt(collected.Count - 1);
        Modules.UpdateValueChallenge();
    }
}
