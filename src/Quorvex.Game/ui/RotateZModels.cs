using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>Turns a preview model about its own z axis while started; stopping puts it back at its first angles.</summary>
public sealed class RotateZModels : Component
{
    public float speedRotate = 100f;
    public bool startStatus;
    public Vector3 originAngle = Vector3.Zero;

    public void StartRotate() => startStatus = true;

    public void StopRotate()
    {
        startStatus = false;
        Transform.EulerAngles = originAngle;
    }

    public override void FixedUpdate()
    {
        if (!startStatus) return;
        RotateQuads.TurnAboutOwnZ(Transform, speedRotate * Time.FixedDeltaTime);
    }
}
