/*
 * Poses the shared rig by code and turns the poses into six keyframed clips, two looping and four
 * played once. Build makes the running poses first, because the same contact pose also opens the
 * jump, stun and catch clips. Each clip is a list of keys made by K, passed to Loop or Once, which
 * scale the length by Rate and call RunnerClipBuilder. Key times are fractions of the clip from 0
 * to 1, in rising order.
 */
using Quorvex.Platform.Animation;
using static Quorvex.Game.Content.RunnerBones;

namespace Quorvex.Game.Content;

/// <summary>
/// The pursuer's clips on the shared rig. The pursuer plays them at numEditSpeed (0.75), so each
/// length is the seconds a player sees times that rate.
/// </summary>
internal static class PursuerClips
{

    /// <summary>The rate the pursuer plays its clips at (its numEditSpeed).</summary>
    public const float Rate = 0.75f;

    /// <summary>
    /// Changing contact alters more than the run: it is also the first key of the jump, and is
    /// passed to Stunned and Catch as their starting pose.
    /// </summary>
    public static PursuerClipSet Build()
    {
        // A heavier run than the runners': upright, fists pumping high.
        var contact = RunnerPoses.RunContact.Add(Spine, -6f, 0f, 0f).Add(Head, 4f, 0f, 0f)
            .Turn(UpperArmL, 60f, 0f, -14f).Turn(LowerArmL, -50f, 0f, 0f)
            .Turn(UpperArmR, -70f, 0f, 14f).Turn(LowerArmR, -95f, 0f, 0f);
        var pass = RunnerPoses.RunPass.Add(Spine, -6f, 0f, 0f).Move(0f, 0.05f, 0f);
        // The second half of the stride is the first half mirrored, so only one side is posed by
        // hand. The last key repeats the first, which keeps the loop from jumping.
        var run = Loop("PursuerRun", 0.6f,
            [K(0f, contact), K(0.25f, pass), K(0.5f, contact.Mirror()), K(0.75f, pass.Mirror()), K(1f, contact)]);

        // The landing pose is reached at 0.8 and repeated at 1, so it is held for the last fifth,
        // 0.14 of the 0.7 seconds seen.
        var jump = Once("PursuerJump", 0.7f,
        [
            K(0f, contact), K(0.15f, RunnerPoses.Reach), K(0.45f, RunnerPoses.Tuck.Towards(RunnerPoses.Reach, 0.3f)),
            K(0.8f, RunnerPoses.Land), K(1f, RunnerPoses.Land),
        ]);
        var fall = Once("PursuerFall", 0.5f, [K(0f, RunnerPoses.Flail), K(0.6f, RunnerPoses.Land), K(1f, RunnerPoses.Land)]);

        return new PursuerClipSet
        {
            Run = run,
            Jump = jump,
            Fall = fall,
            Stan = Stunned(contact),
            Attack = Catch(contact),
            IdleStart = Idle(),
        };
    }

    // Pulled up short: staggers back, clutches the cap and shakes the head, then sways, dizzy.
    private static AnimationClipData Stunned(RunnerPose run)
    {
        var brake = RunnerPoses.Rest.Move(0f, -0.05f, -0.15f).Turn(Spine, -20f, 0f, 0f).Turn(Head, -10f, 0f, 0f)
            .Turn(UpperLegL, -40f, 0f, 0f).Turn(LowerLegL, 10f, 0f, 0f).Turn(UpperLegR, 20f, 0f, 0f).Turn(LowerLegR, 40f, 0f, 0f)
            .Pair(UpperArmL, -30f, 0f, -60f).Pair(LowerArmL, -30f, 0f, 0f);
        var clutch = RunnerPoses.Rest.Move(0f, -0.06f, -0.3f).Turn(Spine, 8f, 0f, 0f).Turn(Neck, 6f, 0f, 0f)
            .Pair(UpperLegL, -10f, 0f, -6f).Pair(LowerLegL, 20f, 0f, 0f)
            .Pair(UpperArmL, -40f, 0f, -150f).Pair(LowerArmL, -135f, 0f, 0f);
        // Every shake starts from clutch, not from the previous shake, so the angles do not build
        // up. Over the keys the head's swing shrinks from 28 to 0 while the body's roll grows from
        // 4 to 7, so the shaking gives way to swaying.
        RunnerPose Shake(float y, float roll) => clutch.Add(Head, 0f, y, 0f).Add(Body, 0f, 0f, roll);
        return Once("PursuerStan", 1.6f,
        [
            K(0f, run), K(0.12f, brake), K(0.3f, clutch), K(0.42f, Shake(28f, 4f)), K(0.54f, Shake(-28f, -4f)),
            K(0.66f, Shake(24f, 6f)), K(0.8f, Shake(-18f, -7f)), K(1f, Shake(0f, 3f)),
        ]);
    }

    // The catch: a lunge with both arms out, the grab, then a raised fist.
    private static AnimationClipData Catch(RunnerPose run)
    {
        var lunge = RunnerPoses.Rest.Move(0f, -0.12f, 1.3f).Turn(Spine, 32f, 0f, 0f).Turn(Neck, -20f, 0f, 0f).Turn(Head, -12f, 0f, 0f)
            .Turn(UpperLegL, -60f, 0f, 0f).Turn(LowerLegL, 40f, 0f, 0f).Turn(UpperLegR, 35f, 0f, 0f).Turn(LowerLegR, 30f, 0f, 0f)
            .Pair(UpperArmL, -95f, 0f, -12f).Pair(LowerArmL, -10f, 0f, 0f);
        // Derived from lunge, so changes to its legs and spine carry over here; proud starts again
        // from Rest and does not follow them.
        var grab = lunge.Move(0f, -0.1f, 1.6f).Pair(UpperArmL, -85f, 22f, 6f).Pair(LowerArmL, -40f, 0f, 0f);
        var proud = RunnerPoses.Rest.Move(0f, 0f, 1.6f).Turn(Spine, -6f, 0f, 0f).Turn(Head, -10f, 0f, 0f)
            .Turn(UpperArmL, 10f, 0f, -40f).Turn(LowerArmL, -100f, 0f, 0f)
            .Turn(UpperArmR, -10f, 0f, 170f).Turn(LowerArmR, -30f, 0f, 0f)
            .Pair(UpperLegL, -4f, 0f, -6f);
        // The repeated grab key holds the pose from 0.38 to 0.6, about 0.3 seconds as seen. The
        // clip ends on proud, still 1.6 forward, with no key that brings the body back.
        return Once("PursuerAttack", 1.4f,
        [
            K(0f, run), K(0.2f, lunge), K(0.38f, grab), K(0.6f, grab), K(0.8f, proud), K(0.9f, proud.Add(UpperArmR, -8f, 0f, -10f)), K(1f, proud),
        ]);
    }

    // Hands on the hips, looking about and tapping a foot.
    private static AnimationClipData Idle()
    {
        var stand = RunnerPoses.Rest.Turn(Spine, -3f, 0f, 0f)
            .Pair(UpperLegL, -2f, 0f, -5f)
            .Pair(UpperArmL, 20f, 0f, -42f).Pair(LowerArmL, -105f, 0f, 0f);
        var tap = stand.Turn(FootR, -22f, 0f, 0f).Turn(LowerLegR, 6f, 0f, 0f);
        // Repeated head angles make each look a pause: the first lasts from 0.42 to 0.6, or 0.54
        // of the 3 seconds. Starting and ending on stand closes the loop.
        return Loop("PursuerIdle", 3f,
        [
            K(0f, stand), K(0.12f, tap), K(0.22f, stand), K(0.32f, tap), K(0.42f, stand.Add(Head, 0f, 30f, 0f)),
            K(0.6f, stand.Add(Head, 0f, 30f, 0f).Add(Chest, 0f, 6f, 0f)), K(0.75f, stand.Add(Head, -4f, -25f, 0f)),
            K(0.88f, stand.Add(Head, -4f, -25f, 0f).Add(Hips, 0f, 0f, 2f)), K(1f, stand),
        ]);
    }

    private static PoseKey K(float at, RunnerPose pose) => new(at, pose);

    /// <summary>
    /// Takes the seconds the player should see: 3 gives a 2.25 second clip, which lasts 3 again
    /// when played at 0.75. Rate must match the playback speed or every clip runs long or short.
    /// </summary>
    private static AnimationClipData Loop(string name, float seconds, PoseKey[] keys) =>
        RunnerClipBuilder.Make(name, seconds * Rate, WrapMode.Loop, keys);

    private static AnimationClipData Once(string name, float seconds, PoseKey[] keys) =>
        RunnerClipBuilder.Make(name, seconds * Rate, WrapMode.Once, keys);
}
