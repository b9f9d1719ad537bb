using System.Numerics;

namespace Quorvex.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Nearest solid collider along the ray. Triggers are skipped unless <paramref name="includeTriggers"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool includeTriggers = false) => throw new NotImplementedException();

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool includeTriggers = false) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, includeTriggers);

    /// <summary>Every collider along the ray, nearest first (allocates the result).</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool includeTriggers = false) => throw new NotImplementedException();

    /// <summary>Fills <paramref name="results"/> with hits, nearest first; returns how many.</summary>
    public int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All, bool includeTriggers = false) => throw new NotImplementedException();

    /// <summary>Colliders touching or inside the sphere (allocates the result). Triggers count unless excluded.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.All, bool includeTriggers = true) =>
        throw new NotImplementedException();

    /// <summary>Fills <paramref name="results"/> with colliders touching or inside the sphere; returns how many.</summary>
    public int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = Layers.All,
        bool includeTriggers = true) => throw new NotImplementedException();
}
