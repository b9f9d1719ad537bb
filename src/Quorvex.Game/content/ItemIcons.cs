/*
 * Draws item pictures as stacks of flat shapes and fills the game's resource lists with them.
 * AssignTo is the bulk entry; it calls the sprite methods, and those with a drawing of their own
 * pass a list of Fill steps to Make, which paints them on an ItemIconPainter and keeps the sprite
 * in the world's sprite store. Each Fill covers what lies beneath it, so the order of the steps is
 * part of the picture. Shapes that need an outline are tested twice, first grown in a dark shade
 * and then at plain size on top.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.ItemIconPainter;

namespace Quorvex.Game.Content;

/// <summary>
/// The HUD pictures of the timed power-ups (timer panels) and of the two consumables (the run's
/// item buttons), drawn once per world and cached by name.
/// </summary>
public static class ItemIcons
{
    /// <summary>
    /// Pixels per side. The design space is 64 units wide, so one unit is two pixels and a 2.5-unit
    /// outline comes out five pixels thick.
    /// </summary>
    public const int Size = 128;

    private static readonly Color4 s_red = new(0.93f, 0.22f, 0.2f, 1f);
    private static readonly Color4 s_redDark = new(0.55f, 0.08f, 0.1f, 1f);
    private static readonly Color4 s_white = new(0.96f, 0.97f, 1f, 1f);
    private static readonly Color4 s_silver = new(0.78f, 0.82f, 0.9f, 1f);
    private static readonly Color4 s_steel = new(0.35f, 0.4f, 0.5f, 1f);
    private static readonly Color4 s_ink = new(0.1f, 0.12f, 0.2f, 1f);
    private static readonly Color4 s_gold = new(1f, 0.8f, 0.18f, 1f);
    private static readonly Color4 s_goldDark = new(0.6f, 0.36f, 0.02f, 1f);
    private static readonly Color4 s_orange = new(1f, 0.55f, 0.12f, 1f);
    private static readonly Color4 s_yellow = new(1f, 0.92f, 0.35f, 1f);
    private static readonly Color4 s_green = new(0.25f, 0.85f, 0.35f, 1f);
    private static readonly Color4 s_greenDark = new(0.05f, 0.4f, 0.12f, 1f);
    private static readonly Color4 s_sky = new(0.35f, 0.75f, 1f, 1f);

    /// <summary>
    /// Fills the resource list's item icons (board, shoes, magnet, jetpack, doubler, cable ride), the
    /// consumables' icons and the reward icons (coins, keys, boards, head starts, score boosters).
    /// </summary>
    public static void AssignTo(World world, ListResourcesGame list)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(list);
        // Emptied first so that a second call leaves six entries rather than twelve. Position is
        // what identifies an icon here, from board at 0 to cable ride at 5, so a new one must not
        // be slipped in between.
        list.listIconItem.Clear();
        list.listIconItem.Add(Board(world));
        list.listIconItem.Add(Shoes(world));
        list.listIconItem.Add(Magnet(world));
        list.listIconItem.Add(Jetpack(world));
        list.listIconItem.Add(Doubler(world));
        list.listIconItem.Add(CableRide(world));
        // Same rule for the rewards, with different positions: coins 0, keys 1, boards 2, head
        // starts 3, score boosters 4.
        list.listIconBonus.Clear();
        list.listIconBonus.Add(world.Ui.Sprites.Icon(UiIcon.Coin, Size));
        list.listIconBonus.Add(world.Ui.Sprites.Icon(UiIcon.Key, Size));
        list.listIconBonus.Add(Board(world));
        list.listIconBonus.Add(HeadStart(world));
        list.listIconBonus.Add(ScoreBooster(world));
    }

    public static Sprite Board(World world) => world.Ui.Sprites.Icon(UiIcon.Board, Size);

    /// <summary>
    /// The white sole lies inside the steel one, which stays visible as a rim of 1 unit at the
    /// sides and top and 3 at the bottom.
    /// </summary>
    public static Sprite Shoes(World world) => Make(world, "shoes", static p => p
        .Fill(static q => Box(q, new(8f, 9f), new(56f, 19f)) || Circle(q, new(52f, 14f), 5f), s_steel)
        .Fill(static q => Box(q, new(9f, 12f), new(55f, 18f)), s_white)
        .Fill(static q => Capsule(q, new(20f, 25f), new(20f, 46f), 11f) || Capsule(q, new(20f, 27f), new(47f, 24f), 9f), s_red)
        .Fill(static q => Capsule(q, new(15f, 34f), new(33f, 28f), 2.6f) || Capsule(q, new(15f, 41f), new(28f, 37f), 2.6f), s_white)
        .Fill(static q => Capsule(q, new(4f, 54f), new(12f, 54f), 2f) || Capsule(q, new(2f, 46f), new(8f, 46f), 2f), s_sky));

    /// <summary>
    /// Horseshoe does not add grow to the leg height, so the dark outline layer passes a taller top
    /// (51 against 49). The silver tips come last and cover the leg ends from y 49 up.
    /// </summary>
    public static Sprite Magnet(World world) => Make(world, "magnet", static p => p
        .Fill(static q => Horseshoe(q, 2.5f, 51f), s_redDark)
        .Fill(static q => Horseshoe(q, 0f, 49f), s_red)
        .Fill(static q => Box(q, new(9f, 49f), new(22f, 60f)) || Box(q, new(42f, 49f), new(55f, 60f)), s_silver));

    /// <summary>
    /// The flames go first because the tanks must hide their flat tops: a tank reaches down to y 24
    /// - 9 = 15, while the flames end at y 20.
    /// </summary>
    public static Sprite Jetpack(World world) => Make(world, "jetpack", static p => p
        .Fill(static q => Triangle(q, new(14f, 20f), new(30f, 20f), new(22f, 2f)) || Triangle(q, new(34f, 20f), new(50f, 20f), new(42f, 2f)), s_orange)
        .Fill(static q => Triangle(q, new(18f, 20f), new(26f, 20f), new(22f, 9f)) || Triangle(q, new(38f, 20f), new(46f, 20f), new(42f, 9f)), s_yellow)
        .Fill(static q => Capsule(q, new(22f, 24f), new(22f, 48f), 9f) || Capsule(q, new(42f, 24f), new(42f, 48f), 9f), s_silver)
        .Fill(static q => Box(q, new(12f, 33f), new(52f, 39f)), s_steel)
        .Fill(static q => Circle(q, new(22f, 52f), 5.5f) || Circle(q, new(42f, 52f), 5.5f), s_red));

    public static Sprite Doubler(World world) => Make(world, "doubler", static p => p
        .Fill(static q => TimesTwo(q, 2.2f), s_goldDark)
        .Fill(static q => TimesTwo(q, 0f), s_gold));

    /// <summary>
    /// The wheel's centre lies on the cable, which falls from y 54 to 42 and so passes y 48 at x
    /// 32. Moving either end of the cable means moving the wheel too.
    /// </summary>
    public static Sprite CableRide(World world) => Make(world, "cable", static p => p
        .Fill(static q => Capsule(q, new(2f, 54f), new(62f, 42f), 2.2f), s_silver)
        .Fill(static q => Capsule(q, new(32f, 46f), new(32f, 21f), 2.8f), s_steel)
        .Fill(static q => Circle(q, new(32f, 48f), 8f), s_ink)
        .Fill(static q => Circle(q, new(32f, 48f), 3.5f), s_silver)
        .Fill(static q => Capsule(q, new(17f, 19f), new(47f, 19f), 5f), s_orange));

    /// <summary>
    /// Flames and fins are painted before the white body, which covers their inner edges so that
    /// they seem to grow out of it.
    /// </summary>
    public static Sprite HeadStart(World world) => Make(world, "headstart", static p => p
        .Fill(static q => Triangle(q, new(25f, 16f), new(39f, 16f), new(32f, 1f)), s_orange)
        .Fill(static q => Triangle(q, new(28f, 16f), new(36f, 16f), new(32f, 7f)), s_yellow)
        .Fill(static q => Triangle(q, new(24f, 34f), new(24f, 16f), new(12f, 12f)) || Triangle(q, new(40f, 34f), new(40f, 16f), new(52f, 12f)), s_red)
        .Fill(static q => Capsule(q, new(32f, 22f), new(32f, 42f), 10f), s_white)
        .Fill(static q => Triangle(q, new(22f, 44f), new(42f, 44f), new(32f, 62f)) || Box(q, new(22f, 40f), new(42f, 45f)), s_red)
        .Fill(static q => Circle(q, new(32f, 33f), 5f), s_steel)
        .Fill(static q => Circle(q, new(32f, 33f), 3.2f), s_sky));

    public static Sprite ScoreBooster(World world) => Make(world, "scorebooster", static p => p
        .Fill(static q => Star(q, new(28f, 34f), 28f, 12f), s_goldDark)
        .Fill(static q => Star(q, new(28f, 34f), 24f, 10f), s_gold)
        .Fill(static q => UpArrow(q, 2.5f), s_greenDark)
        .Fill(static q => UpArrow(q, 0f), s_green));

    /// <summary>The picture of a rival without one of their own: a head and shoulders on a round plate.</summary>
    public static Sprite AvatarNull(World world) => Make(world, "avatar", static p => p
        .Fill(static q => Circle(q, new(32f, 32f), 31f), s_steel)
        .Fill(static q => Circle(q, new(32f, 32f), 28.5f), s_sky)
        .Fill(static q => Circle(q, new(32f, 39f), 10.5f) || (Circle(q, new(32f, 6f), 19f) && Circle(q, new(32f, 32f), 28.5f)), s_white));

    /// <summary>
    /// Paints only when the store has no sprite under this name, so two different drawings must
    /// never share one: the second would get the first one's picture.
    /// </summary>
    private static Sprite Make(World world, string name, Action<ItemIconPainter> draw)
    {
        // The prefix keeps these names apart from other entries in the same store, such as the
        // "flag:" ones.
        var key = "item:" + name;
        return world.Ui.Sprites.GetOrCreate(key, () => Sprite.Create(Texture.PaintInBackground(Size, Size, () =>
        {
            // Created inside the callback, so each picture has a painter to itself. The drawing
            // lambdas are static and capture nothing, which leaves them independent of when the
            // callback runs.
            var painter = new ItemIconPainter(Size);
            draw(painter);
            return painter.ToTexture(key);
        }, key), key));
    }

    // A U open at the top: the arc below y 30, the two legs up to `top`; `grow` widens it for an outline.
    private static bool Horseshoe(Vector2 q, float grow, float top)
    {
        var centre = new Vector2(32f, 30f);
        // The lower half of a ring between radius 10 and 23. At y 30 it spans x 9 to 22 and 42 to
        // 55, exactly the widths of the legs, so they join without a step. For example (32, 10) is
        // 20 from the centre and inside, while (32, 25) is only 5 away and falls in the hole.
        var arc = q.Y <= 30f && Circle(q, centre, 23f + grow) && !Circle(q, centre, 10f - grow);
        return arc || Box(q, new(9f - grow, 30f), new(22f + grow, top)) || Box(q, new(42f - grow, 30f), new(55f + grow, top));
    }

    // "×2" drawn with strokes.
    private static bool TimesTwo(Vector2 q, float grow)
    {
        var r = 3.8f + grow;
        if (Capsule(q, new(7f, 22f), new(23f, 42f), r) || Capsule(q, new(7f, 42f), new(23f, 22f), r)) return true;
        var d = Vector2.Distance(q, new(43f, 42f));
        // The bowl of the 2: the ring's upper half plus its right side below y 42. The lower left
        // stays open, so (34, 37) is left out although it is about 10.3 from the centre. The
        // diagonal stroke starts at (52, 38), within the ring, which closes the join.
        var upperRing = d >= 7f - grow && d <= 14f + grow && (q.Y >= 42f || q.X >= 47f);
        return upperRing || Capsule(q, new(52f, 38f), new(34f, 17f), r) || Capsule(q, new(34f, 17f), new(56f, 17f), r);
    }

    /// <summary>
    /// The shaft runs up to y 29, one unit past the base of the head at 28, so no gap can show
    /// between them.
    /// </summary>
    private static bool UpArrow(Vector2 q, float grow) =>
        Triangle(q, new(37f - grow, 28f - grow * 0.5f), new(63f + grow, 28f - grow * 0.5f), new(50f, 46f + grow))
        || Box(q, new(45f - grow, 6f - grow), new(55f + grow, 29f));

    private static bool Star(Vector2 q, Vector2 centre, float outer, float inner)
    {
        // Ten triangles from the centre, one per edge of the outline.
        for (var i = 0; i < 10; i++)
        {
            // Even indices are tips and odd ones are notches, which gives five points. The last
            // edge runs to index 10, a full turn on from index 0, and so closes the outline.
            var a = Point(centre, i, i % 2 == 0 ? outer : inner);
            var b = Point(centre, i + 1, (i + 1) % 2 == 0 ? outer : inner);
            if (Triangle(q, centre, a, b)) return true;
        }
        return false;
    }

    private static Vector2 Point(Vector2 centre, int index, float radius)
    {
        // Starts straight up and turns 36 degrees anticlockwise per index: index 0 around (28, 34)
        // with radius 28 is (28, 62), and index 2, the next tip, lies at 162 degrees.
        var angle = MathF.PI * 0.5f + index * MathF.PI / 5f;
        return centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}
