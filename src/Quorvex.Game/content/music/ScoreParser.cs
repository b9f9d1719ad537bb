/*
 * Turns the soundtrack's text into instruments and scores. Instruments come first, because
 * ParsePiece needs their dictionary to recognise the lines of a section. ParsePiece gathers header
 * values and raw section lines, and only after the last line, when bar and grid are settled, walks
 * the play steps. Each step has its Section turn its lines into timed notes, once, and lay copies
 * of them at a running beat that ends as the score's length. The caller's problems list is passed
 * down through the readers, and a null or false result tells the level above to drop that item.
 */
using System.Globalization;
using Quorvex.Platform.Audio;

namespace Quorvex.Game.Content.Music;

/// <summary>
/// Reads the soundtrack's text files (see assets/music/README.md): instrument lines, and pieces made
/// of sections of note and drum-grid lines, played in the order of a "play:" line. A line with a
/// mistake is reported as file:line and left out; the rest still counts.
/// </summary>
internal static class ScoreParser
{
    /// <summary>
    /// Checked for each line in CheckBars; a section is as long as its longest line, so this bounds
    /// sections too.
    /// </summary>
    public const int MaxSectionBars = 64;
    /// <summary>
    /// Bounds the laid-out notes, so repeats and transposed copies count each time they are played.
    /// </summary>
    public const int MaxNotes = 20000;

    /// <summary>Instrument lines: "instrument NAME key=value …".</summary>
    public static Dictionary<string, Instrument> ParseInstruments(string fileName, string text, List<string> problems)
    {
        // Keyed by exact, case-sensitive name; a later line with the same name replaces the
        // earlier instrument.
        var into = new Dictionary<string, Instrument>(StringComparer.Ordinal);
        var lines = (text ?? "").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // The trim in StripComment also removes the '\r' that splitting on '\n' leaves on
            // Windows line ends, and it ensures that a non-empty line gives at least one part
            // below.
            var line = StripComment(lines[i]);
            if (line.Length == 0) continue;
            var where = $"{fileName}:{i + 1}";
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts[0] != "instrument" || parts.Length < 2)
            {
                problems.Add($"{where}: expected \"instrument NAME key=value …\"");
                continue;
            }
            var made = ReadInstrument(parts, where, problems);
            if (made is not null) into[made.Name] = made;
        }
        return into;
    }

    /// <summary>One piece; null when it has no playable content.</summary>
    public static Score? ParsePiece(string name, string fileName, string text, IReadOnlyDictionary<string, Instrument> instruments,
        List<string> problems)
    {
        var header = new Dictionary<string, string>(StringComparer.Ordinal);
        var sections = new Dictionary<string, Section>(StringComparer.Ordinal);
        // The section that lines are being added to; while it is null, "key: value" lines are
        // header values.
        Section? open = null;
        string? play = null;
        // Kept because play steps are checked after the loop, when the line number is no longer at
        // hand.
        var playWhere = fileName;
        var lines = (text ?? "").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = StripComment(lines[i]);
            if (line.Length == 0) continue;
            var where = $"{fileName}:{i + 1}";
            if (line.StartsWith("section ", StringComparison.Ordinal))
            {
                var sectionName = line[8..].Trim();
                open = new Section(sectionName);
                if (sectionName.Length == 0 || !sections.TryAdd(sectionName, open))
                {
                    problems.Add($"{where}: a section needs a new name");
                    open = null;
                }
                continue;
            }
            if (line == "end")
            {
                open = null;
                continue;
            }
            // Only the first colon separates the key, so the lengths in "bass: C4:1 D4" stay in
            // the value. A colon at index 0 would mean an empty key and is refused.
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon <= 0)
            {
                problems.Add($"{where}: expected \"key: value\" or \"instrument: notes\"");
                continue;
            }
            var key = line[..colon].Trim();
            var value = line[(colon + 1)..].Trim();
            if (key == "play")
            {
                // A second play line replaces the first. The steps stay text for now, so the line
                // may stand above the sections it names.
                play = value;
                playWhere = where;
                open = null;
                continue;
            }
            if (open is null)
            {
                header[key] = value;
                continue;
            }
            // Only the instrument name is checked here; the notes wait until the section is first
            // played, since bar and grid may be set further down.
            if (!instruments.TryGetValue(key, out var instrument))
            {
                problems.Add($"{where}: no instrument \"{key}\"");
                continue;
            }
            // A line for the same instrument as the one above carries on from it.
            if (open.Lines.Count > 0 && open.Lines[^1].Instrument == instrument)
                open.Lines[^1] = open.Lines[^1] with { Text = open.Lines[^1].Text + " | " + value };
            else open.Lines.Add(new Line(instrument, value, where));
        }

        // The lower limits keep tempo, bar and grid above zero, which matters because they are
        // divided by later.
        var tempo = Number(header, "tempo", 120, 30, 300, fileName, problems);
        var bar = (int)Number(header, "bar", 4, 1, 12, fileName, problems);
        var grid = (int)Number(header, "grid", 4, 1, 8, fileName, problems);
        var level = (float)Number(header, "level", 0.45, 0.05, 1, fileName, problems);
        if (play is null)
        {
            problems.Add($"{fileName}: no \"play:\" line");
            return null;
        }

        var notes = new List<ScoreNote>();
        // Start of the next section copy, in beats. With bar 4 and a two-bar section, "A*2" lays
        // copies at beats 0 and 8 and leaves 16 here.
        var beat = 0.0;
        foreach (var step in play.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            // A bad step is reported and skipped without moving the beat, so the following steps
            // close up behind it.
            if (!ReadPlayStep(step, out var sectionName, out var shift, out var times) || !sections.TryGetValue(sectionName, out var section))
            {
                problems.Add($"{playWhere}: \"{step}\" is not a section (write NAME, NAME+3, NAME-2, NAME*2)");
                continue;
            }
            var bars = section.Bars(bar, grid, problems);
            for (var t = 0; t < times; t++)
            {
                section.Lay(beat, bars, bar, grid, shift, notes);
                beat += bars * bar;
            }
            // Tested once a step with all its repeats is laid; going over the limit rejects the
            // whole piece rather than cutting it short.
            if (notes.Count > MaxNotes)
            {
                problems.Add($"{playWhere}: more than {MaxNotes} notes");
                return null;
            }
        }
        var title = header.TryGetValue("title", out var tt) ? tt : name;
        // A section whose lines were all dropped has zero bars and adds no time, so a piece made
        // only of such sections ends here.
        if (beat <= 0 || notes.Count == 0)
        {
            problems.Add($"{fileName}: nothing to play");
            return null;
        }
        return new Score(name, title, tempo, beat, notes, level);
    }

    /// <summary>Semitones from A4 of a name such as C4, F#3, Bb5; false when it is not one.</summary>
    public static bool TryPitch(string text, out int semitone)
    {
        semitone = 0;
        if (text.Length < 2) return false;
        // Semitones above C within the octave. The letter may be in either case, but a flat must
        // be a lowercase b, so "bb5" reads as B flat.
        int pc = char.ToUpperInvariant(text[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => -1,
        };
        if (pc < 0) return false;
        var at = 1;
        if (text[at] == '#') { pc++; at++; }
        else if (text[at] == 'b') { pc--; at++; }
        // NumberStyles.None refuses signs and spaces, and an empty rest such as in "C#" fails too,
        // so octaves run from 0 to 8.
        if (!int.TryParse(text.AsSpan(at), NumberStyles.None, CultureInfo.InvariantCulture, out var octave) || octave > 8) return false;
        // This is the MIDI note number less 69, the number of A4. C4 gives 60 - 69 = -9, F#3 gives
        // 54 - 69 = -15 and Bb5 gives 82 - 69 = 13. Cb4 has pc -1 and lands on -10, the same as
        // B3.
        semitone = 12 * (octave + 1) + pc - 69;
        return true;
    }

    /// <summary>
    /// Starts from the record's defaults and replaces one setting at a time. One bad setting drops
    /// the whole instrument, and piece lines that name it are then reported as having no
    /// instrument.
    /// </summary>
    private static Instrument? ReadInstrument(string[] parts, string where, List<string> problems)
    {
        var made = new Instrument { Name = parts[1] };
        for (var p = 2; p < parts.Length; p++)
        {
            var eq = parts[p].IndexOf('=', StringComparison.Ordinal);
            if (eq <= 0)
            {
                problems.Add($"{where}: \"{parts[p]}\" is not key=value");
                return null;
            }
            var key = parts[p][..eq];
            var text = parts[p][(eq + 1)..];
            if (key == "wave")
            {
                switch (text)
                {
                    case "sine": made = made with { Wave = Waveform.Sine }; break;
                    case "square": made = made with { Wave = Waveform.Square }; break;
                    case "triangle": made = made with { Wave = Waveform.Triangle }; break;
                    case "saw": made = made with { Wave = Waveform.Saw }; break;
                    // Noise is a flag of its own and leaves Wave as it was.
                    case "noise": made = made with { Noise = true }; break;
                    default:
                        problems.Add($"{where}: wave is sine, square, triangle, saw or noise, not \"{text}\"");
                        return null;
                }
                continue;
            }
            if (key == "note")
            {
                if (!TryPitch(text, out var note))
                {
                    problems.Add($"{where}: \"{text}\" is not a note");
                    return null;
                }
                made = made with { Note = note };
                continue;
            }
            // The finite test is needed because "NaN" parses as a float and would pass both
            // comparisons. This range is shared by all numeric settings; the switch then narrows
            // it silently, so sustain=3 becomes 1.
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v) || v < 0 || v > 20000)
            {
                problems.Add($"{where}: {key} takes a number from 0, not \"{text}\"");
                return null;
            }
            switch (key)
            {
                case "width": made = made with { Width = Math.Clamp(v, 0.05f, 0.95f) }; break;
                case "attack": made = made with { Attack = MathF.Min(v, 4f) }; break;
                case "decay": made = made with { Decay = MathF.Min(v, 8f) }; break;
                case "sustain": made = made with { Sustain = MathF.Min(v, 1f) }; break;
                case "release": made = made with { Release = MathF.Min(v, 4f) }; break;
                case "gain": made = made with { Gain = MathF.Min(v, 1f) }; break;
                case "cutoff": made = made with { Cutoff = v }; break;
                case "highpass": made = made with { HighPass = v }; break;
                case "drop": made = made with { Drop = MathF.Min(v, 48f) }; break;
                // The floor keeps the time above zero even for droptime=0.
                case "droptime": made = made with { DropTime = MathF.Max(0.001f, MathF.Min(v, 2f)) }; break;
                case "vibrato": made = made with { Vibrato = MathF.Min(v, 2f) }; break;
                case "detune": made = made with { Detune = MathF.Min(v, 100f) }; break;
                case "hit": made = made with { Hit = MathF.Max(0.001f, MathF.Min(v, 2f)) }; break;
                default:
                    problems.Add($"{where}: unknown setting \"{key}\"");
                    return null;
            }
        }
        return made;
    }

    /// <summary>
    /// Splits a step from the right: "B+3*2" first gives times 2, then shift 3, then the name B.
    /// The repeat must come last, since "B*2+3" would leave "2+3" as the count and fail.
    /// </summary>
    private static bool ReadPlayStep(string step, out string name, out int shift, out int times)
    {
        shift = 0;
        times = 1;
        var star = step.IndexOf('*', StringComparison.Ordinal);
        if (star > 0)
        {
            if (!int.TryParse(step.AsSpan(star + 1), NumberStyles.None, CultureInfo.InvariantCulture, out times) || times is < 1 or > 16)
            {
                name = "";
                return false;
            }
            step = step[..star];
        }
        // The search starts at index 1, so the name has at least one character. A later plus or
        // minus is taken as the start of a shift, so a section name containing one cannot be
        // played.
        var sign = step.IndexOfAny(['+', '-'], 1);
        if (sign > 0)
        {
            // The sign is parsed with the number, giving 3 for "+3" and -2 for "-2"; shifts go up
            // to two octaves either way.
            if (!int.TryParse(step.AsSpan(sign), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out shift) || Math.Abs(shift) > 24)
            {
                name = "";
                return false;
            }
            step = step[..sign];
        }
        name = step;
        return name.Length > 0;
    }

    private static double Number(Dictionary<string, string> header, string key, double fallback, double min, double max,
        string fileName, List<string> problems)
    {
        if (!header.TryGetValue(key, out var text)) return fallback;
        // A value out of range is not clamped but reported and replaced by the fallback; NaN fails
        // both comparisons and goes the same way.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v >= min && v <= max) return v;
        problems.Add($"{fileName}: {key} takes a number from {min} to {max}, not \"{text}\"");
        return fallback;
    }

    private static string StripComment(string line)
    {
        // In "F#3 # lead" the first mark follows a letter and is passed over, the second follows a
        // space and cuts the line. When no mark qualifies, the search ends at -1 and the line is
        // kept whole.
        var hash = line.IndexOf('#', StringComparison.Ordinal);
        // "#" after a note letter is a sharp, so a comment needs a space or the line start before it.
        while (hash > 0 && !char.IsWhiteSpace(line[hash - 1])) hash = line.IndexOf('#', hash + 1);
        return (hash >= 0 ? line[..hash] : line).Trim();
    }

    /// <summary>
    /// A section line kept as text until it is played. Where is the line it began on, and problems
    /// in text joined on later are reported there too.
    /// </summary>
    private sealed record Line(Instrument Instrument, string Text, string Where);

    // The notes of one section line: (start beat, beats, semitone, velocity); null when broken.
    private static List<(double Start, double Beats, int Semitone, float Velocity, bool Grid)>? ReadLine(Line line, int bar, int grid,
        out double length, List<string> problems)
    {
        var result = new List<(double, double, int, float, bool)>();
        length = 0;
        var compact = line.Text.Replace(" ", "", StringComparison.Ordinal).Replace("|", "", StringComparison.Ordinal);
        // A line made only of x, X and dots is a drum grid, each character one step of 1/grid
        // beat. With grid 4, "x...x...x...x..." is 4 beats long with hits at 0, 1, 2 and 3. Bar
        // marks are ignored here and only the total length is checked.
        if (compact.Length > 0 && compact.AsSpan().IndexOfAnyExcept("xX.") < 0)
        {
            var step = 1.0 / grid;
            for (var i = 0; i < compact.Length; i++)
            {
                if (compact[i] != '.') result.Add((i * step, 0, line.Instrument.Note, compact[i] == 'X' ? 1f : 0.7f, true));
            }
            length = compact.Length * step;
            return CheckBars(length, bar, line, problems) ? result : null;
        }

        // A length holds for the following notes and rests until another is given. "C4:0.5 D4 -:1
        // E4:2" starts notes at 0, 0.5 and 2, with a rest at 1, and is 4 beats long.
        var duration = 1.0;
        var beat = 0.0;
        var barStart = 0.0;
        foreach (var token in line.Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                // The tolerance absorbs rounding when a bar is summed from lengths such as 1/3.
                if (Math.Abs(beat - barStart - bar) > 1e-6)
                {
                    problems.Add($"{line.Where}: a bar of {beat - barStart:0.###} beats where {bar} were expected");
                    return null;
                }
                barStart = beat;
                continue;
            }
            var colon = token.IndexOf(':', StringComparison.Ordinal);
            var pitchText = colon >= 0 ? token[..colon] : token;
            if (colon >= 0 && !TryBeats(token[(colon + 1)..], out duration))
            {
                problems.Add($"{line.Where}: \"{token}\" has no length in beats (C4:1, C4:0.5, C4:1/3)");
                return null;
            }
            var velocity = 0.8f;
            // The accent stands before the length, as in "C4+E4!:2", and applies to the whole
            // chord.
            if (pitchText.EndsWith('!'))
            {
                velocity = 1f;
                pitchText = pitchText[..^1];
            }
            if (pitchText != "-")
            {
                // Notes of a chord share one start and length; the beat moves on once, after them.
                foreach (var one in pitchText.Split('+'))
                {
                    if (!TryPitch(one, out var semitone))
                    {
                        problems.Add($"{line.Where}: \"{one}\" is not a note (C4, F#3, Bb5) or a rest (-)");
                        return null;
                    }
                    result.Add((beat, duration, semitone, velocity, false));
                }
            }
            beat += duration;
        }
        length = beat;
        return CheckBars(length, bar, line, problems) ? result : null;
    }

    /// <summary>
    /// Accepts a line only if it fills whole bars, since Section counts and repeats lines by the
    /// bar. An empty line has zero beats and fails.
    /// </summary>
    private static bool CheckBars(double beats, int bar, Line line, List<string> problems)
    {
        var bars = beats / bar;
        if (beats > 0 && Math.Abs(bars - Math.Round(bars)) < 1e-6 && bars <= MaxSectionBars) return true;
        problems.Add($"{line.Where}: the line is {beats:0.###} beats, not a whole number of {bar}-beat bars");
        return false;
    }

    private static bool TryBeats(string text, out double beats)
    {
        beats = 0;
        var slash = text.IndexOf('/', StringComparison.Ordinal);
        if (slash > 0)
        {
            if (!double.TryParse(text.AsSpan(0, slash), NumberStyles.Float, CultureInfo.InvariantCulture, out var a)
                || !double.TryParse(text.AsSpan(slash + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var b) || b <= 0) return false;
            beats = a / b;
        }
        else if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out beats)) return false;
        // Also turns away zero, negative, NaN and infinite results, whichever form was parsed.
        return beats > 0 && beats <= 64;
    }

    private sealed class Section(string name)
    {
        /// <summary>
        /// Filled by the first Bars call and reused by later play steps, so each line is parsed,
        /// and its mistakes reported, once. Lay adds nothing while it is null, so Bars must run
        /// first.
        /// </summary>
        private List<(Instrument Instrument, double Length, List<(double Start, double Beats, int Semitone, float Velocity, bool Grid)> Notes)>? _read;

        public string Name { get; } = name;
        public List<Line> Lines { get; } = [];

        public int Bars(int bar, int grid, List<string> problems)
        {
            if (_read is null)
            {
                _read = [];
                foreach (var line in Lines)
                {
                    var notes = ReadLine(line, bar, grid, out var length, problems);
                    if (notes is not null) _read.Add((line.Instrument, length, notes));
                }
            }
            var longest = 0.0;
            foreach (var r in _read) longest = Math.Max(longest, r.Length);
            var bars = (int)Math.Round(longest / bar);
            // Shorter lines repeat to fill the section; one that does not divide it evenly is dropped.
            for (var i = _read.Count - 1; i >= 0; i--)
            {
                var lineBars = (int)Math.Round(_read[i].Length / bar);
                if (bars % lineBars == 0) continue;
                problems.Add($"section {Name}: a line of {lineBars} bars does not fill {bars} bars evenly");
                _read.RemoveAt(i);
            }
            return bars;
        }

        public void Lay(double at, int bars, int bar, int grid, int shift, List<ScoreNote> into)
        {
            if (_read is null) return;
            var total = bars * bar;
            foreach (var (instrument, length, notes) in _read)
            {
                // A length summed from fractions can fall a hair short of whole bars; the small
                // margin stops that from starting one copy too many at the section's end.
                for (var start = 0.0; start < total - 1e-9; start += length)
                {
                    foreach (var n in notes)
                    {
                        // Drum lines keep their pitch when a section is played transposed.
                        var semitone = n.Semitone + (n.Grid ? 0 : shift);
                        into.Add(new ScoreNote(at + start + n.Start, n.Beats, semitone, instrument, n.Velocity, n.Grid));
                    }
                }
            }
        }
    }
}
