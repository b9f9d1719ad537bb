using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>Spins its object about its own z axis, in degrees per second of game time.</summary>
public sealed class RotateQuads : Component
{
    public float speedRotate = 100f;

    public override void FixedUpdate() => TurnAboutOwnZ(Transform, speedRotate * Time.FixedDeltaTime);

    /// <summary>Turns <paramref name="t"/> by <paramref name="degrees"/> about its own z axis.</summary>
    internal static void TurnAboutOwnZ(Transform t, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);
        t.LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(turn, t.LocalRotation));
    }
}
