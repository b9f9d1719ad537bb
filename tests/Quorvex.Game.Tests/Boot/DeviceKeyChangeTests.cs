/*
 * Checks that saved progress survives a change of device id, from which the save key is taken.
 * Each launch reuses the folder in _dir, and every host is disposed before the next one starts, so
 * values pass between launches only through the saved files.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;

namespace Quorvex.Game.Tests.Boot;

[Collection("Modules")]
public sealed class DeviceKeyChangeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each test gets its own folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quorvex-key-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void A_new_device_id_still_loads_the_progress_saved_under_the_old_one()
    {
        using (var first = Launch("aaaaa-lost-id-file"))
        {
            Modules.totalCoin = 4321;
            Modules.SaveCoin();
            Modules.totalKey = 7;
            Modules.SaveKey();
        }
        using (var second = Launch("bbbbb-new-random-id"))
        {
            Assert.Equal((4321, 7), (Modules.totalCoin, Modules.totalKey));
            // A value edited outside the game passes under neither key.
            second.Store.SetString("SaveSkis", "900");
            second.Store.Save();
        }
        // Two changes on, the values moved over to the second key and still load.
        using var third = Launch("ccccc-third-id");
        // Only the second launch's key is remembered here, so values first saved under "aaaaa"
        // load only because that launch saved them again under "bbbbb".
        Assert.Equal((4321, 7), (Modules.totalCoin, Modules.totalKey));
        // The edited 900 is refused and the starting count of 5 stands.
        Assert.Equal(5, Modules.totalSkis);
        Assert.Equal("bbbbb", SaveLoadData.previousKey);
    }

    [Fact]
    public void The_same_id_has_no_previous_key_to_try()
    {
        using (Launch("aaaaa-same"))
        {
        }
        using var again = Launch("aaaaa-same");
        Assert.Equal("", SaveLoadData.previousKey);
    }

    private GameHost Launch(string deviceId) =>
        GameHost.Create(new GameHostOptions { DataDir = _dir, DeviceId = deviceId }).Boot();
}
