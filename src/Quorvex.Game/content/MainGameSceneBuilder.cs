using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The main scene. For now its main page shows the title and "Tap to play"; the page carries the
/// pool switch so the chunk pool is shown with it.
/// </summary>
public static class MainGameSceneBuilder
{
    public const string SceneName = "MainGame";

    public static void Build(World world)
    {
        var camera = new SceneObject(world, "MainCameraRig");
        camera.AddComponent<Camera>().ClearColor = new Color4(0.45f, 0.68f, 0.92f);

        var page = UiBuild.Canvas(world, "ContainMainGame");
        new SceneObject(world, "MainCamera", page.Transform);
        page.AddComponent<CheckActiveMain>();

        UiBuild.Image(UiBuild.Stretch(world, "Sky", page), new Color4(0.45f, 0.68f, 0.92f));
        UiBuild.Image(UiBuild.Anchored(world, "Ground", page, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(1400f, 260f)),
            new Color4(0.26f, 0.27f, 0.31f));

        var title = UiBuild.Label(UiBuild.Box(world, "Title", page, new Vector2(0f, 230f), new Vector2(460f, 120f)),
            AllLanguages.gameName.ToUpperInvariant(), 76f, new Color4(1f, 0.8f, 0.18f));
        title.OutlineColor = new Color4(0.25f, 0.1f, 0f);
        title.OutlineWidth = 3f;
        title.ShadowColor = new Color4(0f, 0f, 0f, 0.5f);
        title.ShadowOffset = new Vector2(3f, -4f);
        title.Wrap = false;

        var tap = UiBuild.Label(UiBuild.Box(world, "TextTapToPlay", page, new Vector2(0f, -220f), new Vector2(420f, 60f)),
            AllLanguages.Text(AllLanguages.menuTapToPlay), 34f, Color4.White);
        tap.OutlineColor = new Color4(0f, 0f, 0f, 0.7f);
        tap.OutlineWidth = 2f;
        AllLanguages.ApplyFont(tap, FontSlot.A);
    }
}
