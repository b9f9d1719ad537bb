using Quorvex.Game.Hosting;
using Quorvex.Game.Services;

namespace Quorvex.Game.Daily;

/// <summary>
/// A daily attempt played by the autoplay bot through keys, recorded as a player's would be: used
/// by tests, the benchmark and the CLI to make replays without a window.
/// </summary>
public static class BotRecording
{
    /// <summary>
    /// Plays until the run ends; after <paramref name="playFrames"/> the bot lets go of the keys, so
    /// the runner soon meets something and the run has about that length.
    /// </summary>
    /// <remarks>
    /// <paramref name="renderDeltas"/>, taken in turn, are the host's frame times, as a window at
    /// another or an uneven rate would report them; the lockstep turns them into the same 1/60 s frames.
    /// </remarks>
    public static Replay Record(int seed, DateOnly date, int playFrames = int.MaxValue, int maxFrames = ReplayVerifier.MaxFrames,
        float[]? renderDeltas = null)
    {
        using var host = ReplayVerifier.CreateWorld(seed, date, autoplay: true);
        var driver = DailyDriver.Record(host.World, seed, DailySeed.DayOf(date));
        GameBoot.Start(host.World);
        AutoplayBot? bot = null;
        for (var n = 0; driver.Frame < maxFrames && !driver.Ended; n++)
        {
            var i = driver.Frame;
            host.StepFrames(1, renderDeltas is null ? GameHost.DefaultDelta : renderDeltas[n % renderDeltas.Length]);
            bot ??= host.World.FindObjectOfType<AutoplayBot>();
            // Past its time the player only hops out of a stumble, which would otherwise hold the street still.
            if (i < playFrames || Core.Modules.speedAddMoreUse <= 0f) bot?.FlushKeys(host.World.Input);
            else bot?.DropKeys();
        }
        if (!driver.Ended) throw new InvalidOperationException($"the bot's run did not end within {maxFrames} frames");
        return driver.Replay;
    }
}
