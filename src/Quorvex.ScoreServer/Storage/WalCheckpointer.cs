using System.Data.Common;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer.Storage;

/// <summary>
/// Copies the SQLite write-ahead log back into the database on its own thread. Left to SQLite, the
/// checkpoint runs inside whichever commit crosses the threshold and that player's post stalls
/// for the whole copy and its sync. A log can only start over once a checkpoint has caught up
/// with the last commit, which never happens while posts keep coming; so once the background
/// copy is nearly level, the writer finishes the last few pages itself between two commits.
/// </summary>
internal sealed class WalCheckpointer : IWriteMaintenance
{
    private static readonly TimeSpan s_interval = TimeSpan.FromMilliseconds(250);
    private static readonly long s_quickRound = Stopwatch.Frequency / 200;
    private const int MaxRounds = 8;

    // The catch-up syncs scattered database pages, some milliseconds with the writer waiting: under
    // light load it is nearly free and runs early; under heavy load the log is let grow first so
    // that the pause is rare (the file then stays allocated, see the journal size limit).
    private const long QuietCatchUpAtPages = 1024;
    private const long QuietNewPages = 256;
    public const long BusyCatchUpAtPages = 131_072;

    // A log that grows past this despite everything is cut back with the writer held off.
    private const long ForceAtPages = 250_000;

    private readonly Func<DbConnection> _open;
    private readonly ILogger _log;
    private readonly ManualResetEventSlim _stop = new();
    private readonly Thread _thread;
    private volatile bool _catchUpWanted;

    public WalCheckpointer(Func<DbConnection> open, ILogger log)
    {
        _open = open;
        _log = log;
        _thread = new Thread(Run) { IsBackground = true, Name = "Score WAL checkpoint" };
        _thread.Start();
    }

    public void AfterCommit(DbConnection writer)
    {
        if (!_catchUpWanted)
        {
            return;
        }

        try
        {
            Checkpoint(writer, "PASSIVE");
        }
        catch (DbException ex)
        {
            _log.LogWarning(ex, "WAL catch-up checkpoint failed");
        }

        _catchUpWanted = false;
    }

    public void Dispose()
    {
        _stop.Set();
        _thread.Join();
        _stop.Dispose();
    }

    private void Run()
    {
        DbConnection? connection = null;
        var rounds = 0;
        long lastPages = 0;
        while (!_stop.Wait(rounds > 0 ? TimeSpan.Zero : s_interval))
        {
            if (_catchUpWanted)
            {
                rounds = 0;
                continue;
            }

            try
            {
                connection ??= _open();
                var started = Stopwatch.GetTimestamp();
                var pages = Checkpoint(connection, "PASSIVE");
                var newPages = pages >= lastPages ? pages - lastPages : pages;
                lastPages = pages;
                rounds++;
                if (pages >= ForceAtPages)
                {
                    Checkpoint(connection, "TRUNCATE");
                    rounds = 0;
                }
                else if (pages >= QuietCatchUpAtPages && newPages <= QuietNewPages)
                {
                    _catchUpWanted = true;
                    rounds = 0;
                }
                else if (pages < BusyCatchUpAtPages)
                {
                    rounds = 0;
                }
                else if (Stopwatch.GetTimestamp() - started < s_quickRound || rounds >= MaxRounds)
                {
                    _catchUpWanted = true;
                    rounds = 0;
                }
            }
#pragma warning disable CA1031 // a failed checkpoint is retried on the next tick; the log stays valid meanwhile
            catch (Exception ex)
#pragma warning restore CA1031
            {
                _log.LogWarning(ex, "WAL checkpoint failed");
                connection?.Dispose();
                connection = null;
                rounds = 0;
            }
        }

        connection?.Dispose();
    }

    /// <summary>Returns the number of pages in the log.</summary>
    private static long Checkpoint(DbConnection connection, string mode)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA wal_checkpoint({mode})";
        using var reader = command.ExecuteReader();
        return reader.Read() ? reader.GetInt64(1) : 0;
    }
}
