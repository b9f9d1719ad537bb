using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

/// <summary>Box physics of one world (placeholder until the solver lands).</summary>
public sealed class PhysicsWorld
{
    private readonly World _world;

    internal PhysicsWorld(World world) => _world = world;

    internal void Step(float dt) { _ = _world; _ = dt; }
}
