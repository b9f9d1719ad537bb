/*
 * Checks what the runner gains, or does not gain, by running through pickups and markers.
 * HeroHost.Pickup puts a trigger on the newest chunk, the track carries it to the runner, and the
 * test waits until it is switched off or has passed behind. Results are then read from counters
 * and flags in the static Modules state. Set and Get let one theory work on different counters.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Hero;

[Collection("Modules")]
public sealed class PickupTests
{
    /// <summary>
    /// Names the Modules counter a row works on, because attribute arguments must be constants and
    /// cannot refer to a static field. Set and Get must map each member to the same counter.
    /// </summary>
    public enum Count
    {
        Coins,
        Keys,
        Boards,
        HeadStarts,
        Boosters,
        Boxes,
    }

    // The pickup comes down the runner's lane; stock goods stop at their caps.
    [Theory]
    [InlineData(TypeItems.coin, Count.Coins, 0, 1)]
    [InlineData(TypeItems.key, Count.Keys, 4, 5)]
    [InlineData(TypeItems.hoverboard, Count.Boards, 9999, 9999)]
    [InlineData(TypeItems.headStart, Count.HeadStarts, 9, 10)]
    [InlineData(TypeItems.headStart, Count.HeadStarts, 10, 10)]
    [InlineData(TypeItems.scoreBooster, Count.Boosters, 7, 7)]
    [InlineData(TypeItems.mysteryBox, Count.Boxes, 0, 1)]
    public void Running_through_a_pickup_takes_it_once(TypeItems kind, Count count, int before, int after)
    {
        using var h = new HeroHost();
        Set(count, before);
        var item = h.Pickup(kind, 0, 20f);
        Assert.True(h.Until(() => !item.GameObject.ActiveSelf, 2f), "never taken");
        // The extra time gives a second take the chance to show: a coin counted twice would read 2
        // here.
        h.Seconds(0.3f);
        Assert.Equal(after, Get(count));
        Assert.Equal(StatusGame.play, Modules.statusGame);
        if (kind == TypeItems.coin) Assert.Equal("1", Modules.textCoinPlay!.Text);
        // The multiplier is never touched by a booster that was only picked up.
        Assert.Equal(1, Modules.xPointPlayer);
    }

    [Fact]
    public void A_coin_that_has_not_popped_in_yet_or_lies_in_another_lane_is_not_taken()
    {
        using var h = new HeroHost();
        var hidden = h.Pickup(TypeItems.coin, 0, 20f);
        // Child 0 is the Mesh that Pickup creates. Hiding it leaves the coin object and its
        // trigger active, so the shown mesh is what decides whether the coin can be taken.
        hidden.Transform.GetChild(0).GameObject.SetActive(false);
        var beside = h.Pickup(TypeItems.coin, 1, 20f);
        // Both coins start at z 20 on the same chunk, so when this one is behind the runner the
        // hidden one is too.
        Assert.True(h.Until(() => beside.Transform.Position.Z < -2f, 2f));
        Assert.Equal(0, Modules.coinPlayer);
        Assert.True(beside.GameObject.ActiveSelf);
    }

    [Fact]
    public void Tunnel_markers_lock_and_unlock_the_head_start()
    {
        using var h = new HeroHost();
        Modules.SetAllowHoverbike(true);
        // The markers lie 25 units apart, which leaves room to read the locked state after the
        // entry and before the exit.
        var entry = h.Pickup(TypeItems.startTunner, 0, 15f);
        var exit = h.Pickup(TypeItems.endTunner, 0, 40f);
        Assert.True(h.Until(() => entry.Transform.Position.Z < -1f, 2f));
        Assert.False(Modules.allowUseHoverbike);
        // Markers are not taken off the street.
        Assert.True(entry.GameObject.ActiveSelf);
        Assert.True(h.Until(() => exit.Transform.Position.Z < -1f, 2f));
        Assert.True(Modules.allowUseHoverbike);
    }

    [Fact]
    public void A_gate_turns_the_camera_to_its_target_for_two_seconds()
    {
        using var h = new HeroHost();
        var gate = h.Pickup(TypeItems.nextGate, 0, 15f);
        var target = new Quorvex.Platform.Scene.SceneObject(h.World, "GateTarget", gate.Transform);
        gate.pointFllow = target;
        var camera = Modules.cameraController!;
        Assert.True(h.Until(() => camera.objectFollow == target, 2f));
        // The hero holds on to the gate while the camera looks at its target, and lets go when the
        // gate is destroyed.
        Assert.Same(gate.GameObject, h.Hero.itemCamera);
        // Left standing where it was taken.
        Assert.Null(gate.Transform.Parent);
        // Just over the two seconds of the camera turn, so that it has ended before the checks.
        h.Seconds(2.1f);
        Assert.Same(Modules.mainCharacter, camera.objectFollow);
        Assert.True(gate.IsDestroyed);
        Assert.Null(h.Hero.itemCamera);
    }

    /// <summary>
    /// Writes the field directly, so a row can start at a cap, such as 9999 boards or 10 head
    /// starts. Boxes falls to the default arm here and in Get, so a new member needs its own arm in
    /// both.
    /// </summary>
    private static void Set(Count count, int value)
    {
        switch (count)
        {
            case Count.Coins: Modules.coinPlayer = value; break;
            case Count.Keys: Modules.totalKey = value; break;
            case Count.Boards: Modules.totalSkis = value; break;
            case Count.HeadStarts: Modules.totalHeadStart = value; break;
            case Count.Boosters: Modules.totalScoreBooster = value; break;
            default: Modules.totalMysteryBox = value; break;
        }
    }

    private static int Get(Count count) => count switch
    {
        Count.Coins => Modules.coinPlayer,
        Count.Keys => Modules.totalKey,
        Count.Boards => Modules.totalSkis,
        Count.HeadStarts => Modules.totalHeadStart,
        Count.Boosters => Modules.totalScoreBooster,
        _ => Modules.totalMysteryBox,
    };
}
