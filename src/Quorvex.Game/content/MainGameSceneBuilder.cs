using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The main scene "MainGame". Under "ContainMainGame": the camera rig (the main screen and the
/// track stream sit on its "MainCamera"), the runner templates, and the menu and HUD canvas with the
/// in-run dialogs' canvas under it; beside it the dialogs still to come and the five other pages. Everything is built under an inactive root
/// and woken at the end, so the main screen wakes with its references set.
/// </summary>
public static class MainGameSceneBuilder
{
    public const string SceneName = "MainGame";
    public const string CanvasName = "CanvasMainGame";
    private const int PhysicsReserve = 8192;

    public static void Build(World world)
    {
        foreach (var _ in Steps(world)) { }
    }

    /// <summary>
    /// The build in a few steps, one a frame when loaded asynchronously: the loading scene starts
    /// it as its closing fade begins, so the fade hides it instead of a long frame after it.
    /// </summary>
    public static IEnumerable<float> Steps(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var containMainGame = new SceneObject(world, "ContainMainGame");
        containMainGame.SetActive(false);
        containMainGame.AddComponent<CheckActiveMain>();

        var rig = CameraRigBuilder.Build(world, containMainGame.Transform);
        var page = rig.MainCamera.AddComponent<PageMainGame>();
        page.containMainGame = containMainGame;
        page.parentCam = rig.ParentCam;
        page.aniScreen = rig.Animator;
        rig.AddIntroEndEvent(page.StartMainGame);
        page.autoplay = world.Services.Find<GameLaunchOptions>()?.Autoplay ?? false;
#if !QUORVEX_SHIPPING
        // Screenshot states (QUORVEX_SCENE_TEST); a shipped build leaves them out.
        if (MainUiSceneTest.FromEnvironment() is { } sceneTest) rig.MainCamera.AddComponent<MainUiSceneTest>().sceneTest = sceneTest;
#endif

        yield return 0.1f;
        BuildRunners(world, containMainGame);
        yield return 0.3f;
        page.enemyLeft = PursuerFactory.BuildTemplate(world, containMainGame.Transform);
        page.policeCar = PoliceCarFactory.BuildTemplate(world, containMainGame.Transform);
        BuildParticles(world, containMainGame, rig.MainCamera, page);
        PowerUpModels.BuildFor(world, containMainGame.Transform, page);
        yield return 0.45f;

        var canvas = UiBuild.Canvas(world, CanvasName);
        canvas.Transform.SetParent(containMainGame.Transform, false);
        var surface = MainUiStyle.Fill(world, "TouchSurface", canvas);
        var touch = surface.AddComponent<TouchSurface>();
        touch.OnPress.AddListener(page, nameof(PageMainGame.InputButtonDown));
        touch.OnHold.AddListener(page, nameof(PageMainGame.InputButtonStay));
        touch.OnRelease.AddListener(page, nameof(PageMainGame.InputButtonUp));
        page.touchSurface = touch;

        var hud = HudBuilder.Build(world, canvas, page);
        MainUiMenu.Build(world, canvas, page);
        yield return 0.6f;

        var track = TrackBuilder.Build(world, rig.MainCamera, hud.EffectAvatar, hud.ContainEffectAvatar);
        page.panelFakeCity = track.FakeCity;
        // The balloon ride fades the far city out as the fog closes in.
        if (track.FakeCity.GetComponent<MeshRenderer>()?.Material is { } city)
        {
            rig.HeightFog.matBGFakeCity = city;
            rig.HeightFog.colorOrigin = city.Color;
        }
        yield return 0.8f;

        var dialogs = DialogsBuilder.Build(world, canvas.Transform);
        if (page.containMesItems is not null) DialogsBuilder.PlaceTimerStack(page.containMesItems);
        dialogs.AssignTo(page);
        yield return 0.82f;
        MainUiPages.BuildDialogs(world, page);
        yield return 0.84f;
        foreach (var built in MainUiPages.BuildPages(world, page)) yield return 0.84f + built * 0.03f;

        if (Modules.listResources is { IsDestroyed: false } resources) OnlineBuilder.Build(world, resources.Transform);

        // The busiest stretch of street enables a few thousand boxes; the tables are made for them now.
        world.Physics.Reserve(PhysicsReserve);
        containMainGame.SetActive(true);
        yield return 1f;
    }

    // The run's shared effects, stopped until a power-up, a save-me or a board crash plays them.
    private static void BuildParticles(World world, SceneObject containMainGame, SceneObject mainCamera, PageMainGame page)
    {
        // Streaks flying back past the camera.
        var speed = Effect(world, "ParSpeedFly", mainCamera.Transform, new Vector3(0f, 0f, 14f));
        speed.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        speed.Loop = true;
        speed.EmissionRate = 40f;
        speed.StartLifetime = new FloatRange(0.25f, 0.4f);
        speed.StartSpeed = new FloatRange(24f, 30f);
        speed.StartSize = new FloatRange(0.04f, 0.08f);
        speed.ShapeRadius = 3.5f;
        speed.ConeAngle = 4f;
        speed.StartColor = new ColorRange(new Color4(1f, 1f, 1f, 0.7f), new Color4(0.8f, 0.9f, 1f, 0.5f));
        page.parSpeedFly = speed;
        // Side streaks across the view, turned to suit the window's shape.
        var side = Effect(world, "ParSpeedSide", speed.Transform, new Vector3(-5f, -1f, 0f));
        side.Loop = true;
        side.EmissionRate = 12f;
        side.StartLifetime = new FloatRange(0.3f, 0.45f);
        side.StartSpeed = new FloatRange(20f, 26f);
        side.StartSize = new FloatRange(0.03f, 0.06f);
        side.ShapeRadius = 2f;
        side.ConeAngle = 6f;
        side.StartColor = new ColorRange(new Color4(1f, 1f, 1f, 0.5f), new Color4(0.8f, 0.9f, 1f, 0.35f));
        side.GameObject.AddComponent<Quorvex.Game.Ui.RotateParticleSpeed>();

        var reborn = Effect(world, "ParReborn", containMainGame.Transform, new Vector3(0f, 1f, 0f));
        reborn.Burst = 40;
        reborn.StartSpeed = new FloatRange(3f, 7f);
        reborn.StartSize = new FloatRange(0.15f, 0.35f);
        reborn.ConeAngle = 80f;
        reborn.StartColor = new ColorRange(new Color4(1f, 0.9f, 0.3f), new Color4(0.5f, 1f, 0.6f));
        page.parReborn = reborn;
        EffectsBuilder.AddRebornBurst(world, reborn.GameObject);
        EffectsBuilder.BuildArrivalBurst(world, containMainGame.Transform, new Vector3(0f, 1.2f, 0f));

        var crash = Effect(world, "ParSkisCollider", containMainGame.Transform, new Vector3(0f, 0.5f, 0.6f));
        crash.Burst = 30;
        crash.StartSpeed = new FloatRange(2f, 6f);
        crash.StartSize = new FloatRange(0.1f, 0.25f);
        crash.ConeAngle = 70f;
        crash.GravityModifier = 1f;
        crash.StartColor = new ColorRange(new Color4(0.3f, 0.8f, 1f), Color4.White);
        page.parSkisCollider = crash;
    }

    private static ParticleSystem Effect(World world, string name, Transform parent, Vector3 position)
    {
        var obj = new SceneObject(world, name, parent);
        obj.Transform.LocalPosition = position;
        var particles = obj.AddComponent<ParticleSystem>();
        particles.PlayOnAwake = false;
        particles.Duration = 0.6f;
        particles.EmissionRate = 0f;
        particles.MaxParticles = 64;
        return particles;
    }

    private static void BuildRunners(World world, SceneObject containMainGame)
    {
        try
        {
            var templates = RunnerFactory.BuildTemplates(world, containMainGame.Transform);
            Modules.listHeroUse = templates.Heroes;
            Modules.listSkisUse = templates.Boards;
        }
        catch (NotImplementedException)
        {
            // The runner models are still being made; the menu stands empty until they come.
            Modules.MissingOnce("runner models (RunnerFactory.BuildTemplates)");
        }
    }
}
