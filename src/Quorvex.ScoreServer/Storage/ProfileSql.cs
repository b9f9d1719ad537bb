namespace Quorvex.ScoreServer.Storage;

/// <summary>
/// Profiles and friendships, written once for SQLite and PostgreSQL. A profile is bound to the
/// device id its scores are posted under; only a hash of its secret token is kept.
/// </summary>
internal static class ProfileSql
{
    public static readonly string[] Schema =
    [
        """
        CREATE TABLE IF NOT EXISTS profiles (
            id_user TEXT NOT NULL PRIMARY KEY,
            name TEXT NOT NULL,
            picture TEXT NOT NULL,
            code TEXT NOT NULL UNIQUE,
            token_hash TEXT NOT NULL,
            created BIGINT NOT NULL
        )
        """,
        """
        CREATE TABLE IF NOT EXISTS friends (
            id_user TEXT NOT NULL,
            id_friend TEXT NOT NULL,
            linked BIGINT NOT NULL,
            heard INTEGER NOT NULL,
            PRIMARY KEY (id_user, id_friend)
        )
        """,
    ];

    public const string Insert = """
        INSERT INTO profiles (id_user, name, picture, code, token_hash, created)
        VALUES (@id_user, @name, @picture, @code, @token_hash, @created)
        ON CONFLICT DO NOTHING
        """;

    public const string ById = "SELECT name, picture, code, token_hash FROM profiles WHERE id_user = @id_user";

    public const string CodeTaken = "SELECT COUNT(*) FROM profiles WHERE code = @code";

    public const string ByCode = "SELECT id_user, name FROM profiles WHERE code = @code";

    public const string Rename = "UPDATE profiles SET name = @name, picture = @picture WHERE id_user = @id_user";

    /// <summary>One direction of a link; <c>heard</c> says whether that side's player has been told.</summary>
    public const string Link = """
        INSERT INTO friends (id_user, id_friend, linked, heard) VALUES (@id_user, @id_friend, @linked, @heard)
        ON CONFLICT DO NOTHING
        """;

    public const string Unheard = "SELECT id_friend FROM friends WHERE id_user = @id_user AND heard = 0 ORDER BY linked, id_friend";

    public const string MarkHeard = "UPDATE friends SET heard = 1 WHERE id_user = @id_user AND heard = 0";

    public const string OwnScore = "SELECT avatar, country, score FROM scores WHERE id_user = @id_user";

    /// <summary>The player and their friends, best first, with the names their profiles give.</summary>
    public const string FriendsBoard = """
        SELECT s.id_user, p.name, p.picture, s.score FROM scores s
        JOIN profiles p ON p.id_user = s.id_user
        WHERE s.id_user = @id_user OR s.id_user IN (SELECT id_friend FROM friends WHERE id_user = @id_user)
        ORDER BY s.score DESC, s.reached
        LIMIT @limit
        """;
}
