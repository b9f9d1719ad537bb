using System.Buffers.Binary;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Audio;

namespace Quorvex.Game.Tests.Sound;

/// <summary>
/// Records a host's sound through the same mixer and wave writer as --audio-out, and reads the file
/// back. Frame n of the capture starts at sample n × 735 (44100 Hz at 60 frames a second).
/// </summary>
internal sealed class SoundCapture : IDisposable
{
    public const int SamplesPerFrame = AudioMixer.OutputRate / 60;

    private readonly GameHost _host;
    private readonly MixerBackend _backend;
    private readonly int _firstFrame;

    public SoundCapture(GameHost host, string path)
    {
        _host = host;
        Path = path;
        _backend = new MixerBackend(new WavFileOutput(path));
        host.World.Audio.Backend = _backend;
        _firstFrame = host.World.Time.FrameCount;
    }

    public string Path { get; }

    /// <summary>The capture's own index of the frame the world is on now.</summary>
    public int Frame => _host.World.Time.FrameCount - _firstFrame;

    public void Dispose() => _backend.Dispose();

    /// <summary>The samples of a finished capture, in [-1, 1]; checks the header on the way.</summary>
    public static float[] Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(AudioMixer.OutputRate, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        var data = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        Assert.Equal(bytes.Length - 44, data);
        var samples = new float[data / 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + i * 2)) / 32768f;
        return samples;
    }

    public static double Rms(ReadOnlySpan<float> s)
    {
        double e = 0;
        foreach (var x in s) e += x * x;
        return s.Length == 0 ? 0 : Math.Sqrt(e / s.Length);
    }

    /// <summary>Root mean square of a − b over <paramref name="seconds"/> from the start of capture frame <paramref name="frame"/>.</summary>
    public static double DifferenceRms(float[] a, float[] b, int frame, float seconds)
    {
        var start = frame * SamplesPerFrame;
        var end = Math.Min(Math.Min(a.Length, b.Length), start + (int)(seconds * AudioMixer.OutputRate));
        double e = 0;
        for (var i = start; i < end; i++) e += (a[i] - b[i]) * (a[i] - b[i]);
        return end > start ? Math.Sqrt(e / (end - start)) : 0;
    }

    public static double WindowRms(float[] a, int frame, float seconds)
    {
        var start = Math.Min(a.Length, frame * SamplesPerFrame);
        var length = Math.Min(a.Length - start, (int)(seconds * AudioMixer.OutputRate));
        return Rms(a.AsSpan(start, length));
    }
}
