using System.Numerics;

namespace Quorvex.Platform.Rendering;

/// <summary>
/// Triangle mesh held in CPU arrays. Many renderers may share one mesh; the desktop backend
/// uploads it once and again whenever <see cref="Version"/> moves. Front faces wind so that
/// (b − a) × (c − a) points out of the surface.
/// </summary>
public sealed partial class Mesh
{
    private Vector3[] _vertices;
    private Vector3[] _normals;
    private Vector2[] _uvs;
    private Color4[]? _colors;
    private int[] _indices;

    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uvs, Color4[]? colors, int[] indices)
    {
        Name = name;
        _vertices = vertices;
        _normals = normals;
        _uvs = uvs;
        _colors = colors;
        _indices = indices;
        Validate();
        RecalculateBounds();
    }

    public string Name { get; set; }

    public IReadOnlyList<Vector3> Vertices => _vertices;
    public IReadOnlyList<Vector3> Normals => _normals;
    public IReadOnlyList<Vector2> Uvs => _uvs;

    /// <summary>Per-vertex colours multiplied with the material colour; null means white.</summary>
    public IReadOnlyList<Color4>? Colors => _colors;

    public IReadOnlyList<int> Indices => _indices;

    public int VertexCount => _vertices.Length;
    public int TriangleCount => _indices.Length / 3;

    /// <summary>Bumped by every change so uploaded copies know to refresh.</summary>
    public int Version { get; private set; }

    /// <summary>Axis-aligned bounds in the mesh's own space.</summary>
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }

    /// <summary>Direct access to the arrays for the backend's upload (no copies).</summary>
    public ReadOnlySpan<Vector3> VertexSpan => _vertices;
    public ReadOnlySpan<Vector3> NormalSpan => _normals;
    public ReadOnlySpan<Vector2> UvSpan => _uvs;
    public ReadOnlySpan<Color4> ColorSpan => _colors;
    public ReadOnlySpan<int> IndexSpan => _indices;

    /// <summary>Replaces the whole geometry.</summary>
    public void SetData(Vector3[] vertices, Vector3[] normals, Vector2[] uvs, Color4[]? colors, int[] indices)
    {
        _vertices = vertices;
        _normals = normals;
        _uvs = uvs;
        _colors = colors;
        _indices = indices;
        Validate();
        RecalculateBounds();
        Version++;
    }

    /// <summary>Replaces the vertex colours (same length as the vertices, or null).</summary>
    public void SetColors(Color4[]? colors)
    {
        if (colors is not null && colors.Length != _vertices.Length)
            throw new ArgumentException("One colour per vertex is needed.", nameof(colors));
        _colors = colors;
        Version++;
    }

    private void Validate()
    {
        var n = _vertices.Length;
        if (_normals.Length != n || _uvs.Length != n || (_colors is not null && _colors.Length != n))
            throw new ArgumentException($"Mesh {Name}: normals, uvs and colours need one entry per vertex.");
        if (_indices.Length % 3 != 0)
            throw new ArgumentException($"Mesh {Name}: index count is not a multiple of three.");
        for (var i = 0; i < _indices.Length; i++)
        {
            if ((uint)_indices[i] >= (uint)n)
                throw new ArgumentException($"Mesh {Name}: index {_indices[i]} is outside the {n} vertices.");
        }
    }

    private void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            BoundsMin = BoundsMax = Vector3.Zero;
            return;
        }
        var min = _vertices[0];
        var max = min;
        for (var i = 1; i < _vertices.Length; i++)
        {
            min = Vector3.Min(min, _vertices[i]);
            max = Vector3.Max(max, _vertices[i]);
        }
        BoundsMin = min;
        BoundsMax = max;
    }

    /// <summary>A mesh from caller-made arrays; colours may be null.</summary>
    public static Mesh Custom(Vector3[] vertices, Vector3[] normals, Vector2[] uvs, Color4[]? colors, int[] indices, string name = "Custom") =>
        new(name, vertices, normals, uvs, colors, indices);

    public override string ToString() => $"Mesh({Name}, {VertexCount} vertices)";
}
