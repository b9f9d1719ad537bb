using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// What <see cref="CameraRigBuilder.Build"/> made. The main screen fires "TriPlay" on
/// <see cref="Animator"/> to start the intro and hooks its start of run to the intro's end with
/// <see cref="AddIntroEndEvent"/>; "TriReset" returns it to the menu view.
/// </summary>
public sealed class CameraRig
{
    internal CameraRig(SceneObject parentCam, SceneObject mainCamera, SceneObject curvedWorld, SceneObject skyBox)
    {
        ParentCam = parentCam;
        MainCamera = mainCamera;
        CurvedWorld = curvedWorld;
        SkyBox = skyBox;
        Camera = mainCamera.GetComponent<Camera>()!;
        Controller = mainCamera.GetComponent<CameraController>()!;
        Animator = mainCamera.GetComponent<Animator>()!;
        HeightFog = mainCamera.GetComponent<ChangeHeightFog>()!;
        Curved = curvedWorld.GetComponent<CurvedController>()!;
        Sky = skyBox.GetComponent<RotateSkyBox>()!;
    }

    /// <summary>"parentCam": placed at the street height of the menu; the camera moves inside it.</summary>
    public SceneObject ParentCam { get; }

    /// <summary>"MainCamera": the camera, its controller, intro animator and height fog.</summary>
    public SceneObject MainCamera { get; }

    /// <summary>"CurvedWorld": the bend driver the settings switch on and off.</summary>
    public SceneObject CurvedWorld { get; }

    /// <summary>"SkyBox": turns the sky.</summary>
    public SceneObject SkyBox { get; }

    public Camera Camera { get; }
    public CameraController Controller { get; }
    public Animator Animator { get; }
    public ChangeHeightFog HeightFog { get; }
    public CurvedController Curved { get; }
    public RotateSkyBox Sky { get; }

    /// <summary>The intro state; its end leads into "CameraMenuRun".</summary>
    public AnimatorState IntroState => Animator.GetState(CameraController.stateMenuPlay)!;

    /// <summary>
    /// Calls <paramref name="callback"/> when the intro ends (pass a component's method, e.g. the
    /// main screen's StartMainGame, so copies call their own).
    /// </summary>
    public void AddIntroEndEvent(Action callback)
    {
        var intro = IntroState;
        intro.AddEvent(intro.Duration, callback);
    }
}
