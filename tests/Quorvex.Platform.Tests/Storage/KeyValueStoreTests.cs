/*
 * Exercises the key-value store through its public calls: values read back after reopening,
 * conversion between text and integer, the line between pending and saved changes, and recovery
 * from files and folders it cannot use. The test framework builds a new instance of the class for
 * each case, so each case works in its own temp folder and Dispose removes it. Tests of
 * persistence open a second store on the same path, because the first one would answer from its
 * own memory.
 */
using Microsoft.Data.Sqlite;
using Quorvex.Platform.Device;
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly StoreFolder _folder = new();
    private string StorePath => _folder.File("save.db");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_survive_reopening()
    {
        var longText = new string('x', 100_000);
        using (var store = KeyValueStore.Open(StorePath))
        {
            store.SetString("SaveCoin", "1250");
            store.SetString("SaveCoinmh", "aZ;,.-/");
            store.SetString("Empty", "");
            store.SetString("Unicode", "Zoë 東京 مرحبا");
            store.SetString("Long", longText);
            store.SetInt("SaveTotalUseGame", 7);
            store.SetInt("Min", int.MinValue);
            store.SetInt("Max", int.MaxValue);
            // The key changes type within one batch; the later integer must replace the text, so
            // the read after reopening gives 3.
            store.SetString("Retyped", "text first");
            store.SetInt("Retyped", 3);
            store.SetString("Gone", "soon");
            store.SetString("SpanA", "first".AsSpan());
            store.SetString("SpanB", "second".AsSpan());
            store.Save();
            // The key went through a save before this delete, so the second save has to remove a
            // stored value and not merely drop a pending one.
            store.DeleteKey("Gone");
            store.Save();
        }

        using var reopened = KeyValueStore.Open(StorePath);
        Assert.Equal("1250", reopened.GetString("SaveCoin"));
        Assert.Equal("aZ;,.-/", reopened.GetString("SaveCoinmh"));
        Assert.True(reopened.HasKey("Empty"));
        Assert.Equal("", reopened.GetString("Empty", "default"));
        Assert.Equal("Zoë 東京 مرحبا", reopened.GetString("Unicode"));
        Assert.Equal(longText, reopened.GetString("Long"));
        Assert.Equal(7, reopened.GetInt("SaveTotalUseGame"));
        Assert.Equal(int.MinValue, reopened.GetInt("Min"));
        Assert.Equal(int.MaxValue, reopened.GetInt("Max"));
        Assert.Equal(3, reopened.GetInt("Retyped"));
        Assert.Equal("first", reopened.GetString("SpanA"));
        Assert.Equal("second", reopened.GetString("SpanB"));
        Assert.False(reopened.HasKey("Gone"));
        Assert.Equal("fallback", reopened.GetString("Gone", "fallback"));
        Assert.Equal(-1, reopened.GetInt("Never", -1));
    }

    /// <summary>
    /// The whole text must be an optional sign and digits that fit an int; otherwise the caller's
    /// default, here -1, comes back. A leading space, trailing letters or a fraction all fail, and
    /// 99999999999 fails because it is above int.MaxValue (2147483647).
    /// </summary>
    [Theory]
    [InlineData("17", 17)]
    [InlineData("-5", -5)]
    [InlineData("+8", 8)]
    [InlineData("12abc", -1)]
    [InlineData(" 7", -1)]
    [InlineData("", -1)]
    [InlineData("3.5", -1)]
    [InlineData("99999999999", -1)]
    public void Text_read_as_integer_parses_whole_decimals_only(string text, int expected)
    {
        using var store = KeyValueStore.InMemory();
        store.SetString("k", text);
        Assert.Equal(expected, store.GetInt("k", -1));
    }

    [Fact]
    public void Integer_read_as_text_is_its_decimal_text()
    {
        using var store = KeyValueStore.InMemory();
        store.SetInt("k", -42);
        Assert.Equal("-42", store.GetString("k"));
    }

    [Fact]
    public void Writes_are_visible_at_once_but_reach_the_file_only_when_saved()
    {
        using var store = KeyValueStore.Open(StorePath);
        store.SetString("a", "1");
        store.SetInt("b", 2);
        Assert.Equal("1", store.GetString("a"));
        Assert.True(store.HasUnsavedChanges);

        // A second store sees only what is in the file, so the key must be missing here although
        // the first store already returns it.
        using (var other = KeyValueStore.Open(StorePath)) Assert.False(other.HasKey("a"));

        store.Save();
        Assert.False(store.HasUnsavedChanges);
        // Save alone clears HasUnsavedChanges, but the write itself may still be under way. Flush
        // waits for it, and without that the next store could open the file too early.
        store.Flush();
        using (var other = KeyValueStore.Open(StorePath))
        {
            Assert.Equal("1", other.GetString("a"));
            Assert.Equal(2, other.GetInt("b"));
        }

        // Rewriting an unchanged value leaves nothing to save.
        store.SetString("a", "1");
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void Dispose_commits_and_delete_all_clears_the_file()
    {
        using (var store = KeyValueStore.Open(StorePath))
        {
            store.SetString("old", "x");
            store.Save();
            // Neither this nor the write after it is followed by Save, so leaving the using block
            // has to commit both, in this order. Reversed, the new key would be wiped too.
            store.DeleteAll();
            store.SetString("new", "y");
            Assert.False(store.HasKey("old"));
        }

        using var reopened = KeyValueStore.Open(StorePath);
        Assert.False(reopened.HasKey("old"));
        Assert.Equal("y", reopened.GetString("new"));
    }

    /// <summary>
    /// Each name picks a case in WriteBrokenFile. A name without a case there would leave no file,
    /// and the test would then throw when it reads the original bytes.
    /// </summary>
    public static TheoryData<string> BrokenFiles => new() { "garbage", "foreign database", "truncated store" };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_moved_aside_and_a_fresh_store_starts(string kind)
    {
        WriteBrokenFile(kind);
        // Read before the store opens, to prove later that the broken file was moved byte for byte
        // and not altered on the way.
        var original = File.ReadAllBytes(StorePath);
        var log = new MemoryLogSink();

        using (var store = KeyValueStore.Open(StorePath, log))
        {
            Assert.False(store.HasKey("k"));
            store.SetString("k", "fresh");
            store.Save();
        }

        // SQLite may keep -wal and -shm companions beside a database, and these can be moved along
        // with it. They are filtered out so that exactly one main file has to remain.
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "save.db.broken-*"), f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal));
        Assert.Equal(original, File.ReadAllBytes(aside));
        Assert.Contains(log.Lines, l => l.Contains("moved", StringComparison.Ordinal) && l.Contains(aside, StringComparison.Ordinal));
        using var reopened = KeyValueStore.Open(StorePath);
        Assert.Equal("fresh", reopened.GetString("k"));
    }

    private void WriteBrokenFile(string kind)
    {
        switch (kind)
        {
            case "garbage":
                File.WriteAllText(StorePath, "this is not a database, just some text that sits where the saves go\n");
                break;
            case "foreign database":
                // A valid SQLite file whose kv table lacks the key and value columns, so the
                // damage shows only when the schema is used. Pooling is off because a pooled
                // connection would keep the file open after its disposal.
                using (var connection = new SqliteConnection("Data Source=" + StorePath + ";Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "CREATE TABLE kv (id INTEGER PRIMARY KEY, other TEXT)";
                    command.ExecuteNonQuery();
                }
                break;
            case "truncated store":
                using (var store = KeyValueStore.Open(StorePath))
                {
                    // The values alone come to 200,000 characters, so the file spans many pages.
                    // Cutting it to a third keeps the SQLite header but loses pages that the
                    // header still counts.
                    for (var i = 0; i < 2000; i++) store.SetString("key" + i, new string('v', 100));
                    store.Save();
                }
                var bytes = File.ReadAllBytes(StorePath);
                File.WriteAllBytes(StorePath, bytes[..(bytes.Length / 3)]);
                break;
        }
    }

    public static TheoryData<string> UnusableFolders => new() { "parent is a file", "path is a folder" };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void An_unusable_folder_falls_back_to_memory_with_one_problem(string kind)
    {
        // Two ways to make opening impossible: a regular file stands where a parent folder is
        // needed, or a folder stands where the database file should be.
        string path;
        if (kind == "parent is a file")
        {
            File.WriteAllText(_folder.File("blocker"), "");
            path = Path.Combine(_folder.File("blocker"), "quorvex", "save.db");
        }
        else
        {
            path = _folder.File("save.db");
            Directory.CreateDirectory(path);
        }
        var log = new MemoryLogSink();

        using var store = KeyValueStore.OpenOrInMemory(path, log, out var problem);

        Assert.True(store.IsInMemory);
        Assert.NotNull(problem);
        Assert.Contains(path, problem, StringComparison.Ordinal);
        Assert.Single(log.Lines);
        store.SetString("k", "v");
        store.Save();
        Assert.Equal("v", store.GetString("k"));
        // Still the one line from opening: a Save on the in-memory store must not report the same
        // trouble again.
        Assert.Single(log.Lines);
        // The fallback must not put a regular file at the path. The next check adds that an
        // unusable place is not treated as a broken database, so nothing is moved aside.
        Assert.True(Directory.Exists(path) || !File.Exists(path));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.broken-*"));
    }
}
