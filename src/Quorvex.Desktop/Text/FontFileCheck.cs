/*
 * Problem works from the outside in: header, table directory, each table's bounds and checksum,
 * then the set of tables present. It stops at the first fault and returns its text, which
 * FontFace.TryCreate passes on as the reason a face was not loaded. Checksum and TagName are pure
 * helpers, and no state is kept between calls.
 */
using System.Buffers.Binary;

namespace Quorvex.Desktop.Text;

/// <summary>
/// Checks a font file's table directory and table checksums before any native code reads it:
/// stb_truetype trusts offsets blindly, so a truncated or damaged file must be refused here.
/// </summary>
internal static class FontFileCheck
{
    private const uint TrueTypeVersion = 0x00010000;
    private const uint TrueTag = 0x74727565;   // 'true'
    private const uint OpenTypeCff = 0x4F54544F; // 'OTTO'
    private const uint HeadTag = 0x68656164;   // 'head'

    /// <summary>
    /// Positions here pair with the found flags in Problem, and the order decides which missing
    /// table gets reported first.
    /// </summary>
    private static readonly string[] s_required = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>Returns null when the file looks sound, otherwise why it is refused.</summary>
    public static string? Problem(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12)
            return "file too short";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version != TrueTypeVersion && version != TrueTag && version != OpenTypeCff)
            return "not a TrueType/OpenType font";
        int numTables = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        // The directory must fit before any record is sliced: 10 tables need 12 + 10 * 16 = 172
        // bytes.
        if (numTables == 0 || numTables > 128 || 12 + numTables * 16 > data.Length)
            return "bad table directory";

        bool hasGlyf = false, hasLoca = false, hasCff = false;
        Span<bool> found = stackalloc bool[s_required.Length];
        for (int t = 0; t < numTables; t++)
        {
            ReadOnlySpan<byte> record = data.Slice(12 + t * 16, 16);
            uint tag = BinaryPrimitives.ReadUInt32BigEndian(record);
            uint checksum = BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            uint offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            uint length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            // Adding as ulong stops a wrap: offset 0xFFFFFFF0 plus length 0x20 would be 0x10 in 32
            // bits and pass. Passing also keeps both values within int range for the casts below.
            if ((ulong)offset + length > (ulong)data.Length)
                return "table " + TagName(tag) + " runs past the end of the file";
            if (Checksum(data.Slice((int)offset, (int)length), tag == HeadTag) != checksum)
                return "table " + TagName(tag) + " fails its checksum";

            string name = TagName(tag);
            hasGlyf |= name == "glyf";
            hasLoca |= name == "loca";
            hasCff |= name == "CFF ";
            // Tables outside the required list, such as glyf, give -1 and set no flag.
            int index = Array.IndexOf(s_required, name);
            if (index >= 0)
                found[index] = true;
        }
        for (int i = 0; i < found.Length; i++)
        {
            if (!found[i])
                return "missing table " + s_required[i];
        }
        // TrueType outlines need both glyf and loca, while CFF suffices alone.
        if (!(hasGlyf && hasLoca) && !hasCff)
            return "no glyph outlines";
        return null;
    }

    // Sum of big-endian words, the last one zero-padded; 'head' is summed with checkSumAdjustment as zero.
    private static uint Checksum(ReadOnlySpan<byte> table, bool isHead)
    {
        uint sum = 0;
        int i = 0;
        for (; i + 4 <= table.Length; i += 4)
        {
            if (!(isHead && i == 8))
                sum += BinaryPrimitives.ReadUInt32BigEndian(table[i..]);
        }
        // One to three bytes are left: a lone final 0x01 adds 0x01000000.
        if (i < table.Length)
        {
            Span<byte> tail = stackalloc byte[4];
            tail.Clear();
            table[i..].CopyTo(tail);
            sum += BinaryPrimitives.ReadUInt32BigEndian(tail);
        }
        return sum;
    }

    /// <summary>
    /// High byte first, so 0x68656164 gives "head"; trailing spaces stay, which the "CFF "
    /// comparison needs.
    /// </summary>
    private static string TagName(uint tag) =>
        new([(char)(tag >> 24), (char)((tag >> 16) & 0xFF), (char)((tag >> 8) & 0xFF), (char)(tag & 0xFF)]);
}
