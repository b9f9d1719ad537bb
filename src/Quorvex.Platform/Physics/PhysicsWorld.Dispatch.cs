/*
 * Delivers the step's collision and trigger results to component handlers. Dispatch walks the
 * recorded touches, then the exits, then the trigger enters, and delivers each pair twice, once
 * from each collider's side. Receiver picks the object to notify, and the delivery methods call
 * its active components in list order. An exception from a handler is reported against its
 * component and the loop goes on to the next one.
 */
using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

// Callbacks go to the components of the rigid body's object (or of the collider's own object
// when it has no body), on both sides of a pair. Each call is guarded like the engine's hooks.
public sealed partial class PhysicsWorld
{
    private readonly Collision _collision = new();

    private void Dispatch()
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            if (!touch.IsNew) continue;
            // Contact points lie in fixed blocks parallel to _touches, so a skipped touch still
            // takes up its block: with five per touch, touch 2 owns elements 10 to 14.
            var points = _points.AsSpan(i * Collision.MaxContacts, Collision.MaxContacts);
            DeliverCollision(touch.A, touch.B, touch.Normal, touch.RelativeVelocity, points, enter: true);
            // Normal points from B towards A and the velocity is A's minus B's, so B's side needs
            // both negated: A landing on B sees normal (0, 1, 0), B sees (0, -1, 0).
            DeliverCollision(touch.B, touch.A, -touch.Normal, -touch.RelativeVelocity, points, enter: true);
        }
        for (var i = 0; i < _exits.Count; i++)
        {
            var pair = _exits[i];
            DeliverCollision(pair.A, pair.B, pair.Normal, Vector3.Zero, [], enter: false);
            DeliverCollision(pair.B, pair.A, -pair.Normal, Vector3.Zero, [], enter: false);
        }
        _exits.Clear();
        for (var i = 0; i < _triggerEnters.Count; i++)
        {
            var touch = _triggerEnters[i];
            DeliverTrigger(touch.A, touch.B);
            DeliverTrigger(touch.B, touch.A);
        }
        _triggerEnters.Clear();
    }

    /// <summary>
    /// A destroyed body falls back to the collider's own object; null means that object is
    /// destroyed too and nothing is delivered. Looked up anew for each side, so a handler that
    /// destroys the other object stops the second delivery.
    /// </summary>
    private static SceneObject? Receiver(Collider collider)
    {
        var body = collider.Body;
        var target = body is { IsDestroyed: false } ? body.GameObject : collider.GameObject;
        return target.IsDestroyed ? null : target;
    }

    private void DeliverCollision(Collider self, Collider other, Vector3 normal, Vector3 relativeVelocity,
        ReadOnlySpan<Vector3> points, bool enter)
    {
        var receiver = Receiver(self);
        if (receiver is null) return;
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            // Refilled for every handler: one may have read it and changed nothing, another may not.
            _collision.Set(self, other, other.Body, relativeVelocity);
            // Must follow Set, which empties the contacts and names the two colliders that
            // SetContacts copies into each point. Exits pass no points and so keep the empty
            // array.
            if (points.Length > 0) _collision.SetContacts(points, normal);
            try
            {
                var scope = _world.Allocations.Enabled ? _world.Allocations.Begin() : default;
                if (enter) c.OnCollisionEnter(_collision);
                else c.OnCollisionExit(_collision);
                if (_world.Allocations.Enabled) _world.Allocations.End(scope, c.GetType(), AllocationProbe.CollisionMessage, "OnCollision");
            }
            catch (Exception e)
            {
                _world.ReportException(c, enter ? "OnCollisionEnter" : "OnCollisionExit", e);
            }
        }
        _collision.Clear();
    }

    private void DeliverTrigger(Collider self, Collider other)
    {
        var receiver = Receiver(self);
        if (receiver is null) return;
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                var scope = _world.Allocations.Enabled ? _world.Allocations.Begin() : default;
                c.OnTriggerEnter(other);
                if (_world.Allocations.Enabled) _world.Allocations.End(scope, c.GetType(), AllocationProbe.TriggerMessage, "OnTriggerEnter");
            }
            catch (Exception e)
            {
                _world.ReportException(c, "OnTriggerEnter", e);
            }
        }
    }
}
