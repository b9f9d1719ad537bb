using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;

namespace Quorvex.Game.Runner;

// The rigid body, the ground and ceiling probes, falling and landing.
public sealed partial class HeroController
{
    // The probes start inside the runner's own box; they must never stop at the runner itself.
    private const int ProbeMask = ~(1 << GameLayers.Hero);
    private const float NearGround = 5.5f;

    /// <summary>Replaces the body's velocity by a downward kick scaled with the game speed.</summary>
    public void AddForceHero(float value)
    {
        RemoveForceHero(false);
        if (_body is null) return;
        _body.AddForce(new Vector3(0f, -value * Modules.speedGame * numSpeedAct, 0f), ForceMode.VelocityChange);
        _body.WakeUp();
    }

    public void RemoveForceHero(bool sleep)
    {
        if (_body is null) return;
        _body.Velocity = Vector3.Zero;
        _body.AngularVelocity = Vector3.Zero;
        if (sleep) _body.Sleep();
    }

    /// <summary>Dynamic, with gravity and interpolation.</summary>
    public void SetRigibodyNormal()
    {
        if (_body is null) return;
        _body.IsKinematic = false;
        _body.UseGravity = true;
        _body.Interpolation = RigidbodyInterpolation.Interpolate;
    }

    /// <summary>After a lane change, roll or bounce: starts a fall when no ground is near below.</summary>
    public bool SetFallingAfterAction(bool addFore, bool checkDown)
    {
        if (Modules.statusGame is StatusGame.flyScene or StatusGame.bonusEffect) return false;
        if (Modules.useJumper || Modules.useRocket || Modules.useCable) return false;
        if (!doneJumpHero) return false;
        SetRigibodyNormal();
        if (addFore) AddForceHero(7f);
        if (!checkDown || isDown || CheckNearGround(NearGround)) return false;
        checkFalling = true;
        SetAniFalling();
        return true;
    }

    /// <summary>True when ground lies within <paramref name="heightCheck"/> below the probe point, or nothing at all does.</summary>
    public bool CheckNearGround(float heightCheck)
    {
        var origin = ProbeOrigin();
        if (!World.Physics.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask)) return true;
        // A bonus-road piece holds the runner until it drops away.
        if (hit.Collider!.GameObject.GetComponent<BonusRoadDown>() is { } piece) return !piece.GetStatusTrap();
        return MathF.Abs(hit.Point.Y - origin.Y) <= heightCheck;
    }

    /// <summary>Landing from a fall: the runner settles, runs again and replays the buffer.</summary>
    public void HandleOnTerrain()
    {
        var p = Transform.Position;
        oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, p.Y, 0f);
        mesStartJump = false;
        doneJumpHero = true;
        checkFalling = false;
        CameraShowRunUnlessFlying();
        statusHero = StatusHero.run;
        if (!isDown) SetReturnRunBasic(false);
        AutoControlLast();
    }

    /// <summary>Height of the street under the middle lane, looking through obstacles; 0 when none is found.</summary>
    public float GetGroundNear()
    {
        var physics = World.Physics;
        var probe = new Vector3(0f, ProbeOrigin().Y, 0f);
        for (var i = 0; i < 6; i++)
        {
            if (!physics.Raycast(probe, -Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask)) return 0f;
            var obj = hit.Collider!.GameObject;
            if (obj.Layer == GameLayers.Terrain)
            {
                var barrier = obj.GetComponent<BarrierInformation>();
                if (barrier is null || barrier.neverDestroy) return hit.Point.Y;
            }
            probe = hit.Point - new Vector3(0f, 0.1f, 0f);
        }
        return 0f;
    }

    private bool CastUp(out RaycastHit hit) =>
        World.Physics.Raycast(ProbeOrigin(), Vector3.UnitY, out hit, float.PositiveInfinity, ProbeMask);

    private Vector3 ProbeOrigin() => (pointCheckRay ?? GameObject).Transform.Position;
}
