namespace Quorvex.Game.Content;

/// <summary>How a runner's menu loops, fidget and crashes go; each character has its own.</summary>
internal enum RunnerIdleKind
{
    LookAround,
    HandsOnHips,
    ArmsCrossed,
    FightStance,
    Regal,
    HeadBob,
    Dance,
}

internal enum RunnerActionKind
{
    ToeBounce,
    Stretch,
    HighKnees,
    Punches,
    Stride,
    AirGuitar,
    SideStep,
}

internal enum RunnerCrashKind
{
    Knees,
    Spin,
    Sprawl,
}

/// <summary>
/// One runner's way of moving: its run (cycle length, lean, arm carriage, bounce, knee lift) and
/// the kinds of its menu loops, fidget and crash.
/// </summary>
internal sealed record RunnerMotion(
    float StrideSeconds,
    float Lean,
    float ArmCarry,
    float ArmSwing,
    float Bounce,
    float KneeLift,
    RunnerIdleKind Idle,
    RunnerActionKind Action,
    RunnerCrashKind Crash)
{
    /// <summary>The motions in the order of <see cref="RunnerLooks.All"/>.</summary>
    public static readonly IReadOnlyList<RunnerMotion> All =
    [
        // Max: the plain, easy run of the first character.
        new(0.56f, 0f, 0f, 1f, 1f, 1f, RunnerIdleKind.LookAround, RunnerActionKind.ToeBounce, RunnerCrashKind.Knees),
        // Stella: light and quick, upright, arms low.
        new(0.5f, -5f, -8f, 0.8f, 1.3f, 0.9f, RunnerIdleKind.HandsOnHips, RunnerActionKind.Stretch, RunnerCrashKind.Spin),
        // Tadita: long strides, a deep lean, big arm drive.
        new(0.62f, 8f, 6f, 1.25f, 0.8f, 1.15f, RunnerIdleKind.ArmsCrossed, RunnerActionKind.HighKnees, RunnerCrashKind.Sprawl),
        // Akio: a sprinter's drive, high knees, fists tight.
        new(0.52f, 10f, 12f, 1.15f, 0.9f, 1.3f, RunnerIdleKind.FightStance, RunnerActionKind.Punches, RunnerCrashKind.Knees),
        // Runubis: a stately, upright glide.
        new(0.64f, -8f, -4f, 0.6f, 0.5f, 0.75f, RunnerIdleKind.Regal, RunnerActionKind.Stride, RunnerCrashKind.Sprawl),
        // Rock Star: a loose swagger, head down.
        new(0.58f, 4f, 0f, 1.35f, 1.2f, 0.85f, RunnerIdleKind.HeadBob, RunnerActionKind.AirGuitar, RunnerCrashKind.Spin),
        // Kiki: short bouncy steps.
        new(0.46f, 0f, -10f, 0.9f, 1.6f, 1.1f, RunnerIdleKind.Dance, RunnerActionKind.SideStep, RunnerCrashKind.Spin),
    ];

    public static RunnerMotion For(int lookIndex) => All[Math.Clamp(lookIndex, 0, All.Count - 1)];
}
