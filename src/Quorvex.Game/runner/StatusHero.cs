namespace Quorvex.Game.Runner;

/// <summary>What the runner is doing; the pursuer and the clip choice read it.</summary>
public enum StatusHero
{
    // Only menu copies keep this: the runner itself never sets it.
    idle = 0,
    run = 1,
    jump = 2,
    // Rolling is tracked by isDown; these three are never set.
    down = 3,
    left = 4,
    right = 5,
    fall = 6,
    // Crash into an obstacle, front or back fall.
    fallA = 7,
    // Crash that throws the runner back towards the camera.
    fallB = 8,
    // Caught by the pursuer.
    fallC = 9,
}
