/*
 * Drives the game by calling its click handlers and page functions directly, then stepping the
 * host so that animations play out. Boot must come before Run(language), which goes through the
 * menu, dialogs, pages and finally a played run. Layout faults and screens that fail to open are
 * added to the caller's list so the tour can go on, while a failed boot, a wrong language or a
 * counted exception fails an assertion. Much of the game's state sits in static fields of Modules,
 * so values set for one screen stay for the next, and two tours must not run at the same time.
 */
using Quorvex.Game;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Services;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop.Tests.Layout;

/// <summary>
/// Walks a booted game through every page and dialog a player can reach, in one language, and
/// has each screen inspected once its opening animation is over.
/// </summary>
internal sealed class ScreenTour(GameHost host, List<string> faults)
{
    /// <summary>
    /// Seconds of game time stepped after opening or closing something, before the screen is
    /// judged.
    /// </summary>
    private const float Settle = 1.2f;

    private static PageMainGame Page => Modules.pageMainGame!;

    /// <summary>Starts the game and looks at the loading screen on the way to the menu.</summary>
    public void Boot()
    {
        // The loop allows 60 steps of half a second, so 30 seconds of game time, before the
        // assertion below gives up.
        GameBoot.Start(host.World);
        // The dots after "Loading" grow once a second: the screen is looked at every half second.
        for (var i = 0; i < 60 && !GameBoot.IsBooted(host.World); i++)
        {
            host.StepSeconds(0.5f);
            // The step just taken may have finished the boot; without this the menu would be
            // judged as the loading screen.
            if (GameBoot.IsBooted(host.World)) continue;
            Look("loading");
            LayoutInspector.ClearOfTexts(host.World, "loading", "Spinner", faults);
        }
        Assert.True(GameBoot.IsBooted(host.World), "no main screen");
        host.StepFrames(1);
    }

    /// <summary>
    /// The language is changed first so that the later screens are measured in it. The played run
    /// goes last, as nothing here leads back from it to the menu.
    /// </summary>
    public void Run(int language)
    {
        Settings(language);
        ShowOptionalMenuButtons();
        Look("menu");
        MenuDialogs();
        Characters();
        Shop();
        AfterRunPages();
        MysteryBox();
        Run();
        Assert.Equal(0, host.World.ExceptionCount);
    }

    // The recorder's buttons and the DAILY RUN pill show only where ffmpeg or a daily-run host is
    // there; the menu is looked at with them, as a player who has both sees it.
    private void ShowOptionalMenuButtons()
    {
        if (Recorder.Instance is { } recorder) recorder.isEnable = true;
        // Inactive objects are included because a hidden pill would not be found otherwise. The
        // button's parent is what gets switched on.
        foreach (var button in host.World.FindObjectsOfType<Quorvex.Platform.Ui.Button>(includeInactive: true))
        {
            if (button.GameObject.Name == "ButtonDailyRun") button.Transform.Parent!.GameObject.SetActive(true);
        }
        host.StepFrames(1);
    }

    private void Look(string screen)
    {
        // Applies changes made since the last frame, so the inspector does not read old rects.
        host.World.Ui.ForceLayout();
        LayoutInspector.Inspect(host.World, screen, faults);
    }

    /// <summary>
    /// The dialog argument is evaluated before the open action runs, so the object must exist by
    /// then; a null one skips the check. A dialog that stays closed is noted, and whatever is on
    /// the screen is still inspected under this name.
    /// </summary>
    private void Open(string screen, Action open, SceneObject? dialog = null)
    {
        open();
        host.StepSeconds(Settle);
        if (dialog is not null && !dialog.ActiveSelf) faults.Add(screen + ": did not open");
        Look(screen);
    }

    private void Settings(int language)
    {
        Open("settings", Page.ButtonSettingClick, Page.mesSetting);
        var setting = Page.mesSetting!.GetComponent<MessageSetting>()!;
        Open("language list", setting.ButtonLanguageClick, Page.listLanguageBox);
        Page.listLanguageBox!.GetComponent<MessageListLanguage>()!.ChangeLanguage(language);
        host.StepSeconds(Settle);
        Assert.Equal(language, Modules.indexLanguage);
        // Looked at a second time because the first look came before the language change.
        Look("settings");
        Open("privacy", setting.ButtonPrivacyPolicy, setting.privacyPage);
        var privacy = setting.privacyPage!.GetComponent<MessagePrivacy>()!;
        // 0 is the bottom of the scroll range and 1 the top.
        privacy.scrollBody!.VerticalNormalizedPosition = 0f;
        host.StepSeconds(Settle);
        Look("privacy scrolled to the end");
        privacy.ButtonCloseClick();
        host.StepSeconds(Settle);
        Open("controls", setting.ButtonControlsClick, setting.listControls);
        setting.listControls!.GetComponent<MessageControls>()!.ButtonCloseClick();
        host.StepSeconds(Settle);
        setting.ButtonCloseMessage();
        host.StepSeconds(Settle);
    }

    private void MenuDialogs()
    {
        (string Name, Action Open, SceneObject? Dialog)[] dialogs =
        [
            ("missions", Page.ButtonMissionsClick, Page.missionsBox),
            ("challenge", Page.ButtonChallengeClick, Page.challengeBox),
            ("free keys", Page.ButtonKeyMenuClick, Page.getKeysBox),
            ("free boards", Page.ButtonSkisMenuClick, Page.getSkisBox),
            ("share", Page.ButtonShareFacebook, Page.shareFBBox),
            ("invite", Page.ButtonInviteFacebook, Page.inviteFBBox),
            ("rate", Page.ButtonRateClick, Page.rateBox),
        ];
        foreach (var (name, open, dialog) in dialogs)
        {
            Open(name, open, dialog);
            // Switched off directly, not through its own close button, so that the next dialog is
            // not inspected on top of this one.
            dialog?.SetActive(false);
            host.StepFrames(2);
        }
    }

    private void Characters()
    {
        Modules.totalCoin = 23450;
        Open("characters", Page.ButtonHeroClick, Page.containHeroConstruct);
        // The page's script sits on the "MainCamera" child, not on the container that is opened;
        // the shop and the box page are built the same way.
        var page = Page.containHeroConstruct!.Transform.Find("MainCamera")!.GameObject.GetComponent<PageConstructHero>()!;
        for (var i = 1; i <= 7; i++)
        {
            var code = i.ToString("000", System.Globalization.CultureInfo.InvariantCulture);
            Open("characters " + code, () => page.ButtonHeroClick(code));
        }
        // Moves from the characters to the boards. Both use codes such as "001", but each has its
        // own click handler. The first board's Open gives this change its time to settle.
        page.ButtonBuySkisClick(false);
        for (var i = 1; i <= 10; i++)
        {
            // Padded to three digits: 1 gives "001" and 10 gives "010".
            var code = i.ToString("000", System.Globalization.CultureInfo.InvariantCulture);
            Open("boards " + code, () => page.ButtonSkisClick(code));
        }
        page.ButtonGoHomeClick();
        host.StepSeconds(Settle);
    }

    private void Shop()
    {
        Modules.totalCoin = 12840;
        // One row at its last level, whose button says so in place of the price.
        Modules.levelUpgradeCable = Modules.maxLevelItem;
        Open("shop", () => Modules.OpenPage(Page.containShopItem, nameof(Page.containShopItem)), Page.containShopItem);
        var shop = Page.containShopItem!.Transform.Find("MainCamera")!.GameObject.GetComponent<PageShopItems>()!;
        OpenRows("shop goods", shop.listBuyItems);
        Open("shop upgrades", shop.ButtonUpgradesClick);
        OpenRows("shop upgrades", shop.listUpgrades);
        shop.ButtonGoHomeClick();
        host.StepSeconds(Settle);
    }

    /// <summary>
    /// Opens, inspects and closes the rows one at a time. The second press of the same button
    /// closes the row, so the next one is not measured with this one still unfolded.
    /// </summary>
    private void OpenRows<T>(string screen, List<T> rows) where T : Component
    {
        foreach (var row in rows)
        {
            // A row without this button has nothing to unfold and is skipped.
            var down = row.Transform.Find(ButtonDownItem.nameAllElements)?.Find(ButtonDownItem.nameButDown)?.GameObject.GetComponent<ButtonDownItem>();
            if (down is null) continue;
            // The row is scrolled into view the way a player would, then opened.
            var scroll = row.GameObject.GetComponentInParent<Quorvex.Platform.Ui.ScrollRect>();
            Open(screen + " row " + row.GameObject.Name, () =>
            {
                // The press and the scroll happen before any frame is stepped, so the settling
                // time in Open covers both.
                down.ButtonDown();
                if (scroll is not null) ScrollTo(scroll, row.GameObject);
            });
            down.ButtonDown();
            host.StepSeconds(Settle);
        }
    }

    private static void ScrollTo(Quorvex.Platform.Ui.ScrollRect scroll, SceneObject row)
    {
        var content = scroll.Content;
        if (content is null) return;
        var index = row.Transform.GetSiblingIndex();
        // Dividing by the last index puts the first row at the top and the last at the bottom.
        // Among six children, index 0 gives 1, index 2 gives 0.6 and index 5 gives 0. The lower
        // bound of 1 avoids dividing by zero for a lone row.
        var count = Math.Max(1, row.Transform.Parent!.ChildCount - 1);
        scroll.VerticalNormalizedPosition = 1f - Math.Clamp(index / (float)count, 0f, 1f);
    }

    private void AfterRunPages()
    {
        // No run has been played at this point, so the score and coins are set by hand before the
        // page opens.
        Modules.scorePlayer = 1864f;
        Modules.coinPlayer = 120;
        Modules.showScorePlay = true;
        Open("results", () => Modules.OpenPage(Page.containAchievement, nameof(Page.containAchievement)), Page.containAchievement);
        Back(Page.containAchievement);
        Modules.totalScore = 27500f;
        Open("high score", () => Modules.OpenPage(Page.containHighScore, nameof(Page.containHighScore)), Page.containHighScore);
        Back(Page.containHighScore);
    }

    /// <summary>
    /// Leaves a page by hand: the page goes off and the main game container comes on, ready for the
    /// next OpenPage.
    /// </summary>
    private void Back(SceneObject? page)
    {
        page?.SetActive(false);
        Modules.containMainGame?.SetActive(true);
        host.StepSeconds(Settle);
    }

    private void MysteryBox()
    {
        Modules.totalMysteryBox = 40;
        Modules.nextPageOpenBox = PageOpenMysteryBox.PageResults;
        Open("box page", () => Modules.OpenPage(Modules.containOpenBox, nameof(Modules.containOpenBox)), Modules.containOpenBox);
        var box = Modules.containOpenBox!.Transform.Find("MainCamera")!.GameObject.GetComponent<PageOpenMysteryBox>()!;
        var seen = new HashSet<string>();
        // Ends once as many different prizes were seen as the page lists, or after 60 rounds, so a
        // prize that never comes up cannot hang the tour.
        for (var tries = 0; tries < 60 && seen.Count < box.listItemBonus.Count; tries++)
        {
            // A round takes two taps: the prize is read and inspected after the first, and the
            // second moves the page on. A prize seen before is not inspected again.
            box.TapScene();
            host.StepSeconds(Settle);
            var prize = box.itemBonus?.Name ?? "none";
            if (seen.Add(prize)) Look("box page prize " + prize);
            box.TapScene();
            host.StepSeconds(Settle);
        }
        if (seen.Count < box.listItemBonus.Count) faults.Add("box page: only " + seen.Count + " prizes came up");
        Back(Modules.containOpenBox);
    }

    /// <summary>
    /// Plays one run from the start to the boxes that follow a crash. A step that does not happen
    /// in time is noted as a fault and the tour goes on.
    /// </summary>
    private void Run()
    {
        Page.ClickPlayGame(false);
        if (!host.StepUntil(() => Modules.statusGame == StatusGame.play, 20f)) faults.Add("run: did not start");
        host.StepSeconds(0.5f);
        Look("run with tutorial");
        var hero = Page.Hero!;
        // Makes sure there is at least one board for UseSkis, without lowering a larger count.
        Modules.totalSkis = Math.Max(Modules.totalSkis, 1);
        hero.UseSkis();
        host.StepSeconds(0.4f);
        Look("run on a hoverboard");
        TypeItems[] timed = [TypeItems.sneaker, TypeItems.magnet, TypeItems.xpoint, TypeItems.jetpack, TypeItems.hoverbike];
        foreach (var kind in timed)
        {
            // Items are started directly instead of being picked up on the track. None is ended
            // here before the next begins, so a screen may also show earlier ones.
            hero.RunFunctionItem(kind, hero.Transform.Position.X, false);
            host.StepSeconds(0.4f);
            Look("run with " + kind);
        }
        Open("pause", Page.ButtonPauseGameClick, Page.mesPauseGame);
        Page.mesPauseGame!.GetComponent<MessagePauseGame>()!.ButtonCloseClick();
        host.StepSeconds(0.5f);
        Look("resume count");
        // Waits until play is on again and the count is hidden. The result is not checked, because
        // the status is tested again before the crash.
        host.StepUntil(() => Modules.statusGame == StatusGame.play && !Page.mesCountTime!.ActiveSelf, 10f);
        host.StepSeconds(10f);
        // Nobody steers during those ten seconds, so the hero may already have crashed; the front
        // hit is forced just when the run is still in play.
        if (Modules.statusGame == StatusGame.play) hero.ColliderWithBarrier(TypeFalling.front);
        if (!host.StepUntil(() => Page.mesSaveMeBox!.ActiveSelf, 10f)) faults.Add("save-me: did not open");
        host.StepSeconds(0.5f);
        Look("save-me");
        // Nothing is pressed on the save-me box, so this one has to follow by itself within ten
        // seconds.
        if (!host.StepUntil(() => Modules.bonusFirstBox!.ActiveSelf, 10f)) faults.Add("bonus first: did not open");
        host.StepSeconds(Settle);
        Look("bonus first");
    }
}
