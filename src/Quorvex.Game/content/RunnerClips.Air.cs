/*
 * Builds the clips for jumping, rolling, ducking and falling and stores them in a RunnerClipSet.
 * Each clip starts from shared poses in RunnerPoses, reshaped here, then set out as keys at
 * fractions of the clip's length and passed to Once or Loop. Plain and magnet versions share one
 * key array, with Magnet as the extra argument, so their timing cannot drift apart. The bone names
 * come from RunnerBones through the static using.
 */
using static Quorvex.Game.Content.RunnerBones;

namespace Quorvex.Game.Content;

// Jumps, rolls and falls.
internal static partial class RunnerClips
{
    /// <summary>
    /// The left leg swings up nearly straight while the right one trails with the knee bent 95
    /// degrees. The head turns back 16 of the spine's 24, so it stays close to level.
    /// </summary>
    private static readonly RunnerPose Hurdle = RunnerPoses.Rest.Move(0f, 0.2f, 0f)
        .Turn(Spine, 24f, 0f, 0f).Turn(Head, -16f, 0f, 0f)
        .Turn(UpperLegL, -82f, 0f, 0f).Turn(LowerLegL, 8f, 0f, 0f).Turn(FootL, -14f, 0f, 0f)
        .Turn(UpperLegR, 38f, 0f, 6f).Turn(LowerLegR, 95f, 0f, 0f).Turn(FootR, 30f, 0f, 0f)
        .Turn(UpperArmL, 50f, 0f, -30f).Turn(LowerArmL, -20f, 0f, 0f)
        .Turn(UpperArmR, -90f, 0f, 16f).Turn(LowerArmR, -20f, 0f, 0f);

    /// <summary>Low on the board with a hand at its edge (feet stay on the deck).</summary>
    private static readonly RunnerPose BoardGrab = RunnerPoses.Board.Move(0f, RunnerPoses.BoardHeight - 0.43f, 0f)
        .Turn(Spine, 40f, -8f, 0f).Turn(Head, -30f, -4f, 0f)
        .Pair(UpperLegL, -80f, 0f, -6f).Pair(LowerLegL, 122f, 0f, 0f).Pair(FootL, -40f, 0f, 0f)
        .Turn(UpperArmR, -28f, 0f, 24f).Turn(LowerArmR, -6f, 0f, 0f)
        .Turn(UpperArmL, -20f, 0f, -70f);

    /// <summary>
    /// One half of a stride; AddJumps mirrors it for the other half.
    /// </summary>
    private static readonly RunnerPose AirRun = RunnerPoses.RunContact.Move(0f, 0.15f, 0f)
        .Turn(UpperLegL, -70f, 0f, 0f).Turn(LowerLegL, 30f, 0f, 0f).Turn(UpperLegR, 45f, 0f, 0f).Turn(LowerLegR, 95f, 0f, 0f)
        .Turn(UpperArmL, 60f, 0f, -30f).Turn(UpperArmR, -75f, 0f, 30f);

    /// <summary>
    /// Appends to the eight jump lists, so it should run once per set; a second run would add every
    /// jump again.
    /// </summary>
    private static void AddJumps(RunnerClipSet s)
    {
        PoseKey[] tuck =
        [
            K(0f, RunnerPoses.RunContact), K(0.12f, RunnerPoses.Reach), K(0.4f, RunnerPoses.Tuck),
            K(0.65f, RunnerPoses.Tuck.Towards(RunnerPoses.Land, 0.5f)), K(0.85f, RunnerPoses.Land), K(1f, RunnerPoses.Land),
        ];
        PoseKey[] hurdle =
        [
            K(0f, RunnerPoses.RunContact), K(0.15f, RunnerPoses.Reach), K(0.42f, Hurdle),
            K(0.7f, Hurdle.Towards(RunnerPoses.Land, 0.6f)), K(1f, RunnerPoses.Land),
        ];
        s.JumpNormal.AddRange([Once("JumpTuck", 0.7f, JumpRate, tuck), Once("JumpHurdle", 0.7f, JumpRate, hurdle)]);
        s.JumpMagnet.AddRange([Once("JumpTuckMagnet", 0.7f, JumpRate, tuck, Magnet), Once("JumpHurdleMagnet", 0.7f, JumpRate, hurdle, Magnet)]);

        // Body and board pitch by the same 22 degrees, so the rider stays in line with the deck.
        // Equal keys at 0.3 and 0.65 hold the grab.
        var tilt = BoardGrab.Turn(Body, -22f, 14f, 0f).Turn(SkisPoint, -22f, 0f, 0f);
        PoseKey[] grab = [K(0f, RunnerPoses.Board), K(0.3f, tilt), K(0.65f, tilt), K(1f, RunnerPoses.BoardUp)];
        var hop = RunnerPoses.BoardUp.Move(0f, RunnerPoses.BoardHeight + 0.3f, 0f).Pair(UpperArmL, -20f, 0f, -60f);
        // The board rises by the same 0.3 that hop adds to the body's height; change both together
        // or the feet and deck drift apart.
        RunnerPose Flip(float z) => hop.Turn(SkisPoint, 0f, 0f, z).MoveBoard(0f, 0.3f, 0f);
        // The flip goes in steps of 120 degrees. Each is under half a turn, so the direction stays
        // clear; going from 0 to 360 in one step would join two identical orientations.
        PoseKey[] kickflip =
        [
            K(0f, RunnerPoses.Board), K(0.2f, Flip(0f)), K(0.4f, Flip(120f)), K(0.6f, Flip(240f)), K(0.75f, Flip(360f)),
            K(0.9f, RunnerPoses.BoardUp), K(1f, RunnerPoses.Board),
        ];
        s.JumpSkis.AddRange([Once("JumpSkisGrab", 0.7f, JumpRate, grab), Once("JumpSkisFlip", 0.7f, JumpRate, kickflip)]);
        s.JumpSkisMagnet.AddRange([Once("JumpSkisGrabMagnet", 0.7f, JumpRate, grab, Magnet), Once("JumpSkisFlipMagnet", 0.7f, JumpRate, kickflip, Magnet)]);

        // The shoes' jump runs on air, in a loop, for as long as it lasts.
        PoseKey[] airRun = [K(0f, AirRun), K(0.5f, AirRun.Mirror()), K(1f, AirRun)];
        s.JumpPower.Add(Loop("JumpPower", 0.3f, PowerLoopRate, airRun));
        s.JumpMagnetPower.Add(Loop("JumpMagnetPower", 0.3f, PowerLoopRate, airRun, Magnet));

        // The rider's turn stays 14 degrees ahead of the board's at each step: 134 against 120,
        // then 254 against 240.
        RunnerPose Spin(float y) => RunnerPoses.BoardUp.Turn(Body, 0f, 14f + y, 0f).Turn(SkisPoint, 0f, y, 0f);
        PoseKey[] spin = [K(0f, RunnerPoses.Board), K(0.3f, Spin(120f)), K(0.6f, Spin(240f)), K(0.85f, Spin(360f)), K(1f, RunnerPoses.Board)];
        s.JumpSkisPower.Add(Once("JumpSkisPower", 0.8f, JumpRate, spin));
        s.JumpSkisMagnetPower.Add(Once("JumpSkisMagnetPower", 0.8f, JumpRate, spin, Magnet));
    }

    /// <summary>
    /// Falls are plain assignments, but the roll, slide and duck clips are appended to lists, so a
    /// repeated call on one set would double those.
    /// </summary>
    private static void AddRollsAndFalls(RunnerClipSet s)
    {
        // The tucked body is lowered, and the roll then turns the hips 90 degrees per key, from 40
        // to 310, before coming up through the crouch.
        var ball = RunnerPoses.Tuck.Move(0f, -0.45f, 0f);
        PoseKey[] roll =
        [
            K(0f, RunnerPoses.RunContact), K(0.12f, ball.Turn(Hips, 40f, 0f, 0f)), K(0.3f, ball.Turn(Hips, 130f, 0f, 0f)),
            K(0.5f, ball.Turn(Hips, 220f, 0f, 0f)), K(0.7f, ball.Turn(Hips, 310f, 0f, 0f)), K(0.85f, RunnerPoses.Crouch),
            K(1f, RunnerPoses.RunContact),
        ];
        var slide = RunnerPoses.Rest.Move(0f, -0.64f, 0f)
            .Turn(Hips, -72f, 0f, 0f).Turn(Spine, 28f, 0f, 0f).Turn(Neck, 14f, 0f, 0f).Turn(Head, 10f, 0f, 0f)
            .Turn(UpperLegL, -4f, 0f, -4f).Turn(LowerLegL, 6f, 0f, 0f).Turn(FootL, -20f, 0f, 0f)
            .Turn(UpperLegR, 18f, 0f, 10f).Turn(LowerLegR, 100f, 0f, 0f)
            .Turn(UpperArmL, 60f, 0f, -40f).Turn(LowerArmL, -10f, 0f, 0f)
            .Turn(UpperArmR, -110f, 0f, 20f).Turn(LowerArmR, -20f, 0f, 0f);
        // The second slide key uses a height of -0.62 instead of -0.64, so the long slide is not
        // completely still.
        PoseKey[] slideKeys = [K(0f, RunnerPoses.RunContact), K(0.15f, slide), K(0.75f, slide.Move(0f, -0.62f, 0f)), K(1f, RunnerPoses.RunContact)];
        s.DownNormal.AddRange([Once("DownRoll", 0.65f, OnceRate, roll), Once("DownSlide", 0.65f, OnceRate, slideKeys)]);
        s.DownMagnet.AddRange([Once("DownRollMagnet", 0.65f, OnceRate, roll, Magnet), Once("DownSlideMagnet", 0.65f, OnceRate, slideKeys, Magnet)]);

        var low = BoardGrab.Turn(UpperArmR, -40f, 0f, 30f);
        // The low pose is held from 0.2 to 0.75 of the clip, about 0.13 to 0.49 of its 0.65
        // authored seconds.
        PoseKey[] duck = [K(0f, RunnerPoses.Board), K(0.2f, low), K(0.75f, low), K(1f, RunnerPoses.Board)];
        s.DownSkis.Add(Once("DownSkis", 0.65f, OnceRate, duck));
        s.DownSkisMagnet.Add(Once("DownSkisMagnet", 0.65f, OnceRate, duck, Magnet));

        var windmill = RunnerPoses.Flail.Turn(UpperArmL, 20f, 0f, -100f).Turn(UpperArmR, -30f, 0f, 160f).Add(Head, 0f, 10f, 0f);
        PoseKey[] fall = [K(0f, RunnerPoses.Land), K(0.3f, RunnerPoses.Flail), K(0.65f, windmill), K(1f, RunnerPoses.Land)];
        s.FallNormal = Once("FallNormal", 0.5f, OnceRate, fall);
        s.FallMagnet = Once("FallMagnet", 0.5f, OnceRate, fall, Magnet);
        var boardFlail = RunnerPoses.BoardUp.Turn(UpperArmL, -20f, 0f, -130f).Turn(UpperArmR, 10f, 0f, 140f).Add(Head, 10f, 0f, 0f);
        PoseKey[] fallBoard = [K(0f, RunnerPoses.Board), K(0.35f, boardFlail), K(1f, RunnerPoses.BoardUp)];
        s.FallSkis = Once("FallSkis", 0.5f, OnceRate, fallBoard);
        s.FallSkisMagnet = Once("FallSkisMagnet", 0.5f, OnceRate, fallBoard, Magnet);
        // This fall and the next two start in the pose of the ride being left and end in Land, so
        // they join what comes before and after.
        s.FallRocket = Once("FallRocket", 0.6f, OnceRate, [K(0f, RunnerPoses.Rocket), K(0.4f, RunnerPoses.Flail), K(1f, RunnerPoses.Land)]);
        s.FallJumper = Once("FallJumper", 0.6f, OnceRate, [K(0f, Star), K(0.5f, RunnerPoses.Flail), K(1f, RunnerPoses.Land)]);
        s.FallCable = Once("FallCable", 0.6f, OnceRate, [K(0f, RunnerPoses.Cable), K(0.5f, RunnerPoses.Tuck), K(1f, RunnerPoses.Land)]);
    }
}
