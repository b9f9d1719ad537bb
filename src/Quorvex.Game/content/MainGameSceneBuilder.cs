using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The main scene "MainGame". Under "ContainMainGame": the camera rig (the main screen and the
/// track stream sit on its "MainCamera"), the runner templates, and the menu and HUD canvas; beside
/// it the dialogs' canvas and the five other pages. Everything is built under an inactive root
/// and woken at the end, so the main screen wakes with its references set.
/// </summary>
public static class MainGameSceneBuilder
{
    public const string SceneName = "MainGame";
    public const string CanvasName = "CanvasMainGame";

    public static void Build(World world)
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

        BuildRunners(world, containMainGame);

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

        var track = TrackBuilder.Build(world, rig.MainCamera, hud.EffectAvatar, hud.ContainEffectAvatar);
        page.panelFakeCity = track.FakeCity;

        MainUiPlaceholders.BuildDialogs(world, page);
        MainUiPlaceholders.BuildPages(world, page);

        if (Modules.listResources is { IsDestroyed: false } resources) OnlineBuilder.Build(world, resources.Transform);

        containMainGame.SetActive(true);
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
