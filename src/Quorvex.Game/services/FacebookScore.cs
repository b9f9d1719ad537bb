namespace Quorvex.Game.Services;

/// <summary>One entry of the network's score list: the score and who holds it.</summary>
public sealed record FacebookScore(long score, string userId, string userName);
