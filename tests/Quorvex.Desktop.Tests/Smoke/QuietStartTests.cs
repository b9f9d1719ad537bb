using Quorvex.Desktop.Tests.Hosting;
using Xunit.Abstractions;

namespace Quorvex.Desktop.Tests.Smoke;

[Collection("Window")]
public sealed class QuietStartTests
{
    private readonly ITestOutputHelper _output;

    public QuietStartTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void The_window_and_sound_libraries_speak_only_through_our_log()
    {
        var xvfb = ProgramRunner.FindXvfbRun();
        if (xvfb is null)
        {
            _output.WriteLine("SKIPPED: xvfb-run is not installed (apt-get install xvfb)");
            return;
        }
        var data = Directory.CreateTempSubdirectory("quorvex-quiet-");
        // A display number of its own: two runs started at once with only -a can share one server, and lose it when the other ends.
        var display = System.Security.Cryptography.RandomNumberGenerator.GetInt32(1000, 60000).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var (code, _, stderr) = ProgramRunner.Run(["--data-dir", data.FullName, "--server", "off", "--frames", "3"], TimeSpan.FromMinutes(2), xvfb,
            ["-n", display, "-a", "-s", "-screen 0 1280x1024x24"]);
        _output.WriteLine(stderr);
        Assert.Equal(0, code);
        var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Every line is one of ours, and sound takes at most one (none where a device exists).
        Assert.All(lines, l => Assert.Matches(@"^\[(info|warn|error)\] ", l));
        Assert.True(lines.Count(l => l.Contains("audio", StringComparison.OrdinalIgnoreCase)) <= 1, stderr);
    }
}
