using Quorvex.Game.Daily;

namespace Quorvex.Desktop.Hosting;

/// <summary>The run a daily attempt's ghost replays: the day's top one (with its player's name) or one's own best (no name).</summary>
internal sealed record DailyGhost(GhostTrajectory Trajectory, string? Name = null, int Score = 0);
