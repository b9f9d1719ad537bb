/*
 * Tests the option that writes the game's sound to a WAV file, first in the command-line parser,
 * then by running the program headless for 60 simulated seconds and measuring the file. The header
 * and sample count are checked before the samples, because the loop relies on that layout.
 */
using System.Buffers.Binary;

namespace Quorvex.Desktop.Tests.Hosting;

public sealed class AudioOutTests
{
    [Fact]
    public void The_option_takes_a_file_and_refuses_a_missing_one()
    {
        Assert.Equal("run.wav", CommandLineOptions.Parse(["--audio-out", "run.wav"], out _)!.AudioOut);
        Assert.Equal("a.wav", CommandLineOptions.Parse(["--audio-out=a.wav", "--headless"], out _)!.AudioOut);
        Assert.Null(CommandLineOptions.Parse(["--audio-out"], out var error));
        Assert.Contains("--audio-out", error, StringComparison.Ordinal);
        Assert.Contains("--audio-out", CommandLineOptions.Usage, StringComparison.Ordinal);
    }

    [Fact]
    public void A_headless_minute_of_autoplay_writes_a_minute_of_sound_with_music_and_effects_in_it()
    {
        var dir = Directory.CreateTempSubdirectory("quorvex-audio-out-").FullName;
        try
        {
            var wav = Path.Combine(dir, "run.wav");
            // The 60 seconds are simulated time, the three minutes a limit on real time. The data
            // folder lies inside the temporary one, so the run leaves no saved data elsewhere.
            var (code, stdout, stderr) = ProgramRunner.Run(
                ["--headless", "--autoplay", "--sim-seconds", "60", "--seed", "7", "--server", "off", "--data-dir", Path.Combine(dir, "data"), "--audio-out", wav],
                TimeSpan.FromMinutes(3));
            Assert.True(code == 0, stderr);
            Assert.Contains("\"exceptions\":0", stdout, StringComparison.Ordinal);

            var bytes = File.ReadAllBytes(wav);
            Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
            Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
            // A 44-byte header, then 16-bit samples in one channel: 60 * 44100 = 2,646,000
            // samples, or 5,292,000 bytes. Offset 24 holds the sample rate and offset 40 the
            // length of the data.
            var samples = (bytes.Length - 44) / 2;
            Assert.Equal(60 * 44100, samples);
            Assert.Equal(samples * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));

            // Music under every second once the loading screen is gone, and louder moments over it.
            var loud = 0;
            for (var second = 5; second < 60; second++)
            {
                double e = 0;
                var peak = 0;
                for (var i = second * 44100; i < (second + 1) * 44100; i++)
                {
                    // Widened to int because Math.Abs on the short -32768 would overflow.
                    int s = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + i * 2));
                    e += (double)s * s;
                    peak = Math.Max(peak, Math.Abs(s));
                }
                // The root mean square of one second, scaled to full range; the 0.01 below is
                // about 328 in sample units.
                var rms = Math.Sqrt(e / 44100) / 32768;
                Assert.True(rms > 0.01, $"silent at {second} s");
                // Counts seconds that peak above 16384. Of the 55 measured, at least 11 must do
                // so.
                if (peak > 0.5 * 32768) loud++;
            }
            Assert.True(loud > 10, $"only {loud} seconds with an effect above the music");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
