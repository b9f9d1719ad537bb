/*
 * Checks how a run ends and how a save-me brings it back. Each test builds a HeroHost, which
 * starts a run on an emptied street, lays its own barriers and pickups ahead, and steps frames
 * until they reach the runner. Outcomes are read from the static Modules state and from the
 * HeroController. Starting values are set after the host is built, since its constructor already
 * boots the game and begins the run.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Hero;

/// <summary>
/// Modules is static, so classes that use it share one collection; xUnit does not run those in
/// parallel, where they would overwrite each other's keys, speed and game status.
/// </summary>
[Collection("Modules")]
public sealed class CrashTests
{
    /// <summary>
    /// Ten keys pay for three offers priced 1, 2 and 4, which leaves 9, 7 and 3. The price grows
    /// within a run, so the rounds must share one host.
    /// </summary>
    [Fact]
    public void Each_save_me_of_a_run_costs_twice_the_last_and_clears_the_street_but_not_gates_and_tunnel_markers()
    {
        using var h = new HeroHost(wornModels: true);
        Modules.totalKey = 10;
        Modules.distanceEnemy = 2;
        Modules.xPointPlayer = 2;
        h.Hero.RunFunctionItem(TypeItems.magnet, 0f, false);
        // The doubler lifts the multiplier from 2 to 4, so reading 2 after the save-me shows that
        // its share was taken back.
        h.Hero.RunFunctionItem(TypeItems.xpoint, 0f, false);
        var beside = h.Barrier(1, 20f, new Vector3(3f, 2.6f, 10f));
        var kept = h.Barrier(-1, 20f, new Vector3(3f, 2.6f, 10f));
        kept.neverDestroy = true;
        var coin = h.Pickup(TypeItems.coin, 1, 40f);
        var gate = h.Pickup(TypeItems.nextGate, -1, 40f);
        var tunnelIn = h.Pickup(TypeItems.startTunner, 1, 45f);
        var tunnelOut = h.Pickup(TypeItems.endTunner, -1, 45f);

        int[] keysAfter = [9, 7, 3];
        for (var round = 0; round < keysAfter.Length; round++)
        {
            var wall = h.Barrier(0, 12f, new Vector3(3f, 2.6f, 2f));
            Assert.True(h.Until(() => Modules.statusGame == StatusGame.over, 2f), "no crash in round " + round);
            Assert.True(h.UntilSaveMe(2f));
            Modules.mesSaveMeBox!.GetComponent<MessageSaveMe>()!.ButtonSaveMeClick();
            Assert.Equal(keysAfter[round], Modules.totalKey);
            Assert.Equal(StatusGame.play, Modules.statusGame);
            Assert.False(wall.GameObject.ActiveSelf);
            if (round == 0)
            {
                // Power-ups end with the save-me: models off, the doubler's share gone.
                h.Frames(1);
                Assert.False(Modules.useMagnet || Modules.useXPoint);
                Assert.False(h.Wears("Magnet"));
                Assert.Equal(2, Modules.xPointPlayer);
                Assert.False(beside.GameObject.ActiveSelf);
                Assert.False(coin.GameObject.ActiveSelf);
                Assert.True(kept.GameObject.ActiveSelf);
                Assert.True(gate.GameObject.ActiveSelf);
                Assert.True(tunnelIn.GameObject.ActiveSelf);
                Assert.True(tunnelOut.GameObject.ActiveSelf);
            }
            h.Seconds(0.5f);
            Assert.Equal(StatusHero.run, h.Hero.statusHero);
            Assert.Equal(2, Modules.distanceEnemy);
        }
        Assert.Equal(0, h.World.ExceptionCount);
    }

    /// <summary>
    /// The flags are set by hand, without RunFunctionItem, so the flag alone has to make the runner
    /// ignore hits.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void During_a_flight_nothing_the_runner_touches_stumbles_or_crashes_it(int flight)
    {
        using var h = new HeroHost();
        Modules.distanceEnemy = 2;
        switch (flight)
        {
            case 0: Modules.useJumper = true; break;
            case 1: Modules.useRocket = true; break;
            default: Modules.useCable = true; break;
        }
        var wall = h.Barrier(0, 10f, new Vector3(3f, 2.6f, 2f));
        var slow = h.Barrier(0, 16f, new Vector3(3f, 2.6f, 2f), TypeBarrier.slowSpeed);
        // The slow barrier rides 6 units behind the wall, so when it is at -2 the wall is near -8
        // and both have passed the runner.
        Assert.True(h.Until(() => slow.Transform.Position.Z < -2f, 2f));
        Assert.True(wall.Transform.Position.Z < 0f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.True(h.Hero.doneBackHero);
    }

    // At top speed with the jetpack's doubled factor the street moves two units and more per physics step.
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    public void At_top_speed_a_thin_barrier_still_stops_the_runner_and_a_thin_coin_is_still_taken(float frame)
    {
        using var h = new HeroHost();
        Modules.speedGame = Modules.maxSpeedGame;
        Modules.speedAddMoreUse = 2f;
        var coins = Modules.coinPlayer;
        var coin = h.Pickup(TypeItems.coin, 0, 30f);
        // Coin and barrier are thinner than one step of the street, so they could be ahead of the
        // runner at one step and behind it at the next.
        coin.Transform.LocalScale = new Vector3(1f, 1f, 0.2f);
        var thin = h.Barrier(0, 70f, new Vector3(3f, 2.6f, 0.3f));
        // Stopping once the barrier is past -1 lets a missed hit show up in the status check
        // below.
        Assert.True(h.M.Host.StepUntil(() => Modules.statusGame == StatusGame.over || thin.Transform.Position.Z < -1f, 3f, frame));
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(TypeCollider.front, h.Hero.typeCollider);
        Assert.Equal(coins + 1, Modules.coinPlayer);
    }

    [Theory]
    [InlineData(-50.5f, 0f)]
    [InlineData(0f, 10.5f)]
    [InlineData(0f, -10.5f)]
    public void Leaving_the_street_ends_the_run_at_once_even_with_keys(float y, float x)
    {
        using var h = new HeroHost();
        Modules.totalKey = 50;
        h.Hero.Transform.Position = new Vector3(x, y == 0f ? h.Ground : y, 0f);
        h.Frames(1);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        // The game over ran: the run's coins were credited and the results are due.
        Assert.True(Modules.containAchievement is { ActiveSelf: true } || Modules.containHighScore is { ActiveSelf: true });
        // Four seconds outlast the one or two seconds a crash waits before its offer, so a closed
        // box here means that no offer was made.
        h.Seconds(4f);
        Assert.False(Modules.mesSaveMeBox!.ActiveSelf);
        Assert.Equal(50, Modules.totalKey);
    }
}
