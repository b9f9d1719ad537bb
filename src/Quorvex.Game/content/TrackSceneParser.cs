/*
 * Turns one scene file into a TrackSceneDefinition in a single pass, collecting name, kind and
 * codes as it goes. The first mistake adds one problem and drops the whole scene, so a caller
 * never gets half of one. Codes are checked for form only; TrackLibrary afterwards removes those
 * that no chunk has.
 */
namespace Quorvex.Game.Content;

/// <summary>
/// Reads a scene file: a header line "scene: NAME  kind: normal|bonus", then the chunk codes in the
/// order the track lays them, any number per line. "#" starts a comment.
/// </summary>
internal static class TrackSceneParser
{
    public const int MaxCodes = 400;

    /// <summary>The scene, or null with the reason in <paramref name="problems"/>.</summary>
    public static TrackSceneDefinition? Parse(string fileName, string text, List<string> problems)
    {
        string? name = null;
        // Null until a kind is read, so a missing kind is not taken for normal.
        bool? bonus = null;
        var codes = new List<string>();
        var lines = (text ?? "").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var hash = line.IndexOf('#', StringComparison.Ordinal);
            if (hash >= 0) line = line[..hash];
            // Splitting on '\r' too lets files with Windows line ends through.
            var tokens = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0) continue;
            var where = $"{fileName}:{i + 1}";
            // A header may spread over several lines; a repeated key replaces the earlier value.
            if (tokens[0].EndsWith(':'))
            {
                if (codes.Count > 0)
                {
                    problems.Add($"{where}: the header comes before the codes");
                    return null;
                }
                // Reads key and value pairs, so a name is one word: in "scene: Old Town kind:
                // bonus" the second pair is "Town kind:" and is refused. An odd last token is left
                // for the check below.
                for (var t = 0; t + 1 < tokens.Length; t += 2)
                {
                    switch (tokens[t])
                    {
                        case "scene:":
                            name = tokens[t + 1];
                            break;
                        // Any other kind fails the guard and falls to the default case.
                        case "kind:" when tokens[t + 1] is "normal" or "bonus":
                            bonus = tokens[t + 1] == "bonus";
                            break;
                        default:
                            problems.Add($"{where}: \"{tokens[t]} {tokens[t + 1]}\" is not \"scene: NAME\" or \"kind: normal|bonus\"");
                            return null;
                    }
                }
                if (tokens.Length % 2 != 0)
                {
                    problems.Add($"{where}: \"{tokens[^1]}\" has no value");
                    return null;
                }
                continue;
            }
            foreach (var code in tokens)
            {
                if (!ChunkFileParser.IsCode(code))
                {
                    problems.Add($"{where}: \"{code}\" is not a chunk code");
                    return null;
                }
                // Repeats count too: the 400th code is accepted, the 401st drops the scene.
                if (codes.Count >= MaxCodes)
                {
                    problems.Add($"{where}: more than {MaxCodes} codes");
                    return null;
                }
                codes.Add(code);
            }
        }
        if (name is null || bonus is null)
        {
            problems.Add($"{fileName}: a scene needs \"scene: NAME  kind: normal|bonus\"");
            return null;
        }
        if (codes.Count == 0)
        {
            problems.Add($"{fileName}: scene {name} has no codes");
            return null;
        }
        return new TrackSceneDefinition { Name = name, IsBonus = bonus.Value, Codes = codes, Source = fileName };
    }
}
