/*
 * Saves two bot runs of one day and seed in a temporary folder and checks that
 * DailyLauncher.GhostOf returns the longer one, and null for an empty folder, another date or
 * another seed.
 */
using Quorvex.Desktop.Hosting;
using Quorvex.Game.Daily;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Tests.Daily;

/// <summary>Which kept attempt a new daily attempt's ghost replays.</summary>
[Collection("Game")]
public sealed class DailyGhostTests
{
    [Fact]
    public void The_ghost_is_the_days_kept_best_and_none_without_one()
    {
        var dir = Directory.CreateTempSubdirectory("quorvex-ghost-").FullName;
        var date = new DateOnly(2027, 1, 4);
        var seed = DailySeed.For(date, "ghost-launch");
        Assert.Null(DailyLauncher.GhostOf(dir, date, seed, NullLogSink.Instance));

        var store = new ReplayStore(dir);
        var shorter = BotRecording.Record(seed, date, playFrames: 500);
        var longer = BotRecording.Record(seed, date, playFrames: 1200);
        Assert.True(store.Save(longer, DateTime.UtcNow));
        // The shorter run is saved last and with the later time, so choosing the newest attempt
        // would fail the test.
        Assert.True(store.Save(shorter, DateTime.UtcNow.AddSeconds(1)));

        var ghost = DailyLauncher.GhostOf(dir, date, seed, NullLogSink.Instance);
        Assert.NotNull(ghost);
        // The ghost's list carries the final checksum as its last item, so it is appended here.
        Assert.Equal([.. longer.Checksums, longer.FinalChecksum], ghost.Checksums);
        // Another day's street, or another seed for the day, has no ghost from this best.
        Assert.Null(DailyLauncher.GhostOf(dir, date.AddDays(1), seed, NullLogSink.Instance));
        Assert.Null(DailyLauncher.GhostOf(dir, date, seed + 1, NullLogSink.Instance));
    }
}
