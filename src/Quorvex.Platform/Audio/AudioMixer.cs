namespace Quorvex.Platform.Audio;

/// <summary>
/// The software mixer behind every audible output: voices (a source's clip, or one-shots over it)
/// summed into mono float samples at <see cref="OutputRate"/>, each at its own pitch and volume.
/// The device and the wave-file capture both pull from it, so what a test hears in the file is what
/// a player hears. Nothing allocates while mixing.
/// </summary>
public sealed class AudioMixer
{
    public const int OutputRate = 44100;
    public const int MaxVoices = 64;

    // Volume changes glide over about 5 ms so a step in volume never clicks.
    private const float GainStepPerSample = 1f / (0.005f * OutputRate);

    // Peaks above this are bent softly towards 1 instead of being cut off.
    private const float LimiterKnee = 0.7f;

    private readonly Voice[] _voices = new Voice[MaxVoices];
    private int _count;

    /// <summary>Voices currently held (playing or paused).</summary>
    public int VoiceCount => _count;

    /// <summary>Total output samples mixed so far.</summary>
    public long SamplesMixed { get; private set; }

    /// <summary>Starts the main voice of <paramref name="owner"/> (any previous one is replaced).</summary>
    public void Play(AudioSource owner, AudioClip clip, float startSeconds, float pitch, float volume, bool loop)
    {
        StopMain(owner);
        var voice = Add(owner, clip, pitch, volume, isOneShot: false);
        if (voice < 0) return;
        _voices[voice].Loop = loop;
        var start = (double)Math.Max(0f, startSeconds) * clip.SampleRate;
        _voices[voice].Position = start < clip.FrameCount ? start : 0;
    }

    /// <summary>A clip over whatever <paramref name="owner"/> plays; it ends by itself.</summary>
    public void PlayOneShot(AudioSource owner, AudioClip clip, float pitch, float volume) =>
        Add(owner, clip, pitch, volume, isOneShot: true);

    /// <summary>Silences every voice of <paramref name="owner"/>.</summary>
    public void Stop(AudioSource owner)
    {
        for (var i = _count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_voices[i].Owner, owner)) RemoveAt(i);
        }
    }

    public void SetPaused(AudioSource owner, bool paused)
    {
        for (var i = 0; i < _count; i++)
        {
            if (ReferenceEquals(_voices[i].Owner, owner) && !_voices[i].OneShot) _voices[i].Paused = paused;
        }
    }

    /// <summary>Pitch of every voice of the owner (one-shots follow their source's pitch, as on a device).</summary>
    public void SetPitch(AudioSource owner, float pitch)
    {
        var p = SafePitch(pitch);
        for (var i = 0; i < _count; i++)
        {
            if (ReferenceEquals(_voices[i].Owner, owner)) _voices[i].Pitch = p;
        }
    }

    /// <summary>Volume of the owner's main voice (one-shots keep the volume they started with).</summary>
    public void SetVolume(AudioSource owner, float volume)
    {
        var v = SafeVolume(volume);
        for (var i = 0; i < _count; i++)
        {
            if (ReferenceEquals(_voices[i].Owner, owner) && !_voices[i].OneShot) _voices[i].Target = v;
        }
    }

    public void StopAll()
    {
        for (var i = 0; i < _count; i++) _voices[i] = default;
        _count = 0;
    }

    /// <summary>Mixes the next <c>output.Length</c> samples of every voice into <paramref name="output"/> (overwritten).</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        for (var v = 0; v < _count; v++)
        {
            if (_voices[v].Paused) continue;
            if (MixVoice(ref _voices[v], output)) continue;
            RemoveAt(v);
            v--;
        }
        for (var i = 0; i < output.Length; i++) output[i] = Limit(output[i]);
        SamplesMixed += output.Length;
    }

    // False once a voice that does not loop has run past its end.
    private static bool MixVoice(ref Voice voice, Span<float> output)
    {
        var samples = voice.Clip!.Samples;
        var channels = voice.Clip.Channels;
        var frames = samples.Length / channels;
        if (frames == 0) return voice.Loop;
        var step = voice.Pitch * voice.Clip.SampleRate / (double)OutputRate;
        var pos = voice.Position;
        var gain = voice.Gain;
        var target = voice.Target;
        for (var i = 0; i < output.Length; i++)
        {
            if (pos >= frames)
            {
                if (!voice.Loop)
                {
                    voice.Position = pos;
                    return false;
                }
                pos -= frames * Math.Floor(pos / frames);
            }
            var index = (int)pos;
            var frac = (float)(pos - index);
            var next = index + 1;
            // Looping clips read across the seam, so a loop has no click where it repeats.
            if (next >= frames) next = voice.Loop ? 0 : index;
            var a = samples[index * channels];
            var b = samples[next * channels];
            if (gain != target)
            {
                gain = gain < target ? MathF.Min(target, gain + GainStepPerSample) : MathF.Max(target, gain - GainStepPerSample);
            }
            output[i] += (a + (b - a) * frac) * gain;
            pos += step;
        }
        voice.Position = pos;
        voice.Gain = gain;
        return true;
    }

    private int Add(AudioSource owner, AudioClip clip, float pitch, float volume, bool isOneShot)
    {
        if (clip.FrameCount == 0) return -1;
        var slot = _count;
        if (slot == MaxVoices)
        {
            // Full: the one-shot nearest its end gives way; with none, the new sound is dropped.
            slot = -1;
            var least = double.MaxValue;
            for (var i = 0; i < _count; i++)
            {
                if (!_voices[i].OneShot) continue;
                var left = _voices[i].Clip!.FrameCount - _voices[i].Position;
                if (left < least)
                {
                    least = left;
                    slot = i;
                }
            }
            if (slot < 0) return -1;
        }
        else
        {
            _count++;
        }
        var v = SafeVolume(volume);
        _voices[slot] = new Voice
        {
            Owner = owner,
            Clip = clip,
            Pitch = SafePitch(pitch),
            Target = v,
            // A voice starts at its volume at once: the clips fade in themselves.
            Gain = v,
            OneShot = isOneShot,
        };
        return slot;
    }

    private void StopMain(AudioSource owner)
    {
        for (var i = _count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_voices[i].Owner, owner) && !_voices[i].OneShot) RemoveAt(i);
        }
    }

    private void RemoveAt(int index)
    {
        _count--;
        _voices[index] = _voices[_count];
        _voices[_count] = default;
    }

    private static float Limit(float x)
    {
        if (float.IsNaN(x)) return 0f;
        var a = MathF.Abs(x);
        if (a <= LimiterKnee) return x;
        var over = a - LimiterKnee;
        var room = 1f - LimiterKnee;
        var bent = LimiterKnee + room * over / (over + room);
        return x < 0f ? -bent : bent;
    }

    private static float SafePitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(pitch, 0.01f, 8f) : 1f;

    private static float SafeVolume(float volume) => float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 0f;

    private struct Voice
    {
        public AudioSource? Owner;
        public AudioClip? Clip;
        public double Position;
        public float Pitch;
        public float Gain;
        public float Target;
        public bool Loop;
        public bool Paused;
        public bool OneShot;
    }
}
