using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using static Quorvex.Game.Content.ItemIconPainter;

namespace Quorvex.Game.Content;

/// <summary>
/// What the daily tasks lay on the track: the three mission items (gem, star, bolt), each with its
/// HUD icon, and a blocky 3D letter for every letter and digit a challenge word may use. The models
/// are hidden templates; the pickups wear copies of them.
/// </summary>
public static class TaskModels
{
    /// <summary>Letters and digits with a model.</summary>
    public const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    private const int IconSize = 128;
    /// <summary>
    /// Side of one glyph cell in world units. A 5 by 7 glyph covers 0.85 by 1.19 before its backing
    /// is added.
    /// </summary>
    private const float Pixel = 0.17f;

    private static readonly Color4 s_gem = new(0.25f, 0.8f, 1f, 1f);
    private static readonly Color4 s_gemDark = new(0.08f, 0.38f, 0.8f, 1f);
    private static readonly Color4 s_gold = new(1f, 0.8f, 0.18f, 1f);
    private static readonly Color4 s_goldDark = new(0.62f, 0.38f, 0.04f, 1f);
    private static readonly Color4 s_bolt = new(1f, 0.9f, 0.25f, 1f);
    private static readonly Color4 s_boltDark = new(0.85f, 0.4f, 0.05f, 1f);
    private static readonly Color4 s_letter = new(1f, 0.78f, 0.16f, 1f);
    private static readonly Color4 s_letterBack = new(0.42f, 0.16f, 0.72f, 1f);

    /// <summary>Fills the resource list's mission items and letters, keeping the templates under its object.</summary>
    public static void AssignTo(World world, ListResourcesGame list)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(list);
        // Cleared first so that a second call replaces the entries instead of doubling them. The
        // list objects themselves are kept, so references to them stay valid.
        list.listMissions.Clear();
        list.listMissions.AddRange(Missions(world, list.Transform));
        list.listChallenge.Clear();
        list.listChallenge.AddRange(Letters(world, list.Transform));
    }

    /// <summary>
    /// For a main scene started without the models in the resource list: builds them into Modules
    /// under a holder that outlives the scene. Does nothing when they are there.
    /// </summary>
    public static void EnsureInModules(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (Modules.listMissions.Count > 0 && Modules.listChallenge.Count > 0) return;
        // The templates hang under this holder, so keeping it across scene loads keeps them too.
        // Modules would otherwise go on pointing at objects that went away with the scene.
        var holder = new SceneObject(world, "TaskModels");
        SceneObject.DontDestroyOnLoad(holder);
        // The lists are checked one by one, so one that is already filled keeps its entries while
        // the other is built.
        if (Modules.listMissions.Count == 0) Modules.listMissions = Missions(world, holder.Transform);
        if (Modules.listChallenge.Count == 0) Modules.listChallenge = Letters(world, holder.Transform);
    }

    /// <summary>
    /// The list order is gem, star, bolt. Each call makes new meshes and objects, but the icons
    /// come from the sprite store, and the three models share one shiny material.
    /// </summary>
    public static List<ListMissionsClass> Missions(World world, Transform parent)
    {
        var primitives = new TrackPrimitives();
        return
        [
            new ListMissionsClass(GemIcon(world), Template(world, parent, "MissionGem", Gem(primitives), primitives.Shiny)),
            new ListMissionsClass(StarIcon(world), Template(world, parent, "MissionStar", Star(primitives), primitives.Shiny)),
            new ListMissionsClass(BoltIcon(world), Template(world, parent, "MissionBolt", Bolt(primitives), primitives.Shiny)),
        ];
    }

    public static List<ListChallengeClass> Letters(World world, Transform parent)
    {
        var primitives = new TrackPrimitives();
        // The meshes are plain data and come side by side on the workers; the objects are made here.
        var meshes = new Mesh[Alphabet.Length];
        Parallel.For(0, meshes.Length, i => meshes[i] = Letter(primitives, TaskGlyphs.Rows(Alphabet[i])));
        var list = new List<ListChallengeClass>(Alphabet.Length);
        for (var i = 0; i < Alphabet.Length; i++)
        {
            var c = Alphabet[i];
            list.Add(new ListChallengeClass(c.ToString(), Template(world, parent, "Letter" + c, meshes[i], primitives.Lit)));
        }
        return list;
    }

    private static SceneObject Template(World world, Transform parent, string name, Mesh mesh, Material material)
    {
        var obj = new SceneObject(world, name, parent);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        // Inactive, so the template itself does not show up in the scene at its parent's position.
        obj.SetActive(false);
        return obj;
    }

    // Two cones point to point make the cut stone; a small cap catches the light.
    private static Mesh Gem(TrackPrimitives p)
    {
        var s = new TrackShapeBuilder(p);
        s.Cone(new Vector3(0f, 0.12f, 0f), 0.42f, 0.3f, s_gem);
        // Turned 180 degrees about x, this cone points down, so the wide ends of the two meet near
        // y = 0. The upper one spans y = -0.03 to 0.27 and this one -0.48 to 0.02; the small
        // overlap leaves no gap at the girdle.
        s.Cone(new Vector3(0f, -0.23f, 0f), 0.42f, 0.5f, s_gemDark, new Vector3(180f, 0f, 0f));
        s.Cylinder(new Vector3(0f, 0.3f, 0f), 0.26f, 0.06f, new Color4(0.45f, 0.88f, 1f, 1f));
        return s.ToMesh("MissionGem");
    }

    // Five cones pointing out of a disc that faces the runner.
    private static Mesh Star(TrackPrimitives p)
    {
        var s = new TrackShapeBuilder(p);
        s.Cylinder(Vector3.Zero, 0.2f, 0.18f, s_gold, new Vector3(90f, 0f, 0f));
        // Shifted towards -z, so its face lies at -0.12 against -0.09 for the gold disc and shows
        // as a dark hub on the near side.
        s.Cylinder(new Vector3(0f, 0f, -0.05f), 0.12f, 0.14f, s_goldDark, new Vector3(90f, 0f, 0f));
        for (var i = 0; i < 5; i++)
        {
            var angle = i * 72f;
            var r = angle * MathF.PI / 180f;
            // The offset is the up direction turned by the same angle that turns the cone, so each
            // tip points straight out. For i = 1 the angle is 72 degrees and the centre is about
            // (-0.31, 0.10). Tips reach 0.33 + 0.17 = 0.5, and the bases at 0.16 are sunk in the
            // disc of radius 0.2.
            var centre = new Vector3(-MathF.Sin(r) * 0.33f, MathF.Cos(r) * 0.33f, 0f);
            s.Cone(centre, 0.15f, 0.34f, s_gold, new Vector3(0f, 0f, angle));
        }
        return s.ToMesh("MissionStar");
    }

    // A zigzag of three slanted bars.
    private static Mesh Bolt(TrackPrimitives p)
    {
        var s = new TrackShapeBuilder(p);
        s.Box(new Vector3(0.1f, 0.3f, 0f), new Vector3(0.2f, 0.5f, 0.16f), new Vector3(0f, 0f, -25f), s_bolt);
        // Tilted against the other two bars and wide enough to join them, which gives the bolt its
        // kink.
        s.Box(new Vector3(0f, 0.02f, 0f), new Vector3(0.5f, 0.16f, 0.16f), new Vector3(0f, 0f, 20f), s_boltDark);
        s.Box(new Vector3(-0.1f, -0.28f, 0f), new Vector3(0.2f, 0.5f, 0.16f), new Vector3(0f, 0f, -25f), s_bolt);
        return s.ToMesh("MissionBolt");
    }

    // One box per lit pixel of a 5 × 7 glyph, on a darker, wider backing so the letter reads against the street.
    private static Mesh Letter(TrackPrimitives p, ReadOnlySpan<byte> rows)
    {
        var s = new TrackShapeBuilder(p);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < 5; x++)
            {
                // Bit 4 is the leftmost column and bit 0 the rightmost; higher bits are ignored. A
                // row of 10001 in binary lights x = 0 and x = 4, which land at -0.34 and 0.34.
                if ((rows[y] & (0x10 >> x)) == 0) continue;
                // Centres the glyph on the origin and flips it, since row 0 is the top one: it
                // lands at y = 0.51 and row 6 at -0.51. The 3 assumes seven rows.
                var centre = new Vector3((x - 2f) * Pixel, (3f - y) * Pixel, -0.04f);
                // At 1.7 cells the backing shows about 0.06 beyond the letter all round. Its near
                // face is at z = -0.06 and the letter's at -0.25, so the letter stands out in
                // front.
                s.Box(centre + new Vector3(0f, 0f, 0.06f), new Vector3(Pixel * 1.7f, Pixel * 1.7f, 0.16f), s_letterBack);
                // Slightly wider than a cell, so neighbouring boxes overlap and no seams show.
                s.Box(centre + new Vector3(0f, 0f, -0.08f), new Vector3(Pixel * 1.04f, Pixel * 1.04f, 0.26f), s_letter);
            }
        }
        return s.ToMesh("Letter");
    }

    /// <summary>
    /// Fills are laid in order: the dark outline first, then smaller, brighter shapes on top, which
    /// leaves a dark rim. The star and bolt icons work the same way.
    /// </summary>
    private static Sprite GemIcon(World world) => Icon(world, "gem", static p => p
        .Fill(static q => Triangle(q, new(6f, 40f), new(58f, 40f), new(32f, 4f)) || Triangle(q, new(6f, 40f), new(58f, 40f), new(20f, 56f))
            || Triangle(q, new(58f, 40f), new(44f, 56f), new(20f, 56f)), s_gemDark)
        .Fill(static q => Triangle(q, new(10f, 40f), new(54f, 40f), new(32f, 9f)), s_gem)
        .Fill(static q => Triangle(q, new(12f, 42f), new(52f, 42f), new(22f, 53f)) || Triangle(q, new(52f, 42f), new(42f, 53f), new(22f, 53f)),
            new Color4(0.6f, 0.92f, 1f, 1f)));

    private static Sprite StarIcon(World world) => Icon(world, "star", static p => p
        .Fill(static q => StarShape(q, 30f, 13f), s_goldDark)
        .Fill(static q => StarShape(q, 25f, 11f), s_gold));

    private static Sprite BoltIcon(World world) => Icon(world, "bolt", static p => p
        .Fill(static q => Triangle(q, new(36f, 62f), new(12f, 28f), new(34f, 28f)) || Triangle(q, new(30f, 36f), new(52f, 36f), new(26f, 2f)),
            s_boltDark)
        .Fill(static q => Triangle(q, new(35f, 58f), new(16f, 31f), new(33f, 31f)) || Triangle(q, new(31f, 34f), new(48f, 34f), new(28f, 7f)),
            s_bolt));

    /// <summary>
    /// Tests the point against ten triangles that fan out from the centre. Even corners lie on the
    /// outer radius and odd ones on the inner; the last triangle ends on corner 10, which falls on
    /// corner 0 again and closes the star.
    /// </summary>
    private static bool StarShape(Vector2 q, float outer, float inner)
    {
        var centre = new Vector2(32f, 31f);
        for (var i = 0; i < 10; i++)
        {
            if (Triangle(q, centre, StarPoint(centre, i, i % 2 == 0 ? outer : inner), StarPoint(centre, i + 1, (i + 1) % 2 == 0 ? outer : inner)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Corners are 36 degrees apart, starting at 90 degrees. With radius 30, corner 0 is (32, 61)
    /// and corner 2, at 162 degrees, is about (3.5, 40.3).
    /// </summary>
    private static Vector2 StarPoint(Vector2 centre, int index, float radius)
    {
        var angle = MathF.PI * 0.5f + index * MathF.PI / 5f;
        return centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    private static Sprite Icon(World world, string name, Action<ItemIconPainter> draw)
    {
        var key = "task:" + name;
        return world.Ui.Sprites.GetOrCreate(key, () => Sprite.Create(Texture.PaintInBackground(IconSize, IconSize, () =>
        {
            var painter = new ItemIconPainter(IconSize);
            draw(painter);
            return painter.ToTexture(key);
        }, key), key));
    }
}
