using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// The run view: a critically damped follow of the runner's position and angles.
public sealed partial class CameraController
{
    public override void LateUpdate()
    {
        FitView();
        if (!mesStartFollow || !allowFollow) return;
        var target = objectFollow;
        if (target is null || target.IsDestroyed) return;

        var dt = Time.DeltaTime;
        if (dt <= 0f) return;
        var targetTransform = target.Transform;
        var targetPosition = targetTransform.Position;
        StepView(targetPosition.Y, dt);
        var offset = deltaPoint;
        if (TunnelCompensationApplies(target))
        {
            offset.Y = TunnelOffsetY(deltaPoint.Y, targetPosition.Y);
        }

        var smooth = MathF.Max(timeFollow, 1e-4f);
        Transform.Position = SmoothDamp(Transform.Position, targetPosition + offset, ref velocityPoint, smooth, dt);

        var angles = Transform.EulerAngles;
        var goal = targetTransform.EulerAngles + deltaAngle;
        angles.X = SmoothDampAngle(angles.X, goal.X, ref velocityRotate.X, smooth, dt);
        angles.Y = SmoothDampAngle(angles.Y, goal.Y, ref velocityRotate.Y, smooth, dt);
        angles.Z = SmoothDampAngle(angles.Z, goal.Z, ref velocityRotate.Z, smooth, dt);
        Transform.EulerAngles = angles;
    }

    /// <summary>
    /// Height offset under a roof: the camera rises less than the runner (by a
    /// <see cref="numConver"/>-th of its height above the ground) so it stays below the ceiling.
    /// </summary>
    public float TunnelOffsetY(float offsetY, float followY)
    {
        var ground = followY < heightBasic ? heightUnder : heightBasic;
        if (followY >= ground + heightMaxAllow) return offsetY;
        var divisor = numConver != 0f ? numConver : 1f;
        return offsetY - (followY - ground) / divisor;
    }

    // A roof is over the runner when the head-start button is locked; flights and the bonus road
    // have their own views.
    private bool TunnelCompensationApplies(SceneObject target)
    {
        if (Modules.allowUseHoverbike) return false;
        if (Modules.useJumper || Modules.useRocket || Modules.useCable) return false;
        if (Modules.statusGame == StatusGame.flyScene) return false;
        if (!ReferenceEquals(_followHeroOf, target))
        {
            _followHeroOf = target;
            _followHero = target.GetComponent<HeroController>();
        }
        return _followHero is not { hideMeshBonus: true };
    }

    // Critically damped spring towards target; velocity carries over between frames.
    internal static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // No overshoot past the target.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }

    internal static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float dt)
    {
        var result = current;
        result.X = SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, dt);
        result.Y = SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, dt);
        result.Z = SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, dt);
        return result;
    }

    // Takes the short way round, so 350° → 10° turns through 0°.
    internal static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        var delta = (target - current) % 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        return SmoothDamp(current, current + delta, ref velocity, smoothTime, dt);
    }
}
