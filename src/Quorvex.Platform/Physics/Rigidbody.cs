using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

/// <summary>
/// Makes the colliders on its object and below it one moving body. A dynamic body falls with
/// <see cref="PhysicsWorld.Gravity"/>, moves by its velocity every fixed step and is pushed out of
/// static and kinematic colliders; a kinematic body moves only when its transform is moved.
/// Rotation is not simulated: <see cref="AngularVelocity"/> is stored only.
/// </summary>
public sealed class Rigidbody : Component
{
    [NotCloned] internal int Slot = -1;
    [NotCloned] internal Vector3 PendingAcceleration;

    private Vector3 _velocity;
    private float _mass = 1f;
    private bool _sleeping;

    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    public RigidbodyInterpolation Interpolation { get; set; }

    public RigidbodyConstraints Constraints { get; set; }

    /// <summary>World velocity in units per second. Setting a non-zero value wakes the body.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            if (value != Vector3.Zero) _sleeping = false;
        }
    }

    /// <summary>Stored for callers; the box world does not turn bodies.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Mass in kilograms; values at or below zero read as a tiny positive mass.</summary>
    public float Mass
    {
        get => _mass;
        set => _mass = value > 1e-4f ? value : 1e-4f;
    }

    /// <summary>A sleeping body is not moved by gravity or velocity until it wakes; contacts still push it.</summary>
    public bool IsSleeping => _sleeping;

    /// <summary>World position of the body's object.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Stops the body and lets it rest until <see cref="WakeUp"/>, a force or a new velocity.</summary>
    public void Sleep()
    {
        _sleeping = true;
        _velocity = Vector3.Zero;
        AngularVelocity = Vector3.Zero;
        PendingAcceleration = Vector3.Zero;
    }

    public void WakeUp() => _sleeping = false;

    /// <summary>Adds a force, acceleration, impulse or velocity change and wakes the body. Kinematic bodies ignore it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: _velocity += force / _mass; break;
            case ForceMode.VelocityChange: _velocity += force; break;
        }
        _sleeping = false;
    }

    public override void OnEnable() => World.Physics.Register(this);

    public override void OnDisable() => World.Physics.Unregister(this);

    internal void SetVelocityRaw(Vector3 velocity) => _velocity = velocity;
}
