/*
 * Checks that lockstep mode turns host deltas of varying length into simulation frames of exactly
 * 1/60 s, so the render rate does not change the outcome. Make builds a seeded world with a Probe;
 * a test then feeds deltas to World.Frame and reads what the probe gathered. Time too short for a
 * frame is carried over to the next call, and one host call runs at most ten frames.
 */
using System.Numerics;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;

namespace Quorvex.Platform.Tests.Timing;

public sealed class LockstepTests
{
    /// <summary>Notes every delta it sees and draws from the world's randomness each frame.</summary>
    private sealed class Probe : Component
    {
        public readonly List<float> Deltas = [];
        public int Fixed;
        public uint Mix;
        public override void Update()
        {
            Deltas.Add(World.Time.DeltaTime);
            // Folds each frame's random draw and input into one number that depends on their
            // order, so an extra frame, a missing one or a shifted draw gives a different result.
            Mix = Mix * 31 + (uint)World.Rng.Range(0, 1000) + (World.Input.PointerPressed ? 7u : 0u);
        }
        public override void FixedUpdate() => Fixed++;
    }

    private static (World World, Probe Probe) Make()
    {
        var world = new World(seed: 5);
        world.UseLockstep();
        var probe = new SceneObject(world, "probe").AddComponent<Probe>();
        return (world, probe);
    }

    /// <summary>
    /// The even rates each add up to about ten seconds, such as 1440 deltas of 1/144 s, which makes
    /// 600 simulation frames.
    /// </summary>
    public static TheoryData<string, float[]> RenderRates => new()
    {
        { "60 Hz", Repeat(1f / 60f, 600) },
        { "144 Hz", Repeat(1f / 144f, 1440) },
        { "30 Hz", Repeat(1f / 30f, 300) },
        { "uneven with stalls", Uneven() },
    };

    [Theory]
    [MemberData(nameof(RenderRates))]
    public void Every_render_rate_runs_the_same_frames_with_the_same_delta(string name, float[] deltas)
    {
        var (reference, refProbe) = Make();
        for (var i = 0; i < 600; i++) reference.Frame(1f / 60f);

        var (world, probe) = Make();
        foreach (var d in deltas) world.Frame(d);
        // Top up to the same frame: a rate whose deltas sum a hair short may owe one frame.
        while (world.Lockstep!.Frame < 600) world.Frame(1f / 60f);

        // Exact float comparison is meant here: a delta that is merely close would let the runs
        // drift apart.
        Assert.True(probe.Deltas.TrueForAll(d => d == 1f / 60f), name);
        Assert.Equal(600, probe.Deltas.Count);
        Assert.Equal(refProbe.Fixed, probe.Fixed);
        Assert.Equal(refProbe.Mix, probe.Mix);
        Assert.Equal(reference.Time.Time, world.Time.Time);
    }

    [Fact]
    public void A_late_frame_catches_up_and_a_stall_is_capped()
    {
        var (world, probe) = Make();
        // 5 ms is less than one frame of 16.7 ms, so nothing runs and the time is only noted as
        // owed.
        world.Frame(0.005f);
        Assert.Empty(probe.Deltas);
        world.Frame(0.05f); // 55 ms owed: three frames now, the rest kept
        Assert.Equal(3, probe.Deltas.Count);
        world.Frame(5f); // a five-second stall: ten frames, the backlog dropped
        Assert.Equal(13, probe.Deltas.Count);
        Assert.True(world.Lockstep!.Owed < 1f / 60f);
    }

    [Fact]
    public void Input_fed_before_a_frame_arrives_at_that_frame_number()
    {
        var (world, _) = Make();
        var seen = new List<long>();
        world.BeforeSimulationFrame = f =>
        {
            // The hook runs before the simulation frame with that number, so the press must be
            // visible in frame 7 and gone again in frame 8.
            if (f == 7) world.Input.PressPointer(new Vector2(1, 2));
        };
        var pressed = new SceneObject(world, "watch").AddComponent<PressWatch>();
        pressed.Seen = seen;
        // 0.25 s is worth fifteen frames but the cap allows ten, which still takes the world past
        // frame 7.
        world.Frame(0.25f); // ten catch-up frames in one host frame
        Assert.Equal([7L], seen);
    }

    private sealed class PressWatch : Component
    {
        public List<long> Seen = [];
        public override void Update()
        {
            // During Update, FrameCount is already one ahead of the number given to the hook, so 8
            // - 1 gives 7.
            if (World.Input.PointerPressed) Seen.Add(World.Time.FrameCount - 1);
        }
    }

    [Fact]
    public void Without_lockstep_the_host_delta_still_drives_the_frame()
    {
        var world = new World();
        var probe = new SceneObject(world, "probe").AddComponent<Probe>();
        // One update gets the whole 0.1 s, where lockstep would have split it into frames of 1/60
        // s.
        world.Frame(0.1f);
        Assert.Equal([0.1f], probe.Deltas);
        Assert.Null(world.Lockstep);
    }

    private static float[] Repeat(float d, int n) => Enumerable.Repeat(d, n).ToArray();

    private static float[] Uneven()
    {
        var rng = new Rng(3);
        var list = new List<float>();
        var total = 0.0;
        while (total < 9.9)
        {
            // About one delta in twenty is a stall of 120 ms. That is some seven frames, below the
            // cap of ten, so no time is dropped and the frame count stays comparable with the
            // steady rates.
            var d = rng.Range(0, 20) == 0 ? 0.12f : rng.Range(0.001f, 0.03f);
            list.Add(d);
            total += d;
        }
        return list.ToArray();
    }
}
