/*
 * Runs the real program under xvfb-run for a fixed number of frames and judges the PNG it leaves
 * behind. Capture builds the command line, checks the exit code and returns the picture's path,
 * after RequireVirtualDisplay has either found xvfb-run or ended the test. AssertLooksDrawn then
 * decodes the picture and measures size, colour count, brightness spread and the difference
 * between top and bottom. No reference image is compared, so artwork may change freely while the
 * frame stays varied.
 */
using Quorvex.Desktop.Tests.Hosting;
using Raylib_cs;
using Xunit.Abstractions;

namespace Quorvex.Desktop.Tests.Smoke;

/// <summary>Starts the real program in a virtual display and looks at what it drew.</summary>
[Collection("Window")]
public sealed class WindowSmokeTests
{
    private readonly ITestOutputHelper _output;

    public WindowSmokeTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// Skip.If ends a test by throwing, and SkippableFact is what turns that exception into a
    /// skipped result; under a plain Fact it would count as a failure.
    /// </summary>
    [SkippableFact]
    public void Showcase_draws_a_full_varied_picture()
    {
        var shot = Capture(["--showcase", "--window", "540x960", "--frames", "30"]);
        AssertLooksDrawn(shot, 540, 960);
    }

    [SkippableFact]
    public void Showcase_follows_the_requested_window_size()
    {
        var shot = Capture(["--showcase", "--window", "800x480", "--frames", "5"]);
        AssertLooksDrawn(shot, 800, 480);
    }

    // The default start must show the game's own screen, not the showcase.
    [SkippableFact]
    public void Game_first_screen_is_drawn()
    {
        // Past the loading screen (about 420 frames), with its own save folder and no network.
        var data = Directory.CreateTempSubdirectory("quorvex-smoke-data-");
        var shot = Capture(["--window", "540x960", "--frames", "540", "--data-dir", data.FullName, "--server", "off"]);
        AssertLooksDrawn(shot, 540, 960);
    }

    private string Capture(string[] args)
    {
        var xvfb = RequireVirtualDisplay();
        var dir = Directory.CreateTempSubdirectory("quorvex-smoke-");
        var path = Path.Combine(dir.FullName, "shot.png");
        // The virtual screen is larger than any window size asked for here, so the window fits on
        // it whole.
        var (code, stdout, stderr) = ProgramRunner.Run([.. args, "--screenshot", path], TimeSpan.FromMinutes(3), xvfb,
            ["-a", "-s", "-screen 0 1280x1024x24"]);
        _output.WriteLine(stdout);
        _output.WriteLine(stderr);
        // The exit code comes before the file check, so a crash is reported as a crash and not as
        // a missing screenshot.
        Assert.Equal(0, code);
        Assert.True(File.Exists(path), "no screenshot was written");
        return path;
    }

    /// <summary>
    /// The window test needs xvfb-run: without it the test fails (test.sh installs it), unless
    /// QUORVEX_SKIP_WINDOW=1 asks for it to be skipped, which the runner then reports as skipped.
    /// </summary>
    internal static string RequireVirtualDisplay()
    {
        var xvfb = ProgramRunner.FindXvfbRun();
        if (xvfb is not null) return xvfb;
        Skip.If(Environment.GetEnvironmentVariable("QUORVEX_SKIP_WINDOW") == "1",
            "QUORVEX_SKIP_WINDOW=1: the window smoke test is skipped");
        Assert.Fail("xvfb-run is not installed (apt-get install xvfb xauth), so the window cannot be tested; "
            + "./test.sh installs it, or set QUORVEX_SKIP_WINDOW=1 to skip the window tests");
        // Not reached, as Assert.Fail throws; the compiler still wants a value on this path.
        return "";
    }

    private static unsafe void AssertLooksDrawn(string path, int width, int height)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            // Must precede the pixel loop: its bound comes from the expected size, and the raw
            // pointer has no bounds check if the image is smaller.
            Assert.Equal((width, height), (image.Width, image.Height));
            var colors = Raylib.LoadImageColors(image);
            try
            {
                var count = width * height;
                var distinct = new HashSet<int>();
                double sum = 0, sumSq = 0;
                var topSum = 0.0;
                var bottomSum = 0.0;
                for (var i = 0; i < count; i++)
                {
                    var c = colors[i];
                    // Packs the colour into one int, leaving alpha out: (255, 128, 0) becomes
                    // 0xFF8000.
                    distinct.Add(c.R << 16 | c.G << 8 | c.B);
                    var lum = 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;
                    sum += lum;
                    sumSq += lum * lum;
                    // Pixels run row by row from the top, so index ranges are bands of rows: at
                    // 540x960 the first quarter is rows 0 to 239 and the last is rows 720 to 959.
                    if (i < count / 4) topSum += lum;
                    else if (i >= count * 3 / 4) bottomSum += lum;
                }
                var mean = sum / count;
                // Standard deviation as the root of mean square minus squared mean; Max stops
                // rounding on a flat picture from giving a negative number and so NaN.
                var spread = Math.Sqrt(Math.Max(0, sumSq / count - mean * mean));
                Assert.True(distinct.Count >= 1000, "only " + distinct.Count + " distinct colours: the frame looks blank");
                Assert.True(spread >= 20, "brightness spread " + spread.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " is too flat");
                Assert.True(Math.Abs(topSum - bottomSum) / (count / 4.0) > 3, "top and bottom of the frame look the same");
            }
            finally
            {
                Raylib.UnloadImageColors(colors);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
