/*
 * Paints a flag for a language index and keeps it in the world's sprite store under the language's
 * short code. AssignIfMissing fills the static list in AllLanguages through All, which calls Flag
 * for each index; Flag has Paint choose the drawing on a cache miss. Drawings are layers of shape
 * tests in flag units, turned by F into the painter's square space. Later layers cover earlier
 * ones, so a drawing starts with a full background.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using static Quorvex.Game.Content.ItemIconPainter;

namespace Quorvex.Game.Content;

/// <summary>
/// One small flag per language, in language order, drawn once per world. Each is painted on a 3 × 2
/// field (y up) and meant to be shown in a 3:2 box.
/// </summary>
public static class LanguageFlags
{
    /// <summary>
    /// The picture is square although a flag is 3 × 2, so it looks squeezed until shown in a 3:2
    /// box, where discs become round again.
    /// </summary>
    public const int Size = 128;

    private static readonly Color4 s_white = new(0.97f, 0.97f, 0.97f);
    private static readonly Color4 s_red = new(0.85f, 0.12f, 0.16f);
    private static readonly Color4 s_blue = new(0.05f, 0.2f, 0.55f);
    private static readonly Color4 s_sky = new(0.0f, 0.32f, 0.72f);
    private static readonly Color4 s_yellow = new(1f, 0.84f, 0.1f);
    private static readonly Color4 s_green = new(0.0f, 0.45f, 0.24f);
    private static readonly Color4 s_black = new(0.08f, 0.08f, 0.08f);

    /// <summary>
    /// Tests a point in flag units, x from 0 to 3 and y from 0 to 2, not in the painter's 64 units.
    /// F converts between them: the painter's (32, 32) arrives here as (1.5, 1), the middle of the
    /// flag.
    /// </summary>
    private delegate bool Shape(Vector2 f);

    /// <summary>The eleven flags, English to Vietnamese.</summary>
    public static List<Sprite> All(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var list = new List<Sprite>(AllLanguages.LanguageCount);
        for (var i = 0; i < AllLanguages.LanguageCount; i++) list.Add(Flag(world, i));
        return list;
    }

    /// <summary>Fills the resource list's flags when the scene has none.</summary>
    public static void AssignIfMissing(World world)
    {
        // A list with too few entries is replaced as a whole, not topped up; one that already has
        // enough is kept as it is.
        if (AllLanguages.listIconLang.Count >= AllLanguages.LanguageCount) return;
        AllLanguages.listIconLang = All(world);
    }

    public static Sprite Flag(World world, int language)
    {
        // The short code names the entry, so changing a code also changes the key its flag is
        // stored under.
        var key = "flag:" + AllLanguages.listLangShort[Math.Clamp(language, 0, AllLanguages.LanguageCount - 1)];
        return world.Ui.Sprites.GetOrCreate(key, () => Sprite.Create(Texture.PaintInBackground(Size, Size, () =>
        {
            var painter = new ItemIconPainter(Size);
            Paint(painter, language);
            return painter.ToTexture(key);
        }, key), key));
    }

    private static void Paint(ItemIconPainter p, int language)
    {
        switch (language)
        {
            // Stripes takes its colours from the bottom up, so this flag reads white, blue, red
            // from the top.
            case 1: Stripes(p, s_red, s_blue, s_white); break;
            case 2: Columns(p, s_blue, s_white, s_red); break;
            case 3: Stripes(p, s_yellow, s_red, s_black); break;
            case 4:
                F(p, static f => true, s_red);
                // The yellow band takes the middle half of the height and leaves a quarter of red
                // above and below.
                F(p, static f => f.Y is > 0.5f and < 1.5f, s_yellow);
                break;
            case 5:
                F(p, static f => true, s_red);
                F(p, static f => f.X < 1.2f, s_green);
                // The ring and the shield are centred on x 1.2, the seam between green and red, so
                // all three layers must move together. The red core is 0.08 smaller than the white
                // shield on each side, which leaves an even white border.
                F(p, static f => Ring(f, new Vector2(1.2f, 1f), 0.36f, 0.5f), s_yellow);
                F(p, static f => Box(f, new Vector2(1.02f, 0.74f), new Vector2(1.38f, 1.22f)), s_white);
                F(p, static f => Box(f, new Vector2(1.1f, 0.82f), new Vector2(1.3f, 1.14f)), s_red);
                break;
            case 6:
                F(p, static f => true, s_green);
                F(p, static f => Capsule(f, new Vector2(0.75f, 1.25f), new Vector2(2.25f, 1.25f), 0.09f)
                    || Capsule(f, new Vector2(1.05f, 1.05f), new Vector2(1.05f, 1.42f), 0.07f)
                    || Capsule(f, new Vector2(1.95f, 1.05f), new Vector2(1.95f, 1.42f), 0.07f), s_white);
                F(p, static f => Capsule(f, new Vector2(0.7f, 0.62f), new Vector2(2.25f, 0.62f), 0.06f)
                    || Capsule(f, new Vector2(2.05f, 0.5f), new Vector2(2.05f, 0.75f), 0.05f), s_white);
                break;
            case 7:
                F(p, static f => true, s_white);
                F(p, static f => Circle(f, new Vector2(1.5f, 1f), 0.6f), s_red);
                break;
            case 8: Korea(p); break;
            case 9:
                F(p, static f => true, s_red);
                F(p, static f => Star(f, new Vector2(0.55f, 1.45f), 0.34f)
                    || Star(f, new Vector2(1.1f, 1.8f), 0.11f) || Star(f, new Vector2(1.3f, 1.58f), 0.11f)
                    || Star(f, new Vector2(1.3f, 1.3f), 0.11f) || Star(f, new Vector2(1.1f, 1.08f), 0.11f), s_yellow);
                break;
            case 10:
                F(p, static f => true, s_red);
                // An upright star reaches 0.62 above its centre but only about 0.5 below, so a
                // centre slightly under 1 brings it nearer the middle of the flag.
                F(p, static f => Star(f, new Vector2(1.5f, 0.98f), 0.62f), s_yellow);
                break;
            // Language 0 has no case of its own and is drawn here.
            default: Britain(p); break;
        }
    }

    /// <summary>
    /// The diagonals come before the upright cross, which has to cover them where they meet. Each
    /// red layer is narrower than the white one under it, leaving white edges of 0.17 on the
    /// diagonals and 0.14 on the cross.
    /// </summary>
    private static void Britain(ItemIconPainter p)
    {
        F(p, static f => true, s_blue);
        F(p, static f => Capsule(f, Vector2.Zero, new Vector2(3f, 2f), 0.26f) || Capsule(f, new Vector2(0f, 2f), new Vector2(3f, 0f), 0.26f),
            s_white);
        F(p, static f => Capsule(f, Vector2.Zero, new Vector2(3f, 2f), 0.09f) || Capsule(f, new Vector2(0f, 2f), new Vector2(3f, 0f), 0.09f),
            s_red);
        F(p, static f => MathF.Abs(f.X - 1.5f) < 0.34f || MathF.Abs(f.Y - 1f) < 0.34f, s_white);
        F(p, static f => MathF.Abs(f.X - 1.5f) < 0.2f || MathF.Abs(f.Y - 1f) < 0.2f, s_red);
    }

    private static void Korea(ItemIconPainter p)
    {
        F(p, static f => true, s_white);
        F(p, static f => Circle(f, new Vector2(1.5f, 1f), 0.5f), s_sky);
        // Repaints part of the blue disc in red, above a line through its centre that falls to the
        // right. At (1.8, 0.9) the test is -0.1 > -0.18, so the point turns red although it lies
        // below the middle; (1.2, 1.1) gives 0.1 > 0.18 and stays blue.
        F(p, static f => Circle(f, new Vector2(1.5f, 1f), 0.5f) && (f.Y - 1f) > (f.X - 1.5f) * -0.6f, s_red);
        // The four bar groups, one on each diagonal.
        F(p, static f => Bars(f, new Vector2(0.62f, 1.62f)) || Bars(f, new Vector2(2.38f, 1.62f))
            || Bars(f, new Vector2(0.62f, 0.38f)) || Bars(f, new Vector2(2.38f, 0.38f)), s_black);
    }

    private static bool Bars(Vector2 f, Vector2 centre)
    {
        // Points from the group towards the middle of the flag, and the bars lie across it, so one
        // routine serves all four corners. The group's centre must not be the flag's middle, where
        // there is no direction to normalize.
        var along = Vector2.Normalize(new Vector2(1.5f, 1f) - centre);
        var across = new Vector2(-along.Y, along.X);
        for (var i = -1; i <= 1; i++)
        {
            // Bars sit 0.11 apart and are 0.07 thick, so a gap of 0.04 stays between them.
            var c = centre + along * (i * 0.11f);
            if (Capsule(f, c - across * 0.17f, c + across * 0.17f, 0.035f)) return true;
        }
        return false;
    }

    /// <summary>
    /// Each layer runs from its lower edge to the top of the flag and is then partly covered by the
    /// next. A point at y 1.5 is painted three times and keeps the top colour.
    /// </summary>
    private static void Stripes(ItemIconPainter p, Color4 bottom, Color4 middle, Color4 top)
    {
        F(p, static f => true, bottom);
        F(p, static f => f.Y > 2f / 3f, middle);
        F(p, static f => f.Y > 4f / 3f, top);
    }

    /// <summary>
    /// Works from the right: the full field takes the right colour, then two narrower layers cover
    /// it up to x 2 and x 1.
    /// </summary>
    private static void Columns(ItemIconPainter p, Color4 left, Color4 middle, Color4 right)
    {
        F(p, static f => true, right);
        F(p, static f => f.X < 2f, middle);
        F(p, static f => f.X < 1f, left);
    }

    // Fills in flag space: the painter's square mapped onto 3 × 2.
    private static void F(ItemIconPainter p, Shape shape, Color4 colour) =>
        p.Fill(q => shape(new Vector2(q.X / DesignSize * 3f, q.Y / DesignSize * 2f)), colour);

    private static bool Ring(Vector2 f, Vector2 centre, float inner, float outer)
    {
        var d = Vector2.Distance(f, centre);
        return d >= inner && d <= outer;
    }

    private static bool Star(Vector2 f, Vector2 centre, float outer)
    {
        // Notches sit at 40 percent of the tip radius, so a star of 0.62 has its notches at 0.248.
        var inner = outer * 0.4f;
        for (var i = 0; i < 10; i++)
        {
            var a = Point(centre, i, i % 2 == 0 ? outer : inner);
            var b = Point(centre, i + 1, (i + 1) % 2 == 0 ? outer : inner);
            if (Triangle(f, centre, a, b)) return true;
        }
        return false;
    }

    private static Vector2 Point(Vector2 centre, int index, float radius)
    {
        // Index 0 points straight up and each step adds 36 degrees, so the stars on the flags all
        // stand upright.
        var angle = MathF.PI * 0.5f + index * MathF.PI / 5f;
        return centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}
