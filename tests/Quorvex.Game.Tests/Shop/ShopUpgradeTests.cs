/*
 * Checks the upgrade rows of the shop, from the price of the next level to the longer power-up in
 * a run, and the way rows unfold. Levels are set straight in Modules, or with
 * UpgradesController.AddLevel, when only the display matters, and bought by taps when the charge
 * matters. A row does not follow a level set behind its back, so LoadDataNow is called after such
 * a change. Upgrade rows sit on their own panel, which has to be opened and stepped for two frames
 * before a tap.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Shop;

/// <summary>
/// Levels, coins and language live in static fields, so these tests share a collection that keeps
/// them from running side by side.
/// </summary>
[Collection("Modules")]
public sealed class ShopUpgradeTests
{
    [Fact]
    public void The_next_level_costs_500_doubling_up_to_the_250000_cap()
    {
        // The index is the level already owned. Level 8 costs 500 x 256 = 128000; level 9 would
        // double to 256000 and is capped at 250000; level 10 is the last, so its price is 0.
        int[] expected = [500, 1000, 2000, 4000, 8000, 16000, 32000, 64000, 128000, 250000, 0];
        using var s = new ShopHost();
        var row = s.UpgradeRow(UpgradesController.codeJetpack);
        for (var level = 0; level < expected.Length; level++)
        {
            Modules.levelUpgradeRocket = level;
            row.LoadDataNow();
            Assert.Equal(expected[level], ShopHost.Price(row));
            // Ten levels fill the bar, so level 3 gives 0.3.
            Assert.Equal(level / 10f, row.progressBox!.FillAmount, 3);
        }
    }

    /// <summary>
    /// Ten levels move both ends of the time range up by 30, from 5 to 10 up to 35 to 40.
    /// </summary>
    [Theory]
    [InlineData(0, 5f, 10f)]
    [InlineData(10, 35f, 40f)]
    public void Bought_levels_lengthen_the_power_up_the_runner_gets(int levels, float min, float max)
    {
        using var s = new ShopHost();
        var row = s.UpgradeRow(UpgradesController.codeMagnet);
        // The first nine levels cost 500 x 511 = 255500 and the tenth 250000, together 505500. Ten
        // purchases therefore leave exactly 3 coins, and a wrong price at some level would show up
        // here.
        Modules.totalCoin = 505_500 + 3;
        s.Page.ButtonUpgradesClick();
        s.Main.Host.StepFrames(2);
        for (var i = 0; i < levels; i++) s.TapBuy(row);

        Assert.Equal(levels, Modules.levelUpgradeMagnet);
        // Nothing bought, nothing stored.
        Assert.Equal(levels == 0 ? "" : levels.ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData("SaveLevelMagnet", true));
        Assert.Equal(levels == 0 ? 505_503 : 3, Modules.totalCoin);

        s.Page.ButtonGoHomeClick();
        s.Main.StartRun();
        s.Main.Hero.RunFunctionItem(TypeItems.magnet, 0f, false);
        // Single fails on no panel as well as on two, so the pickup must show exactly one active
        // magnet panel.
        var panel = Modules.containMesItems!.GetComponentsInChildren<PanelShowUseItem>(includeInactive: false)
            .Single(p => p.codeItemNow == TypeItems.magnet);
        Assert.Equal(new Vector2(min, max), panel.timeUseItem);
    }

    [Theory]
    [InlineData(UpgradesController.codeJetpack)]
    [InlineData(UpgradesController.codeSneaker)]
    [InlineData(UpgradesController.codeMagnet)]
    [InlineData(UpgradesController.codeMultiplier)]
    [InlineData(UpgradesController.codeHoverbike)]
    [InlineData(UpgradesController.codeHoverboard)]
    public void Buying_the_last_level_leaves_the_row_showing_it_is_maxed_with_no_price(int code)
    {
        using var s = new ShopHost();
        var row = s.UpgradeRow(code);
        // Nine levels are added without paying, which leaves one purchase at the capped price.
        // With 250700 coins that purchase leaves 700.
        for (var i = 0; i < 9; i++) UpgradesController.AddLevel(code);
        row.LoadDataNow();
        Modules.totalCoin = 250_000 + 700;
        s.Page.ButtonUpgradesClick();
        s.Main.Host.StepFrames(2);
        Assert.Equal(250_000, ShopHost.Price(row));
        // Checked before the purchase, so the text seen afterwards must have been brought up by
        // it.
        Assert.False(row.textMax!.GameObject.ActiveInHierarchy);

        s.TapBuy(row);
        s.Main.Host.StepFrames(1);
        Assert.Equal((10, 700L), (UpgradesController.GetLevel(code), (long)Modules.totalCoin));
        Assert.Equal("", row.textCost!.Text);
        Assert.False(row.priceLine!.ActiveSelf);
        Assert.False(row.textBuy!.GameObject.ActiveSelf);
        Assert.True(row.textMax.GameObject.ActiveInHierarchy);
        Assert.Equal("Maximum level", row.textMax.Text);

        // Short of any price, a tap says why nothing can be bought rather than asking for coins.
        s.TapBuy(row);
        Assert.Equal("Maximum level", ShopHost.NoteOf(row).Text);
        Assert.Equal(700L, (long)Modules.totalCoin);

        // The shop opened again, in another language, still shows it.
        s.Page.ButtonGoHomeClick();
        Modules.indexLanguage = 3;
        Modules.OpenPage(Modules.containShopItem, nameof(Modules.containShopItem));
        s.Main.Host.StepFrames(2);
        Assert.Equal("Maximale Stufe", row.textMax.Text);
        Assert.False(row.priceLine.ActiveSelf);
    }

    /// <summary>
    /// Level 3 costs 4000, so 3999 is one coin short. At level 10 the answer is the same with
    /// 300000 coins as with none.
    /// </summary>
    [Theory]
    // (level, coins, expected error): the coin test comes before the level test; a maxed row has no price.
    [InlineData(10, 300000, "Maximum level")]
    [InlineData(10, 0, "Maximum level")]
    [InlineData(3, 3999, "Not enough coin")]
    public void A_refused_level_changes_nothing_and_the_bar_comes_back_after_a_second(int level, int coins, string error)
    {
        using var s = new ShopHost();
        var row = s.UpgradeRow(UpgradesController.codeSneaker);
        Modules.levelUpgradePower = level;
        row.LoadDataNow();
        Modules.totalCoin = coins;
        s.Page.ButtonUpgradesClick();
        s.Main.Host.StepFrames(2);

        s.TapBuy(row);

        var note = ShopHost.NoteOf(row);
        // The error note takes the place of the bar, so the bar's whole parent object is hidden
        // while the note shows, and they swap back after a second.
        var bar = row.progressBox!.Transform.Parent!.GameObject;
        Assert.Equal((level, coins), (Modules.levelUpgradePower, Modules.totalCoin));
        Assert.True(note.GameObject.ActiveSelf);
        Assert.Equal(error, note.Text);
        Assert.False(bar.ActiveSelf);

        s.Main.Host.StepSeconds(1.1f);
        Assert.False(note.GameObject.ActiveSelf);
        Assert.True(bar.ActiveSelf);
        Assert.Equal(ShopHost.NormalNote(row), note.Color);
    }

    [Fact]
    public void Opening_a_row_closes_the_open_one_and_taps_during_the_animation_are_ignored()
    {
        using var s = new ShopHost();
        var first = ShopHost.Expander(s.BuyRow(BuyItemController.codeHoverboard));
        var second = ShopHost.Expander(s.BuyRow(BuyItemController.codeHeadStart));

        s.Tap(first.GameObject);
        Assert.True(first.mesRun);
        // The first tap has set mesRun, so this direct click lands in the middle of the animation.
        // typeRun stays 1 and the row still ends up open.
        first.ButtonClick();
        Assert.Equal(1, first.typeRun);
        s.Main.Host.StepSeconds(0.5f);
        Assert.True(first.statusOpen);
        Assert.Equal(first.maxHeightItem, first.layoutEdit!.PreferredHeight);

        // One tap sets off two movements, the second row opening and the first closing, and both
        // must finish within the same half second.
        s.Tap(second.GameObject);
        s.Main.Host.StepSeconds(0.5f);
        Assert.True(second.statusOpen);
        Assert.False(first.statusOpen);
        Assert.Equal(first.minHeightItem, first.layoutEdit.PreferredHeight);

        // Tapping the row that is already open folds it up again, leaving neither row open.
        s.Tap(second.GameObject);
        s.Main.Host.StepSeconds(0.5f);
        Assert.False(second.statusOpen);
        Assert.Equal(second.minHeightItem, second.layoutEdit!.PreferredHeight);
    }
}
