using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Quorvex.ScoreServer.Daily;

/// <summary>
/// Verified daily scores, the best per player and day with the replay that proved it, in one SQLite
/// file; also keeps the made-up secret. Replays of days before yesterday are let go.
/// </summary>
internal sealed class DailyBoard : IDisposable
{
    public const int TopCount = 100;

    private readonly SqliteConnection _db;
    private readonly Lock _gate = new();

    public DailyBoard(string? path)
    {
        var source = path is null ? "Data Source=daily-" + Guid.NewGuid().ToString("N") + ";Mode=Memory;Cache=Shared" : "Data Source=" + path;
        _db = new SqliteConnection(new SqliteConnectionStringBuilder(source) { Pooling = false }.ToString());
        _db.Open();
        Run("PRAGMA journal_mode=WAL;");
        Run("""
            CREATE TABLE IF NOT EXISTS daily_scores (
              day INTEGER NOT NULL, id_user TEXT NOT NULL, name TEXT NOT NULL,
              score INTEGER NOT NULL, coins INTEGER NOT NULL, at INTEGER NOT NULL,
              PRIMARY KEY (day, id_user));
            CREATE INDEX IF NOT EXISTS daily_rank ON daily_scores (day, score DESC, at);
            CREATE TABLE IF NOT EXISTS daily_meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);
            """);
        // Boards made before replays were kept gain the column; their old rows simply have none.
        if (!HasColumn("daily_scores", "replay")) Run("ALTER TABLE daily_scores ADD COLUMN replay BLOB;");
    }

    /// <summary>The stored secret, made on first use.</summary>
    public string Secret()
    {
        lock (_gate)
        {
            using var read = Command("SELECT value FROM daily_meta WHERE key = 'secret'");
            if (read.ExecuteScalar() is string s) return s;
            var made = Convert.ToHexString(RandomNumberGenerator.GetBytes(32));
            using var write = Command("INSERT INTO daily_meta (key, value) VALUES ('secret', $v)");
            write.Parameters.AddWithValue("$v", made);
            write.ExecuteNonQuery();
            return made;
        }
    }

    /// <summary>
    /// Keeps the better of the stored and the new score for the player and day, with its replay;
    /// only a replay a worker verified may come here.
    /// </summary>
    public void Post(int day, string idUser, string name, long score, long coins, long at, byte[] verifiedReplay)
    {
        lock (_gate)
        {
            using var cmd = Command("""
                INSERT INTO daily_scores (day, id_user, name, score, coins, at, replay) VALUES ($d, $u, $n, $s, $c, $t, $r)
                ON CONFLICT (day, id_user) DO UPDATE SET name = excluded.name, score = excluded.score, coins = excluded.coins,
                  at = excluded.at, replay = excluded.replay
                WHERE excluded.score > daily_scores.score
                """);
            cmd.Parameters.AddWithValue("$d", day);
            cmd.Parameters.AddWithValue("$u", idUser);
            cmd.Parameters.AddWithValue("$n", name);
            cmd.Parameters.AddWithValue("$s", score);
            cmd.Parameters.AddWithValue("$c", coins);
            cmd.Parameters.AddWithValue("$t", at);
            cmd.Parameters.AddWithValue("$r", verifiedReplay);
            cmd.ExecuteNonQuery();
            // Only today's and yesterday's streets are raced; older replays would only fill the disk.
            using var prune = Command("UPDATE daily_scores SET replay = NULL WHERE day < $d - 1 AND replay IS NOT NULL");
            prune.Parameters.AddWithValue("$d", day);
            prune.ExecuteNonQuery();
        }
    }

    public sealed record TopReplay(string Name, long Score, byte[] Replay);

    /// <summary>The day's best run that has its replay kept (ties as on the board), or null.</summary>
    public TopReplay? Top(int day)
    {
        lock (_gate)
        {
            using var cmd = Command("""
                SELECT name, score, replay FROM daily_scores WHERE day = $d AND replay IS NOT NULL
                ORDER BY score DESC, at, id_user LIMIT 1
                """);
            cmd.Parameters.AddWithValue("$d", day);
            using var r = cmd.ExecuteReader();
            return r.Read() ? new TopReplay(r.GetString(0), r.GetInt64(1), (byte[])r.GetValue(2)) : null;
        }
    }

    public sealed record Entry(string IdUser, string Name, long Score);

    /// <summary>The day's top entries (best first, earlier first on a tie) and the player's rank (0 when absent).</summary>
    public (List<Entry> Top, int Rank) Read(int day, string? idUser)
    {
        lock (_gate)
        {
            var top = new List<Entry>();
            using (var cmd = Command("SELECT id_user, name, score FROM daily_scores WHERE day = $d ORDER BY score DESC, at, id_user LIMIT $k"))
            {
                cmd.Parameters.AddWithValue("$d", day);
                cmd.Parameters.AddWithValue("$k", TopCount);
                using var r = cmd.ExecuteReader();
                while (r.Read()) top.Add(new Entry(r.GetString(0), r.GetString(1), r.GetInt64(2)));
            }
            var rank = 0;
            if (idUser is not null)
            {
                using var cmd = Command("""
                    SELECT 1 + (SELECT COUNT(*) FROM daily_scores o WHERE o.day = m.day
                      AND (o.score > m.score OR (o.score = m.score AND (o.at < m.at OR (o.at = m.at AND o.id_user < m.id_user)))))
                    FROM daily_scores m WHERE m.day = $d AND m.id_user = $u
                    """);
                cmd.Parameters.AddWithValue("$d", day);
                cmd.Parameters.AddWithValue("$u", idUser);
                if (cmd.ExecuteScalar() is long r) rank = (int)r;
            }
            return (top, rank);
        }
    }

    private bool HasColumn(string table, string column)
    {
        using var cmd = Command("SELECT COUNT(*) FROM pragma_table_info($t) WHERE name = $c");
        cmd.Parameters.AddWithValue("$t", table);
        cmd.Parameters.AddWithValue("$c", column);
        return cmd.ExecuteScalar() is long n && n > 0;
    }

    private SqliteCommand Command(string sql)
    {
        var cmd = _db.CreateCommand();
        cmd.CommandText = sql;
        return cmd;
    }

    private void Run(string sql)
    {
        using var cmd = Command(sql);
        cmd.ExecuteNonQuery();
    }

    public void Dispose() => _db.Dispose();
}
