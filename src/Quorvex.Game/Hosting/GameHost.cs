/*
 * Builds a game world from fixed options and steps it on the caller's thread, so time passes only
 * when a test asks for it. The constructor makes the log, clock, device, web client and store,
 * then the world that uses them; Boot loads the first scene. The stepping methods all end in
 * StepFrames, which moves the clock and the world together. Creating a world resets the game's
 * static state and points it at the new world, so use one host at a time.
 */
using Quorvex.Platform.Device;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Storage;

namespace Quorvex.Game.Hosting;

/// <summary>
/// Runs the whole game without a window: null renderer, silent audio, a clock that moves with the
/// simulated frames and scripted input. Every scenario test plays through it.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const float DefaultDelta = 1f / 60f;

    /// <summary>
    /// Null when the caller chose the folder; Dispose then leaves that folder alone.
    /// </summary>
    private readonly string? _tempDir;
    /// <summary>
    /// Set only for a client made here; one passed in the options stays the caller's to dispose.
    /// </summary>
    private readonly IDisposable? _ownedWeb;

    private GameHost(GameHostOptions options)
    {
        Options = options;
        if (options.DataDir is null)
        {
            // The GUID gives each host its own folder, so no saved progress carries over from an
            // earlier one.
            _tempDir = Path.Combine(Path.GetTempPath(), "quorvex-host-" + Guid.NewGuid().ToString("N"));
            DataDir = _tempDir;
        }
        else
        {
            DataDir = options.DataDir;
        }

        Log = new MemoryLogSink();
        ILogSink log = options.EchoLog ? new TeeLogSink(Log, new ConsoleLogSink()) : Log;
        Clock = new ManualClock(options.Now);
        Device = new Device(Clock, options.DeviceId, options.SystemLanguage, new RecordingUrlOpener(), DataDir, log)
        {
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
        };

        // A given client wins even with a score server set, yet the server's address still reaches
        // the game through Launch. With neither, a scripted client stands in and no real one is
        // made.
        IWebClient web;
        if (options.Web is not null) web = options.Web;
        else if (options.ScoreServer is not null)
        {
            var real = new WebClient();
            _ownedWeb = real;
            web = real;
        }
        else web = new ScriptedWebClient();

        // Opened before the world, which takes both the store and any problem text as services.
        Store = GameRuntime.OpenStore(DataDir, log, out var problem);
        World = GameRuntime.CreateWorld(new GameRuntimeSetup
        {
            Log = log,
            Store = Store,
            Web = web,
            Device = Device,
            Seed = options.Seed,
            StoreProblem = problem,
            Services = options.Services,
            Launch = new GameLaunchOptions
            {
                ServerAddress = options.ScoreServer,
                Autoplay = options.Autoplay,
                DataDir = DataDir,
            },
        });
        // Set before Boot builds a scene, because layout and auto size use the measurer.
        if (options.TextMeasurer is not null) World.Ui.TextMeasurer = options.TextMeasurer;
        // Comes last because it receives this host, whose other properties are set by now.
        Input = new HostInput(this);
    }

    public GameHostOptions Options { get; }
    public World World { get; }
    public ManualClock Clock { get; }
    public Device Device { get; }
    public KeyValueStore Store { get; }
    public MemoryLogSink Log { get; }
    public HostInput Input { get; }
    public string DataDir { get; }

    public static GameHost Create(GameHostOptions? options = null) => new(options ?? new GameHostOptions());

    /// <summary>Starts the first scene and runs frames until the main screen is up.</summary>
    public GameHost Boot(float timeoutSeconds = 30f)
    {
        GameBoot.Start(World);
        // At the default step, 30 s allows 1800 frames, however long they take in real time.
        if (!StepUntil(() => GameBoot.IsBooted(World), timeoutSeconds))
            throw new TimeoutException($"The game did not reach its main screen within {timeoutSeconds} s of game time.");
        // One more frame, so the caller gets a main screen that has run since the check passed.
        StepFrames(1);
        return this;
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="delta"/> seconds; the local clock moves with them.</summary>
    public void StepFrames(int frames, float delta = DefaultDelta)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves first, so code in the frame reads the time at the frame's end.
            Clock.Advance(TimeSpan.FromSeconds(delta));
            World.Frame(delta);
        }
    }

    /// <summary>
    /// Rounds up to whole frames: 0.02 s at 1/60 s is 1.2, so two frames run.
    /// </summary>
    public void StepSeconds(float seconds, float delta = DefaultDelta) =>
        StepFrames((int)MathF.Ceiling(seconds / delta), delta);

    /// <summary>Runs frames until the condition holds; false if it did not within the timeout (game seconds).</summary>
    public bool StepUntil(Func<bool> condition, float timeoutSeconds = 10f, float delta = DefaultDelta)
    {
        // The condition is tested before each frame and once after the last. If it already holds,
        // no frame runs, and a zero timeout still tests it once.
        var frames = (int)MathF.Ceiling(timeoutSeconds / delta);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            StepFrames(1, delta);
        }
        return condition();
    }

    public void Dispose()
    {
        // Closed before the folder is deleted, since an open store file can block the deletion.
        Store.Dispose();
        _ownedWeb?.Dispose();
        if (_tempDir is null) return;
        try
        {
            Directory.Delete(_tempDir, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open only leaves a stray temp folder behind.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// Passes each line to a, then to b, so the memory log has it before the console does.
    /// </summary>
    private sealed class TeeLogSink(ILogSink a, ILogSink b) : ILogSink
    {
        public void Info(string message) { a.Info(message); b.Info(message); }
        public void Warn(string message) { a.Warn(message); b.Warn(message); }
        public void Error(string message, Exception? error = null) { a.Error(message, error); b.Error(message, error); }
    }
}
