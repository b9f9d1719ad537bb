/*
 * Checks how the player is told that progress is not being saved. One test opens a save folder
 * that has become read-only, the other makes saves fail during play and then lets them succeed
 * again. Both look up the notice objects in the world by name and compare the text with the
 * AllLanguages entry for that problem.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Ui;
using Quorvex.Platform.Storage;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Boot;

[Collection("Modules")]
public sealed class SaveProblemBannerTests
{
    private readonly Xunit.Abstractions.ITestOutputHelper _output;

    public SaveProblemBannerTests(Xunit.Abstractions.ITestOutputHelper output) => _output = output;

    [Fact]
    public void A_read_only_save_folder_loads_the_progress_and_says_it_is_not_saved()
    {
        var dir = Path.Combine(Path.GetTempPath(), "quorvex-ro-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first host saves the coins and closes while the folder can still be written; the
            // second then has progress to load.
            using (var first = GameHost.Create(new GameHostOptions { DataDir = dir }).Boot())
            {
                Modules.totalCoin = 1_500_000_000;
                Modules.SaveCoin();
            }
            // Locals declared with using are disposed in reverse order on leaving the try block:
            // the second host, then this one, and only then does the finally block delete the
            // folder.
            using var readOnly = Quorvex.Platform.Tests.Storage.ReadOnlyFolder.TryMake(dir);
            if (readOnly is null)
            {
                _output.WriteLine("SKIPPED: no way to make a folder read-only here (chattr or permission bits)");
                // Returning here counts as a pass in xUnit, so only the output line shows that
                // nothing was checked.
                return;
            }
            using var again = GameHost.Create(new GameHostOptions { DataDir = dir }).Boot();

            Assert.Equal(1_500_000_000, Modules.totalCoin);
            Assert.True(again.Store.IsReadOnly);
            var banner = Banner(again);
            Assert.NotNull(banner);
            Assert.Equal(AllLanguages.Text(AllLanguages.storeReadOnly), banner.GetComponentInChildren<Label>()!.Text);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Failing_saves_show_the_banner_until_a_save_lands_again()
    {
        using var host = GameHost.Create().Boot();
        Assert.Null(Banner(host));

        // The disk fills up in play: the next saves fail.
        host.Store.LimitFileForTest(1);
        Modules.totalCoin = 250;
        Modules.SaveCoin();
        SaveLoadData.SaveData("SaveFiller", new string('x', 60_000), false);
        host.Store.Flush();
        host.StepFrames(2);

        var banner = Banner(host);
        Assert.NotNull(banner);
        Assert.Equal(AllLanguages.Text(AllLanguages.storeSaveFailing), banner.GetComponentInChildren<Label>()!.Text);
        // The full banner gives way to a strip within 15 s; the strip stays while saves still
        // fail.
        host.StepSeconds(15f);
        Assert.Null(Banner(host));
        Assert.NotNull(host.World.FindObject("StoreNoticeStrip"));

        // Zero lifts the limit. The coin value changes as well, so the next flush has something
        // new to write.
        host.Store.LimitFileForTest(0);
        Modules.totalCoin = 260;
        Modules.SaveCoin();
        host.Store.Flush();
        host.StepFrames(2);

        Assert.Null(Banner(host));
        Assert.Null(host.World.FindObject("StoreNoticeStrip"));
        Assert.Equal(SaveHealth.Working, host.Store.Health);
        Assert.Equal(0, host.World.ExceptionCount);
    }

    /// <summary>
    /// The strip has its own name, "StoreNoticeStrip", and is not found by this lookup.
    /// </summary>
    private static Quorvex.Platform.Scene.SceneObject? Banner(GameHost host) => host.World.FindObject("StoreNotice");
}
