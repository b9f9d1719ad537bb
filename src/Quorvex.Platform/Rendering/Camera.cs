using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Rendering;

/// <summary>
/// A view into the world from its object's transform, looking down its local +z. The world is
/// drawn from the main camera: the first active one with <see cref="IsMain"/> set.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>Fills the screen before drawing when no sky is set.</summary>
    public Color4 ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);

    public bool IsMain { get; set; } = true;

    /// <summary>The main camera of <paramref name="world"/>, or null (walks the scene; not for hot paths).</summary>
    public static Camera? GetMain(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var found = FindMain(roots[i].Transform);
            if (found is not null) return found;
        }
        return null;
    }

    private static Camera? FindMain(Transform t)
    {
        var obj = t.GameObject;
        if (!obj.ActiveInHierarchy) return null;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Camera { Enabled: true, IsMain: true } cam) return cam;
        }
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = FindMain(t.GetChild(i));
            if (found is not null) return found;
        }
        return null;
    }
}
