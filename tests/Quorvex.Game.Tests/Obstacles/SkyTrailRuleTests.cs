/*
 * Checks how HighItemsController picks the lane, place and power-ups for the next coin of a sky
 * trail. Due puts the controller's counters and last coin into a chosen state, one fixed step then
 * lays a single coin, and the test reads the result from the pool lists and counters. Lanes -1, 0
 * and 1 lie at x = -5, 0 and 5. The constructor switches the rocket on and runs one step first, so
 * tests about other modes must clear that flag themselves.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Obstacles;

/// <summary>The trail's lane rules, one step at a time, on a pool with no track under it.</summary>
[Collection("Modules")]
public sealed class SkyTrailRuleTests
{
    private readonly ObstaclesFixture _o = new();
    private readonly HighItemsController _sky;

    public SkyTrailRuleTests()
    {
        _sky = _o.F.SkyPool();
        Modules.useRocket = true;
        _o.Steps(1);
    }

    // The last placed coin has come close enough: the next step places the next one.
    private void Due(int runCoinLane, int lane, int oldLane)
    {
        // oldIndexCoins points at the coin laid last, so it must be a valid index before this
        // helper is called.
        var last = _sky.listCoins[_sky.oldIndexCoins];
        last.SetActive(true);
        // Puts the coin one unit nearer than the spacing asks, so the next step is sure to lay
        // another. With a far limit of 50 and a spacing of 5, for instance, it would stand at 44.
        last.Transform.Position = new Vector3(0f, _sky.heighItems, _sky.farMaxItems - _sky.distance - 1f);
        _sky.runCoinLane = runCoinLane;
        // Keeps the end of the run out of reach, so no lane change mixes with the rule under test;
        // the test of run ends sets its own length afterwards.
        _sky.totalCoinLane = 100;
        _sky.indexLane = lane;
        _sky.oldLane = oldLane;
    }

    private List<SceneObject> ShownItems() => _sky.listItems.FindAll(o => o.ActiveInHierarchy);

    /// <summary>
    /// A coin laid after a change takes the mean of both lanes: from -1 to 0 gives (-5 + 0) / 2 =
    /// -2.5. The last row has no change and so gets the full 5. The step then sets oldLane to the
    /// new lane, which puts the following coin fully in it.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, -2.5f)]
    [InlineData(0, 1, 2.5f)]
    [InlineData(1, 0, 2.5f)]
    [InlineData(0, -1, -2.5f)]
    [InlineData(1, 1, 5f)]
    public void After_a_lane_change_the_next_coin_sits_half_way(int from, int to, float x)
    {
        Due(3, to, from);
        _o.Steps(1);
        var placed = _sky.listCoins[_sky.oldIndexCoins];
        Assert.Equal(x, placed.Transform.Position.X, 3);
        Assert.Equal(_sky.farMaxItems, placed.Transform.Position.Z, 3);
        Assert.Equal(to, _sky.oldLane);
        Assert.Equal(4, _sky.runCoinLane);
    }

    /// <summary>
    /// The shortest run is 15 coins, and half of that, 7.5, rounds to the even 8. Going from 6 to 7
    /// coins therefore offers nothing, while going from 7 to 8 does.
    /// </summary>
    [Fact]
    public void Power_ups_are_considered_when_the_run_reaches_half_the_lower_bound_rounded_to_even()
    {
        // Makes the draw certain, so an empty result at 7 coins comes from the count and not from
        // chance.
        _sky.percentItems = 100;
        Due(6, 0, 0);
        _o.Steps(1);
        Assert.Equal(7, _sky.runCoinLane);
        Assert.Empty(ShownItems());

        Due(7, 0, 0);
        _o.Steps(1);
        var items = ShownItems();
        Assert.InRange(items.Count, 1, 2);
        // The trail runs in the middle lane, so power-ups may stand only in the two side lanes. A
        // rocket flight must not offer another flight.
        Assert.All(items, i => Assert.Contains(i.Transform.Position.X, new[] { -5f, 5f }));
        Assert.All(items, i => Assert.DoesNotContain(i.GetComponent<ItemInformation>()!.typeItem, new[] { TypeItems.jetpack, TypeItems.hoverbike }));
    }

    [Theory]
    [InlineData(-1, 0f, 5f)]
    [InlineData(1, 0f, -5f)]
    [InlineData(0, -5f, 5f)]
    public void A_trampoline_jump_fills_both_free_lanes_flights_included(int lane, float first, float second)
    {
        Modules.useRocket = false;
        Modules.useJumper = true;
        // The chance is zero and two items are still expected, so a trampoline jump must not
        // depend on this draw.
        _sky.percentItems = 0;
        // Only flights left to offer: the trampoline still takes them.
        foreach (var item in _sky.listItems)
        {
            // An item that is already active counts as in use, which leaves only the two flight
            // kinds free in the pool.
            if (item.GetComponent<ItemInformation>()!.typeItem is not (TypeItems.jetpack or TypeItems.hoverbike)) item.SetActive(true);
        }
        Due(7, lane, lane);
        _o.Steps(1);

        // The items switched on above are active too; the exact far z picks out those laid in this
        // step.
        var placed = _sky.listItems.FindAll(o => o.ActiveInHierarchy && o.Transform.Position.Z == _sky.farMaxItems);
        Assert.Equal(2, placed.Count);
        Assert.Equal(new[] { first, second }.OrderBy(x => x), placed.Select(p => p.Transform.Position.X).OrderBy(x => x));
        Assert.All(placed, p => Assert.Contains(p.GetComponent<ItemInformation>()!.typeItem, new[] { TypeItems.jetpack, TypeItems.hoverbike }));
    }

    [Fact]
    public void The_lane_changes_at_the_end_of_a_run_and_the_next_run_is_15_to_29_coins()
    {
        var lengths = new HashSet<int>();
        for (var i = 0; i < 300; i++)
        {
            // Cycles through lanes -1, 0 and 1. With 10 of 11 coins laid, the next coin ends the
            // run.
            var lane = i % 3 - 1;
            Due(10, lane, lane);
            _sky.totalCoinLane = 11;
            _o.Steps(1);
            Assert.Equal(lane, _sky.oldLane);
            // From the middle the trail may turn to either side, but from a side it can go only to
            // the middle, so it never jumps two lanes.
            if (lane == 0) Assert.NotEqual(0, _sky.indexLane);
            else Assert.Equal(0, _sky.indexLane);
            Assert.Equal(1, _sky.runCoinLane);
            lengths.Add(_sky.totalCoinLane);
            _sky.ResetAllItems();
        }
        // Both ends must really turn up. With 15 possible lengths and 300 rounds, an even draw
        // would almost never miss one.
        Assert.Equal(15, lengths.Min());
        Assert.Equal(29, lengths.Max());
    }

    [Fact]
    public void A_trail_whose_last_coin_has_gone_starts_again_in_its_lane()
    {
        _o.Steps(1);
        var first = _sky.listCoins[_sky.oldIndexCoins];
        Assert.True(first.ActiveSelf);
        Assert.Equal(1, _sky.runCoinLane);

        // With the last coin gone there is none to measure the spacing from. The trail must start
        // afresh at the far limit, fully in lane 1 at x = 5 and not half way.
        first.SetActive(false);
        _sky.indexLane = 1;
        _o.Steps(1);
        var again = _sky.listCoins[_sky.oldIndexCoins];
        Assert.True(again.ActiveSelf);
        Assert.Equal(new Vector3(5f, _sky.heighItems, _sky.farMaxItems), again.Transform.Position);
    }

    [Fact]
    public void Outside_play_and_without_a_flight_nothing_is_laid()
    {
        // Clears whatever the constructor's step laid. The rocket flag stays on at first, so the
        // game status alone must stop the trail; then play resumes without a flight.
        _sky.ResetAllItems();
        Modules.statusGame = StatusGame.over;
        _o.Steps(5);
        Assert.DoesNotContain(_sky.listCoins, c => c.ActiveSelf);

        Modules.statusGame = StatusGame.play;
        Modules.useRocket = false;
        _o.Steps(5);
        Assert.DoesNotContain(_sky.listCoins, c => c.ActiveSelf);
        Assert.True(_sky.lockAllItem);
    }
}
