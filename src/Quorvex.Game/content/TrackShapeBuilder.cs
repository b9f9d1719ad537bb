using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Collects coloured low-poly primitives into one mesh (vertex colours on a white material), so a
/// whole street or barrier draws in a single call.
/// </summary>
internal sealed class TrackShapeBuilder(TrackPrimitives primitives)
{
    private readonly MeshBuilder _builder = new();

    public bool IsEmpty => _builder.VertexCount == 0;

    /// <summary>An axis-aligned box of <paramref name="size"/> centred at <paramref name="centre"/>.</summary>
    public void Box(Vector3 centre, Vector3 size, Color4 colour) =>
        _builder.AddMesh(primitives.Box, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre), colour);

    /// <summary>A box turned by Euler angles in degrees.</summary>
    public void Box(Vector3 centre, Vector3 size, Vector3 euler, Color4 colour) =>
        _builder.AddMesh(primitives.Box, Place(centre, size, euler), colour);

    /// <summary>An upright cylinder; <paramref name="euler"/> tips it over.</summary>
    public void Cylinder(Vector3 centre, float radius, float height, Color4 colour, Vector3 euler = default) =>
        _builder.AddMesh(primitives.Cylinder, Place(centre, new Vector3(2f * radius, height, 2f * radius), euler), colour);

    public void Cone(Vector3 centre, float radius, float height, Color4 colour, Vector3 euler = default) =>
        _builder.AddMesh(primitives.Cone, Place(centre, new Vector3(2f * radius, height, 2f * radius), euler), colour);

    public void Sphere(Vector3 centre, Vector3 size, Color4 colour) =>
        _builder.AddMesh(primitives.Sphere, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre), colour);

    /// <summary>A wedge rising towards +z over <paramref name="size"/>.</summary>
    public void Ramp(Vector3 centre, Vector3 size, Color4 colour) =>
        _builder.AddMesh(primitives.Ramp, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre), colour);

    public Mesh ToMesh(string name) => _builder.ToMesh(name);

    private static Matrix4x4 Place(Vector3 centre, Vector3 size, Vector3 euler) =>
        Matrix4x4.CreateScale(size)
        * Matrix4x4.CreateFromQuaternion(MathUtil.Euler(euler))
        * Matrix4x4.CreateTranslation(centre);
}
