namespace Quorvex.Game.Daily;

/// <summary>The ghost runner on one simulation frame: lane x, height y, distance along the street, pose.</summary>
public readonly record struct GhostFrame(float X, float Y, float Distance, GhostPose Pose);
