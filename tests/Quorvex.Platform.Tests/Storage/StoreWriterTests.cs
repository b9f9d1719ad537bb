/*
 * Checks the division of work between the calling thread, which changes values and calls Save, and
 * the writer that brings them to the file later. A save must hold the values as they were when it
 * was called, even if the caller reuses its buffers at once. Flush is called before a second store
 * opens the file, because Save alone does not promise that the data has arrived.
 */
using System.Globalization;
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Tests.Storage;

public sealed class StoreWriterTests : IDisposable
{
    private readonly StoreFolder _folder = new();
    private string StorePath => _folder.File("save.db");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_save_lands_whole_and_in_order_while_the_game_keeps_rewriting_the_same_keys()
    {
        var check = new char[8];
        using (var store = KeyValueStore.Open(StorePath))
        {
            for (var n = 1; n <= 300; n++)
            {
                // The same buffers are rewritten before the writer gets to the earlier saves.
                n.TryFormat(check, out var length, default, CultureInfo.InvariantCulture);
                // The span points into a buffer that the next turn overwrites, so the store has to
                // copy the characters during this call.
                store.SetString("text", check.AsSpan(0, length));
                store.SetInt("number", n);
                store.Save();
                Assert.Equal(n.ToString(CultureInfo.InvariantCulture), store.GetString("text"));
            }
            store.Flush();
            using var midway = KeyValueStore.Open(StorePath);
            Assert.Equal("300", midway.GetString("text"));
            Assert.Equal(300, midway.GetInt("number"));

            // Left without a Save, so disposal must commit them. The key is written twice to check
            // that the later, longer text wins over the shorter one.
            store.SetString("text", "short");
            store.SetString("text", "a longer text than any buffer so far".AsSpan());
            store.DeleteKey("number");
        }

        using var reopened = KeyValueStore.Open(StorePath);
        Assert.Equal("a longer text than any buffer so far", reopened.GetString("text"));
        Assert.False(reopened.HasKey("number"));
    }

    [Fact]
    public void A_span_equal_to_the_stored_text_is_no_change()
    {
        using var store = KeyValueStore.Open(StorePath);
        store.SetString("k", "abc");
        store.Save();
        // Text is compared by content, so equal characters from another source leave the store
        // unchanged, while one differing letter marks it as changed.
        store.SetString("k", "abc".AsSpan());
        Assert.False(store.HasUnsavedChanges);
        store.SetString("k", "abd".AsSpan());
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal("abd", store.GetString("k"));
    }

    [Fact]
    public void Saving_changed_values_allocates_nothing_on_the_calling_thread_once_warm()
    {
        using var store = KeyValueStore.Open(StorePath);
        var text = new char[16];
        void Round(int n)
        {
            n.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
            store.SetString("check", text.AsSpan(0, length));
            store.SetInt("coins", n);
            store.SetString("code", "A1");
            store.Save();
        }
        // The warm-up lets the code compile and the reusable buffers grow, and the Flush clears
        // the backlog, so neither falls into the measured part.
        for (var n = 0; n < 200; n++) Round(n);
        store.Flush();

        // Counts this thread's allocations only, so whatever the writer allocates on its own
        // thread stays out of the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 1000; n < 1100; n++) Round(n);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        store.Flush();
        using var reopened = KeyValueStore.Open(StorePath);
        Assert.Equal("1099", reopened.GetString("check"));
    }
}
