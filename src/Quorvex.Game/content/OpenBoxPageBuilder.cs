/*
 * Builds the mystery box page as one tree under an inactive root and stores that root in the main
 * page's containOpenBox. Build creates the PageOpenMysteryBox component first and fills its fields
 * as it makes the labels, the chest, the effects and the prizes. OpenBoxPieces supplies the
 * animated parts; this class decides where they sit and in which order they are stacked.
 * PrepareTitles is called once those fields are set, and the root is switched off after it.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

/// <summary>
/// The mystery box page: the totals at the top, the box on its aura, the prize that pops out of it
/// and the line that says what a tap does. Everything is built once; the page reuses it for every box.
/// </summary>
internal static class OpenBoxPageBuilder
{
    private static readonly Color4 s_backTop = new(0.16f, 0.07f, 0.33f);
    private static readonly Color4 s_glow = new(0.72f, 0.38f, 1f, 0.5f);
    private static readonly Color4 s_rays = new(1f, 0.86f, 0.45f, 0.22f);

    /// <summary>Each prize's amount range, in kind order (coins, keys, boards, head starts, score boosters).</summary>
    private static readonly Vector2[] s_prizeRanges = [new(100f, 1000f), new(1f, 3f), new(1f, 3f), new(1f, 2f), new(1f, 2f)];

    public static void Build(World world, PageMainGame page)
    {
        var root = new SceneObject(world, "ContainOpenBox");
        var canvas = UiBuild.Canvas(world, "Canvas", MainUiPages.PageSortOrder);
        // Canvas and page component both hang under root, so activating or deactivating root
        // switches the whole page.
        canvas.Transform.SetParent(root.Transform, false);
        var box = new SceneObject(world, "MainCamera", root.Transform).AddComponent<PageOpenMysteryBox>();
        box.containOpenBox = root;

        // The whole page is the tap area: any press opens the box or goes on.
        var back = Fill(world, "Background", canvas);
        var backImage = back.AddComponent<Image>();
        backImage.Color = s_backTop;
        back.AddComponent<Button>().OnClick.AddListener(box, nameof(PageOpenMysteryBox.TapScene));
        var glow = Place(world, "Glow", canvas, Centre, new Vector2(0f, 40f), new Vector2(820f, 820f)).AddComponent<Image>();
        glow.Sprite = world.Ui.Sprites.RadialGradient(128);
        glow.Color = s_glow;
        // The glow lies over the background's button, so it must not catch presses, or taps in the
        // middle of the page would be lost.
        glow.RaycastTarget = false;

        // Offsets count from the named anchor, so the sign of x flips between the two corners to
        // move both pills 20 units inwards.
        box.textKey = Pill(world, "PanelKey", canvas, TopLeft, new Vector2(20f, -20f), new Vector2(170f, 44f), UiIcon.Key, Gold, out _);
        box.textCoin = Pill(world, "PanelCoin", canvas, TopRight, new Vector2(-20f, -20f), new Vector2(200f, 44f), UiIcon.Coin, Color4.White,
            out _);

        var title = Text(world, Place(world, "TextTitle", canvas, TopCentre, new Vector2(0f, -96f), new Vector2(440f, 64f)),
            AllLanguages.Text(AllLanguages.shopChestBox), 48f, Gold);
        // Translations differ in length: the title shrinks from 48 to fit its 440-wide box, but
        // not below the shared floor. The prize's name further down works the same way from 42.
        title.AutoSize = true;
        title.MaxFontSize = 48f;
        title.MinFontSize = 48f * Label.AutoSizeFloor;
        // The page is built once: the title follows a language chosen later by itself.
        LocalizedLabel.Apply(title, AllLanguages.shopChestBox, FontSlot.A);
        box.textBox = BoxesLeft(world, canvas);

        // A common centre for the aura, chest, burst and prize, so moving the stage moves them
        // together. They are created from back to front: the aura lies behind the chest, and the
        // burst and the prize come over it.
        var stage = Place(world, "Stage", canvas, Centre, new Vector2(0f, 30f), new Vector2(10f, 10f));
        box.effectAuraUse = OpenBoxPieces.Aura(world, stage, s_rays);
        box.mysteryBoxUse = OpenBoxPieces.Chest(world, stage, "MysteryBox", 1f, animated: true);
        box.effectExplosion = OpenBoxPieces.Burst(world, stage);
        box.containItemBonus = OpenBoxPieces.PrizeHolder(world, stage);
        // A prize's kind is its index in s_prizeRanges and also its place in listItemBonus: kind 1
        // is keys, with a range of 1 to 3. Reordering the ranges would pair amounts with the wrong
        // picture, since OpenBoxPieces chooses the art by the same number.
        for (var kind = 0; kind < s_prizeRanges.Length; kind++)
            box.listItemBonus.Add(OpenBoxPieces.Prize(world, box.containItemBonus, kind, s_prizeRanges[kind]));

        box.textTitleItem = Text(world, Place(world, "TextTitleItem", canvas, Centre, new Vector2(0f, -164f), new Vector2(440f, 60f)),
            "", 42f, Gold);
        box.textTitleItem.AutoSize = true;
        box.textTitleItem.MaxFontSize = 42f;
        box.textTitleItem.MinFontSize = 42f * Label.AutoSizeFloor;
        box.textNoteItem = Text(world, Place(world, "TextNoteItem", canvas, Centre, new Vector2(0f, -232f), new Vector2(400f, 66f)),
            "", 24f, Pale);
        box.textNoteItem.Wrap = true;
        // Both labels are empty until there is a prize to name, so their objects start hidden.
        box.textTitleItem.GameObject.SetActive(false);
        box.textNoteItem.GameObject.SetActive(false);

        var status = Place(world, "PanelStatus", canvas, BottomCentre, new Vector2(0f, 70f), new Vector2(330f, 70f));
        Rounded(world, status, Panel, 35);
        box.textStatus = Text(world, Place(world, "TextStatus", status, Centre, Vector2.Zero, new Vector2(310f, 60f)),
            AllLanguages.Text(AllLanguages.otherTapOpen), 34f, Color4.White);
        GrowWithText(status, box.textStatus, 60f, 17f);
        // The animator scales the panel, and the text follows because it is the panel's child.
        Pulse(status.AddComponent<Animator>(), status.Transform);

        // Kept after the assignments above, because it is the page's own method and works on a
        // page whose labels and prizes are in place.
        box.PrepareTitles();
        root.SetActive(false);
        page.containOpenBox = root;
    }

    /// <summary>
    /// Returns just the count label, the one part the page has to update. The picture is the big
    /// chest at scale 0.2, 44 × 38 instead of 220 × 190, built without an animator so the open
    /// trigger cannot affect it.
    /// </summary>
    private static Label BoxesLeft(World world, SceneObject canvas)
    {
        var badge = Place(world, "PanelBoxes", canvas, TopCentre, new Vector2(0f, -172f), new Vector2(150f, 50f));
        Rounded(world, badge, Panel, 25);
        var icon = Place(world, "IconBox", badge, Centre, new Vector2(-38f, 2f), new Vector2(10f, 10f));
        OpenBoxPieces.Chest(world, icon, "Box", 0.2f, animated: false);
        var times = Text(world, Place(world, "TextTimes", badge, Centre, new Vector2(2f, 0f), new Vector2(30f, 40f)), "x", 26f, Pale);
        times.RaycastTarget = false;
        return Text(world, Place(world, "TextBox", badge, Centre, new Vector2(38f, 0f), new Vector2(60f, 44f)), "0", 32f, Color4.White);
    }

    /// <summary>
    /// Grows to 1.07 in 0.6 s and back in the next 0.6 s, filling the 1.2 s loop and ending at the
    /// starting size, so it repeats without a jump. Unscaled time keeps it going while the game's
    /// time is stopped.
    /// </summary>
    private static void Pulse(Animator animator, Transform target)
    {
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var state = animator.AddState("Pulse", 1.2f);
        state.Loop = true;
        state.TweenScale(target, 1f, 1.07f, 0f, 0.6f, Ease.InOutQuad).TweenScale(target, 1.07f, 1f, 0.6f, 0.6f, Ease.InOutQuad);
        animator.DefaultState = "Pulse";
    }
}
