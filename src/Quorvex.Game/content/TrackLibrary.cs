using System.Reflection;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Content;

/// <summary>
/// The authored track: every chunk and scene file of assets/track, read from the copies built into
/// the game. Mistakes are logged and the faulty chunk, scene or code left out, never thrown.
/// </summary>
internal sealed class TrackLibrary
{
    /// <summary>Resource names start with this; the rest is the path under assets/track.</summary>
    public const string ResourcePrefix = "track/";
    public const int MaxFileBytes = 256 * 1024;

    private TrackLibrary(List<ChunkDefinition> chunks, List<TrackSceneDefinition> scenes, List<string> problems)
    {
        Chunks = chunks;
        Scenes = scenes;
        Problems = problems;
    }

    public IReadOnlyList<ChunkDefinition> Chunks { get; }

    /// <summary>The scenes in file-name order; their positions are the scene indices.</summary>
    public IReadOnlyList<TrackSceneDefinition> Scenes { get; }

    public IReadOnlyList<string> Problems { get; }

    public ChunkDefinition? Find(string code)
    {
        for (var i = 0; i < Chunks.Count; i++)
        {
            if (Chunks[i].Code == code) return Chunks[i];
        }
        return null;
    }

    /// <summary>The files built into the game, each problem logged as a warning.</summary>
    public static TrackLibrary Load(ILogSink log)
    {
        var library = FromFiles(ReadEmbedded());
        for (var i = 0; i < library.Problems.Count; i++) log.Warn("Track data: " + library.Problems[i]);
        return library;
    }

    /// <summary>
    /// A library from (path, text) pairs: paths under "chunks/" hold chunks, under "scenes/" scenes.
    /// Scenes keep the order of their paths.
    /// </summary>
    public static TrackLibrary FromFiles(IEnumerable<(string Path, string Text)> files)
    {
        var problems = new List<string>();
        var chunks = new List<ChunkDefinition>();
        var sceneFiles = new List<(string Path, string Text)>();
        foreach (var (path, text) in files.OrderBy(f => f.Path, StringComparer.Ordinal))
        {
            if (text.Length > MaxFileBytes)
            {
                problems.Add($"{path}: larger than {MaxFileBytes} bytes, skipped");
                continue;
            }
            if (path.StartsWith("chunks/", StringComparison.Ordinal)) ChunkFileParser.Parse(path, text, chunks, problems);
            else if (path.StartsWith("scenes/", StringComparison.Ordinal)) sceneFiles.Add((path, text));
        }
        chunks = DropDuplicates(chunks, problems);
        var scenes = new List<TrackSceneDefinition>();
        foreach (var (path, text) in sceneFiles)
        {
            var scene = TrackSceneParser.Parse(path, text, problems);
            if (scene is null) continue;
            scene = KeepKnownCodes(scene, chunks, problems);
            if (scene is not null) scenes.Add(scene);
        }
        CheckAlternatives(chunks, scenes, problems);
        return new TrackLibrary(chunks, scenes, problems);
    }

    private static List<ChunkDefinition> DropDuplicates(List<ChunkDefinition> chunks, List<string> problems)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var kept = new List<ChunkDefinition>(chunks.Count);
        foreach (var chunk in chunks)
        {
            if (seen.Add(chunk.Code)) kept.Add(chunk);
            else problems.Add($"{chunk.Source}: code {chunk.Code} is used twice; this one is skipped");
        }
        return kept;
    }

    // A code without a chunk would lay an empty stretch; it is left out of the scene instead.
    private static TrackSceneDefinition? KeepKnownCodes(TrackSceneDefinition scene, List<ChunkDefinition> chunks, List<string> problems)
    {
        var known = new HashSet<string>(chunks.Select(c => c.Code), StringComparer.Ordinal);
        var codes = new List<string>(scene.Codes.Count);
        foreach (var code in scene.Codes)
        {
            if (known.Contains(code)) codes.Add(code);
            else problems.Add($"{scene.Source}: no chunk has the code {code}; it is left out");
        }
        if (codes.Count == 0)
        {
            problems.Add($"{scene.Source}: scene {scene.Name} has no chunk left");
            return null;
        }
        return new TrackSceneDefinition { Name = scene.Name, IsBonus = scene.IsBonus, Codes = codes, Source = scene.Source };
    }

    // An alternative can only be laid when the scene's pool holds a copy of it.
    private static void CheckAlternatives(List<ChunkDefinition> chunks, List<TrackSceneDefinition> scenes, List<string> problems)
    {
        foreach (var scene in scenes)
        {
            var inScene = new HashSet<string>(scene.Codes, StringComparer.Ordinal);
            foreach (var code in inScene)
            {
                var chunk = chunks.Find(c => c.Code == code);
                if (chunk is null) continue;
                foreach (var alternative in chunk.Alternatives)
                {
                    if (!inScene.Contains(alternative))
                        problems.Add($"{scene.Source}: alternative {alternative} of {code} is not in scene {scene.Name}, so it is never laid");
                }
            }
        }
    }

    private static IEnumerable<(string, string)> ReadEmbedded()
    {
        var assembly = typeof(TrackLibrary).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!name.StartsWith(ResourcePrefix, StringComparison.Ordinal)) continue;
            using var stream = assembly.GetManifestResourceStream(name);
            if (stream is null) continue;
            using var reader = new StreamReader(stream);
            yield return (name[ResourcePrefix.Length..].Replace('\\', '/'), reader.ReadToEnd());
        }
    }
}
