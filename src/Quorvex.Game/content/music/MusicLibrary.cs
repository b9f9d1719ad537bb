using System.Diagnostics;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Content.Music;

/// <summary>
/// The soundtrack: the scores of assets/music (built into the game), each rendered to a looping
/// clip on a worker thread while the game loads. The rendered pieces never change, so the process
/// keeps one set and every later world (a test's new host) reuses it.
/// </summary>
internal sealed class MusicLibrary
{
    public const string ResourcePrefix = "music/";
    public const string InstrumentsFile = "instruments.txt";
    public const string MenuPiece = "menu";
    public const string RunPiece = "run";
    public const string BonusRoadPiece = "bonus-road";
    private const int MaxFileBytes = 128 * 1024;

    private static readonly Lock s_lock = new();
    private static MusicLibrary? s_shared;

    private readonly Dictionary<string, AudioClip> _clips;

    private MusicLibrary(Dictionary<string, AudioClip> clips, Dictionary<string, Score> scores, List<string> problems, double loadMs)
    {
        _clips = clips;
        Scores = scores;
        Problems = problems;
        LoadMilliseconds = loadMs;
    }

    public IReadOnlyDictionary<string, Score> Scores { get; }

    public IReadOnlyList<string> Problems { get; }

    /// <summary>Main-thread time spent reading the scores and starting their renders.</summary>
    public double LoadMilliseconds { get; }

    /// <summary>The clip of a piece; an empty clip (logged once at load) when the score is missing or broken.</summary>
    public AudioClip Clip(string piece) =>
        _clips.TryGetValue(piece, out var clip) ? clip : s_silence;

    private static readonly AudioClip s_silence = new("NoMusic", new float[ScoreRenderer.SampleRate], ScoreRenderer.SampleRate);

    /// <summary>The process's soundtrack, read and set rendering on first use; problems go to <paramref name="log"/>.</summary>
    public static MusicLibrary Shared(ILogSink log)
    {
        lock (s_lock)
        {
            if (s_shared is not null) return s_shared;
            s_shared = Load(ReadEmbedded(), log);
            return s_shared;
        }
    }

    /// <summary>Drops the kept soundtrack, so the next world reads and renders it again (the boot benchmark).</summary>
    internal static void ForgetShared()
    {
        lock (s_lock) s_shared = null;
    }

    /// <summary>Reads the given files (name → text) and starts rendering every piece.</summary>
    public static MusicLibrary Load(IReadOnlyDictionary<string, string> files, ILogSink log)
    {
        var clock = Stopwatch.StartNew();
        var problems = new List<string>();
        var instruments = files.TryGetValue(InstrumentsFile, out var inst)
            ? ScoreParser.ParseInstruments(InstrumentsFile, inst, problems)
            : new Dictionary<string, Instrument>(StringComparer.Ordinal);
        if (instruments.Count == 0) problems.Add(InstrumentsFile + ": no instruments");
        var scores = new Dictionary<string, Score>(StringComparer.Ordinal);
        var renders = new List<AudioClip.Render>();
        // The menu piece first: it is the one heard first.
        foreach (var (file, text) in files.OrderBy(f => f.Key == MenuPiece + ".txt" ? 0 : 1).ThenBy(f => f.Key, StringComparer.Ordinal))
        {
            if (file == InstrumentsFile || !file.EndsWith(".txt", StringComparison.Ordinal) || file.Contains('/', StringComparison.Ordinal)) continue;
            var name = file[..^4];
            var score = ScoreParser.ParsePiece(name, file, text, instruments, problems);
            if (score is null) continue;
            scores[name] = score;
            renders.Add(new AudioClip.Render("Music-" + name, ScoreRenderer.FrameCount(score), samples => ScoreRenderer.Render(score, samples)));
        }
        var made = AudioClip.RenderInBackground(renders, ScoreRenderer.SampleRate,
            (name, e) => log.Error("the piece " + name + " could not be rendered; it stays silent", e));
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        foreach (var clip in made) clips[clip.Name["Music-".Length..]] = clip;
        foreach (var problem in problems) log.Warn("music: " + problem);
        return new MusicLibrary(clips, scores, problems, clock.Elapsed.TotalMilliseconds);
    }

    private static Dictionary<string, string> ReadEmbedded()
    {
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        var assembly = typeof(MusicLibrary).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!name.StartsWith(ResourcePrefix, StringComparison.Ordinal)) continue;
            using var stream = assembly.GetManifestResourceStream(name);
            if (stream is null || stream.Length > MaxFileBytes) continue;
            using var reader = new StreamReader(stream);
            files[name[ResourcePrefix.Length..]] = reader.ReadToEnd();
        }
        return files;
    }
}
