using System.Collections.Concurrent;
using System.Numerics;
using Quorvex.Platform.Rendering;
using Raylib_cs;
using Mesh = Quorvex.Platform.Rendering.Mesh;

namespace Quorvex.Desktop.Rendering;

/// <summary>
/// GPU copies of meshes and textures keyed by the engine objects; refreshed on version change and
/// dropped after a while unused so pooled-away content does not pin memory.
/// </summary>
internal sealed unsafe class GpuCache : IDisposable
{
    private const int EvictAfterFrames = 900;
    // Cut copies cost milliseconds to rebuild, and pooled chunks come back: keep them longer.
    private const int EvictCutAfterFrames = 18000;
    private const float SliceLength = 8f;
    private const int MaxSlices = 48;
    // How far ahead of need the next finer copy is asked for: a few seconds of travel at top speed.
    private const float PrefetchAhead = 60f;

    // Tables are sized for a long session up front: growing one mid-run is an allocation in a frame.
    private readonly Dictionary<Mesh, GpuMesh> _meshes = new(4096, ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture, GpuTexture> _textures = new(1024, ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SlicedKey, GpuMesh> _sliced = new(4096);
    private readonly List<SlicedKey> _staleSliced = new(1024);
    private readonly HashSet<SlicedKey> _cutting = new(1024);
    private readonly HashSet<SlicedKey> _failed = new(256);
    private readonly ConcurrentQueue<CutResult> _cutDone = new();
    private readonly ConcurrentQueue<CutRequest> _cutRequests = new();
    private readonly SemaphoreSlim _cutSignal = new(0);
    private Thread[]? _workers;
    private volatile bool _stopping;
    private readonly List<Mesh> _staleMeshes = new(1024);
    // Wrappers of evicted meshes, reused when a mesh comes back into view.
    private readonly Stack<GpuMesh> _spare = new(1024);
    // Retired this frame: a draw already queued may still name them, so they are reused from the next frame on.
    private readonly List<GpuMesh> _retiring = new(1024);
    private readonly List<Texture> _staleTextures = new(256);
    private readonly bool _mipmaps;
    private int _frame;

    // Meshes first seen in play (chunk copies, cut copies) take these instead of new wrappers.
    private const int PreparedWrappers = 2048;

    public GpuCache(bool mipmaps)
    {
        _mipmaps = mipmaps;
        for (var i = 0; i < PreparedWrappers; i++) _spare.Push(new GpuMesh());
    }

    public int MeshCount => _meshes.Count;

    public void BeginFrame()
    {
        _frame++;
        for (var i = 0; i < _retiring.Count; i++) _spare.Push(_retiring[i]);
        _retiring.Clear();
        CollectCuts();
        if (_frame % 300 == 0) Sweep();
    }

    public GpuMesh GetMesh(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = Rent(mesh);
            _meshes.Add(mesh, gpu);
        }
        else
        {
            gpu.Refresh();
        }
        gpu.LastUsedFrame = _frame;
        return gpu;
    }

    /// <summary>
    /// The mesh as drawn under <paramref name="model"/>: objects stretched far enough along the
    /// view's ground direction for the bend to show get a copy cut along it, at the cut length
    /// <paramref name="plan"/> asks for at the object's distance (its nearest part
    /// <paramref name="nearDistance"/> ahead, its farthest <paramref name="farDistance"/>). The bend
    /// only depends on distance along that direction, so the other axes stay whole. Copies are cut on
    /// worker threads, never on this one: the finer copy an approaching object will need is asked for
    /// ahead of time, and until a copy is ready the nearest ready one (or the whole mesh) stands in.
    /// </summary>
    public GpuMesh GetMesh(Mesh mesh, in Matrix4x4 model, Vector2 flatForward, float nearDistance, float farDistance, in CutPlan plan)
    {
        var level = plan.LevelFor(nearDistance, farDistance);
        if (level < 0) return GetMesh(mesh);
        var size = mesh.BoundsMax - mesh.BoundsMin;
        var wanted = SliceCounts(size, model, flatForward, CutPlan.Lengths[level]);
        if (wanted == (1, 1, 1)) return GetMesh(mesh);
        // Prefetch: the copy this object will want a little closer.
        var soon = plan.LevelFor(nearDistance - PrefetchAhead, farDistance - PrefetchAhead);
        if (soon >= 0 && soon < level)
        {
            var next = SliceCounts(size, model, flatForward, CutPlan.Lengths[soon]);
            if (next != (1, 1, 1)) Request(mesh, next);
        }
        if (Ready(mesh, wanted) is { } ready) return ready;
        Request(mesh, wanted);
        // Finer copies look right too; coarser ones are the closest thing until the wanted one lands.
        for (var l = level - 1; l >= 0; l--)
            if (Ready(mesh, SliceCounts(size, model, flatForward, CutPlan.Lengths[l])) is { } finer) return finer;
        for (var l = level + 1; l < CutPlan.Lengths.Length; l++)
        {
            var counts = SliceCounts(size, model, flatForward, CutPlan.Lengths[l]);
            if (counts == (1, 1, 1)) break;
            if (Ready(mesh, counts) is { } coarser) return coarser;
        }
        return GetMesh(mesh);
    }

    private GpuMesh? Ready(Mesh mesh, (int X, int Y, int Z) counts)
    {
        var key = new SlicedKey(mesh, counts.X, counts.Y, counts.Z);
        if (!_sliced.TryGetValue(key, out var gpu)) return null;
        if (gpu.Version != mesh.Version)
        {
            Retire(gpu);
            _sliced.Remove(key);
            return null;
        }
        gpu.LastUsedFrame = _frame;
        return gpu;
    }

    private void Request(Mesh mesh, (int X, int Y, int Z) counts)
    {
        var key = new SlicedKey(mesh, counts.X, counts.Y, counts.Z);
        if (_failed.Contains(key) || _cutting.Contains(key)) return;
        if (_sliced.TryGetValue(key, out var gpu) && gpu.Version == mesh.Version) return;
        _cutting.Add(key);
        StartCut(key, mesh.Version);
    }

    // Worker threads that live as long as the cache: a request is a struct in a queue, not a new task.
    private void StartCut(SlicedKey key, int version)
    {
        if (_workers is null)
        {
            _workers = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, 2)];
            for (var i = 0; i < _workers.Length; i++)
            {
                _workers[i] = new Thread(CutLoop) { IsBackground = true, Name = "Mesh cuts" };
                _workers[i].Start();
            }
        }
        _cutRequests.Enqueue(new CutRequest(key, version));
        _cutSignal.Release();
    }

    private void CutLoop()
    {
        while (true)
        {
            _cutSignal.Wait();
            if (_stopping) return;
            if (!_cutRequests.TryDequeue(out var request)) continue;
            var key = request.Key;
            try
            {
                var (geometry, slabs) = Cut(key.Mesh, key.X, key.Y, key.Z);
                _cutDone.Enqueue(new CutResult(key, request.Version, geometry, slabs));
            }
            catch (Exception)
            {
                // A mesh changed under the worker or was malformed: it is drawn whole from now on.
                _cutDone.Enqueue(new CutResult(key, request.Version, null, null));
            }
        }
    }

    // Finished worker cuts go to the GPU here, on the render thread.
    private void CollectCuts()
    {
        while (_cutDone.TryDequeue(out var result))
        {
            _cutting.Remove(result.Key);
            if (result.Geometry is null)
            {
                _failed.Add(result.Key);
                continue;
            }
            if (result.Version != result.Key.Mesh.Version) continue;
            if (_sliced.TryGetValue(result.Key, out var old)) Retire(old);
            _sliced[result.Key] = Rent(result.Key.Mesh, result.Geometry, result.Slabs);
        }
    }

    private GpuMesh Rent(Mesh mesh)
    {
        if (!_spare.TryPop(out var gpu)) return new GpuMesh(mesh);
        gpu.Load(mesh);
        return gpu;
    }

    private GpuMesh Rent(Mesh source, Mesh geometry, MeshSlab[]? slabs)
    {
        GpuMesh gpu;
        if (_spare.TryPop(out var spare))
        {
            spare.Load(source, geometry, slabs);
            gpu = spare;
        }
        else gpu = new GpuMesh(source, geometry, slabs);
        gpu.LastUsedFrame = _frame;
        return gpu;
    }

    private void Retire(GpuMesh gpu)
    {
        gpu.Dispose();
        _retiring.Add(gpu);
    }

    private static (Mesh Geometry, MeshSlab[]? Slabs) Cut(Mesh mesh, int sx, int sy, int sz)
    {
        var sliced = MeshSlicer.Slice(mesh, sx, sy, sz);
        // Cut along one axis only (the usual case): keep the slabs apart for finer culling.
        var axis = sx > 1 ? (sy == 1 && sz == 1 ? 0 : -1) : sy > 1 ? (sz == 1 ? 1 : -1) : 2;
        if (axis < 0) return (sliced, null);
        var slices = axis == 0 ? sx : axis == 1 ? sy : sz;
        var sorted = SlabSorter.Sort(sliced, axis, slices, out var slabs);
        return (sorted, slabs);
    }

    /// <summary>
    /// Cuts per local axis: its length along the world axis nearest the view's ground direction
    /// (snapped so a swaying camera does not ask for new copies every frame).
    /// </summary>
    internal static (int X, int Y, int Z) SliceCounts(Vector3 size, in Matrix4x4 model, Vector2 flatForward, float length = SliceLength)
    {
        var alongZ = MathF.Abs(flatForward.Y) >= MathF.Abs(flatForward.X);
        var x = alongZ ? model.M13 : model.M11;
        var y = alongZ ? model.M23 : model.M21;
        var z = alongZ ? model.M33 : model.M31;
        return (Slices(size.X * MathF.Abs(x), length), Slices(size.Y * MathF.Abs(y), length), Slices(size.Z * MathF.Abs(z), length));
    }

    private static int Slices(float extent, float length) =>
        extent <= length * 1.5f ? 1 : Math.Min(MaxSlices, (int)MathF.Ceiling(extent / length));

    /// <summary>The GPU texture for <paramref name="texture"/>, uploading on first use and on change.</summary>
    public Texture2D GetTexture(Texture texture)
    {
        if (_textures.TryGetValue(texture, out var gpu))
        {
            if (gpu.Version != texture.Version)
            {
                fixed (byte* p = texture.Pixels) Raylib.UpdateTexture(gpu.Handle, p);
                if (_mipmaps) Raylib.GenTextureMipmaps(ref gpu.Handle);
                gpu.Version = texture.Version;
            }
            gpu.LastUsedFrame = _frame;
            return gpu.Handle;
        }
        var handle = Upload(texture);
        _textures.Add(texture, new GpuTexture { Handle = handle, Version = texture.Version, LastUsedFrame = _frame });
        return handle;
    }

    private Texture2D Upload(Texture texture)
    {
        var handle = TextureUpload.ToGpu(texture);
        if (_mipmaps)
        {
            Raylib.GenTextureMipmaps(ref handle);
            Raylib.SetTextureFilter(handle, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(handle, TextureWrap.Repeat);
        }
        else
        {
            Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
        }
        return handle;
    }

    private void Sweep()
    {
        foreach (var (mesh, gpu) in _meshes)
        {
            if (_frame - gpu.LastUsedFrame > EvictAfterFrames) _staleMeshes.Add(mesh);
        }
        for (var i = 0; i < _staleMeshes.Count; i++)
        {
            Retire(_meshes[_staleMeshes[i]]);
            _meshes.Remove(_staleMeshes[i]);
        }
        _staleMeshes.Clear();
        foreach (var (key, gpu) in _sliced)
        {
            if (_frame - gpu.LastUsedFrame > EvictCutAfterFrames) _staleSliced.Add(key);
        }
        for (var i = 0; i < _staleSliced.Count; i++)
        {
            Retire(_sliced[_staleSliced[i]]);
            _sliced.Remove(_staleSliced[i]);
        }
        _staleSliced.Clear();
        foreach (var (texture, gpu) in _textures)
        {
            if (_frame - gpu.LastUsedFrame > EvictAfterFrames) _staleTextures.Add(texture);
        }
        for (var i = 0; i < _staleTextures.Count; i++)
        {
            Raylib.UnloadTexture(_textures[_staleTextures[i]].Handle);
            _textures.Remove(_staleTextures[i]);
        }
        _staleTextures.Clear();
    }

    public void Dispose()
    {
        _stopping = true;
        if (_workers is not null) _cutSignal.Release(_workers.Length);
        foreach (var gpu in _meshes.Values) gpu.Dispose();
        _meshes.Clear();
        foreach (var gpu in _sliced.Values) gpu.Dispose();
        _sliced.Clear();
        foreach (var gpu in _textures.Values) Raylib.UnloadTexture(gpu.Handle);
        _textures.Clear();
    }

    private readonly record struct SlicedKey(Mesh Mesh, int X, int Y, int Z);

    private readonly record struct CutRequest(SlicedKey Key, int Version);

    private sealed record CutResult(SlicedKey Key, int Version, Mesh? Geometry, MeshSlab[]? Slabs);

    private sealed class GpuTexture
    {
        public Texture2D Handle;
        public int Version;
        public int LastUsedFrame;
    }
}
