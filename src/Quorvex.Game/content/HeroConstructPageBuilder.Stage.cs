/*
 * Assembles the scenery as children of one "Stage" object, then gives the controller that object,
 * the two points where previews stand and the scale for each kind. Positions are local to the page
 * root, which the camera also hangs from at z -5.2, so larger z lies deeper in the picture.
 * BuildStage must run before BuildCanvas, which reads the two points for its drag area.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

// The 3D stage in front of the page's camera: a backdrop, a floor and a lit turntable where the
// preview stands; the board preview hovers a little higher and nearer.
internal static partial class HeroConstructPageBuilder
{
    private static readonly Color4 Deep = new(0.06f, 0.09f, 0.26f);
    private static readonly Color4 Floor = new(0.1f, 0.13f, 0.34f);
    private static readonly Color4 Plinth = new(0.2f, 0.3f, 0.68f);
    private static readonly Color4 PlinthTop = new(0.3f, 0.45f, 0.9f);
    private static readonly Color4 Rim = new(0.35f, 0.85f, 1f);

    /// <summary>The character stands here, a little right of centre so the description fits on its left.</summary>
    public static readonly Vector3 PointHero = new(0.42f, 0f, 0f);
    /// <summary>
    /// 0.28 above the character's point and 0.25 further along z; the plinth and shadow follow
    /// PointHero only.
    /// </summary>
    public static readonly Vector3 PointSkis = new(0.45f, 0.28f, 0.25f);

    private static void BuildStage(World world, SceneObject root, PageConstructHero controller)
    {
        var stage = new SceneObject(world, "Stage", root.Transform);
        controller.containModel = stage;

        var backdrop = new SceneObject(world, "Backdrop", stage.Transform);
        // 14.2 in front of the camera along z, well within its far clip of 80. At 22 high it spans
        // -8 to 14.
        backdrop.Transform.LocalPosition = new Vector3(0f, 3f, 9f);
        backdrop.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var back = backdrop.AddComponent<MeshRenderer>();
        back.Mesh = Mesh.Quad(36f, 22f);
        back.Material = new Material("HeroBackdrop") { Texture = CatalogueArt.Backdrop(), Unlit = true, DoubleSided = true };
        back.NeverCull = true;

        Disc(world, stage, "Floor", new Vector3(0f, -0.06f, 3f), new Vector3(30f, 0.1f, 16f), Lit(Floor), Mesh.Box());
        Disc(world, stage, "Plinth", PointHero + new Vector3(0f, -0.12f, 0f), new Vector3(2.3f, 0.24f, 2.3f), Lit(Plinth), Mesh.Cylinder(0.5f, 1f, 32));
        // Its upper face lies at 0.005, just over the plinth's at 0, so the two don't flicker in
        // the same plane. Being 2.05 wide against 2.3, it leaves a ring of the plinth's colour.
        Disc(world, stage, "PlinthTop", PointHero + new Vector3(0f, -0.005f, 0f), new Vector3(2.05f, 0.02f, 2.05f), Lit(PlinthTop), Mesh.Cylinder(0.5f, 1f, 32));
        Disc(world, stage, "PlinthRim", PointHero + new Vector3(0f, -0.14f, 0f), new Vector3(2.42f, 0.06f, 2.42f),
            new Material("HeroRim") { Color = Rim, Emission = Rim, Unlit = true }, Mesh.Cylinder(0.5f, 1f, 32));

        // A soft shadow on the turntable grounds the model (the run's own shadow belongs to the street).
        var shadow = new SceneObject(world, "Shadow", stage.Transform);
        // Raised to 0.02 to clear the turntable's upper face at 0.005.
        shadow.Transform.LocalPosition = PointHero + new Vector3(0f, 0.02f, 0f);
        var disc = shadow.AddComponent<ShadowQuad>();
        disc.Width = 1.8f;
        disc.Depth = 2.6f;
        disc.Color = new Color4(0f, 0.01f, 0.08f, 0.75f);

        var pointHero = new SceneObject(world, "PointShowHero", stage.Transform);
        pointHero.Transform.LocalPosition = PointHero;
        var pointSkis = new SceneObject(world, "PointShowSkis", stage.Transform);
        pointSkis.Transform.LocalPosition = PointSkis;
        controller.pointShowHero = pointHero;
        controller.pointShowSkis = pointSkis;
        controller.scaleShowHero = Vector3.One;
        // One value for the three axes, so the board shrinks evenly to 82 per cent.
        controller.scaleShowSkis = new Vector3(0.82f);
    }

    /// <summary>
    /// Takes any mesh, the floor's box included. The meshes passed in are one unit across, so the
    /// scale reads directly as the finished size.
    /// </summary>
    private static void Disc(World world, SceneObject stage, string name, Vector3 position, Vector3 scale, Material material, Mesh mesh)
    {
        var obj = new SceneObject(world, name, stage.Transform);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }

    /// <summary>
    /// Makes a new material per call, so recolouring one part leaves the others alone even though
    /// they share a name.
    /// </summary>
    private static Material Lit(Color4 colour) => new("HeroStage") { Color = colour };
}
