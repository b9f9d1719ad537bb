using System.Numerics;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Camera;

/// <summary>The camera rig as the main scene builds it, with a stand-in runner on the street.</summary>
internal sealed class CameraFixture
{
    public CameraFixture()
    {
        Game = new GameFixture();
        Page = Game.Object("ContainMainGame");
        Modules.containMainGame = Page;
        Rig = CameraRigBuilder.Build(Game.World, Page.Transform);
        Runner = Game.Object("Runner", Page);
        Modules.mainCharacter = Runner;
        Page.AddComponent<StartCounter>();
        Rig.AddIntroEndEvent(Page.GetComponent<StartCounter>()!.StartMainGame);
        Game.Frames(1);
        Rig.Controller.CallStart();
    }

    public GameFixture Game { get; }
    public SceneObject Page { get; }
    public CameraRig Rig { get; }
    public SceneObject Runner { get; }
    public int RunStarts => Page.GetComponent<StartCounter>()!.count;

    public Vector3 CameraPosition => Rig.MainCamera.Transform.Position;

    public void Seconds(float seconds, float delta = 1f / 60f) => Game.Frames((int)MathF.Ceiling(seconds / delta), delta);

    /// <summary>Tap to play: the intro runs, then the follow starts.</summary>
    public void PlayIntro()
    {
        Rig.Animator.SetTrigger("TriPlay");
        Seconds(CameraRigBuilder.IntroSeconds + 0.3f);
    }
}

/// <summary>Stands in for the main screen's start of run at the intro's end.</summary>
internal sealed class StartCounter : Component
{
    public int count;

    public void StartMainGame() => count++;
}
