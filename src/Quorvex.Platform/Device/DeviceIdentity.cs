using System.Security.Cryptography;
using System.Text;

namespace Quorvex.Platform.Device;

/// <summary>
/// The device's unique identifier: a SHA-256 (lower-case hex) of the machine id, the user name and
/// an app salt, so it is stable per machine and user but says nothing about either. Without a
/// machine id, a random id kept in a file in the data folder stands in; that file is written
/// atomically and, when it cannot be read, kept aside rather than replaced.
/// </summary>
public static class DeviceIdentity
{
    public const string AppSalt = "quorvex";
    public const string FallbackFileName = "device-id";

    public static readonly IReadOnlyList<string> MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    private const int MaxMachineIdLength = 256;

    public static string FromMachine(string machineId, string userName, string salt = AppSalt)
    {
        ArgumentNullException.ThrowIfNull(machineId);
        ArgumentNullException.ThrowIfNull(userName);
        ArgumentNullException.ThrowIfNull(salt);
        // Separators keep ("ab", "c") and ("a", "bc") apart.
        var input = Encoding.UTF8.GetBytes(machineId + "\n" + userName + "\n" + salt);
        return Convert.ToHexStringLower(SHA256.HashData(input));
    }

    /// <summary>
    /// The identifier for this machine and user. Reads the first usable machine id file; failing
    /// that, reads or creates <see cref="FallbackFileName"/> in <paramref name="dataDirectory"/>;
    /// failing that too, an id for this session only (logged).
    /// </summary>
    public static string Resolve(string? dataDirectory, ILogSink? log = null, string salt = AppSalt, string? userName = null, IReadOnlyList<string>? machineIdFiles = null)
    {
        var sink = log ?? NullLogSink.Instance;
        var machineId = ReadMachineId(machineIdFiles ?? MachineIdFiles);
        if (machineId is not null) return FromMachine(machineId, userName ?? Environment.UserName, salt);
        return ReadOrCreateFallback(dataDirectory, sink);
    }

    private static string? ReadMachineId(IReadOnlyList<string> files)
    {
        for (var i = 0; i < files.Count; i++)
        {
            var text = ReadSmallFile(files[i])?.Trim();
            if (!string.IsNullOrEmpty(text)) return text;
        }
        return null;
    }

    private static string ReadOrCreateFallback(string? dataDirectory, ILogSink log)
    {
        var fresh = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
        if (string.IsNullOrEmpty(dataDirectory))
        {
            log.Warn("No machine id and no data folder; the device id lasts for this session only");
            return fresh;
        }
        var path = Path.Combine(dataDirectory, FallbackFileName);
        var stored = ReadSmallFile(path)?.Trim();
        if (stored is not null && IsHexId(stored)) return stored.ToLowerInvariant();
        try
        {
            Directory.CreateDirectory(dataDirectory);
            // An id that cannot be read is still someone's: keep the file beside the new one.
            if (File.Exists(path))
            {
                var kept = KeepAside(path);
                log.Warn("The device id in " + path + " was unreadable; kept it as " + kept + " and made a new one");
            }
            var written = WriteOnce(path, fresh);
            if (written != fresh) return written;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn("Could not keep the device id in " + path + " (" + e.Message + "); it lasts for this session only");
        }
        return fresh;
    }

    private static string KeepAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var kept = path + ".old-" + stamp;
        for (var n = 2; File.Exists(kept); n++) kept = path + ".old-" + stamp + "-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        File.Move(path, kept);
        return kept;
    }

    /// <summary>
    /// Writes the id so that after a crash the file holds all of it or is absent: a temporary file
    /// synced to disk, renamed into place, then the folder synced so the rename itself lasts. An id
    /// another process put there first wins, and is returned.
    /// </summary>
    private static string WriteOnce(string path, string id)
    {
        var temporary = path + ".tmp-" + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(Encoding.ASCII.GetBytes(id + "\n"));
                file.Flush(flushToDisk: true);
            }
            try
            {
                File.Move(temporary, path, overwrite: false);
            }
            catch (IOException) when (File.Exists(path) && ReadSmallFile(path)?.Trim() is { } theirs && IsHexId(theirs))
            {
                return theirs.ToLowerInvariant();
            }
            FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return id;
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    private static bool IsHexId(string text)
    {
        if (text.Length != 64) return false;
        foreach (var c in text)
        {
            if (!char.IsAsciiHexDigit(c)) return false;
        }
        return true;
    }

    private static string? ReadSmallFile(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var buffer = new byte[MaxMachineIdLength];
            var length = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
            return Encoding.UTF8.GetString(buffer, 0, length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
