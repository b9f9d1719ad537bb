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

    private AudioClip(string name, int frames, int sampleRate, Action<float[]> render, Action<Exception>? onError)
        : this(name, new float[Math.Max(0, frames)], sampleRate)
    {
        ArgumentNullException.ThrowIfNull(render);
        var done = new ManualResetEventSlim(false);
        _rendering = done;
        var samples = _samples;
        var worker = new Thread(() =>
        {
            try
            {
                render(samples);
            }
            catch (Exception e)
            {
                // A broken render leaves silence, never a crashed game.
                Array.Clear(samples);
                onError?.Invoke(e);
            }
            finally
            {
                done.Set();
            }
        })
        {
            IsBackground = true,
            Name = "render " + name,
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
    }

    /// <summary>
    /// A mono clip of <paramref name="frames"/> samples whose length is known at once and whose
    /// samples <paramref name="render"/> writes on a worker thread, so loading does not wait for it.
    /// Reading <see cref="Samples"/> before the render ends waits for it.
    /// </summary>
    public static AudioClip RenderInBackground(string name, int frames, int sampleRate, Action<float[]> render,
        Action<Exception>? onError = null) => new(name, frames, sampleRate, render, onError);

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
