namespace Quorvex.Platform.Storage;

/// <summary>Whether the store's saves reach the disk, and if not, why.</summary>
public enum SaveHealth
{
    /// <summary>Saves are committed to the file.</summary>
    Working,
    /// <summary>The file could not be opened for writing; what it held was read and loads.</summary>
    ReadOnly,
    /// <summary>No file could be used or read; values live only until the game closes.</summary>
    MemoryOnly,
    /// <summary>The file is open but the last commit failed (a full disk, a vanished folder); each save tries again.</summary>
    Failing,
}
