namespace Quorvex.Platform.Audio;

/// <summary>
/// A sound held in memory as float samples in [-1, 1], interleaved when there is more than one
/// channel. The game's clips are synthesised in code (see <see cref="AudioSynth"/>).
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _samples;

    public AudioClip(string name, float[] samples, int sampleRate = AudioSynth.DefaultSampleRate, int channels = 1)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        Name = name;
        _samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>Samples per channel.</summary>
    public int FrameCount => _samples.Length / Channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Whatever the audio device keeps for this clip (its uploaded sound); the game never reads it.</summary>
    public object? DeviceHandle { get; set; }

    /// <summary>
    /// A mono clip of <paramref name="seconds"/> whose sample at time t (seconds) is
    /// <paramref name="wave"/>(t), clamped to [-1, 1]. Generation runs once, at load time.
    /// </summary>
    public static AudioClip Synthesize(string name, float seconds, int sampleRate, Func<float, float> wave)
    {
        ArgumentNullException.ThrowIfNull(wave);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        var frames = float.IsFinite(seconds) && seconds > 0f ? (int)MathF.Round(seconds * sampleRate) : 0;
        var samples = new float[frames];
        for (var i = 0; i < frames; i++) samples[i] = AudioSynth.Clip(wave(i / (float)sampleRate));
        return new AudioClip(name, samples, sampleRate);
    }

    public override string ToString() => $"AudioClip({Name}, {Length:0.###}s)";
}
