/*
 * Plays the two long rides, the hot-air balloon and the bonus road, from pickup to landing in a
 * real run on a HeroHost. A ride is followed through Modules.statusGame: flyScene for the balloon
 * and bonusEffect for the road's transitions, each returning to play. Tests wait for those states
 * with a time limit, since the street's speed decides when a pickup is met, and most finish by
 * checking that no exception was swallowed by the world.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Hero;

[Collection("Modules")]
public sealed class RideTests
{
    [Fact]
    public void The_balloon_lifts_the_runner_out_of_sight_lays_a_new_scene_and_lands_it_running()
    {
        using var h = new HeroHost();
        var balloon = h.Pickup(TypeItems.balloon, 0, 20f);
        var coins = Modules.coinPlayer;
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.flyScene, 2f));
        Assert.False(balloon.GameObject.ActiveSelf);
        Assert.NotNull(h.Hero.myHotAirBalloon);
        // Kept by reference: a different first chunk at the top proves that the street was laid
        // anew during the ride.
        var firstChunk = h.Track.listShowTerrain[0];

        Assert.True(h.Until(() => h.Position.Y >= h.Hero.balloonHeight - 0.01f, 15f), "never reached the top");
        // Leaves time after the peak for the new scene to be laid.
        h.Frames(2);
        Assert.NotSame(firstChunk, h.Track.listShowTerrain[0]);
        // Nothing is collected on the way down.
        h.ClearStreet();
        h.Pickup(TypeItems.coin, 0, 0f);
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.play, 15f), "never landed");
        Assert.Equal(coins, Modules.coinPlayer);
        Assert.Equal(StatusHero.run, h.Hero.statusHero);
        // On the street, or on a roof of the new scene's street that stood under the descent.
        Assert.True(h.World.Physics.Raycast(h.Position + new Vector3(0f, 0.5f, 0f), -Vector3.UnitY, out var under, 200f));
        Assert.InRange(h.Position.Y, under.Point.Y - 0.2f, under.Point.Y + 1f);
        // Rules out a surface far beneath the street passing as the landing place.
        Assert.True(under.Point.Y >= h.Ground - 1f);
        // The balloon outlives the landing for a while; only after this wait must it be gone.
        h.Seconds(3.2f);
        Assert.Null(h.Hero.myHotAirBalloon);
        Assert.Equal(0, h.World.ExceptionCount);
    }

    [Fact]
    public void A_balloon_ride_whose_landing_was_taken_by_a_hit_still_ends_in_play()
    {
        using var h = new HeroHost();
        h.Pickup(TypeItems.balloon, 0, 20f);
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.flyScene, 2f));
        Assert.True(h.Until(() => h.Position.Y >= h.Hero.balloonHeight - 0.01f, 15f), "never reached the top");
        h.Frames(2);
        h.ClearStreet();
        // A stumble on the way down replaces the ride's marker; the runner then lands as after any fall.
        h.Hero.mesAniRunNow = TypeAniRun.none;
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.play, 15f), "stuck in the ride after landing");
        Assert.Equal(StatusHero.run, h.Hero.statusHero);
        h.Seconds(3.2f);
        Assert.Null(h.Hero.myHotAirBalloon);
        Assert.Equal(0, h.World.ExceptionCount);
    }

    [Fact]
    public void A_balloon_copy_made_in_the_menu_rides_as_the_pickup_looks_when_taken_and_never_collects()
    {
        using var h = new HeroHost();
        var balloon = h.Pickup(TypeItems.balloon, 0, 20f);
        var mesh = balloon.Transform.GetChild(0);
        var flag = new SceneObject(h.World, "Flag", balloon.Transform);
        // The copy is made here, before the changes below, so the ride can only match the pickup
        // if the copy is brought up to date when taken.
        CopyPool.Prepare(balloon.GameObject, 1);
        // After the copy was made the pickup changes: its model turns and a part is hidden.
        mesh.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        flag.SetActive(false);

        Assert.True(h.Until(() => Modules.statusGame == StatusGame.flyScene, 2f));
        var ride = h.Hero.myHotAirBalloon!;
        // Confirms the prepared copy was used; a fresh clone would match the pickup anyway and
        // prove nothing.
        Assert.True(ride.GetComponent<PooledCopy>() is not null);
        Assert.Equal(mesh.LocalRotation, ride.Transform.GetChild(0).LocalRotation);
        Assert.True(ride.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.False(ride.Transform.GetChild(1).GameObject.ActiveSelf);
        // The copy carries the pickup's script and collider, and both must be off or the ride
        // could act as a pickup itself.
        Assert.False(ride.GetComponent<ItemInformation>()!.Enabled);
        Assert.False(ride.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(0, h.World.ExceptionCount);
    }

    [Fact]
    public void A_balloon_taken_while_falling_from_a_jump_still_rides_to_the_top()
    {
        using var h = new HeroHost();
        h.Hero.MoveUp(false);
        var top = 0f;
        Assert.True(h.Until(() =>
        {
            // Tracks the peak as the frames pass. The wait ends once the runner is falling and 0.3
            // below it, for example under 2.7 after a peak of 3.
            top = MathF.Max(top, h.Position.Y);
            return h.Hero.checkFalling && h.Position.Y < top - 0.3f;
        }, 3f), "never started to fall");
        // Laid in the runner's lane and only 1.5 ahead, so it is met while the fall is still going
        // on.
        h.Pickup(TypeItems.balloon, h.Hero.numberLaneOld, 1.5f);
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.flyScene, 2f));
        Assert.True(h.Until(() => h.Position.Y >= h.Hero.balloonHeight - 0.01f, 15f), "the ride stalled");
        Assert.Equal(0, h.World.ExceptionCount);
    }

    [Fact]
    public void The_bonus_road_takes_the_runner_up_and_its_reward_box_brings_it_back_to_a_street()
    {
        using var h = new HeroHost(wornModels: true);
        Modules.totalSkis = 3;
        // Board and magnet are both in use beforehand, so the later check that they are off means
        // the road ended them.
        h.Hero.UseSkis();
        h.Hero.RunFunctionItem(TypeItems.magnet, 0f, false);
        var keys = Modules.totalKey;
        // Read after UseSkis, so a board spent there does not distort the reward sum.
        var boards = Modules.totalSkis;
        var heads = Modules.totalHeadStart;
        var boosters = Modules.totalScoreBooster;

        h.Pickup(TypeItems.roadBonus, 0, 15f);
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.bonusEffect, 2f));
        Assert.True(Modules.useBonus);
        Assert.False(Modules.useSkis || Modules.useMagnet);
        Assert.False(Modules.allowUseHoverbike);
        // Play returns while useBonus stays true: the runner is on the road now, no longer in the
        // transition.
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.play, 10f), "the road was never laid");
        Assert.True(Modules.useBonus);
        Assert.True(h.Until(() => h.Hero.doneJumpHero && !h.Hero.checkFalling, 5f), "never landed on the road");

        h.Hero.RunFunctionItem(TypeItems.boxBonus, 0f, false);
        Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);
        // The box may pay in any of four goods, so their gains are added up. Ten more keys and
        // nothing else gives 10, one of the accepted totals.
        var won = (Modules.totalKey - keys) + (Modules.totalSkis - boards) + (Modules.totalHeadStart - heads) + (Modules.totalScoreBooster - boosters);
        Assert.Contains(won, new[] { 15, 10, 7 });
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.play, 5f));
        Assert.False(Modules.useBonus);
        Assert.True(Modules.allowUseHoverbike);
        Assert.True(Modules.runAffterDownBonus);
        // Play comes back while the runner may still be in the air, so landing is awaited
        // separately.
        Assert.True(h.Until(() => h.Hero.doneJumpHero && !h.Hero.checkFalling, 5f), "never landed back on a street");
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0f, h.Position.X, 3);
        Assert.Equal(0, h.World.ExceptionCount);
    }

    [Fact]
    public void Falling_off_the_bonus_road_ends_the_road_not_the_run()
    {
        // Also with a backdrop that has no covering state: the road must not wait for it for ever.
        using var h = new HeroHost(gameBackdrop: false);
        h.Hero.RunFunctionItem(TypeItems.roadBonus, 0f, false);
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.play && Modules.useBonus, 10f));
        // Drops the runner below the road directly, so no real edge has to be found.
        h.Hero.Transform.Position = h.Hero.Transform.Position with { Y = -6f };
        h.Frames(1);
        Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);
        // Both conditions are needed, because play alone was already true on the road.
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.play && !Modules.useBonus, 5f));
        Assert.False(h.Hero.mesStartBack);
        Assert.Equal(0, h.World.ExceptionCount);
    }
}
