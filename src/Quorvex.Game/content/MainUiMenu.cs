/*
 * Lays out the menu over the play area and connects it to PageMainGame in both directions. Build
 * creates a full-screen tap button first and the other controls after it, so that they lie on top
 * and take their own clicks. Each control calls a page method given by name, while the labels,
 * anchors and animator the page changes later are stored in its fields. Most captions start empty
 * here. The small helpers share one pattern: make the raised face, add the icon, then add a
 * caption that shrinks to fit.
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
/// The menu page on the 480×800 canvas: counters and settings along the top, the title, the day's
/// missions at the left, "Tap to play" and the three big page buttons along the bottom. Edge
/// pieces are anchored to the window's edges, so portrait and landscape windows both work.
/// </summary>
internal static class MainUiMenu
{
    /// <summary>
    /// These names link the states: MenuIn passes on to MenuShown by name, and the default state
    /// and the reset transition use them too.
    /// </summary>
    public const string StateMenuIn = "MenuIn";
    public const string StateMenuShown = "MenuShown";
    public const float MenuInSeconds = 0.35f;

    public static SceneObject Build(World world, SceneObject canvas, PageMainGame page)
    {
        var menu = Fill(world, "ContainUIMenu", canvas);
        var group = menu.AddComponent<CanvasGroup>();
        page.containUIMenu = menu;

        // The whole screen behind the buttons is the play area.
        var tap = Fill(world, "TapToPlayArea", menu);
        // A fully transparent image shows nothing but gives the button a surface to be hit.
        tap.AddComponent<Image>().Color = Color4.Clear;
        var tapButton = tap.AddComponent<Button>();
        tapButton.OnClick.AddListener(page, nameof(PageMainGame.ClickPlayGame));
        // Keys and pads start on "play", outlined round its banner rather than the whole screen.
        tapButton.FocusPriority = 1;

        BuildTopBar(world, menu, page);
        BuildTitle(world, menu);
        BuildSideButtons(world, menu, page);
        BuildTapToPlay(world, menu, page);
        // The banner is looked up by the name BuildTapToPlay gives it, so that call must come
        // first. If the name changes in one place only, the lookup finds nothing and the focus
        // frame is silently left unset.
        if (menu.Transform.Find("PanelTapToPlay") is { } banner) tapButton.FocusFrame = RectTransform.Of(banner.GameObject);
        BuildBottomButtons(world, menu, page);

        var found = Place(world, "TextFindOpponents", menu, TopCentre, new Vector2(0f, -236f), new Vector2(420f, 28f));
        page.textFindOpponents = Text(world, found, "", 18f, Pale);
        // Hidden at the start, with its label already stored in the page so that the text can be
        // set before it is shown.
        found.SetActive(false);

        var upVideo = Place(world, "TextButUpVideo", menu, BottomCentre, new Vector2(0f, 250f), new Vector2(200f, 24f));
        page.textButUpVideo = Text(world, upVideo, "", 16f, Pale);
        upVideo.SetActive(false);

        // The animator fades the group and scales the menu root, so everything built above moves
        // as one.
        page.aniMenu = BuildMenuAnimator(menu, group);
        return menu;
    }

    private static void BuildTopBar(World world, SceneObject menu, PageMainGame page)
    {
        // The two counters start 154 apart and are 132 wide, a gap of 22. The plus button sticks
        // out 14 into it, which leaves 8 free before the next pill.
        page.textKey = Pill(world, "PanelKeys", menu, TopLeft, new Vector2(22f, -18f), new Vector2(132f, 42f), UiIcon.Key, Color4.White,
            out var keyPoint);
        page.parentKey = keyPoint;
        // Pill returns its label, whose parent is the pill itself. The plus button hangs on that
        // parent, so another layer inside Pill would move the button to the wrong object.
        PlusButton(world, page.textKey.Transform.Parent!.GameObject, page, nameof(PageMainGame.ButtonKeyMenuClick));

        page.textSkis = Pill(world, "PanelSkis", menu, TopLeft, new Vector2(176f, -18f), new Vector2(132f, 42f), UiIcon.Board, Orange,
            out var skisPoint);
        page.parentSkis = skisPoint;
        PlusButton(world, page.textSkis.Transform.Parent!.GameObject, page, nameof(PageMainGame.ButtonSkisMenuClick));

        var gear = RaisedButton(world, "ButtonSetting", menu, TopRight, new Vector2(-14f, -12f), new Vector2(54f, 54f),
            Blue, BlueDark, 16, page, nameof(PageMainGame.ButtonSettingClick));
        Icon(world, gear, "Icon", UiIcon.Gear, Vector2.Zero, 34f, Color4.White);
        MainUiMenuSocial.BuildRecordButtons(world, menu, page);
    }

    private static void PlusButton(World world, SceneObject pill, PageMainGame page, string handler)
    {
        var plus = Place(world, "ButtonAdd", pill, new Vector2(1f, 0.5f), new Vector2(14f, 0f), new Vector2(28f, 28f));
        // With the pivot on its right edge and an offset of 14, the 28 wide button straddles the
        // pill's right end, half in and half out.
        RectTransform.Of(plus).Pivot = new Vector2(1f, 0.5f);
        var image = plus.AddComponent<Image>();
        image.Sprite = world.Ui.Sprites.Circle(128);
        image.Color = Green;
        plus.AddComponent<Button>().OnClick.AddListener(page, handler);
        var label = Text(world, Fill(world, "Plus", plus), "+", 24f, Color4.White);
        label.OutlineWidth = 1.5f;
    }

    private static void BuildTitle(World world, SceneObject menu)
    {
        // Narrow enough to leave the top corners to the recorder's buttons.
        var block = Place(world, "Title", menu, TopCentre, new Vector2(0f, -92f), new Vector2(340f, 130f));
        var glow = Place(world, "Glow", block, Centre, new Vector2(0f, 4f), new Vector2(400f, 150f));
        var glowImage = glow.AddComponent<Image>();
        glowImage.Sprite = world.Ui.Sprites.RadialGradient(128);
        glowImage.Color = new Color4(1f, 0.62f, 0.1f, 0.35f);
        // The glow is larger than the title block, 400 by 150 against 340 by 130. Leaving it out
        // of hit tests lets a tap on it reach the play area behind.
        glowImage.RaycastTarget = false;

        var title = Text(world, Place(world, "TextTitle", block, Centre, new Vector2(0f, 8f), new Vector2(340f, 100f)),
            AllLanguages.gameName.ToUpperInvariant(), 82f, Gold);
        // A long name shrinks to stay within the 340 wide box, from 82 down to the share of it set
        // by Label.AutoSizeFloor.
        title.AutoSize = true;
        title.MaxFontSize = 82f;
        title.MinFontSize = 82f * Label.AutoSizeFloor;
        title.OutlineColor = new Color4(0.45f, 0.16f, 0f, 1f);
        title.OutlineWidth = 5f;
        title.ShadowColor = new Color4(0.1f, 0.03f, 0f, 0.6f);
        title.ShadowOffset = new Vector2(0f, -7f);

        var bar = Place(world, "Accent", block, BottomCentre, new Vector2(0f, 6f), new Vector2(220f, 10f));
        Rounded(world, bar, Orange, 5);
    }

    private static void BuildSideButtons(World world, SceneObject menu, PageMainGame page)
    {
        var left = new Vector2(0f, 0.5f);
        // The caption is written straight into the page's field through the out parameter, so the
        // page can fill in the text later. The buttons of a column are 110 apart: 70 for the face
        // and 40 for the caption and some air.
        SideButton(world, menu, page, "ButtonMissions", left, new Vector2(22f, 130f), UiIcon.Star, Green, GreenDark,
            nameof(PageMainGame.ButtonMissionsClick), out page.textButMission);
        SideButton(world, menu, page, "ButtonChallenge", left, new Vector2(22f, 20f), UiIcon.Check, Purple, PurpleDark,
            nameof(PageMainGame.ButtonChallengeClick), out page.textButChallenge);
        var right = new Vector2(1f, 0.5f);
        // Shares ButtonRankingClick with the top run button at the bottom, so a change to that
        // handler affects both.
        SideButton(world, menu, page, "ButtonOnline", right, new Vector2(-22f, 130f), UiIcon.Trophy, Orange, OrangeDark,
            nameof(PageMainGame.ButtonRankingClick), out page.textButOnline);
        SideButton(world, menu, page, "ButtonRate", right, new Vector2(-22f, 20f), UiIcon.Star, Blue, BlueDark,
            nameof(PageMainGame.ButtonRateClick), out var rate);
        // Not one of the screen's re-translated labels: it follows the language by itself.
        LocalizedLabel.Apply(rate!, AllLanguages.menuButtonRate, FontSlot.A);
        MainUiMenuSocial.BuildSideButtons(world, menu, page);
        MainUiMenuDaily.Build(world, menu, page);
    }

    /// <summary>
    /// Makes a square icon button with its caption below. The caption is empty on return, and the
    /// caller has to store it or give it a text; it is declared nullable but is set on every call.
    /// </summary>
    internal static void SideButton(World world, SceneObject menu, PageMainGame page, string name, Vector2 anchor, Vector2 position,
        UiIcon icon, Color4 face, Color4 depth, string handler, out Label? caption)
    {
        var faceObj = RaisedButton(world, name, menu, anchor, position, new Vector2(70f, 70f), face, depth, 20, page, handler);
        Icon(world, faceObj, "Icon", icon, new Vector2(0f, 2f), 44f, Color4.White);
        // RaisedButton returns the face, whose parent is the button's root. The caption hangs on
        // the root, 24 below its bottom edge, so it stands under the button and not on the face.
        var root = faceObj.Transform.Parent!.GameObject;
        var text = Place(world, "Text", root, BottomCentre, new Vector2(0f, -24f), new Vector2(96f, 22f));
        caption = Text(world, text, "", 15f, Color4.White);
        // Translations differ in length, so the text may shrink from 15 to 9 to fit the 96 wide
        // box.
        caption.AutoSize = true;
        caption.MinFontSize = 9f;
        caption.MaxFontSize = 15f;
    }

    private static void BuildTapToPlay(World world, SceneObject menu, PageMainGame page)
    {
        var block = Place(world, "PanelTapToPlay", menu, BottomCentre, new Vector2(0f, 150f), new Vector2(330f, 64f));
        Rounded(world, block, new Color4(0.05f, 0.08f, 0.2f, 0.55f), 32);
        // The icon keeps to the pill's left end as the pill grows with the text.
        var icon = Icon(world, block, "Icon", UiIcon.Play, Vector2.Zero, 38f, Gold);
        // Replaces the centred placement from Icon with one tied to the left end, 20 units in.
        // Without it the icon would stay in the middle of the pill, over the text.
        RectTransform.Of(icon.GameObject).Place(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(38f, 38f));
        var label = Text(world, Place(world, "TextTapToPlay", block, Centre, new Vector2(14f, 0f), new Vector2(250f, 56f)),
            AllLanguages.Text(AllLanguages.menuTapToPlay), 34f, Color4.White);
        GrowWithText(block, label, 130f, 16f);
        page.textTapToPlay = label;
        // Beside the runner in a landscape window, where it would cover the board below it.
        RectTransform.Of(block).Pivot = new Vector2(0.5f, 0f);
        block.AddComponent<LandscapePlacement>().landscapePosition = new Vector2(0f, 150f);

        var pulse = block.AddComponent<Animator>();
        // Keeps the pulse going when the game's time scale is zero.
        pulse.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var state = pulse.AddState("Pulse", 1.2f);
        state.Loop = true;
        // Two tweens of 0.6 seconds fill the 1.2 second loop: up from 1 to 1.07, then back to 1.
        // Ending at the starting size keeps the loop from jumping; if the length changes, both
        // halves must change with it.
        state.TweenScale(null, 1f, 1.07f, 0f, 0.6f, Ease.InOutQuad).TweenScale(null, 1.07f, 1f, 0.6f, 0.6f, Ease.InOutQuad);
    }

    /// <summary>
    /// Three buttons of 132 at a spacing of 146 leave gaps of 14 and span 424 of the canvas's 480
    /// units, so 28 remain at either side.
    /// </summary>
    private static void BuildBottomButtons(World world, SceneObject menu, PageMainGame page)
    {
        page.textButTopRun = BigButton(world, menu, page, "ButtonTopRun", -146f, UiIcon.Trophy, Blue, BlueDark, nameof(PageMainGame.ButtonRankingClick));
        page.textButHero = BigButton(world, menu, page, "ButtonHero", 0f, UiIcon.Person, Purple, PurpleDark, nameof(PageMainGame.ButtonHeroClick));
        page.textButShop = BigButton(world, menu, page, "ButtonShop", 146f, UiIcon.Cart, Orange, OrangeDark, nameof(PageMainGame.ButtonShopClick));
    }

    private static Label BigButton(World world, SceneObject menu, PageMainGame page, string name, float x, UiIcon icon, Color4 face, Color4 depth,
        string handler)
    {
        // The caption lies on the face here, not below it as with the side buttons, so the icon is
        // raised by 13 to make room.
        var faceObj = RaisedButton(world, name, menu, BottomCentre, new Vector2(x, 26f), new Vector2(132f, 92f), face, depth, 22, page, handler);
        Icon(world, faceObj, "Icon", icon, new Vector2(0f, 13f), 46f, Color4.White);
        var text = Place(world, "Text", faceObj, BottomCentre, new Vector2(0f, 8f), new Vector2(120f, 26f));
        var label = Text(world, text, "", 19f, Color4.White);
        // Long words shrink from 19 to 10 before they would outgrow the 120 wide box.
        label.AutoSize = true;
        label.MinFontSize = 10f;
        label.MaxFontSize = 19f;
        return label;
    }

    // "TriReset" brings the menu back in with a short fade and rise.
    private static Animator BuildMenuAnimator(SceneObject menu, CanvasGroup group)
    {
        var animator = menu.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // This state has no tweens of its own. MenuIn ends at alpha 1 and scale 1, so the menu
        // rests there once it is over.
        animator.AddState(StateMenuShown);
        // For 0.35 seconds the menu fades in while shrinking from 1.04 to its normal size.
        var enter = animator.AddState(StateMenuIn, MenuInSeconds)
            .TweenAlpha(group, 0f, 1f, ease: Ease.OutQuad)
            .TweenScale(null, 1.04f, 1f, ease: Ease.OutQuad);
        enter.Next = StateMenuShown;
        // Starting in the shown state puts the menu up at once; the entrance plays only when the
        // reset trigger is set, from whichever state is current.
        animator.DefaultState = StateMenuShown;
        animator.AddAnyStateTransition(StateMenuIn, PageMainGame.triggerReset);
        return animator;
    }
}
