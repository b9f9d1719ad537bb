using Quorvex.Game.Track;
using Quorvex.Platform.Audio;

namespace Quorvex.Game.Content;

/// <summary>The pickup sounds, synthesised once at load.</summary>
internal sealed class EffectsSounds
{
    private EffectsSounds(AudioClip eatCoin, AudioClip eatItem)
    {
        EatCoin = eatCoin;
        EatItem = eatItem;
    }

    /// <summary>A bright two-note ding; named so that one-shot effects give it the rising coin pitch.</summary>
    public AudioClip EatCoin { get; }

    /// <summary>A quick rising chime for power-ups and goods.</summary>
    public AudioClip EatItem { get; }

    public static EffectsSounds Make()
    {
        var ding = AudioSynth.Mix(DestroyParticle.CoinSoundName,
            AudioSynth.Sweep("CoinLow", 0.07f, 1760f, 1760f, 0.3f, Waveform.Sine, 0.002f, 0.07f),
            Delayed(AudioSynth.Sweep("CoinHigh", 0.16f, 2349f, 2349f, 0.28f, Waveform.Sine, 0.002f, 0.16f), 0.06f));
        ReadOnlySpan<float> chime = [AudioSynth.NoteHz(3), AudioSynth.NoteHz(7), AudioSynth.NoteHz(10), AudioSynth.NoteHz(15)];
        var item = AudioSynth.Arpeggio("EatItem", chime, 0.06f, 0.3f, Waveform.Triangle);
        return new EffectsSounds(ding, item);
    }

    /// <summary>A moving train's horn: two square tones a third apart.</summary>
    public static AudioClip Horn() => AudioSynth.Mix("TrainHorn",
        AudioSynth.Tone("HornLow", 0.9f, 233f, 0.25f, Waveform.Square),
        AudioSynth.Tone("HornHigh", 0.9f, 294f, 0.2f, Waveform.Square));

    // The same clip starting later, padded with silence in front.
    private static AudioClip Delayed(AudioClip clip, float seconds)
    {
        var pad = (int)(seconds * clip.SampleRate);
        var src = clip.Samples;
        var samples = new float[pad + src.Length];
        src.CopyTo(samples.AsSpan(pad));
        return new AudioClip(clip.Name, samples, clip.SampleRate, clip.Channels);
    }
}
