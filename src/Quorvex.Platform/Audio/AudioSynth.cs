using Quorvex.Platform.Timing;

namespace Quorvex.Platform.Audio;

/// <summary>
/// Generators for the game's synthesised sounds: tones and sweeps (coins, swipes, sirens), noise
/// bursts (crashes, whooshes) and note loops (menu and bonus music). All run once at load time.
/// </summary>
public static class AudioSynth
{
    public const int DefaultSampleRate = 22050;

    // Short fades at both ends keep clips from clicking when they start or stop.
    private const float EdgeFade = 0.004f;

    /// <summary>Frequency in Hz of the note <paramref name="semitonesFromA4"/> semitones from A4 (440 Hz).</summary>
    public static float NoteHz(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);

    /// <summary>One oscillator sample at <paramref name="phase"/> (in cycles; only the fraction counts).</summary>
    public static float Oscillator(Waveform waveform, double phase)
    {
        var p = (float)(phase - Math.Floor(phase));
        return waveform switch
        {
            Waveform.Square => p < 0.5f ? 1f : -1f,
            Waveform.Triangle => p < 0.5f ? 4f * p - 1f : 3f - 4f * p,
            Waveform.Saw => 2f * p - 1f,
            _ => MathF.Sin(p * 2f * MathF.PI),
        };
    }

    /// <summary>A tone gliding exponentially from <paramref name="startHz"/> to <paramref name="endHz"/>, fading out over its length.</summary>
    public static AudioClip Sweep(string name, float seconds, float startHz, float endHz, float volume = 0.5f,
        Waveform waveform = Waveform.Sine, float attack = 0.005f, float release = -1f, int sampleRate = DefaultSampleRate)
    {
        var samples = new float[Frames(seconds, sampleRate)];
        startHz = PositiveOr(startHz, 440f);
        endHz = PositiveOr(endHz, startHz);
        if (release < 0f) release = seconds;
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)sampleRate;
            var k = seconds > 0f ? t / seconds : 0f;
            var hz = startHz * MathF.Pow(endHz / startHz, k);
            phase += hz / sampleRate;
            samples[i] = volume * Oscillator(waveform, phase) * Envelope(t, seconds, attack, release);
        }
        FadeEdges(samples, sampleRate);
        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>A steady tone with a short attack and release.</summary>
    public static AudioClip Tone(string name, float seconds, float hz, float volume = 0.5f,
        Waveform waveform = Waveform.Sine, int sampleRate = DefaultSampleRate) =>
        Sweep(name, seconds, hz, hz, volume, waveform, 0.005f, MathF.Min(0.05f, seconds), sampleRate);

    /// <summary>
    /// White noise shaped by an attack and an exponential decay (<paramref name="decay"/> is the time
    /// to fall to about a third), smoothed by <paramref name="smoothing"/> in [0, 1) (more is duller).
    /// </summary>
    public static AudioClip NoiseBurst(string name, float seconds, float volume = 0.6f, float attack = 0.002f,
        float decay = 0.08f, float smoothing = 0.5f, int seed = 1, int sampleRate = DefaultSampleRate)
    {
        var samples = new float[Frames(seconds, sampleRate)];
        var rng = new Rng(seed);
        smoothing = Math.Clamp(smoothing, 0f, 0.99f);
        decay = PositiveOr(decay, 0.08f);
        var last = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)sampleRate;
            var white = rng.Value * 2f - 1f;
            last = last * smoothing + white * (1f - smoothing);
            var env = (attack > 0f && t < attack ? t / attack : 1f) * MathF.Exp(-t / decay);
            samples[i] = Clip(volume * last * env * (1f + smoothing));
        }
        FadeEdges(samples, sampleRate);
        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>Notes one after another, each <paramref name="noteSeconds"/> long; a whole number of notes loops seamlessly.</summary>
    public static AudioClip Arpeggio(string name, ReadOnlySpan<float> notesHz, float noteSeconds, float volume = 0.3f,
        Waveform waveform = Waveform.Triangle, int repeats = 1, int sampleRate = DefaultSampleRate)
    {
        var noteFrames = Frames(noteSeconds, sampleRate);
        repeats = Math.Max(1, repeats);
        var samples = new float[noteFrames * notesHz.Length * repeats];
        var offset = 0;
        for (var r = 0; r < repeats; r++)
        {
            for (var n = 0; n < notesHz.Length; n++)
            {
                WriteNote(samples.AsSpan(offset, noteFrames), [notesHz[n]], volume, waveform, sampleRate);
                offset += noteFrames;
            }
        }
        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>Chords held one after another (all notes of a chord sound together), for looping backing music.</summary>
    public static AudioClip ChordLoop(string name, IReadOnlyList<float[]> chordsHz, float chordSeconds, float volume = 0.25f,
        Waveform waveform = Waveform.Sine, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(chordsHz);
        var chordFrames = Frames(chordSeconds, sampleRate);
        var samples = new float[chordFrames * chordsHz.Count];
        for (var c = 0; c < chordsHz.Count; c++)
            WriteNote(samples.AsSpan(c * chordFrames, chordFrames), chordsHz[c], volume, waveform, sampleRate);
        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>Sum of clips sample by sample (mono, same rate as the first), for layered effects.</summary>
    public static AudioClip Mix(string name, params AudioClip[] clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        if (clips.Length == 0) return new AudioClip(name, [], DefaultSampleRate);
        var longest = 0;
        for (var i = 0; i < clips.Length; i++) longest = Math.Max(longest, clips[i].FrameCount);
        var samples = new float[longest];
        for (var c = 0; c < clips.Length; c++)
        {
            var src = clips[c].Samples;
            var channels = clips[c].Channels;
            for (var i = 0; i < clips[c].FrameCount; i++) samples[i] += src[i * channels];
        }
        for (var i = 0; i < samples.Length; i++) samples[i] = Clip(samples[i]);
        return new AudioClip(name, samples, clips[0].SampleRate);
    }

    /// <summary>Clamps a sample to [-1, 1]; NaN becomes silence.</summary>
    public static float Clip(float sample) => float.IsNaN(sample) ? 0f : Math.Clamp(sample, -1f, 1f);

    private static void WriteNote(Span<float> target, ReadOnlySpan<float> notesHz, float volume, Waveform waveform, int sampleRate)
    {
        if (notesHz.Length == 0) return;
        var seconds = target.Length / (float)sampleRate;
        var perNote = volume / notesHz.Length;
        for (var i = 0; i < target.Length; i++)
        {
            var t = i / (float)sampleRate;
            var sum = 0f;
            for (var n = 0; n < notesHz.Length; n++) sum += Oscillator(waveform, (double)t * notesHz[n]);
            target[i] = Clip(perNote * sum * Envelope(t, seconds, 0.01f, MathF.Min(0.06f, seconds * 0.5f)));
        }
    }

    /// <summary>Linear attack from 0, flat, then a linear release to 0 at the end.</summary>
    private static float Envelope(float t, float length, float attack, float release)
    {
        var a = attack > 0f && t < attack ? t / attack : 1f;
        var untilEnd = length - t;
        var r = release > 0f && untilEnd < release ? MathF.Max(0f, untilEnd / release) : 1f;
        return a * r;
    }

    private static void FadeEdges(float[] samples, int sampleRate)
    {
        var n = Math.Min(samples.Length / 2, (int)(EdgeFade * sampleRate));
        for (var i = 0; i < n; i++)
        {
            var k = i / (float)n;
            samples[i] *= k;
            samples[samples.Length - 1 - i] *= k;
        }
    }

    private static int Frames(float seconds, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        return float.IsFinite(seconds) && seconds > 0f ? (int)MathF.Round(seconds * sampleRate) : 0;
    }

    private static float PositiveOr(float value, float fallback) => float.IsFinite(value) && value > 0f ? value : fallback;
}
