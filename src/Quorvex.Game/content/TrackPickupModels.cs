/*
 * Builds pickup meshes on demand from boxes, cylinders, cones and spheres, and keeps them for the
 * life of the instance. Of settles coins and tunnel markers itself, then looks in the cache and
 * calls Make only the first time a kind is asked for. Callers asking for the same kind therefore
 * share one mesh. Parts overlap or differ slightly in size so that no seam shows, and details on a
 * single face sit on the -z side.
 */
using System.Numerics;
using Quorvex.Game.Track;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Content;

/// <summary>
/// Models of the pickups, one mesh per kind, centred on the pickup's origin. Power-ups are
/// placeholders until their own models come, but each kind has its own shape and colour.
/// </summary>
internal sealed class TrackPickupModels(TrackPrimitives primitives)
{
    /// <summary>
    /// Euler angles in degrees: a quarter turn about x swings a cylinder's axis from y to z, so it
    /// stands like a coin on edge. A radius of 0.42 and height of 0.12 become 0.84 wide, 0.84 high
    /// and 0.12 deep.
    /// </summary>
    private static readonly Vector3 Upright = new(90f, 0f, 0f);

    /// <summary>
    /// Filled by Of alone; coins and tunnel markers return before reaching it.
    /// </summary>
    private readonly Dictionary<TypeItems, Mesh> _cache = [];
    private Mesh? _coin;

    public Mesh Coin => _coin ??= MakeCoin();

    /// <summary>The model of a kind, or null for the tunnel markers, which are not seen.</summary>
    public Mesh? Of(TypeItems kind)
    {
        // Coins must be caught here: Make has no case for them and would return the gift box. It
        // also makes this the same mesh as Coin.
        if (kind == TypeItems.coin) return Coin;
        // Without this line the markers would reach Make's default case and show up as gift boxes.
        if (kind is TypeItems.startTunner or TypeItems.endTunner) return null;
        if (!_cache.TryGetValue(kind, out var mesh))
        {
            mesh = Make(kind);
            _cache[kind] = mesh;
        }
        return mesh;
    }

    private Mesh MakeCoin()
    {
        var s = new TrackShapeBuilder(primitives);
        s.Cylinder(Vector3.Zero, 0.42f, 0.12f, TrackPalette.Gold, Upright);
        // The inner disc is deeper than the rim, reaching 0.08 from the middle against 0.06, so it
        // stands out 0.02 on both faces.
        s.Cylinder(Vector3.Zero, 0.29f, 0.16f, TrackPalette.GoldLight, Upright);
        // Spans z -0.11 to -0.07, so its back is sunk in the inner disc, whose face is at -0.08,
        // and 0.03 shows.
        s.Box(new Vector3(0f, 0f, -0.09f), new Vector3(0.09f, 0.32f, 0.04f), TrackPalette.Gold);
        return s.ToMesh("Coin");
    }

    /// <summary>
    /// Starts a fresh builder on each call, so no shape carries over between kinds. A kind without
    /// a case of its own gets the gift box rather than an error.
    /// </summary>
    private Mesh Make(TypeItems kind)
    {
        var s = new TrackShapeBuilder(primitives);
        switch (kind)
        {
            case TypeItems.key:
                var steel = new Color4(0.55f, 0.85f, 1f);
                s.Cylinder(new Vector3(0f, 0.35f, 0f), 0.32f, 0.14f, steel, Upright);
                // Looks like a hole without cutting one: the dark disc pokes out of both sides of
                // the ring, from z -0.095 to 0.075 against 0.07 either way.
                s.Cylinder(new Vector3(0f, 0.35f, -0.01f), 0.15f, 0.17f, new Color4(0.15f, 0.3f, 0.5f), Upright);
                // Runs from y -0.6 to 0.2, ending at the lower edge of the dark disc (0.35 -
                // 0.15), so it joins the ring without crossing the hole.
                s.Box(new Vector3(0f, -0.2f, 0f), new Vector3(0.14f, 0.8f, 0.12f), steel);
                s.Box(new Vector3(0.14f, -0.45f, 0f), new Vector3(0.2f, 0.1f, 0.12f), steel);
                s.Box(new Vector3(0.12f, -0.25f, 0f), new Vector3(0.16f, 0.1f, 0.12f), steel);
                break;
            case TypeItems.magnet:
                var red = TrackPalette.Red;
                s.Box(new Vector3(0f, -0.35f, 0f), new Vector3(0.9f, 0.28f, 0.3f), red);
                s.Box(new Vector3(-0.33f, 0.05f, 0f), new Vector3(0.26f, 0.6f, 0.3f), red);
                s.Box(new Vector3(0.33f, 0.05f, 0f), new Vector3(0.26f, 0.6f, 0.3f), red);
                // The leg ends at y 0.35 and the tip starts at 0.34, which closes the joint. The
                // tip is also 0.01 wider and deeper, so their sides don't share a plane.
                s.Box(new Vector3(-0.33f, 0.45f, 0f), new Vector3(0.27f, 0.22f, 0.31f), TrackPalette.White);
                s.Box(new Vector3(0.33f, 0.45f, 0f), new Vector3(0.27f, 0.22f, 0.31f), TrackPalette.White);
                break;
            case TypeItems.sneaker:
                var green = new Color4(0.3f, 0.85f, 0.35f);
                s.Box(new Vector3(0f, -0.2f, 0.05f), new Vector3(0.42f, 0.3f, 0.95f), green);
                // The ankle stands over z 0.1 to 0.5 of a body reaching from -0.425 to 0.525, so
                // the toe points towards -z.
                s.Box(new Vector3(0f, 0.12f, 0.3f), new Vector3(0.4f, 0.45f, 0.4f), green);
                s.Box(new Vector3(0f, -0.36f, 0.05f), new Vector3(0.44f, 0.08f, 1f), TrackPalette.White);
                s.Box(new Vector3(0f, 0.2f, 0.5f), new Vector3(0.6f, 0.1f, 0.2f), new Vector3(0f, 0f, 20f), TrackPalette.White);
                break;
            case TypeItems.jetpack:
                var orange = TrackPalette.Orange;
                s.Cylinder(new Vector3(-0.22f, 0f, 0f), 0.2f, 0.9f, orange);
                s.Cylinder(new Vector3(0.22f, 0f, 0f), 0.2f, 0.9f, orange);
                // Starts where the tank ends: 0.6 - 0.15 and 0.9 / 2 are both 0.45. Change the
                // height of one and the other must move.
                s.Cone(new Vector3(-0.22f, 0.6f, 0f), 0.2f, 0.3f, TrackPalette.White);
                s.Cone(new Vector3(0.22f, 0.6f, 0f), 0.2f, 0.3f, TrackPalette.White);
                // The tanks leave a gap of 0.04 between them; this plate bridges it.
                s.Box(new Vector3(0f, 0f, 0.15f), new Vector3(0.5f, 0.5f, 0.2f), TrackPalette.Steel);
                break;
            case TypeItems.xpoint:
                var purple = new Color4(0.62f, 0.3f, 0.9f);
                s.Cylinder(Vector3.Zero, 0.5f, 0.16f, purple, Upright);
                // Two bars turned 45 degrees either way cross into an X, sunk 0.01 into the disc's
                // -z face.
                s.Box(new Vector3(0f, 0f, -0.1f), new Vector3(0.14f, 0.6f, 0.06f), new Vector3(0f, 0f, 45f), TrackPalette.White);
                s.Box(new Vector3(0f, 0f, -0.1f), new Vector3(0.14f, 0.6f, 0.06f), new Vector3(0f, 0f, -45f), TrackPalette.White);
                break;
            case TypeItems.hoverboard:
            case TypeItems.hoverbike:
                var teal = kind == TypeItems.hoverboard ? new Color4(0.2f, 0.8f, 0.9f) : new Color4(0.15f, 0.55f, 0.6f);
                s.Box(new Vector3(0f, -0.2f, 0f), new Vector3(0.6f, 0.12f, 1.3f), teal);
                s.Box(new Vector3(0f, -0.3f, 0f), new Vector3(0.4f, 0.08f, 1f), TrackPalette.Yellow);
                // Both kinds share the deck; only the bike gets a post and handlebar.
                if (kind == TypeItems.hoverbike)
                {
                    s.Box(new Vector3(0f, 0.2f, 0.45f), new Vector3(0.1f, 0.8f, 0.1f), TrackPalette.Steel);
                    s.Box(new Vector3(0f, 0.6f, 0.45f), new Vector3(0.6f, 0.1f, 0.1f), TrackPalette.Steel);
                }
                break;
            case TypeItems.trampoline:
                s.Cylinder(Vector3.Zero, 1.3f, 0.3f, new Color4(0.2f, 0.45f, 0.95f));
                // Raised by 0.03 at the same height as the rim, so the mat shows on top (0.18
                // against 0.15) and stays hidden underneath. Without Upright both lie flat.
                s.Cylinder(new Vector3(0f, 0.03f, 0f), 1.05f, 0.3f, TrackPalette.Black);
                break;
            case TypeItems.scoreBooster:
                s.Box(new Vector3(0f, -0.15f, 0f), new Vector3(0.3f, 0.6f, 0.2f), new Color4(0.9f, 0.3f, 0.7f));
                s.Cone(new Vector3(0f, 0.35f, 0f), 0.4f, 0.45f, new Color4(0.9f, 0.3f, 0.7f));
                break;
            case TypeItems.headStart:
                s.Cylinder(new Vector3(0f, -0.1f, 0f), 0.25f, 0.8f, TrackPalette.White);
                s.Cone(new Vector3(0f, 0.5f, 0f), 0.25f, 0.4f, TrackPalette.Red);
                s.Box(new Vector3(0f, -0.45f, 0f), new Vector3(0.8f, 0.12f, 0.12f), TrackPalette.Red);
                break;
            case TypeItems.mysteryBox:
                s.Box(Vector3.Zero, new Vector3(0.8f, 0.8f, 0.8f), new Color4(0.45f, 0.25f, 0.75f));
                // The bands are 0.84 across a 0.8 box, so they stand out 0.02. This one circles
                // the sides; the next goes over the top and bottom.
                s.Box(Vector3.Zero, new Vector3(0.84f, 0.16f, 0.84f), TrackPalette.Gold);
                s.Box(Vector3.Zero, new Vector3(0.16f, 0.84f, 0.84f), TrackPalette.Gold);
                break;
            case TypeItems.balloon:
                s.Sphere(new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 1.1f, 0.9f), new Color4(1f, 0.35f, 0.45f));
                s.Box(new Vector3(0f, -0.5f, 0f), new Vector3(0.03f, 0.7f, 0.03f), TrackPalette.White);
                break;
            case TypeItems.missions:
                s.Box(Vector3.Zero, new Vector3(0.8f, 0.8f, 0.2f), new Vector3(0f, 0f, 45f), TrackPalette.Orange);
                // Bar and dot form an exclamation mark, with a gap from y -0.14 to -0.075.
                s.Box(new Vector3(0f, 0.1f, -0.12f), new Vector3(0.12f, 0.35f, 0.04f), TrackPalette.White);
                s.Box(new Vector3(0f, -0.2f, -0.12f), new Vector3(0.12f, 0.12f, 0.04f), TrackPalette.White);
                break;
            case TypeItems.challenge:
                s.Box(Vector3.Zero, new Vector3(0.85f, 0.85f, 0.2f), TrackPalette.White);
                s.Box(new Vector3(0f, 0f, -0.11f), new Vector3(0.6f, 0.6f, 0.04f), new Color4(0.2f, 0.45f, 0.95f));
                break;
            case TypeItems.nextGate:
            case TypeItems.roadBonus:
                var arch = kind == TypeItems.roadBonus ? TrackPalette.Gold : new Color4(0.3f, 0.9f, 0.6f);
                // Posts run from y -1 to 3, where the beam is centred, and their outer sides at x
                // 1.75 are flush with its ends. The opening is 2.9 wide.
                s.Box(new Vector3(-1.6f, 1f, 0f), new Vector3(0.3f, 4f, 0.3f), arch);
                s.Box(new Vector3(1.6f, 1f, 0f), new Vector3(0.3f, 4f, 0.3f), arch);
                s.Box(new Vector3(0f, 3f, 0f), new Vector3(3.5f, 0.35f, 0.35f), arch);
                // Places the balls at x -1.4, -0.7, 0, 0.7 and 1.4; a new count or spacing needs a
                // new start to stay centred.
                for (var i = 0; i < 5; i++)
                    s.Sphere(new Vector3(-1.4f + i * 0.7f, 3.45f, 0f), new Vector3(0.35f, 0.35f, 0.35f), TrackPalette.White);
                break;
            default:
                // Bonus-road reward box: a gift.
                s.Box(Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f), TrackPalette.Red);
                s.Box(Vector3.Zero, new Vector3(0.95f, 0.2f, 0.95f), TrackPalette.Yellow);
                s.Box(Vector3.Zero, new Vector3(0.2f, 0.95f, 0.95f), TrackPalette.Yellow);
                s.Box(new Vector3(0f, 0.55f, 0f), new Vector3(0.5f, 0.2f, 0.2f), TrackPalette.Yellow);
                break;
        }
        return s.ToMesh("Pickup " + kind);
    }
}
