using System.Numerics;

namespace Quorvex.Game.Services;

/// <summary>
/// One solid thing the bot has seen on the street: its box where it stands now, how much faster
/// than the street it closes in (a train driving at the runner), and what touching it means.
/// </summary>
internal struct AutoplayBotObstacle
{
    public Vector3 Min;
    public Vector3 Max;
    /// <summary>Units a second it comes at the runner on top of the street's own speed.</summary>
    public float Closing;
    public AutoplayBotObstacleKind Kind;
}
