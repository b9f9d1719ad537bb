namespace Quorvex.Game.Daily;

/// <summary>What the ghost runner is doing on a frame, which picks its clip.</summary>
public enum GhostPose : byte
{
    Running = 0,
    Jumping = 1,
    Rolling = 2,
    Crashed = 3,
}
