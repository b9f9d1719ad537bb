/*
 * Returns a function that reshapes a pose by one runner's factors, scaling limb swing and body
 * height and adding lean.
 */
using static Quorvex.Game.Content.RunnerBones;

namespace Quorvex.Game.Content;

/// <summary>Turns the shared run poses into one runner's own gait.</summary>
internal static class RunnerGait
{
    public static Func<RunnerPose, RunnerPose> Of(RunnerMotion m) => pose =>
    {
        var p = pose;
        p = ScaleX(p, UpperArmL, m.ArmSwing);
        p = ScaleX(p, UpperArmR, m.ArmSwing);
        // Positive carry bends the elbows further: -78 with carry 12 becomes -90.
        p = p.Add(LowerArmL, -m.ArmCarry, 0f, 0f).Add(LowerArmR, -m.ArmCarry, 0f, 0f);
        p = ScaleX(p, UpperLegL, m.KneeLift);
        p = ScaleX(p, UpperLegR, m.KneeLift);
        p = ScaleX(p, LowerLegL, m.KneeLift);
        p = ScaleX(p, LowerLegR, m.KneeLift);
        // The neck takes back half: lean 8 tips the head by 4.
        p = p.Add(Spine, m.Lean, 0f, 0f).Add(Neck, -0.5f * m.Lean, 0f, 0f);
        var o = p.BodyOffset;
        return p.Move(o.X, o.Y * m.Bounce, o.Z);
    };

    /// <summary>
    /// Scales x only, keeping y and z; an unknown bone gives index -1 and throws.
    /// </summary>
    private static RunnerPose ScaleX(RunnerPose pose, string bone, float factor)
    {
        var a = pose.Angle(Array.IndexOf(RunnerPose.Bones, bone));
        return pose.Turn(bone, a.X * factor, a.Y, a.Z);
    }
}
