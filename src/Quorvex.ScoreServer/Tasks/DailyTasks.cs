using System.Globalization;

namespace Quorvex.ScoreServer.Tasks;

/// <summary>
/// Today's mission and challenge: picked from the pool by the UTC day number, so every player gets
/// the same task all day. Fields 0 and 1 carry the task's id and the UTC date, which makes each
/// day's record differ from yesterday's even when the pool repeats.
/// </summary>
internal sealed class DailyTasks(TaskPool pool, TimeProvider clock)
{
    /// <summary>"id;date;item;count;rewardKind;reward", or null when the pool has no missions.</summary>
    public string? MissionRecord()
    {
        if (pool.Missions.Count == 0)
        {
            return null;
        }

        var day = Today();
        var index = day.DayNumber % pool.Missions.Count;
        var m = pool.Missions[index];
        return string.Create(CultureInfo.InvariantCulture, $"M{index + 1};{day:yyyy-MM-dd};{m.Item};{m.Count};{m.RewardKind};{m.Reward}");
    }

    /// <summary>"id;date;word;rewardKind;min,max", or null when the pool has no challenges.</summary>
    public string? ChallengeRecord()
    {
        if (pool.Challenges.Count == 0)
        {
            return null;
        }

        var day = Today();
        var index = day.DayNumber % pool.Challenges.Count;
        var c = pool.Challenges[index];
        return string.Create(CultureInfo.InvariantCulture, $"C{index + 1};{day:yyyy-MM-dd};{c.Word};{c.RewardKind};{c.RewardMin},{c.RewardMax}");
    }

    private DateOnly Today() => DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);
}
