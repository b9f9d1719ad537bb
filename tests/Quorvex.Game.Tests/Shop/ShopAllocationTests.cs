/*
 * Measures reuse by reading the current thread's allocation counter before and after direct calls
 * to page methods, and expects a difference of zero. Each test exercises the page before it starts
 * counting, so that one-time set-up stays out of the figure.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;

namespace Quorvex.Game.Tests.Shop;

[Collection("Modules")]
public sealed class ShopAllocationTests
{
    [Fact]
    public void Opening_the_shop_again_and_switching_tabs_allocates_nothing()
    {
        using var s = new ShopHost();
        s.Page.ButtonUpgradesClick();
        s.Main.Host.StepFrames(20);
        s.Page.ButtonGoHomeClick();
        s.Main.Host.StepFrames(2);
        Modules.containShopItem!.SetActive(true);

        // Called directly, so only the page is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        s.Page.CallStart();
        // No frames are stepped while measuring, so the score roll is advanced by hand for 14
        // fixed steps.
        for (var i = 0; i < 14; i++) s.Page.textHighScore!.GameObject.GetComponent<Quorvex.Game.Ui.EffectUpScore>()!.FixedUpdate();
        s.Page.ButtonUpgradesClick();
        s.Page.ButtonBuyItemClick();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_item_buttons_of_a_run_are_shown_again_without_new_copies()
    {
        using var m = new MainScreenHost();
        Modules.totalHeadStart = 2;
        Modules.totalScoreBooster = 2;
        m.StartRun();
        // This first call may create buttons; the measured second call has to manage with what is
        // there.
        m.Page.ReCreateButtonItemBuys();
        m.Host.StepFrames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        m.Page.ReCreateButtonItemBuys();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
