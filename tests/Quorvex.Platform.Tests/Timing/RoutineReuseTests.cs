/*
 * Checks that a finished or running Routine handle can be started again without allocating. Start
 * takes an owner, a flow and an optional handle, and returns the handle that now runs the flow.
 * World.Frame then drives that flow until MoveNext returns false. Countdown stands in for a
 * reusable flow, and its counters show whether a run ended by itself or was disposed.
 */
using System.Collections;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;

namespace Quorvex.Platform.Tests.Timing;

public sealed class RoutineReuseTests
{
    /// <summary>A body that can be run again: waits a few frames, counts its ends and its clean-ups.</summary>
    private sealed class Countdown : IEnumerator, IDisposable
    {
        private int _left;
        public int Ended;
        public int Disposed;

        public object? Current => null;

        /// <summary>
        /// Returning this avoids a new enumerator per run, but the one counter means a body can
        /// serve only one run at a time.
        /// </summary>
        public IEnumerator Begin(int frames)
        {
            _left = frames;
            return this;
        }

        public bool MoveNext()
        {
            // The test comes before the decrement: Begin(2) gives true, true, then false on the
            // third call, which counts the end.
            if (_left-- > 0) return true;
            Ended++;
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => Disposed++;
    }

    private sealed class Owner : Component;

    private static (World, Owner) Make()
    {
        var world = new World();
        var owner = new SceneObject(world, "o").AddComponent<Owner>();
        world.Frame(0.02f);
        return (world, owner);
    }

    private static void Run(World world, int frames)
    {
        for (var i = 0; i < frames; i++) world.Frame(0.02f);
    }

    [Fact]
    public void A_handle_runs_its_flow_again_and_a_restart_cleans_up_the_run_it_replaces()
    {
        var (world, owner) = Make();
        var body = new Countdown();
        var handle = new Routine();
        Assert.True(handle.IsDone);

        Assert.Same(handle, world.Routines.Start(owner, body.Begin(2), handle));
        Assert.False(handle.IsDone);
        Run(world, 3);
        Assert.True(handle.IsDone);
        Assert.Equal(1, body.Ended);

        // Started again while running: the old run is disposed at once, not after the new one began.
        var other = new Countdown();
        world.Routines.Start(owner, other.Begin(5), handle);
        Run(world, 1);
        Assert.Same(handle, world.Routines.Start(owner, body.Begin(1), handle));
        Assert.Equal(1, other.Disposed);
        Run(world, 2);
        // body has completed both of its runs, while other was replaced before its five frames
        // were up and so never counted an end.
        Assert.Equal((2, 0), (body.Ended, other.Ended));
        Assert.Equal(0, world.Routines.Count);
    }

    [Fact]
    public void A_handle_running_for_another_owner_is_left_alone()
    {
        var (world, owner) = Make();
        var second = owner.GameObject.AddComponent<Owner>();
        var handle = world.Routines.Start(owner, new Countdown().Begin(10), null);

        // The handle passed in is still running for the first owner, so Start must return another
        // one instead of taking it over.
        var made = world.Routines.Start(second, new Countdown().Begin(1), handle);

        Assert.NotSame(handle, made);
        Assert.False(handle.IsDone);
        Assert.Same(owner, handle.Owner);
    }

    [Fact]
    public void Rerunning_a_flow_in_its_handle_allocates_nothing_once_warm()
    {
        var (world, owner) = Make();
        var body = new Countdown();
        var handle = new Routine();
        void Round()
        {
            world.Routines.Start(owner, body.Begin(2), handle);
            Run(world, 3);
        }
        for (var i = 0; i < 20; i++) Round();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Round();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each round runs to its end, so 20 warm-up and 100 measured rounds give 120; a lower
        // count would mean the measured work was skipped.
        Assert.Equal(120, body.Ended);
    }
}
