namespace Quorvex.Game.Daily;

/// <summary>
/// Starts a daily attempt in a fresh world of its own (the host's business: a new process, a new
/// window); the main screen shows its button only where a host offers one.
/// </summary>
public interface IDailyRunLauncher
{
    /// <param name="topGhost">Race the day's top verified run instead of one's own best.</param>
    void Launch(bool topGhost);
}
