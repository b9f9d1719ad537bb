/*
 * Checks that a worn magnet model, a power-up timer panel and a floating score label are taken
 * back after use and handed out again as the same object. Each test boots its own MainScreenHost,
 * starts a run, keeps a reference to the first copy, lets it be released, then asks for another
 * and compares identity, parent and visible state. Game state sits in the static Modules class, so
 * the tests share one xUnit collection and run one after another.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.MainScreen;

[Collection("Modules")]
public sealed class ReusedCopiesTests
{
    [Fact]
    public void A_worn_model_taken_again_is_the_same_copy_fitted_as_the_first_time()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        var runner = m.Hero;

        runner.RunFunctionItem(TypeItems.magnet, 0f, false);
        var first = Modules.GetChildObject(runner.GameObject, "Magnet")!;
        var parent = first.Transform.Parent;
        var scale = first.Transform.LocalScale;
        var place = first.Transform.LocalPosition;
        // The reference in first outlives the removal, so the hidden model can still be inspected
        // once the lookup under the runner finds nothing.
        runner.RemoveMagnetItem(false);
        Assert.Null(Modules.GetChildObject(runner.GameObject, "Magnet"));
        Assert.False(first.ActiveSelf);

        runner.RunFunctionItem(TypeItems.magnet, 0f, false);
        var second = Modules.GetChildObject(runner.GameObject, "Magnet")!;

        Assert.Same(first, second);
        Assert.True(second.ActiveInHierarchy);
        Assert.Same(parent, second.Transform.Parent);
        Assert.Equal(scale, second.Transform.LocalScale);
        Assert.Equal(place, second.Transform.LocalPosition);
        Assert.Equal(0, m.World.ExceptionCount);
    }

    [Fact]
    public void A_timer_panel_released_after_its_power_up_ends_serves_the_next_one_from_a_full_bar()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        var stack = Modules.containMesItems!.Transform;

        m.Hero.RunFunctionItem(TypeItems.sneaker, 0f, false);
        m.Host.StepFrames(2);
        // The new panel is read as the last child of the stack, so no other panel may be added
        // before this line.
        var panel = stack.GetChild(stack.ChildCount - 1).GameObject.GetComponent<PanelShowUseItem>()!;
        panel.RemovePanel(true);
        // Closing takes time; the next power-up must wait until the panel has left the stack, or
        // no released panel would be there to reuse.
        Assert.True(m.Host.StepUntil(() => panel.Transform.Parent != stack, 3f));
        Assert.False(Modules.usePower);

        m.Hero.RunFunctionItem(TypeItems.magnet, 0f, false);
        m.Host.StepFrames(2);

        Assert.Same(stack, panel.Transform.Parent);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(TypeItems.magnet, panel.codeItemNow);
        Assert.False(panel.IsClosing);
        Assert.True(panel.runTimeCool < panel.totalTime);
        m.Host.StepSeconds(1f);
        Assert.True(Modules.useMagnet);
        Assert.Same(stack, panel.Transform.Parent);
        Assert.Equal(0, m.World.ExceptionCount);
    }

    [Fact]
    public void A_plus_label_whose_parent_is_hidden_still_goes_back_on_time_and_serves_the_next_one()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        var parent = Modules.containEffectAddPoint!;

        Modules.ShowPanelEffectAddPoint(7, System.Numerics.Vector3.Zero, parent, 0.3f);
        var label = parent.Transform.GetChild(parent.Transform.ChildCount - 1).GameObject;
        Assert.Equal("+7", Modules.GetChildObject(label, "TextXPoint")!.GetComponent<Quorvex.Platform.Ui.Label>()!.Text);
        // The label's 0.3 s run out while its parent is hidden for 0.5 s, so its return cannot
        // depend on being active in the scene.
        parent.SetActive(false);
        m.Host.StepSeconds(0.5f);
        parent.SetActive(true);

        Assert.NotSame(parent.Transform, label.Transform.Parent);
        Modules.ShowPanelEffectAddPoint(12, System.Numerics.Vector3.Zero, parent, 0.3f);
        Assert.Same(parent.Transform, label.Transform.Parent);
        Assert.True(label.ActiveSelf);
        Assert.Equal("+12", Modules.GetChildObject(label, "TextXPoint")!.GetComponent<Quorvex.Platform.Ui.Label>()!.Text);
        Assert.Equal(0, m.World.ExceptionCount);
    }
}
