using Quorvex.Platform.Audio;

namespace Quorvex.Game.Content.Music;

/// <summary>
/// Turns a score into mono samples. Every note is synthesised on its own (oscillator or noise,
/// envelope, pitch drop, vibrato, filters) and added in; a tail that rings past the end of the piece
/// is added at its start instead, so the loop point is seamless. The result is scaled to the score's level.
/// </summary>
internal static class ScoreRenderer
{
    public const int SampleRate = AudioSynth.DefaultSampleRate;

    // Held notes stop a touch early so repeated notes are heard as separate notes.
    private const double Articulation = 0.015;
    private const float VibratoHz = 5.5f;
    private const float VibratoDelay = 0.15f;

    public static int FrameCount(Score score) => (int)Math.Round(score.Seconds * SampleRate);

    public static void Render(Score score, float[] into)
    {
        ArgumentNullException.ThrowIfNull(score);
        ArgumentNullException.ThrowIfNull(into);
        Array.Clear(into);
        if (into.Length == 0) return;
        var spb = score.SecondsPerBeat;
        var seed = 0x9E3779B9u;
        foreach (var note in score.Notes)
        {
            var start = (long)Math.Round(note.StartBeat * spb * SampleRate);
            var hold = note.Hit ? note.Instrument.Hit : Math.Max(0.02, note.Beats * spb - Articulation);
            seed = seed * 1664525u + 1013904223u;
            RenderNote(note, start, (float)hold, seed, into);
        }
        Normalise(into, score.Level);
    }

    private static void RenderNote(ScoreNote note, long start, float hold, uint seed, float[] into)
    {
        var inst = note.Instrument;
        var total = hold + inst.Release;
        var frames = (int)(total * SampleRate);
        // A note longer than the piece would only pile onto itself.
        frames = Math.Min(frames, into.Length);
        var baseHz = 440.0 * Math.Pow(2.0, note.Semitone / 12.0);
        var detuneRatio = Math.Pow(2.0, inst.Detune / 1200.0);
        var lowA = inst.Cutoff > 0f ? 1f - MathF.Exp(-2f * MathF.PI * inst.Cutoff / SampleRate) : 1f;
        var highA = inst.HighPass > 0f ? 1f - MathF.Exp(-2f * MathF.PI * inst.HighPass / SampleRate) : 0f;
        var gain = inst.Gain * note.Velocity;
        double phase = 0, phase2 = 0.25;
        float low = 0f, highLow = 0f;
        var noise = seed | 1u;
        var releaseFrom = -1f;
        var index = (int)(start % into.Length);
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)SampleRate;
            float env;
            if (t < hold)
            {
                env = Attack(t, inst);
                releaseFrom = env;
            }
            else
            {
                var r = inst.Release > 0f ? 1f - (t - hold) / inst.Release : 0f;
                env = MathF.Max(0f, r) * MathF.Max(releaseFrom, 0f);
            }

            float x;
            if (inst.Noise)
            {
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                x = noise / (float)uint.MaxValue * 2f - 1f;
            }
            else
            {
                var hz = baseHz;
                if (inst.Drop > 0f) hz *= Math.Pow(2.0, -inst.Drop / 12.0 * Math.Min(1.0, t / inst.DropTime));
                if (inst.Vibrato > 0f && t > VibratoDelay)
                    hz *= Math.Pow(2.0, inst.Vibrato / 12.0 * MathF.Sin(2f * MathF.PI * VibratoHz * (t - VibratoDelay)));
                phase += hz / SampleRate;
                x = Wave(inst, phase);
                if (inst.Detune > 0f)
                {
                    phase2 += hz * detuneRatio / SampleRate;
                    x = 0.5f * (x + Wave(inst, phase2));
                }
            }
            low += lowA * (x - low);
            x = low;
            if (highA > 0f)
            {
                highLow += highA * (x - highLow);
                x -= highLow;
            }
            into[index] += x * env * gain;
            if (++index == into.Length) index = 0;
        }
    }

    private static float Wave(Instrument inst, double phase)
    {
        if (inst.Wave == Waveform.Square && inst.Width != 0.5f)
        {
            var p = phase - Math.Floor(phase);
            // Less than half high has a mean below zero; taken out, a note starts and stops without a thump.
            return (p < inst.Width ? 1f : -1f) - (2f * inst.Width - 1f);
        }
        return AudioSynth.Oscillator(inst.Wave, phase);
    }

    // Attack to full, then decay towards the sustain level.
    private static float Attack(float t, Instrument inst)
    {
        if (inst.Attack > 0f && t < inst.Attack) return t / inst.Attack;
        var d = t - inst.Attack;
        if (inst.Decay <= 0f) return inst.Sustain;
        return inst.Sustain + (1f - inst.Sustain) * MathF.Exp(-d / inst.Decay);
    }

    private static void Normalise(float[] samples, float level)
    {
        // Whatever offset is left over the whole loop goes, so the piece sits on zero.
        double sum = 0;
        for (var i = 0; i < samples.Length; i++) sum += samples[i];
        var mean = (float)(sum / samples.Length);
        for (var i = 0; i < samples.Length; i++) samples[i] -= mean;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++) peak = MathF.Max(peak, MathF.Abs(samples[i]));
        if (peak <= 1e-6f) return;
        var k = level / peak;
        for (var i = 0; i < samples.Length; i++) samples[i] *= k;
    }
}
