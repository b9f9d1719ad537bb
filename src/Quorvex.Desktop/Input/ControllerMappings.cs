/*
 * Turns a mapping file into newline-joined text for Raylib, dropping comments, blanks and
 * malformed lines. A missing, oversized or unreadable file gives a warning and an empty result
 * instead of an exception, so the caller only has to test the length.
 */
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Input;

/// <summary>Reads the bundled SDL controller mapping lines, keeping only well-formed ones.</summary>
internal static class ControllerMappings
{
    private const long MaxBytes = 1024 * 1024;

    public static string Load(string path, ILogSink log)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                log.Warn("controller mappings " + path + " are missing; pads use the driver's layout");
                return "";
            }
            // Checked before reading, so an oversized file is not pulled into memory; exactly
            // 1,048,576 bytes still passes.
            if (info.Length > MaxBytes)
            {
                log.Warn("controller mappings " + path + " are too large; ignored");
                return "";
            }
            return Filter(File.ReadAllLines(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn("controller mappings could not be read: " + e.Message);
            return "";
        }
    }

    /// <summary>Lines of the form GUID,name,key:value,… with a 32-digit hexadecimal GUID.</summary>
    public static string Filter(IEnumerable<string> lines)
    {
        var kept = new List<string>();
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var parts = line.Split(',');
            if (parts.Length < 3 || parts[0].Length != 32 || !IsHex(parts[0]) || parts[1].Length == 0) continue;
            var ok = true;
            for (var i = 2; i < parts.Length; i++)
            {
                // An index of -1 means no colon and 0 means no key before it, so "b0" and ":b0"
                // each reject the whole line while "a:b0" passes. Empty fields are allowed because
                // a trailing comma produces one.
                if (parts[i].Length > 0 && parts[i].IndexOf(':', StringComparison.Ordinal) <= 0) { ok = false; break; }
            }
            if (ok) kept.Add(line);
        }
        return string.Join('\n', kept);
    }

    private static bool IsHex(string s)
    {
        foreach (var c in s)
        {
            if (!char.IsAsciiHexDigit(c)) return false;
        }
        return true;
    }
}
