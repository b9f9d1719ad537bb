/*
 * Checks that daily-task records the game cannot use are dropped, and what a finished task pays.
 * The first test queues a bad record on the scripted web client, opens the dialog so that it asks
 * for one, and steps time so the answer arrives before the offer is looked at. The reward test
 * calls Modules directly and compares one static total before and after. Both tests change static
 * Modules state, and the shared collection keeps xUnit from running its test classes side by side.
 */
using Quorvex.Game.Core;

namespace Quorvex.Game.Tests.Missions;

[Collection("Modules")]
public sealed class TaskRecordTests
{
    private static readonly string[] s_badMissions =
    [
        "", "null", "garbage", "1;2;3", "a;b;0;3;1;5;6", "a;b;x;3;1;5", "a;b;0;0;1;5", "a;b;99;3;1;5",
        "a;b;0;3;7;5", "a;b;-1;3;1;5", "a;b;0;3;1;99999999999", "a;b;0; 3;1;5", "a;b;0;3;1;",
    ];

    private static readonly string[] s_badChallenges =
    [
        "", "null", "a;b;RUN;0", "a;b;;0;1,2", "a;b;RUN;0;12", "a;b;RUN;0;1,x", "a;b;R-N;0;1,2", "a;b;RUN;5;1,2",
        "a;b;run;0;1,2", "a;b;ABCDEFGHIJKLMNOPQ;0;1,2", "a;b;RUN;0;1,2,3",
    ];

    [Fact]
    public void Garbage_from_the_server_or_the_store_offers_nothing_and_breaks_nothing()
    {
        // With null, neither address gets a standing answer, so what the dialogs receive below is
        // the record queued just before each request.
        using var t = new TaskHost(null);
        foreach (var record in s_badMissions)
        {
            t.Web.EnqueueText(TaskHost.MissionUrl, record);
            t.Missions.StartShowMessage(false);
            t.Host.StepSeconds(0.2f);
            Assert.True(Modules.dataMissionsUse.Length == 0, "mission taken from " + record);
            Assert.True(t.Missions.textNoContent!.GameObject.ActiveSelf && !t.Missions.parentContent!.ActiveSelf, "offer shown for " + record);
        }
        foreach (var record in s_badChallenges)
        {
            t.Web.EnqueueText(TaskHost.ChallengeUrl, record);
            t.Challenge.StartShowMessage(false);
            t.Host.StepSeconds(0.2f);
            Assert.True(Modules.dataChallengeUse.Length == 0, "challenge taken from " + record);
            Assert.True(t.Challenge.textNoContent!.GameObject.ActiveSelf && !t.Challenge.parentContent!.ActiveSelf, "offer shown for " + record);
        }

        // Kept from an older or damaged save: dropped, and the day's task is asked for instead.
        Modules.dataMissionsUse = "a;b;99;3;1;5";
        // Puts the bad record in the store as well as in memory. No time is stepped before the
        // check, so the opening call itself must clear both copies.
        Modules.SaveDataMissions();
        t.Missions.StartShowMessage(false);
        Assert.Equal(("", ""), (Modules.dataMissionsUse, SaveLoadData.LoadData("SaveDataMissions", true)));
        Modules.dataChallengeUse = "x;RUN";
        Modules.ResetGame();
        Assert.Equal("", Modules.dataChallengeUse);
        t.StartRun();
        Assert.False(t.Page.panelMissions!.ActiveSelf || t.Page.panelChallenge!.ActiveSelf);
        Assert.Equal(0, t.Host.World.ExceptionCount);
    }

    /// <summary>
    /// Coins round to the nearest hundred, halves to the even one, with 100 as the least: 40 pays
    /// 100, 250 pays 200 and 350 pays 400. Stocks add up and stop at the cap: 9998 + 5 stays at
    /// 9999, 0 + 15 at 10, and 2 + 9 at 7.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0, 100)]
    [InlineData(0, 250, 0, 200)]
    [InlineData(0, 350, 0, 400)]
    [InlineData(1, 7, 3, 10)]
    [InlineData(2, 5, 9998, 9999)]
    [InlineData(3, 15, 0, 10)]
    [InlineData(4, 9, 2, 7)]
    // A stock already past its cap (an older save) is not cut back.
    [InlineData(3, 1, 12, 12)]
    // An unknown kind pays nothing (looked at on the coins).
    [InlineData(5, 500, 10, 10)]
    public void Rewards_come_by_kind_with_coins_in_whole_hundreds_and_stock_at_its_cap(int kind, int amount, int before, int after)
    {
        _ = new GameFixture();
        Total(kind) = before;
        Modules.BonusMissionsChallenge(kind, "", amount);
        Assert.Equal(after, Total(kind));
    }

    /// <summary>
    /// Returns a reference, so the same call can set the starting stock and read the result. Kinds
    /// outside 1 to 4 land on the coins, which lets the unknown kind 5 be checked there.
    /// </summary>
    private static ref int Total(int kind)
    {
        switch (kind)
        {
            case 1: return ref Modules.totalKey;
            case 2: return ref Modules.totalSkis;
            case 3: return ref Modules.totalHeadStart;
            case 4: return ref Modules.totalScoreBooster;
            default: return ref Modules.totalCoin;
        }
    }
}
