/*
 * Starts a daily run, ends it through the dialogs and checks that the welcome bonus box stays
 * hidden although bonusFirst is still 0, the state in which a first run would get it.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Daily;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Daily;

[Collection("Modules")]
public sealed class DailyLoadoutTests
{
    [Fact]
    public void A_daily_run_ends_without_the_welcome_bonus_a_first_run_would_get()
    {
        using var m = new MainScreenHost();
        Assert.Equal(0, Modules.bonusFirst);

        Assert.True(DailyState.TryBegin());
        m.Host.StepSeconds(1f);
        DialogSupport.EndRun();
        m.Host.StepFrames(2);

        Assert.False(Modules.bonusFirstBox is { ActiveInHierarchy: true }, "the welcome bonus showed over a daily run");
    }
}
