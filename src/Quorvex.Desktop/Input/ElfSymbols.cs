/*
 * Looks up symbol offsets by parsing an ELF file's section headers directly. Find loads the file
 * and hands it to Read, which checks the header, walks the symbol table sections, follows each
 * one's link to its string table and stores the wanted names it meets. A failed check in Read
 * simply returns, while a slice outside the file throws and Find then empties the result.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quorvex.Desktop.Input;

/// <summary>
/// Reads the value of a named symbol from the full symbol table of a 64-bit little-endian ELF
/// file, including symbols the library does not export. Any malformed file reads as "not found".
/// </summary>
internal static class ElfSymbols
{
    /// <summary>
    /// The section type of the full symbol table, SHT_SYMTAB.
    /// </summary>
    private const int SymTab = 2;
    /// <summary>
    /// The whole file is read into memory, so a larger one counts as not found.
    /// </summary>
    private const long MaxBytes = 64L * 1024 * 1024;

    /// <summary>Offsets from the library's load address; absent names are left out.</summary>
    public static Dictionary<string, ulong> Find(string path, params string[] names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > MaxBytes) return found;
            Read(File.ReadAllBytes(path), names, found);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or ArgumentException)
        {
            // Names gathered before the failure are dropped too.
            found.Clear();
        }
        return found;
    }

    private static void Read(byte[] file, string[] names, Dictionary<string, ulong> found)
    {
        var span = file.AsSpan();
        // "\x7fELF", 64-bit, little-endian.
        if (span.Length < 64 || span[0] != 0x7f || span[1] != (byte)'E' || span[2] != (byte)'L' || span[3] != (byte)'F') return;
        if (span[4] != 2 || span[5] != 1) return;
        // The section table's offset, entry size and entry count; the 64-byte length check above
        // covers all three reads.
        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3a..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3c..]);
        // The table must end within the file: 10 entries of 64 bytes at offset 1000 need 1640
        // bytes.
        if (entrySize < 64 || sectionsAt <= 0 || sectionsAt + (long)entrySize * count > span.Length) return;

        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var header = span.Slice((int)(sectionsAt + (long)i * entrySize), 64);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymTab) continue;
            var at = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
            // The index of the section holding this table's names.
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            var symbolSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x38..]);
            // The minimum of 24 bytes, one 64-bit symbol entry, also keeps the loop's step above
            // zero; a step of 0 would never end.
            if (link >= count || symbolSize < 24 || at < 0 || at + size > span.Length) return;
            var strings = span.Slice((int)(sectionsAt + (long)link * entrySize), 64);
            var stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            var stringsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]);
            if (stringsAt < 0 || stringsAt + stringsSize > span.Length) return;
            var table = span.Slice((int)stringsAt, (int)stringsSize);
            // A partial entry at the end is left out: 100 bytes of 24-byte entries give four, at
            // 0, 24, 48 and 72.
            for (long s = 0; s + symbolSize <= size; s += symbolSize)
            {
                var symbol = span.Slice((int)(at + s), 24);
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                // Offset 0 marks a symbol without a name.
                if (nameAt <= 0 || nameAt >= table.Length) continue;
                var rest = table[nameAt..];
                var end = rest.IndexOf((byte)0);
                // Skips an empty name (0) and one with no terminating zero byte (−1).
                if (end <= 0) continue;
                var name = Encoding.ASCII.GetString(rest[..end]);
                if (!wanted.Contains(name)) continue;
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                // Undefined symbols carry the value 0 and are left out; if a name occurs twice,
                // the later non-zero value wins.
                if (value != 0) found[name] = value;
            }
        }
    }
}
