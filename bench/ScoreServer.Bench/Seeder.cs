/*
 * Tops the scores table up to a wanted number of rows with generated players. Seed counts what is
 * there, drops the indexes, inserts the missing numbers chunk by chunk, and then has the schema
 * completed again and the statistics refreshed. Since each row is computed from its number alone,
 * the same numbers give the same data on every run.
 */
using System.Data;
using System.Diagnostics;
using System.Globalization;
using Quorvex.ScoreServer.Storage;

namespace Quorvex.ScoreServer.Bench;

/// <summary>Fills the scores table in bulk with SQL both databases run, bypassing HTTP.</summary>
internal static class Seeder
{
    private const int Chunk = 100_000;

    private const string Insert = """
        WITH RECURSIVE seq(n) AS (SELECT @first UNION ALL SELECT n + 1 FROM seq WHERE n < @last)
        INSERT INTO scores (id_user, name, avatar, country, score, reached, wins, losses, fails)
        SELECT 'seed-player-' || n, 'Bot' || n, 'Null',
               substr('USGBDEFRITESBRJPKRCNINRUMXCAAUVNTRPLNLSE', CAST((n % 20) * 2 + 1 AS INTEGER), 2),
               (n * 7919) % 1000000000, n, n % 50, 0, 0
        FROM seq
        """;

    private static readonly string[] s_indexes = ["scores_by_score", "scores_by_country", "scores_by_wins"];

    public static void Seed(DatabaseTarget target, int rows)
    {
        using var database = ScoreDatabase.Create(target);
        database.EnsureSchema();
        using var connection = database.Open();
        var existing = Scalar(connection, "SELECT COUNT(*) FROM scores");
        if (existing >= rows)
        {
            Console.WriteLine($"seed: {existing} rows already there");
            return;
        }

        var watch = Stopwatch.StartNew();

        // Building the indexes once afterwards is far quicker than keeping them up row by row.
        foreach (var index in s_indexes)
        {
            Execute(connection, $"DROP INDEX IF EXISTS {index}");
        }

        // Numbering goes on from the row count. With 250,000 rows present and 400,000 wanted, the
        // chunks are 250,001 to 350,000 and 350,001 to 400,000. Each commits by itself, so an
        // interrupted run keeps its finished chunks.
        for (var first = existing + 1; first <= rows; first += Chunk)
        {
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = Insert;
            ScoreDatabase.AddParameter(command, "@first", DbType.Int64).Value = first;
            ScoreDatabase.AddParameter(command, "@last", DbType.Int64).Value = Math.Min(rows, first + Chunk - 1);
            command.ExecuteNonQuery();
            transaction.Commit();
        }

        // The second call brings back the indexes dropped above, and ANALYZE then lets the query
        // planner see the new row counts.
        database.EnsureSchema();
        Execute(connection, "ANALYZE");
        Console.WriteLine($"seed: {rows - existing} rows in {watch.Elapsed.TotalSeconds:F1} s");
    }

    private static long Scalar(System.Data.Common.DbConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private static void Execute(System.Data.Common.DbConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // Statements over the full table can outlast a default command timeout, so this allows ten
        // minutes.
        command.CommandTimeout = 600;
        command.ExecuteNonQuery();
    }
}
