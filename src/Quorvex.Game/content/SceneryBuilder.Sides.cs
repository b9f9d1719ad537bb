/*
 * Picks the scenery for a chunk by its theme and adds it to the shape builder, first for the left
 * side (-1) and then for the right (+1). Each theme method walks z from one end of the chunk to
 * the other, centred on 0, and multiplies its x distances by side to mirror the layout. One dice,
 * seeded from the chunk's code, runs through both sides, so a chunk looks the same each time it is
 * built while its two sides differ. The number and order of draws are therefore part of the look.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Content;

// The decoration on both sides of a chunk (its objectTwoSide), one look per theme.
internal static partial class SceneryBuilder
{
    /// <summary>
    /// Distance from the street's centre line to the front walls. Hedge and roof beams reach
    /// inwards from it, but the downtown lamps (10.6) and the clouds (14 to 36) use their own
    /// numbers and don't follow a change here.
    /// </summary>
    private const float SideStart = 12f;

    /// <summary>
    /// Park houses pick from this list too. Pick spends one draw whatever the length, so a new
    /// entry can recolour existing chunks but doesn't shift the draws that follow.
    /// </summary>
    private static readonly Color4[] s_facades =
    [
        new(0.93f, 0.78f, 0.6f), new(0.62f, 0.74f, 0.88f), new(0.86f, 0.58f, 0.52f), new(0.7f, 0.82f, 0.7f),
        new(0.95f, 0.88f, 0.7f), new(0.72f, 0.66f, 0.82f), new(0.55f, 0.6f, 0.68f),
    ];

    private static readonly Color4[] s_containers =
    [
        new(0.85f, 0.25f, 0.2f), new(0.2f, 0.5f, 0.8f), new(0.95f, 0.65f, 0.15f), new(0.25f, 0.65f, 0.45f), new(0.6f, 0.6f, 0.62f),
    ];

    /// <summary>Adds the side decoration of <paramref name="chunk"/>; false when its theme has none.</summary>
    public static bool BuildSides(TrackShapeBuilder s, ChunkDefinition chunk)
    {
        // SceneryDice is a struct, so it goes by ref: a copy would advance on its own, and the
        // right side would then repeat the left side's numbers.
        var dice = new SceneryDice(chunk.Code);
        for (var side = -1; side <= 1; side += 2)
        {
            switch (chunk.Theme)
            {
                case ChunkTheme.downtown:
                    Downtown(s, side, chunk.Length, ref dice);
                    break;
                case ChunkTheme.harbour:
                    // The harbour is the one theme with unlike sides: water, containers and crane
                    // on the left, sheds on the right.
                    if (side < 0) Docks(s, side, chunk.Length, ref dice);
                    else Warehouses(s, side, chunk.Length, ref dice);
                    break;
                case ChunkTheme.park:
                    Park(s, side, chunk.Length, ref dice);
                    break;
                case ChunkTheme.canyon:
                    Canyon(s, side, chunk.Length, ref dice);
                    break;
                case ChunkTheme.sky:
                    Clouds(s, side, chunk.Length, ref dice, SunsetCloud);
                    break;
                default:
                    Clouds(s, side, chunk.Length, ref dice, TrackPalette.White);
                    break;
            }
        }
        return !s.IsEmpty;
    }

    private static void Downtown(TrackShapeBuilder s, int side, float length, ref SceneryDice dice)
    {
        var z = -0.5f * length;
        while (z < 0.5f * length - 4f)
        {
            // More than 4 units remain here, so the last building, cut to fit, is still wider than
            // 4 and its windows, 2.4 narrower, keep a positive width.
            var width = MathF.Min(dice.Range(7f, 14f), 0.5f * length - z);
            var height = dice.Range(9f, 34f);
            var depth = dice.Range(9f, 16f);
            var facade = s_facades[dice.Pick(s_facades.Length)];
            var x = side * (SideStart + 0.5f * depth);
            var centre = z + 0.5f * width;
            s.Box(new Vector3(x, 0.5f * height, centre), new Vector3(depth, height, width - 0.8f), facade);
            s.Box(new Vector3(x, height + 0.2f, centre), new Vector3(depth + 0.3f, 0.4f, width - 0.5f), Shade(facade, 0.75f));
            // Window rows on the face towards the street.
            var face = side * SideStart - side * 0.05f;
            // Rows start at 2.5 and stop 1.5 below the roof: a height of 10 gives rows at 2.5 and
            // 5.5, as 8.5 is no longer under the limit.
            for (var y = 2.5f; y < height - 1.5f; y += 3f)
                s.Box(new Vector3(face, y, centre), new Vector3(0.12f, 1.3f, width - 2.4f), TrackPalette.Glass);
            // The ground-floor band is 0.02 thicker than the glass, so it stands 0.01 further out
            // and covers the foot of the first window row where they overlap, from 1.85 to 2.4.
            s.Box(new Vector3(face, 1.2f, centre), new Vector3(0.14f, 2.4f, width - 1.6f), Shade(facade, 0.55f));
            if (dice.Next() < 0.5f)
                s.Box(new Vector3(x + side * dice.Range(-2f, 2f), height + 1f, centre), new Vector3(2.4f, 1.6f, 2f), TrackPalette.Steel);
            z += width;
        }
        // Lamps use no dice. Starting 5 in and stepping 20 keeps the spacing even across chunks
        // whose length is a multiple of 20: at length 60 they stand at -25, -5 and 15, and the
        // next chunk's first is at 35.
        for (var lz = -0.5f * length + 5f; lz < 0.5f * length; lz += 20f)
        {
            s.Box(new Vector3(side * 10.6f, 2.5f, lz), new Vector3(0.2f, 5f, 0.2f), TrackPalette.Dark);
            s.Box(new Vector3(side * 10.1f, 5f, lz), new Vector3(1.2f, 0.25f, 0.5f), TrackPalette.Lamp);
        }
    }

    private static void Docks(TrackShapeBuilder s, int side, float length, ref SceneryDice dice)
    {
        var z = -0.5f * length + 1f;
        while (z < 0.5f * length - 7f)
        {
            var stack = 1 + dice.Pick(3);
            var x = side * (SideStart + dice.Range(1f, 6f));
            // Boxes 2.5 high are stacked every 2.6, which leaves a 0.1 gap: three have their
            // centres at 1.3, 3.9 and 6.5.
            for (var k = 0; k < stack; k++)
            {
                var colour = s_containers[dice.Pick(s_containers.Length)];
                s.Box(new Vector3(x, 1.3f + 2.6f * k, z + 3f), new Vector3(2.5f, 2.5f, 6f), colour);
                // The container's side is 1.25 from its centre, so a panel at 1.27 shows just
                // outside it, on the street side.
                s.Box(new Vector3(x - side * 1.27f, 1.3f + 2.6f * k, z + 3f), new Vector3(0.05f, 2.1f, 5.4f), Shade(colour, 0.7f));
            }
            z += 7f;
        }
        // A crane over the quay in longer chunks.
        if (length >= 60f)
        {
            var cz = dice.Range(-0.25f, 0.25f) * length;
            var cx = side * (SideStart + 12f);
            var crane = TrackPalette.Yellow;
            s.Box(new Vector3(cx - 2f, 9f, cz - 2f), new Vector3(0.6f, 18f, 0.6f), crane);
            s.Box(new Vector3(cx + 2f, 9f, cz - 2f), new Vector3(0.6f, 18f, 0.6f), crane);
            s.Box(new Vector3(cx - 2f, 9f, cz + 2f), new Vector3(0.6f, 18f, 0.6f), crane);
            s.Box(new Vector3(cx + 2f, 9f, cz + 2f), new Vector3(0.6f, 18f, 0.6f), crane);
            // The boom is shifted 6 outwards from legs centred 24 out, so it runs from 19 to 41
            // and hangs over the water, which begins at 28.
            s.Box(new Vector3(cx + side * 6f, 18.5f, cz), new Vector3(22f, 1.2f, 1.2f), crane);
            s.Box(new Vector3(cx, 19.8f, cz), new Vector3(3f, 2f, 3f), TrackPalette.Red);
        }
        s.Box(new Vector3(side * (SideStart + 28f), -0.4f, 0f), new Vector3(24f, 0.2f, length), new Color4(0.2f, 0.45f, 0.62f));
    }

    private static void Warehouses(TrackShapeBuilder s, int side, float length, ref SceneryDice dice)
    {
        var z = -0.5f * length;
        while (z < 0.5f * length - 6f)
        {
            var width = MathF.Min(dice.Range(14f, 24f), 0.5f * length - z);
            var height = dice.Range(7f, 12f);
            var colour = dice.Next() < 0.5f ? new Color4(0.72f, 0.4f, 0.3f) : new Color4(0.45f, 0.55f, 0.62f);
            var x = side * (SideStart + 7f);
            var centre = z + 0.5f * width;
            s.Box(new Vector3(x, 0.5f * height, centre), new Vector3(14f, height, width - 1f), colour);
            // The roof slab tilts by 8 degrees, its sign following side so that the slope would
            // mirror on the other side of the street.
            s.Box(new Vector3(x, height + 0.8f, centre), new Vector3(14.4f, 1.6f, width - 0.6f), new Vector3(0f, 0f, side * 8f), Shade(colour, 0.8f));
            // Doors stand every 5 units from 3 in: a 14 wide shed gets two, at 3 and 8, and a 24
            // wide one gets four.
            for (var d = centre - 0.5f * width + 3f; d < centre + 0.5f * width - 2f; d += 5f)
                s.Box(new Vector3(side * SideStart - side * 0.05f, 2f, d), new Vector3(0.12f, 4f, 3.2f), Shade(colour, 0.6f));
            z += width;
        }
    }

    private static void Park(TrackShapeBuilder s, int side, float length, ref SceneryDice dice)
    {
        s.Box(new Vector3(side * (SideStart - 0.6f), 0.5f, 0f), new Vector3(1.2f, 1f, length - 1f), new Color4(0.22f, 0.5f, 0.22f));
        var z = -0.5f * length + dice.Range(2f, 5f);
        while (z < 0.5f * length - 2f)
        {
            var x = side * (SideStart + dice.Range(2f, 14f));
            var height = dice.Range(3f, 6f);
            s.Cylinder(new Vector3(x, 0.5f * height, z), 0.35f, height, new Color4(0.45f, 0.3f, 0.18f));
            var crown = dice.Next() < 0.5f ? new Color4(0.25f, 0.6f, 0.25f) : new Color4(0.4f, 0.72f, 0.3f);
            if (dice.Next() < 0.5f) s.Cone(new Vector3(x, height + 2.2f, z), 2.2f, 5.5f, crown);
            else s.Sphere(new Vector3(x, height + 1.5f, z), new Vector3(4.2f, 3.8f, 4.2f), crown);
            z += dice.Range(4f, 9f);
        }
        if (length >= 60f)
        {
            var hz = dice.Range(-0.3f, 0.3f) * length;
            var hx = side * (SideStart + 20f);
            var wall = s_facades[dice.Pick(s_facades.Length)];
            s.Box(new Vector3(hx, 3f, hz), new Vector3(9f, 6f, 10f), wall);
            // Two slabs tilted 40 degrees in opposite directions make the gable. Half a slab spans
            // about 2.4 across and 2 up, so with centres 2.4 either side they meet over the middle
            // at about 9.4, and their low edges overhang the walls.
            s.Box(new Vector3(hx - 2.4f, 7.4f, hz), new Vector3(6.2f, 0.6f, 10.6f), new Vector3(0f, 0f, 40f), TrackPalette.Red);
            s.Box(new Vector3(hx + 2.4f, 7.4f, hz), new Vector3(6.2f, 0.6f, 10.6f), new Vector3(0f, 0f, -40f), TrackPalette.Red);
            s.Box(new Vector3(hx - side * 4.55f, 1.6f, hz), new Vector3(0.1f, 3.2f, 1.6f), new Color4(0.45f, 0.3f, 0.2f));
        }
    }

    private static readonly Color4 SunsetCloud = new(1f, 0.78f, 0.86f);

    private static void Clouds(TrackShapeBuilder s, int side, float length, ref SceneryDice dice, Color4 cloud)
    {
        var z = -0.5f * length + dice.Range(0f, 8f);
        while (z < 0.5f * length)
        {
            var x = side * dice.Range(14f, 36f);
            // Heights run from well below the road to a little above it, so clouds lie under the
            // runner as well as beside.
            var y = dice.Range(-14f, 6f);
            var size = dice.Range(4f, 9f);
            s.Sphere(new Vector3(x, y, z), new Vector3(size * 1.6f, size * 0.7f, size), cloud);
            s.Sphere(new Vector3(x + size * 0.6f, y + size * 0.25f, z + 1f), new Vector3(size, size * 0.6f, size * 0.8f), cloud);
            if (dice.Next() < 0.3f)
                s.Box(new Vector3(x, y + size * 0.7f, z), new Vector3(1.4f, 1.4f, 1.4f), new Vector3(0f, dice.Range(0f, 90f), 15f), TrackPalette.Red);
            z += dice.Range(10f, 18f);
        }
    }

    /// <summary>
    /// Scales the colour and keeps its alpha. Nothing is clamped, so a factor above 1 needs a dark
    /// enough colour: the canyon's 1.15 takes its brightest rock channel from 0.8 to 0.92.
    /// </summary>
    private static Color4 Shade(Color4 c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);
}
