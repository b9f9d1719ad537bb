using System.Numerics;

namespace Quorvex.Game.Content;

/// <summary>
/// One pose of the rig: an Euler turn (degrees) per animated bone, plus the offsets of "Body" and
/// of the board point. Poses are values: every change returns a new pose.
/// On a bone hanging down (legs, arms) +x swings it back and −x forward; on the spine +x leans
/// forward; +y turns to the runner's right; +z rolls to its left.
/// </summary>
internal sealed class RunnerPose
{
    /// <summary>Every bone a clip keys, so no clip leaves a bone where another clip put it.</summary>
    public static readonly string[] Bones =
    [
        RunnerBones.Body, RunnerBones.Hips, RunnerBones.Spine, RunnerBones.Chest, RunnerBones.Neck, RunnerBones.Head,
        RunnerBones.UpperArmL, RunnerBones.LowerArmL, RunnerBones.HandL,
        RunnerBones.UpperArmR, RunnerBones.LowerArmR, RunnerBones.HandR,
        RunnerBones.UpperLegL, RunnerBones.LowerLegL, RunnerBones.FootL,
        RunnerBones.UpperLegR, RunnerBones.LowerLegR, RunnerBones.FootR,
        RunnerBones.SkisPoint,
    ];

    private static readonly int[] s_mirror = BuildMirror();

    private readonly Vector3[] _angles;

    private RunnerPose(Vector3[] angles, Vector3 body, Vector3 board)
    {
        _angles = angles;
        BodyOffset = body;
        BoardOffset = board;
    }

    /// <summary>Standing straight, arms hanging just clear of the body.</summary>
    public static RunnerPose Rest { get; } = new RunnerPose(new Vector3[Bones.Length], Vector3.Zero, Vector3.Zero)
        .Turn(RunnerBones.UpperArmL, 0f, 0f, -5f)
        .Turn(RunnerBones.UpperArmR, 0f, 0f, 5f);

    public Vector3 BodyOffset { get; }

    public Vector3 BoardOffset { get; }

    public Vector3 Angle(int bone) => _angles[bone];

    /// <summary>Sets a bone's turn.</summary>
    public RunnerPose Turn(string bone, float x, float y, float z)
    {
        var angles = (Vector3[])_angles.Clone();
        angles[IndexOf(bone)] = new Vector3(x, y, z);
        return new RunnerPose(angles, BodyOffset, BoardOffset);
    }

    /// <summary>Adds to a bone's turn.</summary>
    public RunnerPose Add(string bone, float x, float y, float z)
    {
        var angles = (Vector3[])_angles.Clone();
        angles[IndexOf(bone)] += new Vector3(x, y, z);
        return new RunnerPose(angles, BodyOffset, BoardOffset);
    }

    /// <summary>Turns a bone and its mirror partner as a mirrored pair (left side given).</summary>
    public RunnerPose Pair(string leftBone, float x, float y, float z) =>
        Turn(leftBone, x, y, z).Turn(Bones[s_mirror[IndexOf(leftBone)]], x, -y, -z);

    public RunnerPose Move(float x, float y, float z) => new((Vector3[])_angles.Clone(), new Vector3(x, y, z), BoardOffset);

    public RunnerPose MoveBoard(float x, float y, float z) => new((Vector3[])_angles.Clone(), BodyOffset, new Vector3(x, y, z));

    /// <summary>The same pose for the other side: left and right swap, turns about y and z flip.</summary>
    public RunnerPose Mirror()
    {
        var angles = new Vector3[_angles.Length];
        for (var i = 0; i < angles.Length; i++)
        {
            var a = _angles[s_mirror[i]];
            angles[i] = new Vector3(a.X, -a.Y, -a.Z);
        }
        return new RunnerPose(angles, BodyOffset with { X = -BodyOffset.X }, BoardOffset with { X = -BoardOffset.X });
    }

    /// <summary>Takes the listed bones (and their turns) from <paramref name="other"/>.</summary>
    public RunnerPose With(RunnerPose other, params string[] bones)
    {
        var angles = (Vector3[])_angles.Clone();
        for (var i = 0; i < bones.Length; i++)
        {
            var b = IndexOf(bones[i]);
            angles[b] = other._angles[b];
        }
        return new RunnerPose(angles, BodyOffset, BoardOffset);
    }

    /// <summary>Part way from this pose to <paramref name="other"/>.</summary>
    public RunnerPose Towards(RunnerPose other, float t)
    {
        var angles = new Vector3[_angles.Length];
        for (var i = 0; i < angles.Length; i++) angles[i] = Vector3.Lerp(_angles[i], other._angles[i], t);
        return new RunnerPose(angles, Vector3.Lerp(BodyOffset, other.BodyOffset, t), Vector3.Lerp(BoardOffset, other.BoardOffset, t));
    }

    private static int IndexOf(string bone)
    {
        var i = Array.IndexOf(Bones, bone);
        if (i < 0) throw new ArgumentException("Not an animated bone: " + bone, nameof(bone));
        return i;
    }

    private static int[] BuildMirror()
    {
        var map = new int[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            var name = Bones[i];
            var other = name.EndsWith('L') ? name[..^1] + "R" : name.EndsWith('R') ? name[..^1] + "L" : name;
            var j = Array.IndexOf(Bones, other);
            map[i] = j < 0 ? i : j;
        }
        return map;
    }
}
