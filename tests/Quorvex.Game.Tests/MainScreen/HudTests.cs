/*
 * Checks the head-up display at the start of a run: the consumable buttons, the score target panel
 * and the first-run guide. Each test boots a MainScreenHost, sets the static totals or rival lists
 * in Modules that the display reads, and then reads back labels and positions from the scene
 * objects. What a button offers must be set before StartRun, whereas rivals may be filled in just
 * after it.
 */
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.MainScreen;

[Collection("Modules")]
public sealed class HudTests
{
    /// <summary>
    /// The expected text lists each visible button as code@height:number. A booster stands at 0
    /// when it is alone, but at 120 when a head start already holds the first place.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "headStart@0:2")]
    [InlineData(0, 3, "scoreBooster@0:3")]
    [InlineData(1, 2, "headStart@0:1 scoreBooster@120:2")]
    [InlineData(0, 0, "")]
    public void The_run_starts_with_one_button_per_owned_consumable(int headStarts, int boosters, string expected)
    {
        using var m = new MainScreenHost();
        Modules.totalHeadStart = headStarts;
        Modules.totalScoreBooster = boosters;
        m.StartRun();

        var buttons = m.Page.containButtonBuy!.Transform;
        var seen = new List<string>();
        for (var i = 0; i < buttons.ChildCount; i++)
        {
            var b = buttons.GetChild(i);
            // Hidden children are skipped, so a button for something not owned may exist without
            // failing the row.
            if (!b.GameObject.ActiveSelf) continue;
            var number = Modules.GetChildObject(b.GameObject, "Number")!.GetComponent<Label>()!.Text;
            Assert.Equal(0f, b.LocalPosition.X);
            seen.Add($"{b.GameObject.GetComponent<ButtonItemBuy>()!.codeItem}@{b.LocalPosition.Y:0}:{number}");
        }
        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void Without_targets_the_panel_shows_the_best_score_once_the_wait_is_over()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        var panel = m.Page.panelHighScoreNow!;
        // The panel is still hidden after 5.5 seconds and must show within the next 3, which puts
        // the wait between 5.5 and 8.5 seconds.
        m.Host.StepSeconds(5.5f);
        Assert.False(panel.ActiveSelf);

        Assert.True(m.Host.StepUntil(() => panel.ActiveSelf, 3f));
        Assert.Equal(Modules.totalScore, Modules.totalScoreNow);
        Assert.Equal("HIGH SCORE", Modules.GetChildObject(panel, "TextHighScore")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void The_next_target_is_the_last_rival_in_the_lists()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        Modules.fbHighScore = [900f, 400f];
        Modules.fbNameEnemy = ["ann", "bob"];
        Modules.fbAvatarEnemy = ["Null", "Null"];

        // The limit of 1.5 seconds is far below the wait without rivals, so this also proves that
        // a known rival is shown early. The last entries, 400 and "bob", are the ones used.
        Assert.True(m.Host.StepUntil(() => m.Page.panelHighScoreNow!.ActiveSelf, 1.5f));
        Assert.Equal(400f, Modules.totalScoreNow);
        Assert.Equal("BOB", Modules.GetChildObject(m.Page.panelHighScoreNow!, "TextHighScore")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void The_first_run_shows_the_guide_and_its_last_step_is_the_head_start_button()
    {
        using var m = new MainScreenHost(tutorial: true);
        Assert.True(Modules.totalHeadStart >= 1);
        m.StartRun();
        var guide = m.Page.panelGameGuide!;
        Assert.True(guide.ActiveSelf);
        Assert.Equal("Swipe left", Modules.GetChildObject(guide, "TextGuide")!.GetComponent<Label>()!.Text);
        Assert.Equal(2, Modules.distanceEnemy);

        string[] moves = ["left", "right", "up", "down"];
        foreach (var move in moves)
        {
            m.Host.Input.Swipe(move);
            // Each move is left to finish before the next swipe, since the guide goes forward one
            // step per move.
            m.Settle();
        }
        var p = m.Centre;
        m.Host.Input.Tap(p.X, p.Y);
        // Two taps 0.1 seconds apart make the double tap. With the four swipes before it, that
        // brings stepGuide to 5.
        m.Host.StepSeconds(0.1f);
        m.Host.Input.Tap(p.X, p.Y);
        Assert.Equal(5, Modules.stepGuide);

        var button = m.ScreenCentreOf("headStart");
        m.Host.Input.Tap(button.X, button.Y);
        // The guide is marked as done by the tap itself, while its panel is only required to be
        // hidden 1.2 seconds later.
        Assert.Equal("NO", Modules.gameGuide);
        m.Host.StepSeconds(1.2f);
        Assert.False(guide.ActiveSelf);
    }
}
