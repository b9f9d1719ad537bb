/*
 * Checks how the pursuer moves between its near and far places behind the runner.
 * Modules.distanceEnemy is the request, 1 for near and 2 for far; the pursuer notices a change on
 * a later frame, glides to pointZNear or pointZFar and shows or hides its body. PursuerFixture
 * runs the frames and the stumble.
 */
using Quorvex.Game.Core;

namespace Quorvex.Game.Tests.Pursuer;

[Collection("Modules")]
public sealed class PursuerDistanceTests
{
    [Fact]
    public void It_drops_back_after_the_start_comes_near_at_a_stumble_and_drops_back_again_after_time_far_enemy()
    {
        var f = new PursuerFixture();
        Assert.Equal(1, Modules.distanceEnemy);

        // The runner's restart lets the pursuer fall back after timeFarEnemy seconds.
        f.Seconds(Modules.timeFarEnemy - 0.2f);
        Assert.Equal(f.Enemy.pointZNear, f.Position.Z);
        // The check before this ended 0.2 s short of the step back, so half a second more is
        // enough to reach it.
        Assert.True(f.FramesUntil(() => Modules.distanceEnemy == 2, 0.5f) >= 0);
        f.Frames(2);
        Assert.True(f.Enemy.mesMoveNearFar);
        Assert.True(f.Played(Modules.audioPoFar));
        Assert.True(f.BodyShown, "the body goes only when the move back has ended");
        // More than 10 frames must pass, which rules out a jump straight to the far place.
        Assert.True(f.FramesUntil(() => !f.Enemy.mesMoveNearFar, 4f) > 10, "the move back was not gradual");
        Assert.Equal(f.Enemy.pointZFar, f.Position.Z);
        Assert.False(f.BodyShown);

        f.Stumble();
        Assert.Equal(1, Modules.distanceEnemy);
        // The stumble sets the distance at once, but the pursuer acts on it only when a frame
        // runs.
        f.Frames(1);
        Assert.True(f.BodyShown, "the body shows as the move closer begins");
        Assert.True(f.Played(Modules.audioPoNear));
        Assert.Equal(1, f.Enemy.sightCheckMove);
        Assert.True(f.Enemy.mesMoveNearFar);

        // Close by well before the step back is due, and staying there until it comes.
        f.Seconds(Modules.timeFarEnemy - 0.3f);
        Assert.False(f.Enemy.mesMoveNearFar);
        Assert.Equal(f.Enemy.pointZNear, f.Position.Z);
        Assert.True(f.FramesUntil(() => f.Position.Z == f.Enemy.pointZFar, 5f) >= 0, "no step back after the stumble");
        Assert.False(f.BodyShown);
        Assert.Equal(0, f.World.ExceptionCount);
    }

    [Fact]
    public void A_distance_of_zero_is_no_move_and_the_bonus_road_keeps_the_body_hidden_even_on_a_move_closer()
    {
        var f = new PursuerFixture();
        Modules.distanceEnemy = 0;
        f.Frames(10);
        Assert.False(f.Enemy.mesMoveNearFar);
        // The remembered distance stays at 1, so the zero is not taken as a new position.
        Assert.Equal(1, f.Enemy.oldDistanceEnemy);
        Assert.Equal(f.Enemy.pointZNear, f.Position.Z);

        Modules.distanceEnemy = 2;
        Assert.True(f.FramesUntil(() => f.Position.Z == f.Enemy.pointZFar, 4f) >= 0);
        Modules.useBonus = true;
        // Changing useBonus does not alter the body by itself here; ShowMesh is called to apply
        // it.
        f.Enemy.ShowMesh();
        Assert.False(f.BodyShown);
        Modules.distanceEnemy = 1;
        Assert.True(f.FramesUntil(() => f.Position.Z == f.Enemy.pointZNear, 4f) >= 0);
        // A move closer normally shows the body, but the bonus road takes precedence.
        Assert.False(f.BodyShown);

        Modules.useBonus = false;
        f.Enemy.ShowMesh();
        Assert.True(f.BodyShown);
    }

    [Fact]
    public void The_move_speed_follows_the_game_speed()
    {
        var f = new PursuerFixture();
        Modules.speedGame = 1.5f;
        Modules.distanceEnemy = 2;
        // The speed is worked out when the move begins, so one frame is needed before speedMove
        // can be read.
        f.Frames(1);
        Assert.Equal(f.Enemy.speedMoveNearFar * 1.5f, f.Enemy.speedMove, 4);
    }
}
