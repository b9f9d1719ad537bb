using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>Turns the speed-lines effect to suit the window's shape: more sideways on wide windows.</summary>
public sealed class RotateParticleSpeed : Component
{
    public float numChange = 15f;

    public override void Update() => Transform.EulerAngles = new Vector3(0f, AngleFor(World.ScreenWidth, World.ScreenHeight, numChange), 0f);

    /// <summary>The yaw for a screen: −135 for portrait, −110 for landscape with the default change.</summary>
    public static float AngleFor(int width, int height, float change)
    {
        var q = height > 0 ? width / height : 0;
        var a = -120f - change + change * q * 1.6666666f;
        return Math.Clamp(a, -135f, -110f);
    }
}
