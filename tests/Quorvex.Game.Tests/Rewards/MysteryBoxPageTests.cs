/*
 * Plays the mystery box page from the first tap to the page it leads back to, and checks its prize
 * rules. A box takes two taps: the first opens it and, about a second later, sets openDone; the
 * second moves on to the next stored box or leaves for the results or the shop. Prizes are seen by
 * comparing the totals in Modules before and after. The last two tests call the drawing functions
 * directly, without a host.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Ui;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Rewards;

[Collection("Modules")]
public sealed class MysteryBoxPageTests
{
    private static PageOpenMysteryBox Box => Modules.containOpenBox!.Transform.Find("MainCamera")!.GameObject.GetComponent<PageOpenMysteryBox>()!;

    /// <summary>
    /// The order matters: each index is also the prize kind in listItemBonus and in the name and
    /// info texts, so 0 is coins, 1 keys, 2 boards, 3 head starts and 4 score boosters.
    /// </summary>
    private static int[] Totals() =>
        [Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster];

    [Theory]
    [InlineData(3, PageOpenMysteryBox.PageResults, 3)]
    // A box bought in the shop is opened from the stored count: two stored, two openings, then the shop.
    [InlineData(2, PageOpenMysteryBox.PageShop, 2)]
    public void Each_box_pays_one_prize_in_range_and_the_last_leads_back(int stored, string back, int openings)
    {
        using var m = new MainScreenHost();
        Modules.totalMysteryBox = stored;
        // These two start well under their caps. At a cap a prize changes no total, and the check
        // for a single change would fail.
        Modules.totalHeadStart = 0;
        Modules.totalScoreBooster = 0;
        if (back == PageOpenMysteryBox.PageResults)
        {
            // A best score this high keeps the run from opening the high score page, so the stored
            // boxes come up at once.
            Modules.totalScore = 1_000_000f;
            Modules.HandleGameOver();
        }
        else
        {
            // The way back must be set before the page opens; HandleGameOver is not used on this
            // path.
            Modules.nextPageOpenBox = back;
            Modules.OpenPage(Modules.containOpenBox, "box");
        }
        Assert.True(Modules.containOpenBox!.ActiveSelf);
        Assert.Equal(stored.ToString(System.Globalization.CultureInfo.InvariantCulture), Box.textBox!.Text);
        Assert.Equal(AllLanguages.Text(AllLanguages.otherTapOpen), Box.textStatus!.Text);

        for (var i = 0; i < openings; i++)
        {
            var before = Totals();
            m.Host.Input.TapCentre();
            // Taps are ignored while the box opens.
            m.Host.Input.TapCentre();
            m.Host.StepSeconds(1.1f);
            Assert.True(Box.openDone);
            Assert.False(Box.mysteryBoxUse!.ActiveSelf);
            // One box is used per opening even though two taps were sent: with 3 stored, the first
            // pass leaves 2.
            Assert.Equal(stored - i - 1, Modules.totalMysteryBox);

            var after = Totals();
            var changed = Enumerable.Range(0, 5).Where(k => after[k] != before[k]).ToArray();
            // Exactly one total may change per box, and its index tells which prize was drawn.
            var kind = Assert.Single(changed);
            var amount = after[kind] - before[kind];
            Assert.Same(Box.listItemBonus[kind], Box.itemBonus);
            Assert.True(Box.itemBonus!.ActiveSelf);
            // Coins come as 100 to 1000 in whole hundreds, keys and boards as 1 to 3, head starts
            // and score boosters as 1 to 2.
            if (kind == 0) Assert.True(amount is >= 100 and <= 1000 && amount % 100 == 0, "coins " + amount);
            else Assert.InRange(amount, 1, kind <= 2 ? 3 : 2);
            // Coins and keys read like "300 " before the name, the other kinds like "2x ".
            Assert.StartsWith(amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + (kind >= 2 ? "x " : " "),
                Box.textTitleItem!.Text, StringComparison.Ordinal);
            Assert.EndsWith(AllLanguages.Text(AllLanguages.otherNameItemBonus[kind]), Box.textTitleItem.Text, StringComparison.Ordinal);
            Assert.Equal(AllLanguages.Text(AllLanguages.otherInfoItemBonus[kind]), Box.textNoteItem!.Text);
            Assert.Equal(AllLanguages.Text(AllLanguages.otherTapContinue), Box.textStatus.Text);

            m.Host.Input.TapCentre();
            m.Host.StepFrames(2);
            // Between boxes the page goes back to its closed look. After the last box there is no
            // such reset to check, because the page has closed.
            if (i < openings - 1)
            {
                Assert.False(Box.openDone);
                Assert.True(Box.mysteryBoxUse.ActiveSelf);
                Assert.Null(Box.itemBonus);
                Assert.False(Box.textTitleItem.GameObject.ActiveSelf);
            }
        }

        Assert.False(Modules.containOpenBox.ActiveSelf);
        var target = back == PageOpenMysteryBox.PageShop ? Modules.containShopItem! : Modules.containAchievement!;
        Assert.True(target.ActiveSelf);
        Assert.Equal(0, m.World.ExceptionCount);
    }

    [Fact]
    public void The_back_key_taps_through_the_boxes_on_the_same_page_objects()
    {
        using var m = new MainScreenHost();
        Modules.totalMysteryBox = 3;
        Modules.OpenPage(Modules.containOpenBox, "box");
        // The label count is compared after each box, so a page that built new labels per prize
        // would be caught.
        var count = Modules.containOpenBox!.GetComponentsInChildren<Label>(includeInactive: true).Count;
        for (var i = 0; i < 3; i++)
        {
            // The back key does what a tap does: the first press opens the box, the second moves
            // on.
            m.Host.Input.Key(GameKey.Back);
            m.Host.StepSeconds(1.1f);
            Assert.True(Box.openDone);
            Assert.Equal(count, Modules.containOpenBox.GetComponentsInChildren<Label>(includeInactive: true).Count);
            m.Host.Input.Key(GameKey.Back);
            m.Host.StepFrames(2);
        }
        Assert.Equal(0, Modules.totalMysteryBox);
        Assert.False(Modules.containOpenBox.ActiveSelf);
        Assert.True(Modules.containAchievement!.ActiveSelf);
    }

    [Fact]
    public void Prizes_stop_at_the_caps_and_a_box_bought_with_none_stored_leaves_the_count_at_zero()
    {
        using var m = new MainScreenHost();
        (Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster) = (Modules.maxHoverboard, Modules.maxHeadstart, Modules.maxScorebooster);
        Modules.totalMysteryBox = 25;
        Modules.OpenPage(Modules.containOpenBox, "box");
        // With the totals held at their caps they cannot show what was drawn, so the kind is read
        // from the item on display.
        var seen = new HashSet<int>();
        for (var i = 0; i < 25; i++)
        {
            Box.TapScene();
            m.Host.StepSeconds(1.1f);
            seen.Add(Box.listItemBonus.IndexOf(Box.itemBonus!));
            Assert.Equal((Modules.maxHoverboard, Modules.maxHeadstart, Modules.maxScorebooster),
                (Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster));
            Box.TapScene();
            m.Host.StepFrames(2);
        }
        // The capped kinds must have come up among the 25 boxes; otherwise the cap checks above
        // would have proved nothing.
        Assert.Superset(new HashSet<int> { 2, 3, 4 }, seen);

        // The count is now 0, yet the page still opens one box and must not take the count to -1.
        Modules.nextPageOpenBox = PageOpenMysteryBox.PageShop;
        Modules.OpenPage(Modules.containOpenBox, "box");
        Box.TapScene();
        m.Host.StepSeconds(1.1f);
        Assert.Equal(0, Modules.totalMysteryBox);
        Box.TapScene();
        Assert.False(Modules.containOpenBox!.ActiveSelf);
        Assert.True(Modules.containShopItem!.ActiveSelf);
    }

    /// <summary>
    /// The amount is rounded to the nearest hundred, with halves going to the even hundred: 150 is
    /// 1.5 and gives 200, 250 is 2.5 and also gives 200. A draw of 0 is raised to the least prize,
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(149, 100)]
    [InlineData(150, 200)]
    [InlineData(250, 200)]
    [InlineData(0, 100)]
    [InlineData(1049, 1000)]
    public void Coin_prizes_come_in_whole_hundreds(int drawn, int paid) => Assert.Equal(paid, PageOpenMysteryBox.CoinAmount(drawn));

    [Fact]
    public void The_draw_splits_forty_twenty_fifteen_fifteen_ten()
    {
        var counts = new int[5];
        // Feeds in each draw from 0 to 99 once, so the counts are exact percentages and not a
        // random sample.
        for (var r = 0; r < 100; r++) counts[PageOpenMysteryBox.KindOfDraw(r)]++;
        Assert.Equal([40, 20, 15, 15, 10], counts);
    }
}
