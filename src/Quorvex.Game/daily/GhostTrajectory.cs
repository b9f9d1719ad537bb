using Quorvex.Game.Core;
using Quorvex.Game.Runner;

namespace Quorvex.Game.Daily;

/// <summary>
/// Where the runner of a replay was on every frame, taken from a headless re-run of it before an
/// attempt starts: the game's state is static, so the ghost cannot run beside the player live.
/// Frame i is the state before frame i runs, as the replay's checksums are.
/// </summary>
public sealed class GhostTrajectory
{
    private readonly GhostFrame[] _frames;

    public GhostTrajectory(GhostFrame[] frames, IReadOnlyList<uint> checksums)
    {
        _frames = frames;
        Checksums = checksums;
    }

    public int Count => _frames.Length;

    /// <summary>The checksums seen on the re-run (the final one last); they match the replay's when it played true.</summary>
    public IReadOnlyList<uint> Checksums { get; }

    /// <summary>The frame, or the last one (the crash) past the end.</summary>
    public GhostFrame At(long frame) => _frames[(int)Math.Clamp(frame, 0, _frames.Length - 1)];

    /// <summary>Re-runs the replay headless; null when it does not play true on this build (the ghost would wander off).</summary>
    public static GhostTrajectory? Build(Replay replay)
    {
        if (replay.BuildId != DailyState.BuildId || replay.FrameCount > ReplayVerifier.MaxFrames || replay.FrameCount <= 0) return null;
        var frames = new GhostFrame[replay.FrameCount + 1];
        using var host = ReplayVerifier.CreateWorld(replay.Seed, replay.Date, replay.ScreenWidth, replay.ScreenHeight);
        var driver = DailyDriver.Play(host.World, replay);
        var check = host.World.BeforeSimulationFrame;
        host.World.BeforeSimulationFrame = frame =>
        {
            if (frame < frames.Length) frames[frame] = Sample();
            check?.Invoke(frame);
        };
        GameBoot.Start(host.World);
        for (var i = 0; i <= replay.FrameCount + 1 && !driver.Ended; i++) host.StepFrames(1);
        if (!driver.Ended || driver.MismatchFrame is not null) return null;
        return new GhostTrajectory(frames, [.. driver.Seen]);
    }

    /// <summary>The runner as it stands now.</summary>
    public static GhostFrame Sample()
    {
        if (Modules.mainCharacter is not { IsDestroyed: false } runner) return new GhostFrame(0f, 0f, Modules.distanceRun, GhostPose.Running);
        var p = runner.Transform.Position;
        var hero = runner.GetComponent<HeroController>();
        var pose = GhostPose.Running;
        if (Modules.statusGame == StatusGame.over || hero?.statusHero is StatusHero.fallA or StatusHero.fallB or StatusHero.fallC) pose = GhostPose.Crashed;
        else if (hero?.isDown == true) pose = GhostPose.Rolling;
        else if (hero?.statusHero == StatusHero.jump) pose = GhostPose.Jumping;
        return new GhostFrame(p.X, p.Y, Modules.distanceRun, pose);
    }
}
