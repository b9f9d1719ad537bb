/*
 * Fills a RunnerClipSet with the clips outside normal running: crashes and being caught, the
 * balloon ride, the glances back, the hop onto the board and the menu. Each Add method shapes a
 * few poses from the shared RunnerPoses and keys them at fractions of a clip. AddCrashes and
 * AddMenu also take the runner's motion, whose kinds select the crash and menu clips built by
 * FrontCrash, BackCrash, IdleLoop, ActionLoop and FidgetClip. The methods write different slots,
 * so their order among themselves does not matter.
 */
using static Quorvex.Game.Content.RunnerBones;

namespace Quorvex.Game.Content;

// Crashes, the balloon ride, the menu, the glance back and calling the board.
internal static partial class RunnerClips
{
    /// <summary>
    /// Builds the common crashes first, because they are the fallback handed to FrontCrash and
    /// BackCrash further down.
    /// </summary>
    private static void AddCrashes(RunnerClipSet s, RunnerMotion m)
    {
        var run = RunnerPoses.RunContact;
        // Face first into the obstacle, then down onto the knees.
        var impact = run.Turn(Spine, -18f, 0f, 0f).Turn(Neck, -20f, 0f, 0f).Turn(Head, -15f, 0f, 0f)
            .Pair(UpperArmL, -70f, 0f, -40f).Pair(LowerArmL, -60f, 0f, 0f);
        var slump = RunnerPoses.Rest.Move(0f, -0.46f, 0f)
            .Turn(Hips, 20f, 0f, 0f).Turn(Spine, 50f, 0f, 0f).Turn(Head, 25f, 10f, 0f)
            .Pair(UpperLegL, -20f, 0f, -8f).Pair(LowerLegL, 110f, 0f, 0f).Pair(FootL, 40f, 0f, 0f)
            .Pair(UpperArmL, -20f, 0f, -12f).Pair(LowerArmL, -20f, 0f, 0f);
        // The key at 0.35 is halfway between impact and slump, which bends the path of the fall.
        // The last key lowers the slump a little more, from -0.46 to -0.5, so the body still
        // settles after 0.7.
        s.DieFront = Once("DieFront", 1f, OnceRate,
            [K(0f, run), K(0.1f, impact), K(0.35f, impact.Towards(slump, 0.5f)), K(0.7f, slump), K(1f, slump.Move(0f, -0.5f, 0f))]);

        // Knocked over backwards and flat on the back.
        var reel = run.Turn(Spine, -30f, 0f, 0f).Turn(Head, -20f, 0f, 0f).Pair(UpperArmL, -80f, 0f, -30f)
            .Pair(UpperLegL, -20f, 0f, -6f).Pair(LowerLegL, 20f, 0f, 0f);
        // Shared by DieBack and the end of DieBackScene, so a change here shows in both.
        var flat = RunnerPoses.Rest.Move(0f, 0.14f, 0.1f).Turn(Body, -90f, 0f, 0f)
            .Turn(Head, -10f, 20f, 0f).Pair(UpperArmL, -10f, 0f, -70f).Pair(LowerArmL, -30f, 0f, 0f)
            .Turn(UpperLegL, -30f, 0f, -8f).Turn(LowerLegL, 50f, 0f, 0f).Turn(UpperLegR, -5f, 0f, 10f);
        s.DieBack = Once("DieBack", 1f, OnceRate,
            [K(0f, run), K(0.15f, reel), K(0.5f, reel.Towards(flat, 0.55f).Move(0f, -0.2f, 0f)), K(0.85f, flat), K(1f, flat)]);
        // Replaces the slot with the clip for this runner's crash kind, or keeps the one just
        // built. Only the clip left in the slot is seen by All and Assign.
        s.DieFront = FrontCrash(m.Crash, run, s.DieFront);
        s.DieBack = BackCrash(m.Crash, run, s.DieBack);

        // Thrown back towards the camera, turning over in the air.
        RunnerPose Thrown(float y, float z, float pitch, float turn) =>
            RunnerPoses.Flail.Move(0f, y, z).Turn(Body, pitch, turn, 0f);
        // Height falls from 0.7 to 0.14 while z runs from -0.8 to -2.3, and the yaw grows through
        // 50 and 120 to 180. The last two keys differ only by 0.1 in z, a short slide after
        // landing.
        s.DieBackScene = Once("DieBackScene", 1f, OnceRate,
        [
            K(0f, run), K(0.2f, Thrown(0.7f, -0.8f, -40f, 50f)), K(0.45f, Thrown(0.6f, -1.6f, -80f, 120f)),
            K(0.75f, flat.Move(0f, 0.14f, -2.2f).Turn(Body, -90f, 180f, 0f)), K(1f, flat.Move(0f, 0.14f, -2.3f).Turn(Body, -90f, 180f, 0f)),
        ]);

        // Caught: hands up, then down on the knees with the hands on the head.
        var surrender = RunnerPoses.Rest.Turn(Spine, -6f, 0f, 0f).Turn(Head, -10f, 0f, 0f)
            .Pair(UpperArmL, -10f, 0f, -165f).Pair(LowerArmL, -20f, 0f, 0f);
        var kneel = RunnerPoses.Rest.Move(0f, -0.44f, 0f).Turn(Spine, 12f, 0f, 0f).Turn(Head, 20f, 0f, 0f)
            .Pair(UpperLegL, -8f, 0f, -6f).Pair(LowerLegL, 100f, 0f, 0f).Pair(FootL, 45f, 0f, 0f)
            .Pair(UpperArmL, -40f, 0f, -150f).Pair(LowerArmL, -135f, 0f, 0f);
        // Both poses are keyed twice: the hands stay up from 0.2 to 0.55, and the kneeling pose
        // lasts from 0.85 to the end.
        s.DieCatch = Once("DieCatch", 1f, OnceRate, [K(0f, run), K(0.2f, surrender), K(0.55f, surrender), K(0.85f, kneel), K(1f, kneel)]);
    }

    private static void AddRides(RunnerClipSet s)
    {
        // The joint between the three balloon clips: MoveUp ends on it, Driver starts and ends on
        // it, and MoveDown starts from it. Keep all three on this pose or the ride will jump where
        // they meet.
        var hang = RunnerPoses.Rest.Move(0f, 0.1f, 0f).Turn(Head, -14f, 0f, 0f)
            .Pair(UpperArmL, -8f, 0f, -168f).Pair(LowerArmL, -6f, 0f, 0f)
            .Turn(UpperLegL, -18f, 0f, -4f).Turn(LowerLegL, 30f, 0f, 0f).Turn(UpperLegR, 10f, 0f, 4f).Turn(LowerLegR, 40f, 0f, 0f);
        s.MoveUp = Once("BalloonUp", 0.8f, OnceRate,
            [K(0f, RunnerPoses.RunContact), K(0.3f, RunnerPoses.Reach), K(0.6f, hang.Towards(RunnerPoses.Tuck, 0.4f)), K(1f, hang)]);
        // The middle key mirrors the uneven legs and rolls the body 4 degrees, which gives a
        // gentle swing.
        s.Driver = Loop("BalloonDriver", 1.2f, RunRate, [K(0f, hang), K(0.5f, hang.Mirror().Add(Body, 0f, 0f, 4f)), K(1f, hang)]);
        s.MoveDown = Once("BalloonDown", 0.5f, OnceRate, [K(0f, hang), K(0.35f, RunnerPoses.Crouch), K(1f, RunnerPoses.RunContact)]);

        // After a bounce: a glance back over one shoulder without breaking stride.
        var back = RunnerPoses.RunPass.Add(Neck, 0f, -30f, 0f).Add(Head, 10f, -45f, 0f).Add(Chest, 0f, -22f, 0f);
        PoseKey[] look =
        [
            K(0f, RunnerPoses.RunContact), K(0.25f, back), K(0.5f, RunnerPoses.RunContact.Mirror().Add(Head, 10f, -60f, 0f).Add(Chest, 0f, -25f, 0f)),
            K(0.75f, RunnerPoses.RunPass.Mirror().Add(Head, 0f, -20f, 0f)), K(1f, RunnerPoses.RunContact),
        ];
        s.SideLeft = Once("SeeSideLeft", 0.7f, OnceRate, look);
        PoseKey[] lookRight = new PoseKey[look.Length];
        for (var i = 0; i < look.Length; i++)
        {
            var p = look[i].Pose;
            // Mirrors the inner keys to turn the glance to the other side. The first and last keys
            // are kept as they are, so both glances start and end on the same foot; of the 5 keys,
            // 1 to 3 are mirrored.
            lookRight[i] = K(look[i].At, i == 0 || i == look.Length - 1 ? p : p.Mirror());
        }
        s.SideRight = Once("SeeSideRight", 0.7f, OnceRate, lookRight);

        var hop = RunnerPoses.Tuck.Move(0f, 0.45f, 0f).Pair(UpperArmL, -30f, 0f, -80f);
        // Ends on the Board pose, which is also the first key of the board loops.
        s.CallSkis = Once("CallSkis", 0.45f, OnceRate, [K(0f, RunnerPoses.RunContact), K(0.4f, hop), K(0.75f, RunnerPoses.BoardUp), K(1f, RunnerPoses.Board)]);
    }

    /// <summary>
    /// The idle loop and the fidget take the same kind, so they belong together, while the action
    /// is chosen separately.
    /// </summary>
    private static void AddMenu(RunnerClipSet s, RunnerMotion m)
    {
        var idle = RunnerPoses.Idle;
        s.IdleMenu = IdleLoop(m.Idle);
        s.ActionMenu = ActionLoop(m.Action);
        s.Fidget = FidgetClip(m.Idle);

        // Startled by the siren: a jump back, a look over the shoulder, then off running.
        var startled = RunnerPoses.Rest.Move(0f, 0.18f, -0.2f).Turn(Spine, -18f, 0f, 0f).Turn(Head, -12f, 0f, 0f)
            .Pair(UpperArmL, -40f, 0f, -120f).Pair(LowerArmL, -40f, 0f, 0f)
            .Turn(UpperLegL, -30f, 0f, -8f).Turn(LowerLegL, 60f, 0f, 0f).Turn(UpperLegR, 10f, 0f, 8f).Turn(LowerLegR, 50f, 0f, 0f);
        var glance = RunnerPoses.Crouch.Add(Chest, 0f, -30f, 0f).Add(Neck, 0f, -30f, 0f).Add(Head, 0f, -60f, 0f)
            .Turn(UpperArmL, 40f, 0f, -20f).Turn(UpperArmR, -50f, 0f, 20f);
        // Starts from the plain idle pose and ends on RunContact. In 1.3 seconds the fright comes
        // at about 0.2, the glance at about 0.7 and the first running pose at about 1.
        s.OhNoMenu = Once("OhNoMenu", 1.3f, 1f,
        [
            K(0f, idle), K(0.15f, startled), K(0.35f, startled.Move(0f, 0.05f, -0.2f)), K(0.55f, glance),
            K(0.78f, RunnerPoses.RunPass), K(1f, RunnerPoses.RunContact),
        ]);
    }
}
