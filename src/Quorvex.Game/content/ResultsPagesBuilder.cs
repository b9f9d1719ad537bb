/*
 * Creates the results and new-high-score pages and hands their inactive roots to PageMainGame
 * through Build. Both pages follow one path: PageRoot makes the root, camera and canvas, a
 * controller is added to the camera object, Podium sets a stand under the hero, and the canvas
 * widgets are stored in the controller's fields. Camera, stand and canvas all hang under the one
 * root, so switching it on or off shows or hides the entire page.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

/// <summary>
/// The results page and the new-high-score page. Each page's 3D preview stands far above the
/// street, seen by the page's own camera against the sky; the page canvas draws over it and keeps
/// the preview's corner clear.
/// </summary>
internal static partial class ResultsPagesBuilder
{
    /// <summary>Where the results page's character stands.</summary>
    public static readonly Vector3 ResultsHeroPoint = new(0f, 500f, 0f);

    /// <summary>Where the new-high-score page's character runs to.</summary>
    public static readonly Vector3 HighScoreHeroPoint = new(200f, 500f, 0f);

    /// <summary>
    /// Both roots come back inactive, so assigning them shows nothing; a page appears once its root
    /// is activated.
    /// </summary>
    public static void Build(World world, PageMainGame page)
    {
        page.containAchievement = BuildResultsPage(world);
        page.containHighScore = BuildHighScorePage(world);
    }

    /// <summary>The page root with its camera child "MainCamera" looking at <paramref name="target"/> from <paramref name="offset"/>.</summary>
    private static SceneObject PageRoot(World world, string name, Vector3 target, Vector3 offset, Vector3 angles, out SceneObject mainCamera,
        out SceneObject canvas)
    {
        var root = new SceneObject(world, name);
        mainCamera = new SceneObject(world, "MainCamera", root.Transform);
        // The root is left at its default position and the camera gets a world position, so for
        // the high-score page it lands at (200, 502.6, -9).
        mainCamera.Transform.Position = target + offset;
        mainCamera.Transform.EulerAngles = angles;
        var camera = mainCamera.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.NearClip = 0.3f;
        // The two hero points are 200 apart and 500 above the street's level, so a reach of 60
        // keeps the other page's stand and the street out of the picture. Moving the points closer
        // together could bring them into view.
        camera.FarClip = 60f;
        camera.ClearColor = LightingBuilder.HorizonColor;
        canvas = UiBuild.Canvas(world, "Canvas", MainUiPages.PageSortOrder);
        // The canvas is created on its own and joined to the root afterwards; false keeps its
        // local placement instead of recalculating it from world space.
        canvas.Transform.SetParent(root.Transform, false);
        return root;
    }

    private static readonly Color4 PodiumSide = new(0.16f, 0.24f, 0.56f);
    private static readonly Color4 PodiumTop = new(0.3f, 0.45f, 0.9f);
    private static readonly Color4 PodiumRim = new(1f, 0.82f, 0.2f);

    /// <summary>
    /// A round stand whose top is at <paramref name="point"/>. With <paramref name="ground"/> it is
    /// street for the runner's fake shadow to fall on.
    /// </summary>
    private static void Podium(World world, SceneObject root, Vector3 point, float width, bool ground)
    {
        var stand = new SceneObject(world, "Podium", root.Transform);
        stand.Transform.Position = point;
        // The discs below are sized for a stand 2.4 wide, and k scales them to the width asked
        // for: 1.5 gives 0.625. Only x and z are scaled, so the stand is 0.28 thick at any width.
        var k = width / 2.4f;
        stand.Transform.LocalScale = new Vector3(k, 1f, k);
        // Each disc is placed by its centre, so a height of 0.28 centred at -0.14 runs from -0.28
        // up to 0, level with the point.
        Disc(world, stand, "Side", new Vector3(0f, -0.14f, 0f), new Vector3(2.4f, 0.28f, 2.4f), new Material("PodiumSide") { Color = PodiumSide });
        Disc(world, stand, "Rim", new Vector3(0f, -0.1f, 0f), new Vector3(2.52f, 0.06f, 2.52f),
            new Material("PodiumRim") { Color = PodiumRim, Emission = PodiumRim * 0.6f, Unlit = true });
        // Reaches from -0.015 to 0.005, just proud of the side disc's upper face, so the two
        // surfaces don't lie in the same plane and flicker.
        Disc(world, stand, "Top", new Vector3(0f, -0.005f, 0f), new Vector3(2.2f, 0.02f, 2.2f), new Material("PodiumTop") { Color = PodiumTop });
        if (!ground) return;
        // The layer goes on the stand object itself because that is where the collider sits; the
        // discs are separate children.
        stand.Layer = GameLayers.Terrain;
        var box = stand.AddComponent<Quorvex.Platform.Physics.BoxCollider>();
        // Matches the side disc's height, so the collider's top is level with the hero's feet. The
        // box is square in plan, so its corners reach past the round edge.
        box.Center = new Vector3(0f, -0.14f, 0f);
        box.Size = new Vector3(2.4f, 0.28f, 2.4f);
    }

    // Gold and pink sparks rising round the stand for as long as the page is up.
    private static void Sparkles(World world, SceneObject root, Vector3 point)
    {
        var obj = new SceneObject(world, "ParCelebrate", root.Transform);
        obj.Transform.Position = point + new Vector3(0f, 0.1f, 0f);
        // Turns the emitter's forward axis to point up, so the cone throws the sparks upwards.
        obj.Transform.EulerAngles = new Vector3(-90f, 0f, 0f);
        var sparks = obj.AddComponent<ParticleSystem>();
        sparks.Loop = true;
        sparks.PlayOnAwake = true;
        sparks.Duration = 2f;
        sparks.EmissionRate = 30f;
        // At 30 sparks a second living at most 2 seconds, about 60 are alive at once, so this cap
        // isn't reached. Raising the rate or the lifetime needs a check against it.
        sparks.MaxParticles = 96;
        sparks.StartLifetime = new FloatRange(1.2f, 2f);
        sparks.StartSpeed = new FloatRange(1.4f, 3f);
        sparks.StartSize = new FloatRange(0.16f, 0.32f);
        sparks.ShapeRadius = 1.3f;
        sparks.ConeAngle = 30f;
        sparks.EndSizeFactor = 0.3f;
        sparks.FadeOut = true;
        sparks.StartColor = new ColorRange(new Color4(1f, 0.85f, 0.25f), new Color4(1f, 0.45f, 0.75f));
    }

    private static void Disc(World world, SceneObject parent, string name, Vector3 position, Vector3 scale, Material material)
    {
        var obj = new SceneObject(world, name, parent.Transform);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        // A radius of 0.5 and a height of 1 make the scale read directly as diameter, thickness,
        // diameter.
        renderer.Mesh = Mesh.Cylinder(0.5f, 1f, 32);
        renderer.Material = material;
    }

    /// <summary>A label with the given font size that shrinks to fit its box.</summary>
    private static Label FitText(World world, SceneObject obj, float size, Color4 colour, UiAlignment alignment = UiAlignment.MiddleCenter)
    {
        var label = Text(world, obj, "", size, colour, alignment);
        label.AutoSize = true;
        label.MinFontSize = 10f;
        // The requested size is also the ceiling, so short text isn't enlarged. Pass a size of at
        // least 10, or the minimum would exceed the maximum.
        label.MaxFontSize = size;
        return label;
    }

    /// <summary>
    /// Stays on one line whatever its length; a caller whose text may be too wide has to turn on
    /// AutoSize itself, as the double-coins button does.
    /// </summary>
    private static Label PlainText(World world, SceneObject obj, string text, float size, Color4 colour, UiAlignment alignment)
    {
        var label = UiBuild.Label(obj, text, size, colour, alignment);
        label.Wrap = false;
        return label;
    }

    private static SceneObject BuildHighScorePage(World world)
    {
        // Unlike the results page, the camera has no sideways offset, so the hero is centred. With
        // a pitch of 6 degrees over a distance of 9, it aims about 1.65 above the stand's top.
        var root = PageRoot(world, "ContainHighScore", HighScoreHeroPoint, new Vector3(0f, 2.6f, -9f), new Vector3(6f, 0f, 0f),
            out var mainCamera, out var canvas);
        var controller = mainCamera.AddComponent<PageHighScore>();
        controller.pointShowHero = HighScoreHeroPoint;
        // The hero starts off the stand, to the left and slightly behind. From there the way to
        // the hero point is (4.2, 0, -1.8), a heading of about 113 degrees, which is the angle set
        // next; change one and the other must follow.
        controller.pointBeginHero = HighScoreHeroPoint + new Vector3(-4.2f, 0f, 1.8f);
        controller.angleBeginHero = new Vector3(0f, 113f, 0f);
        Podium(world, root, HighScoreHeroPoint, 2.4f, ground: true);
        Sparkles(world, root, HighScoreHeroPoint);

        // The whole screen is the tap control.
        var tap = Fill(world, "ButtonTapContinue", canvas);
        // Invisible, but the image gives the button an area that can be hit.
        tap.AddComponent<Image>().Color = new Color4(0f, 0f, 0f, 0f);
        tap.AddComponent<Button>().OnClick.AddListener(controller, nameof(PageHighScore.TapToContinue));

        var band = Place(world, "PanelTitle", canvas, TopCentre, new Vector2(0f, -70f), new Vector2(460f, 230f));
        Rounded(world, band, Panel, 34);
        var burst = Place(world, "Glow", band, Centre, new Vector2(0f, 10f), new Vector2(420f, 260f)).AddComponent<Image>();
        burst.Sprite = world.Ui.Sprites.RadialGradient(128);
        burst.Color = new Color4(1f, 0.75f, 0.2f, 0.35f);
        Icon(world, band, "IconTrophy", UiIcon.Trophy, new Vector2(0f, 66f), 64f, Gold);
        controller.textTitleHighScore = FitText(world, Place(world, "TextTitleHighScore", band, Centre, new Vector2(0f, 4f), new Vector2(430f, 58f)),
            44f, Gold);
        var score = Text(world, Place(world, "TextHighScore", band, Centre, new Vector2(0f, -66f), new Vector2(420f, 70f)), "0", 56f, Color4.White);
        score.GameObject.AddComponent<EffectUpScore>();
        controller.textHighScore = score;

        var hint = Place(world, "PanelTap", canvas, BottomCentre, new Vector2(0f, 70f), new Vector2(330f, 62f));
        Rounded(world, hint, Panel, 31);
        var icon = Icon(world, hint, "Icon", UiIcon.Play, Vector2.Zero, 30f, Gold);
        // Re-anchors the icon from the panel's centre to its left edge, 20 in, so it keeps to that
        // edge when GrowWithText alters the panel's width.
        RectTransform.Of(icon.GameObject).Place(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(30f, 30f));
        controller.textTapToContinue = FitText(world, Place(world, "TextTapToContinue", hint, Centre, new Vector2(14f, 0f), new Vector2(250f, 46f)),
            30f, Color4.White);
        GrowWithText(hint, controller.textTapToContinue, 120f, 14f);
        root.SetActive(false);
        return root;
    }
}
