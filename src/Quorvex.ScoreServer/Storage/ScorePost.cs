namespace Quorvex.ScoreServer.Storage;

/// <summary>One checked score post, ready to store.</summary>
internal readonly record struct ScorePost(
    string IdUser,
    string Name,
    string Avatar,
    string Country,
    long Score,
    long Wins,
    long Losses,
    long Fails);
