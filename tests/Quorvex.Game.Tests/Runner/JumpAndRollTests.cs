/*
 * Checks the runner's vertical moves: jumps with their hang time, falls from roofs, and rolls on
 * the ground and in the air. Each test gives a command to the hero of a new RunnerFixture, steps
 * frames of 1/60 s and compares the hero's flags, clip and position. Flags that a command sets at
 * once are asserted before any frame runs; the rest is awaited with FramesUntil or Settle.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Physics;

namespace Quorvex.Game.Tests.Runner;

[Collection("Modules")]
public sealed class JumpAndRollTests
{
    public enum JumpKind
    {
        Plain,
        Shoes,
        Trampoline,
    }

    // The hang is counted from the frame the top is reached to the frame the fall begins.
    [Theory]
    [InlineData(JumpKind.Plain, 0.2f)]
    [InlineData(JumpKind.Shoes, 0.5f)]
    [InlineData(JumpKind.Trampoline, 2.2f)]
    public void The_top_of_a_jump_is_held_for_its_hang_time(JumpKind kind, float hang)
    {
        var f = new RunnerFixture();
        var start = f.Position.Y;
        switch (kind)
        {
            case JumpKind.Plain: f.Hero.MoveUp(true); break;
            // The power-up flags have to be set before the jump starts, and after the fixture is
            // built, since each case relies on the jump reading them at take-off.
            case JumpKind.Shoes: Modules.usePower = true; f.Hero.MoveUp(true); break;
            case JumpKind.Trampoline: Modules.useJumper = true; f.Hero.JumpHero(); break;
        }
        Assert.True(f.FramesUntil(() => f.Position.Y >= f.Hero.maxHeightJump) >= 0);
        // mesStartJump stays set through the climb and the hang and clears when the fall begins,
        // so counting from the top gives the hang alone. For 0.2 s that is 12 frames, and the
        // tolerance of 0.02 s lets in 11 to 13.
        var held = f.FramesUntil(() => !f.Hero.mesStartJump);
        Assert.InRange(held * RunnerFixture.Dt, hang - 0.02f, hang + 0.02f);
        Assert.True(f.Hero.checkFalling);

        // Plain and shoe jumps rise by their height from the take-off point, while the
        // trampoline's height is compared as an absolute y.
        var expectedTop = kind switch
        {
            JumpKind.Plain => start + f.Hero.jumpNormalHeight,
            JumpKind.Shoes => start + f.Hero.jumpPowerHeight,
            _ => f.Hero.jumpJumperHeight,
        };
        Assert.Equal(expectedTop, f.Hero.maxHeightJump, 3);
        // The trampoline is spent once its fall begins.
        Assert.False(Modules.useJumper);
        f.Settle();
        Assert.Equal(StatusHero.run, f.Hero.statusHero);
        Assert.True(f.Hero.CheckAniRunBasic());
    }

    [Fact]
    public void Shoes_under_a_low_roof_jump_plain_height_but_still_hang_for_the_shoes()
    {
        var f = new RunnerFixture();
        // The roof's underside is at 8 - 0.25 = 7.75. It brings height and speed down to the plain
        // values, but the hang remains the shoes' 0.5 s, about 30 frames.
        f.Box("Roof", new Vector3(0f, 8f, 0f), new Vector3(12f, 0.5f, 40f), GameLayers.Barrier);
        Modules.usePower = true;
        f.Hero.MoveUp(true);
        Assert.Equal(f.Position.Y + f.Hero.jumpNormalHeight, f.Hero.maxHeightJump, 3);
        Assert.Equal(f.Hero.numSpeedAct * f.Hero.speedJumpNormal, f.Hero.speedJump);
        Assert.True(f.FramesUntil(() => f.Position.Y >= f.Hero.maxHeightJump) >= 0);
        var held = f.FramesUntil(() => !f.Hero.mesStartJump);
        Assert.InRange(held * RunnerFixture.Dt, 0.48f, 0.52f);
    }

    [Fact]
    public void Running_off_a_high_roof_falls_with_the_falling_clip_and_lands_running()
    {
        var f = new RunnerFixture();
        var roof = f.Box("TrainRoof", new Vector3(0f, 3.5f, 0f), new Vector3(3f, 7f, 30f), GameLayers.Barrier);
        // The roof's top is at 3.5 + 3.5 = 7, so the runner starts just above it. The 20 frames
        // let it come to rest and record the roof's id in checkEnterExitCol.
        f.Hero.Transform.Position = new Vector3(0f, 7.05f, 0f);
        f.Frames(20);
        Assert.Equal(roof.InstanceId, f.Hero.checkEnterExitCol);
        Assert.InRange(f.Position.Y, 6.9f, 7.1f);

        // The roof slides on past the runner, as the track does.
        roof.Transform.Position = new Vector3(0f, 3.5f, -40f);
        Assert.True(f.FramesUntil(() => f.Hero.checkFalling, 1f) >= 0);
        Assert.Equal(StatusHero.fall, f.Hero.statusHero);
        Assert.Equal(TypeAniRun.fallNormal, f.Hero.mesAniRunNow);

        Assert.True(f.FramesUntil(() => !f.Hero.checkFalling, 3f) >= 0);
        Assert.InRange(f.Position.Y, -0.1f, 0.1f);
        Assert.Equal(StatusHero.run, f.Hero.statusHero);
        Assert.Equal(TypeAniRun.runNormal, f.Hero.mesAniRunNow);
        Assert.Equal(new Vector3(0f, f.Position.Y, 0f), f.Hero.oldPointBefore);
    }

    [Fact]
    public void Stepping_down_from_a_low_block_is_no_fall()
    {
        var f = new RunnerFixture();
        // The top is only 2 up, against 7 for the train roof. After the block is moved away the
        // runner gets back to the street within 60 frames and stays in the run state.
        var block = f.Box("Low", new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 30f), GameLayers.Barrier);
        f.Hero.Transform.Position = new Vector3(0f, 2.05f, 0f);
        f.Frames(20);
        block.Transform.Position = new Vector3(0f, 1f, -40f);
        f.Frames(60);
        Assert.False(f.Hero.checkFalling);
        Assert.Equal(StatusHero.run, f.Hero.statusHero);
        Assert.InRange(f.Position.Y, -0.1f, 0.1f);
    }

    public enum RollEnd
    {
        ClipEnds,
        Jump,
        LaneChange,
    }

    [Theory]
    [InlineData(RollEnd.ClipEnds)]
    [InlineData(RollEnd.Jump)]
    [InlineData(RollEnd.LaneChange)]
    public void A_roll_halves_the_body_and_whatever_ends_it_gives_the_full_body_back(RollEnd end)
    {
        var f = new RunnerFixture();
        var scale = f.Body.LocalScale;
        var position = f.Body.LocalPosition;
        f.Hero.MoveDown(true);
        Assert.True(f.Hero.isDown);
        // Height and centre are halved together so that the feet stay put: a body 2 high centred
        // at 1 covers 0 to 2, and halved it covers 0 to 1.
        Assert.Equal(scale.Y * 0.5f, f.Body.LocalScale.Y, 4);
        Assert.Equal(position.Y * 0.5f, f.Body.LocalPosition.Y, 4);
        Assert.Equal(scale.X, f.Body.LocalScale.X);
        Assert.Equal(TypeAniRun.downNormal, f.Hero.mesAniRunNow);
        f.Frames(10);
        Assert.True(f.Hero.isDown);

        switch (end)
        {
            // A result of 0 would mean the roll was over before the wait began, hence more than 0
            // and not at least 0.
            case RollEnd.ClipEnds: Assert.True(f.FramesUntil(() => !f.Hero.isDown, 2f) > 0); break;
            case RollEnd.Jump: f.Hero.MoveUp(true); break;
            case RollEnd.LaneChange: f.Hero.MoveRight(true); break;
        }
        // No frame is stepped after a jump or lane change, so the command itself has to end the
        // roll and restore the body.
        Assert.False(f.Hero.isDown);
        Assert.Equal(scale, f.Body.LocalScale);
        Assert.Equal(position, f.Body.LocalPosition);
        f.Settle();
        Assert.Equal(StatusHero.run, f.Hero.statusHero);
    }

    [Fact]
    public void A_roll_in_the_air_drops_fast_and_abandons_the_jump()
    {
        var f = new RunnerFixture();
        f.Hero.MoveUp(true);
        // Eight frames in, the runner is still climbing, so the roll has a jump to cancel.
        f.Frames(8);
        var y = f.Position.Y;
        f.Hero.MoveDown(true);
        Assert.True(f.Hero.doneJumpHero);
        Assert.False(f.Hero.mesStartJump);
        f.Frames(3);
        // Three frames are 0.05 s, so losing more than 1 unit means an average of over 20 units a
        // second.
        Assert.True(f.Position.Y < y - 1f);
        f.Settle();
        Assert.InRange(f.Position.Y, -0.1f, 0.1f);
        Assert.Equal(StatusHero.run, f.Hero.statusHero);
    }

    [Fact]
    public void A_second_roll_asked_for_while_rolling_follows_the_first()
    {
        var f = new RunnerFixture();
        f.Hero.MoveDown(true);
        f.Hero.MoveDown(true);
        // addMoreMove is the one-slot buffer: 0 is empty and 4 is a waiting roll.
        Assert.Equal(4, f.Hero.addMoreMove);
        // One roll lasts its clip length divided by the animation speed. The first check falls 0.1
        // s into the second roll, with the buffer already emptied; the next comes one roll later,
        // when both are done.
        var roll = f.Hero.aniDownNormal[0].Length / (f.Hero.numSpeedAni * 1f);
        f.Seconds(roll + 0.1f);
        Assert.True(f.Hero.isDown);
        Assert.Equal(0, f.Hero.addMoreMove);
        f.Seconds(roll);
        Assert.False(f.Hero.isDown);
    }
}
