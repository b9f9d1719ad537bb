/*
 * Checks where Modules.SetPanelShowItem places the timer panel of a power-up and what it reuses.
 * The constructor puts a container and two templates into the static Modules state, the tests open
 * panels through Modules, and Panels() reads slot and position back from the container's children.
 * Even slots form the left column at x -490 and odd slots the right one at x 250, with each row 60
 * higher, so slot 5 sits at (250, 120).
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Core;

/// <summary>
/// Modules is static state shared by the test classes, and one xUnit collection keeps them from
/// running in parallel and overwriting each other's values.
/// </summary>
[Collection("Modules")]
public sealed class TimerPanelSlotTests
{
    private readonly GameFixture _f = new();

    public TimerPanelSlotTests()
    {
        Modules.containMesItems = _f.Object("ContainMesItems");
        Modules.panelShowEatItemsLeft = Template("Left");
        Modules.panelShowEatItemsRight = Template("Right");
    }

    private SceneObject Template(string name)
    {
        // The children are built by name because lookups go by name, as the board test does with
        // "Number". The template carries no PanelShowUseItem, so opening a panel has to supply it
        // or Panels() fails.
        var t = _f.Object(name);
        _f.Object("Icon", t);
        _f.Object("RunTime", t);
        _f.Object("Number", t).AddComponent<Quorvex.Platform.Ui.Label>();
        t.SetActive(false);
        return t;
    }

    private List<(int slot, Vector3 at)> Panels()
    {
        var result = new List<(int, Vector3)>();
        var t = Modules.containMesItems!.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            // A destroyed panel can still be listed as a child, and counting it would report a
            // slot that is already free.
            if (child.GameObject.IsDestroyed) continue;
            result.Add((child.GameObject.GetComponent<PanelShowUseItem>()!.numberSlot, child.LocalPosition));
        }
        return result;
    }

    [Fact]
    public void With_no_consumables_panels_fill_both_columns()
    {
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        Modules.SetPanelShowItem(TypeItems.sneaker, null);
        Modules.SetPanelShowItem(TypeItems.jetpack, null);

        Assert.Equal([(0, new Vector3(-490f, 0f, 0f)), (1, new Vector3(250f, 0f, 0f)), (2, new Vector3(-490f, 60f, 0f))], Panels());
    }

    /// <summary>
    /// Owning either consumable is enough to keep the left column clear, so only odd slots are
    /// handed out: 1, 3, 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 2)]
    public void With_a_consumable_owned_panels_stack_in_the_right_column(int headStarts, int boosters)
    {
        Modules.totalHeadStart = headStarts;
        Modules.totalScoreBooster = boosters;

        Modules.SetPanelShowItem(TypeItems.magnet, null);
        Modules.SetPanelShowItem(TypeItems.sneaker, null);
        Modules.SetPanelShowItem(TypeItems.jetpack, null);

        Assert.Equal([(1, new Vector3(250f, 0f, 0f)), (3, new Vector3(250f, 60f, 0f)), (5, new Vector3(250f, 120f, 0f))], Panels());
    }

    /// <summary>
    /// The search takes the lowest unused slot, or the lowest unused odd one when rightOnly is set.
    /// With 1 and 3 used and rightOnly, 0, 2 and 4 are passed over and 5 is returned; with 0 and 2
    /// used and both columns open, the gap at 1 wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, false, 0)]
    [InlineData(new[] { 0, 1, 2 }, false, 3)]
    [InlineData(new[] { 1, 3 }, true, 5)]
    [InlineData(new[] { 3 }, true, 1)]
    [InlineData(new[] { 0, 2 }, false, 1)]
    [InlineData(new int[0], true, 1)]
    [InlineData(new int[0], false, 0)]
    public void The_first_free_slot_is_taken(int[] used, bool rightOnly, int expected)
    {
        Assert.Equal(expected, Modules.ChooseSlot([.. used], rightOnly));
    }

    [Fact]
    public void Freed_slots_are_reused_from_the_bottom()
    {
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        Modules.SetPanelShowItem(TypeItems.sneaker, null);
        Modules.SetPanelShowItem(TypeItems.jetpack, null);
        var t = Modules.containMesItems!.Transform;
        SceneObject.Destroy(t.GetChild(0).GameObject);
        // Index 2 still means the third panel because the first destroyed one stays in the child
        // list until the frame below.
        SceneObject.Destroy(t.GetChild(2).GameObject);
        _f.Frames(1);

        Modules.SetPanelShowItem(TypeItems.xpoint, null);

        // The order is that of the children: the surviving slot 1 comes first, then the new panel
        // in the freed slot 0.
        Assert.Equal([1, 0], Panels().Select(p => p.slot));
    }

    [Fact]
    public void A_power_up_already_showing_only_restarts_its_panel()
    {
        Modules.levelUpgradeMagnet = 2;
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        var panel = Modules.containMesItems!.Transform.GetChild(0).GameObject.GetComponent<PanelShowUseItem>()!;
        // Clearing the time shows that the second call writes it again for upgrade level 2 and
        // does not merely leave the panel alone.
        panel.timeUseItem = Vector2.Zero;

        Modules.SetPanelShowItem(TypeItems.magnet, null);

        Assert.Single(Panels());
        Assert.Equal(new Vector2(11f, 16f), panel.timeUseItem);
    }

    [Fact]
    public void The_board_panel_shows_the_boards_left()
    {
        Modules.totalSkis = 4;
        Modules.SetPanelShowItem(TypeItems.hoverboard, null);

        var number = Modules.GetChildObject(Modules.containMesItems!.Transform.GetChild(0).GameObject, "Number")!;
        // The label leaves out one of the boards owned: 4 in total shows 3.
        Assert.Equal("3", number.GetComponent<Quorvex.Platform.Ui.Label>()?.Text);
    }
}
