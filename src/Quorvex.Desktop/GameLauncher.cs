using Quorvex.Desktop.Hosting;
using Quorvex.Desktop.Services;
using Quorvex.Desktop.Showcase;
using Quorvex.Game;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Device;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Storage;
using Quorvex.ScoreServer;

namespace Quorvex.Desktop;

/// <summary>
/// The one place that decides what a world runs: the game (with its save store, web client and,
/// unless told otherwise, the embedded score server) or the renderer's showcase.
/// </summary>
internal static class GameLauncher
{
    public static DesktopSession Launch(CommandLineOptions options, ILogSink log, bool hasWindow, IUrlOpener urlOpener)
    {
        var dataDir = ResolveDataDir(options.DataDir);
        var device = new Device(urlOpener: urlOpener, dataDirectory: dataDir, log: log)
        {
            ScreenWidth = options.WindowWidth,
            ScreenHeight = options.WindowHeight,
        };
        var context = new DesktopContext(log, device, hasWindow);
        if (options.Showcase)
        {
            var showcase = new World(options.Seed ?? 0, log);
            showcase.Services.Set(device);
            ShowcaseScene.Build(showcase, context);
            return new DesktopSession(showcase, context);
        }
        if (options.Daily || options.ReplayPath is not null) return DailyLauncher.Launch(options, context, dataDir);
        return StartGame(options, context, dataDir);
    }

    private static DesktopSession StartGame(CommandLineOptions options, DesktopContext context, string dataDir)
    {
        var log = context.Log;
        var store = GameRuntime.OpenStore(dataDir, log, out var problem);
        var web = new WebClient();
        EmbeddedScoreServer? server = null;
        var address = options.Server switch
        {
            "off" => null,
            "embedded" => StartEmbedded(dataDir, log, out server),
            _ => options.Server,
        };
        var world = GameRuntime.CreateWorld(new GameRuntimeSetup
        {
            Log = log,
            Store = store,
            Web = web,
            Device = context.Device,
            Seed = options.Seed ?? Environment.TickCount,
            StoreProblem = problem,
            Services = DesktopServices.Create(dataDir, context.Device.Clock, log, context.HasWindow, context.AfterDraw),
            Launch = new GameLaunchOptions
            {
                ServerAddress = address,
                LanguageCode = LanguageOption.ToGameCode(options.Language),
                PrivacyAddress = options.PrivacyUrl,
                Autoplay = options.Autoplay,
                DataDir = dataDir,
            },
        });
        world.Services.Set<Game.Daily.IDailyRunLauncher>(new DailyProcessLauncher(options, dataDir, address, log));
        GameBoot.Start(world);
        return new DesktopSession(world, context, store, web, server);
    }

    /// <summary>The in-process score server on the save folder, or null (logged) when it cannot start.</summary>
    internal static string? StartEmbedded(string dataDir, ILogSink log, out EmbeddedScoreServer? server)
    {
        try
        {
            // Start-up only: the game's first frame needs the address.
            server = EmbeddedScoreServer.StartAsync(Path.Combine(dataDir, "scores.db"), DailyProcessLauncher.EmbeddedDaily(dataDir)).GetAwaiter().GetResult();
            return server.BaseAddress;
        }
        catch (Exception e)
        {
            log.Error("the embedded score server did not start; online features are off", e);
            server = null;
            return null;
        }
    }

    /// <summary>The data folder the program start resolved; the same rule again for callers that skipped it.</summary>
    public static string ResolveDataDir(string? fromCommandLine) =>
        DataFolder.Resolve(fromCommandLine, out var error) ?? throw new InvalidOperationException(error);
}
