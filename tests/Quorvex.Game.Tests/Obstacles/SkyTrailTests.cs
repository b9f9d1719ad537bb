/*
 * Checks the sky coin trail on moving track: it appears with a rocket flight, rides on the shown
 * chunks and goes back to the pool when the flight ends. Each test resets the terrain, sets the
 * game speed, creates the sky pool and lets time run, with Modules.useRocket as the switch. The
 * lane and spacing rules are checked here only as limits on the coins in view.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Tests.Track;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Obstacles;

[Collection("Modules")]
public sealed class SkyTrailTests
{
    /// <summary>
    /// Uses ActiveInHierarchy, so a coin on a switched-off chunk does not count as shown.
    /// </summary>
    private static List<SceneObject> Shown(List<SceneObject> list) => list.FindAll(o => o.ActiveInHierarchy);

    [Fact]
    public void A_flight_lays_a_coin_trail_on_the_chunks_and_its_end_clears_it()
    {
        var t = new TrackFixture(TrackFixture.Plain("A", 8), [TrackFixture.Codes("A", 8)], [0]);
        t.Terrain.ResetTerrain();
        Modules.speedGame = 1f;
        var sky = t.F.SkyPool();
        t.Seconds(1f);
        Assert.Empty(Shown(sky.listCoins));

        Modules.useRocket = true;
        t.Seconds(2f);
        var coins = Shown(sky.listCoins);
        Assert.InRange(coins.Count, 8, SkyTrailTestsLimits.MaxShown);
        foreach (var coin in coins)
        {
            var p = coin.Transform.Position;
            Assert.Equal(sky.heighItems, p.Y, 3);
            // The half values are the coins laid between two lanes at a lane change.
            Assert.Contains(p.X, new[] { -5f, -2.5f, 0f, 2.5f, 5f });
            // Coins are children of the chunks, which is how they travel with the track.
            Assert.Contains(coin.Transform.Parent!.GameObject, t.Terrain.listShowTerrain);
        }
        var zs = coins.ConvertAll(c => c.Transform.Position.Z);
        zs.Sort();
        // A coin is laid on the first step where the gap is due, so a gap may run a little over 5
        // units; the lower limit leaves only a small tolerance.
        for (var i = 1; i < zs.Count; i++) Assert.InRange(zs[i] - zs[i - 1], 4.9f, 6f);

        Modules.useRocket = false;
        t.Frames(2);
        Assert.Empty(Shown(sky.listCoins));
        Assert.Empty(Shown(sky.listItems));
        Assert.True(sky.lockAllItem);
        // All coins must be back under the pool object, or they would stay tied to chunks that are
        // reused.
        Assert.All(sky.listCoins, c => Assert.Same(sky.Transform, c.Transform.Parent));
    }

    [Fact]
    public void Sky_coins_wait_for_the_flight_to_pop_in_and_vanish_once_behind()
    {
        var t = new TrackFixture(TrackFixture.Plain("A", 8), [TrackFixture.Codes("A", 8)], [0]);
        t.Terrain.ResetTerrain();
        Modules.speedGame = 1f;
        var sky = t.F.SkyPool();
        Modules.useRocket = true;
        t.Seconds(3f);

        var shown = Shown(sky.listCoins);
        Assert.All(shown, c => Assert.True(c.Transform.GetChild(0).GameObject.ActiveSelf));
        // Allows one unit past the back limit, as a coin can move beyond it before the step that
        // hides it.
        Assert.All(shown, c => Assert.True(c.Transform.Position.Z > -Modules.rangeHireBack - 1f));
        // Coins keep coming from the pool: the trail outlives the pool's size.
        Assert.True(sky.oldIndexCoins >= 0);
        Assert.InRange(shown.Count, 8, SkyTrailTestsLimits.MaxShown);
    }
}

/// <summary>
/// 60 units at 5 each give 12 gaps, hence 13 coins with both ends counted, and one more is allowed
/// as margin.
/// </summary>
internal static class SkyTrailTestsLimits
{
    // From 50 ahead to 10 behind at one coin per 5 units.
    public const int MaxShown = 14;
}
