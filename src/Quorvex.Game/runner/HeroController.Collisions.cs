using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// Solid contacts: which side they came from, landing on what is below, and leaving a support.
// The stumble, bounce-back, wall-ride and crash reactions join here.
public sealed partial class HeroController
{
    // Contact heights in the collider's local space (a unit box: feet at −0.5).
    private const float BottomThreshold = -0.4f;
    private const float BottomThresholdRolling = -0.1f;
    private const float SideThreshold = 0.05f;
    // An obstacle within this of the lane the runner came from is hit head-on, not from the side.
    private const float SameLane = 1.5f;
    // A landing this far below an obstacle's top is a hit on its lower part.
    private const float TallObstacleReach = 1.5f;

    public override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        var status = Modules.statusGame;
        if (status is not (StatusGame.play or StatusGame.flyScene))
        {
            checkEnterExitCol = other.InstanceId;
            return;
        }
        doneJumpHero = true;
        if (status != StatusGame.flyScene && handleJumpSkisWall == 0) mesAniRunNow = TypeAniRun.none;

        var barrier = other.GetComponent<BarrierInformation>();
        var wallRule = false;
        typeCollider = ClassifyContact(collision, other, barrier, ref wallRule);
        if (typeCollider == TypeCollider.bottom && !wallRule) checkEnterExitCol = other.InstanceId;

        // Flights pass through everything.
        if (Modules.useJumper || Modules.useRocket || Modules.useCable) return;
        switch (typeCollider)
        {
            case TypeCollider.bottom:
                if (!checkFalling) return;
                if (status == StatusGame.flyScene && mesAniRunNow == TypeAniRun.balloonDriver) LandBalloon(other);
                else HandleOnTerrain();
                return;
            default:
                ReactToHit(typeCollider, other);
                return;
        }
    }

    private TypeCollider ClassifyContact(Collision collision, SceneObject other, BarrierInformation? barrier, ref bool wallRule)
    {
        var result = TypeCollider.front;
        var count = collision.ContactCount;
        if (count > 0 && myCollider is not null)
        {
            var p = collision.GetContact(count - 1).Point;
            var q = myCollider.Transform.InverseTransformPoint(p);
            var o = other.Transform;
            var oldX = oldPointBefore.X;
            if (q.Y < (isDown ? BottomThresholdRolling : BottomThreshold))
            {
                result = TypeCollider.bottom;
                var top = o.LocalScale.Y * 0.5f + o.Position.Y;
                if (barrier is not null && barrier.typeBarrier != TypeBarrier.neverFall && p.Y < top - TallObstacleReach) result = TypeCollider.front;
            }
            else if (q.X < -SideThreshold || q.X > SideThreshold)
            {
                result = q.X < 0f ? TypeCollider.left : TypeCollider.right;
                if (MathF.Abs(o.Position.X - oldX) < SameLane) result = TypeCollider.front;
            }
            else if (ZAtStepStart(collision, o) < Transform.Position.Z)
            {
                result = TypeCollider.bottom;
            }
            else if (barrier is not null && barrier.typeBarrier == TypeBarrier.neverFall && MathF.Abs(o.Position.X - oldX) < SameLane)
            {
                result = TypeCollider.bottom;
            }
        }
        if (barrier is null) return result;

        switch (barrier.typeBarrier)
        {
            case TypeBarrier.slowSpeed:
                return TypeCollider.slower;
            case TypeBarrier.alwaysFall:
                return ApplyWallRule(barrier, TypeCollider.front, ref wallRule);
            default:
                return result is TypeCollider.front or TypeCollider.bottom ? ApplyWallRule(barrier, result, ref wallRule) : result;
        }
    }

    // Where the object stood before this physics step moved it. At top speed a thin barrier can be
    // past the runner's middle by the end of the step that brought it into contact; judged there,
    // a head-on hit would read as something already behind the runner.
    private float ZAtStepStart(Collision collision, Transform other) =>
        other.Position.Z + collision.RelativeVelocity.Z * Time.FixedDeltaTime;

    private static TypeCollider ApplyWallRule(BarrierInformation barrier, TypeCollider result, ref bool wallRule)
    {
        if (barrier.isWallLeft)
        {
            wallRule = true;
            return TypeCollider.left;
        }
        if (barrier.isWallRight)
        {
            wallRule = true;
            return TypeCollider.right;
        }
        return result;
    }

    public override void OnCollisionExit(Collision collision)
    {
        if (Modules.statusGame != StatusGame.play) return;
        if (collision.GameObject.InstanceId != checkEnterExitCol) return;
        if (!doneMoveLeftRight || !doneJumpHero || !doneBackHero) return;
        SetRigibodyNormal();
        AddForceHero(7f);
        if (isDown || CheckNearGround(NearGround)) return;
        checkFalling = true;
        SetAniFalling();
        CameraResetTimeFollow();
    }

    /// <summary>The pursuer drops back a step after a stumble; run as a timed call.</summary>
    [TimedCall]
    public void UpdateFarEnemy()
    {
        Modules.distanceEnemy += 1;
        if (Modules.distanceEnemy >= 3) Modules.distanceEnemy = 2;
    }

    // Off the street sideways or far below it the run ends at once, with no save-me.
    private void CheckOutOfTrack()
    {
        var p = Transform.Position;
        if (p.Y >= -50f && p.X <= 10f && p.X >= -10f) return;
        Modules.statusGame = StatusGame.over;
        Modules.HandleGameOver();
    }
}
