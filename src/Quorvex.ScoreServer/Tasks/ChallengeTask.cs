namespace Quorvex.ScoreServer.Tasks;

/// <summary>Pick up the letters of <see cref="Word"/> in order; the reward is drawn from [min, max).</summary>
internal sealed record ChallengeTask(string Word, int RewardKind, int RewardMin, int RewardMax);
