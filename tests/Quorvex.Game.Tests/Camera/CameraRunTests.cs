/*
 * Boots the whole game instead of a bare rig and follows the camera from the menu, through a tap,
 * into play and back to the menu after a reset.
 */
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Runner;

namespace Quorvex.Game.Tests.Camera;

[Collection("Modules")]
public sealed class CameraRunTests : IDisposable
{
    private readonly GameHost _host = GameHost.Create().Boot();

    public void Dispose() => _host.Dispose();

    private CameraController Camera => Modules.cameraController ?? throw new InvalidOperationException("no camera");

    [Fact]
    public void The_camera_waits_in_the_menu_and_follows_from_the_end_of_its_intro()
    {
        Modules.gameGuide = "NO";
        _host.StepSeconds(3f);
        Assert.False(Camera.mesStartFollow);
        Assert.Equal(CameraRigBuilder.MenuPoint, Camera.Transform.LocalPosition);

        _host.Input.TapCentre();
        var followedEarly = false;
        Assert.True(_host.StepUntil(() =>
        {
            // Latches any step on which the follow is on while the animator is outside its menu
            // run state. Checking just the final state would miss a follow that began too soon and
            // looked right by the time play started.
            followedEarly |= Camera.mesStartFollow && !Camera.myAnimator!.CurrentStateIs(CameraController.stateMenuRun);
            return Modules.statusGame == StatusGame.play;
        }, 5f));
        Assert.False(followedEarly);
        Assert.True(Camera.mesStartFollow);
        Assert.Same(Modules.mainCharacter, Camera.objectFollow);

        Modules.pageMainGame!.ResetGame();
        _host.StepSeconds(1f);
        Assert.False(Camera.mesStartFollow);
        Assert.Equal(0, _host.World.ExceptionCount);
    }
}
