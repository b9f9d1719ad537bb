/*
 * Lays out the flat interface of the characters and boards page and stores the parts the page code
 * needs in the fields of PageConstructHero. BuildCanvas runs the steps in drawing order: drag
 * area, top bar, tab buttons, list templates with their catalogue data, the two tab panels and
 * finally the bottom bar. Both panels come from the same Tab method, and both list cards from
 * EntryTemplate, with a flag choosing characters or boards. Buttons are wired by the names of page
 * methods. The stage has to exist before any of this runs, because the drag area turns the objects
 * standing on it.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

// The page canvas: counters on top, the two tabs, the description card, the price button, the
// list and the bottom buttons. Nothing here covers the middle of the screen, where the stage shows.
internal static partial class HeroConstructPageBuilder
{
    /// <summary>
    /// Resting and highlighted colours of a list card; both states share one sprite, so this pair
    /// is what tells them apart.
    /// </summary>
    private static readonly Color4 Card = new(0.1f, 0.14f, 0.34f, 0.92f);
    private static readonly Color4 CardFront = new(1f, 0.84f, 0.3f, 1f);
    private static readonly Color4 ListBack = new(0.03f, 0.05f, 0.16f, 0.55f);
    private static readonly Color4 TabDepth = new(0.04f, 0.06f, 0.16f, 0.95f);

    /// <summary>
    /// Distance from one list entry to the next, not the card's own width: cards are 8 narrower,
    /// 84, which leaves the gap between them. The scroll positions and the page's widthItem use the
    /// same number, so entries and scroll stops stay in step.
    /// </summary>
    private const float ItemWidth = 92f;
    /// <summary>
    /// Width of the visible list window, used both for the masked view and for the scroll
    /// arithmetic. About five entries fit (464 / 92 = 5.04).
    /// </summary>
    private const float ViewWidth = 464f;
    /// <summary>
    /// Heights are counted from the bottom edge: the bottom buttons take 16 to 94, the list 112 to
    /// 236, and the price button starts at 250. Changing one of these means checking its
    /// neighbours.
    /// </summary>
    private const float ListY = 112f;
    private const float ListHeight = 124f;
    private const float PriceY = 250f;

    /// <summary>
    /// Needs pointShowHero and pointShowSkis to be set on the controller already, which is why
    /// Build calls BuildStage first. Later siblings lie over earlier ones, so the order of the
    /// calls below is also the stacking order.
    /// </summary>
    private static void BuildCanvas(World world, SceneObject canvas, PageConstructHero c)
    {
        // The drag area first, so everything after it sits above it.
        var drag = Place(world, "TurnArea", canvas, Centre, new Vector2(70f, 60f), new Vector2(300f, 420f));
        // Fully transparent, yet it takes raycasts: the image is there to catch drags over the
        // stage, not to be seen.
        UiBuild.Image(drag, Color4.Clear, raycast: true);
        var turn = drag.AddComponent<PreviewTurntable>();
        turn.listTarget = [c.pointShowHero!, c.pointShowSkis!];

        BuildTopBar(world, canvas, c);
        BuildTabs(world, canvas, c);

        var templates = Place(world, "Templates", canvas, Centre, Vector2.Zero, Vector2.Zero);
        // Only the holder is switched off. The templates inside keep their own active flag, so a
        // copy moved under a visible parent shows without being switched on.
        templates.SetActive(false);
        c.spriteLock = CatalogueArt.Lock(world);
        c.spriteUse = CatalogueArt.InUse(world);
        c.itemTempHero = EntryTemplate(world, templates, "ItemHero", nameof(PageConstructHero.ButtonHeroClick), false);
        c.itemTempSkis = EntryTemplate(world, templates, "ItemSkis", nameof(PageConstructHero.ButtonSkisClick), true);
        // Hands the entry spacing to the page, which must place its copies at the same pitch that
        // ScrollPositions assumes below.
        c.widthItem = ItemWidth;
        // Picture and name are added in the same pass, so index i means the same character in both
        // lists and in valueScrollHero. The board loop keeps the same rule.
        for (var i = 0; i < RunnerLooks.All.Count; i++)
        {
            c.listThumbHero.Add(CatalogueArt.Portrait(world, RunnerLooks.All[i]));
            c.listNameHero.Add(RunnerLooks.All[i].Name);
        }
        for (var i = 0; i < RunnerBoards.All.Count; i++)
        {
            c.listThumbSkis.Add(CatalogueArt.Board(world, RunnerBoards.All[i]));
            c.listNameSkis.Add(RunnerBoards.All[i].Name);
        }
        c.valueScrollHero = ScrollPositions(RunnerLooks.All.Count);
        c.valueScrollSkis = ScrollPositions(RunnerBoards.All.Count);

        // Several out arguments share a type, so swapping two labels or two images would still
        // compile and send texts or pictures to the wrong place. Keep them in the order of Tab's
        // parameters.
        c.panelBuyHero = Tab(world, canvas, "PanelBuyHero", c, false, out c.textCharactersB, out c.textNoteHero, out c.iconHeroSale,
            out c.buttonValueHero, out c.iconCoinHero, out c.textValueHero, out c.contentHero);
        c.panelBuySkis = Tab(world, canvas, "PanelBuySkis", c, true, out c.textHoverboardB, out c.textNoteSkis, out c.iconSkisSale,
            out c.buttonValueSkis, out c.iconCoinSkis, out c.textValueSkis, out c.contentSkis);
        // Both panels fill the same area; hiding the boards makes the characters the tab that is
        // showing at first.
        c.panelBuySkis.SetActive(false);

        BuildBottomBar(world, canvas, c);
    }

    private static void BuildTopBar(World world, SceneObject canvas, PageConstructHero c)
    {
        // A dim band behind the counters, across the whole width whatever the window's shape.
        var shade = Place(world, "TopShade", canvas, TopCentre, Vector2.Zero, new Vector2(0f, 70f));
        var band = RectTransform.Of(shade);
        // Anchors at 0 and 1 stretch the band from edge to edge, which is why its own width was
        // given as 0: that number is added to the parent's width.
        band.AnchorMin = new Vector2(0f, 1f);
        band.AnchorMax = new Vector2(1f, 1f);
        UiBuild.Image(shade, new Color4(0.02f, 0.03f, 0.1f, 0.35f));
        // Room for a five-digit coin total beside its icon.
        c.textCoin = Pill(world, "PillCoin", canvas, TopLeft, new Vector2(16f, -14f), new Vector2(164f, 42f), UiIcon.Coin, Color4.White, out _);
        // The coin pill ends at 16 + 164 = 180, so starting at 194 leaves a gap of 14. Widening
        // the coin pill means moving this one.
        c.textKey = Pill(world, "PillKey", canvas, TopLeft, new Vector2(194f, -14f), new Vector2(106f, 42f), UiIcon.Key, Color4.White, out _);
        c.textHighScore = Pill(world, "PillHighScore", canvas, TopRight, new Vector2(-14f, -14f), new Vector2(150f, 42f), UiIcon.Trophy, Gold, out _);
        c.textHighScore.GameObject.AddComponent<EffectUpScore>();
    }

    private static void BuildTabs(World world, SceneObject canvas, PageConstructHero c)
    {
        // Centres at -110 and 110 with faces 208 wide put the inner edges at -6 and 6, a gap of
        // 12.
        c.imageTabHero = TabButton(world, canvas, "TabHero", -110f, UiIcon.Person, c, nameof(PageConstructHero.ButtonTabHeroClick), out c.textCharactersA);
        c.imageTabSkis = TabButton(world, canvas, "TabSkis", 110f, UiIcon.Board, c, nameof(PageConstructHero.ButtonTabSkisClick), out c.textHoverboardA);
    }

    /// <summary>
    /// The handler is the name of a method on the page, passed with nameof so a rename reaches it.
    /// The title is left empty for the page to fill through the out label.
    /// </summary>
    private static Image TabButton(World world, SceneObject canvas, string name, float x, UiIcon icon, PageConstructHero c, string handler, out Label? title)
    {
        var face = RaisedButton(world, name, canvas, TopCentre, new Vector2(x, -72f), new Vector2(208f, 50f), Blue, TabDepth, 20, c, handler);
        Icon(world, face, "Icon", icon, new Vector2(-78f, 0f), 30f, Color4.White);
        var label = Text(world, Place(world, "Text", face, Centre, new Vector2(14f, 1f), new Vector2(160f, 40f)), "", 21f, Color4.White);
        label.AutoSize = true;
        label.MaxFontSize = 21f;
        label.MinFontSize = 12f;
        title = label;
        // Relies on RaisedButton having put an Image on the face it returns.
        return face.GetComponent<Image>()!;
    }

    /// <summary>
    /// Builds one tab's panel: note card, sale badge, price button and scrolling list. The boards
    /// flag changes sizes, header colour and the price handler; the layout is otherwise shared, so
    /// an edit here moves both tabs.
    /// </summary>
    private static SceneObject Tab(World world, SceneObject canvas, string name, PageConstructHero c, bool boards, out Label? title, out Label? note,
        out Image? sale, out Image? face, out Image? coin, out Label? value, out SceneObject? content)
    {
        var panel = Fill(world, name, canvas);

        // Description card on the left of the preview.
        // Beside the preview (left of the middle), so a wide window keeps the two together.
        var card = Place(world, "CardNote", panel, TopCentre, new Vector2(-140f, -136f), new Vector2(176f, boards ? 150f : 206f));
        Rounded(world, card, Panel, 22);
        var header = Place(world, "Header", card, TopCentre, Vector2.Zero, new Vector2(176f, 38f));
        Rounded(world, header, boards ? PurpleDark : BlueDark, 22);
        title = Text(world, Place(world, "TextTitle", header, Centre, new Vector2(0f, 1f), new Vector2(160f, 32f)), "", 17f, Gold);
        title.AutoSize = true;
        title.MaxFontSize = 17f;
        title.MinFontSize = 10f;
        // The text starts 44 below the card's top and is 52 shorter than the card (98 of 150, 154
        // of 206), leaving 8 free at the bottom. Change a card height and this height has to
        // follow.
        note = Text(world, Place(world, "TextNote", card, TopLeft, new Vector2(12f, -44f), new Vector2(156f, boards ? 98f : 154f)), "", 16f, Color4.White, UiAlignment.UpperLeft);
        note.Wrap = true;
        note.AutoSize = true;
        note.MaxFontSize = 16f;
        note.MinFontSize = 10f;
        note.OutlineWidth = 1f;

        var badge = Place(world, "IconSale", panel, TopCentre, new Vector2(150f, -140f), new Vector2(70f, 70f)).AddComponent<Image>();
        badge.PreserveAspect = true;
        badge.RaycastTarget = false;
        // Transparent and without a sprite at first, so the badge stays unseen until it is given a
        // colour.
        badge.Color = Color4.Clear;
        sale = badge;

        var buttonFace = RaisedButton(world, "ButtonValue", panel, BottomCentre, new Vector2(0f, PriceY), new Vector2(250f, 62f), Green, GreenDark, 24, c,
            boards ? nameof(PageConstructHero.ButtonCoinSkisClick) : nameof(PageConstructHero.ButtonCoinHeroClick));
        face = buttonFace.GetComponent<Image>();
        coin = Icon(world, buttonFace, "IconCoin", UiIcon.Coin, new Vector2(-92f, 0f), 40f, Color4.White);
        value = Text(world, Place(world, "TextValue", buttonFace, Centre, new Vector2(12f, 1f), new Vector2(200f, 50f)), "", 30f, Color4.White);
        value.AutoSize = true;
        value.MaxFontSize = 30f;
        value.MinFontSize = 14f;

        var view = Place(world, "ListView", panel, BottomCentre, new Vector2(0f, ListY), new Vector2(ViewWidth, ListHeight));
        // The backing takes raycasts so that a drag begun in the gap between two cards still lands
        // on the list.
        Rounded(world, view, ListBack, 24, raycast: true);
        view.AddComponent<RectMask>();
        // Starts one entry wide and is anchored at the view's left edge, so moving it to negative
        // x brings later entries into view.
        var list = Place(world, "Content", view, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(ItemWidth, ListHeight));
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = RectTransform.Of(list);
        scroll.Horizontal = true;
        scroll.Vertical = false;
        content = list;
        return panel;
    }

    // A list card: badge first and picture second (the order the list button expects), then its marks.
    private static SceneObject EntryTemplate(World world, SceneObject parent, string name, string handler, bool turns)
    {
        var root = Place(world, name, parent, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(ItemWidth - 8f, ListHeight - 14f));
        // A middle pivot makes the pressed scale shrink the card towards its centre instead of its
        // left edge.
        RectTransform.Of(root).Pivot = new Vector2(0.5f, 0.5f);
        var card = Rounded(world, root, Card, 18, raycast: true);
        // The button calls ButtonClickBound on this component, which carries the name of the page
        // method in nameFunction. Copies of the template thus keep their own click data.
        var click = root.AddComponent<ChangeImageClick>();
        click.nameFunction = handler;
        click.spriteOriginButton = card.Sprite;
        click.spriteFrontButton = card.Sprite;
        click.colorOriginButton = Card;
        click.colorFontButton = CardFront;
        var button = root.AddComponent<Button>();
        button.PressedScale = 0.94f;
        button.OnClick.AddListener(click, nameof(ChangeImageClick.ButtonClickBound));

        // This must stay the first child and Thumb the second; put new children after them.
        var badge = Place(world, "IconSale", root, Centre, new Vector2(28f, 38f), new Vector2(34f, 34f)).AddComponent<Image>();
        badge.PreserveAspect = true;
        badge.RaycastTarget = false;
        var thumb = Place(world, "Thumb", root, Centre, new Vector2(0f, 6f), new Vector2(78f, 78f));
        var picture = thumb.AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // Board pictures spin in the list; characters stand still. The same flag tells ListPreview
        // which catalogue it serves.
        if (turns) thumb.AddComponent<RotateZModels>().speedRotate = 90f;
        var preview = thumb.AddComponent<ListPreview>();
        preview.picture = picture;
        preview.entry = click;
        preview.boards = turns;

        var mark = Place(world, "Mark", root, Centre, new Vector2(-26f, 36f), new Vector2(32f, 32f)).AddComponent<Image>();
        mark.PreserveAspect = true;
        mark.RaycastTarget = false;
        var price = Place(world, "Price", root, BottomCentre, new Vector2(0f, 5f), new Vector2(80f, 22f));
        Rounded(world, price, new Color4(0f, 0f, 0f, 0.45f), 11);
        Icon(world, price, "Icon", UiIcon.Coin, new Vector2(-28f, 0f), 18f, Color4.White);
        Text(world, Place(world, "Number", price, Centre, new Vector2(9f, 0f), new Vector2(60f, 22f)), "0", 15f, Gold);
        // Long board names ("Gold Wings of Horus") take two lines rather than shrink out of reach.
        var title = Text(world, Place(world, "Name", root, BottomCentre, new Vector2(0f, 3f), new Vector2(ItemWidth - 12f, 32f)), "", 15f, Color4.White);
        title.AutoSize = true;
        title.MaxFontSize = 15f;
        // The lower limit is a share of the full size, so the two must be changed together;
        // wrapping takes care of names that still do not fit on one line.
        title.MinFontSize = 15f * Label.AutoSizeFloor;
        title.WrapToFit = true;
        return root;
    }

    /// <summary>
    /// Widths 96, 96 and 220 centred at -170, -62 and 108 span -218 to -122, -110 to -14 and -2 to
    /// 218. The row is thus centred with gaps of 12, and resizing one button means shifting the
    /// rest.
    /// </summary>
    private static void BuildBottomBar(World world, SceneObject canvas, PageConstructHero c)
    {
        var home = RaisedButton(world, "ButtonHome", canvas, BottomCentre, new Vector2(-170f, 16f), new Vector2(96f, 78f), Blue, BlueDark, 24, c,
            nameof(PageConstructHero.ButtonGoHomeClick));
        Icon(world, home, "Icon", UiIcon.Home, Vector2.Zero, 46f, Color4.White);
        var rank = RaisedButton(world, "ButtonRank", canvas, BottomCentre, new Vector2(-62f, 16f), new Vector2(96f, 78f), Orange, OrangeDark, 24, c,
            nameof(PageConstructHero.ButtonRankClick));
        Icon(world, rank, "Icon", UiIcon.Trophy, Vector2.Zero, 46f, Color4.White);
        var play = RaisedButton(world, "ButtonPlay", canvas, BottomCentre, new Vector2(108f, 16f), new Vector2(220f, 78f), Green, GreenDark, 24, c,
            nameof(PageConstructHero.ButtonPlayClick));
        Icon(world, play, "Icon", UiIcon.Play, new Vector2(-68f, 0f), 44f, Color4.White);
        c.textPlay = Text(world, Place(world, "TextPlay", play, Centre, new Vector2(22f, 1f), new Vector2(150f, 56f)), "", 34f, Color4.White);
        c.textPlay.AutoSize = true;
        c.textPlay.MaxFontSize = 34f;
        c.textPlay.MinFontSize = 14f;
    }

    // Scroll positions that bring each entry to the middle of the list, held inside its ends.
    private static List<float> ScrollPositions(int count)
    {
        var positions = new List<float>(count);
        // How far the content can travel. With five entries 460 is less than 464, so the room is 0
        // and all positions are 0; without the Max, Math.Clamp would throw because its upper bound
        // lay below its lower.
        var room = MathF.Max(0f, ItemWidth * count - ViewWidth);
        for (var i = 0; i < count; i++)
        {
            var centre = ItemWidth * (i + 0.5f);
            // Negative because the content moves left. With ten entries the room is 920 - 464 =
            // 456: entry 0 has its centre at 46, giving -186, held at 0; entry 5 at 506 gives
            // -274; entry 9 at 874 would need 642 and stops at -456.
            positions.Add(-Math.Clamp(centre - ViewWidth * 0.5f, 0f, room));
        }
        return positions;
    }
}
