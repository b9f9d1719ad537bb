namespace Quorvex.Platform.Timing;

/// <summary>Yield from a routine to wait this many scaled seconds.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield from a routine to wait real seconds; it keeps counting while the game is paused.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    /// <summary>Read as it is yielded, so an owner may keep one wait and change it between yields.</summary>
    public float Seconds { get; set; } = seconds;
}

/// <summary>Yield to resume right after the next fixed step.</summary>
public sealed class WaitFixedStep
{
    public static readonly WaitFixedStep Instance = new();
    private WaitFixedStep() { }
}

/// <summary>Yield to resume at the end of this frame, after LateUpdate.</summary>
public sealed class WaitEndOfFrame
{
    public static readonly WaitEndOfFrame Instance = new();
    private WaitEndOfFrame() { }
}

/// <summary>Yield to resume on the first frame the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
