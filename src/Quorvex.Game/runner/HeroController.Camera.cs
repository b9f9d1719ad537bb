using Quorvex.Game.Core;

namespace Quorvex.Game.Runner;

// What the runner asks of the camera that follows it; the camera keeps its view state itself.
public sealed partial class HeroController
{
    private static CameraController? FollowCamera()
    {
        var camera = Modules.cameraController;
        if (camera is not null && !camera.IsDestroyed) return camera;
        Modules.MissingOnce("camera (CameraController) for the runner's view");
        return null;
    }

    private static void CameraResetTimeFollow() => FollowCamera()?.ResetTimeFollow();

    private static void CameraShowRun() => FollowCamera()?.ShowRun();

    private static void CameraSlowFollow(float seconds) => FollowCamera()?.SlowFollow(seconds);

    // A landing during a flight (onto a train roof under a jetpack) does not end the flight's view.
    private static void CameraShowRunUnlessFlying()
    {
        if (Modules.useJumper || Modules.useRocket || Modules.useCable) return;
        CameraShowRun();
    }
}
