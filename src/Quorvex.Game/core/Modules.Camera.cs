using Quorvex.Game.Runner;

namespace Quorvex.Game.Core;

public static partial class Modules
{
    /// <summary>The main camera's controller: the runner sets its follow time and shots through it.</summary>
    public static CameraController? cameraController;

    /// <summary>The balloon ride's height fog on the main camera (enabled for the ride, reset at the landing).</summary>
    public static ChangeHeightFog? heightFog;
}
