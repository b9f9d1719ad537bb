using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// The views the runner asks for. The camera keeps its offsets, pitch and follow time itself, so
// every way out of a flight lands on the same run view.
public sealed partial class CameraController
{
    /// <summary>How fast a climbing flight tilts the view down towards level, in degrees per second.</summary>
    public const float PitchDownPerSecond = 70f;
    /// <summary>With reduced motion a flight tilts this much slower and the follow lags this much longer, so the view glides.</summary>
    public const float GentleTilt = 0.35f;
    public const float GentleFollow = 1.8f;
    /// <summary>How much higher the camera rides during the balloon.</summary>
    public static readonly Vector3 BalloonLift = new(0f, 3f, 0f);

    public CameraView viewNow = CameraView.run;

    // A flight's follow time grows with the runner's height: it lags more the higher it climbs.
    [NotCloned] private float _flightFollowPerHeight;
    [NotCloned] private float _lastFollowY;
    [NotCloned] private bool _hasLastFollowY;

    /// <summary>
    /// Back to the run view: offset, pitch and follow time as configured. The angle is not set at
    /// once: the follow eases the camera to it over the follow time.
    /// </summary>
    public void ShowRun()
    {
        viewNow = CameraView.run;
        timeFollow = originTimeFollow;
        // Before the intro has ended the run view's offsets are set by its start.
        if (!mesStartFollow) return;
        deltaPoint = originDeltaPoint;
        deltaAngle = originAngle;
    }

    /// <summary>A climbing flight; <paramref name="followPerHeight"/> × the runner's height is the follow time while it climbs.</summary>
    public void ShowFlight(float followPerHeight)
    {
        viewNow = CameraView.flight;
        _flightFollowPerHeight = Modules.reducedMotion == 1 ? followPerHeight * GentleFollow : followPerHeight;
        var target = objectFollow;
        if (target is not null && !target.IsDestroyed) timeFollow = _flightFollowPerHeight * target.Transform.Position.Y;
    }

    /// <summary>The balloon ride: the camera rides higher until the descent asks for the run view.</summary>
    public void ShowBalloon()
    {
        viewNow = CameraView.balloon;
        deltaPoint = originDeltaPoint + BalloonLift;
    }

    /// <summary>The bonus road's held shot: at the point and angles for <paramref name="timeStay"/> seconds, then followed with <paramref name="followTime"/>.</summary>
    public void ShowBonus(Vector3 point, Vector3 angle, float timeStay, float followTime)
    {
        viewNow = CameraView.bonus;
        SetPointAngle(point, angle, timeStay, followTime);
    }

    /// <summary>A looser or tighter follow for one move (a jump, a crash, a gate) until the next reset.</summary>
    public void SlowFollow(float seconds) => timeFollow = seconds;

    // Run before each follow step: flights tilt the view while the runner climbs.
    private void StepView(float followY, float dt)
    {
        var climbing = _hasLastFollowY && followY > _lastFollowY;
        _lastFollowY = followY;
        _hasLastFollowY = true;
        if (!climbing) return;
        switch (viewNow)
        {
            case CameraView.flight:
                timeFollow = _flightFollowPerHeight * followY;
                LowerPitch(dt);
                break;
            case CameraView.balloon:
                LowerPitch(dt);
                break;
        }
    }

    private void LowerPitch(float dt) =>
        deltaAngle = deltaAngle with { X = MathF.Max(deltaAngle.X - PitchDownPerSecond * (Modules.reducedMotion == 1 ? GentleTilt : 1f) * dt, 0f) };

    private void ForgetView()
    {
        viewNow = CameraView.run;
        _hasLastFollowY = false;
    }
}
