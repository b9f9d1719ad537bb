namespace Quorvex.ScoreServer.Storage;

internal enum RankingKind
{
    /// <summary>Everyone, best score first.</summary>
    World,

    /// <summary>One country, best score first.</summary>
    Country,

    /// <summary>Everyone, most wins first, then best score.</summary>
    Multiplayer,
}
