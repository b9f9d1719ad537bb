/*
 * Holds the two lists that DailyTasks indexes by day number modulo length, so order and length
 * decide each day's task.
 */
namespace Quorvex.ScoreServer.Tasks;

/// <summary>The tasks the days rotate through.</summary>
internal sealed class TaskPool(IReadOnlyList<MissionTask> missions, IReadOnlyList<ChallengeTask> challenges)
{
    public static TaskPool Empty { get; } = new([], []);

    public IReadOnlyList<MissionTask> Missions { get; } = missions;

    public IReadOnlyList<ChallengeTask> Challenges { get; } = challenges;
}
