using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// What a solid hit does once its side is known: stumble, bounce back, ride a wall, absorb or crash.
public sealed partial class HeroController
{
    private const float NearObstacleRadius = 15f;

    [NotCloned] private Collider[] _nearScratch = new Collider[128];

    private void ReactToHit(TypeCollider side, SceneObject other)
    {
        var barrier = other.GetComponent<BarrierInformation>();
        switch (side)
        {
            case TypeCollider.left:
            case TypeCollider.right:
                ReactToSideHit(side == TypeCollider.left, barrier);
                return;
            case TypeCollider.front:
                if (Modules.useSkis)
                {
                    RebornSkis();
                    return;
                }
                // A wall or scenery part without barrier data only stops the runner.
                if (barrier is null) return;
                Modules.PlayAudioClipFree(Modules.audioColliderDie, false);
                ColliderWithBarrier(barrier.typeFalling);
                return;
            case TypeCollider.slower:
                ColliderObjectSlowSpeed();
                return;
        }
    }

    private void ReactToSideHit(bool left, BarrierInformation? barrier)
    {
        if (!doneBackHero)
        {
            // Bounced into something else while bouncing back.
            if (Modules.useSkis) RebornSkis();
            else ColliderWithBarrier(TypeFalling.backScene);
            return;
        }
        if (handleJumpSkisWall != 0) return;
        if (barrier is { supportSkis: true } && Modules.useSkis)
        {
            StartWallRide(left);
            return;
        }
        ColliderObjectSlowSpeed();
        GetCollWhenBack();
        if (!doneBackHero) return;
        BackHero(1f);
        doneMoveLeftRight = true;
        stopMoveLeftRight = true;
    }

    /// <summary>A stumble: the pursuer closes in one step and the track stops until the runner recovers.</summary>
    public void ColliderObjectSlowSpeed()
    {
        if (Modules.statusGame != StatusGame.play || Modules.gameGuide == "YES") return;
        Modules.distanceEnemy -= 1;
        if (Modules.distanceEnemy <= 0)
        {
            if (Modules.useSkis)
            {
                // The board is lost instead of the run.
                EndBoardByPanel();
                Modules.distanceEnemy = 2;
                statusHero = StatusHero.run;
            }
            else
            {
                ColliderWithBarrier(TypeFalling.policeCatch);
            }
        }
        else if (!Modules.useJumper && !Modules.useRocket && !Modules.useCable)
        {
            Modules.speedAddMoreUse = Modules.speedSlowCollider;
            InvokeUpdateFarEnemy(Modules.timeFarEnemy);
        }
        Modules.PlayAudioClipFree(Modules.audioCollider, false);
    }

    /// <summary>Remembers the obstacles around the runner; a bounce-back that runs into one of them crashes.</summary>
    public void GetCollWhenBack()
    {
        listCollCheck.Clear();
        // Triggers are pickups and markers, never something to bounce into.
        var physics = World.Physics;
        var count = physics.OverlapSphereNonAlloc(Transform.Position, NearObstacleRadius, _nearScratch, 1 << GameLayers.Barrier, includeTriggers: false);
        while (count == _nearScratch.Length)
        {
            _nearScratch = new Collider[_nearScratch.Length * 2];
            count = physics.OverlapSphereNonAlloc(Transform.Position, NearObstacleRadius, _nearScratch, 1 << GameLayers.Barrier, includeTriggers: false);
        }
        for (var i = 0; i < count; i++)
        {
            listCollCheck.Add(_nearScratch[i]);
            _nearScratch[i] = null!;
        }
    }

    // The board scrapes along a wall it may ride: a jump up the wall, sparks on the scraping side.
    private void StartWallRide(bool left)
    {
        JumpHero();
        handleJumpSkisWall = left ? 1 : 2;
        SetAniWallSkis(left);
        var sparks = skisNow is { IsDestroyed: false } board ? board.GetComponentInChildren<PlaySparksSkis>(includeInactive: true) : null;
        sparks?.PlayParticle(left);
        doneMoveLeftRight = true;
        stopMoveLeftRight = true;
    }
}
