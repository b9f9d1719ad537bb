/*
 * Builds the interface seen during a run, mostly as hidden objects, and stores them in the fields
 * of PageMainGame, which shows, fills or copies them later. Build makes one full-size holder for
 * the running display and passes it through the section methods. Templates and large panels that
 * must not depend on that holder hang directly on the canvas. Only the target pop-up and its
 * parent go back as a result, because they are meant for the track and not the page. Animations
 * here run on unscaled time, so they keep moving when game time is slowed or stopped.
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
/// The play interface on the 480×800 canvas: pause and the next target at the top left, score,
/// multiplier and coins at the top right, the consumable buttons at the lower left, the power-up
/// timers along the bottom, the tutorial hint in the middle, and the templates the run copies.
/// </summary>
internal static class HudBuilder
{
    /// <summary>
    /// Animator state names, shared with the code that plays them; using these constants keeps both
    /// sides on the same string.
    /// </summary>
    public const string StateAddPointRun = "AddPointRun";
    public const string StateBonusRoadRun = "TextEffectBonusRoadRun";

    /// <summary>The pass pop-up template and its parent, for the track.</summary>
    public sealed record Result(SceneObject EffectAvatar, SceneObject ContainEffectAvatar);

    /// <summary>
    /// Expects an empty interface on the page: it overwrites the page's fields without looking at
    /// what they held.
    /// </summary>
    public static Result Build(World world, SceneObject canvas, PageMainGame page)
    {
        var play = Fill(world, "ContainUIPlay", canvas);
        page.containUIPlay = play;

        BuildTopLeft(world, play, page);
        BuildScore(world, play, page);
        var result = BuildTargetEffects(world, play);
        HudItemButtonsBuilder.Build(world, play, page);
        BuildTimers(world, play, page);
        BuildGuide(world, play, page);
        // From here on parts are also added straight to the canvas after the play holder, so they
        // lie over it and are not hidden along with it.
        BuildEffects(world, canvas, play, page);
        BuildRunPanels(world, canvas, page);
        // Switched off last, once everything inside is in place; the page turns it on when a run
        // is to be seen.
        play.SetActive(false);
        return result;
    }

    private static void BuildTopLeft(World world, SceneObject play, PageMainGame page)
    {
        // The click goes to the page by method name, and the Button is kept below so the page can
        // reach it.
        var pause = RaisedButton(world, "ButtonPause", play, TopLeft, new Vector2(14f, -14f), new Vector2(54f, 54f),
            Blue, BlueDark, 16, page, nameof(PageMainGame.ButtonPauseGameClick));
        Icon(world, pause, "Icon", UiIcon.Pause, Vector2.Zero, 30f, Color4.White);
        page.buttonPause = pause.GetComponent<Button>();

        var panel = Place(world, "PanelHighScoreNow", play, TopLeft, new Vector2(14f, -80f), new Vector2(176f, 58f));
        Rounded(world, panel, Panel, 29);
        AvatarCircle(world, panel, new Vector2(4f, 0f), 50f);
        var name = Place(world, "TextHighScore", panel, TopLeft, new Vector2(60f, -6f), new Vector2(108f, 18f));
        // The caption is read from the language table once, at build time.
        var nameLabel = Text(world, name, AllLanguages.Text(AllLanguages.playHighScore), 14f, Pale, UiAlignment.MiddleLeft);
        nameLabel.AutoSize = true;
        nameLabel.MinFontSize = 9f;
        nameLabel.MaxFontSize = 14f;
        var gap = Place(world, "TextScoreNeed", panel, BottomLeft, new Vector2(60f, 5f), new Vector2(108f, 28f));
        page.textHighScore = Text(world, gap, "", 24f, Gold, UiAlignment.MiddleLeft);
        // The gap to the next target has no text yet, so the panel stays hidden until the page has
        // something to show.
        panel.SetActive(false);
        page.panelHighScoreNow = panel;
    }

    /// <summary>
    /// Stacks three centred layers: gold ring, picture and waiting disc. The picture is 6 smaller
    /// than the ring, which leaves a rim of 3 all round; a size of 50 gives a picture of 44 and a
    /// disc of 40. The position counts from the middle of the panel's left edge.
    /// </summary>
    private static void AvatarCircle(World world, SceneObject panel, Vector2 position, float size)
    {
        var ring = Place(world, "AvatarRing", panel, new Vector2(0f, 0.5f), position, new Vector2(size, size));
        var ringImage = ring.AddComponent<Image>();
        ringImage.Sprite = world.Ui.Sprites.Circle(128);
        ringImage.Color = Gold;
        ringImage.RaycastTarget = false;
        var avatar = Place(world, "Avatar", ring, Centre, Vector2.Zero, new Vector2(size - 6f, size - 6f));
        var image = avatar.AddComponent<Image>();
        image.Sprite = ItemIcons.AvatarNull(world);
        image.Color = Color4.White;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // Until a picture is in, a dim disc holds its place; it goes by itself once one is.
        var wait = Place(world, "AvatarWait", ring, Centre, Vector2.Zero, new Vector2(size - 10f, size - 10f));
        var waitImage = wait.AddComponent<Image>();
        waitImage.Sprite = world.Ui.Sprites.Circle(64);
        waitImage.Color = new Color4(0.2f, 0.2f, 0.3f, 0.8f);
        waitImage.RaycastTarget = false;
        // The component is handed the picture it has to watch; without imageCheck it could not
        // tell when to go.
        wait.AddComponent<AutoDisableMe>().imageCheck = image;
    }

    private static void BuildScore(World world, SceneObject play, PageMainGame page)
    {
        var score = Place(world, "PanelScore", play, TopRight, new Vector2(-14f, -14f), new Vector2(212f, 58f));
        Rounded(world, score, Panel, 18);
        var text = Place(world, "TextScorePlay", score, Centre, new Vector2(0f, 1f), new Vector2(198f, 54f));
        // Seven zeros at full size show the widest text the 198 wide box is laid out for at the
        // start; the page replaces them through textScorePlay.
        var label = Text(world, text, "0000000", 42f, Color4.White);
        label.OutlineWidth = 3f;
        page.textScorePlay = label;

        // Offsets count from the right edge: the coin pill reaches 14 + 150 = 164, so the badge at
        // 172 sits 8 to its left.
        var badge = Place(world, "PanelXPoint", play, TopRight, new Vector2(-172f, -84f), new Vector2(56f, 44f));
        Rounded(world, badge, Gold, 16);
        var x = Text(world, Fill(world, "TextXPointPlay", badge), "x1", 26f, new Color4(0.35f, 0.12f, 0f));
        x.OutlineColor = new Color4(1f, 0.95f, 0.7f, 0.8f);
        x.OutlineWidth = 1.5f;
        // Dark figures on gold get a pale outline instead, so the shadow is switched off by making
        // it clear.
        x.ShadowColor = Color4.Clear;
        page.textXPointPlay = x;

        page.textCoinPlay = Pill(world, "PanelCoin", play, TopRight, new Vector2(-14f, -82f), new Vector2(150f, 44f), UiIcon.Coin, Color4.White,
            out _);
    }

    private static Result BuildTargetEffects(World world, SceneObject play)
    {
        // The container and the card are siblings, not parent and child: the card is a hidden
        // template, and the container marks where its copies belong, 150 below the top.
        var contain = Place(world, "ContainEffectAvatar", play, TopCentre, new Vector2(0f, -150f), new Vector2(10f, 10f));
        var card = Place(world, "EffectAvatar", play, Centre, Vector2.Zero, new Vector2(220f, 64f));
        Rounded(world, card, new Color4(0.1f, 0.55f, 0.25f, 0.92f), 32);
        AvatarCircle(world, card, new Vector2(6f, 0f), 52f);
        var name = Place(world, "TextHighScore", card, new Vector2(0f, 0.5f), new Vector2(66f, 0f), new Vector2(146f, 40f));
        var label = Text(world, name, "", 20f, Color4.White, UiAlignment.MiddleLeft);
        label.AutoSize = true;
        label.MinFontSize = 10f;
        label.MaxFontSize = 20f;
        var pop = card.AddComponent<Animator>();
        pop.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // Lasts one second in two parts that meet: the card grows from 0.6 to full size in the
        // first 0.25 s, then climbs 40 units over the remaining 0.75 s. Changing one part's length
        // means changing the other's start.
        pop.AddState("Pop", 1f)
            .TweenScale(null, 0.6f, 1f, 0f, 0.25f, Ease.OutBack)
            .TweenPosition(null, Vector3.Zero, new Vector3(0f, 40f, 0f), 0.25f, 0.75f, Ease.InQuad);
        card.SetActive(false);
        return new Result(card, contain);
    }

    // The stack only: the dialogs' builder makes the panel templates and places the stack.
    private static void BuildTimers(World world, SceneObject play, PageMainGame page)
    {
        var stack = Place(world, "ContainMesItems", play, BottomCentre, new Vector2(0f, 150f), new Vector2(10f, 10f));
        // Set after Place so that the stack is positioned and grows around its own middle.
        RectTransform.Of(stack).Pivot = Centre;
        page.containMesItems = stack;
    }

    private static void BuildGuide(World world, SceneObject play, PageMainGame page)
    {
        var guide = Place(world, "PanelGameGuide", play, Centre, new Vector2(0f, -40f), new Vector2(360f, 150f));
        // Narrow enough to stay clear of the item buttons at the left edge in a portrait window.
        var back = Place(world, "Back", guide, Centre, new Vector2(0f, -44f), new Vector2(272f, 76f));
        Rounded(world, back, Panel, 31);
        var text = Text(world, Place(world, "TextGuide", guide, Centre, new Vector2(0f, -44f), new Vector2(250f, 72f)),
            AllLanguages.Text(AllLanguages.playSwipeLeft), 30f, Color4.White);
        text.AutoSize = true;
        // Long translations shrink to this share of the full size and wrap if that is not enough;
        // changing 30 means changing it in all three places.
        text.MinFontSize = 30f * Label.AutoSizeFloor;
        text.MaxFontSize = 30f;
        text.WrapToFit = true;
        var arrow = Place(world, "ArrowGuide", guide, Centre, new Vector2(0f, 40f), new Vector2(76f, 76f)).AddComponent<Image>();
        arrow.Sprite = world.Ui.Sprites.Arrow(ArrowDirection.Left, 128);
        arrow.Color = Gold;
        arrow.RaycastTarget = false;
        // The guide's last step points at the head-start button.
        var item = Place(world, "IconItemBuy", guide, Centre, new Vector2(-150f, 40f), new Vector2(60f, 60f)).AddComponent<Image>();
        item.Sprite = ItemIcons.HeadStart(world);
        item.PreserveAspect = true;
        item.RaycastTarget = false;
        // Only the image is disabled, the object stays active, so the guide shows the icon by
        // setting Enabled.
        item.Enabled = false;
        var pulse = arrow.GameObject.AddComponent<Animator>();
        pulse.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        var state = pulse.AddState("Pulse", 0.8f);
        state.Loop = true;
        // Grows for 0.4 s and shrinks for 0.4 s, filling the 0.8 s of the state and ending at the
        // scale it began with, so the loop has no visible jump.
        state.TweenScale(null, 1f, 1.15f, 0f, 0.4f, Ease.InOutQuad).TweenScale(null, 1.15f, 1f, 0.4f, 0.4f, Ease.InOutQuad);
        guide.SetActive(false);
        page.panelGameGuide = guide;
    }

    private static void BuildEffects(World world, SceneObject canvas, SceneObject play, PageMainGame page)
    {
        // The spot for the "+N" texts belongs to the play holder, while the template below sits on
        // the canvas and stays switched off.
        page.containEffectAddPoint = Place(world, "ContainEffectAddPoint", play, Centre, new Vector2(0f, 140f), new Vector2(10f, 10f));

        // "+N": rises and fades, then hides itself (copies are destroyed by their caller as well).
        var template = Place(world, "PanelEffectAddPoint", canvas, Centre, Vector2.Zero, new Vector2(140f, 44f));
        // One alpha for the whole template, which the fade below drives; the text needs no colour
        // change of its own.
        var group = template.AddComponent<CanvasGroup>();
        Text(world, Fill(world, "TextXPoint", template), "+1", 30f, Gold);
        var rise = template.AddComponent<Animator>();
        rise.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // The text stays opaque for the first 0.15 s, then fades to nothing by 0.3 s, exactly when
        // the state ends.
        rise.AddState(StateAddPointRun, 0.3f)
            .TweenPosition(null, Vector3.Zero, new Vector3(0f, 26f, 0f), ease: Ease.OutQuad)
            .TweenAlpha(group, 1f, 0f, 0.15f, 0.15f);
        template.SetActive(false);
        page.panelEffectAddPoint = template;
    }

    /// <summary>
    /// Order is stacking order here: the bonus backdrop is added before the banner, so the banner
    /// is drawn over it.
    /// </summary>
    private static void BuildRunPanels(World world, SceneObject canvas, PageMainGame page)
    {
        HudTaskPanelsBuilder.Build(world, canvas, page);
        page.panelBonus = Hidden(Place(world, "PanelBonus", canvas, Centre, Vector2.Zero, new Vector2(300f, 120f)));
        // The panel is already hidden when the sound component arrives, so building the scene does
        // not set it off.
        page.panelBonus.AddComponent<PlayAudioWhenShown>();
        page.panelCrackGlass = Hidden(Fill(world, "PanelCrackGlass", canvas));
        CrackedGlass.Dress(world, page.panelCrackGlass);

        page.panelBGEffectBonus = BonusBackdrop.Build(world, canvas);

        page.panelTextEffectBonus = BuildBonusBanner(world, canvas);
    }

    // Child 0 the ribbon, child 1 the two lines ("BONUS" / "ROAD"), as the banner code expects.
    private static SceneObject BuildBonusBanner(World world, SceneObject canvas)
    {
        var banner = Place(world, "PanelTextEffectBonus", canvas, Centre, new Vector2(0f, 120f), new Vector2(420f, 150f));
        Rounded(world, Place(world, "Ribbon", banner, Centre, Vector2.Zero, new Vector2(420f, 150f)), new Color4(0.08f, 0.06f, 0.2f, 0.8f), 30);
        // Must be added after the ribbon to be child 1, with Line1 and Line2 in this order inside
        // it.
        var lines = Fill(world, "Lines", banner);
        BannerGradient(Text(world, Place(world, "Line1", lines, TopCentre, new Vector2(0f, -8f), new Vector2(400f, 66f)), "", 56f, Color4.White));
        BannerGradient(Text(world, Place(world, "Line2", lines, BottomCentre, new Vector2(0f, 8f), new Vector2(400f, 66f)), "", 56f, Color4.White));
        var hide = banner.AddComponent<DisableMe>();
        var run = banner.AddComponent<Animator>();
        run.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // A state without tweens to rest in. Being the default, it keeps the banner from animating
        // until StateBonusRoadRun is played.
        run.AddState("Idle");
        var state = run.AddState(StateBonusRoadRun, 2f).TweenScale(null, 0.3f, 1f, 0f, 0.35f, Ease.OutBack);
        // Fires at the end of the 2 s state and takes the banner off the screen; the scaling
        // itself is over after 0.35 s. If the state's length changes, this time has to change with
        // it.
        state.AddEvent(2f, hide.DisableObjects);
        // Back to rest after one pass, so the run does not repeat.
        state.Next = "Idle";
        run.DefaultState = "Idle";
        Hidden(banner);
        // Added while hidden, so it sounds when the banner shows and not when the scene is built.
        banner.AddComponent<PlayAudioWhenShown>();
        return banner;
    }

    // Pale gold at the top of the letters into the colour the banner code gives as the end colour.
    private static void BannerGradient(Label label)
    {
        var gradient = label.GameObject.AddComponent<Gradient>();
        gradient.StartColor = new Color4(1f, 0.95f, 0.6f, 1f);
        // A starting value only; the banner code may put another end colour in its place.
        gradient.EndColor = Orange;
    }

    /// <summary>
    /// Returns its argument so an object can be hidden and stored in the same expression.
    /// </summary>
    private static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
