/*
 * Checks what a launch leaves in the static Modules values and in the store behind them. Each test
 * creates a GameHost with a fixed clock, prepares the store or save folder where needed, and only
 * then calls Boot, which loads the values and counts the launch. The cases are a first launch, a
 * second one on the same folder, the cap on the count, and a folder that cannot be written.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Device;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Boot;

[Collection("Modules")]
public sealed class BootTests
{
    /// <summary>
    /// A fixed clock gives the stored year, month, day and hour exact values to compare with.
    /// </summary>
    private static readonly DateTime s_launch = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void The_first_launch_boots_to_the_main_game_with_the_loaded_values()
    {
        using var host = GameHost.Create(new GameHostOptions { Now = s_launch, SystemLanguage = SystemLanguage.French, DeviceId = "f00dcafe-77" });

        host.Boot();

        Assert.Equal("MainGame", host.World.Scenes.ActiveScene.Name);
        Assert.Equal((0, 0, 5, 3, 0), (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster));
        Assert.Equal((100f, "001", "YES"), (Modules.totalScore, Modules.codeHeroUse, Modules.gameGuide));
        Assert.Equal((2, 1), (Modules.indexLanguage, Modules.totalUseGame));
        // The key is the first five characters of the device id: "f00dcafe-77" gives "f00dc".
        Assert.Equal("f00dc", SaveLoadData.khoaBiMat);
        Assert.Equal(1, host.Store.GetInt("SaveTotalUseGame"));
        Assert.Equal((2026, 6, 1), (host.Store.GetInt("GetKeyYear"), host.Store.GetInt("GetKeyMonth"), host.Store.GetInt("GetKeyDay")));
        Assert.Equal(12, host.Store.GetInt("GetSkisHour"));
        Assert.Equal("FR", host.Store.GetString("SaveSetLanguage"));
        Assert.Equal(0, host.World.ExceptionCount);

        // The pools and the resource list came across; the chunk pool was built in full.
        Assert.NotNull(Modules.listResources);
        Assert.Equal(1f, Modules.poolTerrains!.GetComponent<Quorvex.Game.Track.CreatePoolTerrains>()!.GetPercent());
        Assert.Equal(8, Modules.audioSource.Count);
        Assert.Equal(11, Quorvex.Game.Ui.AllLanguages.listFontLangA.Count);
    }

    [Fact]
    public void The_second_launch_counts_again_and_leaves_the_cooldown_clocks()
    {
        var dir = Path.Combine(Path.GetTempPath(), "quorvex-boot-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first host is disposed before the second opens the same folder, so the second
            // loads what the first left there.
            using (var first = GameHost.Create(new GameHostOptions { DataDir = dir, Now = s_launch }))
            {
                first.Boot();
            }
            using var second = GameHost.Create(new GameHostOptions { DataDir = dir, Now = s_launch.AddDays(3).AddHours(2) });
            second.Boot();

            Assert.Equal(2, Modules.totalUseGame);
            Assert.Equal(2, second.Store.GetInt("SaveTotalUseGame"));
            // The second launch is on 4 June at 14:00, yet day 1 and hour 12 remain: a launch must
            // not restart clocks that are already running.
            Assert.Equal((1, 12), (second.Store.GetInt("GetKeyDay"), second.Store.GetInt("GetSkisHour")));
            Assert.True(Modules.newMissions);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void The_launch_count_stops_at_a_thousand()
    {
        using var host = GameHost.Create(new GameHostOptions { Now = s_launch });
        // Written between Create and Boot, so that Boot finds a count already at the cap.
        host.Store.SetInt("SaveTotalUseGame", 1000);

        host.Boot();

        Assert.Equal(1000, host.Store.GetInt("SaveTotalUseGame"));
    }

    [Fact]
    public void A_save_folder_that_cannot_be_written_is_reported_once_and_the_game_runs_on_defaults()
    {
        // GetTempFileName creates a real file. A folder cannot be made beneath a file, so the save
        // path fails without any change of permissions.
        var file = Path.GetTempFileName();
        try
        {
            using var host = GameHost.Create(new GameHostOptions { DataDir = Path.Combine(file, "sub"), Now = s_launch });

            host.Boot();

            Assert.Equal("MainGame", host.World.Scenes.ActiveScene.Name);
            Assert.Equal((5, 3), (Modules.totalSkis, Modules.totalHeadStart));
            var notice = host.World.FindObject("StoreNotice");
            Assert.NotNull(notice);
            Assert.Contains("cannot be saved", notice.GetComponentInChildren<Label>()!.Text, StringComparison.Ordinal);
            Assert.Single(host.Log.Lines, l => l.Contains("cannot be saved", StringComparison.Ordinal));

            // The notice removes itself within 12 s of play, without a key press or a successful
            // save.
            host.StepSeconds(12f);
            Assert.Null(host.World.FindObject("StoreNotice"));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
