/*
 * Builds the running loops of each style and the matching moves to the left and right. The cycle
 * methods return key arrays that close on their first pose, and AddRuns turns them into loops,
 * with and without the magnet. AddSides makes a peak pose per style, mirrors it for the other
 * direction and passes it to Side, which wraps it between two copies of the pose that style runs
 * from. Both store their clips in the RunnerClipSet they are given, and neither depends on the
 * other having run.
 */
using Quorvex.Platform.Animation;
using static Quorvex.Game.Content.RunnerBones;

namespace Quorvex.Game.Content;

// Running in every style, and the lane changes.
internal static partial class RunnerClips
{
    /// <summary>Arms and legs spread wide in the air.</summary>
    private static readonly RunnerPose Star = RunnerPoses.Rest.Move(0f, 0.1f, 0f)
        .Turn(Head, -10f, 0f, 0f)
        .Pair(UpperArmL, -10f, 0f, -150f).Pair(LowerArmL, -10f, 0f, 0f)
        .Pair(UpperLegL, -8f, 0f, -26f).Pair(LowerLegL, 16f, 0f, 0f).Pair(FootL, 20f, 0f, 0f);

    /// <summary>
    /// Only half the stride is authored; keys 0.5 and 0.75 are the mirror images of 0 and 0.25. The
    /// loop therefore holds two steps and needs the closing key to return to the first foot.
    /// </summary>
    private static PoseKey[] RunCycle() =>
    [
        K(0f, RunnerPoses.RunContact), K(0.25f, RunnerPoses.RunPass),
        K(0.5f, RunnerPoses.RunContact.Mirror()), K(0.75f, RunnerPoses.RunPass.Mirror()),
        K(1f, RunnerPoses.RunContact),
    ];

    private static PoseKey[] BoardCycle() => [K(0f, RunnerPoses.Board), K(0.5f, RunnerPoses.BoardUp), K(1f, RunnerPoses.Board)];

    private static PoseKey[] RocketCycle()
    {
        // The thighs move 9 degrees in opposite directions, so the legs kick apart at the middle
        // key and come together at the end.
        var kick = RunnerPoses.Rocket.Add(UpperLegL, -9f, 0f, 0f).Add(UpperLegR, 9f, 0f, 0f).Add(Head, 0f, 6f, 0f).Move(0f, 0.14f, 0f);
        return [K(0f, RunnerPoses.Rocket), K(0.5f, kick), K(1f, RunnerPoses.Rocket)];
    }

    private static PoseKey[] CableCycle()
    {
        var bump = RunnerPoses.Cable.Move(0f, -0.28f, 0f).Add(Spine, 5f, 0f, 0f).Add(Head, 0f, -5f, 0f);
        return [K(0f, RunnerPoses.Cable), K(0.5f, bump), K(1f, RunnerPoses.Cable)];
    }

    // A forward flip off the trampoline that opens into the star it started from.
    private static PoseKey[] FlipCycle()
    {
        // The hips turn by a quarter per key, 90, 180 and 270 degrees, so the direction of the
        // flip stays clear between neighbours. The last quarter is made by the key at 0.8, which
        // uses the star without a hip turn. At 1.1 seconds each quarter takes 0.22.
        var tuck = RunnerPoses.Tuck;
        return
        [
            K(0f, Star), K(0.2f, tuck.Turn(Hips, 90f, 0f, 0f)), K(0.4f, tuck.Turn(Hips, 180f, 0f, 0f)),
            K(0.6f, tuck.Turn(Hips, 270f, 0f, 0f)), K(0.8f, Star.Towards(tuck, 0.3f)), K(1f, Star),
        ];
    }

    private static void AddRuns(RunnerClipSet s, RunnerMotion m)
    {
        // The gait adapts the shared stride to this runner's motion. It is applied to the two
        // foot-running loops only; board, rocket, cable and jumper loops do not depend on the
        // motion.
        var gait = RunnerGait.Of(m);
        s.RunNormal = Loop("RunNormal", m.StrideSeconds, RunRate, RunCycle(), gait);
        // Magnet is applied last, so the gait cannot alter what it sets.
        s.RunMagnet = Loop("RunMagnet", m.StrideSeconds, RunRate, RunCycle(), p => Magnet(gait(p)));
        s.RunSkis = Loop("RunSkis", 0.9f, RunRate, BoardCycle());
        // Each magnet loop uses the same length and keys as its plain twin, so the two match in
        // phase at any given time.
        s.RunSkisMagnet = Loop("RunSkisMagnet", 0.9f, RunRate, BoardCycle(), Magnet);
        s.RunRocket = Loop("RunRocket", 0.8f, RunRate, RocketCycle());
        s.RunRocketMagnet = Loop("RunRocketMagnet", 0.8f, RunRate, RocketCycle(), Magnet);
        s.RunCable = Loop("RunCable", 0.6f, RunRate, CableCycle());
        s.RunCableMagnet = Loop("RunCableMagnet", 0.6f, RunRate, CableCycle(), Magnet);
        s.RunJumper = Loop("RunJumper", 1.1f, RunRate, FlipCycle());
        // The exception among the runs: it plays once and ends on the star, the pose that the
        // RunJumper loop begins with.
        s.RunBonus = Once("RunBonus", 0.5f, OnceRate,
            [K(0f, RunnerPoses.RunContact), K(0.25f, RunnerPoses.Reach), K(0.6f, RunnerPoses.Tuck), K(1f, Star)]);
    }

    private static void AddSides(RunnerClipSet s)
    {
        // Each lane change leans into the move and comes back to the pose its style runs from.
        var lean = RunnerPoses.RunContact.Move(0f, 0.02f, 0f)
            .Turn(Body, 0f, 0f, 14f).Add(Head, 0f, 0f, -8f)
            .Add(UpperLegL, 0f, 0f, -18f).Add(UpperLegR, 0f, 0f, -6f)
            .Turn(UpperArmL, 10f, 0f, -42f).Turn(UpperArmR, -30f, 0f, 24f);
        s.LeftNormal = Side("LeftNormal", 0.24f, RunnerPoses.RunContact, lean, null);
        // Only the peak is mirrored. Both directions leave from and return to the same RunContact
        // pose, so they rejoin the run on the same foot.
        s.RightNormal = Side("RightNormal", 0.24f, RunnerPoses.RunContact, lean.Mirror(), null);
        s.LeftMagnet = Side("LeftMagnet", 0.24f, RunnerPoses.RunContact, lean, Magnet);
        // Magnet is passed along as the change for finished poses, after the mirroring. Mirroring
        // a pose that already had it would swap the sides of whatever it sets.
        s.RightMagnet = Side("RightMagnet", 0.24f, RunnerPoses.RunContact, lean.Mirror(), Magnet);

        var carve = RunnerPoses.Board.Turn(Body, 0f, 4f, 22f).Add(Spine, 6f, 0f, 0f).Add(Head, 0f, 0f, -10f)
            .Turn(UpperArmL, -20f, 0f, -20f).Turn(UpperArmR, 0f, 0f, 70f);
        s.LeftSkis = Side("LeftSkis", 0.3f, RunnerPoses.Board, carve, null);
        s.RightSkis = Side("RightSkis", 0.3f, RunnerPoses.Board, carve.Mirror(), null);
        s.LeftSkisMagnet = Side("LeftSkisMagnet", 0.3f, RunnerPoses.Board, carve, Magnet);
        s.RightSkisMagnet = Side("RightSkisMagnet", 0.3f, RunnerPoses.Board, carve.Mirror(), Magnet);

        var bank = RunnerPoses.Rocket.Turn(Body, 0f, 0f, 28f).Add(Head, 0f, 0f, -12f).Add(UpperArmL, 0f, 0f, -25f);
        s.LeftRocket = Side("LeftRocket", 0.3f, RunnerPoses.Rocket, bank, null);
        s.RightRocket = Side("RightRocket", 0.3f, RunnerPoses.Rocket, bank.Mirror(), null);
        s.LeftRocketMagnet = Side("LeftRocketMagnet", 0.3f, RunnerPoses.Rocket, bank, Magnet);
        s.RightRocketMagnet = Side("RightRocketMagnet", 0.3f, RunnerPoses.Rocket, bank.Mirror(), Magnet);

        var lean2 = RunnerPoses.Cable.Turn(Body, 0f, 0f, 20f).Add(Head, 0f, 0f, -8f);
        // Builds on the first cable lean, so both variants bank alike and differ in the turned
        // head and chest and in the height.
        var look = lean2.Add(Head, 0f, -35f, 0f).Add(Chest, 0f, -10f, 0f).Move(0f, -0.24f, 0f);
        s.LeftCable.AddRange([Side("LeftCableA", 0.3f, RunnerPoses.Cable, lean2, null), Side("LeftCableB", 0.3f, RunnerPoses.Cable, look, null)]);
        s.RightCable.AddRange([Side("RightCableA", 0.3f, RunnerPoses.Cable, lean2.Mirror(), null), Side("RightCableB", 0.3f, RunnerPoses.Cable, look.Mirror(), null)]);
        s.LeftCableMagnet.AddRange([Side("LeftCableMagnetA", 0.3f, RunnerPoses.Cable, lean2, Magnet), Side("LeftCableMagnetB", 0.3f, RunnerPoses.Cable, look, Magnet)]);
        s.RightCableMagnet.AddRange([Side("RightCableMagnetA", 0.3f, RunnerPoses.Cable, lean2.Mirror(), Magnet), Side("RightCableMagnetB", 0.3f, RunnerPoses.Cable, look.Mirror(), Magnet)]);

        // Riding a wall: lean hard into it with a hand skimming its face.
        var wall = RunnerPoses.Board.Turn(Body, 0f, 0f, 40f).Add(Head, 0f, 0f, -18f).Add(Spine, 10f, 0f, 0f)
            .Turn(UpperArmL, -10f, 0f, -88f).Turn(LowerArmL, 0f, 0f, 0f).Turn(UpperArmR, 20f, 0f, 60f);
        // Two equal keys hold the lean from 0.125 to 0.4 of the 0.5 seconds, which Side cannot do
        // with its single peak.
        s.LeftSkisWall = Once("LeftSkisWall", 0.5f, OnceRate, [K(0f, RunnerPoses.Board), K(0.25f, wall), K(0.8f, wall), K(1f, RunnerPoses.Board)]);
        s.RightSkisWall = Once("RightSkisWall", 0.5f, OnceRate, [K(0f, RunnerPoses.Board), K(0.25f, wall.Mirror()), K(0.8f, wall.Mirror()), K(1f, RunnerPoses.Board)]);
        s.LeftSkisWallMagnet = Once("LeftSkisWallMagnet", 0.5f, OnceRate,
            [K(0f, RunnerPoses.Board), K(0.25f, wall), K(0.8f, wall), K(1f, RunnerPoses.Board)], Magnet);
        s.RightSkisWallMagnet = Once("RightSkisWallMagnet", 0.5f, OnceRate,
            [K(0f, RunnerPoses.Board), K(0.25f, wall.Mirror()), K(0.8f, wall.Mirror()), K(1f, RunnerPoses.Board)], Magnet);
    }

    /// <summary>
    /// Goes to the peak quickly and returns slowly: of 0.24 seconds, 0.084 lead in and 0.156 lead
    /// out. A null change leaves the poses as they are.
    /// </summary>
    private static AnimationClipData Side(string name, float seconds, RunnerPose from, RunnerPose peak, Func<RunnerPose, RunnerPose>? change) =>
        Once(name, seconds, SideRate, [K(0f, from), K(0.35f, peak), K(1f, from)], change);
}
