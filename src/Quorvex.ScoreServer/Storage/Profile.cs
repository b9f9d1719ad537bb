namespace Quorvex.ScoreServer.Storage;

/// <summary>A stored profile as the endpoints see it (the token's hash stays in the store).</summary>
internal sealed record Profile(string IdUser, string Name, string Picture, string Code);
