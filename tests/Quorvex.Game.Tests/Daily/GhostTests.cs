/*
 * Checks the ghost of a best run at two levels: the trajectory built from a replay, and the model
 * that shows it during a playback. Two recordings on one seed are made on first use and then
 * shared, so a test that damages one works on its encoded bytes or on a decoded copy.
 * PlayWithGhost plays a replay with a ghost attached and passes each frame to a callback, where
 * the frame's assertions run.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Daily;
using Quorvex.Platform.Physics;

namespace Quorvex.Game.Tests.Daily;

/// <summary>
/// xUnit runs the classes of one collection one after another, which the static state in Modules
/// needs.
/// </summary>
[Collection("Modules")]
public sealed class GhostTests
{
    private static readonly DateOnly s_day = new(2027, 1, 5);
    private static readonly int s_seed = DailySeed.For(s_day, "ghost-secret");
    // Two attempts on one street: the best is the ghost, the other is the player's new try.
    private static readonly Lazy<Replay> s_best = new(() => BotRecording.Record(s_seed, s_day, playFrames: 1400));
    private static readonly Lazy<Replay> s_attempt = new(() => BotRecording.Record(s_seed, s_day, playFrames: 700));

    [Fact]
    public void The_trajectory_is_the_same_every_time_and_plays_the_replay_true()
    {
        var replay = s_best.Value;
        var first = GhostTrajectory.Build(replay);
        var second = GhostTrajectory.Build(replay);
        Assert.NotNull(first);
        Assert.NotNull(second);
        // One entry per frame plus the end state, so the index FrameCount is valid and holds the
        // crash.
        Assert.Equal(replay.FrameCount + 1, first.Count);
        Assert.Equal([.. replay.Checksums, replay.FinalChecksum], first.Checksums);
        for (var f = 0; f < first.Count; f++) Assert.Equal(first.At(f), second.At(f));

        // The street slides on while the run lasts, the runner leaves the middle lane and leaves the ground.
        Assert.True(first.At(replay.FrameCount).Distance > first.At(replay.FrameCount / 2).Distance + 10f);
        var frames = Enumerable.Range(0, first.Count).Select(f => first.At(f)).ToList();
        Assert.Contains(frames, g => MathF.Abs(g.X) > 2f);
        Assert.Contains(frames, g => g.Pose == GhostPose.Jumping);
        Assert.Equal(GhostPose.Crashed, first.At(replay.FrameCount).Pose);
    }

    [Fact]
    public void A_trajectory_is_only_made_from_a_replay_that_plays_true()
    {
        var bytes = ReplayCodec.Write(s_best.Value);
        bytes[6] ^= 0xFF; // the build id
        Assert.Null(GhostTrajectory.Build(ReplayCodec.TryRead(bytes, out _)!));

        var edited = Copy(s_best.Value);
        // One flipped bit in a stored checksum leaves the inputs as they were, so only a
        // comparison with the replayed state can notice it.
        edited.Checksums[3] ^= 1;
        Assert.Null(GhostTrajectory.Build(edited));
    }

    [Fact]
    public void The_ghost_of_the_same_run_stands_exactly_on_the_runner()
    {
        var replay = s_best.Value;
        var trajectory = GhostTrajectory.Build(replay)!;
        // The callback returns early while the model is hidden, so this count keeps the test from
        // passing with nothing compared.
        var seen = 0;
        var result = PlayWithGhost(replay, trajectory, (frame, ghost) =>
        {
            if (ghost.Model is not { ActiveSelf: true } model) return;
            var hero = Modules.mainCharacter!.Transform.Position;
            Assert.Equal(hero.X, model.Transform.Position.X);
            Assert.Equal(hero.Y, model.Transform.Position.Y);
            Assert.Equal(0f, model.Transform.Position.Z);
            seen++;
        });
        Assert.Null(result.MismatchFrame);
        Assert.True(seen > replay.FrameCount / 2, $"the ghost showed on only {seen} frames");
    }

    [Fact]
    public void The_ghost_follows_the_best_run_without_colliding_or_changing_the_players_run()
    {
        var attempt = s_attempt.Value;
        var trajectory = GhostTrajectory.Build(s_best.Value)!;
        var shown = 0;
        var apart = 0;
        var result = PlayWithGhost(attempt, trajectory, (frame, ghost) =>
        {
            if (ghost.Model is not { } model) return;
            Assert.Empty(model.GetComponentsInChildren<Collider>(true));
            Assert.Empty(model.GetComponentsInChildren<Rigidbody>(true));
            Assert.NotEqual(Modules.mainCharacter!.Layer, model.Layer);
            var at = trajectory.At(frame);
            // The model stands at its lead over the player: a ghost at 120 with the player at 100
            // gives z = 20, and a negative z lies behind.
            var z = at.Distance - Modules.distanceRun;
            Assert.Equal(z is > GhostRunner.NearZ and < GhostRunner.FarZ, model.ActiveSelf);
            if (!model.ActiveSelf) return;
            Assert.Equal(new System.Numerics.Vector3(at.X, at.Y, z), model.Transform.Position);
            shown++;
            // Frames where both runs are level would not prove that the ghost follows its own run,
            // so some must differ by more than 1.
            if (MathF.Abs(z) > 1f) apart++;
        });
        // Same checksums, same end, same score as the attempt recorded without a ghost.
        Assert.Null(result.MismatchFrame);
        Assert.Equal([.. attempt.Checksums, attempt.FinalChecksum], result.Seen);
        Assert.True(shown > 0 && apart > 0, $"shown on {shown} frames, apart from the runner on {apart}");
    }

    private static DailyDriver PlayWithGhost(Replay replay, GhostTrajectory trajectory, Action<long, GhostRunner> eachFrame)
    {
        using var host = ReplayVerifier.CreateWorld(replay.Seed, replay.Date, replay.ScreenWidth, replay.ScreenHeight);
        var driver = DailyDriver.Play(host.World, replay);
        var ghost = GhostRunner.Attach(host.World, trajectory);
        // Read after Play and Attach, so that a handler set by either is kept; it runs first and
        // eachFrame sees its result.
        var placed = host.World.BeforeSimulationFrame;
        host.World.BeforeSimulationFrame = frame =>
        {
            placed?.Invoke(frame);
            if (!driver.Ended) eachFrame(frame, ghost);
        };
        GameBoot.Start(host.World);
        // The bound makes a playback that never ends fail on the assertion below instead of
        // looping forever.
        for (var i = 0; i <= replay.FrameCount + 1 && !driver.Ended; i++) host.StepFrames(1);
        Assert.True(driver.Ended);
        Assert.NotNull(ghost.Model);
        return driver;
    }

    /// <summary>
    /// A round trip through the codec gives a separate object, so edits don't reach the shared
    /// recording.
    /// </summary>
    private static Replay Copy(Replay replay) => ReplayCodec.TryRead(ReplayCodec.Write(replay), out _)!;
}
