using System.Numerics;
using Quorvex.Platform.Animation;

namespace Quorvex.Game.Content;

/// <summary>A key of a clip: a pose at a time given as a fraction of the clip's length.</summary>
internal readonly record struct PoseKey(float At, RunnerPose Pose);

/// <summary>Turns poses at fractions of a clip into keyframes of every animated bone.</summary>
internal static class RunnerClipBuilder
{
    private static readonly int Body = Array.IndexOf(RunnerPose.Bones, RunnerBones.Body);
    private static readonly int Board = Array.IndexOf(RunnerPose.Bones, RunnerBones.SkisPoint);
    private static readonly Vector3 BoardRest = new(0f, RunnerRig.SkisPointHeight, 0f);

    /// <summary>
    /// A clip of <paramref name="length"/> authored seconds. Loops should end on their first pose;
    /// <paramref name="change"/> is applied to every pose (a held magnet, say).
    /// </summary>
    public static AnimationClipData Make(string name, float length, WrapMode wrap, PoseKey[] keys, Func<RunnerPose, RunnerPose>? change = null)
    {
        var clip = new AnimationClipData(name, length, wrap);
        var bones = RunnerPose.Bones;
        for (var b = 0; b < bones.Length; b++)
        {
            var track = clip.Track(bones[b]);
            for (var k = 0; k < keys.Length; k++)
            {
                var pose = change is null ? keys[k].Pose : change(keys[k].Pose);
                var time = Math.Clamp(keys[k].At, 0f, 1f) * length;
                var a = pose.Angle(b);
                track.Rotation(time, a.X, a.Y, a.Z);
                if (b == Body) track.Position(time, pose.BodyOffset);
                else if (b == Board) track.Position(time, BoardRest + pose.BoardOffset);
            }
        }
        return clip;
    }
}
