/*
 * Checks what the store reports when saves cannot reach the disk: a read-only folder, a read-only
 * file with a WAL beside it, and a database file that may not grow. Each test first puts values on
 * disk or in the store, then blocks writing and reads the health, the problem text and the log,
 * while values stay readable. In the read-only tests the store is declared after the
 * ReadOnlyFolder guard, so it closes first; the guard then lifts the protection before Dispose
 * deletes the temp folder.
 */
using Microsoft.Data.Sqlite;
using Quorvex.Platform.Device;
using Quorvex.Platform.Storage;
using Xunit.Abstractions;

namespace Quorvex.Platform.Tests.Storage;

public sealed class SaveFailureTests : IDisposable
{
    private readonly StoreFolder _folder = new();
    private readonly ITestOutputHelper _output;

    public SaveFailureTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_read_only_folder_loads_what_was_saved_and_says_saves_fail(bool leftoverWal)
    {
        var data = Path.Combine(_folder.Path, "data");
        var path = Path.Combine(data, "save.db");
        // Both branches leave the same two values, 1234 and Ana, so the checks below hold either
        // way. They differ in whether the values sit in the main file of a closed store or in a
        // leftover WAL.
        if (leftoverWal) WriteLeavingWal(path);
        else
        {
            using var earlier = KeyValueStore.Open(path);
            earlier.SetInt("SaveCoin", 1234);
            earlier.SetString("SaveName", "Ana");
        }
        using var readOnly = ReadOnlyFolder.TryMake(data);
        // Returning early counts as a pass, so the output line is the only sign that nothing was
        // checked.
        if (readOnly is null)
        {
            _output.WriteLine("SKIPPED: no way to make a folder read-only here (chattr or permission bits)");
            return;
        }
        var log = new MemoryLogSink();

        using var store = KeyValueStore.OpenOrInMemory(path, log, out var problem);

        Assert.Equal((1234, "Ana"), (store.GetInt("SaveCoin"), store.GetString("SaveName")));
        Assert.Equal(SaveHealth.ReadOnly, store.Health);
        Assert.True(store.SavesFailing && store.IsReadOnly);
        Assert.Contains("what was saved before is loaded", problem, StringComparison.Ordinal);
        // The change is accepted and readable in memory although it cannot be saved. The failed
        // Flush must neither throw nor add a second log line to the one from opening.
        store.SetInt("SaveCoin", 99);
        store.Flush();
        Assert.Equal(99, store.GetInt("SaveCoin"));
        Assert.Equal(SaveHealth.ReadOnly, store.Health);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_read_only_file_with_a_leftover_wal_does_not_hide_failing_saves()
    {
        var data = Path.Combine(_folder.Path, "data");
        var path = Path.Combine(data, "save.db");
        WriteLeavingWal(path);
        // Only the store file is read-only: with the WAL beside it a write transaction still begins.
        using var readOnly = ReadOnlyFolder.TryMakeFile(path);
        if (readOnly is null)
        {
            _output.WriteLine("SKIPPED: no way to make a file read-only here (chattr)");
            return;
        }
        var log = new MemoryLogSink();

        using var store = KeyValueStore.OpenOrInMemory(path, log, out var problem);

        Assert.NotNull(problem);
        // A store that judged itself only by whether a write transaction begins would look healthy
        // here. The check asks for failing saves without fixing which SaveHealth value is
        // reported.
        Assert.True(store.SavesFailing);
        Assert.Equal((1234, "Ana"), (store.GetInt("SaveCoin"), store.GetString("SaveName")));
    }

    [Fact]
    public void A_full_disk_shows_as_failing_until_a_save_lands_and_is_logged_once_per_streak()
    {
        var path = _folder.File("save.db");
        var log = new MemoryLogSink();
        using var store = KeyValueStore.OpenOrInMemory(path, log, out _);
        store.SetInt("SaveCoin", 1);
        store.Flush();
        Assert.Equal(SaveHealth.Working, store.Health);

        // From here the file may not grow, so these texts of 50,000 characters cannot be stored.
        // Five failed flushes in a row form one streak and must give one error line.
        store.LimitFileForTest(1);
        for (var i = 0; i < 5; i++)
        {
            store.SetString("SaveBig" + i, new string('x', 50_000));
            store.Flush();
        }

        Assert.Equal(SaveHealth.Failing, store.Health);
        Assert.Contains("full", store.SaveProblem, StringComparison.Ordinal);
        Assert.Single(log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));

        // Lifting the limit is not enough to restore the health; it changes when the next save
        // succeeds.
        store.LimitFileForTest(0);
        store.SetInt("SaveCoin", 2);
        store.Flush();

        Assert.Equal(SaveHealth.Working, store.Health);
        Assert.Null(store.SaveProblem);
        Assert.Contains(log.Lines, l => l.Contains("works again", StringComparison.Ordinal));
        // The using declaration disposes this store again at the end of the test, so Dispose has
        // to accept a second call.
        store.Dispose();
        using var reopened = KeyValueStore.Open(path);
        Assert.Equal(2, reopened.GetInt("SaveCoin"));
        // SaveBig4 was set while saves were failing and never set again. Finding it shows that
        // changes from failed saves are kept and written by the save that succeeds.
        Assert.Equal(50_000, reopened.GetString("SaveBig4").Length);
    }

    // A store whose last commits live only in its WAL, as a kill leaves it: the files are copied while a connection holds them open.
    private static void WriteLeavingWal(string path)
    {
        var live = Path.Combine(Path.GetDirectoryName(path)!, "live");
        Directory.CreateDirectory(live);
        var livePath = Path.Combine(live, "save.db");
        // Opening the store creates the kv table that the SQL below relies on. The value 1 is then
        // replaced by 1234 in the WAL, so a reader that ignored the WAL would not see 1234.
        using (var store = KeyValueStore.Open(livePath)) store.SetInt("SaveCoin", 1);
        using (var connection = new SqliteConnection("Data Source=" + livePath + ";Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // With automatic checkpoints off, the inserts stay in the WAL and are not folded into
            // the main file.
            command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; "
                + "INSERT INTO kv (key, value) VALUES ('SaveCoin', 1234) ON CONFLICT (key) DO UPDATE SET value = excluded.value; "
                + "INSERT INTO kv (key, value) VALUES ('SaveName', 'Ana');";
            command.ExecuteNonQuery();
            // The copies must be made before the connection closes, since closing the last
            // connection checkpoints the WAL into the main file and deletes it.
            File.Copy(livePath, path);
            File.Copy(livePath + "-wal", path + "-wal");
            File.Copy(livePath + "-shm", path + "-shm");
        }
        Directory.Delete(live, recursive: true);
    }
}
