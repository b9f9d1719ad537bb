/*
 * Covers the free key and free board dialogs: the wait before a video may be watched, and what a
 * video pays. Each test boots one or two hosts at a chosen time over the same temporary save
 * folder, so the time stamp written by the first host is what the second one loads. The host's
 * clock moves only by stepping, which makes the waits exact. Dispose removes the folder after each
 * test.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Rewards;

[Collection("Modules")]
public sealed class FreeRewardTests : IDisposable
{
    private static readonly DateTime s_launch = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);
    /// <summary>
    /// xUnit makes a new instance per test, so the new Guid keeps saves apart between tests while
    /// both hosts of one test share them.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quorvex-rewards-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// Static state is set after the boot, so that the boot cannot overwrite it.
    /// </summary>
    private GameHost Boot(DateTime now)
    {
        var host = GameHost.Create(new GameHostOptions { DataDir = _dir, Now = now });
        host.Boot();
        Modules.gameGuide = "NO";
        return host;
    }

    private static CooldownKey OpenKeys()
    {
        var page = Modules.pageMainGame!;
        page.ButtonKeyMenuClick();
        Assert.True(page.getKeysBox!.ActiveSelf);
        return page.getKeysBox.GetComponent<CooldownKey>()!;
    }

    private static string Status(CooldownKey dialog) => dialog.textStatus!.Text;

    [Fact]
    public void The_free_keys_wait_survives_a_restart_and_a_failed_video_pays_nothing()
    {
        int keys;
        DateTime stamped;
        // The block disposes the first host before the second boots on the same folder; the locals
        // declared above carry the expected key count and stamp across.
        using (var first = Boot(s_launch))
        {
            var dialog = OpenKeys();
            Assert.Equal(AllLanguages.Text(AllLanguages.menuPleaseWait), Status(dialog));
            Assert.False(dialog.allowClick);
            dialog.ButtonViewAdsClick();
            // A click during the wait must not stamp a new time: the stored one is still the
            // launch time, although the clock has moved on during the boot.
            Assert.Equal(s_launch, Modules.LoadOldDateTime(CooldownKey.DateName));

            first.StepSeconds(16f);
            Assert.True(dialog.allowClick);
            Assert.Equal(AllLanguages.Text(AllLanguages.menuClickView), Status(dialog));
            Assert.Equal(1f, dialog.runProgress!.FillAmount);

            keys = Modules.totalKey;
            dialog.ButtonViewAdsClick();
            // No video on this machine: the wait starts again and nothing is paid.
            Assert.Equal(RewardVideo.RewardKey, Modules.itemBonusViewAds);
            Assert.Equal(keys, Modules.totalKey);
            Assert.False(dialog.allowClick);
            stamped = Modules.LoadOldDateTime(CooldownKey.DateName);
            // The click after the full wait did write a new stamp, and the second host is started
            // from it.
            Assert.True(stamped > s_launch);
        }

        // The boot itself takes a few seconds of the clock.
        using var second = Boot(stamped.AddSeconds(2));
        var again = OpenKeys();
        Assert.False(again.allowClick);
        var waited = (Modules.Now() - stamped).TotalSeconds;
        // The bar shows the share of the wait already passed, counted from the saved stamp and not
        // from the restart. The comparison is to one decimal place.
        Assert.Equal((float)(waited / again.secondsCooldown), again.runProgress!.FillAmount, 1);
        // Steps only the rest of the wait, with 1.5 seconds to spare.
        second.StepSeconds(again.secondsCooldown - (float)waited + 1.5f);
        Assert.True(again.allowClick);
        Assert.Equal(keys, Modules.totalKey);

        second.Input.Key(GameKey.Back);
        second.StepSeconds(0.5f);
        Assert.False(Modules.pageMainGame!.getKeysBox!.ActiveSelf);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void A_clock_set_back_restarts_the_wait_and_closes_the_dialog()
    {
        using (var first = Boot(s_launch))
        {
            // The stamp saved here lies about two hours ahead of the second host's clock, so the
            // time passed comes out negative there.
            Modules.SaveNewDateTime(CooldownKey.DateName);
        }
        var earlier = s_launch.AddHours(-2);
        using var second = Boot(earlier);
        var skis = Modules.totalSkis;
        OpenKeys();
        second.StepSeconds(0.6f);
        Assert.False(Modules.pageMainGame!.getKeysBox!.ActiveSelf);
        // The stamp is rewritten with the earlier clock; the ten seconds allow for the boot and
        // the steps.
        Assert.InRange(Modules.LoadOldDateTime(CooldownKey.DateName), earlier, earlier.AddSeconds(10));
        Assert.Equal(skis, Modules.totalSkis);
    }

    [Fact]
    public void A_watched_video_pays_one_key_or_one_to_two_boards()
    {
        using var host = Boot(s_launch);
        var keysDialog = Modules.pageMainGame!.getKeysBox!.GetComponent<CooldownKey>()!;
        var skisDialog = Modules.pageMainGame.getSkisBox!.GetComponent<CooldownSkis>()!;
        for (var i = 0; i < 20; i++)
        {
            // The reward name decides what is paid, so it is set before each dialog is called.
            Modules.itemBonusViewAds = RewardVideo.RewardKey;
            var keys = Modules.totalKey;
            // False stands for a video that was not completed and must leave the count alone.
            keysDialog.CallReward(false);
            Assert.Equal(keys, Modules.totalKey);
            keysDialog.CallReward(true);
            Assert.Equal(keys + 1, Modules.totalKey);

            Modules.itemBonusViewAds = RewardVideo.RewardSkis;
            var skis = Modules.totalSkis;
            skisDialog.CallReward(true);
            Assert.InRange(Modules.totalSkis - skis, 1, 2);
        }
        // The key total is also written to the save as plain digits, not just held in memory.
        Assert.Equal(Modules.totalKey.ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveKey", true));
        // A reward name that belongs to neither dialog must pay no keys and no boards.
        Modules.itemBonusViewAds = "DoubleCoins";
        var before = (Modules.totalKey, Modules.totalSkis);
        RewardVideo.RewardKeysSkis();
        Assert.Equal(before, (Modules.totalKey, Modules.totalSkis));
    }
}
