using System.Diagnostics;
using System.Globalization;
using Quorvex.Desktop.Tests.Hosting;
using Xunit.Abstractions;

namespace Quorvex.Desktop.Tests.Smoke;

/// <summary>Records the first five seconds of a run in a virtual display and reads the video back with ffprobe.</summary>
[Collection("Window")]
public sealed class RecordingTests
{
    private readonly ITestOutputHelper _output;

    public RecordingTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void Five_seconds_of_a_run_become_a_playable_half_size_mp_4_with_a_thumbnail()
    {
        var xvfb = ProgramRunner.FindXvfbRun();
        var ffprobe = ProgramRunner.FindOnPath("ffprobe");
        if (xvfb is null || ProgramRunner.FindOnPath("ffmpeg") is null || ffprobe is null)
        {
            _output.WriteLine("SKIPPED: the recording test needs xvfb-run and ffmpeg (apt-get install xvfb ffmpeg)");
            return;
        }
        var data = Directory.CreateTempSubdirectory("quorvex-record-data-");
        var videos = Directory.CreateTempSubdirectory("quorvex-record-videos-");
        var environment = new Dictionary<string, string?> { ["QUORVEX_SCENE_TEST"] = "record", ["XDG_VIDEOS_DIR"] = videos.FullName };
        // Boot (about 420 frames), a second of menu, five seconds recorded, and room to spare on a busy machine.
        var (code, stdout, stderr) = ProgramRunner.Run(["--window", "540x960", "--frames", "1200", "--data-dir", data.FullName, "--server", "off"],
            TimeSpan.FromMinutes(4), xvfb, ["-a", "-s", "-screen 0 1280x1024x24"], environment);
        _output.WriteLine(stdout);
        _output.WriteLine(stderr);
        Assert.Equal(0, code);

        var folder = Path.Combine(videos.FullName, "Quorvex");
        var video = Assert.Single(Directory.GetFiles(folder, "run-*.mp4"));
        Assert.True(File.Exists(Path.ChangeExtension(video, ".png")), "no thumbnail beside the video");
        var probe = Probe(ffprobe, video);
        _output.WriteLine(probe);
        var fields = probe.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(l => l.Split('=', 2)).Where(p => p.Length == 2).ToDictionary(p => p[0], p => p[1]);
        Assert.Equal("h264", fields["codec_name"]);
        Assert.Equal("270", fields["width"]);
        Assert.Equal("480", fields["height"]);
        Assert.Equal("30/1", fields["r_frame_rate"]);
        var seconds = double.Parse(fields["duration"], CultureInfo.InvariantCulture);
        // Five seconds of play; a machine too busy to keep the frame rate may stretch play time a little against the wall clock.
        Assert.InRange(seconds, 4.0, 8.0);
    }

    private static string Probe(string ffprobe, string video)
    {
        var start = new ProcessStartInfo(ffprobe) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { "-v", "error", "-select_streams", "v:0", "-show_entries", "format=duration:stream=codec_name,width,height,r_frame_rate",
                     "-of", "default=nw=1", video }) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return text;
    }
}
