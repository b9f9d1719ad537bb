using Quorvex.Platform.Audio;

namespace Quorvex.Game.Content;

/// <summary>The sounds of the screens: buttons, the play tap, dialogs, the mystery box, the run's start and the bonus texts.</summary>
public static class UiSounds
{
    private const int Rate = AudioSynth.DefaultSampleRate;

    /// <summary>A short bright blip.</summary>
    public static AudioClip Button() => AudioSynth.Sweep("Button", 0.08f, 900f, 1300f, 0.35f, Waveform.Triangle);

    /// <summary>A rising major arpeggio that ends on a held, shimmering chord: off we go.</summary>
    public static AudioClip TapPlay()
    {
        ReadOnlySpan<int> steps = [3, 7, 10, 15];
        var samples = new float[(int)(0.55f * Rate)];
        for (var n = 0; n < steps.Length; n++)
        {
            var start = n * 0.055f;
            var length = n == steps.Length - 1 ? 0.33f : 0.12f;
            AddTone(samples, start, length, AudioSynth.NoteHz(steps[n]), 0.22f, Waveform.Square, 0.09f);
            AddTone(samples, start, length, AudioSynth.NoteHz(steps[n] + 12), 0.12f, Waveform.Triangle, 0.12f);
        }
        return new AudioClip("TapPlay", Clip(samples), Rate);
    }

    /// <summary>The lid: a creaking low wobble, a knock, then a sparkle running up.</summary>
    public static AudioClip OpenBox()
    {
        var samples = new float[(int)(0.75f * Rate)];
        double phase = 0;
        for (var i = 0; i < (int)(0.26f * Rate); i++)
        {
            var t = i / (float)Rate;
            var hz = 95f + 45f * t / 0.26f + 9f * MathF.Sin(t * 2f * MathF.PI * 23f);
            phase += hz / Rate;
            samples[i] += 0.22f * AudioSynth.Oscillator(Waveform.Saw, phase) * MathF.Sin(MathF.PI * t / 0.26f);
        }
        AddTone(samples, 0.24f, 0.1f, 120f, 0.45f, Waveform.Sine, 0.03f);
        ReadOnlySpan<int> sparkle = [19, 23, 26, 31, 35, 38];
        for (var n = 0; n < sparkle.Length; n++)
            AddTone(samples, 0.3f + n * 0.045f, 0.22f, AudioSynth.NoteHz(sparkle[n]), 0.16f, Waveform.Sine, 0.15f);
        return new AudioClip("OpenBox", Clip(samples), Rate);
    }

    /// <summary>A cartoon "whoa!": a voice-like tone that leaps up and sags, with a shake.</summary>
    public static AudioClip Surprise()
    {
        const float seconds = 0.5f;
        var samples = new float[(int)(seconds * Rate)];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var k = t / seconds;
            var contour = k < 0.25f ? 380f + 620f * (k / 0.25f) : 1000f - 480f * ((k - 0.25f) / 0.75f);
            var hz = contour * (1f + 0.03f * MathF.Sin(t * 2f * MathF.PI * 9f));
            phase += hz / Rate;
            var env = MathF.Min(1f, t / 0.02f) * (1f - k);
            samples[i] = 0.4f * env * (0.7f * AudioSynth.Oscillator(Waveform.Triangle, phase) + 0.3f * AudioSynth.Oscillator(Waveform.Square, phase * 0.5));
        }
        return new AudioClip("Surprise", Clip(samples), Rate);
    }

    /// <summary>A dialog opening: a soft pop and a two-note chime.</summary>
    public static AudioClip ShowMessage()
    {
        var samples = new float[(int)(0.4f * Rate)];
        AddTone(samples, 0f, 0.05f, 320f, 0.3f, Waveform.Sine, 0.02f);
        AddTone(samples, 0.03f, 0.3f, AudioSynth.NoteHz(19), 0.2f, Waveform.Sine, 0.25f);
        AddTone(samples, 0.1f, 0.28f, AudioSynth.NoteHz(26), 0.16f, Waveform.Sine, 0.24f);
        return new AudioClip("ShowMessage", Clip(samples), Rate);
    }

    /// <summary>The bonus banner: a bright sweep up.</summary>
    public static AudioClip BonusText() => AudioSynth.Sweep("BonusText", 0.5f, 440f, 1320f, 0.35f, Waveform.Square);

    /// <summary>The save-me revival: a long rising tone.</summary>
    public static AudioClip Reborn() => AudioSynth.Sweep("Reborn", 0.7f, 300f, 1200f, 0.4f);

    // Adds a tone with a 4 ms attack that decays to silence over `decay` seconds and ends at `length`.
    private static void AddTone(float[] into, float start, float length, float hz, float volume, Waveform wave, float decay)
    {
        var first = (int)(start * Rate);
        var count = Math.Min((int)(length * Rate), into.Length - first);
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Rate;
            var env = MathF.Min(1f, t / 0.004f) * MathF.Exp(-t / decay) * MathF.Min(1f, (length - t) / 0.01f);
            into[first + i] += volume * env * AudioSynth.Oscillator(wave, (double)t * hz);
        }
    }

    private static float[] Clip(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = AudioSynth.Clip(samples[i]);
        return samples;
    }
}
