/*
 * Checks the camera through its phases: holding the menu view, playing the intro, then following
 * the runner. The fixture builds the rig, puts a plain object in the runner's place and counts how
 * often the intro's end event fires. A test moves that object, steps game time in frames and reads
 * where the camera ended up. Tests of the follow call PlayIntro first, because the follow stays
 * off until the intro has ended; the tunnel offset and field of view are pure calculations and are
 * called directly.
 */
using System.Numerics;
using Quorvex.Game.Content;
using Quorvex.Game.Core;

namespace Quorvex.Game.Tests.Camera;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters because these tests
/// write to the static Modules fields.
/// </summary>
[Collection("Modules")]
public sealed class CameraControllerTests
{
    private readonly CameraFixture _f = new();

    [Fact]
    public void The_menu_view_holds_until_the_intro_reaches_its_last_state()
    {
        var menu = _f.CameraPosition;
        _f.Runner.Transform.Position = new Vector3(5f, 0f, 0f);
        _f.Seconds(2f);
        Assert.False(_f.Rig.Controller.mesStartFollow);
        Assert.Equal(menu, _f.CameraPosition);

        _f.Rig.Animator.SetTrigger("TriPlay");
        _f.Seconds(CameraRigBuilder.IntroSeconds * 0.6f);
        Assert.False(_f.Rig.Controller.mesStartFollow);
        Assert.Equal(0, _f.RunStarts);

        // The last 40 percent of the intro has to fit into this half second, so a longer
        // IntroSeconds would need a longer wait here.
        _f.Seconds(0.5f);
        Assert.True(_f.Rig.Controller.mesStartFollow);
        Assert.Equal(1, _f.RunStarts);
        Assert.False(_f.Rig.Animator.Enabled);
        Assert.Same(_f.Runner, _f.Rig.Controller.objectFollow);
        Assert.Equal(CameraRigBuilder.OriginPoint, _f.Rig.Controller.deltaPoint);
    }

    [Fact]
    public void The_follow_lags_a_lane_change_then_settles_behind_the_runner()
    {
        _f.PlayIntro();
        _f.Runner.Transform.Position = new Vector3(5f, 0f, 0f);
        _f.Seconds(0.1f);
        var early = _f.CameraPosition.X;
        // The lower bound proves the camera has started to move, the upper one that it did not
        // jump straight to the runner's 5.
        Assert.InRange(early, 0.2f, 4.5f);

        _f.Seconds(2f);
        var expected = new Vector3(5f, 0f, 0f) + CameraRigBuilder.OriginPoint;
        Assert.True(Vector3.Distance(expected, _f.CameraPosition) < 0.01f, $"camera at {_f.CameraPosition}");
        Assert.InRange(_f.Rig.MainCamera.Transform.EulerAngles.X, CameraRigBuilder.OriginAngle.X - 0.01f, CameraRigBuilder.OriginAngle.X + 0.01f);
    }

    [Fact]
    public void A_longer_follow_time_lags_more()
    {
        _f.PlayIntro();
        _f.Rig.Controller.timeFollow = 1f;
        _f.Runner.Transform.Position = new Vector3(0f, 5f, 0f);
        _f.Seconds(0.25f);
        var slow = _f.CameraPosition.Y - CameraRigBuilder.OriginPoint.Y;

        _f.Rig.Controller.ResetTimeFollow();
        _f.Runner.Transform.Position = new Vector3(0f, 10f, 0f);
        _f.Seconds(0.25f);
        // Taking slow away leaves just the height gained in the second window, since the camera
        // did not start that window from its origin height.
        var quick = _f.CameraPosition.Y - CameraRigBuilder.OriginPoint.Y - slow;
        Assert.True(quick > 2f * slow, $"0.25 s follow moved {quick}, 1 s follow moved {slow}");
    }

    [Fact]
    public void A_reset_returns_to_the_menu_and_the_next_run_plays_its_intro_again()
    {
        _f.PlayIntro();
        Assert.True(_f.Rig.Controller.mesStartFollow);

        _f.Rig.Controller.CallStart();
        Assert.False(_f.Rig.Controller.mesStartFollow);
        Assert.True(_f.Rig.Animator.Enabled);
        Assert.Equal(CameraRigBuilder.MenuPoint, _f.Rig.MainCamera.Transform.LocalPosition);
        _f.Seconds(1f);
        Assert.False(_f.Rig.Controller.mesStartFollow);

        _f.PlayIntro();
        Assert.True(_f.Rig.Controller.mesStartFollow);
        Assert.Equal(2, _f.RunStarts);
    }

    [Fact]
    public void A_fixed_shot_holds_for_its_stay_then_the_follow_resumes()
    {
        _f.PlayIntro();
        var shot = new Vector3(0f, 19.5f, -5.5f);
        _f.Rig.Controller.SetPointAngle(shot, new Vector3(25f, 0f, 0f), 1.5f, 1f);
        // The stay passed above is 1.5 s, so the samples at 1.4 s and 1.7 s fall on either side of
        // its end.
        _f.Seconds(1.4f);
        Assert.Equal(shot, _f.Rig.MainCamera.Transform.LocalPosition);
        _f.Seconds(0.3f);
        Assert.True(_f.Rig.Controller.allowFollow);
        Assert.NotEqual(shot, _f.Rig.MainCamera.Transform.LocalPosition);
    }

    /// <summary>
    /// The street lies at -1 and the rise above it is divided by 2.5: at 13.9 that is 14.9 / 2.5 =
    /// 5.96. The last row implies a lower ground at -20.7, as 10 / 2.5 = 4.
    /// </summary>
    [Theory]
    [InlineData(4f, 7.5f - 2f)] // five above the street: 5 / 2.5
    [InlineData(-1f, 7.5f)]
    [InlineData(13.9f, 7.5f - 5.96f)]
    [InlineData(14f, 7.5f)] // at the limit: no compensation
    [InlineData(-10.7f, 7.5f - 4f)] // under the street, measured from the lower ground
    public void Tunnel_offset_rises_less_than_the_runner(float runnerY, float offsetY)
    {
        Assert.Equal(offsetY, _f.Rig.Controller.TunnelOffsetY(7.5f, runnerY), 3);
    }

    [Theory]
    [InlineData(false, false, 2f)] // five above the street: 5 / 2.5
    [InlineData(true, false, 0f)] // no roof overhead
    [InlineData(false, true, 0f)] // flying with the jetpack
    public void In_a_tunnel_the_camera_sits_lower(bool headStartAllowed, bool rocket, float drop)
    {
        _f.PlayIntro();
        Modules.allowUseHoverbike = headStartAllowed;
        Modules.useRocket = rocket;
        _f.Runner.Transform.Position = new Vector3(0f, 4f, 0f);
        // Three seconds let the follow settle, so the height can be compared to two decimals.
        _f.Seconds(3f);
        Assert.Equal(4f + CameraRigBuilder.OriginPoint.Y - drop, _f.CameraPosition.Y, 2);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(800, 800)]
    [InlineData(1280, 720)]
    [InlineData(2560, 720)]
    public void The_view_is_never_wider_than_its_limit_nor_taller_than_its_base(int width, int height)
    {
        var controller = _f.Rig.Controller;
        var vertical = controller.FieldOfViewFor(width, height);
        // Widens the vertical angle by the aspect ratio through its half-angle tangent: 60 degrees
        // at 1280x720 gives 2 * atan(0.577 * 1.778), about 91.5 degrees.
        var horizontal = 2f * MathF.Atan(MathF.Tan(vertical * 0.5f * MathF.PI / 180f) * width / height) * 180f / MathF.PI;
        Assert.InRange(vertical, 1f, controller.baseFieldOfView + 1e-3f);
        Assert.True(horizontal <= controller.maxHorizontalFieldOfView + 1e-3f, $"horizontal {horizontal}");
        if (height >= width) Assert.Equal(controller.baseFieldOfView, vertical);
    }
}
