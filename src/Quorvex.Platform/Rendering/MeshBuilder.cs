using System.Numerics;

namespace Quorvex.Platform.Rendering;

/// <summary>
/// Accumulates vertices and triangles; triangles are wound from the normal they should face,
/// so callers never reason about handedness.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color4> _colors = [];
    private readonly List<int> _indices = [];
    private bool _hasColors;

    public int VertexCount => _vertices.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        _colors.Add(Color4.White);
        return _vertices.Count - 1;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color4 color)
    {
        var i = AddVertex(position, normal, uv);
        _colors[i] = color;
        _hasColors = true;
        return i;
    }

    /// <summary>Adds triangle a, b, c wound so that its front side faces <paramref name="facing"/>.</summary>
    public void AddTriangle(int a, int b, int c, Vector3 facing)
    {
        var n = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
        _indices.Add(a);
        if (Vector3.Dot(n, facing) >= 0f)
        {
            _indices.Add(b);
            _indices.Add(c);
        }
        else
        {
            _indices.Add(c);
            _indices.Add(b);
        }
    }

    /// <summary>Adds a flat quad p0..p3 (in order around its edge) facing <paramref name="normal"/>.</summary>
    public void AddQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal)
    {
        var a = AddVertex(p0, normal, new Vector2(0f, 0f));
        var b = AddVertex(p1, normal, new Vector2(1f, 0f));
        var c = AddVertex(p2, normal, new Vector2(1f, 1f));
        var d = AddVertex(p3, normal, new Vector2(0f, 1f));
        AddTriangle(a, b, c, normal);
        AddTriangle(a, c, d, normal);
    }

    /// <summary>Appends another mesh transformed by <paramref name="transform"/> (row-vector convention), tinted.</summary>
    public void AddMesh(Mesh mesh, Matrix4x4 transform, Color4 tint)
    {
        var baseIndex = _vertices.Count;
        var v = mesh.VertexSpan;
        var n = mesh.NormalSpan;
        var uv = mesh.UvSpan;
        var col = mesh.ColorSpan;
        // Normals go through the inverse transpose so non-uniform scales keep them perpendicular.
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        // A mirroring transform flips every triangle's facing; swap two corners to keep fronts out.
        var flip = transform.GetDeterminant() < 0f;
        for (var i = 0; i < v.Length; i++)
        {
            var c = col.Length > 0 ? col[i] : Color4.White;
            _vertices.Add(Vector3.Transform(v[i], transform));
            _normals.Add(SafeNormalize(Vector3.TransformNormal(n[i], normalMatrix)));
            _uvs.Add(uv[i]);
            _colors.Add(new Color4(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A));
        }
        if (col.Length > 0 || tint != Color4.White) _hasColors = true;
        var idx = mesh.IndexSpan;
        for (var i = 0; i < idx.Length; i += 3)
        {
            _indices.Add(baseIndex + idx[i]);
            _indices.Add(baseIndex + (flip ? idx[i + 2] : idx[i + 1]));
            _indices.Add(baseIndex + (flip ? idx[i + 1] : idx[i + 2]));
        }
    }

    public Mesh ToMesh(string name) =>
        new(name, [.. _vertices], [.. _normals], [.. _uvs], _hasColors ? [.. _colors] : null, [.. _indices]);

    private static Vector3 SafeNormalize(Vector3 v)
    {
        var len = v.Length();
        return len > 1e-8f ? v / len : Vector3.UnitY;
    }
}
