using System.Globalization;
using Quorvex.Platform.Storage;

// Writes generation after generation into a store until it is killed; the store tests kill it at
// random moments and check that every save landed whole or not at all.
// Usage: Quorvex.StoreKillWriter <store path> <keys per generation>
if (args.Length != 2 || !int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var keys))
{
    Console.Error.WriteLine("usage: Quorvex.StoreKillWriter <store path> <keys per generation>");
    return 2;
}

using var store = KeyValueStore.Open(args[0]);
var generation = store.GetInt("generation");
Console.WriteLine("ready " + generation.ToString(CultureInfo.InvariantCulture));
while (true)
{
    generation++;
    var text = "g" + generation.ToString(CultureInfo.InvariantCulture);
    for (var i = 0; i < keys; i++)
    {
        var key = "k" + i.ToString(CultureInfo.InvariantCulture);
        // Half texts, half integers: both kinds must survive the same way.
        if (i % 2 == 0) store.SetString(key, text);
        else store.SetInt(key, generation);
    }
    store.SetInt("generation", generation);
    store.Save();
    // "saved" means on disk: the kill test holds the store to what it printed.
    store.Flush();
    Console.WriteLine("saved " + generation.ToString(CultureInfo.InvariantCulture));
}
