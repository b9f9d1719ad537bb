/*
 * Plays the page where characters and boards are bought and chosen, from opening it to starting a
 * run with the choice. Each test makes a SaveFolder and a CharacterPageHost over it, then works
 * the page by calling its button methods, by tapping the screen or by ticking FixedUpdate itself.
 * Results are read from the page's labels and from the static Modules state, which the page and
 * the game share. Where a test is about what is stored, a second host over the same folder plays
 * the part of the next launch. The private helpers at the end let one test body serve both the
 * character and the board tab.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Characters;

/// <summary>
/// Modules holds static state, and xunit runs the classes of one collection one after another, so
/// these tests cannot overwrite each other's coins, codes or status.
/// </summary>
[Collection("Modules")]
public sealed class CharacterPageTests
{
    /// <summary>
    /// The price is the exact balance, so 12000 coins for character 003 must leave 0. This pins the
    /// limit as "at least the price", not "more than the price".
    /// </summary>
    [Theory]
    [InlineData(false, "003", 12000)]
    [InlineData(true, "005", 10000)]
    public void Buying_with_exactly_the_price_charges_once_and_the_unlock_and_choice_survive_a_reload(bool board, string code, int price)
    {
        using var save = new CharacterPageHost.SaveFolder();
        // The inner block disposes the first host before the second one opens the folder, so what
        // the second sees has come through the saved data.
        using (var game = new CharacterPageHost(save.Path))
        {
            Modules.totalCoin = price;
            var page = game.Open();
            Choose(page, board, code);
            Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), PriceLabel(page, board));

            Buy(page, board);
            // The second press lands on an entry that is now owned and in use. It must be
            // harmless: had it been handled as a purchase with 0 coins left, the label would read
            // NOT ENOUGH instead of SELECTED.
            Buy(page, board);

            Assert.Equal(0, Modules.totalCoin);
            Assert.Equal("SELECTED", PriceLabel(page, board));
            Assert.Equal(StatusGame.over, Modules.statusGame);
            Assert.Contains(code, board ? Modules.listSkisUnlock : Modules.listHeroUnlock);
            Assert.Equal(code, board ? Modules.codeSkisUse : Modules.codeHeroUse);
        }

        using var again = new CharacterPageHost(save.Path);
        Assert.Equal(0, Modules.totalCoin);
        Assert.Contains(code, board ? Modules.listSkisUnlock : Modules.listHeroUnlock);
        Assert.Equal(code, board ? Modules.codeSkisUse : Modules.codeHeroUse);
        if (board) Assert.Equal("Skis" + code, again.Main.Hero!.mySkis!.Name);
        else Assert.Equal(code, again.RunnerCode);
    }

    [Fact]
    public void Too_few_coins_changes_nothing_and_the_price_comes_back_after_a_second()
    {
        // Character 004 costs 18000, so 17999 is the largest balance that must still be refused.
        using var save = new CharacterPageHost.SaveFolder();
        using var game = new CharacterPageHost(save.Path);
        Modules.totalCoin = 17999;
        var page = game.Open();
        page.ButtonHeroClick("004");

        page.ButtonCoinHeroClick();
        Assert.Equal("NOT ENOUGH", page.textValueHero!.Text);
        Assert.Equal(page.colorError, page.textValueHero.Color);
        // A tap while the error shows is ignored, even with the coins now there.
        Modules.totalCoin = 50000;
        page.ButtonCoinHeroClick();
        Modules.totalCoin = 17999;

        Assert.Equal(17999, Modules.totalCoin);
        // The unlock list shows that the ignored tap bought nothing: with 50000 coins a purchase
        // would have added 004 here.
        Assert.DoesNotContain("004", Modules.listHeroUnlock);
        Assert.Equal("001", Modules.codeHeroUse);
        Assert.Equal(StatusGame.menu, Modules.statusGame);

        // The error lasts about a second, so 1.1 seconds is just past its end, when text, flag and
        // colour must all have gone back together.
        game.Host.StepSeconds(1.1f);
        Assert.Equal("18000", page.textValueHero.Text);
        Assert.False(page.showErrorHero);
        Assert.NotEqual(page.colorError, page.textValueHero.Color);
    }

    [Fact]
    public void Choosing_an_owned_character_and_board_makes_the_next_run_use_them()
    {
        using var save = new CharacterPageHost.SaveFolder();
        using var game = new CharacterPageHost(save.Path);
        // Both codes go straight into the unlock lists, so the page only has to select them and no
        // price is involved.
        Modules.listHeroUnlock.Add("006");
        Modules.listSkisUnlock.Add("007");
        var page = game.Open();
        page.ButtonHeroClick("006");
        Assert.Equal("UNLOCKED", page.textValueHero!.Text);
        page.ButtonCoinHeroClick();
        page.ButtonBuySkisClick(true);
        page.ButtonSkisClick("007");
        page.ButtonCoinSkisClick();
        var coins = Modules.totalCoin;

        page.ButtonPlayClick();
        // The run does not start within the click itself. The world is stepped until the status
        // turns to play, and the limit of 6 makes a run that never starts fail here instead of
        // hanging.
        Assert.True(game.Host.StepUntil(() => Modules.statusGame == StatusGame.play, 6f));
        Assert.Equal("006", game.RunnerCode);
        Assert.Equal("Skis007", game.Main.Hero!.mySkis!.Name);
        Assert.Equal(coins, Modules.totalCoin);
        Assert.False(game.Main.containHeroConstruct!.ActiveSelf);
    }

    [Fact]
    public void The_page_is_played_through_its_own_buttons()
    {
        using var save = new CharacterPageHost.SaveFolder();
        using var game = new CharacterPageHost(save.Path);
        // Character 002 costs 6000, so 7000 coins leave 1000, which is then too little for board
        // 002 further down.
        Modules.totalCoin = 7000;
        Tap(game, Modules.GetChildObject(game.Main.containUIMenu!, "ButtonHero")!);
        var page = game.Page;
        Assert.True(Modules.containHeroConstruct!.ActiveSelf);
        // The list is filled over several ticks, so frames have to pass before the entry tapped
        // next exists and can be hit.
        game.Host.StepFrames(20);

        // Entry names count from zero while codes count from one, so ItemHero1 is the second entry
        // and carries 002.
        Tap(game, Modules.GetChildObject(page.contentHero!, "ItemHero1")!);
        Assert.Equal("002", page.codeHeroChoose);
        Tap(game, page.buttonValueHero!.GameObject);
        Assert.Equal("002", Modules.codeHeroUse);
        Assert.Equal(1000, Modules.totalCoin);

        Tap(game, page.imageTabSkis!.GameObject);
        game.Host.StepFrames(20);
        Assert.True(page.panelBuySkis!.ActiveSelf);
        Tap(game, Modules.GetChildObject(page.contentSkis!, "ItemSkis1")!);
        Assert.Equal("002", page.codeSkisChoose);
        Tap(game, page.buttonValueSkis!.GameObject);
        Assert.Equal("NOT ENOUGH", page.textValueSkis!.Text);

        // A drag across the preview spins it by hand.
        var area = Modules.GetChildObject(Modules.containHeroConstruct, "TurnArea")!;
        var turn = area.GetComponent<PreviewTurntable>()!;
        var rect = RectTransform.Of(area).ScreenRect;
        var middle = new System.Numerics.Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        // The swipe runs 160 units to the right through the middle of the area, in 8 steps.
        // Dragging right lowers the angle, hence the check for less than -60.
        game.Host.Input.Swipe(middle - new System.Numerics.Vector2(80f, 0f), middle + new System.Numerics.Vector2(80f, 0f), 8);
        Assert.True(turn.angleBase < -60f, "drag turned the preview to " + turn.angleBase);

        game.Host.Input.Key(GameKey.Back);
        Assert.False(Modules.containHeroConstruct.ActiveSelf);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        // The menu runner itself has been swapped for the character bought above, not just the
        // stored code.
        Assert.Equal("002", game.RunnerCode);
    }

    [Fact]
    public void Switching_tabs_while_a_list_fills_starts_it_again_and_it_ends_whole()
    {
        using var save = new CharacterPageHost.SaveFolder();
        using var game = new CharacterPageHost(save.Path);
        game.Main.ButtonHeroClick();
        var page = game.Page;
        // Two ticks, called directly so that their number is exact, leave the list partly filled
        // when the tabs are switched.
        page.FixedUpdate();
        page.FixedUpdate();
        page.ButtonBuySkisClick(true);
        page.ButtonBuyHeroClick(true);
        Assert.Equal(0, page.runLoadListHero);
        Assert.True(page.mesLoadListHero);

        game.Host.StepFrames(30);
        Assert.False(page.mesLoadListHero);
        var content = page.contentHero!.Transform;
        // The count must match exactly: entries made before the switch are neither lost nor
        // doubled when filling starts over from 0.
        Assert.Equal(Modules.listHeroUse.Count, content.ChildCount);
        for (var i = 0; i < content.ChildCount; i++) Assert.True(content.GetChild(i).GameObject.ActiveSelf);
        // The entry of the runner in use is the highlighted one.
        Assert.Equal(0, page.indexChooseHero);
    }

    /// <summary>
    /// The first row uses codes that belong to no entry, one of them holding the separator of the
    /// stored lists. The second uses codes that are well formed but not unlocked.
    /// </summary>
    [Theory]
    [InlineData("zz9", "x;;")]
    // Owned nowhere: a chosen code must also be unlocked.
    [InlineData("004", "004")]
    public void Stored_codes_that_cannot_be_used_fall_back_to_the_default(string heroCode, string boardCode)
    {
        using var save = new CharacterPageHost.SaveFolder();
        using (new CharacterPageHost(save.Path))
        {
            Modules.codeHeroUse = heroCode;
            Modules.SaveBodyHero();
            Modules.codeSkisUse = boardCode;
            Modules.SaveSkisHero();
            // Neither form of this list holds 001, so the check that 001 is unlocked after the
            // reload shows that the load puts the default back itself.
            Modules.listHeroUnlock = [heroCode == "004" ? "002" : heroCode];
            Modules.SaveListHeroUnlock();
        }

        using var game = new CharacterPageHost(save.Path);
        Assert.Equal("001", Modules.codeHeroUse);
        Assert.Equal("001", Modules.codeSkisUse);
        Assert.Contains("001", Modules.listHeroUnlock);
        Assert.Equal("001", game.RunnerCode);
        var page = game.Open();
        Assert.Equal("SELECTED", page.textValueHero!.Text);
    }

    [Fact]
    public void Opening_the_page_again_reuses_its_preview_and_entries_and_allocates_nothing()
    {
        using var save = new CharacterPageHost.SaveFolder();
        using var game = new CharacterPageHost(save.Path);
        var page = game.Open();
        // The boards tab is opened once before measuring, so that both lists and the preview are
        // already built and the second opening has only to reuse them.
        page.ButtonBuySkisClick(false);
        game.Host.StepFrames(30);
        var preview = page.heroChooseShow;
        var entries = page.contentHero!.Transform.ChildCount;
        Assert.NotNull(preview);
        Assert.Equal(Modules.listHeroUse.Count, entries);
        page.ButtonGoHomeClick();
        game.Host.StepFrames(5);
        Assert.True(Modules.containMainGame!.ActiveSelf);
        Modules.containHeroConstruct!.SetActive(true);

        // Opening, filling both lists and switching tabs, called directly so only the page is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        page.CallStart();
        for (var i = 0; i < 12; i++) page.FixedUpdate();
        page.ButtonBuySkisClick(false);
        for (var i = 0; i < 12; i++) page.FixedUpdate();
        page.ButtonBuyHeroClick(false);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The counter covers the calling thread only, so work on other threads cannot disturb it,
        // and a single small object made by the page is enough to fail.
        Assert.Equal(0, allocated);
        Assert.Same(preview, page.heroChooseShow);
        Assert.Equal(entries, page.contentHero.Transform.ChildCount);
    }

    /// <summary>
    /// Presses the centre of the target's screen rectangle through the input, so the button has to
    /// be reachable on screen, unlike in the tests that call its handler.
    /// </summary>
    private static void Tap(CharacterPageHost game, SceneObject target)
    {
        var rect = RectTransform.Of(target).ScreenRect;
        game.Host.Input.Tap(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    /// <summary>
    /// The page opens on the characters, so a board needs its tab opened first, while a character
    /// can be chosen at once.
    /// </summary>
    private static void Choose(PageConstructHero page, bool board, string code)
    {
        if (!board)
        {
            page.ButtonHeroClick(code);
            return;
        }
        page.ButtonBuySkisClick(true);
        page.ButtonSkisClick(code);
    }

    private static void Buy(PageConstructHero page, bool board)
    {
        if (board) page.ButtonCoinSkisClick();
        else page.ButtonCoinHeroClick();
    }

    private static string PriceLabel(PageConstructHero page, bool board) => (board ? page.textValueSkis : page.textValueHero)!.Text;
}
