using System.Diagnostics;

namespace Quorvex.Platform.Tests.Storage;

/// <summary>
/// Makes a folder and its files unwritable for as long as it lives, for root too: the immutable
/// attribute where the file system has it (root ignores permission bits), else the permission
/// bits. Null when neither holds.
/// </summary>
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string[] _paths;
    private readonly bool _immutable;

    private ReadOnlyFolder(string[] paths, bool immutable)
    {
        _paths = paths;
        _immutable = immutable;
    }

    public static ReadOnlyFolder? TryMake(string folder)
    {
        string[] paths = [folder, .. Directory.GetFiles(folder)];
        if (Chattr("+i", paths))
        {
            var made = new ReadOnlyFolder(paths, immutable: true);
            if (Holds(folder)) return made;
            made.Dispose();
        }
        foreach (var file in paths[1..]) SetMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead);
        SetMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var bits = new ReadOnlyFolder(paths, immutable: false);
        if (Holds(folder)) return bits;
        bits.Dispose();
        return null;
    }

    /// <summary>One file made immutable, its folder left writable; null where the attribute cannot be set.</summary>
    public static ReadOnlyFolder? TryMakeFile(string file) =>
        Chattr("+i", [file]) ? new ReadOnlyFolder([file], immutable: true) : null;

    public void Dispose()
    {
        if (_immutable)
        {
            Chattr("-i", _paths);
            return;
        }
        SetMode(_paths[0], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        foreach (var file in _paths[1..]) SetMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    private static void SetMode(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, mode);
    }

    private static bool Holds(string folder)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, "probe"), "x");
            File.Delete(Path.Combine(folder, "probe"));
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    private static bool Chattr(string flag, string[] paths)
    {
        try
        {
            var start = new ProcessStartInfo("chattr") { RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add(flag);
            foreach (var p in paths) start.ArgumentList.Add(p);
            using var process = Process.Start(start)!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
