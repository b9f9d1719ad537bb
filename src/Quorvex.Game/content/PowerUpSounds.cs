using Quorvex.Platform.Audio;

namespace Quorvex.Game.Content;

/// <summary>
/// The synthesised sounds of hits, crashes and power-ups: the stumble thud, the crash, breaking
/// glass, the board taking a crash and being called, the three flights' take-offs and the reward box.
/// </summary>
public static class PowerUpSounds
{
    /// <summary>Lifting onto the board: a rising buzz with a rush of air.</summary>
    public static AudioClip UpSkis() => AudioSynth.Mix("UpSkis",
        AudioSynth.Sweep("UpSkisRise", 0.35f, 300f, 1100f, 0.35f, Waveform.Saw),
        AudioSynth.NoiseBurst("UpSkisAir", 0.35f, 0.2f, 0.01f, 0.15f, 0.8f, seed: 11));

    /// <summary>The jetpack lighting: a roar under a climbing whine.</summary>
    public static AudioClip Rocket() => AudioSynth.Mix("Rocket",
        AudioSynth.NoiseBurst("RocketRoar", 1.1f, 0.5f, 0.05f, 0.6f, 0.7f, seed: 21),
        AudioSynth.Sweep("RocketWhine", 1.1f, 180f, 520f, 0.18f, Waveform.Saw));

    /// <summary>The cable ride: a humming wire and wind.</summary>
    public static AudioClip Cable() => AudioSynth.Mix("Cable",
        AudioSynth.Sweep("CableHum", 1f, 110f, 330f, 0.3f, Waveform.Square),
        AudioSynth.NoiseBurst("CableAir", 1f, 0.2f, 0.02f, 0.5f, 0.85f, seed: 31));

    /// <summary>The trampoline: a boing that wobbles back.</summary>
    public static AudioClip Trampoline() => AudioSynth.Mix("Trampoline",
        AudioSynth.Sweep("TrampolineBoing", 0.45f, 160f, 640f, 0.45f, Waveform.Triangle),
        AudioSynth.Sweep("TrampolineWobble", 0.45f, 640f, 320f, 0.15f));

    /// <summary>A reward box on the bonus road: a quick fanfare.</summary>
    public static AudioClip EatBonusBox() => AudioSynth.Arpeggio("EatBonusBox",
        [AudioSynth.NoteHz(3), AudioSynth.NoteHz(7), AudioSynth.NoteHz(10), AudioSynth.NoteHz(15)], 0.08f, 0.35f, Waveform.Square);

    /// <summary>A stumble: a dull thump with a short scrape.</summary>
    public static AudioClip Stumble() => AudioSynth.Mix("Collider",
        AudioSynth.Sweep("ColliderThump", 0.22f, 140f, 55f, 0.6f),
        AudioSynth.NoiseBurst("ColliderScrape", 0.22f, 0.3f, 0.002f, 0.05f, 0.6f, seed: 41));

    /// <summary>The crash: a low boom under a burst of noise.</summary>
    public static AudioClip Crash() => AudioSynth.Mix("ColliderDie",
        AudioSynth.Sweep("DieBoom", 0.7f, 110f, 35f, 0.7f),
        AudioSynth.NoiseBurst("DieNoise", 0.7f, 0.6f, 0.001f, 0.18f, 0.3f, seed: 51));

    /// <summary>The screen cracking: bright tinkles after a sharp crack.</summary>
    public static AudioClip Glass() => AudioSynth.Mix("BrokenGlass",
        AudioSynth.NoiseBurst("GlassCrack", 0.6f, 0.55f, 0.001f, 0.06f, 0.05f, seed: 61),
        AudioSynth.Arpeggio("GlassTinkle", [AudioSynth.NoteHz(31), AudioSynth.NoteHz(36), AudioSynth.NoteHz(28), AudioSynth.NoteHz(34)], 0.12f, 0.12f, Waveform.Sine));

    /// <summary>The board taking a crash: it bursts with a falling zap.</summary>
    public static AudioClip BoardCrash() => AudioSynth.Mix("ParColSkis",
        AudioSynth.Sweep("SkisZap", 0.5f, 1400f, 160f, 0.4f, Waveform.Square),
        AudioSynth.NoiseBurst("SkisBurst", 0.5f, 0.45f, 0.001f, 0.12f, 0.4f, seed: 71));
}
