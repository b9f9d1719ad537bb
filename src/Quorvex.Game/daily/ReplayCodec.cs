/*
 * Turns a Replay into one flat byte block and back. Write emits the header, the events, the
 * periodic checksums and the final checksum with no field names or section lengths, so TryRead
 * must consume the same fields in the same order. TryRead walks the bytes through a SpanReader,
 * whose position is the only parsing state. Checks made in TryRead itself mostly set a specific
 * reason, while a FormatException thrown during parsing becomes "damaged". Neither direction
 * replays anything: whether the checksums are true is left to whoever runs the replay.
 */
using System.Buffers.Binary;
using System.Numerics;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Daily;

/// <summary>
/// The replay file: little-endian, events as frame deltas in variable-length integers. The layout
/// is written down in docs/replay-format.md; change both together and bump the version.
/// </summary>
public static class ReplayCodec
{
    public static ReadOnlySpan<byte> Magic => "QVRP"u8;

    /// <summary>Largest file accepted: a long run of a busy thumb fits with room to spare.</summary>
    public const int MaxBytes = 1 << 20;

    public static byte[] Write(Replay r)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write(Magic);
        w.Write(r.Version);
        w.Write(r.BuildId.ToByteArray());
        w.Write(r.Seed);
        w.Write(r.Day);
        w.Write(r.ScreenWidth);
        w.Write(r.ScreenHeight);
        w.Write(r.FrameCount);
        w.Write(r.Score);
        w.Write(r.Coins);
        w.Write7BitEncodedInt(r.Events.Count);
        // Events must be in ascending frame order, because only the gap to the previous one is
        // stored: frames 10, 10, 75 become 10, 0, 65. A negative gap would be refused on reading.
        var last = 0;
        foreach (var e in r.Events)
        {
            w.Write7BitEncodedInt(e.Frame - last);
            last = e.Frame;
            w.Write((byte)e.Input.Kind);
            switch (e.Input.Kind)
            {
                case InputEventKind.PointerPress or InputEventKind.PointerMove or InputEventKind.PointerRelease:
                    w.Write(e.Input.Position.X);
                    w.Write(e.Input.Position.Y);
                    break;
                // TryRead takes exactly one byte here for key and device events, so the code's
                // width is part of the format.
                default:
                    w.Write(e.Input.Code);
                    break;
            }
        }
        w.Write7BitEncodedInt(r.Checksums.Count);
        foreach (var c in r.Checksums) w.Write(c);
        w.Write(r.FinalChecksum);
        w.Flush();
        return ms.ToArray();
    }

    /// <summary>Reads a replay; null with a reason for anything that is not a whole, sane file.</summary>
    public static Replay? TryRead(ReadOnlySpan<byte> bytes, out string reason)
    {
        reason = "";
        if (bytes.Length > MaxBytes) { reason = "too large"; return null; }
        try
        {
            var rd = new SpanReader(bytes);
            // Fewer than four bytes make Take throw, so such input reports "damaged", not "not a
            // replay".
            if (!rd.Take(4).SequenceEqual(Magic)) { reason = "not a replay"; return null; }
            var version = rd.UInt16();
            // Checked before the remaining fields, since their layout depends on the version.
            if (version != Replay.CurrentVersion) { reason = "unknown version " + version; return null; }
            var replay = new Replay
            {
                Version = version,
                BuildId = new Guid(rd.Take(16)),
                Seed = rd.Int32(),
                Day = rd.Int32(),
                ScreenWidth = rd.UInt16(),
                ScreenHeight = rd.UInt16(),
                FrameCount = rd.Int32(),
                Score = rd.Int32(),
                Coins = rd.Int32(),
            };
            if (replay.FrameCount < 0 || replay.ScreenWidth == 0 || replay.ScreenHeight == 0) { reason = "bad header"; return null; }
            var count = rd.VarInt();
            // An event takes at least three bytes (gap, kind, code), so a count above the file's
            // length cannot be true.
            if (count > bytes.Length) { reason = "bad event count"; return null; }
            var frame = 0;
            for (var i = 0; i < count; i++)
            {
                // Gaps are never negative, so frames cannot go backwards; without checked, an
                // overflowing sum would wrap negative and pass the end test below.
                frame = checked(frame + rd.VarInt());
                var kind = (InputEventKind)rd.Byte();
                InputEvent input = kind switch
                {
                    InputEventKind.PointerPress or InputEventKind.PointerMove or InputEventKind.PointerRelease =>
                        new InputEvent(kind, 0, new Vector2(rd.Single(), rd.Single())),
                    InputEventKind.KeyPress or InputEventKind.KeyRelease or InputEventKind.UseDevice =>
                        new InputEvent(kind, rd.Byte(), default),
                    _ => throw new FormatException("unknown event kind"),
                };
                // NaN and infinity are refused before they reach the input; key events carry a
                // zero position and pass.
                if (!float.IsFinite(input.Position.X) || !float.IsFinite(input.Position.Y)) throw new FormatException("bad position");
                // An event on the end frame itself is still accepted.
                if (frame > replay.FrameCount) { reason = "event after the end"; return null; }
                replay.Events.Add(new ReplayEvent(frame, input));
            }
            var sums = rd.VarInt();
            // Integer division: 150 frames need 2 sums, for frames 60 and 120; the state at the
            // end is stored separately.
            if (sums != replay.FrameCount / Replay.ChecksumInterval) { reason = "checksum count does not fit the length"; return null; }
            for (var i = 0; i < sums; i++) replay.Checksums.Add(rd.UInt32());
            replay.FinalChecksum = rd.UInt32();
            if (!rd.AtEnd) { reason = "trailing bytes"; return null; }
            return replay;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            reason = "damaged";
            return null;
        }
    }

    /// <summary>
    /// Reads advance _at, so keep using one variable: a copy would have its own position.
    /// </summary>
    private ref struct SpanReader(ReadOnlySpan<byte> data)
    {
        private readonly ReadOnlySpan<byte> _data = data;
        private int _at;

        public readonly bool AtEnd => _at == _data.Length;

        public ReadOnlySpan<byte> Take(int n)
        {
            // Each read passes through this bounds check, so a cut-off file throws rather than
            // yielding partial values.
            if (n < 0 || _at + n > _data.Length) throw new FormatException("truncated");
            var s = _data.Slice(_at, n);
            _at += n;
            return s;
        }

        public byte Byte() => Take(1)[0];
        public ushort UInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));
        public int Int32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));
        public uint UInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));
        public float Single() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

        /// <summary>
        /// Seven bits per byte, lowest first, with the high bit meaning more follow: AC 02 gives 44
        /// + (2 &lt;&lt; 7) = 300. Five bytes are the limit, and a result with the sign bit set is
        /// refused.
        /// </summary>
        public int VarInt()
        {
            var result = 0;
            for (var shift = 0; shift < 35; shift += 7)
            {
                var b = Byte();
                result |= (b & 0x7F) << shift;
                if ((b & 0x80) == 0)
                {
                    if (result < 0) throw new FormatException("negative");
                    return result;
                }
            }
            throw new FormatException("varint too long");
        }
    }
}
