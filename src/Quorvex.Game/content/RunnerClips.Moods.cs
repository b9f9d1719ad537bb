/*
 * Builds the clips that give a runner its own character: the menu idle loop, the menu action loop,
 * the fidget and the two ordinary crashes. Each method switches on a kind, derives a few key poses
 * from a base pose and hands them to Loop or Once with times as fractions of the clip. AddMenu
 * calls the menu methods and AddCrashes the crash methods, storing the results in a RunnerClipSet.
 * The menu methods have a default that builds a clip of its own, while the crash methods fall back
 * on a clip their caller has already built.
 */
using Quorvex.Platform.Animation;
using static Quorvex.Game.Content.RunnerBones;

namespace Quorvex.Game.Content;

// Each character's own menu loops, fidget and crash, so the seven differ in motion and not only in colour.
internal static partial class RunnerClips
{
    /// <summary>
    /// Short name for the standing pose that the menu clips here start their poses from.
    /// </summary>
    private static RunnerPose Idle => RunnerPoses.Idle;

    /// <summary>
    /// Picks the menu loop for a kind. Each case ends on the pose it starts with, so the loop
    /// closes without a jump; a changed first key needs the same change in the last. The clip is
    /// called "IdleMenu" whatever the kind, so callers need not know which one they got.
    /// </summary>
    private static AnimationClipData IdleLoop(RunnerIdleKind kind)
    {
        var i = Idle;
        switch (kind)
        {
            case RunnerIdleKind.HandsOnHips:
            {
                // Everything else is built on this pose, so the hands stay on the hips while only
                // hips and head sway. The head turns against the hips, 8 degrees to their 10,
                // which keeps the face nearly forward.
                var hips = i.Pair(UpperArmL, 5f, 0f, -42f).Pair(LowerArmL, -95f, 0f, 0f).Pair(UpperLegL, 0f, 0f, -6f);
                return Loop("IdleMenu", 2.8f, 1f,
                [
                    K(0f, hips), K(0.25f, hips.Add(Hips, 0f, 10f, 3f).Add(Head, 0f, -8f, 6f)), K(0.5f, hips),
                    K(0.75f, hips.Add(Hips, 0f, -10f, -3f).Add(Head, 0f, 8f, -6f)), K(1f, hips),
                ]);
            }
            case RunnerIdleKind.ArmsCrossed:
            {
                var crossed = i.Turn(UpperArmL, -35f, 20f, -12f).Turn(LowerArmL, -105f, 30f, 0f)
                    .Turn(UpperArmR, -38f, -20f, 12f).Turn(LowerArmR, -100f, -30f, 0f).Add(Head, -4f, 0f, 0f);
                // Only the right foot and the head differ from the crossed pose, so the arms stay
                // still during a tap.
                var tap = crossed.Turn(FootR, -22f, 0f, 0f).Add(Head, 0f, 6f, 0f);
                // Over 2 seconds the taps fall at 0.4 and 1.2 seconds. The last return runs from
                // 0.6 to 1, taking 0.8 seconds instead of 0.4, which gives a pause between pairs
                // of taps.
                return Loop("IdleMenu", 2f, 1f, [K(0f, crossed), K(0.2f, tap), K(0.4f, crossed), K(0.6f, tap), K(1f, crossed)]);
            }
            case RunnerIdleKind.FightStance:
            {
                // The body is turned 25 degrees and the head 20 the other way, so the runner
                // stands side-on but still looks almost ahead.
                var guard = i.Move(0f, -0.06f, 0f).Turn(Body, 0f, 25f, 0f).Pair(UpperLegL, -10f, 0f, -12f).Pair(LowerLegL, 20f, 0f, 0f)
                    .Turn(UpperArmL, -65f, 0f, -20f).Turn(LowerArmL, -115f, 0f, 0f).Turn(UpperArmR, -45f, 0f, 25f).Turn(LowerArmR, -125f, 0f, 0f)
                    .Add(Head, 0f, -20f, 0f);
                return Loop("IdleMenu", 1.6f, 1f, [K(0f, guard), K(0.5f, guard.Move(0f, -0.1f, 0f).Add(Spine, 4f, 0f, 0f)), K(1f, guard)]);
            }
            case RunnerIdleKind.Regal:
            {
                var tall = i.Add(Neck, -6f, 0f, 0f).Add(Head, -8f, 0f, 0f).Pair(UpperArmL, 28f, 0f, -8f).Pair(LowerArmL, -75f, 0f, 0f);
                // The head reaches one side at 1.2 seconds and the other at 2.4, then takes the
                // remaining 1.6 to come back to the middle.
                return Loop("IdleMenu", 4f, 1f,
                    [K(0f, tall), K(0.3f, tall.Add(Head, 0f, 30f, 0f)), K(0.6f, tall.Add(Head, 0f, -30f, 0f)), K(1f, tall)]);
            }
            case RunnerIdleKind.HeadBob:
            {
                var slouch = i.Add(Spine, 6f, 0f, 0f).Pair(UpperArmL, 8f, 0f, -8f).Pair(UpperLegL, 0f, 0f, -8f);
                var nod = slouch.Add(Neck, 14f, 0f, 0f).Add(Head, 10f, 0f, 0f).Move(0f, -0.03f, 0f);
                // Two nods fit in the 2 seconds, one each second, and both use the same pose.
                return Loop("IdleMenu", 2f, 1f, [K(0f, slouch), K(0.25f, nod), K(0.5f, slouch), K(0.75f, nod), K(1f, slouch)]);
            }
            case RunnerIdleKind.Dance:
            {
                var left = i.Turn(Body, 0f, 12f, 6f).Turn(UpperArmL, -30f, 0f, -100f).Turn(LowerArmL, -60f, 0f, 0f).Move(0f, 0.04f, 0f);
                // Only one side is authored; its mirror image gives the other. With 1.6 seconds
                // the two sides peak at 0.4 and 1.2, passing through the idle pose between them.
                return Loop("IdleMenu", 1.6f, 1f, [K(0f, i), K(0.25f, left), K(0.5f, i), K(0.75f, left.Mirror()), K(1f, i)]);
            }
            default:
            {
                // Also serves LookAround, which has no case of its own here. The breath is a small
                // sink with spine and chest easing back, and the head turns are added on top at
                // 0.8 and 2.4 of the 3.2 seconds.
                var breathe = i.Move(0f, -0.012f, 0f).Add(Spine, -2f, 0f, 0f).Add(Chest, -2f, 0f, 0f);
                return Loop("IdleMenu", 3.2f, 1f,
                [
                    K(0f, i), K(0.25f, breathe.Add(Head, 0f, 24f, 0f)), K(0.5f, i.Add(Head, -4f, 0f, 0f)),
                    K(0.75f, breathe.Add(Head, 0f, -20f, 4f)), K(1f, i),
                ]);
            }
        }
    }

    /// <summary>
    /// Picks the livelier menu loop in the same way as IdleLoop, but by the action kind, so a
    /// runner's idle and action can be combined freely. The first and last keys must stay equal
    /// here too.
    /// </summary>
    private static AnimationClipData ActionLoop(RunnerActionKind kind)
    {
        var i = Idle;
        switch (kind)
        {
            case RunnerActionKind.Stretch:
            {
                var up = i.Pair(UpperArmL, -10f, 0f, -165f).Pair(LowerArmL, -10f, 0f, 0f).Move(0f, 0.03f, 0f);
                // The arms go up first, and both side bends are added to that raised pose, so the
                // arms stay overhead from 0.2 to 0.8 while the spine goes 18 degrees each way.
                return Loop("ActionMenu", 3f, 1f,
                    [K(0f, i), K(0.2f, up), K(0.4f, up.Add(Spine, 0f, 0f, 18f)), K(0.6f, up.Add(Spine, 0f, 0f, -18f)), K(0.8f, up), K(1f, i)]);
            }
            case RunnerActionKind.HighKnees:
            {
                var knee = i.Move(0f, 0.05f, 0f).Turn(UpperLegL, -85f, 0f, 0f).Turn(LowerLegL, 95f, 0f, 0f)
                    .Turn(UpperArmL, 40f, 0f, -10f).Turn(LowerArmL, -80f, 0f, 0f).Turn(UpperArmR, -50f, 0f, 10f).Turn(LowerArmR, -90f, 0f, 0f);
                // One loop holds two steps, the second being the mirrored knee, so each step takes
                // 0.45 of the 0.9 seconds.
                return Loop("ActionMenu", 0.9f, 1f, [K(0f, knee), K(0.25f, i), K(0.5f, knee.Mirror()), K(0.75f, i), K(1f, knee)]);
            }
            case RunnerActionKind.Punches:
            {
                var guard = i.Move(0f, -0.06f, 0f).Turn(Body, 0f, 20f, 0f).Pair(UpperLegL, -10f, 0f, -12f)
                    .Pair(UpperArmL, -60f, 0f, -20f).Pair(LowerArmL, -115f, 0f, 0f);
                // Both punches start from the guard, so the other arm and the legs keep their
                // stance. The body twists 15 degrees one way for the left arm and 15 the other way
                // for the right.
                var jab = guard.Turn(UpperArmL, -90f, 0f, -5f).Turn(LowerArmL, -5f, 0f, 0f).Add(Body, 0f, -15f, 0f);
                var cross = guard.Turn(UpperArmR, -90f, 0f, 5f).Turn(LowerArmR, -5f, 0f, 0f).Add(Body, 0f, 15f, 0f);
                // The guard is keyed at both 0.8 and 1, which leaves a rest of 0.28 of the 1.4
                // seconds before the next jab.
                return Loop("ActionMenu", 1.4f, 1f, [K(0f, guard), K(0.15f, jab), K(0.35f, guard), K(0.6f, cross), K(0.8f, guard), K(1f, guard)]);
            }
            case RunnerActionKind.Stride:
            {
                var step = i.Turn(UpperLegL, -25f, 0f, 0f).Turn(LowerLegL, 15f, 0f, 0f).Turn(UpperLegR, 10f, 0f, 0f)
                    .Turn(UpperArmL, -50f, 0f, -10f).Turn(LowerArmL, -80f, 0f, 0f).Turn(UpperArmR, 30f, 0f, 10f).Turn(LowerArmR, -60f, 0f, 0f)
                    .Add(Head, -6f, 0f, 0f);
                // The mirrored step at the halfway key swaps arms and legs, so one authored pose
                // gives a full two-step stride.
                return Loop("ActionMenu", 2.4f, 1f, [K(0f, step), K(0.5f, step.Mirror()), K(1f, step)]);
            }
            case RunnerActionKind.AirGuitar:
            {
                var hold = i.Move(0f, -0.05f, 0f).Pair(UpperLegL, -6f, 0f, -16f).Pair(LowerLegL, 15f, 0f, 0f)
                    .Turn(UpperArmL, -55f, 0f, -35f).Turn(LowerArmL, -30f, 0f, 0f).Turn(UpperArmR, -25f, 0f, 22f).Turn(LowerArmR, -95f, 0f, 0f)
                    .Add(Spine, 8f, 0f, 0f);
                // Only the right forearm, the neck and the height change, so the left hand stays
                // on the neck of the guitar through both strums of the loop.
                var strum = hold.Turn(LowerArmR, -55f, 0f, 0f).Add(Neck, 16f, 0f, 0f).Move(0f, -0.09f, 0f);
                return Loop("ActionMenu", 1f, 1f, [K(0f, hold), K(0.25f, strum), K(0.5f, hold), K(0.75f, strum), K(1f, hold)]);
            }
            case RunnerActionKind.SideStep:
            {
                var left = i.Move(-0.15f, 0.06f, 0f).Turn(Body, 0f, 0f, 8f).Pair(UpperArmL, -20f, 0f, -60f).Turn(UpperLegR, -20f, 0f, 14f);
                // The mirrored pose is given its offset again with x at 0.15, the opposite of the
                // -0.15 in the left step, so the two hops go to opposite sides of the centre.
                return Loop("ActionMenu", 1.2f, 1f, [K(0f, i), K(0.25f, left), K(0.5f, i), K(0.75f, left.Mirror().Move(0.15f, 0.06f, 0f)), K(1f, i)]);
            }
            default:
            {
                // Bouncing on the toes, fists pumping: ready to go.
                var down = RunnerPoses.Crouch.Towards(i, 0.45f).Pair(UpperArmL, -40f, 0f, -25f).Pair(LowerArmL, -110f, 0f, 0f);
                var up = i.Move(0f, 0.03f, 0f).Turn(UpperArmL, -60f, 0f, -30f).Turn(LowerArmL, -120f, 0f, 0f)
                    .Turn(UpperArmR, -20f, 0f, 40f).Turn(LowerArmR, -100f, 0f, 0f).Pair(FootL, 20f, 0f, 0f).Add(Head, -8f, 10f, 0f);
                return Loop("ActionMenu", 2.4f, 1f, [K(0f, down), K(0.25f, up), K(0.5f, down), K(0.75f, up.Mirror()), K(1f, down)]);
            }
        }
    }

    /// <summary>
    /// Makes the one-off move that interrupts the idle loop. It switches on the same idle kind as
    /// IdleLoop, so the two match in character, and the kinds without an arm of their own, Dance
    /// among them, get the spin.
    /// </summary>
    private static AnimationClipData FidgetClip(RunnerIdleKind kind)
    {
        var i = Idle;
        RunnerPose peak = kind switch
        {
            // A wave over the head.
            RunnerIdleKind.LookAround => i.Turn(UpperArmR, -20f, 0f, 160f).Turn(LowerArmR, -30f, 0f, 0f).Add(Head, 0f, 0f, -8f),
            // A flick of the ponytail.
            RunnerIdleKind.HandsOnHips => i.Turn(UpperArmL, -40f, 0f, -140f).Turn(LowerArmL, -120f, 0f, 0f).Add(Head, 0f, 30f, 14f),
            // A shrug.
            RunnerIdleKind.ArmsCrossed => i.Pair(UpperArmL, -10f, 0f, -30f).Pair(LowerArmL, -90f, 40f, 0f).Move(0f, 0.05f, 0f).Add(Head, 0f, 0f, 12f),
            // A front kick.
            RunnerIdleKind.FightStance => i.Turn(UpperLegR, -95f, 0f, 0f).Turn(LowerLegR, 5f, 0f, 0f).Add(Spine, -10f, 0f, 0f)
                .Pair(UpperArmL, -60f, 0f, -20f).Pair(LowerArmL, -115f, 0f, 0f),
            // A bow.
            RunnerIdleKind.Regal => i.Add(Spine, 40f, 0f, 0f).Add(Chest, 15f, 0f, 0f).Turn(UpperArmR, -60f, 0f, 30f).Turn(LowerArmR, -90f, 0f, 0f),
            // A jump with a fist in the air.
            RunnerIdleKind.HeadBob => RunnerPoses.Tuck.Towards(i, 0.5f).Move(0f, 0.35f, 0f).Turn(UpperArmR, -10f, 0f, 165f).Turn(LowerArmR, -10f, 0f, 0f),
            // A spin on the spot.
            _ => i.Turn(Body, 0f, 180f, 0f).Pair(UpperArmL, -10f, 0f, -90f).Move(0f, 0.08f, 0f),
        };
        // Starts and ends on the plain idle pose. The peak is keyed twice, so in 1.4 seconds it is
        // reached at 0.42, held until 0.91 and then released.
        return Once("IdleFidget", 1.4f, 1f, [K(0f, i), K(0.3f, peak), K(0.65f, peak), K(1f, i)]);
    }

    /// <summary>
    /// Returns the front crash for a kind. The default hands back the clip passed in, so the caller
    /// must build that one first; the other kinds ignore it and make a clip with the same name.
    /// </summary>
    private static AnimationClipData FrontCrash(RunnerCrashKind kind, RunnerPose run, AnimationClipData knees)
    {
        switch (kind)
        {
            case RunnerCrashKind.Spin:
            {
                // The yaw goes from 60 here to 170 in the sitting pose, so the spin carries on in
                // one direction while the runner drops.
                var hit = run.Turn(Spine, -20f, 0f, 0f).Pair(UpperArmL, -40f, 0f, -70f).Turn(Body, 0f, 60f, 10f);
                var sit = RunnerPoses.Rest.Move(0f, -0.62f, 0f).Turn(Body, 0f, 170f, 0f).Turn(Spine, -10f, 0f, 0f)
                    .Pair(UpperLegL, -85f, 0f, -10f).Pair(LowerLegL, 10f, 0f, 0f).Pair(UpperArmL, 35f, 0f, -20f).Turn(Head, 10f, 0f, 15f);
                // Towards puts a blend between hit and landing at the halfway key, and the sitting
                // pose is keyed twice so the runner stays down for the last fifth of the clip.
                return Once("DieFront", 1f, OnceRate, [K(0f, run), K(0.15f, hit), K(0.5f, hit.Towards(sit, 0.6f)), K(0.8f, sit), K(1f, sit)]);
            }
            case RunnerCrashKind.Sprawl:
            {
                var hit = run.Turn(Spine, -25f, 0f, 0f).Turn(Head, -25f, 0f, 0f).Pair(UpperArmL, -100f, 0f, -50f);
                // The body is pitched 88 degrees to lie face down, and the arms and legs are
                // spread from there.
                var face = RunnerPoses.Rest.Move(0f, 0.12f, 0.2f).Turn(Body, 88f, 0f, 0f)
                    .Pair(UpperArmL, -160f, 0f, -30f).Pair(UpperLegL, 0f, 0f, -18f).Turn(Head, -30f, 0f, 0f);
                return Once("DieFront", 1f, OnceRate, [K(0f, run), K(0.12f, hit), K(0.45f, hit.Towards(face, 0.6f)), K(0.7f, face), K(1f, face)]);
            }
            default:
                return knees;
        }
    }

    /// <summary>
    /// The counterpart of FrontCrash for being knocked backwards, with the same rule: the default
    /// returns the clip it was given.
    /// </summary>
    private static AnimationClipData BackCrash(RunnerCrashKind kind, RunnerPose run, AnimationClipData flat)
    {
        switch (kind)
        {
            case RunnerCrashKind.Spin:
            {
                var reel = run.Turn(Spine, -25f, 0f, 0f).Turn(Body, 0f, -90f, 0f).Pair(UpperArmL, -30f, 0f, -100f);
                // The yaw is written as -200 so that it continues from the -90 of the reel, 110
                // degrees further the same way.
                var sit = RunnerPoses.Rest.Move(0f, -0.62f, -0.2f).Turn(Body, 0f, -200f, 0f).Turn(Spine, -20f, 0f, 0f)
                    .Pair(UpperLegL, -80f, 0f, -14f).Pair(LowerLegL, 20f, 0f, 0f).Pair(UpperArmL, 40f, 0f, -25f).Turn(Head, -10f, 20f, 0f);
                return Once("DieBack", 1f, OnceRate, [K(0f, run), K(0.2f, reel), K(0.55f, reel.Towards(sit, 0.6f)), K(0.85f, sit), K(1f, sit)]);
            }
            case RunnerCrashKind.Sprawl:
            {
                var reel = run.Turn(Spine, -35f, 0f, 0f).Turn(Head, -25f, 0f, 0f).Pair(UpperArmL, -40f, 0f, -140f);
                // Pitched -90 degrees, the opposite of the front sprawl, so the runner ends on the
                // back with limbs spread.
                var star = RunnerPoses.Rest.Move(0f, 0.14f, 0.1f).Turn(Body, -90f, 0f, 0f)
                    .Pair(UpperArmL, -10f, 0f, -110f).Pair(UpperLegL, 0f, 0f, -28f).Turn(Head, -10f, 0f, 20f);
                return Once("DieBack", 1f, OnceRate, [K(0f, run), K(0.15f, reel), K(0.5f, reel.Towards(star, 0.55f)), K(0.85f, star), K(1f, star)]);
            }
            default:
                return flat;
        }
    }
}
