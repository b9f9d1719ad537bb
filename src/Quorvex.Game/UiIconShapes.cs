/*
 * Draws the icons by handing the painter signed distance functions, which are negative inside a
 * shape and positive outside, each with a colour. Shapes are combined through union, intersection
 * and subtraction, and taking a constant off a distance grows the outline by that many units. Y
 * points up, and box sizes are half extents. Where an icon has several fills, later ones cover
 * earlier ones, so their order matters. Gear and Key each have a private overload that returns the
 * distance for a point, which the painting overload of the same name fills.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Game;

/// <summary>How each of <see cref="UiIcon"/> is painted, as shapes in the 64-unit design space.</summary>
internal static class UiIconShapes
{
    /// <summary>
    /// Middle of the 64-unit square, shared as the centre of the round icons and as the pivot for
    /// rotations.
    /// </summary>
    private static readonly Vector2 s_centre = new(32f, 32f);

    private static readonly Color4 s_white = Color4.White;
    private static readonly Color4 s_goldDark = new(0.78f, 0.5f, 0.06f, 1f);
    private static readonly Color4 s_gold = new(1f, 0.8f, 0.18f, 1f);
    private static readonly Color4 s_goldLight = new(1f, 0.93f, 0.55f, 1f);

    public static void Play(IconPainter painter)
    {
        Vector2[] triangle = [new(22f, 14f), new(22f, 50f), new(50f, 32f)];
        // Growing the triangle by 2 units also rounds its corners.
        painter.Fill(p => Sdf.Polygon(p, triangle) - 2f, s_white);
    }

    public static void Pause(IconPainter painter)
    {
        // With half extents of 6 the bars cover x 17 to 29 and 35 to 47, which leaves a gap of 6.
        painter.Fill(static p => Sdf.Union(
            Sdf.Box(p, new Vector2(23f, 32f), new Vector2(6f, 18f), 2f),
            Sdf.Box(p, new Vector2(41f, 32f), new Vector2(6f, 18f), 2f)), s_white);
    }

    public static void Gear(IconPainter painter)
    {
        painter.Fill(static p => Sdf.Subtract(Gear(p), Sdf.Circle(p, s_centre, 8f)), s_white);
    }

    public static void Trophy(IconPainter painter)
    {
        painter.Fill(static p =>
        {
            // Intersecting with p.Y - 53 keeps what lies below y = 53, so the top of the disc,
            // which would reach 55, is cut flat under the rim.
            var cup = Sdf.Intersect(Sdf.Circle(p, new Vector2(32f, 40f), 15f), p.Y - 53f);
            var rim = Sdf.Box(p, new Vector2(32f, 51f), new Vector2(15f, 2.5f), 1f);
            // Each ring keeps just its outer side, left of x = 18 or right of x = 46, so no handle
            // shows up inside the cup.
            var handles = Sdf.Union(
                Sdf.Intersect(Sdf.Ring(p, new Vector2(17f, 43f), 6f, 3.5f), p.X - 18f),
                Sdf.Intersect(Sdf.Ring(p, new Vector2(47f, 43f), 6f, 3.5f), 46f - p.X));
            // The stem covers y 14 to 26 and the cup starts at 25, so they overlap and leave no
            // seam; the plinth, up to 14.5, meets the stem likewise.
            var stem = Sdf.Box(p, new Vector2(32f, 20f), new Vector2(3f, 6f));
            var plinth = Sdf.Box(p, new Vector2(32f, 11f), new Vector2(12f, 3.5f), 1.5f);
            return Sdf.Union(Sdf.Union(Sdf.Union(cup, rim), handles), Sdf.Union(stem, plinth));
        }, s_white);
    }

    public static void Cart(IconPainter painter)
    {
        // The corners run in order around the outline, with the bottom edge shorter than the top
        // so the basket tapers.
        Vector2[] basket = [new(12f, 46f), new(56f, 46f), new(50f, 24f), new(19f, 24f)];
        painter.Fill(p => Sdf.Union(
            Sdf.Union(Sdf.Polygon(p, basket) - 1f, Sdf.Capsule(p, new Vector2(4f, 52f), new Vector2(13f, 46f), 2.5f)),
            Sdf.Union(Sdf.Circle(p, new Vector2(23f, 14f), 4.5f), Sdf.Circle(p, new Vector2(45f, 14f), 4.5f))), s_white);
    }

    public static void Person(IconPainter painter)
    {
        // The shoulders are a rounded box cut off at y = 28; the head's lowest point is 44 - 11 =
        // 33, so a gap of 5 units separates them.
        painter.Fill(static p => Sdf.Union(
            Sdf.Circle(p, new Vector2(32f, 44f), 11f),
            Sdf.Intersect(Sdf.Box(p, new Vector2(32f, 14f), new Vector2(20f, 16f), 10f), p.Y - 28f)), s_white);
    }

    public static void Board(IconPainter painter)
    {
        painter.Fill(static p =>
        {
            // Turning the sample point back by 20 degrees lets deck and wheels be laid out level
            // and still come out tilted together.
            var q = Sdf.Unrotate(p, s_centre, 20f);
            var deck = Sdf.Box(q, new Vector2(32f, 36f), new Vector2(27f, 6f), 6f);
            var wheels = Sdf.Union(Sdf.Circle(q, new Vector2(16f, 25f), 4f), Sdf.Circle(q, new Vector2(48f, 25f), 4f));
            return Sdf.Union(deck, wheels);
        }, s_white);
    }

    public static void Star(IconPainter painter)
    {
        // Computed once here and captured, so the points are not rebuilt for every sampled
        // position.
        var star = StarPoints(s_centre, 29f, 12f);
        painter.Fill(p => Sdf.Polygon(p, star) - 0.5f, s_white);
    }

    public static void Coin(IconPainter painter)
    {
        var star = StarPoints(s_centre, 13f, 5.5f);
        // Painted from the largest disc down: radius 31 under radius 25 leaves a dark rim 6 units
        // wide, and the star comes last to stay visible.
        painter.Fill(static p => Sdf.Circle(p, s_centre, 31f), s_goldDark);
        painter.Fill(static p => Sdf.Circle(p, s_centre, 25f), s_gold);
        painter.Fill(p => Sdf.Polygon(p, star), s_goldLight);
    }

    public static void Key(IconPainter painter)
    {
        // The dark copy is 1.5 units larger and must be painted first. It also narrows the hole in
        // the bow from 5.5 to 4, so the rim shows there too.
        painter.Fill(static p => Key(p) - 1.5f, s_goldDark);
        painter.Fill(static p => Key(p), s_gold);
    }

    public static void Close(IconPainter painter)
    {
        painter.Fill(static p => Sdf.Union(
            Sdf.Capsule(p, new Vector2(16f, 16f), new Vector2(48f, 48f), 5f),
            Sdf.Capsule(p, new Vector2(16f, 48f), new Vector2(48f, 16f), 5f)), s_white);
    }

    public static void Check(IconPainter painter)
    {
        // Both strokes share the end point (26, 19), where their round caps form the corner.
        painter.Fill(static p => Sdf.Union(
            Sdf.Capsule(p, new Vector2(13f, 33f), new Vector2(26f, 19f), 5f),
            Sdf.Capsule(p, new Vector2(26f, 19f), new Vector2(52f, 46f), 5f)), s_white);
    }

    public static void Home(IconPainter painter)
    {
        Vector2[] roof = [new(6f, 33f), new(32f, 57f), new(58f, 33f)];
        // The walls reach up to y = 35, past the roof's base at 33, so the two join. The door is
        // subtracted last, from the finished house.
        painter.Fill(p => Sdf.Subtract(
            Sdf.Union(Sdf.Polygon(p, roof) - 1f, Sdf.Box(p, new Vector2(32f, 21f), new Vector2(17f, 14f))),
            Sdf.Box(p, new Vector2(32f, 15f), new Vector2(5f, 8f), 1f)), s_white);
    }

    public static void Share(IconPainter painter)
    {
        // Three joined nodes: one passes the link on to two.
        painter.Fill(static p => Sdf.Union(
            Sdf.Union(Sdf.Capsule(p, new Vector2(18f, 32f), new Vector2(45f, 48f), 3f),
                Sdf.Capsule(p, new Vector2(18f, 32f), new Vector2(45f, 16f), 3f)),
            Sdf.Union(Sdf.Circle(p, new Vector2(18f, 32f), 9f),
                Sdf.Union(Sdf.Circle(p, new Vector2(45f, 48f), 9f), Sdf.Circle(p, new Vector2(45f, 16f), 9f)))), s_white);
    }

    public static void Invite(IconPainter painter)
    {
        // A smaller figure than Person, shifted left to x = 26 to make room for the plus sign at x
        // 40 to 60.
        painter.Fill(static p => Sdf.Union(
            Sdf.Union(Sdf.Circle(p, new Vector2(26f, 42f), 10f),
                Sdf.Intersect(Sdf.Box(p, new Vector2(26f, 14f), new Vector2(18f, 14f), 9f), p.Y - 27f)),
            Sdf.Union(Sdf.Box(p, new Vector2(50f, 42f), new Vector2(10f, 3f), 1f),
                Sdf.Box(p, new Vector2(50f, 42f), new Vector2(3f, 10f), 1f))), s_white);
    }

    public static void Record(IconPainter painter)
    {
        painter.Fill(static p => Sdf.Ring(p, s_centre, 26f, 3f), s_white);
        painter.Fill(static p => Sdf.Circle(p, s_centre, 17f), s_white);
    }

    public static void Stop(IconPainter painter)
    {
        painter.Fill(static p => Sdf.Box(p, s_centre, new Vector2(17f, 17f), 3f), s_white);
    }

    public static void Video(IconPainter painter)
    {
        // The lens's tip at x = 42 lies inside the body, which ends at 44, so the two stay
        // connected.
        Vector2[] lens = [new(42f, 32f), new(58f, 44f), new(58f, 20f)];
        painter.Fill(p => Sdf.Union(Sdf.Box(p, new Vector2(25f, 32f), new Vector2(19f, 14f), 4f), Sdf.Polygon(p, lens) - 1f), s_white);
    }

    private static float Gear(Vector2 p)
    {
        var d = Sdf.Circle(p, s_centre, 19f);
        for (var k = 0; k < 8; k++)
        {
            // Eight turns of 45 degrees close the circle. The tooth is always the one at the top,
            // reaching from 15 to 27 units off the centre, so it is rooted 4 units deep in the
            // body of radius 19.
            var q = Sdf.Unrotate(p, s_centre, k * 45f);
            d = Sdf.Union(d, Sdf.Box(q, new Vector2(32f, 53f), new Vector2(5f, 6f), 1.5f));
        }
        return d;
    }

    private static float Key(Vector2 p)
    {
        var bow = Sdf.Subtract(Sdf.Circle(p, new Vector2(18f, 40f), 13f), Sdf.Circle(p, new Vector2(18f, 40f), 5.5f));
        var shaft = Sdf.Box(p, new Vector2(42f, 40f), new Vector2(17f, 4f), 1f);
        var teeth = Sdf.Union(Sdf.Box(p, new Vector2(53f, 32f), new Vector2(3f, 6f), 1f), Sdf.Box(p, new Vector2(44f, 33f), new Vector2(3f, 5f), 1f));
        return Sdf.Union(bow, Sdf.Union(shaft, teeth));
    }

    /// <summary>
    /// Ten corners that alternate between the outer and inner radius, 36 degrees apart. The first
    /// is an outer one at 90 degrees, so a tip points straight up; the next is an inner one at 126
    /// degrees.
    /// </summary>
    private static Vector2[] StarPoints(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return points;
    }
}
