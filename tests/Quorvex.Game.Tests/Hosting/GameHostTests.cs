/*
 * Tests the GameHost itself: booting, its clock and where its saves go. Hosts are created with
 * GameHost.Create and disposed by each test, and only tests that need a running game call Boot.
 */
using Quorvex.Game;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Storage;

namespace Quorvex.Game.Tests.Hosting;

[Collection("Modules")]
public sealed class GameHostTests
{
    [Fact]
    public void Boots_and_moves_the_local_clock_with_the_frames()
    {
        // One minute before midnight, so 120 seconds of frames must carry the date over to 2
        // March.
        using var host = GameHost.Create(new GameHostOptions { Now = new DateTime(2026, 3, 1, 23, 59, 0, DateTimeKind.Local) });
        host.Boot();
        Assert.True(GameBoot.IsBooted(host.World));
        var before = host.Clock.Now;
        host.StepSeconds(120f);
        Assert.Equal(3, host.Clock.Now.Month);
        Assert.Equal(2, host.Clock.Now.Day);
        Assert.InRange((host.Clock.Now - before).TotalSeconds, 119.9, 120.1);
        Assert.Equal(0, host.World.ExceptionCount);
    }

    [Fact]
    public void Unwritable_data_folder_falls_back_to_memory_with_one_problem()
    {
        var file = Path.GetTempFileName(); // a file where a folder should be
        try
        {
            // A folder cannot be made beneath a plain file, so opening the store fails whatever
            // rights the user has.
            using var host = GameHost.Create(new GameHostOptions { DataDir = Path.Combine(file, "sub") });
            Assert.True(host.Store.IsInMemory);
            Assert.NotNull(host.World.Services.Find<StoreProblem>());
            host.Boot();
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Hosts_do_not_share_saves()
    {
        // The first host saves and is disposed before the second is created, so a shared default
        // location would show up as a leftover key.
        using (var a = GameHost.Create())
        {
            a.Store.SetString("probe", "a");
            a.Store.Save();
        }
        using var b = GameHost.Create();
        Assert.False(b.Store.HasKey("probe"));
        Assert.IsType<KeyValueStore>(b.World.Services.Get<KeyValueStore>());
    }
}
