/*
 * Checks where the runner's shadow is drawn and when it is hidden. The constructor puts a runner
 * with a ShadowFixed at height 3, Ground places a box whose top is at a chosen height, and each
 * test steps a few frames before reading shadowShow. xUnit builds a new instance per test, so no
 * ground is left over from another case.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Camera;

[Collection("Modules")]
public sealed class ShadowFixedTests
{
    private readonly GameFixture _f = new();
    private readonly ShadowFixed _shadow;

    public ShadowFixedTests()
    {
        Modules.containMainGame = _f.Object("ContainMainGame");
        var runner = _f.Object("Runner", Modules.containMainGame);
        runner.Transform.Position = new Vector3(0f, 3f, 0f);
        _shadow = runner.AddComponent<ShadowFixed>();
    }

    private SceneObject Ground(int layer, float top)
    {
        var ground = _f.Object("Ground");
        ground.Layer = layer;
        // The box is 1 high, so its centre lies half a unit below the top: a top of 1 puts the
        // centre at 0.5.
        ground.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        ground.Transform.LocalScale = new Vector3(10f, 1f, 10f);
        ground.AddComponent<BoxCollider>();
        return ground;
    }

    [Theory]
    [InlineData(GameLayers.Terrain)]
    [InlineData(GameLayers.Barrier)] // train roofs
    public void Lies_just_above_the_surface_under_the_runner(int layer)
    {
        Ground(layer, 1f);
        _f.Frames(2);
        var shown = _shadow.shadowShow;
        Assert.NotNull(shown);
        Assert.True(shown.ActiveInHierarchy);
        // The shadow floats 0.1 above the surface, here at 1.1 over a top of 1.
        Assert.True(Vector3.Distance(new Vector3(0f, 1.1f, 0f), shown.Transform.Position) < 1e-4f);
        Assert.Same(Modules.containMainGame!.Transform, shown.Transform.Parent);
    }

    [Theory]
    [InlineData(Layers.Default, 1f)]
    [InlineData(GameLayers.Terrain, -48f)] // 51 below the probe
    public void Hides_over_surfaces_it_may_not_take_or_too_far_below(int layer, float top)
    {
        var near = Ground(GameLayers.Terrain, 1f);
        _f.Frames(2);
        // Shows that the shadow was visible first, so the later check proves a change.
        Assert.True(_shadow.shadowShow!.ActiveSelf);

        // The near ground has to go, or it would keep the shadow visible.
        SceneObject.Destroy(near);
        Ground(layer, top);
        _f.Frames(2);
        Assert.False(_shadow.shadowShow!.ActiveSelf);
    }

    [Fact]
    public void Hides_in_the_bonus_effect_and_goes_with_the_runner()
    {
        Ground(GameLayers.Terrain, 0f);
        _f.Frames(2);
        var shown = _shadow.shadowShow!;
        Modules.statusGame = StatusGame.bonusEffect;
        _f.Frames(1);
        Assert.False(shown.ActiveSelf);

        Modules.statusGame = StatusGame.play;
        _f.Frames(1);
        Assert.True(shown.ActiveSelf);
        SceneObject.Destroy(_shadow.GameObject);
        _f.Frames(2);
        // The shadow's parent is the main game object, not the runner, so it does not vanish as
        // the runner's child; it has to be destroyed separately.
        Assert.True(shown.IsDestroyed);
    }
}
