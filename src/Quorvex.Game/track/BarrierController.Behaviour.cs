using System.Numerics;
using Quorvex.Game.Core;

namespace Quorvex.Game.Track;

// A live barrier on its way past the runner: vehicles drive at it, sound the horn once per pass, and
// everything hides once it is well behind.
public sealed partial class BarrierController
{
    /// <summary>The horn is for a runner within this height of the vehicle.</summary>
    public const float HornHeight = 7f;
    /// <summary>The horn is for a runner within this distance sideways of the vehicle.</summary>
    public const float HornSideways = 5f;

    public override void FixedUpdate()
    {
        if (!startNow || Modules.statusGame != StatusGame.play) return;
        var t = Transform;
        var near = t.Position.Z - 0.5f * lengthBarrier;
        if (near <= Modules.rangeRunObj && speedMove != 0f)
        {
            // Per step, not per second: a vehicle keeps pace with the game speed, not the frame rate.
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X, p.Y, p.Z + speedMove * Modules.speedGame);
            near = t.Position.Z - 0.5f * lengthBarrier;
        }
        if (near <= -lengthBarrier - Modules.rangeHireBack - farMoreHide)
        {
            startNow = false;
            GameObject.SetActive(false);
            return;
        }
        if (!statusPlay && t.Position.Z <= distancePlay) DecideHorn();
    }

    // Taken once per pass, wherever the runner is at that moment.
    private void DecideHorn()
    {
        statusPlay = true;
        var runner = Modules.mainCharacter;
        if (runner is null || runner.IsDestroyed) return;
        var r = runner.Transform.Position;
        var b = Transform.Position;
        if (MathF.Abs(r.Y - b.Y) > HornHeight || MathF.Abs(r.X - b.X) > HornSideways) return;
        if (Rng.Range(0, 100) >= percentPlay) return;
        Modules.PlayAudioClipFree(audioHorn, false);
        listLights?.SetActive(true);
    }
}
