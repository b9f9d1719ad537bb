using System.Runtime.InteropServices;

namespace Quorvex.Platform.Device;

/// <summary>Flushes a folder's entries to disk, so a file renamed into it survives a power cut.</summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Best effort: a file system that cannot sync folders loses nothing it could have kept.</summary>
    public static void Sync(string folder)
    {
        try
        {
            var fd = open(folder, ReadOnly);
            if (fd < 0) return;
            _ = fsync(fd);
            _ = close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not a system with these calls; the rename is all there is.
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
