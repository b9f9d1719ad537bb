/*
 * Makes the parts of the mystery box page as small trees of UI images, most with an Animator that
 * runs on unscaled time. Chest (when animated), Aura, Burst and PrizeHolder each enter their Open
 * state from any state on PageOpenMysteryBox.TriggerOpen, so firing it on the four animators
 * together plays one combined opening. Afterwards they part ways: the chest has no next state, the
 * aura goes on to Shine, the burst returns to Idle and the holder goes to Float. Because the
 * pieces are reused, their Idle states also restore what Open changed. Prizes are built hidden
 * inside the holder, with art chosen by kind number.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

/// <summary>The mystery box page's pieces: the chest, its aura, the burst and the five prizes, each with its animation.</summary>
internal static class OpenBoxPieces
{
    /// <summary>
    /// Shared by the four triggered animators, so one name addresses the matching state in each.
    /// </summary>
    public const string Idle = "Idle";
    public const string Open = "Open";

    private static readonly Color4 s_body = new(0.56f, 0.27f, 0.9f);
    private static readonly Color4 s_bodyDark = new(0.33f, 0.13f, 0.58f);
    private static readonly Color4 s_lid = new(0.66f, 0.36f, 0.98f);
    private static readonly Color4 s_gold = new(1f, 0.8f, 0.2f);
    private static readonly Color4 s_goldDark = new(0.78f, 0.5f, 0.06f);

    /// <summary>
    /// A chest of purple panels with gold bands and a lock marked "?", 220 × 190 at scale 1. Animated,
    /// it bobs while it waits and, on "TriOpen", shakes, swells and fades out.
    /// </summary>
    public static SceneObject Chest(World world, SceneObject parent, string name, float scale, bool animated)
    {
        var root = Place(world, name, parent, Centre, Vector2.Zero, new Vector2(220f, 190f) * scale);
        var group = root.AddComponent<CanvasGroup>();
        // The motion tweens move this inner object and not the root, so the place the caller gives
        // the root is never overwritten. The fade goes through the root's group and so covers all
        // the art.
        var art = Place(world, "Art", root, Centre, Vector2.Zero, new Vector2(220f, 190f) * scale);
        // Parts are stacked in creation order, from back to front. Each dark edge panel is
        // slightly larger than the panel over it and shows as an outline: BodyEdge is 212 wide
        // behind the 200-wide Body, 6 units on each side.
        Part(world, art, "Shadow", new Vector2(0f, -96f), new Vector2(200f, 26f), new Color4(0f, 0f, 0f, 0.3f), 13, scale);
        Part(world, art, "BodyEdge", new Vector2(0f, -30f), new Vector2(212f, 128f), s_bodyDark, 18, scale);
        Part(world, art, "Body", new Vector2(0f, -26f), new Vector2(200f, 112f), s_body, 14, scale);
        Part(world, art, "BodyShine", new Vector2(0f, 14f), new Vector2(184f, 22f), new Color4(1f, 1f, 1f, 0.14f), 8, scale);
        Part(world, art, "LidEdge", new Vector2(0f, 54f), new Vector2(226f, 66f), s_bodyDark, 20, scale);
        Part(world, art, "Lid", new Vector2(0f, 57f), new Vector2(214f, 56f), s_lid, 16, scale);
        Part(world, art, "LidShine", new Vector2(0f, 72f), new Vector2(190f, 16f), new Color4(1f, 1f, 1f, 0.2f), 8, scale);
        Part(world, art, "BandLid", new Vector2(0f, 54f), new Vector2(226f, 12f), s_goldDark, 4, scale);
        Part(world, art, "BandLeft", new Vector2(-66f, 2f), new Vector2(26f, 166f), s_gold, 6, scale);
        Part(world, art, "BandRight", new Vector2(66f, 2f), new Vector2(26f, 166f), s_gold, 6, scale);
        Part(world, art, "BodyFoot", new Vector2(0f, -76f), new Vector2(200f, 12f), s_bodyDark, 6, scale);
        // Runs for side -1 and 1 to mirror the corners. The top pair sits further out, at 102
        // against 96, because the lid is wider than the body.
        for (var side = -1; side <= 1; side += 2)
        {
            Part(world, art, side < 0 ? "CornerLowLeft" : "CornerLowRight", new Vector2(side * 96f, -76f), new Vector2(26f, 26f), s_gold, 7,
                scale);
            Part(world, art, side < 0 ? "CornerTopLeft" : "CornerTopRight", new Vector2(side * 102f, 72f), new Vector2(26f, 26f), s_gold, 7,
                scale);
        }
        Part(world, art, "LockBack", new Vector2(0f, 20f), new Vector2(58f, 66f), s_goldDark, 14, scale);
        Part(world, art, "Lock", new Vector2(0f, 22f), new Vector2(50f, 58f), s_gold, 12, scale);
        // Below half size the mark would be too small to read: at scale 0.2 its font would be 8.8.
        if (scale >= 0.5f)
        {
            var mark = Text(world, Place(world, "Mark", art, Centre, new Vector2(0f, 20f) * scale, new Vector2(50f, 56f) * scale), "?",
                44f * scale, Color4.White);
            mark.OutlineColor = s_goldDark;
        }
        // The still chest ends here: with no animator it cannot react to the trigger.
        if (!animated) return root;

        var animator = root.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var t = art.Transform;
        var idle = animator.AddState(Idle, 1.6f);
        idle.Loop = true;
        // The first three tweens change nothing on a fresh chest. They matter when the chest is
        // used again, since Open leaves it at alpha 0 and scale 1.35, and without them the next
        // box would stay invisible. The two position tweens of 0.8 s then fill the 1.6 s loop.
        idle.TweenAlpha(group, 1f, 1f, 0f, 0.01f)
            .TweenScale(t, 1f, 1f, 0f, 0.01f)
            .TweenRotation(t, Vector3.Zero, Vector3.Zero, 0f, 0.01f)
            .TweenPosition(t, Vector3.Zero, new Vector3(0f, 10f, 0f), 0f, 0.8f, Ease.InOutQuad)
            .TweenPosition(t, new Vector3(0f, 10f, 0f), Vector3.Zero, 0.8f, 0.8f, Ease.InOutQuad);
        var open = animator.AddState(Open, 0.4f);
        // Six angles give five swings of 0.04 s, so the shake lasts from 0 to 0.2 s; the second,
        // for example, goes from -9 to 9 degrees between 0.04 and 0.08. Starting and ending at 0
        // leaves the chest upright for the swelling.
        var angles = new[] { 0f, -9f, 9f, -7f, 7f, 0f };
        for (var i = 0; i < angles.Length - 1; i++)
            open.TweenRotation(t, new Vector3(0f, 0f, angles[i]), new Vector3(0f, 0f, angles[i + 1]), i * 0.04f, 0.04f);
        // The swelling starts when the shake ends, at 0.2 s, and the fade just after it, at 0.22.
        // Both finish at 0.4, the length of the state, so longer tweens need a longer state.
        open.TweenScale(t, 1f, 1.35f, 0.2f, 0.2f, Ease.OutQuad).TweenAlpha(group, 1f, 0f, 0.22f, 0.18f);
        animator.DefaultState = Idle;
        // Open has no next state, so nothing here brings the chest back; Idle has to be played
        // again for the next box.
        animator.AddAnyStateTransition(Open, PageOpenMysteryBox.TriggerOpen);
        return root;
    }

    /// <summary>Turning rays and a glow behind the box; "TriOpen" flares them for the prize.</summary>
    public static SceneObject Aura(World world, SceneObject parent, Color4 rays)
    {
        var root = Place(world, "EffectAura", parent, Centre, Vector2.Zero, new Vector2(460f, 460f));
        var group = root.AddComponent<CanvasGroup>();
        // The rays have an object of their own so that they can turn while the core and the stars
        // stay upright; size and alpha are animated on the root and apply to all of them.
        var spin = Place(world, "Rays", root, Centre, Vector2.Zero, new Vector2(460f, 460f));
        var image = spin.AddComponent<Image>();
        // The sprite is white and shared, so the colour and the transparency of the rays come from
        // the image's tint.
        image.Sprite = Rays(world);
        image.Color = rays;
        // The pieces lie over the page's tap area, so their images must let presses through.
        image.RaycastTarget = false;
        var core = Place(world, "Core", root, Centre, Vector2.Zero, new Vector2(300f, 300f)).AddComponent<Image>();
        core.Sprite = world.Ui.Sprites.RadialGradient(128);
        core.Color = new Color4(1f, 0.9f, 0.6f, 0.45f);
        core.RaycastTarget = false;

        Sparkles(world, root);

        var animator = root.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var r = root.Transform;
        var s = spin.Transform;
        var idle = animator.AddState(Idle, 12f);
        idle.Loop = true;
        // Scale and alpha are set back first, because Shine leaves them at 1.15 and 1. A turn of
        // -360 degrees ends looking as it began, so the loop's restart does not show.
        idle.TweenScale(r, 0.8f, 0.8f, 0f, 0.01f).TweenAlpha(group, 0.7f, 0.7f, 0f, 0.01f)
            .TweenRotation(s, Vector3.Zero, new Vector3(0f, 0f, -360f));
        var open = animator.AddState(Open, 0.5f);
        // Starts from the values Idle holds, 0.8 and 0.7, so the flare grows out of the waiting
        // look without a jump.
        open.TweenScale(r, 0.8f, 1.15f, 0f, 0.5f, Ease.OutBack).TweenAlpha(group, 0.7f, 1f, 0f, 0.3f);
        open.Next = "Shine";
        var shine = animator.AddState("Shine", 8f);
        shine.Loop = true;
        // Holds the size Open ended with and turns in a loop of 8 s instead of 12. Alpha is not
        // set here: it stays at the 1 that Open reached, so changing Open's end value changes this
        // state too.
        shine.TweenScale(r, 1.15f, 1.15f, 0f, 0.01f).TweenRotation(s, Vector3.Zero, new Vector3(0f, 0f, -360f));
        animator.DefaultState = Idle;
        animator.AddAnyStateTransition(Open, PageOpenMysteryBox.TriggerOpen);
        return root;
    }

    // Little stars round the box that swell and shrink, each at its own moment of a shared loop.
    private static SceneObject Sparkles(World world, SceneObject aura)
    {
        // The spots are offsets inside the aura and scale with it: the first star, at (-170, 70),
        // appears at (-136, 56) while the aura is at 0.8 and at about (-196, 81) at 1.15. Check
        // both sizes when moving one.
        var holder = Place(world, "Sparkles", aura, Centre, Vector2.Zero, new Vector2(10f, 10f));
        // Clear of the box at the aura's small size and of the badge and the prize's name at its large one.
        var spots = new[] { new Vector2(-170f, 70f), new Vector2(170f, 110f), new Vector2(-172f, -40f), new Vector2(170f, -80f),
            new Vector2(-110f, 140f), new Vector2(100f, -140f) };
        // A separate animator with no transition, so the stars keep twinkling when the box is
        // opened; their overall fade still follows the aura's group.
        var animator = holder.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var loop = animator.AddState("Twinkle", 2.4f);
        loop.Loop = true;
        for (var i = 0; i < spots.Length; i++)
        {
            var star = Place(world, "Sparkle" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), holder, Centre, spots[i],
                new Vector2(34f, 34f));
            var image = star.AddComponent<Image>();
            image.Sprite = world.Ui.Sprites.Icon(UiIcon.Star, 64);
            image.Color = new Color4(1f, 0.9f, 0.45f, 1f);
            image.RaycastTarget = false;
            var at = i * 0.4f;
            loop.TweenScale(star.Transform, 0.2f, 1.1f, at, 0.6f, Ease.OutQuad).TweenScale(star.Transform, 1.1f, 0.2f, at + 0.6f, 0.6f, Ease.InQuad);
        }
        animator.DefaultState = "Twinkle";
        return holder;
    }

    /// <summary>A flash and a ring that spread and fade as the box bursts.</summary>
    public static SceneObject Burst(World world, SceneObject parent)
    {
        var root = Place(world, "EffectExplosion", parent, Centre, Vector2.Zero, new Vector2(260f, 260f));
        var group = root.AddComponent<CanvasGroup>();
        var flash = Place(world, "Flash", root, Centre, Vector2.Zero, new Vector2(260f, 260f)).AddComponent<Image>();
        flash.Sprite = world.Ui.Sprites.RadialGradient(128);
        flash.Color = new Color4(1f, 0.96f, 0.8f, 1f);
        flash.RaycastTarget = false;
        var ringObj = Place(world, "Ring", root, Centre, Vector2.Zero, new Vector2(260f, 260f));
        var ring = ringObj.AddComponent<Image>();
        ring.Sprite = world.Ui.Sprites.Ring(256, 10);
        ring.Color = s_gold;
        ring.RaycastTarget = false;

        var animator = root.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // At rest the burst is hidden by alpha 0 and not by deactivating it, so its animator stays
        // active and can take the trigger.
        animator.AddState(Idle, 0.01f).TweenAlpha(group, 0f, 0f);
        var open = animator.AddState(Open, 0.55f);
        // The ring's own scale multiplies the root's: it goes from 0.3 × 0.6 = 0.18 to 2 × 1.2 =
        // 2.4 of its 260 units, ending about 624 wide, and so runs ahead of the flash. Fade and
        // growth end together at 0.55 s.
        open.TweenScale(root.Transform, 0.3f, 2f, 0f, 0.55f, Ease.OutQuad).TweenAlpha(group, 1f, 0f, 0.15f, 0.4f)
            .TweenScale(ringObj.Transform, 0.6f, 1.2f, 0f, 0.55f, Ease.OutQuad);
        // Back to the hidden state, ready for the next box.
        open.Next = Idle;
        animator.DefaultState = Idle;
        animator.AddAnyStateTransition(Open, PageOpenMysteryBox.TriggerOpen);
        return root;
    }

    /// <summary>The holder the prize sits in; "TriOpen" pops it in, then it floats.</summary>
    public static SceneObject PrizeHolder(World world, SceneObject parent)
    {
        var root = Place(world, "ContainItemBonus", parent, Centre, Vector2.Zero, new Vector2(220f, 220f));
        var animator = root.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var t = root.Transform;
        // Scale 0 hides whichever prize is inside while the holder stays active for the trigger.
        // One animator on the holder serves all the prizes, as they are its children.
        animator.AddState(Idle, 0.01f).TweenScale(t, 0f, 0f);
        var open = animator.AddState(Open, 0.45f);
        // OutBack overshoots full size a little before settling, which gives the pop, while the
        // prize rises 40 units to the centre.
        open.TweenScale(t, 0.2f, 1f, 0f, 0.45f, Ease.OutBack).TweenPosition(t, new Vector3(0f, -40f, 0f), Vector3.Zero, 0f, 0.45f, Ease.OutQuad);
        open.Next = "Float";
        var hover = animator.AddState("Float", 2f);
        hover.Loop = true;
        // Continues from where Open ends, at scale 1 and position zero, then drifts 8 units up and
        // back, one second each way.
        hover.TweenScale(t, 1f, 1f, 0f, 0.01f)
            .TweenPosition(t, Vector3.Zero, new Vector3(0f, 8f, 0f), 0f, 1f, Ease.InOutQuad)
            .TweenPosition(t, new Vector3(0f, 8f, 0f), Vector3.Zero, 1f, 1f, Ease.InOutQuad);
        animator.DefaultState = Idle;
        animator.AddAnyStateTransition(Open, PageOpenMysteryBox.TriggerOpen);
        return root;
    }

    /// <summary>One prize: a glowing disc with the reward's picture, hidden until drawn.</summary>
    public static SceneObject Prize(World world, SceneObject holder, int kind, Vector2 range)
    {
        var root = Place(world, "ItemBonus" + kind.ToString(System.Globalization.CultureInfo.InvariantCulture), holder, Centre, Vector2.Zero,
            new Vector2(220f, 220f));
        // The component carries what the page needs to know about the prize: its kind, written to
        // both number fields, and its amount range.
        var info = root.AddComponent<ItemBonusInformation>();
        info.codeItem = kind;
        info.indexInfo = kind;
        info.valueItem = range;
        // Stacked from back to front: halo, disc, ring, picture. The ring is 184 wide over a disc
        // of 176, so it covers the disc's edge.
        var halo = Place(world, "Halo", root, Centre, Vector2.Zero, new Vector2(250f, 250f)).AddComponent<Image>();
        halo.Sprite = world.Ui.Sprites.RadialGradient(128);
        halo.Color = new Color4(1f, 1f, 1f, 0.55f);
        halo.RaycastTarget = false;
        var disc = Place(world, "Disc", root, Centre, Vector2.Zero, new Vector2(176f, 176f)).AddComponent<Image>();
        disc.Sprite = world.Ui.Sprites.Circle(128);
        disc.Color = DiscColour(kind);
        disc.RaycastTarget = false;
        var ring = Place(world, "Ring", root, Centre, Vector2.Zero, new Vector2(184f, 184f)).AddComponent<Image>();
        ring.Sprite = world.Ui.Sprites.Ring(256, 12);
        ring.Color = new Color4(1f, 1f, 1f, 0.85f);
        ring.RaycastTarget = false;
        var icon = Place(world, "Icon", root, Centre, Vector2.Zero, new Vector2(128f, 128f)).AddComponent<Image>();
        icon.Sprite = PrizeSprite(world, kind);
        icon.Color = Color4.White;
        // Keeps a picture that is not square from being stretched to the 128 × 128 box.
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // Each prize is switched off by itself, because the holder's pop would otherwise show all
        // of them on top of each other.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The last arm takes kind 4 and any other number, so a prize added beyond 4 would get its
    /// colour without an error; extend PrizeSprite as well.
    /// </summary>
    private static Color4 DiscColour(int kind) => kind switch
    {
        0 => new Color4(0.72f, 0.24f, 0.62f),
        1 => new Color4(0.2f, 0.5f, 0.95f),
        2 => new Color4(0.95f, 0.45f, 0.15f),
        3 => new Color4(0.25f, 0.7f, 0.95f),
        _ => new Color4(0.3f, 0.78f, 0.4f),
    };

    /// <summary>
    /// The numbers follow the order of the page builder's prize ranges: coins, keys, boards, head
    /// starts, score boosters.
    /// </summary>
    private static Sprite PrizeSprite(World world, int kind) => kind switch
    {
        0 => world.Ui.Sprites.Icon(UiIcon.Coin, ItemIcons.Size),
        1 => world.Ui.Sprites.Icon(UiIcon.Key, ItemIcons.Size),
        2 => ItemIcons.Board(world),
        3 => ItemIcons.HeadStart(world),
        _ => ItemIcons.ScoreBooster(world),
    };

    /// <summary>
    /// Position, size and corner radius scale together. The radius is cut to a whole number and
    /// kept at 2 or more: at scale 0.2 a radius of 18 gives 3, and one of 4 gives 0, raised to 2.
    /// </summary>
    private static void Part(World world, SceneObject parent, string name, Vector2 position, Vector2 size, Color4 colour, int radius,
        float scale) =>
        Rounded(world, Place(world, name, parent, Centre, position * scale, size * scale), colour, Math.Max(2, (int)(radius * scale)));

    // Sixteen soft wedges round the centre, drawn once per world.
    private static Sprite Rays(World world) => world.Ui.Sprites.GetOrCreate("openbox:rays", static () =>
    {
        var painter = new ItemIconPainter(256);
        painter.Fill(static q =>
        {
            // The shape is tested in a 64-unit square whose centre is (32, 32); points more than
            // 32 units from it are left empty, which makes the rays end in a circle.
            var d = q - new Vector2(32f, 32f);
            if (d.LengthSquared() > 32f * 32f) return false;
            var angle = MathF.Atan2(d.Y, d.X);
            // Wedges are centred every 22.5 degrees, and the remainder is the signed distance to
            // the nearest centre, also for the negative angles Atan2 returns. Points within 5.625
            // degrees are filled, so wedges and gaps are equally wide: 20 degrees is 2.5 from 22.5
            // and is filled, while 10 degrees is 10 from 0 and is not.
            var wedge = MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau / 16f));
            return wedge < MathF.Tau / 64f;
        }, Color4.White);
        return Sprite.Create(painter.ToTexture("openbox:rays"), "openbox:rays");
    });
}
