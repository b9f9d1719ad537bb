/*
 * Exercises ScoreParser, the reader that turns instrument definitions and a piece's text into a
 * Score. ParseInstruments runs first, and its result goes to ParsePiece, which looks up the name
 * at the start of each line of notes. Both add to one list of problems instead of throwing, so a
 * test checks the notes, the messages or both. Pitches are semitones counted from A4, and
 * positions are beats from the start of the piece.
 */
using Quorvex.Game.Content.Music;

namespace Quorvex.Game.Tests.Sound;

public sealed class ScoreParserTests
{
    /// <summary>
    /// The kick's A3 lies an octave below A4, which is where the -12 expected of every drum hit
    /// comes from.
    /// </summary>
    private const string Instruments = """
        instrument lead wave=square width=0.25 attack=0.01 gain=0.2
        instrument kick wave=sine note=A3 drop=30 hit=0.1
        """;

    /// <summary>
    /// Problems from both stages land in the same list, so an empty list also vouches for the
    /// instruments. The score can be null, and callers must check that before using it.
    /// </summary>
    private static (Score? Score, List<string> Problems) Parse(string piece)
    {
        var problems = new List<string>();
        var instruments = ScoreParser.ParseInstruments("instruments.txt", Instruments, problems);
        var score = ScoreParser.ParsePiece("test", "test.txt", piece, instruments, problems);
        return (score, problems);
    }

    [Theory]
    [InlineData("A4", 0)]
    [InlineData("C4", -9)]
    [InlineData("F#3", -15)]
    [InlineData("Bb5", 13)]
    [InlineData("C0", -57)]
    public void Note_names_give_semitones_from_a_4(string name, int semitone)
    {
        // Octave numbers change at C, not at A: C4 is 9 below A4, and C0 is four octaves lower
        // still, -9 - 48 = -57. Bb5 is one octave and one semitone up, 12 + 1 = 13.
        Assert.True(ScoreParser.TryPitch(name, out var got));
        Assert.Equal(semitone, got);
    }

    [Fact]
    public void Sections_lay_out_in_play_order_with_repeats_transposition_and_short_lines_filling_the_section()
    {
        var (score, problems) = Parse("""
            tempo: 120
            bar: 4
            section a
              lead: C4:2 D4 | E4+G4:4
              lead: A4:4 | -:4          # carries on from the line above
              kick: x...x...x...x...
            section b
              lead: C5:1/2 D5 E5 F5 G5:2 |
            play: a b+2*2
            """);
        Assert.Empty(problems);
        Assert.NotNull(score);
        // a is 4 bars, b one bar played twice: 6 bars of 4 beats.
        Assert.Equal(24, score.LengthBeats);
        // At 120 beats a minute a beat lasts half a second, so 24 beats take 12 seconds.
        Assert.Equal(12, score.Seconds, 6);
        var lead = score.Notes.Where(n => n.Instrument.Name == "lead").ToList();
        Assert.Equal([-9, -7, -5, -2, 0], lead.Take(5).Select(n => n.Semitone));
        // Notes 2 and 3 are the chord E4+G4: two notes that share beat 4, the start of the second
        // bar.
        Assert.Equal(4, lead[2].StartBeat);
        Assert.Equal(4, lead[3].StartBeat);
        Assert.Equal(8, lead[4].StartBeat);
        // b is played a whole tone up, twice.
        Assert.Equal([5, 7, 9, 10, 12, 5], lead.Skip(5).Take(6).Select(n => n.Semitone));
        // Note 10 follows five notes of a and five of the first b. Section a ends at beat 16 and b
        // lasts 4 beats, so the repeat starts at 20.
        Assert.Equal(20, lead[10].StartBeat);
        // The one-bar drum line fills the four bars of a, four hits a bar, and keeps its pitch.
        var kicks = score.Notes.Where(n => n.Instrument.Name == "kick").ToList();
        Assert.Equal(16, kicks.Count);
        Assert.All(kicks, k => Assert.True(k.Hit && k.Semitone == -12));
    }

    public static TheoryData<string, string> Mistakes => new()
    {
        { "section a\n  lead: C4:3 | D4:4\nplay: a", "test.txt:2: a bar of 3 beats" },
        { "section a\n  lead: C4:4 H4:4\nplay: a", "\"H4\" is not a note" },
        { "section a\n  flute: C4:4\nplay: a", "test.txt:2: no instrument \"flute\"" },
        { "section a\n  lead: C4:4\nplay: a c", "\"c\" is not a section" },
        { "section a\n  lead: C4:4 | D4:4 | E4:4\n  kick: x...x...x...x... | x...x...x...x...\nplay: a", "does not fill 3 bars evenly" },
        { "tempo: 9000\nsection a\n  lead: C4:4\nplay: a", "tempo takes a number" },
        { "section a\n  lead: C4:4", "no \"play:\" line" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_is_reported_with_where_it_is(string piece, string expected)
    {
        var (_, problems) = Parse(piece);
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_instrument_is_reported_and_the_others_still_count()
    {
        var problems = new List<string>();
        var instruments = ScoreParser.ParseInstruments("i.txt", "instrument a wave=organ\ninstrument b gain=0.3\ninstrument c gain=x", problems);
        // An unknown wave rejects a, and a gain that is not a number rejects c. b names no wave
        // and is still accepted.
        Assert.Equal(["b"], instruments.Keys);
        Assert.Equal(2, problems.Count);
        Assert.StartsWith("i.txt:1:", problems[0], StringComparison.Ordinal);
    }
}
