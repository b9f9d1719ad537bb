/*
 * Parses the text of a chunk file into ChunkDefinition objects, collecting readable problems
 * instead of throwing on bad input. Parse walks the lines and gathers one block at a time:
 * ReadHeader stores raw keys and values, ReadRow and ReadCell turn grid lines into cells. When the
 * block ends, Finish interprets the header, checks it against the rows and the layout rules, and
 * adds the definition. The header and row lists are reused from block to block, so whatever
 * outlives a block has to be copied out of them.
 */
using System.Globalization;
using Quorvex.Game.Track;

namespace Quorvex.Game.Content;

/// <summary>
/// Reads chunk files: blocks that start with a header line ("code: D07  length: 40 …"), followed by
/// one grid row per 5 units of z, nearest first. "#" starts a comment. A block with a mistake is
/// reported and left out; the rest of the file still counts.
/// </summary>
internal static class ChunkFileParser
{
    /// <summary>
    /// At 5 units a row this caps a chunk at 200 units.
    /// </summary>
    public const int MaxRows = 40;
    /// <summary>
    /// The "code:" message in Finish spells out this limit as text, so change both together.
    /// </summary>
    public const int MaxCodeLength = 8;

    /// <summary>
    /// Used when a block has no "powers:" key. Those definitions all share this one array, so it
    /// must not be modified.
    /// </summary>
    private static readonly TypeItems[] s_defaultPowers =
        [TypeItems.magnet, TypeItems.sneaker, TypeItems.jetpack, TypeItems.xpoint, TypeItems.hoverboard];

    /// <summary>Adds the chunks of one file to <paramref name="into"/>; every problem goes to <paramref name="problems"/>.</summary>
    public static void Parse(string fileName, string text, List<ChunkDefinition> into, List<string> problems)
    {
        // Splitting on the line feed alone also handles Windows files, because StripComment trims
        // the carriage return left at the end.
        var lines = (text ?? "").Split('\n');
        var header = new List<(string Key, List<string> Values)>();
        var rows = new List<ChunkRow>();
        var blockLine = 0;
        var inRows = false;
        var broken = false;

        // Runs one step past the last line: the null line of that step closes the final block,
        // which has no header after it to do so.
        for (var i = 0; i <= lines.Length; i++)
        {
            var line = i < lines.Length ? StripComment(lines[i]) : null;
            var isHeader = line is not null && IsHeaderLine(line);
            // A block ends at the end of the text, at any header line once rows have begun, or at
            // a "code:" line while other header lines are pending. So a "theme:" line written
            // below the rows does not belong to the block above; it opens a new one, which Finish
            // rejects if no "code:" joins it.
            var endOfBlock = line is null || (isHeader && (inRows || (header.Count > 0 && StartsBlock(line))));
            if (endOfBlock && header.Count > 0)
            {
                // The result can be dropped because Finish has already reported its own problem. A
                // broken block was reported when its mistake was read.
                if (!broken) _ = Finish(fileName, blockLine, header, rows, into, problems);
                header.Clear();
                rows.Clear();
                inRows = false;
                broken = false;
            }
            if (line is null) break;
            if (line.Length == 0) continue;
            var where = $"{fileName}:{i + 1}";
            if (isHeader)
            {
                // Remembers the block's first header line, counted from 1, which Finish uses for
                // its messages and as the definition's Source.
                if (header.Count == 0) blockLine = i + 1;
                if (!ReadHeader(line, header, where, problems)) broken = true;
                continue;
            }
            if (header.Count == 0)
            {
                problems.Add($"{where}: a grid row before any \"code:\" header");
                continue;
            }
            // Set before the broken check, so that even after a faulty row the next header line
            // starts a fresh block.
            inRows = true;
            // Rows after a faulty one are skipped unread, which keeps one mistake from causing a
            // string of reports.
            if (broken) continue;
            var row = ReadRow(line, where, problems);
            if (row is null) broken = true;
            else rows.Add(row);
        }
    }

    private static string StripComment(string line)
    {
        var hash = line.IndexOf('#', StringComparison.Ordinal);
        return (hash >= 0 ? line[..hash] : line).Trim();
    }

    /// <summary>
    /// The colon must end the first word: "code: D07" is a header, but "code:D07" without the space
    /// is taken for a grid row.
    /// </summary>
    private static bool IsHeaderLine(string line)
    {
        var space = line.IndexOfAny([' ', '\t']);
        var first = space < 0 ? line : line[..space];
        return first.Length > 1 && first[^1] == ':';
    }

    /// <summary>
    /// Only a leading "code:" counts; in "length: 40 code: D07" the key is read as part of the
    /// pending header.
    /// </summary>
    private static bool StartsBlock(string line) => line.StartsWith("code:", StringComparison.Ordinal);

    private static bool ReadHeader(string line, List<(string, List<string>)> header, string where, List<string> problems)
    {
        var tokens = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        List<string>? values = null;
        foreach (var token in tokens)
        {
            if (token.Length > 1 && token[^1] == ':')
            {
                // The list is stored while still empty and filled by the tokens that follow, so a
                // key without values stays in the header and Finish decides whether that is
                // allowed.
                values = [];
                header.Add((token[..^1], values));
            }
            else if (values is null)
            {
                problems.Add($"{where}: \"{token}\" comes before any key");
                return false;
            }
            else values.Add(token);
        }
        return true;
    }

    /// <summary>
    /// Reads the tokens from left to right, with count as the number of lanes filled so far. For ".
    /// | T c t" the wall comes after one cell and sets walls[0], T and c fill the other two lanes,
    /// and the last token marks the tunnel.
    /// </summary>
    private static ChunkRow? ReadRow(string line, string where, List<string> problems)
    {
        var tokens = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var cells = new ChunkCell[3];
        var walls = new bool[2];
        var count = 0;
        var tunnel = false;
        for (var t = 0; t < tokens.Length; t++)
        {
            var token = tokens[t];
            if (token == "|")
            {
                if (count is 1 or 2 && t + 1 < tokens.Length && tokens[t + 1] != "|") walls[count - 1] = true;
                else
                {
                    problems.Add($"{where}: a side wall \"|\" stands only between two lanes");
                    return null;
                }
                continue;
            }
            if (count == 3)
            {
                // The tunnel mark counts only as the last token after three lanes. Any earlier "t"
                // goes to ReadCell, which refuses it as an unknown letter.
                if (token == "t" && !tunnel && t == tokens.Length - 1)
                {
                    tunnel = true;
                    continue;
                }
                problems.Add($"{where}: a row has three lanes and may end with \"t\" for a tunnel; \"{token}\" is extra");
                return null;
            }
            var cell = ReadCell(token, where, problems);
            if (cell is null) return null;
            cells[count++] = cell;
        }
        if (count < 3)
        {
            problems.Add($"{where}: a row needs three lanes, found {count}");
            return null;
        }
        return new ChunkRow(cells[0], cells[1], cells[2], walls[0], walls[1], tunnel);
    }

    /// <summary>
    /// Splits a cell into letters, chance and replacement: "T?" gives T with Maybe set, "T/c" gives
    /// T with c as its replacement, and "T/." comes out the same as "T?".
    /// </summary>
    private static ChunkCell? ReadCell(string token, string where, List<string> problems)
    {
        if (token == ".") return ChunkCell.Empty;
        var slash = token.IndexOf('/', StringComparison.Ordinal);
        var main = slash < 0 ? token : token[..slash];
        var alternate = slash < 0 ? "" : token[(slash + 1)..];
        var maybe = main.EndsWith('?');
        if (maybe) main = main[..^1];
        // A slash already implies a chance, so combining it with "?" is refused, as is a cell with
        // no letters before either mark.
        if (main.Length == 0 || (maybe && slash >= 0))
        {
            problems.Add($"{where}: cell \"{token}\" is not letters, letters? or letters/letter");
            return null;
        }
        var solids = 0;
        for (var i = 0; i < main.Length; i++)
        {
            var c = main[i];
            if (!ChunkLegend.IsKnown(c))
            {
                problems.Add($"{where}: \"{c}\" in cell \"{token}\" is not a grid letter");
                return null;
            }
            // IndexOf finds the first occurrence, so any other position means the letter has
            // appeared before.
            if (main.IndexOf(c, StringComparison.Ordinal) != i)
            {
                problems.Add($"{where}: \"{c}\" twice in cell \"{token}\"");
                return null;
            }
            if (!ChunkLegend.IsSolid(c)) continue;
            if (++solids > 1)
            {
                problems.Add($"{where}: cell \"{token}\" holds more than one barrier");
                return null;
            }
            // ChunkCell applies the chance and the replacement to its first letter and builds
            // SolidKey from it, so a barrier further back would be missed.
            if (i != 0)
            {
                problems.Add($"{where}: the barrier letter goes first in cell \"{token}\"");
                return null;
            }
        }
        if (slash >= 0)
        {
            if (alternate == ".") alternate = "";
            else if (alternate.Length != 1 || !ChunkLegend.IsKnown(alternate[0]) || alternate[0] == ChunkLegend.Ramp)
            {
                problems.Add($"{where}: the replacement in \"{token}\" must be one grid letter or \".\"");
                return null;
            }
            // With an empty replacement only Maybe can still mark the cell as chancy; without
            // this, "T/." would always show its train.
            if (alternate.Length == 0) maybe = true;
        }
        return new ChunkCell(main, alternate, maybe);
    }

    /// <summary>
    /// Adds the definition only after every check has passed, so the caller's list never receives a
    /// partly valid chunk. The first failure ends the block with a single message.
    /// </summary>
    private static bool Finish(string file, int line, List<(string Key, List<string> Values)> header, List<ChunkRow> rows,
        List<ChunkDefinition> into, List<string> problems)
    {
        var where = $"{file}:{line}";
        string? code = null;
        float? length = null;
        var percentRan = 0;
        IReadOnlyList<string> alternatives = [];
        var supportMenu = true;
        var theme = ChunkTheme.downtown;
        IReadOnlyList<TypeItems> powers = s_defaultPowers;
        // Keys may come in any order, and a repeated key overwrites the earlier value.
        foreach (var (key, values) in header)
        {
            switch (key)
            {
                case "code":
                    if (values.Count != 1 || !IsCode(values[0])) return Fail(problems, where, "\"code:\" needs one code of letters and digits, at most 8");
                    code = values[0];
                    break;
                case "length":
                    if (values.Count != 1 || !float.TryParse(values[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var l) || !float.IsFinite(l))
                        return Fail(problems, where, "\"length:\" needs one number");
                    length = l;
                    break;
                case "percentRan":
                    // NumberStyles.None accepts digits only, so a minus sign already fails to
                    // parse and just the upper limit needs testing.
                    if (values.Count != 1 || !int.TryParse(values[0], NumberStyles.None, CultureInfo.InvariantCulture, out percentRan) || percentRan > 100)
                        return Fail(problems, where, "\"percentRan:\" needs a whole number from 0 to 100");
                    break;
                case "alternatives":
                    for (var i = 0; i < values.Count; i++)
                    {
                        // Only the form is checked here, not whether a chunk with that code
                        // exists.
                        if (!IsCode(values[i])) return Fail(problems, where, $"alternative \"{values[i]}\" is not a code");
                    }
                    alternatives = [.. values];
                    break;
                case "supportMenu":
                    if (values.Count != 1 || !TryYesNo(values[0], out supportMenu)) return Fail(problems, where, "\"supportMenu:\" is yes or no");
                    break;
                case "theme":
                    if (values.Count != 1 || !Enum.TryParse(values[0], false, out theme) || !Enum.IsDefined(theme))
                        return Fail(problems, where, "\"theme:\" is downtown, harbour, park, canyon, bonus or sky");
                    break;
                case "powers":
                    var list = new List<TypeItems>();
                    for (var i = 0; i < values.Count; i++)
                    {
                        // Enum.TryParse also accepts numbers, so the int test restricts the list
                        // to names.
                        if (!Enum.TryParse<TypeItems>(values[i], false, out var kind) || !Enum.IsDefined(kind) || int.TryParse(values[i], out _))
                            return Fail(problems, where, $"\"{values[i]}\" is not a pickup kind");
                        list.Add(kind);
                    }
                    if (list.Count == 0) return Fail(problems, where, "\"powers:\" needs at least one kind");
                    powers = list;
                    break;
                default:
                    return Fail(problems, where, $"unknown key \"{key}:\"");
            }
        }
        if (code is null) return Fail(problems, where, "a chunk needs a \"code:\"");
        if (rows.Count < 2 || rows.Count > MaxRows) return Fail(problems, where, $"chunk {code} needs 2 to {MaxRows} rows, has {rows.Count}");
        var rowsLength = rows.Count * ChunkDefinition.RowLength;
        // The length is optional and serves as a cross-check on the rows: 8 rows make 40, so
        // "length: 40" passes and "length: 45" fails. The definition takes the value computed from
        // the rows either way.
        if (length is { } given && MathF.Abs(given - rowsLength) > 0.001f)
            return Fail(problems, where, $"chunk {code} says length {given} but its {rows.Count} rows make {rowsLength}");
        // Rows must be copied, because Parse clears its list straight after this call and would
        // otherwise empty the finished chunk.
        var definition = new ChunkDefinition
        {
            Code = code,
            Length = rowsLength,
            PercentRan = percentRan,
            Alternatives = alternatives,
            SupportMenu = supportMenu,
            Theme = theme,
            Powers = powers,
            Rows = [.. rows],
            Source = where,
        };
        // Runs last since it needs the complete definition; null means the layout has no problem.
        var problem = ChunkLayout.Check(definition);
        if (problem is not null) return Fail(problems, where, $"chunk {code}: {problem}");
        into.Add(definition);
        return true;
    }

    /// <summary>
    /// Always returns false, so Finish can report and leave in one statement.
    /// </summary>
    private static bool Fail(List<string> problems, string where, string message)
    {
        problems.Add($"{where}: {message}");
        return false;
    }

    /// <summary>Codes travel in the saved run position, so only letters and digits.</summary>
    public static bool IsCode(string s)
    {
        if (s.Length is 0 or > MaxCodeLength) return false;
        foreach (var c in s)
        {
            // ASCII only, so accented letters and other scripts' digits are refused too.
            if (!char.IsAsciiLetterOrDigit(c)) return false;
        }
        return true;
    }

    private static bool TryYesNo(string s, out bool value)
    {
        // An unknown word also sets false here, so callers must look at the return value first.
        // Matching is case-sensitive: "Yes" is refused.
        value = s is "yes" or "true";
        return s is "yes" or "no" or "true" or "false";
    }
}
