using System.Collections;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Timing;

/// <summary>A running step-wise routine; yield it from another routine to wait for it.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    public Component Owner { get; }

    public bool IsDone { get; internal set; }

    internal WaitKind Kind;
    internal double ResumeAt;
    internal Func<bool>? Condition;
    internal Routine? Awaited;
    internal int ResumeFrame;
}

internal enum WaitKind { NextFrame, ScaledTime, RealTime, FixedStep, EndOfFrame, Condition, Routine }
