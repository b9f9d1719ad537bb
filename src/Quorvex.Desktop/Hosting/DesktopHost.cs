using System.Diagnostics;
using Quorvex.Desktop.Audio;
using Quorvex.Desktop.Input;
using Quorvex.Desktop.Rendering;
using Quorvex.Desktop.Ui;
using Quorvex.Desktop.Ui.Sample;
using Quorvex.Game;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Raylib_cs;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// The windowed program: one Raylib window, the world's fixed-step frames, then world and
/// interface drawing. Optional screenshot and frame-time report after a set number of frames.
/// </summary>
internal static class DesktopHost
{
    public static int Run(CommandLineOptions options)
    {
        var log = new ConsoleLogSink();
        var boot = new BootReport();
        // Beside the window's opening, not after it.
        if (!options.UiSample) GameBoot.WarmUpInBackground(log);
        // The game's world is set up while the window opens; the showcase and the sample are not timed.
        var launch = options.UiSample || options.Showcase
            ? null
            : new LaunchBesideWindow(() => GameLauncher.Launch(options, log, hasWindow: true, new XdgUrlOpener(log)));
        RaylibLog.Install(log);
        FrameThreadPriority.Raise(log);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Quorvex");
        if (!Raylib.IsWindowReady())
        {
            log.Error("could not open a window (is a display available?)");
            launch?.Discard();
            return 1;
        }
        boot.WindowOpen();
        NativeBindings.BindInBackground();
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply(log);
        // Our own pacer keeps the 60 fps cadence (Raylib's per-frame wait lets one late frame slip the next).
        Raylib.SetTargetFPS(0);
        try
        {
            return RunWindow(options, log, boot, launch);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int RunWindow(CommandLineOptions options, ILogSink log, BootReport boot, LaunchBesideWindow? launch)
    {
        var trace = new BootTrace(boot);
        DesktopSession session;
        try
        {
            session = options.UiSample
                ? UiSampleScene.Launch(options, log)
                : launch?.Join() ?? GameLauncher.Launch(options, log, hasWindow: true, new XdgUrlOpener(log));
        }
        catch (Exception e)
        {
            // The window still opens: an empty world with the error in the log beats a crash.
            log.Error("setting up the world failed", e);
            session = new DesktopSession(new World(0, log), new DesktopContext(log, new Device(log: log), hasWindow: true));
        }
        trace.Note("session");
        using var owned = session;
        var world = session.World;
        var device = session.Context.Device;
        // Screenshots and measured runs keep the asked size and leave nothing behind.
        var keepsState = options.Frames is null && options.ScreenshotPath is null;
        var window = new WindowState(options.WindowWidth, options.WindowHeight, keepsState ? GameLauncher.ResolveDataDir(options.DataDir) : null);
        window.Restore(keepSize: options.WindowWidth != CommandLineOptions.DefaultWidth || options.WindowHeight != CommandLineOptions.DefaultHeight);
        trace.Note("window state");
        using var input = new DesktopInput(log);
        using var renderer = new WorldRenderer(log);
        using var ui = new UiRenderer(log);
        trace.Note("renderers");
        ui.Previews = renderer.Previews;
        // Real font measures from the first layout on.
        ui.Attach(world);
        trace.Note("text");
        using var audio = AudioSetup.Create(world, log, options.AudioOut, useDevice: true);
        trace.Note("audio");

        UpdateScreen(world, device);

        var frames = options.Frames;
        var times = new FrameTimes(frames ?? 1);
        var frameClock = Stopwatch.StartNew();
        var lastEnd = frameClock.Elapsed.TotalMilliseconds;
        var pacer = new FramePacer { TargetFps = options.Uncapped ? 0 : 60 };
        var allocations = new FrameAllocations(frames ?? int.MaxValue, FrameAllocations.TraceRequested);
        var phases = new RunPhases();
        var exitCode = 0;
        for (var frame = 0; frames is null || frame < frames; frame++)
        {
            // Traced, new texts that allocate are named too.
            if (allocations.BeginFrame(frame, frameClock.Elapsed.TotalSeconds, world) && FrameAllocations.TraceRequested) ui.Text.Layouts.AllocationLog = Console.Error;
            trace.BeginFrame();
            // Once the loading screen is up, not before: until then the frame thread needs every core it can get.
            if (frame == 1 && !options.UiSample)
                JitWarmup.Start(trace.Enabled ? n => trace.Note("warm-up compiled " + n + " methods") : null,
                    typeof(GameBoot).Assembly, typeof(World).Assembly, typeof(DesktopHost).Assembly);
            if (Raylib.WindowShouldClose() || device.QuitRequested) break;
            window.Update();
            device.HasFocus = window.HasFocus();
            if (!options.Uncapped) pacer.TargetFps = device.TargetFrameRate > 0 ? device.TargetFrameRate : 60;
            UpdateScreen(world, device);
            input.Poll(world.Input, world.ScreenHeight);
            try
            {
                world.Frame(options.FixedStep ? 1f / 60f : Raylib.GetFrameTime());
            }
            catch (Exception e)
            {
                log.Error("frame failed", e);
            }
            allocations.Mark(FrameAllocations.Logic);
            trace.Mark(BootTrace.Logic);
            if (!boot.Complete) boot.AfterLogic(world);
            // The world's frame pumps its own sound; this mark stays for the report's columns.
            allocations.Mark(FrameAllocations.Audio);

            Raylib.BeginDrawing();
            DrawSafely(renderer, ui, world, log, allocations, trace);
            AfterDraw(session.Context, log);
            var last = frames is not null && frame == frames - 1;
            if (last && options.ScreenshotPath is { } path) exitCode = Screenshot.Write(path, log) ? 0 : 1;
            Raylib.EndDrawing();
            allocations.Mark(FrameAllocations.Present);
            trace.Mark(BootTrace.Swap);
            var booted = boot.Complete;
            if (!booted && ShowBoot(options, boot) && frames is null)
            {
                trace.EndFrame(frame, world.Scenes.ActiveScene.Name, world.Time.UnscaledTime, true);
                break;
            }
            pacer.Wait();
            allocations.Mark(FrameAllocations.Pace);
            trace.Mark(BootTrace.Wait);
            if (!booted) trace.EndFrame(frame, world.Scenes.ActiveScene.Name, world.Time.UnscaledTime, boot.Complete);

            var end = frameClock.Elapsed.TotalMilliseconds;
            if (frame > 0) times.Add(end - lastEnd);
            lastEnd = end;
            phases.Count();
            allocations.EndFrame(frame);
        }

        allocations.Stop();
        // A recording still running is finished into its file before the program ends.
        foreach (var tap in session.Context.AfterDraw) (tap as IDisposable)?.Dispose();

        if (FrameAllocations.TraceRequested) AllocationTrace.PrintProbe(world);
        window.Save(log.Warn);
        if (options.FpsReport && frames is not null)
        {
            var line = times.ToJson(frames.Value, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), allocations.BytesPerFrame(), allocations.AllocatingFrames);
            Console.WriteLine(line[..^1] + phases.ToJsonFields(world) + "}");
        }
        return exitCode;
    }

    /// <summary>Prints the start-up line once the menu frame is shown; true when it was printed now.</summary>
    private static bool ShowBoot(CommandLineOptions options, BootReport boot)
    {
        boot.FrameShown();
        if (!boot.Complete || !(options.BootReport || options.FpsReport)) return false;
        Console.WriteLine(boot.ToJson());
        return options.BootReport;
    }

    private static void DrawSafely(WorldRenderer renderer, UiRenderer ui, World world, ILogSink log, FrameAllocations allocations, BootTrace trace)
    {
        try
        {
            renderer.Draw(world, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }
        catch (Exception e)
        {
            log.Error("drawing the world failed", e);
        }
        allocations.Mark(FrameAllocations.World);
        trace.Mark(BootTrace.World);
        try
        {
            ui.Draw(world, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
        catch (Exception e)
        {
            log.Error("drawing the interface failed", e);
        }
        allocations.Mark(FrameAllocations.Interface);
        trace.Mark(BootTrace.Interface);
    }

    private static void AfterDraw(DesktopContext context, ILogSink log)
    {
        var taps = context.AfterDraw;
        for (var i = 0; i < taps.Count; i++)
        {
            try
            {
                taps[i].AfterDraw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            }
            catch (Exception e)
            {
                log.Error("reading the frame failed", e);
            }
        }
    }

    private static void UpdateScreen(World world, Device device)
    {
        // World and device must agree on the size, so both are set here. The floor of 1 keeps a
        // zero-sized window from passing on a zero width or height.
        world.ScreenWidth = device.ScreenWidth = Math.Max(1, Raylib.GetScreenWidth());
        world.ScreenHeight = device.ScreenHeight = Math.Max(1, Raylib.GetScreenHeight());
    }
}
