namespace Quorvex.ScoreServer.Storage;

/// <summary>Where the scores live: a SQLite file path or a PostgreSQL connection string.</summary>
internal sealed record DatabaseTarget(DatabaseKind Kind, string Location)
{
    private const string SqlitePrefix = "sqlite:";
    private const string PostgresPrefix = "postgres:";

    public static DatabaseTarget Sqlite(string path) => new(DatabaseKind.Sqlite, path);

    public static DatabaseTarget Postgres(string connectionString) => new(DatabaseKind.Postgres, connectionString);

    /// <summary>Reads "sqlite:PATH" or "postgres:CONNSTRING".</summary>
    public static bool TryParse(string? text, out DatabaseTarget? target)
    {
        target = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        if (text.StartsWith(SqlitePrefix, StringComparison.OrdinalIgnoreCase) && text.Length > SqlitePrefix.Length)
        {
            target = Sqlite(text[SqlitePrefix.Length..]);
            return true;
        }

        if (text.StartsWith(PostgresPrefix, StringComparison.OrdinalIgnoreCase) && text.Length > PostgresPrefix.Length)
        {
            target = Postgres(text[PostgresPrefix.Length..]);
            return true;
        }

        return false;
    }

    // The connection string may hold a password: never print it.
    public override string ToString() => Kind == DatabaseKind.Sqlite ? SqlitePrefix + Location : PostgresPrefix + "***";
}
