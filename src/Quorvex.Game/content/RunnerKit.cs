using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Shared unit meshes and one material per colour while the runners and boards are built, so the
/// renderer batches every part of every copy together.
/// </summary>
internal sealed class RunnerKit
{
    private readonly Dictionary<Color4, Material> _materials = [];
    private readonly Dictionary<Color4, Material> _glows = [];

    public RunnerKit(World world) => World = world;

    public World World { get; }

    public Mesh Box { get; } = Mesh.Box();

    public Mesh Cylinder { get; } = Mesh.Cylinder(0.5f, 1f, 10);

    public Mesh Sphere { get; } = Mesh.Sphere(0.5f, 10, 6);

    public Mesh Cone { get; } = Mesh.Cone(0.5f, 1f, 8);

    public Material Paint(Color4 colour)
    {
        if (_materials.TryGetValue(colour, out var m)) return m;
        m = new Material("Runner") { Color = colour };
        _materials.Add(colour, m);
        return m;
    }

    /// <summary>A material that lights itself (board lights, visors, jewels).</summary>
    public Material Glow(Color4 colour)
    {
        if (_glows.TryGetValue(colour, out var m)) return m;
        m = new Material("RunnerGlow") { Color = colour, Emission = (colour * 0.8f) with { A = 1f } };
        _glows.Add(colour, m);
        return m;
    }

    /// <summary>A box part under <paramref name="bone"/>: centre, size, optional tilt in degrees.</summary>
    public SceneObject Part(Transform bone, string name, Vector3 centre, Vector3 size, Material material, Vector3? tilt = null) =>
        Shape(bone, name, Box, centre, size, material, tilt);

    public SceneObject Shape(Transform bone, string name, Mesh mesh, Vector3 centre, Vector3 size, Material material, Vector3? tilt = null)
    {
        var obj = new SceneObject(World, name, bone);
        obj.Transform.LocalPosition = centre;
        obj.Transform.LocalScale = size;
        if (tilt is { } t) obj.Transform.LocalEulerAngles = t;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return obj;
    }

    /// <summary>An empty bone at a local position.</summary>
    public Transform Bone(Transform parent, string name, Vector3 position)
    {
        var obj = new SceneObject(World, name, parent);
        obj.Transform.LocalPosition = position;
        return obj.Transform;
    }
}
