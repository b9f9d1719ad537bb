/*
 * Checks that the sound generators return clips of the right length, loud enough to hear and
 * within -1 to 1, and that noise depends on its seed.
 */
using Quorvex.Platform.Audio;

namespace Quorvex.Platform.Tests.Audio;

public sealed class AudioSynthTests
{
    /// <summary>
    /// The synth entry swings to 3 on purpose, so the generator has to limit it. Lengths multiply
    /// out: three notes × 0.125 s × 2 repeats = 0.75 s, and two chords × 0.5 s = 1 s.
    /// </summary>
    public static TheoryData<string, AudioClip, float> Clips => new()
    {
        { "synth", AudioClip.Synthesize("loud", 0.2f, 8000, t => 3f * MathF.Sin(t * 2000f)), 0.2f },
        { "sweep", AudioSynth.Sweep("coin", 0.15f, 900f, 1800f, volume: 1f, waveform: Waveform.Square), 0.15f },
        { "noise", AudioSynth.NoiseBurst("crash", 0.4f, volume: 1f, smoothing: 0.9f), 0.4f },
        { "arpeggio", AudioSynth.Arpeggio("menu", [AudioSynth.NoteHz(0), AudioSynth.NoteHz(4), AudioSynth.NoteHz(7)], 0.125f, repeats: 2), 0.75f },
        { "chords", AudioSynth.ChordLoop("bonus", [[220f, 277f, 330f], [196f, 247f, 294f]], 0.5f), 1f },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Generators_give_audible_clips_of_the_asked_length_within_range(string kind, AudioClip clip, float seconds)
    {
        Assert.Equal(seconds, clip.Length, 3);
        var peak = 0f;
        foreach (var s in clip.Samples)
        {
            Assert.InRange(s, -1f, 1f);
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        // The range check alone would pass a silent clip, so a peak above 0.05 is required too.
        Assert.True(peak > 0.05f, $"{kind} is silent");
    }

    [Fact]
    public void Noise_is_reproducible_from_its_seed()
    {
        var a = AudioSynth.NoiseBurst("a", 0.1f, seed: 7);
        var b = AudioSynth.NoiseBurst("b", 0.1f, seed: 7);
        var c = AudioSynth.NoiseBurst("c", 0.1f, seed: 8);
        // The clip names differ while the seed is shared, so the name must not influence the
        // samples.
        Assert.True(a.Samples.SequenceEqual(b.Samples));
        Assert.False(a.Samples.SequenceEqual(c.Samples));
    }
}
