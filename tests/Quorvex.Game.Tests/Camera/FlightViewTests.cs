/*
 * Checks that the camera returns smoothly to the run view after a flight, whether the runner lands
 * or crashes and is saved with keys. Each test records the pitch while running, picks up a flight
 * item, waits until the view has tilted, ends the flight and passes control to AssertEasesBack.
 * UntilClear steps the game and calls Clear before each frame, so that barriers laid by the track
 * do not disturb the flight.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Tests.Hero;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Camera;

[Collection("Modules")]
public sealed class FlightViewTests
{
    // The follow eases the pitch back; a snap would move it by the whole 18° in one frame.
    private const float MaxPitchStepPerFrame = 3f;

    [Theory]
    [InlineData(TypeItems.jetpack)]
    [InlineData(TypeItems.hoverbike)]
    [InlineData(TypeItems.trampoline)]
    [InlineData(TypeItems.balloon)]
    public void After_every_flight_the_camera_eases_back_to_the_run_views_pitch(TypeItems kind)
    {
        using var h = new HeroHost();
        var camera = Modules.cameraController!;
        var runPitch = Pitch(camera);
        Assert.InRange(runPitch, camera.originAngle.X - 0.5f, camera.originAngle.X + 0.5f);

        h.Pickup(kind, 0, 20f);
        Assert.True(UntilClear(h, () => Pitch(camera) < runPitch - 10f, 20f), "the flight never tilted the view");
        // No flight flag being set is not enough: the runner must also be back in the run state
        // with the jump finished, or the easing would be measured while still in the air.
        Assert.True(UntilClear(h, () => Flying() == false && Modules.statusGame == StatusGame.play
            && h.Hero.statusHero == StatusHero.run && h.Hero.doneJumpHero, 90f), "the runner never landed");

        AssertEasesBack(h, camera, runPitch);
        // Checked after the 120 frames of easing, when the follow settings must be back at their
        // starting values.
        Assert.Equal(CameraView.run, camera.viewNow);
        Assert.Equal(camera.originTimeFollow, camera.timeFollow);
        Assert.Equal(camera.originDeltaPoint, camera.deltaPoint);
        Assert.Equal(0, h.World.ExceptionCount);
    }

    [Fact]
    public void A_save_me_after_a_crash_in_a_flight_gives_the_run_view_back()
    {
        using var h = new HeroHost();
        // Keys are needed to pay for the save-me that follows the crash.
        Modules.totalKey = 5;
        var camera = Modules.cameraController!;
        var runPitch = Pitch(camera);
        h.Pickup(TypeItems.jetpack, 0, 20f);
        Assert.True(UntilClear(h, () => Pitch(camera) < runPitch - 10f, 20f), "the flight never tilted the view");

        h.Hero.ColliderWithBarrier(TypeFalling.front);
        Assert.True(h.UntilSaveMe(3f));
        Modules.mesSaveMeBox!.GetComponent<MessageSaveMe>()!.ButtonSaveMeClick();
        Assert.Equal(StatusGame.play, Modules.statusGame);

        AssertEasesBack(h, camera, runPitch);
        Assert.Equal(0, h.World.ExceptionCount);
    }

    private static void AssertEasesBack(HeroHost h, CameraController camera, float runPitch)
    {
        // Read before the first step, so a snap in the very first frame is caught too.
        var last = Pitch(camera);
        for (var i = 0; i < 120; i++)
        {
            Clear(h);
            h.Frames(1);
            var now = Pitch(camera);
            Assert.True(MathF.Abs(now - last) < MaxPitchStepPerFrame, $"the pitch jumped from {last} to {now}");
            last = now;
        }
        Assert.InRange(last, runPitch - 0.5f, runPitch + 0.5f);
    }

    private static bool Flying() => Modules.useRocket || Modules.useCable || Modules.useJumper || Modules.statusGame == StatusGame.flyScene;

    // The camera's pitch in (-180, 180].
    private static float Pitch(CameraController camera)
    {
        var x = camera.Transform.EulerAngles.X % 360f;
        // An angle of 350 becomes -10. Without this, a small move from 1 to 359 would look like a
        // jump of 358 and fail the step check.
        return x > 180f ? x - 360f : x;
    }

    private static bool UntilClear(HeroHost h, Func<bool> condition, float seconds)
    {
        var frames = (int)(seconds * 60f);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Clear(h);
            h.Frames(1);
        }
        // One more look after the last frame, whose result the loop has not tested. For 20 s the
        // loop steps at most 1200 frames.
        return condition();
    }

    // Flights cover a long stretch of street; nothing the track lays may end them early.
    private static void Clear(HeroHost h)
    {
        var chunks = h.Track.listShowTerrain;
        for (var c = 0; c < chunks.Count; c++)
        {
            foreach (var barrier in chunks[c].GetComponentsInChildren<BarrierController>())
            {
                // Barriers whose names start with "Test" stay active. The sweep is repeated before
                // each frame because new chunks can bring new barriers.
                if (!barrier.GameObject.Name.StartsWith("Test", StringComparison.Ordinal)) barrier.GameObject.SetActive(false);
            }
        }
    }
}
