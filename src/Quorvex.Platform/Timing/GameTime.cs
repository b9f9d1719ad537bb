namespace Quorvex.Platform.Timing;

/// <summary>
/// Frame and fixed-step clock. Scaled time stands still at <see cref="TimeScale"/> 0, and then no
/// fixed steps run; unscaled time always moves (dialog animations use it).
/// </summary>
public sealed class GameTime
{
    private float _accumulator;
    private float _timeScale = 1f;

    /// <summary>Length of one fixed physics step in seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Most fixed steps run in one frame; the rest of a long frame is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 8;

    /// <summary>Longest frame the clock accepts; a stall beyond it counts as this much.</summary>
    public float MaxFrameDelta { get; set; } = 0.25f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds since the world started.</summary>
    public float Time { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float UnscaledTime { get; private set; }

    /// <summary>Real seconds since start (the host's frame deltas summed, unclamped).</summary>
    public double RealtimeSinceStartup { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Fixed steps run since start.</summary>
    public long FixedStepCount { get; private set; }

    /// <summary>True while FixedUpdate and the physics step run; DeltaTime is then the fixed step.</summary>
    public bool InFixedStep { get; private set; }

    private float _frameDelta;

    internal void BeginFrame(float unscaledDelta)
    {
        if (float.IsNaN(unscaledDelta) || unscaledDelta < 0f) unscaledDelta = 0f;
        RealtimeSinceStartup += unscaledDelta;
        var clamped = MathF.Min(unscaledDelta, MaxFrameDelta);
        FrameCount++;
        UnscaledDeltaTime = clamped;
        UnscaledTime += clamped;
        _frameDelta = clamped * _timeScale;
        DeltaTime = _frameDelta;
        Time += _frameDelta;
        _accumulator += _frameDelta;
    }

    internal int ConsumeFixedSteps()
    {
        if (_timeScale <= 0f) return 0;
        var steps = 0;
        // A small tolerance keeps 0.02 + 0.02 + 0.02 … from losing a step to rounding.
        while (_accumulator >= FixedDeltaTime - 1e-6f && steps < MaxFixedStepsPerFrame)
        {
            _accumulator -= FixedDeltaTime;
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame && _accumulator > FixedDeltaTime) _accumulator = 0f;
        if (_accumulator < 0f) _accumulator = 0f;
        return steps;
    }

    internal void BeginFixedStep()
    {
        InFixedStep = true;
        DeltaTime = FixedDeltaTime;
        FixedStepCount++;
    }

    internal void EndFixedStep()
    {
        InFixedStep = false;
        DeltaTime = _frameDelta;
    }
}
