/*
 * Runs the real program on a virtual X display and judges from screenshots whether a press and
 * release sent together start a run. One shot is taken of a game left alone and one of a game
 * being clicked, and the share of pixels whose brightness changed decides. Each shot has its own
 * Xvfb server, game process and temporary directory, so nothing carries over from the first to the
 * second. The clicks come from the test process, over its own connection to the same display,
 * through the Xlib and XTest functions imported at the end.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvex.Desktop.Tests.Hosting;
using Raylib_cs;
using Xunit.Abstractions;

namespace Quorvex.Desktop.Tests.Smoke;

/// <summary>
/// Clicks the real window through the X test extension with the button going down and up in one
/// go, as a touchpad tap does, and looks whether the menu's tap to play was seen.
/// </summary>
[Collection("Window")]
public sealed class QuickClickTests
{
    /// <summary>
    /// ClickUntilExit works out the tap point from these four sizes; the server and the game are
    /// started with the same values, so a change here moves all of them together.
    /// </summary>
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 1024;
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;
    // The menu and a run differ in most of the frame; two menu frames differ in a few percent.
    private const double RunStartedShare = 0.25;

    private readonly ITestOutputHelper _output;

    public QuickClickTests(ITestOutputHelper output) => _output = output;

    [SkippableFact]
    public void A_tap_that_goes_down_and_up_between_two_frames_starts_the_run()
    {
        var menu = Shot(click: false);
        var tapped = Shot(click: true);
        var share = ChangedShare(menu, tapped);
        _output.WriteLine("changed share " + share.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(share > RunStartedShare, "the quick taps were not seen: the frame still shows the menu");
    }

    private string Shot(bool click)
    {
        WindowSmokeTests.RequireVirtualDisplay();
        var xvfb = Find("Xvfb");
        // A missing Xvfb skips the test only when the variable is set to 1; otherwise the next
        // line fails it, so a machine without the server does not pass unnoticed.
        Skip.If(xvfb is null && Environment.GetEnvironmentVariable("QUORVEX_SKIP_WINDOW") == "1", "no Xvfb");
        Assert.True(xvfb is not null, "Xvfb is not installed");
        using var server = Process.Start(new ProcessStartInfo(xvfb!)
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", ScreenWidth + "x" + ScreenHeight + "x24", "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        try
        {
            // With -displayfd 1 the server picks a free display number and writes it to its
            // standard output once it is ready, so this read also waits for the start. It gives
            // null if the server ends first.
            var number = server.StandardOutput.ReadLine();
            Assert.False(string.IsNullOrWhiteSpace(number), "Xvfb named no display");
            var display = ":" + number!.Trim();
            var dir = Directory.CreateTempSubdirectory("quorvex-quick-click-");
            var path = Path.Combine(dir.FullName, "shot.png");
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                WorkingDirectory = AppContext.BaseDirectory,
            };
            // This sets the display for the child only; the test process has to name it to
            // XOpenDisplay itself.
            start.Environment["DISPLAY"] = display;
            foreach (var a in new[] { ProgramPath(), "--window", WindowWidth + "x" + WindowHeight, "--frames", "900",
                         "--data-dir", Path.Combine(dir.FullName, "data"), "--server", "off", "--screenshot", path })
                start.ArgumentList.Add(a);
            using var game = Process.Start(start)!;
            // Both pipes are drained while the game runs, since a child blocks once a pipe that
            // nobody reads is full. The reads start before the clicking, which lasts until the
            // game exits.
            var stdout = game.StandardOutput.ReadToEndAsync();
            var stderr = game.StandardError.ReadToEndAsync();
            if (click) ClickUntilExit(display, game);
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(3)), "the program did not finish");
            _output.WriteLine(stdout.GetAwaiter().GetResult());
            _output.WriteLine(stderr.GetAwaiter().GetResult());
            Assert.Equal(0, game.ExitCode);
            return path;
        }
        finally
        {
            // The server does not stop when the game does, so it is ended here even after a failed
            // assertion.
            server.Kill(entireProcessTree: true);
            server.WaitForExit();
        }
    }

    // Taps every half second until the program ends, so one lands in the menu however slow the machine.
    private static void ClickUntilExit(string display, Process game)
    {
        var x = IntPtr.Zero;
        var deadline = Stopwatch.StartNew();
        // XOpenDisplay returns zero on failure, so it is tried again every 200 ms for up to 30
        // seconds, or until the game is gone.
        while (x == IntPtr.Zero && deadline.Elapsed < TimeSpan.FromSeconds(30) && !game.HasExited)
        {
            x = XOpenDisplay(display);
            if (x == IntPtr.Zero) Thread.Sleep(200);
        }
        Assert.True(x != IntPtr.Zero, "could not reach the virtual display");
        try
        {
            // The window opens in the middle of the screen; the tap goes to its upper middle.
            var tapX = (ScreenWidth - WindowWidth) / 2 + WindowWidth / 2;
            // With the sizes above the tap lands at x = 370 + 270 = 640 and y = 32 + 320 = 352.
            var tapY = (ScreenHeight - WindowHeight) / 2 + WindowHeight / 3;
            // The wait is both the half-second pause between taps and the test that ends the loop.
            while (!game.WaitForExit(500))
            {
                // Button events carry no position, so the pointer must be moved first; screen -1
                // means the one it is already on.
                XTestFakeMotionEvent(x, -1, tapX, tapY, 0);
                XTestFakeButtonEvent(x, 1, 1, 0);
                XTestFakeButtonEvent(x, 1, 0, 0);
                // Xlib holds requests in a buffer and nothing here waits for a reply, so the flush
                // is what sends move, press and release, all in one go.
                XFlush(x);
            }
        }
        finally
        {
            XCloseDisplay(x);
        }
    }

    private static unsafe double ChangedShare(string a, string b)
    {
        var first = Raylib.LoadImage(a);
        var second = Raylib.LoadImage(b);
        try
        {
            // Equal sizes are required before the loop, which uses one index for both unmanaged
            // pixel arrays.
            Assert.Equal((first.Width, first.Height), (second.Width, second.Height));
            var p = Raylib.LoadImageColors(first);
            var q = Raylib.LoadImageColors(second);
            try
            {
                var count = first.Width * first.Height;
                var changed = 0;
                for (var i = 0; i < count; i++)
                {
                    if (Math.Abs(Luminance(p[i]) - Luminance(q[i])) > 40) changed++;
                }
                return changed / (double)count;
            }
            finally
            {
                // Raylib allocates the colour arrays apart from the images, and the garbage
                // collector frees neither, so each has its own finally.
                Raylib.UnloadImageColors(p);
                Raylib.UnloadImageColors(q);
            }
        }
        finally
        {
            Raylib.UnloadImage(first);
            Raylib.UnloadImage(second);
        }
    }

    /// <summary>
    /// The weights add up to 1, so the result stays within 0 to 255. Pure red gives about 76 and
    /// pure blue about 29, so against black and the threshold of 40 the red counts as changed and
    /// the blue does not.
    /// </summary>
    private static double Luminance(Color c) => 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;

    private static string ProgramPath() => ProgramRunner.ProgramPath;

    private static string? Find(string program)
    {
        // An unset PATH becomes one empty entry, which is skipped, and the result is null. The
        // first directory that holds the file wins.
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            if (dir.Length == 0) continue;
            var path = Path.Combine(dir, program);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    /// <summary>
    /// The delay is an unsigned long in C, which ulong matches where that type has 64 bits, as on
    /// 64-bit Linux.
    /// </summary>
    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);
}
