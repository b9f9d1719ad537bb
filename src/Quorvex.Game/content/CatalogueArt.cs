/*
 * Draws flat pictures by stacking filled shapes: a method makes an IconPainter, calls Fill with a
 * distance function and a colour for each layer, then turns the result into a texture. Later fills
 * lie over earlier ones, so the order of the calls decides what hides what, and moving one changes
 * the picture. The shape helpers at the end return a negative number inside the shape, which lets
 * them be joined or cut with a plain minimum or maximum. Sprites are looked up by a string key in
 * the world's sprite store, while the backdrop is painted anew on each call.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The flat pictures of the character page: a portrait per character and a top view per board
/// for the list cards, the sale badge, the lock and the backdrop of the preview. Painted once
/// per world while the scene is built (64-unit design space, y up).
/// </summary>
internal static class CatalogueArt
{
    /// <summary>
    /// Texture side in pixels. Shapes are laid out in 64 units, so one design unit covers two
    /// pixels.
    /// </summary>
    private const int Size = 128;
    /// <summary>
    /// Centre of the 64-unit square; the round badges and Burst are built about it.
    /// </summary>
    private static readonly Vector2 Mid = new(32f, 32f);
    /// <summary>
    /// Near-black, shared by the eyes, the sunglasses and the hole of the guitar board.
    /// </summary>
    private static readonly Color4 Eye = new(0.1f, 0.08f, 0.1f);
    private static readonly Color4 Red = new(0.93f, 0.16f, 0.2f);
    private static readonly Color4 RedDark = new(0.62f, 0.06f, 0.12f);
    private static readonly Color4 Gold = new(1f, 0.8f, 0.22f);

    /// <summary>The red "%" burst worn by entries on sale.</summary>
    public static Sprite SaleBadge(World world) => world.Ui.Sprites.GetOrCreate("catalogue:sale", () =>
    {
        var painter = new IconPainter(Size, Size);
        // Both radii are 3 units larger than those of the red burst painted next, which leaves an
        // even dark rim of 3 units around every scallop.
        painter.Fill(p => Burst(p, 30f, 25f), RedDark);
        painter.Fill(p => Burst(p, 27f, 22f), Red);
        // Two dots and a stroke form the percent sign: with y up, the stroke climbs from lower
        // left to upper right, and the dots sit above and below it.
        painter.Fill(p => Circle(p, new Vector2(23f, 41f), 5.5f), Color4.White);
        painter.Fill(p => Circle(p, new Vector2(41f, 23f), 5.5f), Color4.White);
        painter.Fill(p => Capsule(p, new Vector2(22f, 20f), new Vector2(42f, 44f), 3f), Color4.White);
        return Sprite.Create(painter.ToTexture("sale"), "catalogue:sale");
    });

    /// <summary>A white padlock on a dark disc.</summary>
    public static Sprite Lock(World world) => world.Ui.Sprites.GetOrCreate("catalogue:lock", () =>
    {
        var painter = new IconPainter(Size, Size);
        painter.Fill(p => Circle(p, Mid, 31f), new Color4(0.02f, 0.03f, 0.1f, 0.8f));
        painter.Fill(p => Subtract(Ring(p, new Vector2(32f, 37f), 9.5f, 5f), -(p.Y - 35f)), Color4.White);
        painter.Fill(p => Box(p, new Vector2(32f, 25f), new Vector2(15f, 12f), 4f), Gold);
        // The round hole and the slot overlap between y 23.5 and 26. Joining them into one shape
        // lays the translucent colour there once instead of twice.
        painter.Fill(p => Union(Circle(p, new Vector2(32f, 27f), 3.5f), Box(p, new Vector2(32f, 21f), new Vector2(1.6f, 5f))), new Color4(0.35f, 0.2f, 0f, 0.9f));
        return Sprite.Create(painter.ToTexture("lock"), "catalogue:lock");
    });

    /// <summary>A white tick on a green disc: the entry in use.</summary>
    public static Sprite InUse(World world) => world.Ui.Sprites.GetOrCreate("catalogue:use", () =>
    {
        var painter = new IconPainter(Size, Size);
        painter.Fill(p => Circle(p, Mid, 31f), new Color4(0.06f, 0.36f, 0.12f));
        painter.Fill(p => Circle(p, Mid, 27f), new Color4(0.3f, 0.84f, 0.32f));
        // The short and the long stroke share the point (28, 22) and the same radius, so the
        // corner of the tick is round and has no gap.
        painter.Fill(p => Union(Capsule(p, new Vector2(18f, 33f), new Vector2(28f, 22f), 4.5f), Capsule(p, new Vector2(28f, 22f), new Vector2(46f, 42f), 4.5f)), Color4.White);
        return Sprite.Create(painter.ToTexture("use"), "catalogue:use");
    });

    /// <summary>A head-and-shoulders picture of one character, in its colours and headwear.</summary>
    public static Sprite Portrait(World world, RunnerLook look) => world.Ui.Sprites.GetOrCreate("catalogue:hero:" + look.IdHero, () =>
    {
        // The store key is built from IdHero alone, so two looks must not share an id, even if
        // their colours differ.
        var painter = new IconPainter(Size, Size);
        var dark = Shade(look.Top, 0.7f);
        // Shoulders and chest, with a collar of the accent colour.
        painter.Fill(p => Box(p, new Vector2(32f, 6f), new Vector2(22f, 12f), 7f), dark);
        // The box is smaller than the dark one beneath it, so a darker edge stays visible at the
        // sides and top of the shoulders.
        painter.Fill(p => Box(p, new Vector2(32f, 7f), new Vector2(20f, 11f), 6f), look.Top);
        painter.Fill(p => Box(p, new Vector2(32f, 16f), new Vector2(6f, 4f), 2f), Shade(look.Skin, 0.85f));
        // The scarf is 24 units wide against 12 for the neck and is painted after it, so it wraps
        // across it.
        if (look.Worn == RunnerExtra.Scarf) painter.Fill(p => Box(p, new Vector2(32f, 16f), new Vector2(12f, 4f), 3f), look.Accent);
        if (look.Worn == RunnerExtra.GoldCollar) painter.Fill(p => Box(p, new Vector2(32f, 15f), new Vector2(15f, 4f), 3f), new Color4(0.96f, 0.76f, 0.2f));
        // Has to come before the head, which then covers the inner part of the ponytail or buns.
        PaintBackHair(painter, look);
        // A blocky head, like the models.
        var head = new Vector2(32f, 36f);
        painter.Fill(p => Box(p, head, new Vector2(14f, 14f), 4f), Shade(look.Skin, 0.8f));
        // The face is 1 unit smaller each way and raised by 0.6, so the darker skin shows as a rim
        // of 0.4 at the top, 1 at the sides and 1.6 under the chin, like a light from above.
        painter.Fill(p => Box(p, head + new Vector2(0f, 0.6f), new Vector2(13f, 13f), 3.5f), look.Skin);
        painter.Fill(p => Box(p, head + new Vector2(-5f, -1f), new Vector2(1.8f, 2.6f), 0.8f), Eye);
        painter.Fill(p => Box(p, head + new Vector2(5f, -1f), new Vector2(1.8f, 2.6f), 0.8f), Eye);
        painter.Fill(p => Box(p, head + new Vector2(0f, -7.5f), new Vector2(3.5f, 0.9f), 0.8f), Shade(look.Skin, 0.55f));
        // Hair goes over the finished face and headwear over the hair, so a cap or beanie hides
        // the hair it covers.
        PaintHair(painter, look, head);
        PaintHeadwear(painter, look, head);
        return Sprite.Create(painter.ToTexture("hero" + look.IdHero), "catalogue:hero:" + look.IdHero);
    });

    /// <summary>A board seen from above at a slant, in its colours and outline.</summary>
    public static Sprite Board(World world, BoardLook look) => world.Ui.Sprites.GetOrCreate("catalogue:board:" + look.IdSkis, () =>
    {
        var painter = new IconPainter(Size, Size);
        // Half the width of the deck. Shapes without a width of their own, such as the winged or
        // guitar board, take 8.
        var half = look.Shape switch
        {
            BoardShape.Slim => 6f,
            BoardShape.Wide => 9.5f,
            _ => 8f,
        };
        // Tail and nose of the deck's centre line, which runs at 45 degrees. Mirrored parts below
        // swap x and y to stay symmetrical about it.
        var a = new Vector2(14f, 14f);
        var b = new Vector2(50f, 50f);
        var shadow = new Vector2(2f, -3f);
        // Subtracting the offset from the sample point moves the shape by that offset, here 2
        // right and 3 down.
        painter.Fill(p => Capsule(p - shadow, a, b, half), new Color4(0f, 0f, 0f, 0.28f));
        if (look.Shape == BoardShape.Winged)
        {
            // The wings are painted before the rim and deck, which cover their inner ends so they
            // seem to come out from under the board.
            painter.Fill(p => Capsule(p, new Vector2(20f, 34f), new Vector2(8f, 46f), 5f), look.Deck);
            painter.Fill(p => Capsule(p, new Vector2(34f, 20f), new Vector2(46f, 8f), 5f), look.Deck);
        }
        // The guitar's neck starts at the nose point, and the deck painted later hides its root.
        if (look.Shape == BoardShape.Guitar) painter.Fill(p => Capsule(p, b, new Vector2(60f, 60f), 2.5f), look.Stripe);
        // The same line with 1.5 units more radius becomes a dark outline once the deck lies on
        // top.
        painter.Fill(p => Capsule(p, a, b, half + 1.5f), Shade(look.Deck, 0.6f));
        painter.Fill(p => Capsule(p, a, b, half), look.Deck);
        // Pulled in by 3 units on both axes at each end and given about a third of the deck's half
        // width: 8 gives a stripe of radius 2.8.
        painter.Fill(p => Capsule(p, a + new Vector2(3f, 3f), b - new Vector2(3f, 3f), half * 0.35f), look.Stripe);
        if (look.Shape == BoardShape.Eared)
        {
            painter.Fill(p => Capsule(p, new Vector2(48f, 54f), new Vector2(46f, 62f), 2.5f), look.Deck);
            painter.Fill(p => Capsule(p, new Vector2(54f, 48f), new Vector2(62f, 46f), 2.5f), look.Deck);
        }
        // Painted after the stripe and wider than it (radius 4.4 against 2.8 at half width 8), so
        // the hole interrupts the stripe.
        if (look.Shape == BoardShape.Guitar) painter.Fill(p => Circle(p, new Vector2(30f, 30f), half * 0.55f), Eye);
        painter.Fill(p => Circle(p, new Vector2(21f, 21f), 2.2f), look.Light);
        painter.Fill(p => Circle(p, new Vector2(43f, 43f), 2.2f), look.Light);
        // A short bar at right angles to the centre line, crossing it at (16, 16) near the tail.
        if (look.Fins) painter.Fill(p => Capsule(p, new Vector2(12f, 20f), new Vector2(20f, 12f), 1.8f), look.Stripe);
        return Sprite.Create(painter.ToTexture("board" + look.IdSkis), "catalogue:board:" + look.IdSkis);
    });

    /// <summary>The preview's backdrop: a deep blue fading up into violet, with a soft light behind the model.</summary>
    public static Texture Backdrop()
    {
        // Twice as tall as wide, unlike the square icons, so x and y need different divisors below
        // to reach the range 0 to 1.
        var painter = new IconPainter(64, 128);
        var low = new Color4(0.06f, 0.09f, 0.26f);
        var high = new Color4(0.3f, 0.16f, 0.5f);
        var glow = new Color4(0.45f, 0.62f, 1f);
        painter.Shade(p =>
        {
            // The painter's design space spans the longer side: 0..64 up, 0..32 across.
            var t = Math.Clamp(p.Y / 64f, 0f, 1f);
            // Squaring t keeps the lower part blue for longer: halfway up, only a quarter of the
            // violet is mixed in.
            var c = Mix(low, high, t * t);
            // Distance is measured in fractions of the picture, so the light is an ellipse: 0.42
            // reaches about 13 units across but 27 up.
            var d = Vector2.Distance(new Vector2(p.X / 32f, p.Y / 64f), new Vector2(0.5f, 0.52f));
            var g = Math.Clamp(1f - d / 0.42f, 0f, 1f);
            // Squaring g softens the outer edge, and 0.6 caps the glow, so even at its centre 40
            // percent of the gradient remains.
            return Mix(c, glow, g * g * 0.6f);
        });
        return painter.ToTexture("hero-backdrop");
    }

    /// <summary>
    /// Paints only what sticks out behind the head; styles without a case add nothing here and get
    /// all their hair from PaintHair.
    /// </summary>
    private static void PaintBackHair(IconPainter painter, RunnerLook look)
    {
        switch (look.HairStyle)
        {
            case RunnerHair.Ponytail:
                painter.Fill(p => Capsule(p, new Vector2(46f, 44f), new Vector2(52f, 24f), 4.5f), look.Hair);
                break;
            case RunnerHair.Buns:
                painter.Fill(p => Circle(p, new Vector2(19f, 51f), 6.5f), look.Hair);
                painter.Fill(p => Circle(p, new Vector2(45f, 51f), 6.5f), look.Hair);
                break;
        }
    }

    /// <summary>
    /// Paints the hair seen in front, placed relative to the head's centre. The head reaches 14
    /// units from that point, so larger offsets stand out beyond its outline.
    /// </summary>
    private static void PaintHair(IconPainter painter, RunnerLook look, Vector2 head)
    {
        var hair = look.Hair;
        switch (look.HairStyle)
        {
            case RunnerHair.None:
                return;
            case RunnerHair.Mohawk:
                // The crest spans 7 to 23 units above the head's centre, so 9 units rise over the
                // top; the two darker strips are the short sides.
                painter.Fill(p => Box(p, head + new Vector2(0f, 15f), new Vector2(3.5f, 8f), 2f), hair);
                painter.Fill(p => Box(p, head + new Vector2(-12.5f, 2f), new Vector2(1.5f, 5f), 1f), Shade(hair, 0.8f));
                painter.Fill(p => Box(p, head + new Vector2(12.5f, 2f), new Vector2(1.5f, 5f), 1f), Shade(hair, 0.8f));
                return;
            case RunnerHair.Spiky:
                painter.Fill(p => Box(p, head + new Vector2(0f, 10f), new Vector2(15f, 5f), 2f), hair);
                for (var i = -2; i <= 2; i++)
                {
                    var x = i * 6f;
                    // Five spikes at x -12, -6, 0, 6 and 12. The tip's x is scaled by 1.3, so the
                    // outer ones lean out to 15.6 while the middle one stands upright.
                    painter.Fill(p => Capsule(p, head + new Vector2(x, 12f), head + new Vector2(x * 1.3f, 20f), 2.6f), hair);
                }
                return;
            default:
                // Shared by all remaining styles, including Ponytail and Buns. The fringe ends 5.5
                // units above the head's centre, clear of the eyes, whose tops are at 1.6.
                painter.Fill(p => Box(p, head + new Vector2(0f, 10.5f), new Vector2(15f, 5f), 3f), hair);
                painter.Fill(p => Box(p, head + new Vector2(-13f, 3f), new Vector2(2.5f, 6f), 1.5f), hair);
                painter.Fill(p => Box(p, head + new Vector2(13f, 3f), new Vector2(2.5f, 6f), 1.5f), hair);
                return;
        }
    }

    /// <summary>
    /// Adds the headwear over face and hair; a value without a case leaves the portrait as it is.
    /// </summary>
    private static void PaintHeadwear(IconPainter painter, RunnerLook look, Vector2 head)
    {
        var accent = look.Accent;
        switch (look.Headwear)
        {
            case RunnerHeadwear.CapBackwards:
                // Covers 7 to 17 units above the head's centre, so of the default fringe, which
                // starts at 5.5, a narrow line still shows under the cap.
                painter.Fill(p => Box(p, head + new Vector2(0f, 12f), new Vector2(15.5f, 5f), 4f), accent);
                painter.Fill(p => Box(p, head + new Vector2(10f, 8f), new Vector2(8f, 2f), 1.5f), Shade(accent, 0.7f));
                break;
            case RunnerHeadwear.Beanie:
                painter.Fill(p => Box(p, head + new Vector2(0f, 12.5f), new Vector2(15.5f, 6f), 6f), accent);
                painter.Fill(p => Box(p, head + new Vector2(0f, 7.5f), new Vector2(15.5f, 2.2f), 1.5f), Shade(accent, 0.75f));
                // The bobble's lower edge is at 17 and the beanie's top at 18.5, so the two
                // overlap and read as one piece.
                painter.Fill(p => Circle(p, head + new Vector2(0f, 20f), 3f), Color4.White);
                break;
            case RunnerHeadwear.Headband:
                painter.Fill(p => Box(p, head + new Vector2(0f, 6.5f), new Vector2(14.5f, 2f), 1f), accent);
                break;
            case RunnerHeadwear.Headphones:
                // The added term grows with each unit below head.Y + 2 and soon outweighs the
                // ring's half thickness of 1.25, so only the upper arc stays inside. The cushions
                // painted next cover its ends.
                painter.Fill(p => Ring(p, head + new Vector2(0f, 2f), 15.5f, 2.5f) + Math.Max(0f, head.Y + 2f - p.Y), Shade(accent, 1.4f));
                painter.Fill(p => Box(p, head + new Vector2(-15f, 0f), new Vector2(3f, 5f), 2f), accent);
                painter.Fill(p => Box(p, head + new Vector2(15f, 0f), new Vector2(3f, 5f), 2f), accent);
                break;
            case RunnerHeadwear.Sunglasses:
                painter.Fill(p => Box(p, head + new Vector2(0f, -0.5f), new Vector2(11f, 3f), 1.5f), Eye);
                // A glint on the left lens only.
                painter.Fill(p => Box(p, head + new Vector2(-5f, 0.5f), new Vector2(3f, 0.8f), 0.5f), new Color4(0.6f, 0.7f, 0.9f));
                break;
            case RunnerHeadwear.JackalHead:
                // The ears narrow from radius 4.5 at the head to 1 at the tip and lean outwards by
                // 1 unit.
                painter.Fill(p => Taper(p, head + new Vector2(-9f, 10f), head + new Vector2(-10f, 26f), 4.5f, 1f), look.Skin);
                painter.Fill(p => Taper(p, head + new Vector2(9f, 10f), head + new Vector2(10f, 26f), 4.5f, 1f), look.Skin);
                // The muzzle spans 5 to 13 units below the head's centre and so covers the mouth
                // painted with the face.
                painter.Fill(p => Box(p, head + new Vector2(0f, -9f), new Vector2(6f, 4f), 2f), Shade(look.Skin, 1.6f));
                // Coloured slits over the dark eyes: slightly wider but less than half as high, so
                // dark shows above and below them.
                painter.Fill(p => Box(p, head + new Vector2(-5f, -1f), new Vector2(2f, 1.2f), 0.6f), look.Hair);
                painter.Fill(p => Box(p, head + new Vector2(5f, -1f), new Vector2(2f, 1.2f), 0.6f), look.Hair);
                break;
        }
    }

    // A round badge with a scalloped edge: radius swings between inner and outer around the centre.
    private static float Burst(Vector2 p, float outer, float inner)
    {
        var v = p - Mid;
        var angle = MathF.Atan2(v.Y, v.X);
        // Runs from 0 to 1 twelve times around the circle: at 0 degrees the edge lies at the outer
        // radius, at 15 degrees at the inner one, at 30 degrees at the outer again.
        var wave = 0.5f + 0.5f * MathF.Cos(angle * 12f);
        return v.Length() - (inner + (outer - inner) * wave);
    }

    // Signed distances in design units, negative inside.
    private static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>
    /// The half size includes the rounding, so a larger radius rounds the corners without making
    /// the box grow. The radius should not exceed the smaller half side.
    /// </summary>
    private static float Box(Vector2 p, Vector2 centre, Vector2 half, float radius = 0f)
    {
        // Offset from an inner box shrunk by the radius. For half (15, 12) and radius 4 that core
        // is (11, 8), so a point 15 to the right of the centre gives (4, -8).
        var q = Vector2.Abs(p - centre) - (half - new Vector2(radius));
        // The first term measures outside the core, the second inside it, and the radius then
        // moves the edge outwards. The point above gives 4 + 0 - 4 = 0, exactly on the edge; the
        // centre gives 0 - 8 - 4 = -12.
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius) => Taper(p, a, b, radius, radius);

    // A stroke whose thickness runs from ra at a to rb at b (close enough for small shapes).
    private static float Taper(Vector2 p, Vector2 a, Vector2 b, float ra, float rb)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // Position of the nearest point along the stroke, from 0 at a to 1 at b. The clamp gives
        // round ends, and the length test avoids a division by zero when both ends coincide,
        // leaving a circle of radius ra.
        var h = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * h) - (ra + (rb - ra) * h);
    }

    /// <summary>
    /// The radius runs to the middle of the stroke: 15.5 with thickness 2.5 fills from 14.25 to
    /// 16.75.
    /// </summary>
    private static float Ring(Vector2 p, Vector2 centre, float radius, float thickness) =>
        MathF.Abs(Vector2.Distance(p, centre) - radius) - thickness * 0.5f;

    /// <summary>
    /// A point is inside the joined shape if either distance is negative, hence the smaller one.
    /// </summary>
    private static float Union(float a, float b) => MathF.Min(a, b);

    /// <summary>
    /// Negating b turns its outside into its inside, so the larger value is negative only within a
    /// and outside b.
    /// </summary>
    private static float Subtract(float a, float b) => MathF.Max(a, -b);

    /// <summary>
    /// Factors below 1 darken and above 1 brighten; the clamp stops bright channels at 1, and alpha
    /// is kept.
    /// </summary>
    private static Color4 Shade(Color4 c, float k) =>
        new(Math.Clamp(c.R * k, 0f, 1f), Math.Clamp(c.G * k, 0f, 1f), Math.Clamp(c.B * k, 0f, 1f), c.A);

    /// <summary>
    /// The result is opaque whatever the inputs' alpha, and t is not limited here, so callers pass
    /// 0 to 1.
    /// </summary>
    private static Color4 Mix(Color4 a, Color4 b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);
}
