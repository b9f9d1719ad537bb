namespace Quorvex.ScoreServer.Storage;

/// <summary>One line of a friends board.</summary>
internal readonly record struct ProfileScore(string IdUser, string Name, string Picture, long Score);
