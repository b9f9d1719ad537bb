using System.Runtime.InteropServices;
using Quorvex.Desktop.Rendering;
using Quorvex.Platform.Rendering;
using Raylib_cs;

namespace Quorvex.Desktop.Ui;

/// <summary>
/// GPU copies of the pictures interface sprites use, keyed by the texture object: uploaded on first
/// use, uploaded again when its version moves, and dropped after a while unused (pictures of
/// destroyed elements, replaced avatars).
/// </summary>
internal sealed unsafe class UiTextureCache : IDisposable
{
    private const int SweepEvery = 300;
    private const int EvictAfter = 1800;

    // Sized for a long session up front: growing either mid-run is an allocation in a frame.
    private readonly Dictionary<Texture, Entry> _entries = new(1024, ReferenceEqualityComparer.Instance);
    private readonly List<Texture> _stale = new(256);
    private int _frame;

    public int Count => _entries.Count;

    public void BeginFrame()
    {
        _frame++;
        if (_frame % SweepEvery == 0) Sweep();
    }

    /// <summary>The GL texture id for <paramref name="texture"/>; the default white texture for none or a failed upload.</summary>
    public uint GetId(Texture? texture)
    {
        if (texture is null) return Rlgl.GetTextureIdDefault();
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, texture, out var exists);
        if (!exists)
        {
            entry.Handle = Upload(texture);
            entry.Version = texture.Version;
        }
        else if (entry.Version != texture.Version)
        {
            if (entry.Handle.Id != 0)
            {
                fixed (byte* p = texture.Pixels) Raylib.UpdateTexture(entry.Handle, p);
            }
            entry.Version = texture.Version;
        }
        entry.LastUsed = _frame;
        return entry.Handle.Id != 0 ? entry.Handle.Id : Rlgl.GetTextureIdDefault();
    }

    private static Texture2D Upload(Texture texture)
    {
        var handle = TextureUpload.ToGpu(texture);
        if (handle.Id != 0)
        {
            Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
        }
        return handle;
    }

    private void Sweep()
    {
        foreach (var (texture, entry) in _entries)
        {
            // More than the list holds wait for the next sweep.
            if (_frame - entry.LastUsed > EvictAfter && _stale.Count < _stale.Capacity) _stale.Add(texture);
        }
        for (var i = 0; i < _stale.Count; i++)
        {
            if (_entries.Remove(_stale[i], out var entry) && entry.Handle.Id != 0) Raylib.UnloadTexture(entry.Handle);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var (_, entry) in _entries)
        {
            if (entry.Handle.Id != 0) Raylib.UnloadTexture(entry.Handle);
        }
        _entries.Clear();
    }

    private struct Entry
    {
        public Texture2D Handle;
        public int Version;
        public int LastUsed;
    }
}
