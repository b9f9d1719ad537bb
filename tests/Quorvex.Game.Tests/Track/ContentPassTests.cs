/*
 * Tests the decision that barriers and pickups make in CallStart: whether to show themselves,
 * given the state of the game. Each test sets the static fields on Modules first, then places an
 * object and calls CallStart, because the outcome is read straight after that call. A shown object
 * is active and has startNow set; a hidden one is inactive. The shared static state is why the
 * class sits in the "Modules" collection.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Track;

[Collection("Modules")]
public sealed class ContentPassTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// fixture.
    /// </summary>
    private readonly GameFixture _f = new();

    /// <summary>
    /// The z given is the barrier's middle, so its near end lies half the length closer. The
    /// default of 100 percent takes chance out of the tests that are not about it.
    /// </summary>
    private BarrierController Barrier(float z, float length = 1f, int percent = 100)
    {
        var obj = _f.Object("Barrier");
        obj.Transform.Position = new Vector3(0f, 0f, z);
        var barrier = obj.AddComponent<BarrierController>();
        barrier.lengthBarrier = length;
        barrier.percentShow = percent;
        return barrier;
    }

    /// <summary>
    /// The menu cases straddle the limit: near ends at 30.0 and 30.1, of which only the second
    /// shows. In play a barrier at 10 shows, while after the game is over even one at 90 stays
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(StatusGame.menu, 30.5f, false)]
    [InlineData(StatusGame.menu, 30.6f, true)]
    [InlineData(StatusGame.start, 10f, false)]
    [InlineData(StatusGame.play, 10f, true)]
    [InlineData(StatusGame.over, 90f, false)]
    public void Outside_play_only_barriers_beyond_the_take_off_range_show(StatusGame status, float z, bool shown)
    {
        Modules.gameGuide = "NO";
        Modules.statusGame = status;
        // Near end at z - 0.5: 30.5 puts it at exactly 30.0.
        var barrier = Barrier(z);
        barrier.CallStart();
        Assert.Equal(shown, barrier.GameObject.ActiveSelf);
        Assert.Equal(shown, barrier.startNow);
    }

    [Fact]
    public void The_tutorial_hides_every_barrier_and_pickup()
    {
        Modules.gameGuide = "YES";
        Modules.statusGame = StatusGame.play;
        var barrier = Barrier(50f);
        barrier.CallStart();
        Assert.False(barrier.GameObject.ActiveSelf);
        var item = _f.Object("Coin").AddComponent<ItemInformation>();
        item.Transform.Position = new Vector3(0f, 1f, 50f);
        item.CallStart();
        Assert.False(item.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(100, false)]
    public void With_percent_show_0_the_stand_in_always_shows_and_with_100_never(int percent, bool standIn)
    {
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        // Repeated because percentShow is a chance: at 0 and 100 the outcome must be the same in
        // all twenty tries.
        for (var i = 0; i < 20; i++)
        {
            var barrier = Barrier(50f, percent: percent);
            var coins = _f.Object("Coins");
            var coin = _f.Object("Coin", coins).AddComponent<ItemInformation>();
            coins.SetActive(false);
            barrier.objectOther = coins;
            barrier.CallStart();
            Assert.Equal(!standIn, barrier.GameObject.ActiveSelf);
            Assert.Equal(standIn, coins.ActiveSelf && coin.startNow);
        }
    }

    [Fact]
    public void Flying_hides_short_barriers_and_ground_pickups_only()
    {
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        Modules.useRocket = true;
        // The two lengths bracket the limit: 3 still counts as short and is hidden, 3.5 is shown.
        var shortOne = Barrier(50f, 3f);
        var longOne = Barrier(50f, 3.5f);
        shortOne.CallStart();
        longOne.CallStart();
        Assert.False(shortOne.GameObject.ActiveSelf);
        Assert.True(longOne.GameObject.ActiveSelf);

        var ground = _f.Object("Coin").AddComponent<ItemInformation>();
        var high = _f.Object("SkyCoin").AddComponent<ItemInformation>();
        // This flag is the only difference between the two coins, which share one position.
        high.heightItem = true;
        ground.Transform.Position = high.Transform.Position = new Vector3(0f, 1f, 50f);
        ground.CallStart();
        high.CallStart();
        Assert.False(ground.GameObject.ActiveSelf);
        Assert.True(high.GameObject.ActiveSelf);
    }

    [Fact]
    public void Mission_and_challenge_pickups_wait_for_a_task_of_the_day()
    {
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        var mission = _f.Object("Mission").AddComponent<ItemInformation>();
        mission.typeItem = TypeItems.missions;
        mission.Transform.Position = new Vector3(0f, 1f, 50f);
        mission.CallStart();
        Assert.False(mission.GameObject.ActiveSelf);
        Modules.dataMissionsUse = "1;2;3";
        // The first CallStart switched the pickup off, so it is made active again before the
        // second try, now with tasks set.
        mission.GameObject.SetActive(true);
        mission.CallStart();
        Assert.True(mission.startNow);
    }
}
