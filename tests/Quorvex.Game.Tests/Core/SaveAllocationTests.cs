/*
 * Measures that checked saves through SaveLoadData allocate nothing once warmed up, and that the
 * last value survives closing and reopening the store. SaveLoadData writes to whichever store its
 * static field holds, so the test points that field at each store it opens. The folder is unique
 * to the test instance and removed in Dispose, after the test's stores have closed.
 */
using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Platform.Storage;

namespace Quorvex.Game.Tests.Core;

[Collection("Modules")]
public sealed class SaveAllocationTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quorvex-save-" + Guid.NewGuid().ToString("N"));
    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temp cleaning.
        }
    }

    [Fact]
    public void Checked_saves_during_play_allocate_nothing_and_still_load_back_after_a_reopen()
    {
        // The saves go through this world's store.
        _ = new GameFixture();
        var path = Path.Combine(_folder, "save.db");
        // The values a run would save, made up front: only the save itself is measured.
        var values = new string[300];
        for (var i = 0; i < values.Length; i++) values[i] = (5000 + i).ToString(CultureInfo.InvariantCulture);

        using (var store = KeyValueStore.Open(path))
        {
            SaveLoadData.store = new KeyValueStoreDataStore(store);
            // These 100 saves warm the path up, so that one-time allocations fall before the
            // measured 200.
            for (var i = 0; i < 100; i++) SaveLoadData.SaveData("SaveCoin", values[i], true);
            store.Flush();

            // The counter covers this thread only, so work on other threads does not show in the
            // difference.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 100; i < values.Length; i++) SaveLoadData.SaveData("SaveCoin", values[i], true);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal(values[^1], SaveLoadData.LoadData("SaveCoin", true));
        }

        using var reopened = KeyValueStore.Open(path);
        SaveLoadData.store = new KeyValueStoreDataStore(reopened);
        Assert.Equal(values[^1], SaveLoadData.LoadData("SaveCoin", true));
        // The check value is stored beside the plain one, under the key with "mh" added, and must
        // match a fresh scrambling of "5299".
        Assert.Equal(SaveLoadData.MaHoaVigenere(values[^1], SaveLoadData.khoaBiMat), reopened.GetString("SaveCoinmh"));
    }
}
