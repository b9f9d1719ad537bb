/*
 * Drives the item rows of the shop with simulated taps and checks what each tap leaves in the
 * static Modules counters, the saved values and the labels. Each test builds a ShopHost, sets
 * coins and stock, taps a row and reads the results back. The order matters: the price is read
 * from the row first, the coins are derived from it, and only then comes the tap. Timed effects,
 * such as a refusal note or the opening of a box, show only after the host has been stepped.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Shop;

/// <summary>
/// Modules is static, so two shop tests running at once would overwrite each other's coins. Classes
/// in one xUnit collection run one after another.
/// </summary>
[Collection("Modules")]
public sealed class ShopPurchaseTests
{
    private static int Owned(int code) => BuyItemController.Count(code);

    /// <summary>
    /// With a price P the runner starts with P + 7 coins, so one charge leaves exactly 7. A double
    /// charge or a charge of another amount would leave a different number. The key is the name
    /// under which the row's stock is saved.
    /// </summary>
    [Theory]
    [InlineData(BuyItemController.codeHoverboard, "SaveSkis")]
    [InlineData(BuyItemController.codeHeadStart, "SaveHeadStart")]
    [InlineData(BuyItemController.codeScoreBooster, "SaveScoreBooster")]
    public void A_purchase_charges_the_shown_price_once_adds_one_and_is_stored(int code, string key)
    {
        using var s = new ShopHost();
        var row = s.BuyRow(code);
        var price = ShopHost.Price(row);
        // A price of zero would let the second tap succeed and make the charge invisible.
        Assert.True(price > 0);
        Modules.totalCoin = price + 7;
        var before = Owned(code);

        s.TapBuy(row);

        Assert.Equal(7, Modules.totalCoin);
        Assert.Equal(before + 1, Owned(code));
        // Reading the saved text as well as the counter shows that the purchase was stored and not
        // just applied in memory.
        Assert.Equal("7", SaveLoadData.LoadData("SaveCoin", true));
        Assert.Equal((before + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), SaveLoadData.LoadData(key, true));
        Assert.Equal("7", s.Page.textCoin!.Text);
        Assert.Equal("Total: " + (before + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), ShopHost.NoteOf(row).Text);

        // The second tap finds too few coins: nothing more is charged or added.
        s.TapBuy(row);
        // This relies on the price being above the 7 coins left over.
        Assert.Equal((7, before + 1), (Modules.totalCoin, Owned(code)));
    }

    /// <summary>
    /// One coin below the price is the largest amount that must be refused, while three times the
    /// price rules out coins as the reason. The fourth case breaks both conditions at once, which
    /// pins down which note wins.
    /// </summary>
    [Theory]
    // (row, coins short, stock at its cap, expected note): the coin test comes first.
    [InlineData(BuyItemController.codeHeadStart, false, true, "Maximum number")]
    [InlineData(BuyItemController.codeScoreBooster, false, true, "Maximum number")]
    [InlineData(BuyItemController.codeHeadStart, true, false, "Not enough coin")]
    [InlineData(BuyItemController.codeScoreBooster, true, true, "Not enough coin")]
    [InlineData(BuyItemController.codeChestBox, true, false, "Not enough coin")]
    public void A_refused_purchase_changes_nothing_and_shows_why_in_red_for_a_second(int code, bool short_, bool full, string note)
    {
        using var s = new ShopHost();
        var row = s.BuyRow(code);
        var price = ShopHost.Price(row);
        Modules.totalCoin = short_ ? price - 1 : price * 3;
        // Stock is either exactly at its cap or at 2, which has to stay below the cap for the coin
        // cases. The chest box has no stock set here, so its full flag has no effect.
        if (code == BuyItemController.codeHeadStart) Modules.totalHeadStart = full ? Modules.maxHeadstart : 2;
        if (code == BuyItemController.codeScoreBooster) Modules.totalScoreBooster = full ? Modules.maxScorebooster : 2;
        var coins = Modules.totalCoin;
        var owned = Owned(code);
        // The coins above were set in memory without saving, so the stored text may differ from
        // them. It is therefore compared with itself before and after the tap.
        var stored = SaveLoadData.LoadData("SaveCoin", true);

        s.TapBuy(row);

        var label = ShopHost.NoteOf(row);
        Assert.Equal(note, label.Text);
        Assert.NotEqual(ShopHost.NormalNote(row), label.Color);
        Assert.Equal((coins, owned), (Modules.totalCoin, Owned(code)));
        Assert.Equal(stored, SaveLoadData.LoadData("SaveCoin", true));
        Assert.True(Modules.containShopItem!.ActiveSelf);

        // Just over the second for which the note stays, so the row's ordinary text and colour
        // must be back.
        s.Main.Host.StepSeconds(1.1f);
        Assert.StartsWith(code == BuyItemController.codeChestBox ? "Use right after purchase" : "Total: ", label.Text, StringComparison.Ordinal);
        Assert.Equal(ShopHost.NormalNote(row), label.Color);
    }

    /// <summary>
    /// Unlike the other rows, the chest box is used at once: paying hides the shop and shows the
    /// box page, and nextPageOpenBox holds the page to return to.
    /// </summary>
    [Fact]
    public void Buying_the_chest_box_pays_and_opens_a_box_that_comes_back_to_the_shop()
    {
        using var s = new ShopHost();
        var row = s.BuyRow(BuyItemController.codeChestBox);
        var price = ShopHost.Price(row);
        Modules.totalCoin = price + 1;
        Modules.totalMysteryBox = 0;

        s.TapBuy(row);

        Assert.Equal(1, Modules.totalCoin);
        Assert.Equal("1", SaveLoadData.LoadData("SaveCoin", true));
        Assert.Equal("ShopItems", Modules.nextPageOpenBox);
        Assert.False(Modules.containShopItem!.ActiveSelf);
        Assert.True(Modules.containOpenBox!.ActiveSelf);

        // Open the box, take the prize, and the shop is back with the counters brought up to date.
        s.Main.Host.StepSeconds(0.3f);
        // The first tap opens the box, and the 1.5 s give it time to finish before the second tap
        // takes the prize.
        s.Main.Host.Input.TapCentre();
        s.Main.Host.StepSeconds(1.5f);
        s.Main.Host.Input.TapCentre();
        Assert.True(s.Main.Host.StepUntil(() => Modules.containShopItem.ActiveSelf, 2f));
        Assert.False(Modules.containOpenBox.ActiveSelf);
        // Compared with the current total and not with 1, so the check holds whether or not the
        // prize added coins.
        Assert.Equal(Modules.totalCoin.ToString(System.Globalization.CultureInfo.InvariantCulture), s.Page.textCoin!.Text);
    }

    [Fact]
    public void Without_a_box_page_the_chest_box_is_not_charged()
    {
        using var s = new ShopHost();
        var row = s.BuyRow(BuyItemController.codeChestBox);
        // Twice the price, so a lack of coins cannot be what stops the purchase.
        Modules.totalCoin = ShopHost.Price(row) * 2;
        var coins = Modules.totalCoin;
        // Removed only once the shop is up, so the tap itself has to notice that there is no page
        // to open.
        Modules.containOpenBox = null;

        s.TapBuy(row);

        Assert.Equal(coins, Modules.totalCoin);
        Assert.True(Modules.containShopItem!.ActiveSelf);
    }

    [Fact]
    public void Opening_shows_the_totals_and_rolls_the_best_score_up()
    {
        // The shop is built with no coins and the totals change afterwards, so 4321 can appear
        // only if opening the page reads them again.
        Modules.totalCoin = 0;
        using var s = new ShopHost();
        Modules.totalCoin = 4321;
        Modules.totalKey = 12;
        Modules.totalScore = 900f;
        Modules.totalSkis = 6;
        Modules.OpenPage(Modules.containShopItem, nameof(Modules.containShopItem));

        Assert.Equal(("4321", "12"), (s.Page.textCoin!.Text, s.Page.textKey!.Text));
        Assert.Equal("Total: 6", s.BuyRow(BuyItemController.codeHoverboard).textTotal!.Text);
        Assert.Equal(AllLanguages.Text(AllLanguages.shopUseRight), s.BuyRow(BuyItemController.codeChestBox).textTotal!.Text);
        // Coins and keys are right as soon as the page opens, but the best score counts up to 900
        // and is given a second to get there.
        Assert.True(s.Main.Host.StepUntil(() => s.Page.textHighScore!.Text == "900", 1f));
        Assert.True(s.Page.panelBuyItem!.ActiveSelf);
        Assert.False(s.Page.panelUpgrades!.ActiveSelf);
    }

    [Fact]
    public void Home_and_the_back_key_return_to_the_menu_and_play_starts_a_run()
    {
        using var s = new ShopHost();
        s.Main.Host.Input.Key(GameKey.Back);
        // A single frame has to be enough both to close the shop and to show whether the key press
        // leaks through to the menu.
        s.Main.Host.StepFrames(1);
        Assert.False(Modules.containShopItem!.ActiveSelf);
        Assert.True(Modules.containMainGame!.ActiveSelf);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        // The same key press must not reach the menu once it shows again.
        Assert.False(s.Main.Page.mesSetting!.ActiveSelf);

        Modules.OpenPage(Modules.containShopItem, nameof(Modules.containShopItem));
        s.Main.Host.StepFrames(2);
        s.Tap(Modules.GetChildObject(Modules.containShopItem, "ButtonPlay")!.Transform.Find("Face")!.GameObject);
        Assert.False(Modules.containShopItem.ActiveSelf);
        Assert.True(s.Main.Host.StepUntil(() => Modules.statusGame == StatusGame.play, 5f));
    }

    [Fact]
    public void After_a_game_over_home_from_the_shop_resets_the_game_to_the_menu()
    {
        using var s = new ShopHost();
        // The host starts on the shop page, so it goes home before a run is started.
        s.Page.ButtonGoHomeClick();
        s.Main.StartRun();
        Modules.statusGame = StatusGame.over;
        Modules.HandleGameOver();
        s.Main.Host.StepFrames(2);
        // The results page is hidden by hand, leaving the shop as the page that Home is pressed
        // on.
        Modules.containAchievement!.SetActive(false);
        Modules.OpenPage(Modules.containShopItem, nameof(Modules.containShopItem));
        s.Main.Host.StepFrames(2);
        // Opening the shop must leave the finished state alone; otherwise the check after Home
        // would prove nothing.
        Assert.Equal(StatusGame.over, Modules.statusGame);

        s.Tap(Modules.GetChildObject(Modules.containShopItem!, "ButtonHome")!.Transform.Find("Face")!.GameObject);

        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.True(Modules.containMainGame!.ActiveSelf);
        Assert.True(s.Main.Page.containUIMenu!.ActiveSelf);
        Assert.False(Modules.containShopItem!.ActiveSelf);
    }
}
