using System.Globalization;

namespace Quorvex.Game.Daily;

/// <summary>
/// Daily replays in the save folder's "replays" folder: the last 20 attempts, plus the best of each
/// day kept apart so it outlives the rotation (the ghost replays it).
/// </summary>
public sealed class ReplayStore(string dataDir)
{
    public const int KeepLast = 20;
    private const string Extension = ".qvr";

    public string Folder { get; } = Path.Combine(dataDir, "replays");

    /// <summary>Writes the attempt (and, if it beats the day's best, the best); false when the folder cannot be written.</summary>
    public bool Save(Replay replay, DateTime utcNow)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var bytes = ReplayCodec.Write(replay);
            var stamp = utcNow.ToString("yyyyMMdd-HHmmssfff", CultureInfo.InvariantCulture);
            WriteAtomically(Path.Combine(Folder, "attempt-" + stamp + Extension), bytes);
            var best = Best(replay.Date);
            if (best is null || replay.Score > best.Score) WriteAtomically(BestPath(replay.Date), bytes);
            Rotate();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The day's best attempt, or null when there is none or it no longer reads.</summary>
    public Replay? Best(DateOnly date)
    {
        try
        {
            var path = BestPath(date);
            if (!File.Exists(path) || new FileInfo(path).Length > ReplayCodec.MaxBytes) return null;
            return ReplayCodec.TryRead(File.ReadAllBytes(path), out _);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The kept attempts, newest first.</summary>
    public IReadOnlyList<string> Attempts()
    {
        if (!Directory.Exists(Folder)) return [];
        var files = Directory.GetFiles(Folder, "attempt-*" + Extension);
        Array.Sort(files, StringComparer.Ordinal);
        Array.Reverse(files);
        return files;
    }

    private string BestPath(DateOnly date) => Path.Combine(Folder, "best-" + date.ToString("yyyyMMdd", CultureInfo.InvariantCulture) + Extension);

    private void Rotate()
    {
        var attempts = Attempts();
        for (var i = KeepLast; i < attempts.Count; i++) File.Delete(attempts[i]);
    }

    private static void WriteAtomically(string path, byte[] bytes)
    {
        var temp = path + ".tmp";
        File.WriteAllBytes(temp, bytes);
        File.Move(temp, path, overwrite: true);
    }
}
