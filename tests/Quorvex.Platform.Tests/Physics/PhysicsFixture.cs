using System.Numerics;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Physics;

/// <summary>What a contact looked like, copied out of the reused Collision; Local is the last point in this collider's object space then.</summary>
internal readonly record struct ContactRecord(string Other, string This, Vector3 LastPoint, Vector3 Local, Vector3 Normal, int Count);

internal sealed class ContactLog : Component
{
    public readonly List<ContactRecord> Enters = [];
    public readonly List<ContactRecord> Exits = [];
    public readonly List<string> Triggers = [];

    public override void OnCollisionEnter(Collision collision) => Enters.Add(Copy(collision));
    public override void OnCollisionExit(Collision collision) => Exits.Add(Copy(collision));
    public override void OnTriggerEnter(Collider other) => Triggers.Add(other.GameObject.Name);

    private static ContactRecord Copy(Collision c) => new(
        c.GameObject.Name,
        c.ThisCollider.GameObject.Name,
        c.ContactCount > 0 ? c.Contacts[^1].Point : default,
        c.ContactCount > 0 ? c.ThisCollider.Transform.InverseTransformPoint(c.Contacts[^1].Point) : default,
        c.ContactCount > 0 ? c.Contacts[^1].Normal : default,
        c.ContactCount);
}

/// <summary>Moves its object every fixed step, as the track moves its chunks.</summary>
internal sealed class StepMover : Component
{
    public Vector3 PerStep;
    public override void FixedUpdate() => Transform.LocalPosition += PerStep;
}

/// <summary>A world with helpers for boxes and a runner-like body.</summary>
internal sealed class PhysicsFixture
{
    public const float Step = 0.02f;

    public readonly World World = new();

    public PhysicsWorld Physics => World.Physics;

    public SceneObject Box(string name, Vector3 position, Vector3 scale, Transform? parent = null, bool trigger = false, int layer = 0)
    {
        var obj = new SceneObject(World, name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        obj.Layer = layer;
        obj.AddComponent<BoxCollider>().IsTrigger = trigger;
        return obj;
    }

    /// <summary>
    /// A body shaped like the runner: the rigid body and the log on the root, the unit box on a
    /// child "myCollider" scaled 0.8 × 2 × 0.8 with its feet at the root.
    /// </summary>
    public Runner AddRunner(Vector3 position, bool gravity = true, bool kinematic = false, int layer = TestLayers.Hero)
    {
        var root = new SceneObject(World, "hero");
        root.Transform.LocalPosition = position;
        root.Layer = layer;
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = gravity;
        body.IsKinematic = kinematic;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var log = root.AddComponent<ContactLog>();
        var collider = Box("myCollider", new Vector3(0f, 1f, 0f), new Vector3(0.8f, 2f, 0.8f), root.Transform, layer: layer);
        return new Runner(root, collider, body, log, collider.AddComponent<ContactLog>());
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) World.Frame(Step);
    }
}

internal sealed record Runner(SceneObject Root, SceneObject Collider, Rigidbody Body, ContactLog Log, ContactLog ChildLog)
{
    public Vector3 Position => Root.Transform.Position;
}
