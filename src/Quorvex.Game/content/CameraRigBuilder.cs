using System.Numerics;
using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Builds the main camera tree: "parentCam" → "MainCamera" (camera, follow controller, intro
/// animator, height fog), the curved-world driver and the sky, and sets the daytime lighting.
/// </summary>
public static class CameraRigBuilder
{
    /// <summary>Run view: behind and above the runner, looking down the street.</summary>
    public static readonly Vector3 OriginPoint = new(0f, 8f, -11f);
    public static readonly Vector3 OriginAngle = new(18f, 0f, 0f);

    /// <summary>Menu view: closer and to the side, so the runner reads large under the title.</summary>
    public static readonly Vector3 MenuPoint = new(2.6f, 3.4f, -6.4f);
    public static readonly Vector3 MenuAngle = new(12f, -21f, 0f);

    /// <summary>Seconds the camera takes from the menu view to the run view after the tap.</summary>
    public const float IntroSeconds = 0.9f;

    public const float FollowTime = 0.25f;

    public static CameraRig Build(World world, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        LightingBuilder.Apply(world);

        var parentCam = new SceneObject(world, "parentCam", parent);
        var main = new SceneObject(world, "MainCamera", parentCam.Transform);
        main.Tag = "MainCamera";
        main.Transform.LocalPosition = MenuPoint;
        main.Transform.LocalEulerAngles = MenuAngle;

        var camera = main.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClip = 0.3f;
        camera.FarClip = 420f;
        camera.ClearColor = LightingBuilder.HorizonColor;

        BuildIntro(main.AddComponent<Animator>());

        var controller = main.AddComponent<CameraController>();
        controller.timeFollow = FollowTime;
        controller.originPoint = OriginPoint;
        controller.originAngle = OriginAngle;

        var fog = main.AddComponent<ChangeHeightFog>();
        fog.fogOrigin = new Vector2(LightingBuilder.FogStart, LightingBuilder.FogEnd);
        // The balloon ride switches it on.
        fog.Enabled = false;

        var curved = new SceneObject(world, "CurvedWorld", parent);
        var drift = curved.AddComponent<CurvedController>();
        // Bends wander slowly (a few seconds from one side to the other); the start of the bend moves faster.
        drift.speedXBias = new Vector2(-0.05f, 0.05f);
        drift.speedYBias = new Vector2(-0.05f, 0.05f);
        // A gentle dip from the start, so the menu already shows the world's curve.
        var bend = world.Render.CurvedWorld;
        bend.BendX = 0f;
        bend.BendY = 0.6f;
        bend.BiasX = 8f;
        bend.BiasY = 5f;

        var sky = SkyBuilder.Build(world, parentCam.Transform);
        return new CameraRig(parentCam, main, curved, sky);
    }

    private static void BuildIntro(Animator animator)
    {
        animator.UpdateMode = AnimatorUpdateMode.Normal;
        animator.AddState(CameraController.stateMenu)
            .TweenPosition(null, MenuPoint, MenuPoint)
            .TweenRotation(null, MenuAngle, MenuAngle);
        var intro = animator.AddState(CameraController.stateMenuPlay, IntroSeconds)
            .TweenPositionFromCurrent(null, OriginPoint, ease: Ease.InOutQuad)
            .TweenRotationFromCurrent(null, OriginAngle, ease: Ease.InOutQuad);
        intro.Next = CameraController.stateMenuRun;
        animator.AddState(CameraController.stateMenuRun);
        animator.DefaultState = CameraController.stateMenu;
        animator.AddTransition(CameraController.stateMenu, CameraController.stateMenuPlay, CameraController.triggerPlay);
        animator.AddAnyStateTransition(CameraController.stateMenu, CameraController.triggerReset);
    }
}
