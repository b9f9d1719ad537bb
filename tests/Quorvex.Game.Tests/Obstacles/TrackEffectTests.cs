/*
 * Checks three parts that run by themselves on the track: a road piece that falls after the runner
 * touches it, a fence lamp that changes colour on a timer, and a one-shot effect that plays a
 * sound and removes itself. The helpers build each object by hand in the fixture's world, and the
 * tests then step frames of a chosen length, so waits can be worked out as frames times seconds.
 * Objects are also switched off and on, as happens when a chunk goes to the pool and is laid
 * again.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Obstacles;

[Collection("Modules")]
public sealed class TrackEffectTests
{
    private readonly ObstaclesFixture _o = new();

    /// <summary>
    /// Builds a flat slab centred at y = -0.5 on the terrain layer. The default of 100 makes the
    /// draw certain, so a test fails for its own reason and not by chance.
    /// </summary>
    private BonusRoadDown RoadPiece(int percentPlay = 100)
    {
        var piece = _o.F.Object("RoadPiece");
        piece.Layer = GameLayers.Terrain;
        piece.Transform.LocalScale = new Vector3(5f, 1f, 5f);
        piece.Transform.Position = new Vector3(0f, -0.5f, 0f);
        piece.AddComponent<BoxCollider>();
        var down = piece.AddComponent<BonusRoadDown>();
        down.percentPlay = percentPlay;
        return down;
    }

    // A lamp on its own object, red from the start where asked (as a laid chunk's lamp is).
    private MeshRenderer FenceLight(Vector2 timeChange, bool withYellow = false, bool startRed = false)
    {
        var renderer = _o.F.Object("FenceLight").AddComponent<MeshRenderer>();
        var red = new Material("Red");
        // Without this the renderer has no material until the lamp's first change, which the
        // timing tests use to notice that change.
        if (startRed) renderer.Material = red;
        var light = renderer.GameObject.AddComponent<ChangeLightFence>();
        light.myMesh = renderer;
        light.lightRed = red;
        light.lightGreen = new Material("Green");
        light.lightYellow = withYellow ? new Material("Yellow") : null;
        light.timeChange = timeChange;
        return renderer;
    }

    /// <summary>
    /// The body falls onto the piece through physics, so the contact comes from a real collision
    /// and carries the layer under test.
    /// </summary>
    private void Drop(int layer)
    {
        var body = _o.F.Object("Body");
        body.Layer = layer;
        body.Transform.Position = new Vector3(0f, 1.5f, 0f);
        body.AddComponent<BoxCollider>();
        body.AddComponent<Rigidbody>();
    }

    [Fact]
    public void A_piece_touched_by_the_runner_dips_rises_and_then_drops_away()
    {
        var piece = RoadPiece();
        Drop(GameLayers.Hero);
        var start = piece.Transform.Position.Y;

        var lowest = start;
        // Samples each frame to catch the lowest point of the dip, and stops when the final drop
        // starts so that its depth is not counted. The limit of 60 frames, 0.6 s, ends the loop if
        // it never starts.
        for (var i = 0; i < 60 && !piece.startRunTrap; i++)
        {
            _o.F.Frames(1, 0.01f);
            lowest = MathF.Min(lowest, piece.Transform.Position.Y);
        }
        Assert.True(piece.statusRun);
        // 0.2 s at 16 a second: about 3.2 down, then back up.
        Assert.InRange(start - lowest, 3f, 3.5f);
        _o.F.Frames(60, 0.01f);
        // The status holds 0.6 s into the drop and has ended after 2.5 s more, when the piece
        // rests about 140 units down.
        Assert.True(piece.GetStatusTrap());
        _o.F.Frames(250, 0.01f);
        Assert.False(piece.GetStatusTrap());
        Assert.InRange(start - piece.Transform.Position.Y, 135f, 145f);

        // Laid again: back in the road and armed.
        piece.GameObject.SetActive(false);
        piece.GameObject.SetActive(true);
        Assert.Equal(start, piece.Transform.Position.Y, 3);
        Assert.False(piece.statusRun);
    }

    /// <summary>
    /// Each row breaks one condition: the first has a sure draw but the wrong layer, the second the
    /// runner's layer but a draw that cannot succeed.
    /// </summary>
    [Theory]
    [InlineData(Layers.Default, 100)]
    [InlineData(GameLayers.Hero, 0)]
    public void A_piece_stays_put_for_anything_but_the_runner_or_when_its_draw_fails(int layer, int percentPlay)
    {
        var piece = RoadPiece(percentPlay);
        Drop(layer);
        _o.F.Frames(100, 0.01f);
        Assert.False(piece.statusRun);
        Assert.Equal(-0.5f, piece.Transform.Position.Y, 3);
    }

    /// <summary>
    /// The lamp starts red, so the first change seen is to green. The expected lists cover two full
    /// rounds, which also proves the step from red back to green; without a yellow material that
    /// colour is skipped.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "Green", "Yellow", "Red", "Green", "Yellow", "Red" })]
    [InlineData(false, new[] { "Green", "Red", "Green", "Red" })]
    public void A_fence_light_cycles_its_colours(bool withYellow, string[] expected)
    {
        var renderer = FenceLight(new Vector2(1f, 2f), withYellow, startRed: true);

        var seen = new List<string>();
        var last = renderer.Material;
        // Waits here are at most 2 s, so six changes need about 12 s; 2000 frames give 100 s
        // before the loop gives up.
        for (var i = 0; i < 2000 && seen.Count < expected.Length; i++)
        {
            _o.F.Frames(1, 0.05f);
            if (renderer.Material == last) continue;
            last = renderer.Material;
            seen.Add(last!.Name);
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_fence_light_waits_between_one_and_two_bounds_of_its_time()
    {
        var renderer = FenceLight(new Vector2(5f, 10f));
        // One frame lets the lamp start before the clock is read.
        _o.F.Frames(1, 0.05f);
        var start = _o.World.Time.Time;
        while (renderer.Material is null && _o.World.Time.Time - start < 20f) _o.F.Frames(1, 0.05f);
        // The wait is drawn between 5 and 10 s. The small margins allow for the frame length of
        // 0.05 s, and the loop's own 20 s limit makes a lamp that never changes fail here.
        Assert.InRange(_o.World.Time.Time - start, 4.9f, 10.2f);
    }

    [Fact]
    public void A_fence_light_on_a_chunk_in_the_pool_holds_its_colour_until_laid_again()
    {
        // Equal bounds fix the wait at exactly 1 s, which makes the frame counts below certain.
        var renderer = FenceLight(new Vector2(1f, 1f));
        var obj = renderer.GameObject;
        _o.F.Frames(1, 0.05f);
        obj.SetActive(false);
        // Five seconds pass while the object is off, five times the wait, and no change may
        // happen.
        _o.F.Frames(100, 0.05f);
        Assert.Null(renderer.Material);

        obj.SetActive(true);
        // 25 frames are 1.25 s: enough for one wait but not for two, so the lamp must be at green
        // and no further.
        _o.F.Frames(25, 0.05f);
        Assert.Equal("Green", renderer.Material!.Name);
    }

    /// <summary>
    /// The rows differ only in the clip's name, so the name alone must decide between the coin
    /// pitch and the plain pitch of 1.
    /// </summary>
    [Theory]
    [InlineData("EatCoin", true)]
    [InlineData("Crash", false)]
    public void A_one_shot_effect_plays_its_sound_with_the_coin_pitch_only_for_coins(string name, bool coinPitch)
    {
        Modules.oldTime = 0f;
        Modules.oldTimePlayCoin = -1f;
        var obj = _o.F.Object("OneShot");
        var effect = obj.AddComponent<DestroyParticle>();
        effect.listSound = [AudioSynth.Tone(name, 0.2f, 600f)];
        _o.F.Frames(1);
        var source = _o.Sources.Single(s => s.IsPlaying);
        Assert.Equal(name, source.Clip!.Name);
        Assert.Equal(coinPitch ? Modules.minPitchCoin : 1f, source.Pitch);
    }

    /// <summary>
    /// Particles of 1 s plus 0.5 s extra end at 1.5 s, so the object still exists after about 1 s
    /// and is gone after about 2 s. An extra time of -1 means keep the object; it is not added to
    /// the duration.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(-1f, false)]
    public void A_one_shot_effect_removes_itself_after_its_particles_and_extra_time_unless_kept(float timeMore, bool removed)
    {
        var obj = _o.F.Object("OneShot");
        var particles = obj.AddComponent<ParticleSystem>();
        particles.Duration = 1f;
        obj.AddComponent<DestroyParticle>().timeMore = timeMore;
        _o.F.Frames(1);
        _o.F.Frames(20, 0.05f);
        Assert.False(obj.IsDestroyed);
        _o.F.Frames(20, 0.05f);
        Assert.Equal(removed, obj.IsDestroyed);
    }
}
