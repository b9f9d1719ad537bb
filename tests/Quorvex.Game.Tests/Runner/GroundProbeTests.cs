/*
 * Checks how the runner reads the ground below it and the roof above it. Each test builds a
 * RunnerFixture, alters its scene by adding boxes, narrowing the street or switching it off, then
 * reads the result from the hero and the static Modules state, mostly after stepping frames.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;

namespace Quorvex.Game.Tests.Runner;

/// <summary>
/// Modules is static, so the shared collection keeps xUnit from running these classes in parallel
/// over it.
/// </summary>
[Collection("Modules")]
public sealed class GroundProbeTests
{
    public enum Above
    {
        Nothing,
        Barrier,
        KeptBarrier,
        PlainTerrain,
    }

    // The street's top is at 0; a 4-high block stands over the middle lane.
    [Theory]
    [InlineData(Above.Nothing, 0f)]
    [InlineData(Above.Barrier, 0f)]
    [InlineData(Above.KeptBarrier, 4f)]
    [InlineData(Above.PlainTerrain, 4f)]
    public void The_ground_probe_looks_through_barriers_that_can_be_cleared(Above above, float ground)
    {
        var f = new RunnerFixture();
        if (above != Above.Nothing)
        {
            // Probed over the middle lane from the runner's height, whatever lane it is in.
            f.Hero.Transform.Position = new Vector3(5f, 5f, 0f);
            var block = f.Box("Block", new Vector3(0f, 2f, 0f), new Vector3(3f, 4f, 10f), GameLayers.Terrain);
            // With neverDestroy false the probe passes on to the street at 0; with it true it
            // stops on the block's top, 2 + 4 / 2 = 4.
            if (above != Above.PlainTerrain) block.AddComponent<BarrierInformation>().neverDestroy = above == Above.KeptBarrier;
        }
        Assert.Equal(ground, f.Hero.GetGroundNear(), 3);
    }

    [Fact]
    public void A_lane_change_ending_over_a_deep_gap_starts_the_fall_but_not_over_nothing_at_all()
    {
        var f = new RunnerFixture();
        // The street now spans x -2 to 2 and misses the side lanes at 5 and -5. Only the right one
        // has a floor, its top at -9 + 0.5 = -8.5.
        f.Street.Transform.LocalScale = new Vector3(4f, 1f, 400f);
        f.Box("PitFloor", new Vector3(5f, -9f, 0f), new Vector3(4f, 1f, 400f), GameLayers.Terrain);
        f.Hero.MoveRight(true);
        Assert.True(f.FramesUntil(() => f.Hero.doneMoveLeftRight) >= 0);
        Assert.True(f.Hero.checkFalling);
        Assert.Equal(StatusHero.fall, f.Hero.statusHero);
        Assert.True(f.FramesUntil(() => !f.Hero.checkFalling, 3f) >= 0);
        Assert.InRange(f.Position.Y, -8.6f, -8.4f);

        var g = new RunnerFixture();
        g.Street.Transform.LocalScale = new Vector3(4f, 1f, 400f);
        g.Hero.MoveLeft(true);
        Assert.True(g.FramesUntil(() => g.Hero.doneMoveLeftRight) >= 0);
        Assert.False(g.Hero.checkFalling);
        Assert.Equal(StatusHero.run, g.Hero.statusHero);
    }

    [Fact]
    public void Falling_far_below_the_street_ends_the_run()
    {
        var g = new RunnerFixture();
        g.Street.SetActive(false);
        Assert.True(g.FramesUntil(() => Modules.statusGame == StatusGame.over, 4f) >= 0);
        Assert.True(g.Position.Y < -50f);
    }

    [Fact]
    public void Under_a_roof_the_head_start_button_is_locked_and_in_the_open_it_is_free()
    {
        var f = new RunnerFixture();
        // The first and last waits start from the opposite value, so the runner itself must write
        // the flag. The middle one shows that a roof on the Default layer does not lock it.
        Modules.allowUseHoverbike = true;
        var roof = f.Box("TunnelRoof", new Vector3(0f, 7f, 0f), new Vector3(20f, 1f, 40f), GameLayers.Barrier);
        f.Seconds(0.6f);
        Assert.False(Modules.allowUseHoverbike);
        roof.Layer = Layers.Default;
        Modules.allowUseHoverbike = true;
        f.Seconds(0.6f);
        Assert.True(Modules.allowUseHoverbike);
        roof.SetActive(false);
        Modules.allowUseHoverbike = false;
        f.Seconds(0.6f);
        Assert.True(Modules.allowUseHoverbike);
    }
}
