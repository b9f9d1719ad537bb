namespace Quorvex.ScoreServer.Tasks;

/// <summary>Pick up <see cref="Count"/> mission items of kind <see cref="Item"/> in one run.</summary>
internal sealed record MissionTask(int Item, int Count, int RewardKind, int Reward);
