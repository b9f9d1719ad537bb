using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// The bounce back to the last settled lane after a side hit.
public sealed partial class HeroController
{
    /// <summary>Starts a bounce back towards oldPointBefore at <paramref name="timeMore"/> × the bounce speed.</summary>
    public void BackHero(float timeMore)
    {
        RemoveForceHero(true);
        speedBack = numSpeedAct * speedMoveBack * timeMore;
        numberLaneNew = numberLaneOld;
        sightCheckBack = oldPointBefore.X < Transform.Position.X ? -1 : 1;
        doneBackHero = false;
        if (_body is not null)
        {
            _body.IsKinematic = false;
            _body.UseGravity = false;
            _body.Interpolation = RigidbodyInterpolation.Interpolate;
        }
        mesStartBack = true;
        mesStartMove = false;
    }

    partial void RunBackHero(float dt)
    {
        if (Modules.statusGame == StatusGame.flyScene && mesStartBack)
        {
            // Dropped for the ride; left half done it would lock jumps and lane changes after the landing.
            mesStartBack = false;
            doneBackHero = true;
        }
        if (!mesStartBack) return;
        if (HitCollectedObstacle())
        {
            if (Modules.useSkis)
            {
                RebornSkis();
                // Absorbed once; the same obstacle must not cost the board again next frame.
                listCollCheck.Clear();
            }
            else
            {
                ColliderWithBarrier(TypeFalling.backScene);
                mesStartBack = false;
                return;
            }
        }
        var p = Transform.Position;
        var target = new Vector3(oldPointBefore.X, p.Y, 0f);
        var next = MathUtil.MoveTowards(p, target, speedBack * dt);
        Transform.Position = next;
        if ((target.X - next.X) * sightCheckBack <= 0f) SetDoneBackHero();
    }

    // Obstacles cleared or recycled since the bounce began no longer count.
    private bool HitCollectedObstacle()
    {
        if (listCollCheck.Count == 0) return false;
        var p = Transform.Position;
        for (var i = 0; i < listCollCheck.Count; i++)
        {
            var c = listCollCheck[i];
            if (c is null || c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            if (c.Bounds.Contains(p)) return true;
        }
        return false;
    }

    /// <summary>The bounce has settled: normal speed, back in the lane and on the ground.</summary>
    public void SetDoneBackHero()
    {
        RemoveSpeedSlow();
        mesStartBack = false;
        doneBackHero = true;
        handleJumpSkisWall = 0;
        var status = Modules.statusGame;
        if (status is StatusGame.flyScene or StatusGame.bonusEffect) return;
        if (Modules.useJumper || Modules.useRocket || Modules.useCable) return;
        var p = Transform.Position;
        Transform.Position = new Vector3(oldPointBefore.X, p.Y, 0f);
        SetRigibodyNormal();
        if (status == StatusGame.play && typeAniRun == TypeAniRun.runNormal) SetAniSeeSide();
        AddForceHero(7f);
    }
}
