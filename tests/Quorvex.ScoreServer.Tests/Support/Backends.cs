namespace Quorvex.ScoreServer.Tests.Support;

/// <summary>The databases the storage tests run against: SQLite and PostgreSQL (a cluster of the tests' own unless one is configured).</summary>
internal static class Backends
{
    public const string PostgresVariable = "QUORVEX_TEST_POSTGRES";

    public static string? PostgresConnection => Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } text ? text : null;

    public static TheoryData<Backend> All => new(Available());

    /// <summary>Every backend crossed with every row of a table.</summary>
    public static TheoryData<Backend, T> Cross<T>(params T[] rows)
    {
        var data = new TheoryData<Backend, T>();
        foreach (var backend in Available())
        {
            foreach (var row in rows)
            {
                data.Add(backend, row);
            }
        }

        return data;
    }

    private static Backend[] Available() => [Backend.Sqlite, Backend.Postgres];
}
