using System.Collections;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Timing;

/// <summary>A running step-wise routine; yield it from another routine to wait for it.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new(4);

    /// <summary>
    /// A handle not started yet, made while loading by an owner that runs the same flow again and
    /// again through <see cref="RoutineRunner.Start(Component, IEnumerator, Routine)"/>; it reads as done.
    /// </summary>
    public Routine() => IsDone = true;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    /// <summary>False once the runner has dropped it from its list (it may then be started again).</summary>
    internal bool Listed;

    /// <summary>True while the runner is stepping it.</summary>
    internal bool InStep;

    /// <summary>The component it runs for; null for a handle never started.</summary>
    public Component? Owner { get; internal set; }

    public bool IsDone { get; internal set; }

    internal WaitKind Kind;
    internal double ResumeAt;
    internal Func<bool>? Condition;
    internal Routine? Awaited;
    internal int ResumeFrame;
}

internal enum WaitKind { NextFrame, ScaledTime, RealTime, FixedStep, EndOfFrame, Condition, Routine }
