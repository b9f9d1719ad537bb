/*
 * Follows the main screen from the menu through the intro into play, and from a game over back
 * again. Modules.statusGame gives the phase, while the page's menu and play containers show which
 * interface is visible. Input goes through the host as taps and keys at the real screen position
 * of a button, so a button that is covered or misplaced fails as well. Menu dialogs and pages are
 * accepted either as an open object or as one log line naming them.
 */
using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.MainScreen;

[Collection("Modules")]
public sealed class MainScreenFlowTests
{
    [Theory]
    [InlineData("tap")]
    [InlineData("key")]
    public void The_start_runs_the_intro_then_the_walk_in_then_play_with_the_hud(string how)
    {
        using var m = new MainScreenHost();
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.True(m.Page.containUIMenu!.ActiveSelf);
        Assert.False(m.Page.containUIPlay!.ActiveSelf);
        Assert.NotNull(Modules.mainCharacter);

        if (how == "tap") m.Host.Input.TapCentre();
        else m.Host.Input.Key(GameKey.Confirm);

        Assert.False(m.Page.containUIMenu.ActiveSelf);
        var seen = new List<StatusGame>();
        Assert.True(m.Host.StepUntil(() =>
        {
            // Records the status only when it changes, so the list is the order of phases. It
            // begins with menu because the status stays there during the intro, although the
            // menu's interface is already hidden.
            if (seen.Count == 0 || seen[^1] != Modules.statusGame) seen.Add(Modules.statusGame);
            return Modules.statusGame == StatusGame.play;
        }, 5f));
        Assert.Equal([StatusGame.menu, StatusGame.start, StatusGame.play], seen);
        Assert.True(m.Page.containUIPlay.ActiveSelf);
        // The height is set to zero before comparing, so only X and Z must be at the origin when
        // play begins.
        Assert.Equal(System.Numerics.Vector3.Zero, m.Hero.Transform.Position with { Y = 0f });

        m.Host.StepSeconds(3f);
        var score = Modules.textScorePlay!.Text;
        // The score is padded to seven characters; Parse accepts the leading zeros.
        Assert.Equal(7, score.Length);
        Assert.True(int.Parse(score, CultureInfo.InvariantCulture) > 0);
        Assert.Equal("0", Modules.textCoinPlay!.Text);
        Assert.Equal("x1", Modules.textXPointPlay!.Text);
        Assert.Equal(0, m.World.ExceptionCount);
    }

    [Fact]
    public void The_back_key_opens_the_settings_in_the_menu_and_the_pause_in_play_but_not_over_a_dialog()
    {
        using var m = new MainScreenHost();
        m.Host.Input.Key(GameKey.Back);
        var settings = m.Page.mesSetting!;
        // Passes if the dialog is open, or if a single log line names it. The closing check below
        // makes sense only in the first case.
        Assert.True(settings.ActiveSelf || m.LogCount("settings dialog") == 1);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        if (settings.ActiveSelf)
        {
            // The back key closes the settings again; the close animation then hides them.
            m.Host.Input.Key(GameKey.Back);
            m.Host.StepSeconds(0.5f);
            Assert.False(settings.ActiveSelf);
        }

        m.StartRun();
        // The dialog is switched on directly, without a crash, so that the run is still in play
        // and only the open dialog can hold the keys back.
        m.Page.mesSaveMeBox!.SetActive(true);
        m.Host.Input.Key(GameKey.Back);
        m.Host.Input.Key(GameKey.Pause);
        Assert.False(m.Page.mesPauseGame!.ActiveSelf);
        Assert.Equal(1f, m.World.Time.TimeScale);

        m.Page.mesSaveMeBox.SetActive(false);
        // The same key now pauses the run, which shows that it was the dialog that blocked it
        // before.
        m.Host.Input.Key(GameKey.Back);
        Assert.True(m.Page.mesPauseGame.ActiveSelf);
        Assert.Equal(0f, m.World.Time.TimeScale);
    }

    /// <summary>
    /// The second value is the text looked for in the log when the button's page is not there to
    /// open.
    /// </summary>
    [Theory]
    [InlineData("ButtonTopRun", "results and leaderboard page")]
    [InlineData("ButtonHero", "characters and boards page")]
    [InlineData("ButtonShop", "shop page")]
    [InlineData("ButtonSetting", "settings dialog")]
    [InlineData("ButtonMissions", "missions dialog")]
    [InlineData("ButtonChallenge", "challenge dialog")]
    public void Each_menu_button_opens_its_page_or_dialog_and_starts_no_run(string button, string missing)
    {
        using var m = new MainScreenHost();
        var p = m.ScreenCentreOf(button);
        m.Host.Input.Tap(p.X, p.Y);
        m.Host.StepSeconds(0.5f);
        var target = Target(m.Page, button);
        // ActiveInHierarchy also asks that every parent is active, so a page switched on inside a
        // hidden container does not count.
        Assert.True(target is { ActiveInHierarchy: true } || m.LogCount(missing) == 1, button + " opened nothing");
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.Equal(0, m.World.ExceptionCount);
    }

    /// <summary>
    /// Maps a button's name to the object it must open. An unknown name gives null, and then only
    /// the log line can satisfy the test.
    /// </summary>
    private static SceneObject? Target(PageMainGame page, string button) => button switch
    {
        "ButtonTopRun" => page.containAchievement,
        "ButtonHero" => page.containHeroConstruct,
        "ButtonShop" => page.containShopItem,
        "ButtonSetting" => page.mesSetting,
        "ButtonMissions" => page.missionsBox,
        "ButtonChallenge" => page.challengeBox,
        _ => null,
    };

    [Fact]
    public void The_menu_counters_show_the_totals_and_count_up_what_was_added()
    {
        using var m = new MainScreenHost();
        Assert.Equal(Modules.totalKey.ToString(CultureInfo.InvariantCulture), m.Page.textKey!.Text);
        Assert.Equal(Modules.totalSkis.ToString(CultureInfo.InvariantCulture), m.Page.textSkis!.Text);

        // Only the total is changed here; the menu has to notice the difference by itself and show
        // it.
        Modules.totalKey += 3;
        string? effect = null;
        // The "+3" label is a passing copy, so its text is caught in the frame where it first
        // appears instead of being read afterwards.
        m.Host.StepUntil(() =>
        {
            var copy = Modules.GetChildObject(m.Page.parentKey!, "TextXPoint")?.GetComponent<Label>();
            if (copy is not null) effect = copy.Text;
            return effect is not null;
        }, 3f);
        Assert.Equal("+3", effect);
        m.Host.StepSeconds(0.5f);
        Assert.Equal(Modules.totalKey.ToString(CultureInfo.InvariantCulture), m.Page.textKey.Text);
        // The copy must be removed after its effect, or each later gain would leave another one
        // under the same parent.
        Assert.Null(Modules.GetChildObject(m.Page.parentKey!, "TextXPoint"));
    }

    [Fact]
    public void After_a_game_over_home_returns_to_the_menu_and_play_starts_the_next_run_at_once()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        var firstRunner = Modules.mainCharacter;
        // Counter and label are both set to 12, so the "0" expected after going home can only come
        // from a reset.
        Modules.coinPlayer = 12;
        Modules.textCoinPlay!.Text = "12";
        Modules.HandleGameOver();
        m.Host.StepFrames(1);
        Assert.False(Modules.containMainGame!.ActiveSelf);
        Assert.True(Modules.containAchievement!.ActiveSelf);

        var home = m.ScreenCentreOf("ButtonHome");
        m.Host.Input.Tap(home.X, home.Y);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.True(Modules.containMainGame.ActiveSelf);
        Assert.False(Modules.containAchievement.ActiveSelf);
        Assert.True(m.Page.containUIMenu!.ActiveSelf);
        Assert.False(m.Page.containUIPlay!.ActiveSelf);
        Assert.Equal("0", Modules.textCoinPlay.Text);
        // The runner is kept for the next run and shown again at its menu place.
        Assert.Same(firstRunner, Modules.mainCharacter);
        Assert.True(firstRunner!.ActiveInHierarchy);
        var buttons = m.Page.containButtonBuy!.Transform;
        // Consumable buttons belong to a run, so none may stay visible in the menu.
        for (var i = 0; i < buttons.ChildCount; i++) Assert.False(buttons.GetChild(i).GameObject.ActiveSelf);

        // A second game over straight from the menu brings up the results page again, this time to
        // leave it through Play.
        Modules.HandleGameOver();
        m.Host.StepFrames(1);
        var play = m.ScreenCentreOf("ButtonPlay");
        m.Host.Input.Tap(play.X, play.Y);
        // Play skips the menu: its interface is hidden right after the tap, and the run follows
        // without a further start tap.
        Assert.False(m.Page.containUIMenu.ActiveSelf);
        Assert.True(m.Host.StepUntil(() => Modules.statusGame == StatusGame.play, 5f));
        Assert.Equal(0, m.World.ExceptionCount);
    }
}
