using Quorvex.Platform.Audio;

namespace Quorvex.Game.Content;

/// <summary>The pursuer's synthesised sounds: the siren at the start, the whistle when it closes in, the fading wail when it drops back.</summary>
public static class PursuerSounds
{
    private const int Rate = AudioSynth.DefaultSampleRate;

    /// <summary>A two-tone police siren, two cycles of high and low.</summary>
    public static AudioClip Siren()
    {
        const float seconds = 2.4f;
        const float cycle = 1.2f;
        var samples = new float[(int)(seconds * Rate)];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var high = t % cycle < cycle * 0.5f;
            // Each tone slides a little into place, the way a mechanical siren does.
            var into = t % (cycle * 0.5f);
            var hz = (high ? 960f : 720f) + (high ? -60f : 50f) * MathF.Exp(-into * 18f);
            phase += hz / Rate;
            var env = Edge(t, seconds, 0.02f, 0.25f);
            samples[i] = 0.32f * env * (0.7f * AudioSynth.Oscillator(Waveform.Square, phase) + 0.3f * AudioSynth.Oscillator(Waveform.Sine, phase * 2));
        }
        return new AudioClip("PoliceSiren", samples, Rate);
    }

    /// <summary>Two sharp blasts on a pea whistle: a high tone warbling fast.</summary>
    public static AudioClip Whistle()
    {
        const float seconds = 0.75f;
        var samples = new float[(int)(seconds * Rate)];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var blast = t < 0.22f ? Edge(t, 0.22f, 0.01f, 0.03f) : t > 0.3f ? Edge(t - 0.3f, 0.45f, 0.01f, 0.12f) : 0f;
            // The pea rattling inside makes the pitch and loudness wobble about 30 times a second.
            var trill = MathF.Sin(t * 2f * MathF.PI * 31f);
            var hz = 2900f + 180f * trill;
            phase += hz / Rate;
            samples[i] = 0.35f * blast * (0.8f + 0.2f * trill) * AudioSynth.Oscillator(Waveform.Sine, phase);
        }
        return new AudioClip("PursuerNear", samples, Rate);
    }

    /// <summary>A siren wail falling in pitch and dying away, as the pursuer drops out of sight.</summary>
    public static AudioClip FadingWail()
    {
        const float seconds = 1.1f;
        var samples = new float[(int)(seconds * Rate)];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var k = t / seconds;
            var hz = 900f * MathF.Pow(0.55f, k) * (1f + 0.04f * MathF.Sin(t * 2f * MathF.PI * 5f));
            phase += hz / Rate;
            var env = Edge(t, seconds, 0.02f, seconds) * (1f - 0.6f * k);
            samples[i] = 0.28f * env * AudioSynth.Oscillator(Waveform.Triangle, phase);
        }
        return new AudioClip("PursuerFar", samples, Rate);
    }

    // Linear attack and release, 0 outside the sound.
    private static float Edge(float t, float length, float attack, float release)
    {
        if (t < 0f || t > length) return 0f;
        var a = t < attack ? t / attack : 1f;
        var r = length - t < release ? (length - t) / release : 1f;
        return a * r;
    }
}
