namespace Quorvex.Platform.Audio;

/// <summary>
/// A sound held in memory as float samples in [-1, 1], interleaved when there is more than one
/// channel. The game's clips are synthesised in code (see <see cref="AudioSynth"/>).
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _samples;
    private readonly ManualResetEventSlim? _rendering;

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

    /// <summary>The samples; for a clip still being rendered this waits until the render is done.</summary>
    public ReadOnlySpan<float> Samples
    {
        get
        {
            if (_rendering is { IsSet: false } pending) pending.Wait();
            return _samples;
        }
    }

    /// <summary>False while a clip made by <see cref="RenderInBackground"/> is still being written.</summary>
    public bool IsRendered => _rendering is null || _rendering.IsSet;

    /// <summary>Samples per channel.</summary>
    public int FrameCount => _samples.Length / Channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Whatever the audio device keeps for this clip (its uploaded sound); the game never reads it.</summary>
    public object? DeviceHandle { get; set; }

    private AudioClip(string name, int frames, int sampleRate)
        : this(name, new float[Math.Max(0, frames)], sampleRate)
    {
        _rendering = new ManualResetEventSlim(false);
    }

    /// <summary>What <see cref="RenderInBackground"/> makes: a clip's name, its length in samples and what writes them.</summary>
    public readonly record struct Render(string Name, int Frames, Action<float[]> Write);

    /// <summary>
    /// Mono clips whose lengths are known at once and whose samples one worker thread writes, in
    /// the order given, so loading does not wait for them and only one core is kept busy. Reading a
    /// clip's <see cref="Samples"/> before its render ends waits for it; a render that throws leaves silence.
    /// </summary>
    public static IReadOnlyList<AudioClip> RenderInBackground(IReadOnlyList<Render> renders, int sampleRate,
        Action<string, Exception>? onError = null)
    {
        ArgumentNullException.ThrowIfNull(renders);
        var clips = new AudioClip[renders.Count];
        for (var i = 0; i < clips.Length; i++) clips[i] = new AudioClip(renders[i].Name, renders[i].Frames, sampleRate);
        var worker = new Thread(() =>
        {
            for (var i = 0; i < clips.Length; i++)
            {
                try
                {
                    renders[i].Write(clips[i]._samples);
                }
                catch (Exception e)
                {
                    Array.Clear(clips[i]._samples);
                    onError?.Invoke(clips[i].Name, e);
                }
                finally
                {
                    clips[i]._rendering!.Set();
                }
            }
        })
        {
            IsBackground = true,
            Name = "render clips",
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
        return clips;
    }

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
