namespace Quorvex.Game.Ui;

/// <summary>One readable line of a leaderboard answer: its place in the answer and its three fields.</summary>
public readonly record struct LeaderboardLine(int Line, string Name, string Avatar, string Score);
