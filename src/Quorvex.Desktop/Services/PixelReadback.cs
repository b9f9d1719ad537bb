using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvex.Desktop.Services;

/// <summary>
/// Reads the drawn frame into pixel buffer objects on the GPU and maps each one a few frames
/// later, when the copy is long done, so reading the screen never waits for the GPU. Uses the GL
/// entry points the window library has already loaded.
/// </summary>
internal sealed unsafe class PixelReadback : IDisposable
{
    public const int Slots = 3;
    private const int PixelPackBuffer = 0x88EB;
    private const int StreamRead = 0x88E1;
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;
    private const int MapRead = 0x0001;

    private readonly delegate* unmanaged<int, uint*, void> _genBuffers;
    private readonly delegate* unmanaged<int, uint*, void> _deleteBuffers;
    private readonly delegate* unmanaged<int, uint, void> _bindBuffer;
    private readonly delegate* unmanaged<int, nint, void*, int, void> _bufferData;
    private readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> _readPixels;
    private readonly delegate* unmanaged<int, nint, nint, int, void*> _mapBufferRange;
    private readonly delegate* unmanaged<int, byte> _unmapBuffer;
    private readonly uint[] _buffers = new uint[Slots];
    private readonly bool[] _filled = new bool[Slots];
    private int _next;
    private int _width;
    private int _height;

    private PixelReadback(nint library)
    {
        _genBuffers = (delegate* unmanaged<int, uint*, void>)Entry(library, "glad_glGenBuffers");
        _deleteBuffers = (delegate* unmanaged<int, uint*, void>)Entry(library, "glad_glDeleteBuffers");
        _bindBuffer = (delegate* unmanaged<int, uint, void>)Entry(library, "glad_glBindBuffer");
        _bufferData = (delegate* unmanaged<int, nint, void*, int, void>)Entry(library, "glad_glBufferData");
        _readPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Entry(library, "glad_glReadPixels");
        _mapBufferRange = (delegate* unmanaged<int, nint, nint, int, void*>)Entry(library, "glad_glMapBufferRange");
        _unmapBuffer = (delegate* unmanaged<int, byte>)Entry(library, "glad_glUnmapBuffer");
    }

    /// <summary>A reader over the window's GL context, or null when the entry points are not there.</summary>
    public static PixelReadback? TryCreate()
    {
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var reader = new PixelReadback(library);
            return reader.IsComplete ? reader : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    private bool IsComplete => _genBuffers != null && _deleteBuffers != null && _bindBuffer != null && _bufferData != null && _readPixels != null
        && _mapBufferRange != null && _unmapBuffer != null;

    public int Width => _width;

    public int Height => _height;

    /// <summary>Bytes of one frame (RGBA, rows bottom-up).</summary>
    public int FrameBytes => _width * _height * 4;

    /// <summary>Starts the copy of the frame just drawn; <see cref="TryCollect"/> hands out the oldest one in flight.</summary>
    public void Issue(int width, int height)
    {
        if (width != _width || height != _height || _buffers[0] == 0) Allocate(width, height);
        var slot = _next;
        _bindBuffer(PixelPackBuffer, _buffers[slot]);
        _readPixels(0, 0, width, height, Rgba, UnsignedByte, null);
        _bindBuffer(PixelPackBuffer, 0);
        _filled[slot] = true;
        _next = (slot + 1) % Slots;
    }

    /// <summary>Copies the oldest frame in flight (issued <see cref="Slots"/> − 1 frames ago) into <paramref name="destination"/>.</summary>
    public bool TryCollect(Span<byte> destination)
    {
        var slot = _next;
        if (!_filled[slot] || destination.Length < FrameBytes) return false;
        _filled[slot] = false;
        _bindBuffer(PixelPackBuffer, _buffers[slot]);
        var mapped = _mapBufferRange(PixelPackBuffer, 0, FrameBytes, MapRead);
        var ok = mapped != null;
        if (ok) new ReadOnlySpan<byte>(mapped, FrameBytes).CopyTo(destination);
        _unmapBuffer(PixelPackBuffer);
        _bindBuffer(PixelPackBuffer, 0);
        return ok;
    }

    /// <summary>Forgets frames in flight (after a pause, they are no longer wanted).</summary>
    public void Drop() => Array.Clear(_filled);

    public void Dispose()
    {
        if (_buffers[0] == 0) return;
        fixed (uint* ids = _buffers) _deleteBuffers(Slots, ids);
        Array.Clear(_buffers);
    }

    private void Allocate(int width, int height)
    {
        Dispose();
        _width = width;
        _height = height;
        fixed (uint* ids = _buffers) _genBuffers(Slots, ids);
        for (var i = 0; i < Slots; i++)
        {
            _bindBuffer(PixelPackBuffer, _buffers[i]);
            _bufferData(PixelPackBuffer, (nint)width * height * 4, null, StreamRead);
            _filled[i] = false;
        }
        _bindBuffer(PixelPackBuffer, 0);
        _next = 0;
    }

    private static void* Entry(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var address) ? *(void**)address : null;
}
