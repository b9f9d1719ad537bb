namespace Quorvex.Game.Hosting;

/// <summary>
/// Set when the save folder could not be written: the game runs on an in-memory store and shows
/// this message once.
/// </summary>
public sealed record StoreProblem(string Message);
