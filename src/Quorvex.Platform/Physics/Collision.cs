using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

/// <summary>
/// A contact passed to OnCollisionEnter / OnCollisionExit, seen from the receiving side: the
/// "other" members describe what was touched. The physics world reuses one instance and its
/// contact array for every callback, so a handler must copy what it needs and never keep the
/// object or its <see cref="Contacts"/> after it returns.
/// </summary>
public sealed class Collision
{
    internal const int MaxContacts = 5;

    private readonly ContactPoint[] _points = new ContactPoint[MaxContacts];
    private ContactPoint[] _contacts = [];

    internal Collision() { }

    /// <summary>The collider that was touched.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The receiving side's own collider.</summary>
    public Collider ThisCollider { get; private set; } = null!;

    /// <summary>Object of the collider that was touched.</summary>
    public SceneObject GameObject => Collider.GameObject;

    /// <summary>Transform of the collider that was touched.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>Rigid body of the collider that was touched, or null when it is static.</summary>
    public Rigidbody? Rigidbody { get; private set; }

    /// <summary>This side's velocity minus the other side's (a moving static collider counts with its transform's motion).</summary>
    public Vector3 RelativeVelocity { get; private set; }

    /// <summary>
    /// Points on the touching face in world space: the corners of the overlap area, then its
    /// centre last. Empty for OnCollisionExit.
    /// </summary>
    public ContactPoint[] Contacts => _contacts;

    public int ContactCount => _contacts.Length;

    public ContactPoint GetContact(int index) => _contacts[index];

    internal void Set(Collider self, Collider other, Rigidbody? otherBody, Vector3 relativeVelocity)
    {
        ThisCollider = self;
        Collider = other;
        Rigidbody = otherBody;
        RelativeVelocity = relativeVelocity;
        _contacts = [];
    }

    /// <summary>Fills the reused contact array; the normal points from the other side towards this one.</summary>
    internal void SetContacts(ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        for (var i = 0; i < points.Length && i < MaxContacts; i++)
            _points[i] = new ContactPoint(points[i], normal, ThisCollider, Collider);
        _contacts = _points;
    }

    internal void Clear()
    {
        ThisCollider = null!;
        Collider = null!;
        Rigidbody = null;
        _contacts = [];
    }
}
