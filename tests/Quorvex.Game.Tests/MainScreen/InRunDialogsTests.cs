/*
 * Opens the dialogs of the booted game as a player would, by taps and keys, and checks their
 * effect on the run. Pausing works through Time.TimeScale: at 0 no fixed steps are taken, and the
 * count-down dialog sets it back to 1 when it ends. The dialogs are scene objects held by the main
 * page or by Modules and shown through their active flag, so most checks read ActiveSelf. Dialogs
 * close with a delay, which is why time is stepped before they must be hidden.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.MainScreen;

/// <summary>The in-run dialogs in the booted game: reached from the HUD, the menu and the keys.</summary>
[Collection("Modules")]
public sealed class InRunDialogsTests
{
    [Fact]
    public void The_booted_scene_hands_the_dialogs_timer_templates_and_item_icons_to_the_game()
    {
        using var m = new MainScreenHost();
        Assert.NotNull(Modules.mesSaveMeBox?.GetComponent<MessageSaveMe>());
        Assert.NotNull(Modules.mesNotEnoughKey?.GetComponent<MessageBuyKeys>());
        Assert.NotNull(Modules.bonusFirstBox?.GetComponent<MessageBonusFirst>());
        Assert.NotNull(m.Page.mesPauseGame?.GetComponent<MessagePauseGame>());
        Assert.NotNull(m.Page.mesCountTime?.GetComponent<MessageTimeCount>());
        Assert.NotNull(m.Page.rateBox?.GetComponent<MessageRate>());
        Assert.NotNull(Modules.panelShowEatItemsLeft?.GetComponent<PanelShowUseItem>());
        Assert.NotNull(Modules.panelShowEatItemsRight?.GetComponent<PanelShowUseItem>());
        // A dialog must be wired up and yet hidden after boot, otherwise CheckNoMessageShow would
        // report one standing open.
        Assert.False(Modules.mesSaveMeBox!.ActiveSelf);
        Assert.True(m.Page.CheckNoMessageShow());

        // Six distinct timer icons and two consumable icons, each a drawing on a clear ground, not a blank square.
        Assert.Equal(6, Modules.listIconItem.Count);
        Assert.Equal(5, Modules.listIconBonus.Count);
        // The bonus list must hold the very same sprite as the separate field, not an equal
        // drawing.
        Assert.Same(Modules.iconHeadStart, Modules.listIconBonus[3]);
        var icons = new List<Sprite>(Modules.listIconItem) { Modules.iconHeadStart!, Modules.iconScoreBooster! };
        Assert.Equal(icons.Count, icons.Distinct().Count());
        foreach (var icon in icons)
        {
            var pixels = icon.Texture.Pixels;
            var clear = 0;
            var solid = 0;
            // Pixels take four bytes each with alpha last, so starting at 3 and stepping by 4
            // reads alpha alone.
            for (var i = 3; i < pixels.Length; i += 4)
            {
                if (pixels[i] == 0) clear++;
                else if (pixels[i] == 255) solid++;
            }
            // Length counts bytes, so a fortieth of it is a tenth of the pixels: a 64 by 64 icon
            // has 16384 bytes, and more than 409 of its 4096 pixels must be clear and more than
            // 409 solid.
            Assert.True(clear > pixels.Length / 40 && solid > pixels.Length / 40, icon.Name);
        }
    }

    [Fact]
    public void The_pause_button_stops_the_run_and_the_count_resumes_it()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        var pause = m.Page.mesPauseGame!;
        var p = m.ScreenCentreOf("ButtonPause");
        m.Host.Input.Tap(p.X, p.Y);
        Assert.True(pause.ActiveSelf);
        Assert.Equal(0f, m.World.Time.TimeScale);
        // Step count and score are both taken after the pause, as the values that one stopped
        // second must leave alone.
        var steps = m.World.Time.FixedStepCount;
        var score = Modules.scorePlayer;
        m.Host.StepSeconds(1f);
        Assert.Equal(steps, m.World.Time.FixedStepCount);
        Assert.Equal(score, Modules.scorePlayer);

        // The P key resumes as well; the run waits for the whole 3-2-1.
        m.Host.Input.Key(GameKey.Pause);
        var count = m.Page.mesCountTime!;
        Assert.True(count.ActiveSelf);
        var shown = new List<string>();
        Assert.True(m.Host.StepUntil(() =>
        {
            var text = count.GetComponentInChildren<UpdateCountTime>()?.myText?.Text;
            // A text is added only when it differs from the last one, so a digit shown for many
            // frames appears once in the list.
            if (text is not null && (shown.Count == 0 || shown[^1] != text)) shown.Add(text);
            // Checked in each frame of the count, so a run that moved on before the count ended
            // would fail here and not just at the end.
            if (m.World.Time.TimeScale == 0f) Assert.Equal(steps, m.World.Time.FixedStepCount);
            return m.World.Time.TimeScale == 1f;
        }, 6f));
        Assert.Equal(["3", "2", "1"], shown);
        Assert.False(count.ActiveSelf);
        // The pause dialog is not required to be gone when time starts again, only half a second
        // later.
        m.Host.StepSeconds(0.5f);
        Assert.False(pause.ActiveSelf);
        Assert.True(m.World.Time.FixedStepCount > steps);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.True(Modules.scorePlayer > score);
        Assert.Equal(0, m.World.ExceptionCount);
    }

    [Fact]
    public void Pause_is_for_a_run_only_and_opens_once()
    {
        using var m = new MainScreenHost();
        // Still in the menu: the click must neither open the dialog nor stop time.
        m.Page.ButtonPauseGameClick();
        Assert.False(m.Page.mesPauseGame!.ActiveSelf);
        Assert.Equal(1f, m.World.Time.TimeScale);

        m.StartRun();
        m.Host.Input.Key(GameKey.Pause);
        Assert.True(m.Page.mesPauseGame.ActiveSelf);
        // While the dialog stands, the main screen ignores keys, so a second P is the dialog's own resume.
        m.Page.ButtonPauseGameClick();
        // Time still at 0 and no count-down show that the repeated click did not act as a resume.
        Assert.Equal(0f, m.World.Time.TimeScale);
        Assert.False(m.Page.mesCountTime!.ActiveSelf);
    }

    [Fact]
    public void The_rate_button_opens_the_rate_dialog_and_its_close_puts_it_away()
    {
        using var m = new MainScreenHost();
        var rate = m.Page.rateBox!;
        var p = m.ScreenCentreOf("ButtonRate");
        m.Host.Input.Tap(p.X, p.Y);
        Assert.True(rate.ActiveSelf);
        Assert.False(m.Page.CheckNoMessageShow());
        Assert.Equal(AllLanguages.Text(AllLanguages.menuRate), rate.GetComponent<MessageRate>()!.textTitle!.Text);
        m.Host.StepSeconds(0.6f);

        // The button's rectangle is read only now, after the dialog has had 0.6 seconds to open,
        // so that the tap lands where the button then stands.
        var close = RectTransform.Of(rate.GetComponentsInChildren<Button>().Find(b => b.Name == "ButtonClose")!.GameObject).ScreenRect;
        m.Host.Input.Tap(close.X + close.Width / 2f, close.Y + close.Height / 2f);
        Assert.True(m.Host.StepUntil(() => !rate.ActiveSelf, 2f));
        // Closing the dialog must not be counted as having rated.
        Assert.Equal(0, Modules.clickRate);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void The_third_launch_offers_the_rate_dialog_from_the_menu()
    {
        using var m = new MainScreenHost();
        // The host has already booted, so the launch count is set by hand and CheckTapNow is
        // called to have it looked at again.
        Modules.totalUseGame = 3;
        Modules.clickRate = 0;
        m.Page.CheckTapNow();
        m.Host.StepSeconds(1.2f);
        Assert.True(m.Page.rateBox!.ActiveSelf);
    }

    [Fact]
    public void The_scene_test_hook_starts_a_run_and_crashes_it_into_the_save_me_offer()
    {
        using var m = new MainScreenHost(tutorial: true);
        // The scene name is set right after the component is added and before any frame is
        // stepped, so the hook finds it when it runs.
        m.Page.GameObject.AddComponent<Quorvex.Game.Content.MainUiSceneTest>().sceneTest = "saveme";
        Assert.True(m.Host.StepUntil(() => Modules.mesSaveMeBox!.ActiveSelf, 10f));
        Assert.Equal(StatusGame.over, Modules.statusGame);
        // The host was started with the tutorial on, so this shows that the hook turns the guide
        // off for its run.
        Assert.Equal("NO", Modules.gameGuide);
        Assert.True(Modules.mesSaveMeBox!.GetComponent<MessageSaveMe>()!.mesShow);
        Assert.Equal(0, m.World.ExceptionCount);
    }
}
