using Quorvex.Platform.Audio;

namespace Quorvex.Game.Content.Music;

/// <summary>One voice of the soundtrack's synthesiser, as written in assets/music/instruments.txt.</summary>
internal sealed record Instrument
{
    public required string Name { get; init; }
    /// <summary>Oscillator shape; <see cref="Noise"/> replaces it with white noise.</summary>
    public Waveform Wave { get; init; } = Waveform.Sine;
    public bool Noise { get; init; }
    /// <summary>Duty cycle of a square wave (0.5 = plain square).</summary>
    public float Width { get; init; } = 0.5f;
    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.1f;
    public float Sustain { get; init; } = 0.7f;
    public float Release { get; init; } = 0.1f;
    public float Gain { get; init; } = 0.2f;
    /// <summary>One-pole low-pass in Hz; 0 leaves it open.</summary>
    public float Cutoff { get; init; }
    /// <summary>One-pole high-pass in Hz; 0 leaves it open.</summary>
    public float HighPass { get; init; }
    /// <summary>The pitch falls this many semitones over <see cref="DropTime"/> (drums).</summary>
    public float Drop { get; init; }
    public float DropTime { get; init; } = 0.05f;
    /// <summary>Vibrato depth in semitones, at 5.5 Hz, starting after 0.15 s.</summary>
    public float Vibrato { get; init; }
    /// <summary>A second oscillator this many cents sharp, for a fuller tone.</summary>
    public float Detune { get; init; }
    /// <summary>Pitch of grid hits (drum lines), in semitones from A4.</summary>
    public int Note { get; init; } = -33;
    /// <summary>Grid hits last this long (seconds) before their release.</summary>
    public float Hit { get; init; } = 0.05f;
}
