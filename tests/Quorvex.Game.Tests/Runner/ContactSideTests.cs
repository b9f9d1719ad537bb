/*
 * Checks how the runner classes a contact as a TypeCollider, from the place touched and from the
 * barrier's own settings. Barrier builds a block with a BarrierInformation, the test brings runner
 * and block together by a fall, a moving block or a lane change, and the outcome is read from
 * typeCollider. The positions are chosen so that each approach reaches just the side it is meant
 * to test.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Runner;

[Collection("Modules")]
public sealed class ContactSideTests
{
    public enum Approach
    {
        // The runner drops onto the block's top.
        FromAbove,
        // The block slides down the runner's lane into it.
        HeadOn,
        // The runner changes lane into a block standing in the next lane.
        FromTheSide,
    }

    /// <summary>
    /// The first three rows differ only in approach. In the others the barrier's settings win over
    /// the side touched: slowSpeed gives slower, a left wall met head on gives left, and alwaysFall
    /// gives front even from the side.
    /// </summary>
    [Theory]
    [InlineData(Approach.FromAbove, TypeBarrier.normal, false, TypeCollider.bottom)]
    [InlineData(Approach.HeadOn, TypeBarrier.normal, false, TypeCollider.front)]
    [InlineData(Approach.FromTheSide, TypeBarrier.normal, false, TypeCollider.right)]
    [InlineData(Approach.HeadOn, TypeBarrier.slowSpeed, false, TypeCollider.slower)]
    [InlineData(Approach.HeadOn, TypeBarrier.normal, true, TypeCollider.left)]
    [InlineData(Approach.FromTheSide, TypeBarrier.alwaysFall, false, TypeCollider.front)]
    public void A_contact_is_read_from_where_it_touched_the_body_and_what_was_touched(Approach approach, TypeBarrier type, bool wallLeft, TypeCollider expected)
    {
        var f = new RunnerFixture();
        SceneObject block;
        switch (approach)
        {
            case Approach.FromAbove:
                // The block is 4 high around y 2, so its top is at 4; the runner starts at 6 and
                // must come to rest there.
                block = Barrier(f, new Vector3(0f, 2f, 0f), new Vector3(3f, 4f, 20f), type, wallLeft);
                f.Hero.Transform.Position = new Vector3(0f, 6f, 0f);
                f.Hero.checkFalling = true;
                f.Frames(60);
                Assert.False(f.Hero.checkFalling);
                Assert.InRange(f.Position.Y, 3.9f, 4.1f);
                // Landing also records which block the runner stands on.
                Assert.Equal(block.InstanceId, f.Hero.checkEnterExitCol);
                break;
            case Approach.HeadOn:
                block = Barrier(f, new Vector3(0f, 1f, 6f), new Vector3(3f, 2f, 2f), type, wallLeft);
                for (var i = 0; i < 40; i++)
                {
                    // 40 steps of 0.25 move the block 10 units, from z 6 to -4, so it passes right
                    // through the runner at 0.
                    block.Transform.Position -= new Vector3(0f, 0f, 0.25f);
                    f.Frames(1);
                }
                break;
            default:
                Barrier(f, new Vector3(5f, 1f, 0f), new Vector3(3f, 2f, 20f), type, wallLeft);
                f.Hero.MoveRight(true);
                f.Frames(30);
                break;
        }
        Assert.Equal(expected, f.Hero.typeCollider);
        // The runner keeps its place along the track: a hit must not push it forwards or back.
        Assert.Equal(0f, f.Position.Z, 3);
    }

    [Fact]
    public void Touching_the_lower_part_of_a_tall_obstacle_from_above_is_a_head_on_hit()
    {
        var f = new RunnerFixture();
        // Only the runner's feet reach the box's upper face, but that face is 3 below the obstacle's top.
        var tall = Barrier(f, new Vector3(0f, 4.5f, 0f), new Vector3(3f, 9f, 20f), TypeBarrier.normal, false);
        tall.Transform.LocalScale = new Vector3(3f, 15f, 20f);
        // Undoes the scale: 15 × 9/15 keeps the box 9 high. The centre of -0.2 moves it down by 3,
        // so it spans y -3 to 6 and the runner falls from 8.5 onto the face at 6.
        tall.GetComponent<BoxCollider>()!.Size = new Vector3(1f, 9f / 15f, 1f);
        tall.GetComponent<BoxCollider>()!.Center = new Vector3(0f, -0.2f, 0f);
        f.Hero.Transform.Position = new Vector3(0f, 8.5f, 0f);
        f.Hero.checkFalling = true;
        f.Frames(60);
        Assert.Equal(TypeCollider.front, f.Hero.typeCollider);
        // The contact is not taken as a landing, so the runner is still falling.
        Assert.True(f.Hero.checkFalling);
    }

    /// <summary>
    /// The settings are filled in before any frame runs, so they are in place at the first contact.
    /// </summary>
    private static SceneObject Barrier(RunnerFixture f, Vector3 centre, Vector3 size, TypeBarrier type, bool wallLeft)
    {
        var block = f.Box("Barrier", centre, size, GameLayers.Barrier);
        var info = block.AddComponent<BarrierInformation>();
        info.typeBarrier = type;
        info.isWallLeft = wallLeft;
        return block;
    }
}
