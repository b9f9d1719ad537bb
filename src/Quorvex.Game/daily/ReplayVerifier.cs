using Quorvex.Game.Hosting;

namespace Quorvex.Game.Daily;

/// <summary>
/// Re-runs a replay from a fresh headless world and accepts it only if every checksum, the end frame
/// and the score come out as recorded. One verification at a time per process: the game's state is static.
/// </summary>
public static class ReplayVerifier
{
    /// <summary>Longest run accepted: two hours of frames.</summary>
    public const int MaxFrames = 60 * 60 * 120;

    public static ReplayVerdict Verify(ReadOnlySpan<byte> bytes, Func<Replay, string?>? checkSeed = null)
    {
        var replay = ReplayCodec.TryRead(bytes, out var reason);
        if (replay is null) return ReplayVerdict.Reject(reason);
        return Verify(replay, checkSeed);
    }

    public static ReplayVerdict Verify(Replay replay, Func<Replay, string?>? checkSeed = null)
    {
        if (replay.BuildId != DailyState.BuildId) return ReplayVerdict.Reject("foreign build");
        if (replay.FrameCount > MaxFrames) return ReplayVerdict.Reject("too long");
        if (checkSeed?.Invoke(replay) is { } seedProblem) return ReplayVerdict.Reject(seedProblem);

        using var host = CreateWorld(replay.Seed, replay.Date, replay.ScreenWidth, replay.ScreenHeight);
        var driver = DailyDriver.Play(host.World, replay);
        GameBoot.Start(host.World);
        // One host frame is exactly one lockstep frame; a little slack lets a late crash show as a mismatch.
        for (var i = 0; i <= replay.FrameCount + 1 && !driver.Ended; i++) host.StepFrames(1);
        if (!driver.Ended) return new ReplayVerdict(false, 0, 0, replay.FrameCount, null, driver.Seen);
        if (driver.MismatchFrame is { } frame) return new ReplayVerdict(false, 0, 0, frame, null, driver.Seen);
        var score = DailyState.Score;
        if (score != replay.Score) return new ReplayVerdict(false, score, 0, null, "score does not match the run", driver.Seen);
        if (Core.Modules.coinPlayer != replay.Coins) return new ReplayVerdict(false, score, 0, null, "coins do not match the run", driver.Seen);
        return new ReplayVerdict(true, score, replay.Coins, null, null, driver.Seen);
    }

    /// <summary>A fresh headless world for the day: its seed, its date on the clock, the fixed loadout, offline.</summary>
    public static GameHost CreateWorld(int seed, DateOnly date, int width = 540, int height = 960, bool autoplay = false)
    {
        var host = GameHost.Create(new GameHostOptions
        {
            Seed = seed,
            Now = date.ToDateTime(TimeOnly.MinValue, DateTimeKind.Local),
            ScreenWidth = width,
            ScreenHeight = height,
            DeviceId = "daily-run",
            Autoplay = autoplay,
        });
        DailyState.PrepareStore(host.Store);
        host.World.UseLockstep();
        return host;
    }
}
