/*
 * Turns each frame's length into a whole number of samples, has the mixer render them in chunks
 * and appends them as 16-bit values. The constructor writes a header with zero data size to
 * reserve its 44 bytes, and Pump adds samples behind it. Dispose then rewinds and overwrites that
 * header from the running count, so until then the header describes an empty file.
 */
using System.Buffers.Binary;

namespace Quorvex.Platform.Audio;

/// <summary>
/// Writes the mix to a 16-bit mono wave file, one frame's worth of samples after every frame, so the
/// file lines up with the game's own time (frame n starts at n × frame length). The sizes in the
/// header are filled in when the output is disposed.
/// </summary>
public sealed class WavFileOutput : IAudioOutput
{
    private const int HeaderBytes = 44;
    private const int Chunk = 2048;

    private readonly FileStream _file;
    private readonly float[] _mix = new float[Chunk];
    private readonly byte[] _bytes = new byte[Chunk * 2];
    /// <summary>
    /// Fraction of a sample carried to the next frame: 0.25 owed plus 800.5 writes 800 and keeps
    /// 0.75. Without it the file would fall behind game time.
    /// </summary>
    private double _owed;
    private long _samples;
    private bool _disposed;

    public WavFileOutput(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 1 << 16);
        WriteHeader(0);
    }

    public long SamplesWritten => _samples;

    public void Pump(AudioMixer mixer, float frameSeconds)
    {
        // The negated test also turns away NaN, which would otherwise stay in _owed for good.
        if (_disposed || !(frameSeconds > 0f)) return;
        _owed += frameSeconds * (double)AudioMixer.OutputRate;
        var count = (long)_owed;
        _owed -= count;
        while (count > 0)
        {
            var n = (int)Math.Min(count, Chunk);
            var mix = _mix.AsSpan(0, n);
            mixer.Render(mix);
            for (var i = 0; i < n; i++)
            {
                // Clamping first keeps loud mixes from overflowing the cast; the range becomes
                // -32767 to 32767.
                var s = (short)MathF.Round(Math.Clamp(mix[i], -1f, 1f) * short.MaxValue);
                BinaryPrimitives.WriteInt16LittleEndian(_bytes.AsSpan(i * 2), s);
            }
            _file.Write(_bytes, 0, n * 2);
            _samples += n;
            count -= n;
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _file.Position = 0;
        WriteHeader(_samples);
        _file.Dispose();
    }

    private void WriteHeader(long samples)
    {
        // Two bytes per sample, capped so that adding the header size below cannot overflow 32
        // bits.
        var data = (uint)Math.Min(uint.MaxValue - HeaderBytes, samples * 2);
        Span<byte> h = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(h);
        // The RIFF size leaves out its own first 8 bytes: 100 samples give 200 + 36 = 236.
        BinaryPrimitives.WriteUInt32LittleEndian(h[4..], data + HeaderBytes - 8);
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h[20..], 1); // PCM
        BinaryPrimitives.WriteUInt16LittleEndian(h[22..], 1); // mono
        BinaryPrimitives.WriteUInt32LittleEndian(h[24..], AudioMixer.OutputRate);
        BinaryPrimitives.WriteUInt32LittleEndian(h[28..], AudioMixer.OutputRate * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(h[32..], 2);
        BinaryPrimitives.WriteUInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[40..], data);
        _file.Write(h);
    }
}
