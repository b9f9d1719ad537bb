namespace Quorvex.Platform.Storage;

/// <summary>
/// An exclusive hold on a data folder for as long as one game runs in it, so two instances never
/// write the same saves and lose each other's updates. The hold is the runtime's advisory lock on
/// an open file (flock on Linux): it goes with the process, even when it is killed.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quorvex.lock";

    // What the runtime reports when another open file holds the lock (EWOULDBLOCK).
    private const int HeldElsewhere = 11;

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>What came of trying to take the lock.</summary>
    public enum Outcome
    {
        Taken,
        /// <summary>Another game holds it.</summary>
        Busy,
        /// <summary>No lock file could be made or opened (a read-only folder); no save can be written there either.</summary>
        Unavailable,
    }

    /// <summary>Takes the lock on <paramref name="folder"/> without waiting; <paramref name="held"/> is set only when taken.</summary>
    public static Outcome TryTake(string folder, out DataFolderLock? held, out string? problem)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        held = null;
        problem = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            held = new DataFolderLock(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
            return Outcome.Taken;
        }
        catch (IOException e) when (e.HResult == HeldElsewhere)
        {
            return Outcome.Busy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only folder may still hold the lock file of earlier runs; two readers there must not mix either.
            try
            {
                if (File.Exists(path))
                {
                    held = new DataFolderLock(Open(path, FileMode.Open, FileAccess.Read));
                    return Outcome.Taken;
                }
            }
            catch (IOException again) when (again.HResult == HeldElsewhere)
            {
                return Outcome.Busy;
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                problem = "could not lock " + path + " (" + again.Message + ")";
                return Outcome.Unavailable;
            }
            problem = "could not make " + path + " (" + e.Message + ")";
            return Outcome.Unavailable;
        }
    }

    private static FileStream Open(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None);

    public void Dispose() => _file.Dispose();
}
