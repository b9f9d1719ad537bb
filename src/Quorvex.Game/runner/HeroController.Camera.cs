using Quorvex.Game.Core;

namespace Quorvex.Game.Runner;

// What the runner asks of the camera that follows it.
public sealed partial class HeroController
{
    private static CameraController? FollowCamera()
    {
        var camera = Modules.cameraController;
        if (camera is not null && !camera.IsDestroyed) return camera;
        Modules.MissingOnce("camera (CameraController) for the runner's follow time");
        return null;
    }

    private static void CameraResetTimeFollow() => FollowCamera()?.ResetTimeFollow();

    private static void CameraSetTimeFollow(float value)
    {
        var camera = FollowCamera();
        if (camera is not null) camera.timeFollow = value;
    }

    // Flights tilt the view down towards level while the runner climbs.
    private static void CameraLowerPitch(float degrees)
    {
        var camera = FollowCamera();
        if (camera is null) return;
        var angle = camera.deltaAngle;
        camera.deltaAngle = angle with { X = MathF.Max(angle.X - degrees, 0f) };
    }
}
