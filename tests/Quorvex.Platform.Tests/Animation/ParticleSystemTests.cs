/*
 * Checks how many particles live, and for how long, by stepping a seeded World a fixed number of
 * frames. Make creates a system that emits nothing by itself, and each test switches on the burst,
 * rate, loop or gravity it needs. Emitting, playing and having live particles are separate
 * conditions, and the tests follow how they end at different times.
 */
using System.Numerics;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Animation;

public sealed class ParticleSystemTests
{
    private const float Dt = 0.0625f;

    /// <summary>
    /// The defaults make a cycle of 4 frames and a lifetime of 8. The setup runs last so it can
    /// override them, and before the first frame so that PlayOnAwake still takes effect.
    /// </summary>
    private static (World World, ParticleSystem System) Make(Action<ParticleSystem> setup)
    {
        var world = new World(seed: 3);
        var system = new SceneObject(world, "Sparks").AddComponent<ParticleSystem>();
        system.PlayOnAwake = false;
        system.EmissionRate = 0f;
        system.StartLifetime = 0.5f;
        system.Duration = 0.25f;
        setup(system);
        return (world, system);
    }

    private static void Frames(World world, int n)
    {
        for (var i = 0; i < n; i++) world.Frame(Dt);
    }

    [Fact]
    public void Burst_emits_its_count_then_particles_die_at_their_lifetime()
    {
        var (world, system) = Make(s => s.Burst = 12);
        system.Play();
        Frames(world, 1);
        Assert.Equal(12, system.AliveCount);
        Assert.True(system.IsPlaying);

        Frames(world, 6); // cycle over, particles at 0.375 s of 0.5
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
        Assert.Equal(12, system.AliveCount);

        // The frame that emits the burst does not age it, so after nine frames the particles are 8
        // × 0.0625 = 0.5 s old and gone.
        Frames(world, 2);
        Assert.Equal(0, system.AliveCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Emission_never_grows_beyond_max_particles()
    {
        var (world, system) = Make(s =>
        {
            s.MaxParticles = 16;
            s.Burst = 50;
            s.EmissionRate = 1000f;
            s.Loop = true;
        });
        system.Play();
        // The rate alone asks for 62.5 particles a frame on top of the burst, far beyond the limit
        // of 16.
        Frames(world, 10);
        Assert.Equal(16, system.AliveCount);
        Assert.Equal(16, system.Particles.Length);
    }

    [Fact]
    public void Stop_lets_particles_fade_unless_cleared()
    {
        var (world, system) = Make(s => { s.Burst = 5; s.Loop = true; s.GravityModifier = 1f; });
        system.Play();
        Frames(world, 2);
        var before = system.Particles[0].Position;
        system.Stop();
        // Stop ends IsPlaying at once although five particles are alive; a cycle that runs out
        // keeps it true until the last one dies.
        Assert.False(system.IsPlaying);
        Frames(world, 1);
        Assert.Equal(5, system.AliveCount);
        Assert.True(system.Particles[0].Position.Y < before.Y); // still falling

        // Clearing takes effect without waiting for a frame.
        system.Stop(clear: true);
        Assert.Equal(0, system.AliveCount);
    }

    [Fact]
    public void Play_on_awake_starts_on_show_and_paused_time_freezes_particles()
    {
        var (world, system) = Make(s => { s.PlayOnAwake = true; s.Burst = 3; });
        Frames(world, 1);
        Assert.True(system.IsPlaying);
        world.Time.TimeScale = 0f;
        var age = system.Particles[0].Age;
        Frames(world, 20);
        // Compared for exact equality, since scaled time must add nothing over the 20 frames.
        Assert.Equal(age, system.Particles[0].Age);
        Assert.Equal(Vector3.Zero, system.Transform.Position);
    }
}
