/*
 * Fills one side of a canyon chunk with a row of houses and cacti along the street, a loose row of
 * mesas behind them and a strip of sandy ground. BuildSides calls Canyon once per side with the
 * same dice, so the second side carries on the sequence and differs from the first. Each draw
 * moves that sequence on, so adding, removing or reordering one changes what is placed after it,
 * which can include the other side.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Content;

// The canyon town: adobe houses with flat roofs and poles through the walls close to the street,
// cacti between them, and layered red mesas behind.
internal static partial class SceneryBuilder
{
    private static readonly Color4[] s_adobe =
    [
        new(0.9f, 0.72f, 0.52f), new(0.84f, 0.6f, 0.42f), new(0.95f, 0.82f, 0.62f), new(0.78f, 0.52f, 0.38f),
    ];

    private static readonly Color4[] s_rock =
    [
        new(0.72f, 0.36f, 0.22f), new(0.64f, 0.3f, 0.2f), new(0.8f, 0.46f, 0.28f),
    ];

    private static readonly Color4 Cactus = new(0.3f, 0.55f, 0.3f);
    private static readonly Color4 Beam = new(0.42f, 0.28f, 0.16f);

    private static void Canyon(TrackShapeBuilder s, int side, float length, ref SceneryDice dice)
    {
        var z = -0.5f * length + dice.Range(0f, 3f);
        while (z < 0.5f * length - 5f)
        {
            if (dice.Next() < 0.65f)
            {
                // The loop runs only with more than 5 units left, so the cut to the remaining
                // length still leaves a width above 5, and the upper storey, 3.5 narrower, stays
                // wider than 1.5.
                var width = MathF.Min(dice.Range(6f, 11f), 0.5f * length - z);
                var height = dice.Range(3.5f, 7.5f);
                var depth = dice.Range(6f, 10f);
                var wall = s_adobe[dice.Pick(s_adobe.Length)];
                var x = side * (SideStart + 0.5f * depth);
                var centre = z + 0.5f * width;
                s.Box(new Vector3(x, 0.5f * height, centre), new Vector3(depth, height, width - 1f), wall);
                // A smaller storey set back on some.
                if (dice.Next() < 0.5f)
                    s.Box(new Vector3(x + side * 1.5f, height + 1.4f, centre), new Vector3(depth - 3f, 2.8f, width - 3.5f), Shade(wall, 0.92f));
                // Door and windows are centred 0.05 in front of the wall plane so that their outer
                // faces don't coincide with it: on the right side the 0.14 thick door spans 11.88
                // to 12.02.
                var face = side * SideStart - side * 0.05f;
                s.Box(new Vector3(face, 1.3f, centre), new Vector3(0.14f, 2.6f, 1.4f), Beam);
                for (var w = centre - 0.5f * width + 2f; w < centre + 0.5f * width - 1.5f; w += 3f)
                    s.Box(new Vector3(face, 0.6f * height, w), new Vector3(0.12f, 1f, 1f), new Color4(0.25f, 0.18f, 0.14f));
                // Roof beams poking out of the wall towards the street.
                for (var b = centre - 0.5f * width + 1f; b < centre + 0.5f * width - 0.5f; b += 1.6f)
                    s.Box(new Vector3(side * (SideStart - 0.4f), height - 0.5f, b), new Vector3(0.9f, 0.22f, 0.22f), Beam);
                z += width;
            }
            else
            {
                var x = side * (SideStart + dice.Range(1f, 5f));
                var height = dice.Range(2.5f, 4.5f);
                s.Cylinder(new Vector3(x, 0.5f * height, z + 2f), 0.35f, height, Cactus);
                s.Cylinder(new Vector3(x + 0.6f, 0.55f * height, z + 2f), 0.22f, 1.2f, Cactus);
                s.Box(new Vector3(x + 0.45f, 0.45f * height, z + 2f), new Vector3(0.6f, 0.3f, 0.3f), Cactus);
                s.Cylinder(new Vector3(x - 0.6f, 0.7f * height, z + 2f), 0.2f, 1f, Cactus);
                s.Box(new Vector3(x - 0.4f, 0.6f * height, z + 2f), new Vector3(0.5f, 0.28f, 0.28f), Cactus);
                z += dice.Range(4f, 7f);
            }
        }
        // Mesas: flat-topped rock in layers, further out.
        var mz = -0.5f * length + dice.Range(0f, 10f);
        // Only the centre is held inside the chunk, so a mesa near the end can reach past it.
        // Centres lie at least 34 out and widths go up to 22, so the main rock starts no nearer
        // than 23, behind the deepest house at 22.
        while (mz < 0.5f * length)
        {
            var rock = s_rock[dice.Pick(s_rock.Length)];
            var mx = side * (SideStart + dice.Range(22f, 34f));
            var h = dice.Range(10f, 22f);
            var w = dice.Range(12f, 22f);
            s.Box(new Vector3(mx, 0.5f * h, mz), new Vector3(w, h, w * 0.8f), rock);
            s.Box(new Vector3(mx, h + 0.6f, mz), new Vector3(w * 0.8f, 1.2f, w * 0.65f), Shade(rock, 1.15f));
            s.Box(new Vector3(mx, 0.3f * h, mz), new Vector3(w + 1f, 1f, w * 0.8f + 1f), Shade(rock, 0.8f));
            mz += dice.Range(16f, 26f);
        }
        s.Box(new Vector3(side * (SideStart + 14f), -0.05f, 0f), new Vector3(30f, 0.1f, length), new Color4(0.82f, 0.6f, 0.38f));
    }
}
