/*
 * Starts a separate writer process on one store file again and again, kills it after a varying
 * delay and checks that the file holds one whole generation of values. RunAndKill returns the last
 * generation number the writer printed; CheckConsistent then opens the store and compares the keys
 * with the generation stored beside them. The number it finds is the lower limit for the next
 * round, so a lost save shows up as a step backwards.
 */
using System.Diagnostics;
using System.Globalization;
using Quorvex.Platform.Storage;
using Quorvex.Platform.Timing;

namespace Quorvex.Platform.Tests.Storage;

public sealed class StoreKillTests
{
    /// <summary>
    /// Also passed to the writer as an argument, so both sides agree on how many keys make up a
    /// generation.
    /// </summary>
    private const int Keys = 20;
    private const int Kills = 50;

    [Fact]
    public void A_killed_writer_leaves_every_save_whole_or_absent()
    {
        using var folder = new StoreFolder();
        var path = folder.File("save.db");
        var rng = new Rng(20240607);
        var lastSaved = 0;
        var totalSaves = 0;

        for (var round = 0; round < Kills; round++)
        {
            // The upper bound of Range is exclusive, so the kill comes 50 to 300 ms after the
            // writer is ready. The fixed seed repeats the same delays in each run.
            var (ready, printedSaved) = RunAndKill(path, 50 + rng.Range(0, 251));
            Assert.True(ready, "the writer never reported ready");
            Assert.True(printedSaved >= lastSaved, "the writer started from an older generation");
            totalSaves += printedSaved - lastSaved;
            // A save that committed just before the kill may not have printed yet.
            lastSaved = CheckConsistent(path, printedSaved);
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*.broken-*"));
        Assert.True(totalSaves > Kills, "the writer should have saved many generations, saved " + totalSaves);
    }

    private static int CheckConsistent(string path, int printedSaved)
    {
        using var store = KeyValueStore.Open(path);
        var generation = store.GetInt("generation");
        // With 41 printed, the file may hold 41, or 42 if the kill fell between the commit and the
        // print. 40 would be a lost save.
        Assert.InRange(generation, printedSaved, printedSaved + 1);
        // Generation 0 means that no save has landed yet, so there are no keys to compare.
        if (generation == 0) return 0;
        for (var i = 0; i < Keys; i++)
        {
            var key = "k" + i.ToString(CultureInfo.InvariantCulture);
            // In generation 42 the even keys hold the text g42 and the odd ones the integer 42. A
            // single key from another generation would reveal a torn save.
            if (i % 2 == 0) Assert.Equal("g" + generation.ToString(CultureInfo.InvariantCulture), store.GetString(key));
            else Assert.Equal(generation, store.GetInt(key, -1));
        }
        return generation;
    }

    private static (bool Ready, int LastSaved) RunAndKill(string path, int delayMs)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Quorvex.StoreKillWriter.dll");
        Assert.True(File.Exists(writer), "missing " + writer);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(path);
        start.ArgumentList.Add(Keys.ToString(CultureInfo.InvariantCulture));

        var lastSaved = -1;
        using var ready = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        // Runs on another thread, hence the volatile writes. Lines look like a word, a space and a
        // number; the number is stored before the event is set, so the waiting thread finds it
        // there.
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            var space = e.Data.IndexOf(' ', StringComparison.Ordinal);
            if (space < 0) return;
            var number = int.Parse(e.Data.AsSpan(space + 1), CultureInfo.InvariantCulture);
            if (e.Data.StartsWith("ready", StringComparison.Ordinal))
            {
                Volatile.Write(ref lastSaved, number);
                ready.Set();
            }
            else if (e.Data.StartsWith("saved", StringComparison.Ordinal))
            {
                Volatile.Write(ref lastSaved, number);
            }
        };
        // Standard error is read and dropped, because a full pipe would block the writer.
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var wasReady = ready.Wait(TimeSpan.FromSeconds(30));
        if (wasReady) Thread.Sleep(delayMs);
        process.Kill(); // SIGKILL on Linux: no chance to finish the save
        // Without a timeout this also waits until the redirected output has been handled, so lines
        // printed just before the kill still count.
        process.WaitForExit();
        return (wasReady, Volatile.Read(ref lastSaved));
    }
}
