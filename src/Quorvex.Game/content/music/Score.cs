namespace Quorvex.Game.Content.Music;

/// <summary>
/// A note of a score: when it starts and how long it is held, in beats from the piece's start. A
/// drum-grid hit (<paramref name="Hit"/>) is held for its instrument's hit time instead.
/// </summary>
internal readonly record struct ScoreNote(double StartBeat, double Beats, int Semitone, Instrument Instrument, float Velocity, bool Hit);

/// <summary>
/// One looping piece: its notes (all sections laid out in playing order) and its length in beats.
/// Its samples repeat after <see cref="Seconds"/>; notes that ring past the end sound again at the start.
/// </summary>
internal sealed record Score(string Name, string Title, double Tempo, double LengthBeats, IReadOnlyList<ScoreNote> Notes, float Level)
{
    public double SecondsPerBeat => 60.0 / Tempo;

    public double Seconds => LengthBeats * SecondsPerBeat;
}
