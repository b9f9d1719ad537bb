using Quorvex.Platform.Audio;
using Quorvex.Platform.Timing;

namespace Quorvex.Game.Content;

/// <summary>The runner's own moves: the sideways whoosh of a lane change, the hop of a jump, the slide of a roll.</summary>
public static class RunnerSounds
{
    private const int Rate = AudioSynth.DefaultSampleRate;

    /// <summary>Air rushing past: noise through a filter that opens and closes, over a faint rising tone.</summary>
    public static AudioClip SwipeMove() => Whoosh("SwipeMove", 0.2f, 700f, 3600f, 900f, 0.75f, 260f, 420f, 0.12f, seed: 3);

    /// <summary>A springy hop: a tone bending up with a puff of air.</summary>
    public static AudioClip SwipeUp() => Whoosh("SwipeUp", 0.24f, 900f, 2600f, 1800f, 0.45f, 240f, 760f, 0.3f, seed: 5);

    /// <summary>A quick slide down: the filter and a tone both fall.</summary>
    public static AudioClip SwipeDown() => Whoosh("SwipeDown", 0.24f, 3000f, 2200f, 450f, 0.6f, 520f, 170f, 0.26f, seed: 7);

    // Noise whose low-pass goes from `fromHz` up to `peakHz` (at a third of the sound) and on to `toHz`,
    // under a sine gliding from `toneFrom` to `toneTo`; the loudness swells and dies with the filter.
    private static AudioClip Whoosh(string name, float seconds, float fromHz, float peakHz, float toHz, float noiseLevel,
        float toneFrom, float toneTo, float toneLevel, int seed)
    {
        var samples = new float[(int)(seconds * Rate)];
        var rng = new Rng(seed);
        float low = 0f, low2 = 0f;
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var k = i / (float)samples.Length;
            var cutoff = k < 0.33f ? fromHz + (peakHz - fromHz) * (k / 0.33f) : peakHz + (toHz - peakHz) * ((k - 0.33f) / 0.67f);
            var a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Rate);
            low += a * (rng.Value * 2f - 1f - low);
            low2 += a * (low - low2);
            var swell = MathF.Sin(MathF.PI * MathF.Min(1f, k * 1.15f));
            phase += (toneFrom * MathF.Pow(toneTo / toneFrom, k)) / Rate;
            var tone = MathF.Sin((float)(phase * 2.0 * Math.PI)) * (1f - k);
            samples[i] = AudioSynth.Clip(swell * (noiseLevel * low2 * 2.2f + toneLevel * tone));
        }
        return new AudioClip(name, samples, Rate);
    }
}
