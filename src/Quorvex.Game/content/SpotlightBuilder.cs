/*
 * Assembles the spotlight card in code and returns it wired. Build creates the card's component
 * first, then a root object under it that holds camera, stage and canvas, and passes both to the
 * stage and canvas steps. Each step stores the objects the card needs (turntable point, ring,
 * texts) in the card's fields. Nothing is kept here between calls, so a second call makes a
 * second, separate card.
 */
using System.Numerics;
using Quorvex.Game.Services;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The spotlight card: a stage far below the street with its own camera and a turntable, and a
/// canvas above every page and dialog with the title, the countdown ring, the entry's name and
/// description and the skip button.
/// </summary>
internal static class SpotlightBuilder
{
    public const int SortOrder = 90;
    /// <summary>
    /// The distance keeps the two views apart: the card's camera ends up at y = -119 with a far
    /// clip of 60, so objects around street height lie beyond its reach.
    /// </summary>
    public static readonly Vector3 StageOrigin = new(0f, -120f, 0f);

    private static readonly Color4 s_deep = new(0.05f, 0.04f, 0.16f);
    private static readonly Color4 s_plinth = new(0.42f, 0.2f, 0.62f);
    private static readonly Color4 s_glow = new(1f, 0.78f, 0.25f);

    public static SpotlightCard Build(World world)
    {
        // The component sits on the outer object and the visible parts on a child, so switching
        // containSpotlight off hides stage and canvas but leaves the card itself active.
        var card = new SceneObject(world, "SpotlightCard").AddComponent<SpotlightCard>();
        var root = new SceneObject(world, "ContainSpotlight", card.Transform);
        root.Transform.Position = StageOrigin;
        card.containSpotlight = root;

        var cameraObject = new SceneObject(world, "SpotlightCamera", root.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0f, 1f, -4.8f);
        // Tilts the view down: over the 4.8 units to the turntable, 9.5 degrees drop about 0.8, so
        // the view centre passes some 0.2 above the plinth's top.
        cameraObject.Transform.LocalEulerAngles = new Vector3(9.5f, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.NearClip = 0.2f;
        camera.FarClip = 60f;
        camera.ClearColor = s_deep;
        camera.IsMain = false;
        card.cameraSpotlight = camera;

        BuildStage(world, root, card);
        BuildCanvas(world, root, card);
        return card;
    }

    private static void BuildStage(World world, SceneObject root, SpotlightCard card)
    {
        var backdrop = new SceneObject(world, "Backdrop", root.Transform);
        backdrop.Transform.LocalPosition = new Vector3(0f, 3f, 9f);
        backdrop.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var back = backdrop.AddComponent<MeshRenderer>();
        back.Mesh = Mesh.Quad(36f, 22f);
        back.Material = new Material("SpotlightBackdrop") { Texture = CatalogueArt.Backdrop(), Color = new Color4(0.8f, 0.6f, 1f), Unlit = true, DoubleSided = true };
        back.NeverCull = true;

        // The cylinder is 1 wide and 1 high, so the scale reads as the real size. Centred at -0.15
        // and 0.3 high, the plinth has its top at y = 0, the level of PointShow; its rim is 0.2
        // wider and spans -0.21 to -0.13.
        Piece(world, root, "Plinth", new Vector3(0f, -0.15f, 0f), new Vector3(2.6f, 0.3f, 2.6f),
            new Material("SpotlightPlinth") { Color = s_plinth }, Mesh.Cylinder(0.5f, 1f, 32));
        Piece(world, root, "PlinthRim", new Vector3(0f, -0.17f, 0f), new Vector3(2.8f, 0.08f, 2.8f),
            new Material("SpotlightRim") { Color = s_glow, Emission = s_glow, Unlit = true }, Mesh.Cylinder(0.5f, 1f, 32));
        // A cone of light from above gives the card its name.
        Piece(world, root, "Beam", new Vector3(0f, 2.6f, 0.2f), new Vector3(3.2f, 5.2f, 3.2f),
            new Material("SpotlightBeam") { Color = new Color4(1f, 0.95f, 0.7f, 0.12f), Unlit = true, Transparent = true, DoubleSided = true }, Mesh.Cylinder(0.5f, 1f, 24));

        // The top face at -0.2 meets the rim. In depth the floor runs from z = -5, under the
        // camera, to 11, past the backdrop at 9.
        Piece(world, root, "Floor", new Vector3(0f, -0.3f, 3f), new Vector3(30f, 0.2f, 16f), new Material("SpotlightFloor") { Color = s_deep }, Mesh.Box());

        var point = new SceneObject(world, "PointShow", root.Transform);
        point.Transform.LocalPosition = Vector3.Zero;
        card.pointShow = point;
    }

    private static void BuildCanvas(World world, SceneObject root, SpotlightCard card)
    {
        var canvas = UiBuild.Canvas(world, "CanvasSpotlight", SortOrder);
        canvas.Transform.SetParent(root.Transform, false);
        card.canvasSpotlight = canvas.GetComponent<Canvas>();
        // Catches every touch, so nothing behind the card reacts while it shows.
        var blocker = UiBuild.Stretch(world, "Blocker", canvas);
        UiBuild.Image(blocker, new Color4(0f, 0f, 0f, 0f), raycast: true);

        var top = UiBuild.Anchored(world, "Top", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -62f), new Vector2(460f, 90f));
        // Shifted 40 left to make room for the ring: the title's box ends at x = 120 and the ring
        // begins at 141. The wording is left to AllLanguages.Apply.
        var title = DialogsStyle.Text(world, "TextTitle", top, new Vector2(-40f, 0f), new Vector2(320f, 60f), "", 40f, DialogsStyle.Gold);
        AllLanguages.Apply(title, AllLanguages.spotlightTitle, FontSlot.A);

        var ring = UiBuild.Box(world, "Countdown", top, new Vector2(180f, 0f), new Vector2(78f, 78f));
        DialogsStyle.Circle(world, "Back", ring, Vector2.Zero, 78f, new Color4(0f, 0f, 0f, 0.5f));
        var fill = UiBuild.Image(UiBuild.Box(world, "Ring", ring, Vector2.Zero, new Vector2(78f, 78f)), s_glow);
        fill.Sprite = world.Ui.Sprites.Ring(128, 12);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        card.imageRing = fill;
        card.textCount = DialogsStyle.Text(world, "TextCount", ring, Vector2.Zero, new Vector2(60f, 50f), "5", 34f, Color4.White);

        var panel = UiBuild.Anchored(world, "Panel", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 196f), new Vector2(440f, 250f));
        DialogsStyle.RoundedImage(world, panel, new Color4(0.06f, 0.05f, 0.18f, 0.86f), 26, false);
        // Name and description share the panel without overlap: the name covers y 67 to 117, the
        // description -85 to 65, and the panel reaches 125 each way from its centre.
        card.textName = DialogsStyle.Text(world, "TextName", panel, new Vector2(0f, 92f), new Vector2(400f, 50f), "", 36f, Color4.White);
        var info = DialogsStyle.Text(world, "TextInfo", panel, new Vector2(0f, -10f), new Vector2(400f, 150f), "", 22f, DialogsStyle.Pale,
            FontSlot.B);
        info.Wrap = true;
        card.textInfo = info;

        // The click is bound by target and method name; nameof makes the compiler catch a rename
        // of the handler.
        var skip = DialogsStyle.Button(world, "ButtonSkip", canvas, Vector2.Zero, new Vector2(200f, 62f), DialogsStyle.Grey, card,
            nameof(SpotlightCard.ButtonSkipClick));
        var skipRect = RectTransform.Of(skip.GameObject);
        skipRect.AnchorMin = new Vector2(0.5f, 0f);
        skipRect.AnchorMax = new Vector2(0.5f, 0f);
        skip.Transform.LocalPosition = new Vector3(0f, 40f, 0f);
        var skipText = DialogsStyle.Text(world, "TextSkip", skip.GameObject, Vector2.Zero, new Vector2(180f, 46f), "", 28f, Color4.White);
        AllLanguages.Apply(skipText, AllLanguages.spotlightSkip, FontSlot.A);
    }

    private static void Piece(World world, SceneObject root, string name, Vector3 position, Vector3 scale, Material material, Mesh mesh)
    {
        var obj = new SceneObject(world, name, root.Transform);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }
}
