namespace Quorvex.Game.Hosting;

/// <summary>
/// Set when the save folder could not be written at the start: the game runs on a store in memory
/// (holding what could be read) and the store-problem banner shows while saves fail.
/// </summary>
public sealed record StoreProblem(string Message);
