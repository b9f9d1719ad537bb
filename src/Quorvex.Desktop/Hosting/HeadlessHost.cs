/*
 * Builds a session through the launcher, gives its world a screen size and drives it in one of two
 * loops on the calling thread. The simulated loop feeds a fixed step and never sleeps; the
 * real-time loop feeds measured time and sleeps between frames. Both go through one guarded frame
 * call, whose count of escaped exceptions is static and ends up in the simulated run's summary.
 * The allocation trace is also static: it is set before the world is launched and may be null, in
 * which case frames run untraced.
 */
using System.Diagnostics;
using System.Globalization;
using Quorvex.Game.Services;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Runs a world with no window and no sound. With --sim-seconds it steps 1/60 s frames as fast
/// as it can and prints one JSON summary; otherwise it keeps real time until the game quits.
/// </summary>
internal static class HeadlessHost
{
    private const float Step = 1f / 60f;
    private static int s_loopExceptions;
    private static AllocationTrace? s_trace;

    public static int Run(CommandLineOptions options)
    {
        var log = AllocationTrace.Wrap(new ConsoleLogSink(), out s_trace);
        DesktopSession session;
        try
        {
            session = GameLauncher.Launch(options, log, hasWindow: false, new RecordingUrlOpener());
        }
        catch (Exception e)
        {
            log.Error("setting up the world failed", e);
            return 1;
        }
        // Disposal runs in reverse order of declaration, so the audio goes first, while the
        // session it was created on is still alive.
        using var owned = session;
        var world = session.World;
        using var audio = Audio.AudioSetup.Create(world, log, options.AudioOut, useDevice: false);
        var device = session.Context.Device;
        world.ScreenWidth = device.ScreenWidth = options.WindowWidth;
        world.ScreenHeight = device.ScreenHeight = options.WindowHeight;
        return options.SimSeconds is { } seconds ? Simulate(world, seconds) : RealTime(world, device, options.Frames);
    }

    private static int Simulate(World world, double seconds)
    {
        // The step is a float slightly above 1/60, so 60 s divides to just under 3600 and rounding
        // up restores 3600 frames. The warm-up below truncates instead: 10 s becomes 599 frames,
        // or the whole run if that is shorter.
        var frames = (int)Math.Ceiling(seconds / Step);
        var warmupFrames = Math.Min(frames, (int)(10.0 / Step));
        var wall = Stopwatch.StartNew();
        long allocStart = 0;
        for (var i = 0; i < frames; i++)
        {
            if (i == warmupFrames)
            {
                // The probe starts before the baseline is read, so what starting it allocates on
                // this thread stays out of the figure.
                if (s_trace is not null) AllocationTrace.StartProbe();
                allocStart = GC.GetAllocatedBytesForCurrentThread();
            }
            if (s_trace is not null && i >= warmupFrames)
            {
                s_trace.BeforeFrame();
                FrameSafely(world);
                s_trace.AfterFrame(i);
            }
            else FrameSafely(world);
        }
        wall.Stop();
        // The trace's own lines are not the game's bytes.
        var allocTotal = GC.GetAllocatedBytesForCurrentThread() - allocStart - (s_trace?.OwnBytes ?? 0);
        if (s_trace is not null) AllocationTrace.PrintProbe();
        var measured = frames - warmupFrames;
        // A run no longer than the warm-up has no measured frames and reports 0 here instead of
        // dividing by zero.
        var allocPerFrame = measured > 0 ? allocTotal / (double)measured : 0;
        using var process = Process.GetCurrentProcess();
        var peakMb = process.PeakWorkingSet64 / (1024.0 * 1024.0);
        // Without --autoplay nobody plays, and the run figures stay at zero.
        var stats = world.Services.Find<AutoplayStats>() ?? new AutoplayStats();
        // The invariant culture keeps the decimal point a dot, which JSON requires. Exceptions are
        // the world's own count plus those that reached FrameSafely.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{{\"frames\":{frames},\"simulated_seconds\":{frames * (double)Step:0.###},\"wall_seconds\":{wall.Elapsed.TotalSeconds:0.###},"
            + $"\"runs\":{stats.runs},\"crashes\":{stats.crashes},\"stumbles\":{stats.stumbles},\"save_mes\":{stats.saveMes},"
            + $"\"distance\":{stats.Distance:0},\"coins\":{stats.Coins},\"unstuck\":{stats.unstuck},"
            + $"\"exceptions\":{world.ExceptionCount + s_loopExceptions},\"alloc_bytes_per_frame\":{allocPerFrame:0.###},\"alloc_bytes_total\":{allocTotal},\"peak_working_set_mb\":{peakMb:0.#}}}"));
        return 0;
    }

    private static int RealTime(World world, Device device, int? frames)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        for (var i = 0; frames is null || i < frames; i++)
        {
            var now = clock.Elapsed.TotalSeconds;
            FrameSafely(world, (float)(now - last));
            last = now;
            if (device.QuitRequested) break;
            // Deadlines count from the start of the loop, not from the previous frame: frame 59 is
            // due at 1.0 s however long the others took. After a slow frame the wait is negative
            // and frames follow without sleep until the schedule is met again.
            var next = (i + 1) * (double)Step;
            var wait = next - clock.Elapsed.TotalSeconds;
            if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
        return 0;
    }

    /// <summary>
    /// A throw costs only the rest of that frame; the loop goes on to the next one. Simulate leaves
    /// dt out and so gets the fixed step.
    /// </summary>
    private static void FrameSafely(World world, float dt = Step)
    {
        try
        {
            world.Frame(dt);
        }
        catch (Exception e)
        {
            // The engine catches component errors itself; this is the last guard for the loop.
            s_loopExceptions++;
            world.Log.Error("frame failed", e);
        }
    }
}
