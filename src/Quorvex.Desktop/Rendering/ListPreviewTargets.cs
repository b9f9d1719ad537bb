using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;
using Raylib_cs;
using Image = Quorvex.Platform.Ui.Image;
using Transform = Quorvex.Platform.Scene.Transform;

namespace Quorvex.Desktop.Rendering;

/// <summary>
/// The render targets the list previews are drawn into, one per list picture, and the swap of a
/// picture's texture for its target when the interface draws it.
/// </summary>
internal sealed class ListPreviewTargets : IDisposable
{
    public const int Size = 192;
    // A target no picture asked for in this many frames is given back.
    private const int DropAfter = 600;

    private readonly Dictionary<Image, Entry> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<Image> _stale = [];
    private int _frame;

    public int Count => _targets.Count;

    public void BeginFrame()
    {
        _frame++;
        if (_frame % DropAfter != 0) return;
        foreach (var (image, entry) in _targets)
        {
            if (_frame - entry.LastDrawn > DropAfter) _stale.Add(image);
        }
        for (var i = 0; i < _stale.Count; i++)
        {
            Raylib.UnloadRenderTexture(_targets[_stale[i]].Target);
            _targets.Remove(_stale[i]);
        }
        _stale.Clear();
    }

    /// <summary>The target for <paramref name="image"/>, made the first time; marked as drawn this frame.</summary>
    public RenderTexture2D TargetFor(Image image)
    {
        if (!_targets.TryGetValue(image, out var entry))
        {
            entry.Target = Raylib.LoadRenderTexture(Size, Size);
            Raylib.SetTextureFilter(entry.Target.Texture, TextureFilter.Bilinear);
        }
        entry.LastDrawn = _frame;
        _targets[image] = entry;
        return entry.Target;
    }

    /// <summary>
    /// When <paramref name="image"/> shows a preview drawn this frame: its texture id, with the
    /// mesh's texture coordinates spread over the target (flipped, as targets are stored bottom up).
    /// </summary>
    public bool TryApply(Image image, UiMesh mesh, out uint textureId)
    {
        textureId = 0;
        if (!_targets.TryGetValue(image, out var entry) || entry.LastDrawn != _frame || entry.Target.Id == 0 || mesh.Count is 0 or > 16) return false;
        Span<Vector2> positions = stackalloc Vector2[mesh.Count];
        Span<Color4> colors = stackalloc Color4[mesh.Count];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < mesh.Count; i++)
        {
            positions[i] = mesh.GetPosition(i);
            colors[i] = mesh.GetColor(i);
            min = Vector2.Min(min, positions[i]);
            max = Vector2.Max(max, positions[i]);
        }
        var size = Vector2.Max(max - min, new Vector2(1e-3f));
        var count = mesh.Count;
        mesh.Clear();
        for (var i = 0; i < count; i++)
        {
            var t = (positions[i] - min) / size;
            mesh.Add(positions[i], colors[i], new Vector2(t.X, FlipV ? 1f - t.Y : t.Y));
        }
        textureId = entry.Target.Texture.Id;
        return true;
    }

    // Whether the interface's y runs opposite to the target's rows.
    private const bool FlipV = false;

    public void Dispose()
    {
        foreach (var entry in _targets.Values) Raylib.UnloadRenderTexture(entry.Target);
        _targets.Clear();
    }

    private struct Entry
    {
        public RenderTexture2D Target;
        public int LastDrawn;
    }
}
