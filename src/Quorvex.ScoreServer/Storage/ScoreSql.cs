namespace Quorvex.ScoreServer.Storage;

/// <summary>
/// The statements, written once for both SQLite and PostgreSQL. Ties go to whoever reached the
/// score first: "reached" is a strictly increasing stamp set only when a score rises. A repeated
/// post that changes nothing (the game posts the same best score before every run) writes nothing.
/// </summary>
internal static class ScoreSql
{
    public static readonly string[] Schema =
    [
        """
        CREATE TABLE IF NOT EXISTS scores (
            id_user TEXT NOT NULL PRIMARY KEY,
            name TEXT NOT NULL,
            avatar TEXT NOT NULL,
            country TEXT NOT NULL,
            score BIGINT NOT NULL,
            reached BIGINT NOT NULL,
            wins BIGINT NOT NULL,
            losses BIGINT NOT NULL,
            fails BIGINT NOT NULL
        )
        """,
        "CREATE INDEX IF NOT EXISTS scores_by_score ON scores (score DESC, reached)",
        "CREATE INDEX IF NOT EXISTS scores_by_country ON scores (country, score DESC, reached)",
        "CREATE INDEX IF NOT EXISTS scores_by_wins ON scores (wins DESC, score DESC, reached)",
    ];

    public const string LastStamp = "SELECT COALESCE(MAX(reached), 0) FROM scores";

    /// <summary>Where the duel sums stop growing (the figure written into <see cref="Upsert"/>).</summary>
    public const long CounterSumMax = 1_000_000_000;

    public const string Upsert = """
        INSERT INTO scores (id_user, name, avatar, country, score, reached, wins, losses, fails)
        VALUES (@id_user, @name, @avatar, @country, @score, @reached, @wins, @losses, @fails)
        ON CONFLICT (id_user) DO UPDATE SET
            name = excluded.name,
            avatar = excluded.avatar,
            country = excluded.country,
            reached = CASE WHEN excluded.score > scores.score THEN excluded.reached ELSE scores.reached END,
            score = CASE WHEN excluded.score > scores.score THEN excluded.score ELSE scores.score END,
            wins = CASE WHEN scores.wins + excluded.wins > 1000000000 THEN 1000000000 ELSE scores.wins + excluded.wins END,
            losses = CASE WHEN scores.losses + excluded.losses > 1000000000 THEN 1000000000 ELSE scores.losses + excluded.losses END,
            fails = CASE WHEN scores.fails + excluded.fails > 1000000000 THEN 1000000000 ELSE scores.fails + excluded.fails END
        WHERE excluded.score > scores.score
            OR excluded.name <> scores.name
            OR excluded.avatar <> scores.avatar
            OR excluded.country <> scores.country
            OR excluded.wins + excluded.losses + excluded.fails > 0
        """;

    public const string World =
        "SELECT name, avatar, score FROM scores ORDER BY score DESC, reached LIMIT @limit";

    public const string Country =
        "SELECT name, avatar, score FROM scores WHERE country = @country ORDER BY score DESC, reached LIMIT @limit";

    public const string Multiplayer =
        "SELECT name, avatar, score FROM scores ORDER BY wins DESC, score DESC, reached LIMIT @limit";
}
