/*
 * Checks how a barrier moves, hides and sounds its horn relative to the runner. ObstaclesFixture
 * supplies the scene, the runner and the stepping; Vehicle builds one barrier in a chunk and
 * starts it. A barrier moves only in play and within range, and hides once it is far enough
 * behind. Its horn decision is recorded in statusPlay and stands until CallStart begins the next
 * pass.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Audio;

namespace Quorvex.Game.Tests.Obstacles;

[Collection("Modules")]
public sealed class BarrierTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test and each data row, so every case
    /// gets its own fixture.
    /// </summary>
    private readonly ObstaclesFixture _o = new();

    private BarrierController Vehicle(float z, float x = 0f, float length = 10f, float speedMove = -0.25f)
    {
        var chunk = _o.F.Object("Chunk");
        var obj = _o.F.Object("MovingTrain", chunk);
        obj.Transform.LocalPosition = new Vector3(x, 0f, z);
        var barrier = obj.AddComponent<BarrierController>();
        barrier.lengthBarrier = length;
        barrier.speedMove = speedMove;
        barrier.audioHorn = AudioSynth.Tone("TrainHorn", 0.5f, 233f);
        var lights = _o.F.Object("Lights", obj);
        barrier.listLights = lights;
        // CallStart comes last because it readies the barrier from the fields set above and leaves
        // the lights dark.
        barrier.CallStart();
        return barrier;
    }

    /// <summary>
    /// In the first row 10 steps cover 10 * 0.25 * 0.78 = 1.95, so the train goes from 80 to 78.05.
    /// The start at 104 shows that this distance is still in range.
    /// </summary>
    [Theory]
    [InlineData(0.78f, 80f, 10)]
    [InlineData(1.5f, 80f, 25)]
    [InlineData(1f, 104f, 10)]
    public void A_vehicle_in_range_advances_by_its_speed_times_the_game_speed_each_step(float speedGame, float z, int steps)
    {
        Modules.speedGame = speedGame;
        var train = Vehicle(z);
        Assert.True(train.startNow);

        _o.Steps(steps);

        Assert.Equal(z - steps * 0.25f * speedGame, train.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_vehicle_beyond_the_run_range_waits_and_none_moves_outside_play()
    {
        Modules.speedGame = 1f;
        var far = Vehicle(120f);
        _o.Steps(10);
        Assert.Equal(120f, far.Transform.Position.Z, 3);

        // At 60 the vehicle is well within range, so only the game status can be holding it.
        var near = Vehicle(60f);
        Modules.statusGame = StatusGame.over;
        _o.Steps(10);
        Assert.Equal(60f, near.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_barrier_hides_once_its_length_and_the_margins_are_behind_the_runner()
    {
        var still = Vehicle(-15f, length: 4f, speedMove: 0f);
        still.farMoreHide = 2f;
        // Near end at -17: hidden at or below -4 - 10 - 2 = -16.
        _o.Steps(1);
        Assert.False(still.GameObject.ActiveSelf);
        Assert.False(still.startNow);

        // Here the near end is at -13 - 4 / 2 = -15, still ahead of the -16 limit, so the barrier
        // stays.
        var waiting = Vehicle(-13f, length: 4f, speedMove: 0f);
        waiting.farMoreHide = 2f;
        _o.Steps(1);
        Assert.True(waiting.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_horn_is_decided_once_per_pass_even_when_the_runner_is_in_another_lane()
    {
        _o.Runner.Transform.Position = new Vector3(10f, 0f, 0f);
        var train = Vehicle(75f);
        Assert.False(train.listLights!.ActiveSelf);
        _o.Steps(30);
        // statusPlay records that the decision was made, not that the horn sounded: it is true
        // here with no source playing.
        Assert.True(train.statusPlay);
        Assert.Equal(0, _o.PlayingSources());

        // Into the vehicle's lane after the decision: still no horn on this pass.
        _o.Runner.Transform.Position = Vector3.Zero;
        _o.Steps(30);
        Assert.Equal(0, _o.PlayingSources());
        Assert.False(train.listLights.ActiveSelf);
    }

    [Fact]
    public void A_runner_in_reach_hears_the_horn_and_sees_the_lights()
    {
        // Five units to the side and one up still count as in reach, unlike the ten units of the
        // test above.
        _o.Runner.Transform.Position = new Vector3(5f, 1f, 0f);
        var train = Vehicle(72f);
        _o.Steps(15);

        Assert.True(train.statusPlay);
        Assert.Equal(1, _o.PlayingSources());
        Assert.True(train.listLights!.ActiveSelf);

        // The next pass starts dark and undecided.
        train.GameObject.SetActive(true);
        // CallStart has to clear both the decision and the lights, or a reused vehicle would pass
        // in silence with its lights on.
        train.CallStart();
        Assert.False(train.statusPlay);
        Assert.False(train.listLights.ActiveSelf);
    }
}
