using System.Runtime.InteropServices;
using System.Text;

namespace Quorvex.ScoreServer.Tasks;

/// <summary>
/// Reads a small text file that must be an ordinary file: a device would never end and a named pipe
/// would block the start, so both are refused before anything is opened.
/// </summary>
internal static partial class RegularFile
{
    private const int AtFdCwd = -100;
    private const uint StatxType = 0x1;
    private const int ModeOffset = 0x1C;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    public enum Outcome
    {
        Read,
        Missing,
        NotRegular,
        TooLarge,
    }

    /// <summary>Reads at most <paramref name="maxBytes"/> bytes as UTF-8; one byte more makes the file too large.</summary>
    public static Outcome TryReadText(string path, int maxBytes, out string text)
    {
        text = "";
        if (!File.Exists(path))
        {
            return Outcome.Missing;
        }

        if (!IsRegular(path))
        {
            return Outcome.NotRegular;
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var buffer = new byte[maxBytes + 1];
        var length = 0;
        int read;
        while (length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0)
        {
            length += read;
        }

        if (length > maxBytes)
        {
            return Outcome.TooLarge;
        }

        text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false).GetString(buffer, 0, length).TrimStart('\uFEFF');
        return Outcome.Read;
    }

    private static bool IsRegular(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere the file's attributes are all there is to go by.
            return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.Device)) == 0;
        }

        // statx's layout is the same on every Linux architecture, unlike stat's.
        var buffer = new byte[256];
        if (Statx(AtFdCwd, path, 0, StatxType, buffer) != 0)
        {
            throw new IOException($"Cannot inspect {path}: error {Marshal.GetLastPInvokeError()}");
        }

        return (BitConverter.ToUInt16(buffer, ModeOffset) & TypeMask) == RegularType;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int dirFd, string path, int flags, uint mask, [Out] byte[] buffer);
}
