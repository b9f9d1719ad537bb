using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

/// <summary>
/// The meta-game's dialogs and the five other pages of the main scene, each from its feature's builder,
/// and the stand-ins those builders use while a feature is still to come: a page with a controller that
/// leads back to the menu, so the end of a run never strands the player.
/// </summary>
internal static class MainUiPlaceholders
{
    public const int DialogSortOrder = 20;
    public const int PageSortOrder = 10;

    /// <summary>The main screen's dialog canvas with the dialogs of the meta-game features.</summary>
    public static SceneObject BuildDialogs(World world, PageMainGame page)
    {
        var canvas = UiBuild.Canvas(world, "CanvasDialogs", DialogSortOrder);
        SettingsDialogBuilder.Build(world, canvas, page);
        RewardDialogsBuilder.Build(world, canvas, page);
        MissionDialogsBuilder.Build(world, canvas, page);
        SocialDialogsBuilder.Build(world, canvas, page);
        return canvas;
    }

    /// <summary>The five page roots besides the main one, each hidden with its "MainCamera" controller child.</summary>
    public static void BuildPages(World world, PageMainGame page)
    {
        HeroConstructPageBuilder.Build(world, page);
        ResultsPagesBuilder.Build(world, page);
        ShopPageBuilder.Build(world, page);
        OpenBoxPageBuilder.Build(world, page);
    }

    /// <summary>A hidden, empty full-screen dialog under the dialog canvas.</summary>
    public static SceneObject Dialog(World world, SceneObject canvas, string name)
    {
        var dialog = Fill(world, name, canvas);
        dialog.SetActive(false);
        return dialog;
    }

    public static Label HiddenLabel(World world, SceneObject parent, string name) =>
        Text(world, Place(world, name, parent, Centre, Vector2.Zero, new Vector2(400f, 40f)), "", 22f, Color4.White);

    /// <summary>A stand-in page: title, the run's score and coins when asked, "home" and "play".</summary>
    public static SceneObject Page(World world, string name, IReadOnlyList<string> title, bool showsRun)
    {
        var root = new SceneObject(world, name);
        var canvas = UiBuild.Canvas(world, "Canvas", PageSortOrder);
        canvas.Transform.SetParent(root.Transform, false);
        var controller = new SceneObject(world, "MainCamera", root.Transform).AddComponent<MainUiPlaceholderPage>();
        controller.containPage = root;
        controller.namePage = name;

        var back = Fill(world, "Background", canvas);
        back.AddComponent<Image>().Color = new Color4(0.07f, 0.1f, 0.24f);
        var glow = Place(world, "Glow", canvas, Centre, new Vector2(0f, 120f), new Vector2(700f, 700f)).AddComponent<Image>();
        glow.Sprite = world.Ui.Sprites.RadialGradient(128);
        glow.Color = new Color4(0.3f, 0.45f, 1f, 0.35f);
        glow.RaycastTarget = false;

        var titleLabel = Text(world, Place(world, "TextTitle", canvas, TopCentre, new Vector2(0f, -90f), new Vector2(440f, 70f)),
            AllLanguages.Text(title), 46f, Gold);
        AllLanguages.ApplyFont(titleLabel, FontSlot.A);

        if (showsRun)
        {
            var card = Place(world, "PanelRun", canvas, Centre, new Vector2(0f, 70f), new Vector2(340f, 190f));
            Rounded(world, card, Panel, 28);
            Icon(world, card, "IconScore", UiIcon.Star, new Vector2(-120f, 40f), 48f, Gold);
            controller.textScore = Text(world, Place(world, "TextScore", card, Centre, new Vector2(30f, 40f), new Vector2(240f, 60f)),
                "0", 46f, Color4.White);
            Icon(world, card, "IconCoin", UiIcon.Coin, new Vector2(-120f, -42f), 44f, Color4.White);
            controller.textCoin = Text(world, Place(world, "TextCoin", card, Centre, new Vector2(30f, -42f), new Vector2(240f, 56f)),
                "0", 38f, Gold);
        }
        else
        {
            var soon = Text(world, Place(world, "TextSoon", canvas, Centre, new Vector2(0f, 60f), new Vector2(420f, 40f)), "…", 30f, Pale);
            soon.Wrap = true;
        }

        PageButton(world, canvas, "ButtonHome", new Vector2(-90f, 150f), UiIcon.Home, Blue, BlueDark, controller,
            nameof(MainUiPlaceholderPage.ButtonHomeClick));
        var play = PageButton(world, canvas, "ButtonPlay", new Vector2(90f, 150f), UiIcon.Play, Green, GreenDark, controller,
            nameof(MainUiPlaceholderPage.ButtonPlayClick));
        var playText = Text(world, Place(world, "Text", play, BottomCentre, new Vector2(0f, -30f), new Vector2(150f, 28f)), "", 22f,
            Color4.White);
        AllLanguages.Apply(playText, AllLanguages.menuPlay, FontSlot.A);
        root.SetActive(false);
        return root;
    }

    private static SceneObject PageButton(World world, SceneObject canvas, string name, Vector2 position, UiIcon icon, Color4 face,
        Color4 depth, MainUiPlaceholderPage controller, string handler)
    {
        var root = Place(world, name, canvas, BottomCentre, position, new Vector2(130f, 96f));
        var baseObj = Place(world, "Base", root, BottomCentre, Vector2.Zero, new Vector2(130f, 90f));
        Rounded(world, baseObj, depth, 24);
        var faceObj = Place(world, "Face", root, TopCentre, Vector2.Zero, new Vector2(130f, 90f));
        Rounded(world, faceObj, face, 24, raycast: true);
        faceObj.AddComponent<Button>().OnClick.AddListener(controller, handler);
        Icon(world, faceObj, "Icon", icon, Vector2.Zero, 52f, Color4.White);
        return root;
    }
}
