/*
 * Tests the buttons shown during a run for spending a head start or a score booster. Each test
 * sets the stock in Modules before the run starts, because that decides which buttons appear, then
 * finds a button by its item code and presses it. The checks cover the stock, its saved copy, the
 * effect on the run and the layout of the buttons. Two tests make sure that rebuilding the buttons
 * reuses the existing objects.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Shop;

[Collection("Modules")]
public sealed class HudItemButtonTests
{
    /// <summary>
    /// Looks through the active children only, so a button that is hidden counts as missing and
    /// throws. Children without a ButtonItemBuy are passed over.
    /// </summary>
    private static SceneObject Button(MainScreenHost m, string code)
    {
        var t = m.Page.containButtonBuy!.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.ActiveSelf && child.GetComponent<ButtonItemBuy>()?.codeItem == code) return child;
        }
        throw new InvalidOperationException("no " + code + " button");
    }

    /// <summary>
    /// Reads the rectangle at the moment of the press, so a button that has moved to another slot
    /// is still hit.
    /// </summary>
    private static void Tap(MainScreenHost m, SceneObject obj)
    {
        var rect = RectTransform.Of(obj).ScreenRect;
        m.Host.Input.Tap(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    private static string Number(SceneObject button) => Modules.GetChildObject(button, "Number")!.GetComponent<Label>()!.Text;

    [Fact]
    public void A_head_start_from_the_HUD_starts_the_ride_and_uses_one_from_stock()
    {
        using var m = new MainScreenHost();
        Modules.totalHeadStart = 2;
        m.StartRun();
        var button = Button(m, ButtonItemBuy.codeHeadStart);

        // Locked (under a roof, or before the runner allows it): a press does nothing.
        Modules.SetAllowHoverbike(false);
        Assert.True(Modules.GetChildObject(button, "Padlock")!.ActiveSelf);
        // Calls the handler directly, which shows that the lock is enforced there and not just by
        // the padlock picture.
        button.GetComponent<ButtonItemBuy>()!.ClickButton();
        Assert.Equal(2, Modules.totalHeadStart);
        Assert.False(Modules.useCable);

        Modules.SetAllowHoverbike(true);
        Assert.False(Modules.GetChildObject(button, "Padlock")!.ActiveSelf);
        Tap(m, button);
        Assert.True(Modules.useCable);
        // One of two is spent, and the new count has to match in memory, in the store and on the
        // label. The button stays because one is left.
        Assert.Equal(1, Modules.totalHeadStart);
        Assert.Equal("1", SaveLoadData.LoadData("SaveHeadStart", true));
        Assert.Equal("1", Number(button));
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void The_last_score_booster_raises_the_multiplier_and_its_button_closes_and_the_other_drops_into_its_place()
    {
        using var m = new MainScreenHost();
        Modules.totalHeadStart = 1;
        Modules.totalScoreBooster = 1;
        m.StartRun();
        var head = Button(m, ButtonItemBuy.codeHeadStart);
        var booster = Button(m, ButtonItemBuy.codeScoreBooster);
        // With both items in stock the booster sits one slot up, at height 120, above the head
        // start at 0.
        Assert.Equal(120f, booster.Transform.LocalPosition.Y);
        // The multiplier is remembered so the test can check for a rise of exactly one without
        // relying on its starting value.
        var multiplier = Modules.xPointPlayer;

        // The booster above stays; the head start below goes and the booster falls to the bottom slot.
        Modules.SetAllowHoverbike(true);
        head.GetComponent<ButtonItemBuy>()!.ClickButton();
        // Closing the spent button and dropping the other into its slot takes time, so the
        // positions are read after 0.6 seconds.
        m.Host.StepSeconds(0.6f);
        Assert.False(head.ActiveSelf);
        Assert.Equal(0f, booster.Transform.LocalPosition.Y);

        Tap(m, booster);
        Assert.Equal(multiplier + 1, Modules.xPointPlayer);
        Assert.Equal(0, Modules.totalScoreBooster);
        Assert.Equal("0", SaveLoadData.LoadData("SaveScoreBooster", true));
        m.Host.StepSeconds(0.6f);
        Assert.False(booster.ActiveSelf);

        // Nothing left to spend: a stray press changes nothing.
        booster.GetComponent<ButtonItemBuy>()!.ClickButton();
        Assert.Equal(multiplier + 1, Modules.xPointPlayer);
    }

    [Fact]
    public void Rebuilding_the_buttons_in_a_run_reuses_the_same_objects()
    {
        using var m = new MainScreenHost();
        Modules.totalHeadStart = 3;
        m.StartRun();
        var first = Button(m, ButtonItemBuy.codeHeadStart);
        var children = m.Page.containButtonBuy!.Transform.ChildCount;

        Modules.totalHeadStart = 5;
        // Rebuilding during a run must refresh the number on the existing button. The child count
        // would give away a copy that was created and then hidden.
        m.Page.ReCreateButtonItemBuys();
        m.Host.StepFrames(1);

        Assert.Same(first, Button(m, ButtonItemBuy.codeHeadStart));
        Assert.Equal(children, m.Page.containButtonBuy.Transform.ChildCount);
        Assert.Equal("5", Number(first));
    }

    [Fact]
    public void In_the_guide_the_head_start_works_only_at_its_step_and_then_ends_the_guide()
    {
        using var m = new MainScreenHost(tutorial: true);
        Modules.gameGuide = "YES";
        Modules.totalHeadStart = 1;
        m.StartRun();
        var button = Button(m, ButtonItemBuy.codeHeadStart).GetComponent<ButtonItemBuy>()!;
        // Unlocked first, so the refusal at step 3 can only come from the guide and not from the
        // padlock.
        Modules.SetAllowHoverbike(true);

        Modules.stepGuide = 3;
        button.ClickButton();
        Assert.Equal((1, "YES"), (Modules.totalHeadStart, Modules.gameGuide));

        // Step 5 is where the guide asks for the head start. Using it moves the step to 6,
        // switches the guide off and saves that, so the tutorial won't come back.
        Modules.stepGuide = 5;
        button.ClickButton();
        Assert.Equal((0, "NO", 6), (Modules.totalHeadStart, Modules.gameGuide, Modules.stepGuide));
        Assert.Equal("NO", SaveLoadData.LoadData("SaveGameGuide", true));
        Assert.True(Modules.useCable);
        // The guide's panel goes away some time after the press, so it is checked after 1.2
        // seconds.
        m.Host.StepSeconds(1.2f);
        Assert.False(Modules.panelGameGuide!.ActiveSelf);
    }

    [Fact]
    public void The_next_run_shows_the_same_buttons_again_without_new_copies()
    {
        using var m = new MainScreenHost();
        Modules.totalHeadStart = 2;
        Modules.totalScoreBooster = 1;
        m.StartRun();
        var head = Button(m, ButtonItemBuy.codeHeadStart);
        var booster = Button(m, ButtonItemBuy.codeScoreBooster);

        m.Page.ResetGame();
        m.Host.StepFrames(2);
        // The reset hides the button but keeps the object alive, which is what lets the next run
        // show it again.
        Assert.False(head.IsDestroyed || head.ActiveSelf);

        // Only boosters this time: the head start's button stays hidden and the booster takes the bottom slot.
        Modules.totalHeadStart = 0;
        // Measures just the call that lays out the buttons; any new object or string made there
        // would show up as allocated bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        m.Page.CreateButtonItemBuys();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Same(booster, Button(m, ButtonItemBuy.codeScoreBooster));
        // The bottom slot goes to the first item in stock, so the booster drops from 120 to 0 when
        // there is no head start.
        Assert.Equal(0f, booster.Transform.LocalPosition.Y);
        Assert.False(head.ActiveSelf);
    }
}
