/*
 * Paints two icons from simple shapes and returns them as sprites. ChestBox and Padlock each ask
 * the world's sprite store for a name; the painting lambda runs when that name has no sprite yet.
 * Inside it, fills are laid in order, a dark, larger shape first and a lighter, smaller one over
 * it, so the dark rim left over serves as the outline. Reordering the fills would hide details.
 */
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using static Quorvex.Game.Content.ItemIconPainter;

namespace Quorvex.Game.Content;

/// <summary>The shop's own pictures (the chest box) and the padlock of a locked item button, drawn once per world and cached by name.</summary>
internal static class ShopIcons
{
    /// <summary>
    /// Each name serves as cache key and texture name. It has to differ from other names in the
    /// same store, or that other sprite would be returned instead.
    /// </summary>
    private const string ChestName = "item:chestbox";
    private const string PadlockName = "item:padlock";

    private static readonly Color4 s_woodDark = new(0.33f, 0.15f, 0.05f, 1f);
    private static readonly Color4 s_wood = new(0.66f, 0.35f, 0.13f, 1f);
    private static readonly Color4 s_woodLight = new(0.8f, 0.48f, 0.2f, 1f);
    private static readonly Color4 s_gold = new(1f, 0.8f, 0.18f, 1f);
    private static readonly Color4 s_goldDark = new(0.6f, 0.36f, 0.02f, 1f);
    private static readonly Color4 s_ink = new(0.1f, 0.08f, 0.12f, 1f);
    private static readonly Color4 s_steel = new(0.62f, 0.68f, 0.8f, 1f);
    private static readonly Color4 s_steelDark = new(0.25f, 0.29f, 0.38f, 1f);

    public static Sprite ChestBox(World world) => world.Ui.Sprites.GetOrCreate(ChestName, static () =>
    {
        // The chest is symmetrical about x = 32: the left band spans 15 to 20, the right one 64 -
        // 20 = 44 to 64 - 15 = 49. Move both together. The lid is a capsule cut off flat where it
        // meets the body.
        var p = new ItemIconPainter(ItemIcons.Size);
        p.Fill(static q => Box(q, new(6f, 6f), new(58f, 40f)) || (Capsule(q, new(12f, 42f), new(52f, 42f), 12f) && q.Y >= 38f), s_woodDark)
            .Fill(static q => Box(q, new(9f, 9f), new(55f, 36f)), s_wood)
            .Fill(static q => Capsule(q, new(14f, 42f), new(50f, 42f), 9f) && q.Y >= 39f, s_woodLight)
            .Fill(static q => Box(q, new(9f, 35f), new(55f, 40f)), s_goldDark)
            .Fill(static q => Box(q, new(9f, 36f), new(55f, 39f)), s_gold)
            .Fill(static q => Box(q, new(15f, 9f), new(20f, 50f)) || Box(q, new(44f, 9f), new(49f, 50f)), s_goldDark)
            .Fill(static q => Box(q, new(16f, 9f), new(19f, 50f)) || Box(q, new(45f, 9f), new(48f, 50f)), s_gold)
            .Fill(static q => Box(q, new(26f, 24f), new(38f, 40f)), s_goldDark)
            .Fill(static q => Box(q, new(27f, 25f), new(37f, 39f)), s_gold)
            .Fill(static q => Circle(q, new(32f, 33f), 2.6f) || Triangle(q, new(32f, 33f), new(29.5f, 27f), new(34.5f, 27f)), s_ink);
        return Sprite.Create(p.ToTexture(ChestName), ChestName);
    });

    public static Sprite Padlock(World world) => world.Ui.Sprites.GetOrCreate(PadlockName, static () =>
    {
        var p = new ItemIconPainter(ItemIcons.Size);
        p.Fill(static q => Shackle(q, 2f), s_steelDark)
            .Fill(static q => Shackle(q, 0f), s_steel)
            .Fill(static q => Box(q, new(10f, 4f), new(54f, 36f)), s_goldDark)
            .Fill(static q => Box(q, new(12f, 6f), new(52f, 34f)), s_gold)
            .Fill(static q => Circle(q, new(32f, 23f), 4.5f) || Box(q, new(30f, 11f), new(34f, 22f)), s_ink);
        return Sprite.Create(p.ToTexture(PadlockName), PadlockName);
    });

    // The lock's bow: a ring above the body, `grow` widens it for an outline.
    private static bool Shackle(System.Numerics.Vector2 q, float grow)
    {
        // The legs continue the ring's cut ends: with grow 0 the radii 10 and 17 about x = 32 give
        // 15 to 22 and 42 to 49. They run down to 30, below the body's top at 36, so no gap shows.
        // The point (32, 58) has distance 18: outside the steel ring, inside the outline drawn
        // with grow 2.
        var d = System.Numerics.Vector2.Distance(q, new(32f, 40f));
        var ring = q.Y >= 40f && d >= 10f - grow && d <= 17f + grow;
        var legs = q.Y >= 30f && q.Y <= 40f && ((q.X >= 15f - grow && q.X <= 22f + grow) || (q.X >= 42f - grow && q.X <= 49f + grow));
        return ring || legs;
    }
}
