using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Vertices of one graphic as the renderer built them: positions in screen pixels (y up),
/// colours and texture coordinates. Reused from frame to frame; grows when needed.
/// </summary>
public sealed class UiMesh
{
    private Vector2[] _positions;
    private Color4[] _colors;
    private Vector2[] _uvs;

    /// <summary>A mesh with room for <paramref name="capacity"/> vertices before it first grows.</summary>
    public UiMesh(int capacity = 64)
    {
        capacity = Math.Max(4, capacity);
        _positions = new Vector2[capacity];
        _colors = new Color4[capacity];
        _uvs = new Vector2[capacity];
    }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public int Add(Vector2 position, Color4 color, Vector2 uv)
    {
        if (Count == _positions.Length)
        {
            var size = Count * 2;
            Array.Resize(ref _positions, size);
            Array.Resize(ref _colors, size);
            Array.Resize(ref _uvs, size);
        }
        _positions[Count] = position;
        _colors[Count] = color;
        _uvs[Count] = uv;
        return Count++;
    }

    public Vector2 GetPosition(int index) => _positions[Check(index)];

    public void SetPosition(int index, Vector2 position) => _positions[Check(index)] = position;

    public Color4 GetColor(int index) => _colors[Check(index)];

    public void SetColor(int index, Color4 color) => _colors[Check(index)] = color;

    public Vector2 GetUv(int index) => _uvs[Check(index)];

    private int Check(int index)
    {
        if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
        return index;
    }
}
