using Quorvex.Game.Core;

namespace Quorvex.Game.Runner;

// What the runner asks of the camera that follows it.
public sealed partial class HeroController
{
    private void CameraResetTimeFollow() => Modules.MissingOnce("camera (CameraController) for the runner's follow time");

    private void CameraSetTimeFollow(float value)
    {
        _ = value;
        Modules.MissingOnce("camera (CameraController) for the runner's follow time");
    }

    // Flights tilt the view down towards level while the runner climbs.
    private void CameraLowerPitch(float degrees)
    {
        _ = degrees;
        Modules.MissingOnce("camera (CameraController) for the runner's follow time");
    }
}
