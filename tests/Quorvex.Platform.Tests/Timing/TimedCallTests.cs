/*
 * Checks delayed calls, routines and fixed steps by feeding a World frames of chosen length and
 * looking at what a Caller component has counted or noted. Make returns a world that has already
 * run one frame, and Run adds more. Time advances only through the deltas given to World.Frame, so
 * no test sleeps and a delay can be checked by counting frames.
 */
using System.Collections;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;

namespace Quorvex.Platform.Tests.Timing;

public sealed class TimedCallTests
{
    private sealed class Caller : Component
    {
        public int Shown;
        public int Ticks;
        public readonly List<string> Steps = [];
        public void ShowBox() => Shown++;
        public void Tick() => Ticks++;

        /// <summary>
        /// Passes through each kind of wait in turn and notes a word after it, so Steps shows how
        /// far the routine got and which wait held it.
        /// </summary>
        public IEnumerator Script()
        {
            Steps.Add("start");
            yield return null;
            Steps.Add("frame");
            yield return new WaitSeconds(0.1f);
            Steps.Add("scaled");
            yield return new WaitRealSeconds(0.1f);
            Steps.Add("real");
            // The outer routine resumes only when the yielded one has ended, so "nested" comes
            // before "after nested".
            yield return Nested();
            Steps.Add("after nested");
        }

        private IEnumerator Nested()
        {
            yield return WaitFixedStep.Instance;
            Steps.Add("nested");
        }

        public int CleanedUp;

        /// <summary>
        /// Never ends by itself, so the finally block runs only if whoever stops the routine also
        /// disposes its enumerator.
        /// </summary>
        public IEnumerator Guarded()
        {
            try
            {
                while (true) yield return null;
            }
            finally
            {
                CleanedUp++;
            }
        }

        public IEnumerator RealCount()
        {
            for (var i = 3; i > 0; i--)
            {
                Steps.Add(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                yield return new WaitRealSeconds(0.5f);
            }
            Steps.Add("go");
        }
    }

    private static (World, Caller) Make()
    {
        var world = new World();
        var caller = new SceneObject(world, "c").AddComponent<Caller>();
        world.Frame(0.02f);
        return (world, caller);
    }

    private static void Run(World world, int frames, float dt = 0.02f)
    {
        for (var i = 0; i < frames; i++) world.Frame(dt);
    }

    [Fact]
    public void Invoke_by_name_runs_once_and_can_be_cancelled()
    {
        var (world, c) = Make();
        c.Invoke(c.ShowBox, 0.1f);
        Assert.True(c.IsInvoking(nameof(Caller.ShowBox)));
        // Four frames make 0.08 s, short of the 0.1 s delay; two more make 0.12 s and the call
        // runs.
        Run(world, 4);
        Assert.Equal(0, c.Shown);
        Run(world, 2);
        Assert.Equal(1, c.Shown);
        Assert.False(c.IsInvoking(nameof(Caller.ShowBox)));

        c.Invoke(c.ShowBox, 0.1f);
        c.InvokeRepeating(c.Tick, 0f, 0.1f);
        // Cancels by name, so the repeating Tick must go on. In 30 frames, or 0.6 s, it is due
        // about six times from time zero; the range allows one more or less for float rounding.
        c.CancelInvoke(nameof(Caller.ShowBox));
        Run(world, 30);
        Assert.Equal(1, c.Shown);
        Assert.InRange(c.Ticks, 5, 7);
        c.CancelInvoke();
        Assert.False(c.IsInvoking());
    }

    [Fact]
    public void Rescheduled_calls_with_a_bound_delegate_allocate_nothing_once_warm()
    {
        var (world, c) = Make();
        // Converting the method to a delegate allocates, so it is done once here, outside the
        // measured loop.
        Action show = c.ShowBox;
        void Round()
        {
            c.CancelInvoke(nameof(Caller.ShowBox));
            c.Invoke(show, 0f);
            world.Frame(0.02f);
        }
        for (var i = 0; i < 50; i++) Round();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++) Round();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 50 warm-up rounds and 200 measured ones: each round runs its call exactly once, so the
        // cancel at the start of the next finds nothing left to remove.
        Assert.Equal(250, c.Shown);
    }

    [Fact]
    public void Zero_delay_runs_on_the_next_frame()
    {
        var (world, c) = Make();
        c.Invoke(c.ShowBox, 0f);
        // Even without a delay the call is not made inside Invoke; it waits for the next frame.
        Assert.Equal(0, c.Shown);
        world.Frame(0.02f);
        Assert.Equal(1, c.Shown);
    }

    [Fact]
    public void Time_scale_zero_stops_timed_calls_routines_and_fixed_steps()
    {
        var (world, c) = Make();
        c.Invoke(c.ShowBox, 0.05f);
        c.StartRoutine(c.Script());
        world.Time.TimeScale = 0f;
        var steps = world.Time.FixedStepCount;
        Run(world, 100);
        Assert.Equal(0, c.Shown);
        // StartRoutine runs the routine up to its first yield at once, hence "start". At time
        // scale zero even a plain wait for the next frame does not end.
        Assert.Equal(["start"], c.Steps);
        Assert.Equal(steps, world.Time.FixedStepCount);

        world.Time.TimeScale = 1f;
        Run(world, 50);
        Assert.Equal(1, c.Shown);
        Assert.Equal(["start", "frame", "scaled", "real", "nested", "after nested"], c.Steps);
    }

    [Fact]
    public void Real_time_routine_counts_while_paused()
    {
        var (world, c) = Make();
        world.Time.TimeScale = 0f;
        c.StartRoutine(c.RealCount());
        // Two seconds of frames cover the three real waits of 0.5 s. These count the unscaled
        // delta, so time scale zero does not hold them up.
        Run(world, 100, 0.02f);
        Assert.Equal(["3", "2", "1", "go"], c.Steps);
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_timed_calls()
    {
        var (world, c) = Make();
        c.Invoke(c.ShowBox, 0.1f);
        c.StartRoutine(c.Script());
        // The routine has noted "start" by now and gets no further, while the pending call still
        // runs on the inactive object.
        c.GameObject.SetActive(false);
        Run(world, 50);
        Assert.Equal(1, c.Shown);
        Assert.Equal(["start"], c.Steps);

        SceneObject.Destroy(c.GameObject);
        // Activating a destroyed object must not revive it: a call scheduled afterwards never
        // runs, and Shown stays at 1.
        c.GameObject.SetActive(true);
        world.Frame(0.02f);
        c.Invoke(c.ShowBox, 0f);
        Run(world, 5);
        Assert.Equal(1, c.Shown);
    }

    [Fact]
    public void Stopped_or_deactivated_routines_run_their_finally_blocks()
    {
        var (world, c) = Make();
        var routine = c.StartRoutine(c.Guarded());
        c.StartRoutine(c.Guarded());
        Run(world, 3);
        // Two routines of the same method are running and only the one given here may stop, so the
        // count is 1. Deactivation then ends the other and makes it 2.
        c.StopRoutine(routine);
        Run(world, 1);
        Assert.Equal(1, c.CleanedUp);
        c.GameObject.SetActive(false);
        Run(world, 1);
        Assert.Equal(2, c.CleanedUp);
    }

    /// <summary>
    /// A step is due for each 0.02 s: 0.05 s gives two and keeps 0.01 s, 1/60 s gives none yet, and
    /// a full second would give fifty but stops at eight.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1)]
    [InlineData(1f / 60f, 0)] // accumulates: 1, 0 or 1 steps per frame, 50 per second
    [InlineData(0.05f, 2)]
    [InlineData(0.1f, 5)]
    [InlineData(1f, 8)] // capped
    public void Fixed_steps_per_frame(float dt, int firstFrameSteps)
    {
        var world = new World();
        world.Frame(dt);
        Assert.Equal(firstFrameSteps, world.Time.FixedStepCount);
    }

    [Fact]
    public void Fixed_steps_average_fifty_per_second_at_sixty_fps()
    {
        var world = new World();
        for (var i = 0; i < 600; i++) world.Frame(1f / 60f);
        // 600 frames of 1/60 s are ten seconds, so 500 steps, give or take one for rounding in the
        // accumulated time.
        Assert.InRange(world.Time.FixedStepCount, 499, 501);
    }
}
