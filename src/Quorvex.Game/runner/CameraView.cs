namespace Quorvex.Game.Runner;

/// <summary>What the camera is showing; the runner asks for one and the camera moves there.</summary>
public enum CameraView
{
    /// <summary>Behind and above the runner at the configured offset, pitch and follow time.</summary>
    run,
    /// <summary>Jetpack, cable ride or trampoline: the pitch drops towards level while the runner climbs.</summary>
    flight,
    /// <summary>The balloon ride: a higher offset, the pitch drops while the balloon climbs.</summary>
    balloon,
    /// <summary>The held shot over the bonus road.</summary>
    bonus,
}
