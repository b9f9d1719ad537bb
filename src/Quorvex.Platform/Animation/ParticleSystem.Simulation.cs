/*
 * Moves a particle system forward one time step and creates its new particles. Simulate ages and
 * moves the live ones first, then EmitForFrame releases a pending burst and the rate-driven count
 * through Emit, which fills free pool slots from NewParticle. Both stages rely on live particles
 * staying packed in the first _alive entries. Newborns come after the move, so they start ageing
 * on the next step.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;

namespace Quorvex.Platform.Animation;

public sealed partial class ParticleSystem
{
    /// <summary>Advances the system by <paramref name="dt"/> seconds: ages and moves particles, then emits.</summary>
    public void Simulate(float dt)
    {
        if (!float.IsFinite(dt) || dt < 0f) dt = 0f;
        if (!_playing && _alive == 0) return;
        MoveParticles(dt);
        if (_playing && _emitting) EmitForFrame(dt);
        // Checked after emission, so particles born in the final step keep a non-looping system
        // playing until they die.
        if (_playing && !_emitting && _alive == 0) _playing = false;
    }

    private void MoveParticles(float dt)
    {
        var pool = _particles;
        if (pool is null) return;
        var gravity = StandardGravity * _gravityModifier;
        // Gravity is a world direction, so it must be turned into the emitter's space when
        // positions are local.
        if (_simulationSpace == ParticleSimulationSpace.Local && gravity != Vector3.Zero)
            gravity = Transform.InverseTransformDirection(gravity);
        for (var i = 0; i < _alive; i++)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last live particle in; order does not matter to billboards.
                pool[i] = pool[--_alive];
                // The particle swapped in has not been moved this step, so the same index is
                // visited again.
                i--;
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            var life = p.Age / p.Lifetime;
            p.Size = p.StartSize * (1f + (_endSizeFactor - 1f) * life);
            p.Color = _fadeOut ? p.StartColor with { A = p.StartColor.A * (1f - life) } : p.StartColor;
        }
    }

    private void EmitForFrame(float dt)
    {
        if (_burstPending)
        {
            _burstPending = false;
            Emit(_burst);
        }
        // The fraction carries over: rate 10 at 0.016 s adds 0.16 a step, so the seventh step
        // emits one and keeps 0.12.
        _emitCarry += _emissionRate * dt;
        var count = (int)_emitCarry;
        _emitCarry -= count;
        if (count > 0) Emit(count);

        _time += dt;
        if (_time < _duration) return;
        if (_loop)
        {
            // Keeps the overshoot, so 1.05 s of a 1 s cycle continues at 0.05; the new burst goes
            // out on the next step.
            _time = _duration > 0f ? _time % _duration : 0f;
            _burstPending = true;
        }
        else
        {
            _emitting = false;
        }
    }

    private Particle NewParticle(Rng rng)
    {
        // The floor keeps Age / Lifetime from dividing by zero in MoveParticles.
        var lifetime = MathF.Max(0.001f, rng.Range(_startLifetime.Min, _startLifetime.Max));
        var size = MathF.Max(0f, rng.Range(_startSize.Min, _startSize.Max));
        var speed = rng.Range(_startSpeed.Min, _startSpeed.Max);
        var color = Color4.Lerp(_startColor.A, _startColor.B, rng.Value);

        // A direction inside the cone around +z, and a start point inside the shape sphere.
        var theta = _coneAngle * MathUtil.Deg2Rad * MathF.Sqrt(rng.Value);
        var phi = rng.Value * 2f * MathF.PI;
        var direction = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta));
        var offset = _shapeRadius > 0f ? RandomInSphere(rng) * _shapeRadius : Vector3.Zero;
        var position = offset;
        if (_simulationSpace == ParticleSimulationSpace.World)
        {
            var rotation = Transform.Rotation;
            // Only rotated, so it stays unit length and speed alone sets the velocity's magnitude.
            direction = Vector3.Transform(direction, rotation);
            position = Transform.TransformPoint(offset);
        }
        return new Particle
        {
            Position = position,
            Velocity = direction * speed,
            Color = color,
            StartColor = color,
            Size = size,
            StartSize = size,
            Age = 0f,
            Lifetime = lifetime,
        };
    }

    private static Vector3 RandomInSphere(Rng rng)
    {
        // Rejection sampling: a handful of tries at most on average.
        for (var i = 0; i < 16; i++)
        {
            var v = new Vector3(rng.Value * 2f - 1f, rng.Value * 2f - 1f, rng.Value * 2f - 1f);
            if (v.LengthSquared() <= 1f) return v;
        }
        // About 52% of draws land inside the sphere, so sixteen misses are very rare; the centre
        // then serves.
        return Vector3.Zero;
    }
}
