using System.Globalization;
using Quorvex.Game;
using Quorvex.Game.Daily;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Device;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Storage;
using Quorvex.ScoreServer;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// The window's daily worlds: <c>--daily</c> records an attempt on the day's street (seed from the
/// score server) and submits it; <c>--replay FILE</c> plays a recorded one back. Either is a fresh
/// world set up exactly as the verifier's: the day's seed and date, the fixed loadout, no network.
/// </summary>
internal static class DailyLauncher
{
    public const string PlayerIdVariable = "QUORVEX_DAILY_ID";
    public const string PlayerNameVariable = "QUORVEX_DAILY_NAME";

    public static DesktopSession Launch(CommandLineOptions options, DesktopContext context, string dataDir)
    {
        var log = context.Log;
        Replay? playback = null;
        string? address = null;
        EmbeddedScoreServer? server = null;
        int seed;
        DateOnly date;
        if (options.ReplayPath is { } path)
        {
            playback = ReadReplay(path);
            seed = playback.Seed;
            date = playback.Date;
        }
        else
        {
            address = options.Server switch
            {
                "off" => null,
                "embedded" => GameLauncher.StartEmbedded(dataDir, log, out server),
                _ => options.Server,
            };
            if (address is null) throw new InvalidOperationException("the daily run needs a score server for the day's street");
            (date, seed) = FetchSeed(address);
        }

        // Before the attempt's world: the re-run uses the same static state and must be done with it.
        var ghost = playback is null ? GhostFor(options.TopGhost, address, dataDir, date, seed, log) : null;
        var clock = new ManualClock(date.ToDateTime(TimeOnly.MinValue, DateTimeKind.Local));
        var device = new Device(clock, "daily-run", context.Device.SystemLanguage, new XdgUrlOpener(log), dataDir, log)
        {
            ScreenWidth = options.WindowWidth,
            ScreenHeight = options.WindowHeight,
        };
        var store = KeyValueStore.InMemory(log);
        DailyState.PrepareStore(store);
        var world = GameRuntime.CreateWorld(new GameRuntimeSetup
        {
            Log = log,
            Store = store,
            Web = new ScriptedWebClient(),
            Device = device,
            Seed = seed,
            Launch = new GameLaunchOptions { LanguageCode = LanguageOption.ToGameCode(options.Language), DataDir = dataDir, Autoplay = options.Autoplay && playback is null },
        });
        world.UseLockstep();
        var driver = playback is null
            ? DailyDriver.Record(world, seed, DailySeed.DayOf(date), clock)
            : DailyDriver.Play(world, playback, clock);
        if (ghost is not null) GhostRunner.Attach(world, ghost.Trajectory, ghost.Name, ghost.Score);
        DailySession.Attach(world, driver, playback is null ? new DailySubmission(address!, dataDir, log) : null, device, quitWhenDone: options.Frames is null);
        GameBoot.Start(world);
        return new DesktopSession(world, new DesktopContext(log, device, context.HasWindow), store, null, server);
    }

    /// <summary>A window for a replay takes the size it was recorded at, so its pointer lands where it did.</summary>
    public static CommandLineOptions SizedForReplay(CommandLineOptions options)
    {
        if (options.ReplayPath is not { } path || options.Headless) return options;
        try
        {
            var replay = ReadReplay(path);
            return options with { WindowWidth = replay.ScreenWidth, WindowHeight = replay.ScreenHeight };
        }
        catch (InvalidOperationException)
        {
            return options; // the launch says what is wrong with it
        }
    }

    /// <summary>
    /// The day's top verified run from the server when asked for and it comes true, else the day's
    /// best attempt kept here, else none.
    /// </summary>
    internal static DailyGhost? GhostFor(bool topGhost, string? address, string dataDir, DateOnly date, int seed, ILogSink log)
    {
        if (topGhost && address is not null && DailyTopGhost.Fetch(address, date, seed, log) is { } top) return top;
        var best = GhostOf(dataDir, date, seed, log);
        return best is null ? null : new DailyGhost(best);
    }

    /// <summary>The trajectory of the day's best attempt kept here, or null when there is none that still plays true.</summary>
    internal static GhostTrajectory? GhostOf(string dataDir, DateOnly date, int seed, ILogSink log)
    {
        var best = new ReplayStore(dataDir).Best(date);
        if (best is null || best.Seed != seed) return null;
        try
        {
            var trajectory = GhostTrajectory.Build(best);
            if (trajectory is null) log.Warn("the day's best attempt no longer plays on this build; no ghost");
            else log.Info($"the ghost replays the day's best attempt (score {best.Score})");
            return trajectory;
        }
        catch (Exception e)
        {
            log.Error("the ghost's run could not be re-played", e);
            return null;
        }
    }

    private static Replay ReadReplay(string path)
    {
        try
        {
            if (new FileInfo(path).Length > ReplayCodec.MaxBytes) throw new InvalidOperationException("the replay is too large");
            return ReplayCodec.TryRead(File.ReadAllBytes(path), out var reason)
                ?? throw new InvalidOperationException("the replay cannot be played: " + reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException("the replay cannot be read: " + e.Message, e);
        }
    }

    private static (DateOnly Date, int Seed) FetchSeed(string address)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        string text;
        try
        {
            // Start-up only, before the first frame: the street cannot be laid without it.
            text = http.GetStringAsync(address.TrimEnd('/') + "/daily/seed").GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            throw new InvalidOperationException("the score server did not give the day's street: " + e.Message, e);
        }
        var parts = text.Split(';');
        if (parts.Length == 3 && parts[0] == "Done"
            && DateOnly.TryParseExact(parts[1], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
        {
            return (date, seed);
        }
        throw new InvalidOperationException("the score server's answer for the day's street does not read");
    }
}
