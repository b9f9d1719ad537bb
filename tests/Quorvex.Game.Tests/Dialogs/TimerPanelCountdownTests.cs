/*
 * Tests the life of a timer panel once it is open: counting, waiting, closing, dropping to a lower
 * slot and being reused. Panels count physics steps, so FixedSteps moves them by exact amounts.
 * Open() starts a power-up and returns its live panel, Stack() lists what is showing, and the
 * DialogRunner records which power-ups were ended. RemovePanel(true) reports the end to the runner
 * after the closing animation, while RemovePanel(false) closes without a report.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Dialogs;

[Collection("Modules")]
public sealed class TimerPanelCountdownTests
{
    private readonly DialogsFixture _d = new();

    public TimerPanelCountdownTests()
    {
        // The fixture field is built before this body runs, so the state set here is the one the
        // panels see. Outside play a magnet panel would not count at all.
        Modules.statusGame = StatusGame.play;
    }

    private PanelShowUseItem Open(TypeItems kind)
    {
        Modules.SetPanelShowItem(kind, null);
        var stack = _d.Stack.Transform;
        for (var i = stack.ChildCount - 1; i >= 0; i--)
        {
            var panel = stack.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            // A finished panel may stay in the stack as an inactive object with its old kind, so
            // the kind alone does not identify the live one.
            if (panel is not null && panel.codeItemNow == kind && !panel.IsDestroyed && panel.GameObject.ActiveSelf) return panel;
        }
        throw new InvalidOperationException("no panel for " + kind);
    }

    private List<(TypeItems kind, int slot, float y)> Stack()
    {
        var result = new List<(TypeItems, int, float)>();
        var t = _d.Stack.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            // Closed panels are left out whether they were destroyed or only switched off for
            // reuse.
            if (child.IsDestroyed || !child.ActiveSelf) continue;
            var panel = child.GetComponent<PanelShowUseItem>()!;
            result.Add((panel.codeItemNow, panel.numberSlot, child.Transform.LocalPosition.Y));
        }
        return result;
    }

    [Fact]
    public void When_the_bottom_panel_of_a_column_ends_the_ones_above_drop_into_its_place()
    {
        var magnet = Open(TypeItems.magnet);     // slot 0, left
        Open(TypeItems.sneaker);                 // slot 1, right
        Open(TypeItems.xpoint);                  // slot 2, left
        Open(TypeItems.jetpack);                 // slot 3, right
        Open(TypeItems.hoverboard);              // slot 4, left
        _d.FixedSteps(2);

        magnet.RemovePanel(false);
        _d.FixedSteps(3);
        Assert.True(magnet.IsClosing);
        _d.F.Frames(40);

        // Only the left column moves, each panel by one row, which is two slots: xpoint goes from
        // 2 to 0 and hoverboard from 4 to 2, 60 lower. The list is in child order, not slot order.
        Assert.Equal(
            [(TypeItems.sneaker, 1, 0f), (TypeItems.xpoint, 0, 0f), (TypeItems.jetpack, 3, 60f), (TypeItems.hoverboard, 2, 60f)],
            Stack());
        Assert.Empty(_d.Runner.calls);
        // The next power-up takes the free slot on top of the left column.
        Open(TypeItems.trampoline);
        // Slots 0 to 3 are taken after the drop, so the lowest free one is 4, in the third row at
        // 120.
        Assert.Contains((TypeItems.trampoline, 4, 120f), Stack());
    }

    /// <summary>
    /// A jetpack panel reports nothing to the runner when it runs out, hence the null.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.sneaker, nameof(DialogRunner.RemovePowerItem))]
    [InlineData(TypeItems.magnet, nameof(DialogRunner.RemoveMagnetItem))]
    [InlineData(TypeItems.xpoint, nameof(DialogRunner.RemoveXPointItem))]
    [InlineData(TypeItems.hoverboard, nameof(DialogRunner.RemoveSkisItem))]
    [InlineData(TypeItems.jetpack, null)]
    public void A_panel_that_runs_out_ends_its_power_up_after_its_closing_animation(TypeItems kind, string? ended)
    {
        var panel = Open(kind);
        _d.FixedSteps(2);

        panel.RemovePanel(true);
        _d.FixedSteps(5);
        // The bar is emptied at once, but the runner hears of the end only when the animation is
        // over, within the 20 steps that follow.
        Assert.Empty(_d.Runner.calls);
        Assert.Equal(0f, panel.imgProgressBar!.FillAmount);
        _d.FixedSteps(20);

        Assert.True(panel.IsDestroyed || !panel.GameObject.ActiveSelf);
        Assert.Equal(ended is null ? new List<string>() : new List<string> { ended }, _d.Runner.calls);
    }

    [Fact]
    public void A_closed_panel_taken_again_for_the_next_power_up_counts_from_full()
    {
        var first = Open(TypeItems.magnet);
        _d.FixedSteps(2);
        first.RemovePanel(true);
        _d.FixedSteps(30);
        Assert.True(first.IsDestroyed || !first.GameObject.ActiveInHierarchy);

        var next = Open(TypeItems.sneaker);
        // The same component is handed out again for another kind, so the closing flag, the step
        // count and the bar of its former use must all be reset.
        Assert.Same(first, next);
        _d.FixedSteps(2);
        Assert.False(next.IsClosing);
        Assert.Equal(2, next.runTimeCool);
        Assert.True(next.imgProgressBar!.FillAmount > 0.9f);
        Assert.Single(Stack());
    }

    /// <summary>
    /// A magnet panel stands still in a fly scene or while a rocket is used, so all 10 steps are
    /// waited. The jetpack counts on in a fly scene, and the hoverbike does so even at the start
    /// with a rocket in use.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.magnet, "play", false, 0)]
    [InlineData(TypeItems.magnet, "play", true, 10)]
    [InlineData(TypeItems.magnet, "flyScene", false, 10)]
    [InlineData(TypeItems.jetpack, "play", false, 0)]
    [InlineData(TypeItems.jetpack, "flyScene", false, 0)]
    [InlineData(TypeItems.hoverbike, "start", true, 0)]
    public void Panels_wait_during_flights_and_outside_play_except_the_jetpack_and_hoverbike(TypeItems kind, string status, bool rocket,
        int waited)
    {
        var panel = Open(kind);
        // One step lets the panel start before the baseline is read, so that only the next 10
        // steps are measured.
        _d.FixedSteps(1);
        Modules.statusGame = Enum.Parse<StatusGame>(status);
        Modules.useRocket = rocket;
        var before = panel.runTimeCool;

        _d.FixedSteps(10);

        Assert.Equal(10 - waited, panel.runTimeCool - before);
    }

    [Fact]
    public void A_game_over_removes_every_panel_at_once_and_ends_nothing()
    {
        Open(TypeItems.magnet);
        Open(TypeItems.sneaker);
        _d.FixedSteps(2);

        Modules.statusGame = StatusGame.over;
        _d.FixedSteps(1);
        _d.F.Frames(1);

        Assert.Empty(Stack());
        // The run itself has ended, so the panels go without reporting their power-ups to the
        // runner.
        Assert.Empty(_d.Runner.calls);
    }

    [Fact]
    public void A_panel_of_zero_seconds_closes_in_its_first_step()
    {
        // The time has to be set before the panel opens, because the panel takes its length from
        // it.
        Modules.timeUseMagnet = Vector2.Zero;
        var panel = Open(TypeItems.magnet);

        _d.FixedSteps(1);

        Assert.Equal(0, panel.totalTime);
        Assert.True(panel.IsClosing);
    }

    [Fact]
    public void Taking_the_power_up_again_while_its_panel_closes_keeps_the_panel()
    {
        var panel = Open(TypeItems.magnet);
        _d.FixedSteps(2);
        panel.RemovePanel(true);
        _d.FixedSteps(3);
        Assert.True(panel.IsClosing);

        Assert.Same(panel, Open(TypeItems.magnet));
        // 40 steps outlast the closing animation, so a close still pending would have removed the
        // panel and ended the new magnet. The bar above half shows that the count restarted as
        // well.
        _d.FixedSteps(40);

        Assert.False(panel.IsDestroyed);
        Assert.False(panel.IsClosing);
        Assert.Empty(_d.Runner.calls);
        Assert.InRange(panel.imgProgressBar!.FillAmount, 0.5f, 1f);
    }
}
