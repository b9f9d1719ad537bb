using Quorvex.Game.Core;
using Quorvex.Platform.Audio;

namespace Quorvex.Game.Content;

/// <summary>
/// The synthesised sounds of hits, crashes and power-ups: the stumble thud, the crash, breaking
/// glass, the board taking a crash and being called, the three flights' take-offs, the reward box
/// and the bonus road's music loop. A clip the scene already has is kept.
/// </summary>
public static class PowerUpSounds
{
    public static void Fill(ListResourcesGame list)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.audioCollider ??= Stumble();
        list.audioColliderDie ??= Crash();
        list.audioBrokenGlass ??= Glass();
        list.audioParColSkis ??= BoardCrash();
        list.audioUpSkis ??= AudioSynth.Mix("UpSkis",
            AudioSynth.Sweep("UpSkisRise", 0.35f, 300f, 1100f, 0.35f, Waveform.Saw),
            AudioSynth.NoiseBurst("UpSkisAir", 0.35f, 0.2f, 0.01f, 0.15f, 0.8f, seed: 11));
        list.audioRocket ??= AudioSynth.Mix("Rocket",
            AudioSynth.NoiseBurst("RocketRoar", 1.1f, 0.5f, 0.05f, 0.6f, 0.7f, seed: 21),
            AudioSynth.Sweep("RocketWhine", 1.1f, 180f, 520f, 0.18f, Waveform.Saw));
        list.audioCable ??= AudioSynth.Mix("Cable",
            AudioSynth.Sweep("CableHum", 1f, 110f, 330f, 0.3f, Waveform.Square),
            AudioSynth.NoiseBurst("CableAir", 1f, 0.2f, 0.02f, 0.5f, 0.85f, seed: 31));
        list.audioTrapoline ??= AudioSynth.Mix("Trampoline",
            AudioSynth.Sweep("TrampolineBoing", 0.45f, 160f, 640f, 0.45f, Waveform.Triangle),
            AudioSynth.Sweep("TrampolineWobble", 0.45f, 640f, 320f, 0.15f));
        list.audioEatBonusBox ??= AudioSynth.Arpeggio("EatBonusBox",
            [AudioSynth.NoteHz(3), AudioSynth.NoteHz(7), AudioSynth.NoteHz(10), AudioSynth.NoteHz(15)], 0.08f, 0.35f, Waveform.Square);
        list.audioRoadBonus ??= BonusRoadMusic();
    }

    // A dull thump with a short scrape.
    private static AudioClip Stumble() => AudioSynth.Mix("Collider",
        AudioSynth.Sweep("ColliderThump", 0.22f, 140f, 55f, 0.6f),
        AudioSynth.NoiseBurst("ColliderScrape", 0.22f, 0.3f, 0.002f, 0.05f, 0.6f, seed: 41));

    // A heavy hit: a low boom under a burst of noise.
    private static AudioClip Crash() => AudioSynth.Mix("ColliderDie",
        AudioSynth.Sweep("DieBoom", 0.7f, 110f, 35f, 0.7f),
        AudioSynth.NoiseBurst("DieNoise", 0.7f, 0.6f, 0.001f, 0.18f, 0.3f, seed: 51));

    // Bright tinkles after a sharp crack.
    private static AudioClip Glass() => AudioSynth.Mix("BrokenGlass",
        AudioSynth.NoiseBurst("GlassCrack", 0.6f, 0.55f, 0.001f, 0.06f, 0.05f, seed: 61),
        AudioSynth.Arpeggio("GlassTinkle", [AudioSynth.NoteHz(31), AudioSynth.NoteHz(36), AudioSynth.NoteHz(28), AudioSynth.NoteHz(34)], 0.12f, 0.12f, Waveform.Sine));

    // The board bursts with a falling zap.
    private static AudioClip BoardCrash() => AudioSynth.Mix("ParColSkis",
        AudioSynth.Sweep("SkisZap", 0.5f, 1400f, 160f, 0.4f, Waveform.Square),
        AudioSynth.NoiseBurst("SkisBurst", 0.5f, 0.45f, 0.001f, 0.12f, 0.4f, seed: 71));

    // Bright major chords over a bouncing arpeggio; four bars that loop.
    private static AudioClip BonusRoadMusic()
    {
        var chords = new List<float[]>
        {
            new[] { AudioSynth.NoteHz(3), AudioSynth.NoteHz(7), AudioSynth.NoteHz(10) },
            new[] { AudioSynth.NoteHz(8), AudioSynth.NoteHz(12), AudioSynth.NoteHz(15) },
            new[] { AudioSynth.NoteHz(10), AudioSynth.NoteHz(14), AudioSynth.NoteHz(17) },
            new[] { AudioSynth.NoteHz(8), AudioSynth.NoteHz(12), AudioSynth.NoteHz(15) },
        };
        var pad = AudioSynth.ChordLoop("RoadBonusPad", chords, 1.2f, 0.12f, Waveform.Triangle);
        ReadOnlySpan<float> line =
        [
            AudioSynth.NoteHz(15), AudioSynth.NoteHz(19), AudioSynth.NoteHz(22), AudioSynth.NoteHz(19),
            AudioSynth.NoteHz(20), AudioSynth.NoteHz(24), AudioSynth.NoteHz(27), AudioSynth.NoteHz(24),
            AudioSynth.NoteHz(22), AudioSynth.NoteHz(26), AudioSynth.NoteHz(29), AudioSynth.NoteHz(26),
            AudioSynth.NoteHz(20), AudioSynth.NoteHz(24), AudioSynth.NoteHz(27), AudioSynth.NoteHz(24),
        ];
        var lead = AudioSynth.Arpeggio("RoadBonusLead", line, 0.3f, 0.1f, Waveform.Square);
        return AudioSynth.Mix("RoadBonus", pad, lead);
    }
}
