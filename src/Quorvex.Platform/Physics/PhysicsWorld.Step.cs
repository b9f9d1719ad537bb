/*
 * Advances the simulation by one fixed step and works out which pairs began or stopped touching.
 * Bodies are integrated first, then solid pairs are separated, those from the last step before new
 * ones, and only then are triggers tested against the corrected boxes. _contacts and _triggers
 * carry pairs from step to step, and a pair whose Stamp differs from _stamp did not touch this
 * time. The _touches, _triggerEnters and _exits lists hold one step's results for Dispatch.
 * Transforms and _boxes must move together, because later pairs in the same step read the boxes.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvex.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<int> _bodyColliders = [];
    private readonly Dictionary<long, PairState> _contacts = [];
    private readonly Dictionary<long, PairState> _triggers = [];
    /// <summary>
    /// Pair keys already handled in the current pass, so a pair reached from both of its colliders
    /// is tested once.
    /// </summary>
    private readonly HashSet<long> _processed = [];
    private readonly List<long> _pairScratch = [];
    private readonly List<Touch> _touches = [];
    private readonly List<Touch> _triggerEnters = [];
    private readonly List<PairState> _exits = [];
    /// <summary>
    /// Block i, MaxContacts long, belongs to _touches[i].
    /// </summary>
    private Vector3[] _points = new Vector3[16 * Collision.MaxContacts];
    private int _stamp;
    /// <summary>
    /// Starts above zero because QueryMargin divides by it and may run before the first step.
    /// </summary>
    private float _stepDt = 0.02f;

    /// <summary>
    /// One fixed step: read every collider's world box from its transform, move dynamic bodies,
    /// push them out of what they ran into (sweeping the step's motion so nothing thin is
    /// skipped), then report contacts and trigger entries.
    /// </summary>
    internal void Step(float dt)
    {
        // Written as a negation so that NaN is refused along with zero and negative values.
        if (!(dt > 0f)) return;
        _stepDt = dt;
        _stamp++;
        BeginStep();
        Integrate(dt);
        SortKeys();

        _touches.Clear();
        _triggerEnters.Clear();
        _processed.Clear();
        // Known pairs go first because they have a previous normal to hand to the solver; the keys
        // they leave in _processed keep the next pass from testing them again.
        ResolveKnownContacts();
        ResolveNewContacts();
        // The solid pass also records keys of pairs with a trigger in them before TryContact turns
        // them away. Without this clear, FindTriggers would skip those pairs.
        _processed.Clear();
        FindTriggers();
        CollectEnds();
        BuildContactPoints();

        Dispatch();
    }

    private void Integrate(float dt)
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var acceleration = body.PendingAcceleration;
            // Cleared before the kinematic and sleeping check, so acceleration doesn't pile up on
            // a body that isn't integrated.
            body.PendingAcceleration = Vector3.Zero;
            if (body.IsKinematic || body.IsSleeping) continue;
            if (body.UseGravity) acceleration += Gravity;
            var velocity = Freeze(body.Velocity + acceleration * dt, body.Constraints);
            body.SetVelocityRaw(velocity);
            // Uses the velocity just updated, not the old one. From rest with an acceleration of
            // -10 and dt 0.02, velocity becomes -0.2 and the body moves -0.004 in this same step.
            var move = velocity * dt;
            if (move != Vector3.Zero) ShiftBody(body, move);
        }
    }

    /// <summary>Moves a body's object and the boxes of all its colliders.</summary>
    private void ShiftBody(Rigidbody body, Vector3 move)
    {
        var t = body.Transform;
        t.Position += move;
        for (var i = 0; i < _bodyColliders.Count; i++)
        {
            var slot = _bodyColliders[i];
            // The boxes were built before integration, so they are shifted by hand to stay with
            // the transform.
            if (_cache[slot].Body == body) _boxes[slot].Translate(move);
        }
    }

    private void ResolveKnownContacts()
    {
        _pairScratch.Clear();
        // Keys are copied out first because TryContact writes to _contacts while the pairs are
        // being worked through.
        foreach (var pair in _contacts) _pairScratch.Add(pair.Key);
        for (var i = 0; i < _pairScratch.Count; i++)
        {
            var key = _pairScratch[i];
            var pair = _contacts[key];
            // A skipped pair keeps its old stamp, so CollectEnds reports it as an exit.
            if (!IsLive(pair.A, pair.IdA) || !IsLive(pair.B, pair.IdB)) continue;
            _processed.Add(key);
            TryContact(pair.A.Slot, pair.B.Slot, key, pair.Normal);
        }
    }

    /// <summary>
    /// The id is compared as well as the slot, so a collider that now carries another id doesn't
    /// inherit the old pair.
    /// </summary>
    private static bool IsLive(Collider c, int id) => c.Slot >= 0 && c.PhysicsId == id;

    private void ResolveNewContacts()
    {
        for (var i = 0; i < _bodyColliders.Count; i++)
        {
            var x = _bodyColliders[i];
            // Starting from dynamic solid colliders is enough, since TryContact rejects a pair
            // with no dynamic side.
            if (_colliders[x].IsTrigger || !IsDynamic(_cache[x].Body)) continue;
            Gather(x);
            for (var k = 0; k < _candidates.Count; k++)
            {
                var y = _candidates[k];
                var key = PairKey(_colliders[x].PhysicsId, _colliders[y].PhysicsId);
                if (!_processed.Add(key)) continue;
                // A zero vector stands for having no previous normal.
                TryContact(x, y, key, Vector3.Zero);
            }
        }
    }

    /// <summary>Tests one pair, pushes the dynamic side out and records the touch.</summary>
    /// <param name="lastNormal">The pair's normal from the previous step, from y towards x.</param>
    private void TryContact(int x, int y, long key, Vector3 lastNormal)
    {
        var cx = _colliders[x];
        var cy = _colliders[y];
        var bx = _cache[x].Body;
        var by = _cache[y].Body;
        if (cx.IsTrigger || cy.IsTrigger) return;
        if (bx is not null && bx == by) return;
        if (!LayersMeet(cx.GameObject.Layer, cy.GameObject.Layer)) return;
        var xDynamic = IsDynamic(bx);
        if (!xDynamic && !IsDynamic(by)) return;

        // The first side is always a dynamic body.
        var a = x;
        var b = y;
        if (!xDynamic)
        {
            a = y;
            b = x;
            // The normal runs from the second side towards the first, so swapping sides flips it.
            // For a floor as x and a crate as y, (0, -1, 0) becomes (0, 1, 0) with the crate
            // first.
            lastNormal = -lastNormal;
        }
        var bodyA = _cache[a].Body!;
        var bodyB = _cache[b].Body;
        var motionA = Motion(a);
        var motionB = Motion(b);

        if (!IsFinite(_boxes[a].Center + motionA) || !IsFinite(_boxes[b].Center + motionB)) return;
        BoxSweep.Solve(_boxes[a], motionA, _boxes[b], motionB, lastNormal, out var result);
        if (!result.Touching) return;

        // Must be read before Separate, which removes the closing speed that handlers are to be
        // told about.
        var relative = VelocityOf(bodyA, motionA) - VelocityOf(bodyB, motionB);
        Separate(bodyA, bodyB, result.Normal, result.Depth);

        var colliderA = _colliders[a];
        var colliderB = _colliders[b];
        // The entry is added if absent, and existed then decides whether the touch counts as new
        // and raises an enter callback.
        ref var state = ref CollectionsMarshal.GetValueRefOrAddDefault(_contacts, key, out var existed);
        state.A = colliderA;
        state.B = colliderB;
        state.IdA = colliderA.PhysicsId;
        state.IdB = colliderB.PhysicsId;
        state.Normal = result.Normal;
        state.Stamp = _stamp;
        _touches.Add(new Touch
        {
            A = colliderA,
            B = colliderB,
            Normal = result.Normal,
            RelativeVelocity = relative,
            IsNew = !existed,
        });
    }

    /// <summary>A body's own velocity, or for a static or kinematic side the motion of its transform.</summary>
    private Vector3 VelocityOf(Rigidbody? body, Vector3 transformMotion) =>
        IsDynamic(body) ? body!.Velocity : transformMotion / _stepDt;

    /// <summary>Pushes <paramref name="a"/> (and a dynamic <paramref name="b"/>) apart and removes the closing velocity.</summary>
    private void Separate(Rigidbody a, Rigidbody? b, Vector3 normal, float depth)
    {
        var bDynamic = IsDynamic(b);
        var shareA = 1f;
        if (bDynamic)
        {
            var inverseA = 1f / a.Mass;
            var inverseB = 1f / b!.Mass;
            // The lighter body takes the larger share. With masses 1 and 3 the inverses are 1 and
            // 1/3, so a gets 0.75 of the push and b 0.25.
            shareA = inverseA / (inverseA + inverseB);
        }
        // Floors and slopes lift a body straight up, so it rides a moving ramp instead of sliding back.
        var walkable = !bDynamic && normal.Y >= 0.5f;

        if (depth > 0f)
        {
            var moveA = Constrain(walkable ? Vector3.UnitY : normal, normal, depth * shareA, a.Constraints);
            if (moveA != Vector3.Zero)
            {
                ShiftBody(a, moveA);
                a.WakeUp();
            }
            if (bDynamic)
            {
                var moveB = Constrain(-normal, -normal, depth * (1f - shareA), b!.Constraints);
                if (moveB != Vector3.Zero)
                {
                    ShiftBody(b, moveB);
                    b.WakeUp();
                }
            }
        }

        var va = a.Velocity;
        if (walkable)
        {
            // Only falling speed is removed on walkable ground; sideways motion and an upward jump
            // are left alone.
            if (va.Y < 0f) a.SetVelocityRaw(new Vector3(va.X, 0f, va.Z));
            return;
        }
        var vb = bDynamic ? b!.Velocity : Vector3.Zero;
        var closing = Vector3.Dot(va - vb, normal);
        // Zero or more means the sides are already parting or sliding past, so velocity stays as
        // it is.
        if (closing >= 0f) return;
        // With closing at -4 and shareA at 0.75, a gains 3 along the normal and b loses 1, which
        // brings the closing speed to zero without a bounce unless frozen axes interfere.
        a.SetVelocityRaw(Freeze(va - normal * (closing * shareA), a.Constraints));
        if (bDynamic) b!.SetVelocityRaw(Freeze(vb + normal * (closing * (1f - shareA)), b.Constraints));
    }

    /// <summary>Displacement along <paramref name="direction"/> (frozen axes removed) that moves <paramref name="amount"/> along <paramref name="normal"/>.</summary>
    private static Vector3 Constrain(Vector3 direction, Vector3 normal, float amount, RigidbodyConstraints constraints)
    {
        var free = Freeze(direction, constraints);
        var along = Vector3.Dot(free, normal);
        // A push that would have to run almost across the normal is blocked by the frozen axes.
        if (along < 0.2f) return Vector3.Zero;
        // Stretches the push to make up for its slant. Lifting straight up against a normal with Y
        // 0.5 gives along 0.5, so a depth of 0.1 needs a lift of 0.2.
        return free * (amount / along);
    }

    private void FindTriggers()
    {
        for (var i = 0; i < _bodyColliders.Count; i++)
        {
            var x = _bodyColliders[i];
            Gather(x);
            for (var k = 0; k < _candidates.Count; k++)
            {
                var y = _candidates[k];
                var cx = _colliders[x];
                var cy = _colliders[y];
                if (!cx.IsTrigger && !cy.IsTrigger) continue;
                if (_cache[x].Body == _cache[y].Body) continue;
                if (!LayersMeet(cx.GameObject.Layer, cy.GameObject.Layer)) continue;
                var key = PairKey(cx.PhysicsId, cy.PhysicsId);
                if (!_processed.Add(key)) continue;
                var motionX = Motion(x);
                var motionY = Motion(y);
                if (!IsFinite(_boxes[x].Center + motionX) || !IsFinite(_boxes[y].Center + motionY)) continue;
                if (!BoxSweep.Overlaps(_boxes[x], motionX, _boxes[y], motionY, out var atEnd)) continue;

                // Read before the entry is added below, or every overlap would look known.
                var known = _triggers.ContainsKey(key);
                // Only an overlap that still holds at the end of the motion is remembered. A
                // collider that passes right through in one step is reported as entering but not
                // stored, so its next pass is reported again.
                if (atEnd)
                {
                    ref var state = ref CollectionsMarshal.GetValueRefOrAddDefault(_triggers, key, out _);
                    state.A = cx;
                    state.B = cy;
                    state.IdA = cx.PhysicsId;
                    state.IdB = cy.PhysicsId;
                    state.Stamp = _stamp;
                }
                if (!known) _triggerEnters.Add(new Touch { A = cx, B = cy });
            }
        }
    }

    /// <summary>Takes out the pairs that were touching last step and are not now.</summary>
    private void CollectEnds()
    {
        _exits.Clear();
        _pairScratch.Clear();
        foreach (var pair in _contacts)
        {
            if (pair.Value.Stamp == _stamp) continue;
            // Removal waits until the enumeration is over; the state is copied to _exits so that
            // Dispatch still has both colliders.
            _pairScratch.Add(pair.Key);
            _exits.Add(pair.Value);
        }
        for (var i = 0; i < _pairScratch.Count; i++) _contacts.Remove(_pairScratch[i]);

        _pairScratch.Clear();
        // Ended trigger pairs are just forgotten, with no callback, which lets a later overlap
        // count as an entry again.
        foreach (var pair in _triggers)
        {
            if (pair.Value.Stamp != _stamp) _pairScratch.Add(pair.Key);
        }
        for (var i = 0; i < _pairScratch.Count; i++) _triggers.Remove(_pairScratch[i]);
    }

    private void BuildContactPoints()
    {
        var needed = _touches.Count * Collision.MaxContacts;
        // Grows to at least double. From the initial 16 blocks, 40 touches exceed the doubled 32,
        // so the array gets 40.
        if (_points.Length < needed) Array.Resize(ref _points, Math.Max(needed, _points.Length * 2));
        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            if (!touch.IsNew) continue;
            var span = _points.AsSpan(i * Collision.MaxContacts, Collision.MaxContacts);
            // Runs after all pushes, so the points fit the boxes' final places.
            BoxSweep.ContactPoints(_boxes[touch.A.Slot], _boxes[touch.B.Slot], touch.Normal, span);
        }
    }
}
