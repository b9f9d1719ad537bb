using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Focus;

[Collection("Modules")]
public sealed class ReducedMotionTests
{
    // The largest turn of the camera's pitch in one frame and its lowest pitch over a jetpack's climb.
    private static (float Step, float Lowest) FlightPitch(bool reduced)
    {
        using var m = new MainScreenHost();
        Modules.reducedMotion = reduced ? 1 : 0;
        m.StartRun();
        var camera = Modules.cameraController!.Transform;
        m.Hero.RunFunctionItem(TypeItems.jetpack, m.Hero.Transform.Position.X, false);
        var last = camera.EulerAngles.X;
        var step = 0f;
        var lowest = last;
        for (var i = 0; i < 120; i++)
        {
            m.Host.StepFrames(1);
            var pitch = camera.EulerAngles.X;
            var d = MathF.Abs((pitch - last + 540f) % 360f - 180f);
            step = MathF.Max(step, d);
            lowest = MathF.Min(lowest, pitch);
            last = pitch;
        }
        Assert.Equal(0, m.World.ExceptionCount);
        return (step, lowest);
    }

    [Fact]
    public void With_reduced_motion_the_flight_camera_turns_more_gently()
    {
        var full = FlightPitch(reduced: false);
        var gentle = FlightPitch(reduced: true);
        Assert.True(full.Step > 0.05f, "the flight did not move the camera: " + full);
        Assert.True(gentle.Step < full.Step * 0.7f, $"pitch steps: full {full.Step}, reduced {gentle.Step}");
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_fall_towards_the_screen_cracks_it_only_without_reduced_motion(int reduced, bool cracks)
    {
        using var m = new MainScreenHost();
        Modules.reducedMotion = reduced;
        m.StartRun();
        m.Hero.ColliderWithBarrier(TypeFalling.backScene);
        m.Host.StepSeconds(1.5f);
        Assert.Equal(cracks, m.Page.panelCrackGlass!.ActiveSelf);
    }

    [Fact]
    public void The_settings_row_switches_it_and_it_is_kept()
    {
        using var m = new MainScreenHost();
        var drive = new FocusDriver(m.Host, pad: false);
        drive.Activate(m.World.FindObject("ButtonSetting")!);
        m.Host.StepSeconds(0.5f);
        drive.Activate(m.World.FindObject("ButtonReducedMotion")!);
        Assert.Equal(1, Modules.reducedMotion);
        Assert.Equal(AllLanguages.Text(AllLanguages.menuOn), m.Page.mesSetting!.GetComponent<MessageSetting>()!.valueReducedMotion!.Text);
        Assert.Equal("1", SaveLoadData.LoadData("SaveReducedMotion", true));
    }
}
