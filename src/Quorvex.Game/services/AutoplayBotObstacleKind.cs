namespace Quorvex.Game.Services;

/// <summary>What running into a seen thing does to the runner.</summary>
internal enum AutoplayBotObstacleKind
{
    /// <summary>Crashes or stumbles the runner: barriers, train fronts and sides, walls.</summary>
    Hazard,
    /// <summary>Only slows the runner, but a stumble brings the pursuer closer.</summary>
    Slow,
    /// <summary>Can be stood on and never hurts: train roofs.</summary>
    Support,
    /// <summary>A slope leading up onto a train.</summary>
    Ramp,
}
