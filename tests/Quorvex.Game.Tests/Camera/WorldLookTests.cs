/*
 * Checks the look of the world around the run: the bend of the track, the turning sky and the fog
 * of the balloon ride. Each test sets Modules.statusGame or an effect setting, steps frames and
 * reads the result from the world's render settings, not from the components that write them. The
 * bend moves in physics steps during play, the sky follows game time, and the fog depends on the
 * runner's height.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Tests.Camera;

[Collection("Modules")]
public sealed class WorldLookTests
{
    private readonly CameraFixture _f = new();

    private CurvedWorld Bend => _f.Game.World.Render.CurvedWorld;

    [Fact]
    public void The_bend_drifts_once_per_physics_step_whatever_the_frame_rate()
    {
        Modules.statusGame = StatusGame.play;
        var curved = _f.Rig.Curved;
        // Equal ends leave one possible value for the drawn rate, and the wide limits below keep
        // the bend from turning back during the test.
        curved.speedXBend = new Vector2(0.01f, 0.01f);
        curved.minXBend = -100f;
        curved.maxXBend = 100f;
        var start = Bend.BendX;
        var steps0 = _f.Game.World.Time.FixedStepCount;

        _f.Game.Frames(30, 1f / 30f);
        var steps = _f.Game.World.Time.FixedStepCount - steps0;
        // Thirty frames of 1/30 s make one second, which is 50 physics steps of 0.02 s.
        Assert.Equal(50, steps);
        // The first step draws the rate, every later one adds it.
        Assert.Equal(start + (steps - 1) * 0.01f * Modules.speedGame, Bend.BendX, 4);

        var mid = Bend.BendX;
        _f.Game.Frames(240, 1f / 240f);
        // One more second at 240 frames per second adds a full 50 steps, as the rate has already
        // been drawn by now.
        Assert.Equal(mid + 50 * 0.01f * Modules.speedGame, Bend.BendX, 4);
    }

    [Fact]
    public void The_bend_stays_within_its_limits_and_turns_back_at_them()
    {
        Modules.statusGame = StatusGame.play;
        Modules.speedGame = 1.5f;
        var curved = _f.Rig.Curved;
        curved.speedXBias = new Vector2(-3f, 3f);
        var sawMax = false;
        // 3000 frames of 0.02 s cover a minute of play, and the fast bias range set above makes it
        // reach its limit within that time.
        for (var i = 0; i < 3000; i++)
        {
            _f.Game.Frames(1, 0.02f);
            Assert.InRange(Bend.BendX, curved.minXBend, curved.maxXBend);
            Assert.InRange(Bend.BendY, curved.minYBend, curved.maxYBend);
            Assert.InRange(Bend.BiasX, curved.minXBias, curved.maxXBias);
            Assert.InRange(Bend.BiasY, curved.minYBias, curved.maxYBias);
            // The exact comparison works because the bias is held at the limit itself when it
            // would pass it.
            sawMax |= Bend.BiasX == curved.maxXBias;
        }
        Assert.True(sawMax);
    }

    [Theory]
    [InlineData(StatusGame.menu)]
    [InlineData(StatusGame.over)]
    [InlineData(StatusGame.flyScene)]
    [InlineData(StatusGame.bonusEffect)]
    public void Outside_play_the_world_keeps_its_bend(StatusGame status)
    {
        Modules.statusGame = status;
        var before = (Bend.BendX, Bend.BendY, Bend.BiasX, Bend.BiasY);
        _f.Seconds(2f);
        Assert.Equal(before, (Bend.BendX, Bend.BendY, Bend.BiasX, Bend.BiasY));
    }

    [Fact]
    public void With_the_setting_off_the_world_stays_straight()
    {
        var game = new GameFixture();
        // Must be set before Build, since the test expects the rig to come up with its curved
        // world object already inactive.
        Modules.curvedWorld = 0;
        var rig = Content.CameraRigBuilder.Build(game.World);
        game.Frames(2);
        Assert.False(rig.CurvedWorld.ActiveSelf);
        Assert.False(game.World.Render.CurvedWorld.Enabled);
        Assert.Equal((0f, 0f), game.World.Render.CurvedWorld.OffsetAt(100f));

        // The settings switch it back on.
        Modules.curvedWorld = 1;
        rig.CurvedWorld.SetActive(true);
        Assert.True(game.World.Render.CurvedWorld.Enabled);
    }

    /// <summary>
    /// Compares the angle gained over two seconds with twice the sky's speed, then checks that the
    /// angle stands still at effect level 2.
    /// </summary>
    [Fact]
    public void The_sky_turns_with_game_time_except_on_low_effects()
    {
        var sky = _f.Game.World.Render.Sky!;
        _f.Seconds(1f);
        var first = sky.Rotation;
        _f.Seconds(2f);
        Assert.Equal(2f * _f.Rig.Sky.speed, sky.Rotation - first, 1);

        Modules.reducedEffect = 2;
        var held = sky.Rotation;
        _f.Seconds(2f);
        Assert.Equal(held, sky.Rotation);
    }

    /// <summary>
    /// Start, end and alpha halve at height 25. At 50 the start and alpha reach 0 while the end
    /// stops at 30, and greater heights change nothing further.
    /// </summary>
    [Theory]
    [InlineData(0f, 70f, 130f, 1f)]
    [InlineData(25f, 35f, 65f, 0.5f)]
    [InlineData(50f, 0f, 30f, 0f)]
    [InlineData(80f, 0f, 30f, 0f)]
    public void The_balloon_fog_closes_in_with_height(float runnerY, float start, float end, float alpha)
    {
        var backdrop = new Material("City");
        var fog = _f.Rig.HeightFog;
        fog.matBGFakeCity = backdrop;
        fog.Enabled = true;
        Modules.statusGame = StatusGame.flyScene;
        _f.Runner.Transform.Position = new Vector3(0f, runnerY, 0f);
        _f.Game.Frames(3);

        var settings = _f.Game.World.Render.Fog;
        Assert.Equal((start, end), (settings.Start, settings.End));
        Assert.Equal(alpha, backdrop.Color.A, 4);

        fog.ResetValue();
        // The settings are not fetched again after the reset, so this relies on the variable
        // pointing at the live fog object.
        Assert.Equal((70f, 130f, 1f), (settings.Start, settings.End, backdrop.Color.A));
    }

    [Fact]
    public void Fog_is_left_alone_outside_the_balloon_ride()
    {
        _f.Rig.HeightFog.Enabled = true;
        Modules.statusGame = StatusGame.play;
        // At this height the balloon ride would have pulled the fog in, so a start still at 70
        // shows that the status decides.
        _f.Runner.Transform.Position = new Vector3(0f, 40f, 0f);
        _f.Game.Frames(3);
        Assert.Equal(70f, _f.Game.World.Render.Fog.Start);
    }
}
