/*
 * Plays one full round of the game with keys only, then with pad buttons only: shop, characters,
 * settings, a run with two crashes, the pages after it and back to the menu. FocusDriver moves the
 * focus to each control and confirms, while the host steps frames so that pages and dialogs can
 * open. The steps form one chain, each starting on the screen the previous one left, so moving one
 * affects those after it.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Xunit.Abstractions;

namespace Quorvex.Game.Tests.Focus;

[Collection("Modules")]
public sealed class PlayWithoutMouseTests(ITestOutputHelper output)
{
    private const int Japanese = 7;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_whole_loop_is_played_with_keys_or_pad_buttons_only(bool pad)
    {
        using var m = new MainScreenHost();
        var host = m.Host;
        var drive = new FocusDriver(host, pad);
        // Enough coins for the purchases and enough keys for the save-me offer, so that no step
        // fails for lack of money.
        Modules.totalCoin = 100000;
        Modules.totalKey = 20;
        try
        {
            // The play area has the focus before any press, which gives the driver a place to
            // start from.
            Assert.Equal("TapToPlayArea", drive.Focus.Current?.Name);

            // Shop: buy a board, open an upgrade row, buy a level.
            drive.Activate(Named(m, "ButtonShop"));
            host.StepFrames(20);
            Assert.True(Modules.containShopItem!.ActiveSelf);
            var shop = Modules.containShopItem.Transform.Find("MainCamera")!.GameObject.GetComponent<PageShopItems>()!;
            var boards = Modules.totalSkis;
            // The row is found by its item code and not by position; Single throws if the code is
            // missing or appears twice.
            drive.Activate(Modules.GetChildObject(shop.listBuyItems.Single(r => r.codeItem == BuyItemController.codeHoverboard).GameObject, "ButtonBuy")!);
            Assert.Equal(boards + 1, Modules.totalSkis);

            drive.Press(GameKey.TabNext);
            Assert.True(shop.panelUpgrades!.ActiveSelf);
            var upgrade = shop.listUpgrades[^1];
            var level = UpgradesController.GetLevel(upgrade.codeItem);
            drive.Activate(upgrade.Transform.Find("AllElements")!.Find("ButDown")!.GameObject);
            // The row's buy button is used only after ButDown has had time to open the row.
            host.StepSeconds(0.5f);
            drive.Activate(Modules.GetChildObject(upgrade.GameObject, "ButtonBuy")!);
            Assert.Equal(level + 1, UpgradesController.GetLevel(upgrade.codeItem));
            drive.Press(GameKey.Back);
            Assert.False(Modules.containShopItem.ActiveSelf);

            // Characters: buy the second runner, which also puts it on.
            drive.Activate(Named(m, "ButtonHero"));
            host.StepFrames(30);
            var heroes = m.Page.containHeroConstruct!.Transform.Find("MainCamera")!.GameObject.GetComponent<PageConstructHero>()!;
            drive.Activate(Modules.GetChildObject(heroes.contentHero!, "ItemHero1")!);
            // Confirming an item only selects it, shown by codeHeroChoose; the value button then
            // buys the runner and sets codeHeroUse.
            Assert.Equal("002", heroes.codeHeroChoose);
            drive.Activate(heroes.buttonValueHero!.GameObject);
            Assert.Equal("002", Modules.codeHeroUse);
            drive.Press(GameKey.Back);
            Assert.False(Modules.containHeroConstruct!.ActiveSelf);

            // Settings: another language from its list, the music off.
            drive.Activate(Named(m, "ButtonSetting"));
            host.StepSeconds(0.5f);
            Assert.True(m.Page.mesSetting!.ActiveSelf);
            drive.Activate(Named(m, "ButtonLanguage"));
            host.StepSeconds(0.5f);
            drive.Activate(Named(m, "Item" + Japanese));
            Assert.Equal(Japanese, Modules.indexLanguage);
            host.StepSeconds(0.5f);
            // Choosing a language closes the list by itself, so the next control is looked for in
            // the settings again.
            Assert.False(m.Page.listLanguageBox!.ActiveSelf);
            drive.Activate(Named(m, "ButtonVolumeBG"));
            Assert.Equal(0, Modules.volumeBackground);
            drive.Press(GameKey.Back);
            host.StepSeconds(0.5f);
            Assert.False(m.Page.mesSetting.ActiveSelf);

            // Play, crash, pay to go on, crash again and let the offer go.
            Modules.totalMysteryBox = 1;
            drive.Activate(Named(m, "TapToPlayArea"));
            Assert.True(host.StepUntil(() => Modules.statusGame == StatusGame.play, 5f));
            // The focus mark is hidden during the run, where the arrows steer the runner.
            Assert.False(drive.Focus.Visible);
            // Nothing steers the runner, so it crashes by itself; 90 seconds is the limit for
            // that.
            Assert.True(host.StepUntil(() => m.Page.mesSaveMeBox!.ActiveInHierarchy, 90f), "no crash");
            host.StepSeconds(0.5f);
            var keys = Modules.totalKey;
            drive.Activate(Modules.GetChildObject(m.Page.mesSaveMeBox!, "ButtonSaveMe")!);
            Assert.True(Modules.totalKey < keys);
            // Waits for the offer to disappear as well as for play to resume. If the box were
            // still showing, the wait for the second crash would be satisfied at once by the first
            // offer.
            Assert.True(host.StepUntil(() => Modules.statusGame == StatusGame.play && !m.Page.mesSaveMeBox!.ActiveInHierarchy, 10f));
            Assert.True(host.StepUntil(() => m.Page.mesSaveMeBox!.ActiveInHierarchy, 90f), "no second crash");
            host.StepSeconds(0.5f);
            // Back declines the second offer and lets the run end.
            drive.Press(GameKey.Back);

            // The best score so far, the waiting box, the results, home.
            // The first game over offers a bonus; going back declines it.
            Assert.True(host.StepUntil(() => m.Page.bonusFirstBox!.ActiveInHierarchy, 20f), "no bonus offer");
            host.StepSeconds(0.5f);
            drive.Press(GameKey.Back);
            Assert.True(host.StepUntil(() => Modules.containHighScore!.ActiveInHierarchy, 20f), "no high score page");
            host.StepSeconds(0.5f);
            drive.Activate(Modules.GetChildObject(Modules.containHighScore!, "ButtonTapContinue")!);
            Assert.True(Modules.containOpenBox!.ActiveInHierarchy);
            host.StepSeconds(0.5f);
            // The first confirm opens the box, which uses it up, and the second leads on to the
            // results. The pause between them lets the opening finish.
            drive.Press(GameKey.Confirm);
            host.StepSeconds(1.2f);
            Assert.Equal(0, Modules.totalMysteryBox);
            drive.Press(GameKey.Confirm);
            host.StepFrames(2);
            Assert.True(Modules.containAchievement!.ActiveInHierarchy);
            host.StepSeconds(0.5f);
            drive.Press(GameKey.Back);
            host.StepSeconds(1f);
            Assert.Equal(StatusGame.menu, Modules.statusGame);
            Assert.True(m.Page.containUIMenu!.ActiveInHierarchy);
            // The focus is back where the round began, so another one could start without a mouse.
            Assert.Equal("TapToPlayArea", drive.Focus.Current?.Name);
            // Checked last, so that it covers the whole round.
            Assert.Equal(0, m.World.ExceptionCount);
        }
        finally
        {
            // Written in finally so that a failed run shows it too. FocusOn clears the trail when
            // it starts, so this is the path to the last control sought.
            output.WriteLine(drive.Trail);
        }
    }

    /// <summary>
    /// Fails with the name that was not found, rather than with a null reference later in the
    /// driver.
    /// </summary>
    private static SceneObject Named(MainScreenHost m, string name) => m.World.FindObject(name) ?? throw new InvalidOperationException("no " + name);
}
