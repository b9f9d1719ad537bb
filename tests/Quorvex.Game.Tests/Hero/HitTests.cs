/*
 * Covers what a barrier does to the runner: carry it on top, crash it from the front or bounce it
 * off the side. Each test lays one box through HeroHost, steers with MoveUp or MoveRight where
 * needed, and steps frames until the wanted state shows. The face that was hit is read from
 * typeCollider, the outcome from the static Modules state.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Hero;

[Collection("Modules")]
public sealed class HitTests
{
    [Fact]
    public void Jumping_onto_a_train_lands_on_its_roof_and_the_run_goes_on()
    {
        using var h = new HeroHost();
        var train = h.Barrier(0, 40f, new Vector3(3f, 2.6f, 40f));
        // The train is 40 long and placed by its centre, so its near end is at Z - 20; the jump
        // starts with that end under 7 units away.
        Assert.True(h.Until(() => train.Transform.Position.Z - 20f < 7f));
        h.Hero.MoveUp(true);
        Assert.True(h.Until(() => h.Hero.doneJumpHero && !h.Hero.checkFalling && h.Position.Y > h.Ground + 2f, 3f), "never stood on the roof");
        Assert.Equal(TypeCollider.bottom, h.Hero.typeCollider);
        Assert.Equal(train.GameObject.InstanceId, h.Hero.checkEnterExitCol);
        // The box stands on the street and is 2.6 high, so the roof is at Ground + 2.6, with 0.1
        // allowed either way.
        Assert.InRange(h.Position.Y, h.Ground + 2.5f, h.Ground + 2.7f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(StatusHero.run, h.Hero.statusHero);
    }

    /// <summary>
    /// The fall kind decides clip and delay together: backScene gives fallB and two seconds, the
    /// other two give fallA and one.
    /// </summary>
    [Theory]
    [InlineData(TypeFalling.front, StatusHero.fallA, 1f)]
    [InlineData(TypeFalling.back, StatusHero.fallA, 1f)]
    [InlineData(TypeFalling.backScene, StatusHero.fallB, 2f)]
    public void Running_into_the_front_of_a_train_crashes_and_offers_the_save_me_after_the_crash_delay(TypeFalling kind, StatusHero fall, float delay)
    {
        using var h = new HeroHost();
        h.Barrier(0, 12f, new Vector3(3f, 2.6f, 10f), falling: kind);
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.over, 2f), "no crash");
        Assert.Equal(TypeCollider.front, h.Hero.typeCollider);
        Assert.Equal(fall, h.Hero.statusHero);
        var crashedAt = h.World.Time.Time;
        Assert.True(h.UntilSaveMe(4f));
        Assert.InRange(h.World.Time.Time - crashedAt, delay - 0.05f, delay + 0.05f);
        Assert.Equal(0, h.World.ExceptionCount);
    }

    [Fact]
    public void A_fall_back_towards_the_camera_cracks_the_screen_once_its_clip_has_ended()
    {
        using var h = new HeroHost();
        var glass = Modules.panelCrackGlass!;
        h.Barrier(0, 12f, new Vector3(3f, 2.6f, 10f), falling: TypeFalling.backScene);
        Assert.True(h.Until(() => Modules.statusGame == StatusGame.over, 2f));
        Assert.False(glass.ActiveSelf);
        Assert.True(h.Until(() => glass.ActiveSelf, 2f), "the glass never cracked");
        Assert.False(h.Hero.aniHero!.IsPlaying());
    }

    [Fact]
    public void A_side_hit_stumbles_bounces_back_and_stops_the_track_until_the_bounce_settles()
    {
        using var h = new HeroHost();
        Modules.distanceEnemy = 2;
        // Centred beside the runner, the box reaches from z -20 to 20, so a move to the right
        // meets its side and not its front.
        h.Barrier(1, 0f, new Vector3(3f, 2.6f, 40f));
        h.Hero.MoveRight(true);
        Assert.True(h.Until(() => !h.Hero.doneBackHero, 1f), "no bounce");
        Assert.Equal(TypeCollider.right, h.Hero.typeCollider);
        Assert.Equal(1, Modules.distanceEnemy);
        // A factor of 0 holds the track still during the bounce; it has to be back at 1 afterwards
        // or the street would stay stopped.
        Assert.Equal(0f, Modules.speedAddMoreUse);
        Assert.Equal(0, h.Hero.numberLaneNew);

        Assert.True(h.Until(() => h.Hero.doneBackHero, 1f));
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.Equal(0f, h.Position.X, 3);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        // Five seconds later the pursuer drops back again.
        h.Seconds(5.1f);
        Assert.Equal(2, Modules.distanceEnemy);
    }

    [Fact]
    public void A_hit_from_the_side_by_something_in_the_lane_the_runner_came_from_is_a_crash()
    {
        using var h = new HeroHost();
        Modules.distanceEnemy = 2;
        h.Track.numEditSpeed = 0f;
        h.Hero.MoveRight(true);
        // The block spans x -1.5 to 1.5, so at 1.2 the runner's centre is still within its width.
        Assert.True(h.Until(() => h.Position.X >= 1.2f, 1f));
        // Met head-on while the runner is still half in the middle lane: it touches the runner's left side.
        var block = h.Barrier(0, 0.8f, new Vector3(3f, 2.6f, 1f));
        h.Frames(3);
        // Unlike the bounce off a neighbouring lane, this side contact counts as a front hit and
        // ends the run.
        Assert.Equal(TypeCollider.front, h.Hero.typeCollider);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.NotNull(block);
    }
}
