using System.Collections;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Timing;

/// <summary>
/// Runs step-wise routines. A routine runs to its first yield at once; while the time scale is 0
/// only real-time waits move on.
/// </summary>
public sealed class RoutineRunner
{
    private readonly World _world;
    private readonly List<Routine> _routines = [];
    private bool _needsCompaction;

    internal RoutineRunner(World world) => _world = world;

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator body) => Start(owner, body, null);

    /// <summary>
    /// Starts <paramref name="body"/> for <paramref name="owner"/> like
    /// <see cref="Component.StartRoutine"/>, but in the handle <paramref name="reuse"/> (made with
    /// <c>new Routine()</c> or kept from an earlier start), so a flow that runs again and again
    /// makes nothing. A handle of this owner still running is stopped first (its frames are
    /// disposed now). Without a usable handle (null, another owner's still running, or the routine
    /// running this very call) a new one is made. Reused bodies must be started through their
    /// handle: a frame left to a stopped handle is disposed later.
    /// </summary>
    public Routine Start(Component owner, IEnumerator body, Routine? reuse)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(body);
        Routine routine;
        if (reuse is not null && !reuse.InStep && (reuse.IsDone || ReferenceEquals(reuse.Owner, owner)))
        {
            routine = reuse;
            Stop(routine);
            DisposeFrames(routine);
            routine.Owner = owner;
            routine.Kind = WaitKind.NextFrame;
            routine.Condition = null;
            routine.Awaited = null;
            routine.Frames.Push(body);
        }
        else routine = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            _world.Log.Warn($"Routine not started: {owner.Name} is inactive");
            routine.IsDone = true;
            routine.Frames.Clear(); // never started: nothing to clean up
            return routine;
        }
        routine.IsDone = false;
        if (!routine.Listed)
        {
            routine.Listed = true;
            _routines.Add(routine);
        }
        Step(routine);
        return routine;
    }

    internal void Stop(Routine? routine)
    {
        if (routine is null || routine.IsDone) return;
        routine.IsDone = true;
        _needsCompaction = true;
    }

    internal void StopAll(Component owner)
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].Owner == owner) Stop(_routines[i]);
        }
    }

    internal void ResumeAfterFixedStep()
    {
        var step = _world.Time.FixedStepCount;
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsDone && r.Kind == WaitKind.FixedStep && step >= r.ResumeAt) Step(r);
        }
        Compact();
    }

    internal void ResumeFrame()
    {
        var time = _world.Time;
        var paused = time.TimeScale <= 0f;
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsDone || r.ResumeFrame >= time.FrameCount) continue;
            var ready = r.Kind switch
            {
                WaitKind.NextFrame => !paused,
                WaitKind.ScaledTime => !paused && time.Time >= r.ResumeAt,
                WaitKind.RealTime => time.RealtimeSinceStartup >= r.ResumeAt,
                WaitKind.Condition => !paused && Check(r),
                WaitKind.Routine => !paused && r.Awaited!.IsDone,
                _ => false,
            };
            if (ready) Step(r);
        }
        Compact();
    }

    internal void ResumeEndOfFrame()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsDone && r.Kind == WaitKind.EndOfFrame) Step(r);
        }
        Compact();
    }

    private bool Check(Routine r)
    {
        try
        {
            return r.Condition!();
        }
        catch (Exception e)
        {
            _world.ReportException(r.Owner!, "routine condition", e);
            Stop(r);
            return false;
        }
    }

    private void Step(Routine r)
    {
        // A routine inside its own step must not have its iterators disposed under it.
        var outer = r.InStep;
        r.InStep = true;
        try
        {
            Advance(r);
        }
        finally
        {
            r.InStep = outer;
        }
    }

    private void Advance(Routine r)
    {
        while (!r.IsDone)
        {
            var top = r.Frames.Peek();
            bool moved;
            try
            {
                var scope = _world.Allocations.Enabled ? _world.Allocations.Begin() : default;
                moved = top.MoveNext();
                if (_world.Allocations.Enabled) _world.Allocations.End(scope, r.Owner?.GetType() ?? typeof(Routine), AllocationProbe.RoutineStep, "routine");
            }
            catch (Exception e)
            {
                _world.ReportException(r.Owner!, "routine", e);
                Stop(r);
                return;
            }
            if (!moved)
            {
                r.Frames.Pop();
                if (r.Frames.Count == 0)
                {
                    Stop(r);
                    return;
                }
                continue; // the enclosing routine goes on in the same step
            }
            if (SetWait(r, top.Current)) return;
        }
    }

    /// <summary>Records what the routine waits for; false when it should go on at once (a nested routine).</summary>
    private bool SetWait(Routine r, object? yielded)
    {
        var time = _world.Time;
        r.ResumeFrame = time.FrameCount;
        switch (yielded)
        {
            case null:
                r.Kind = WaitKind.NextFrame;
                return true;
            case WaitSeconds w:
                r.Kind = WaitKind.ScaledTime;
                r.ResumeAt = time.Time + w.Seconds;
                return true;
            case WaitRealSeconds w:
                r.Kind = WaitKind.RealTime;
                r.ResumeAt = time.RealtimeSinceStartup + w.Seconds;
                return true;
            case WaitFixedStep:
                // The next step to finish, whether or not we are inside one now.
                r.Kind = WaitKind.FixedStep;
                r.ResumeAt = time.FixedStepCount + 1;
                return true;
            case WaitEndOfFrame:
                r.Kind = WaitKind.EndOfFrame;
                return true;
            case WaitUntil w:
                r.Kind = WaitKind.Condition;
                r.Condition = w.Condition;
                return true;
            case Routine other:
                r.Kind = WaitKind.Routine;
                r.Awaited = other;
                return true;
            case IEnumerator nested:
                r.Frames.Push(nested);
                return false;
            default:
                r.Kind = WaitKind.NextFrame;
                return true;
        }
    }

    private void Compact()
    {
        if (!_needsCompaction) return;
        _needsCompaction = false;
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsDone)
            {
                // A stopped routine still runs its finally blocks (aborting a pending request, say);
                // disposing here, after the step, never disposes an iterator that is running.
                r.Listed = false;
                DisposeFrames(r);
                continue;
            }
            _routines[kept++] = r;
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    // Only a started routine has frames, and a started routine has its owner.
    private void DisposeFrames(Routine r)
    {
        while (r.Frames.Count > 0)
        {
            var frame = r.Frames.Pop();
            try
            {
                (frame as IDisposable)?.Dispose();
            }
            catch (Exception e)
            {
                _world.ReportException(r.Owner!, "routine cleanup", e);
            }
        }
    }
}
