using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// The balloon ride: up out of sight, a new scene laid below, down again onto it.
public sealed partial class HeroController
{
    private const float BalloonSeconds = 3f;

    private void StartBalloon(float pointXItems)
    {
        SetLaneFollowItem(pointXItems);
        RemoveEffectItemFly();
        ResetStatus();
        // Taken while falling from a jump: touching down now must not end the ride before it starts.
        checkFalling = false;
        Modules.distanceEnemy = 2;
        Modules.statusGame = StatusGame.flyScene;
        RemovePanelsOf(TypeItems.jetpack, true);
        RemovePanelsOf(TypeItems.hoverbike, true);
        Modules.useCable = false;
        Modules.useRocket = false;
        Modules.useJumper = false;
        Modules.RemoveModelUseItem(Transform, "Cable");
        Modules.RemoveModelUseItem(Transform, "Rocket");
        HideBoardForFlight();
        SetAniAddBalloon();
        // The ride is driven by this marker, with or without a clip to show it.
        mesAniRunNow = TypeAniRun.balloonUp;
        FollowCamera()?.ShowBalloon();
        SkyItems()?.ResetAllItems();
    }

    /// <summary>The rising clip has ended: the balloon climbs.</summary>
    public void FlyBalloon()
    {
        mesAniRunNow = TypeAniRun.balloonDriver;
        checkFalling = false;
        CameraResetTimeFollow();
        speedFlying = numSpeedAct * speedBalloonFly;
        if (_body is not null)
        {
            _body.IsKinematic = true;
            _body.UseGravity = false;
            _body.Interpolation = RigidbodyInterpolation.None;
        }
        mesFlyBalloon = true;
        var fog = Modules.heightFog;
        if (fog is not null && !fog.IsDestroyed) fog.Enabled = true;
        runTimeFlying = 0f;
    }

    partial void RunFlyBalloon(float dt)
    {
        if (!mesFlyBalloon) return;
        runTimeFlying += dt;
        var p = Transform.Position;
        var next = MathUtil.MoveTowards(p, new Vector3(p.X, balloonHeight, 0f), speedFlying * dt);
        Transform.Position = next;
        if (next.Y < balloonHeight) return;
        if (!isFlying)
        {
            // Out of sight above the fog: the street below becomes a new scene.
            FindTrack()?.SetNewScene(-1);
            isFlying = true;
        }
        SetFallBalloon();
    }

    /// <summary>At the top: the runner drops under gravity onto the new scene.</summary>
    public void SetFallBalloon()
    {
        RemoveSpeedSlow();
        checkFalling = true;
        isFlying = false;
        mesFlyBalloon = false;
        SetRigibodyNormal();
        // Looking down again at the street the runner drops onto.
        CameraShowRun();
    }

    // Landing under the balloon: it stays behind on what was landed on and goes a little later.
    private void LandBalloon(SceneObject other)
    {
        HandleOnTerrain();
        SetAniBalloonDown();
        mesAniRunNow = TypeAniRun.balloonDown;
        if (myHotAirBalloon is { IsDestroyed: false } balloon) balloon.Transform.SetParent(other.Transform, true);
        ClearBalloonRide();
    }

    // Back on the street without the landing clip: the run goes on from here.
    private void EndBalloonRide()
    {
        if (myHotAirBalloon is { IsDestroyed: false } balloon) balloon.Transform.SetParent(Transform.Parent, true);
        ClearBalloonRide();
        Modules.statusGame = StatusGame.play;
        SetReturnRunBasic(true);
    }

    private void ClearBalloonRide()
    {
        CancelInvoke(nameof(DestroyBalloon));
        InvokeDestroyBalloon(BalloonSeconds);
        var fog = Modules.heightFog;
        if (fog is null || fog.IsDestroyed) return;
        fog.ResetValue();
        fog.Enabled = false;
    }

    [TimedCall]
    public void DestroyBalloon()
    {
        if (myHotAirBalloon is { IsDestroyed: false } balloon) CopyPool.ReturnOrDestroy(balloon);
        myHotAirBalloon = null;
    }
}
