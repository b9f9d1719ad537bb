/*
 * Assembles the shop page as a tree of scene objects and wires it to one PageShopItems component.
 * Build creates the root, canvas and component, then runs the backdrop, header, tabs, lists and
 * footer in turn; each step stores the labels, panels and images it makes in the component's
 * fields. The header has to come before the lists, since the buy buttons in the rows take the coin
 * label from the component. Clicks are bound by method name to that same component. The finished
 * page is left inactive and handed to PageMainGame.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

/// <summary>
/// The shop page: counters and the best score on top, the two tabs, a scrolling list per tab
/// (single-use goods, upgrades) and home / play / rankings at the bottom.
/// </summary>
internal static partial class ShopPageBuilder
{
    /// <summary>
    /// Distance from the top of the canvas to the list panels. The tabs start at 146 and are 50
    /// high, ending at 196, so moving or enlarging them means raising this too.
    /// </summary>
    public const float HeaderHeight = 206f;
    /// <summary>
    /// Distance from the bottom of the canvas to the list panels. The footer buttons reach 22 + 84
    /// = 106, which leaves 18 units free.
    /// </summary>
    public const float FooterHeight = 124f;

    private static readonly Color4 s_backTop = new(0.07f, 0.1f, 0.26f);
    private static readonly Color4 s_listBack = new(0.03f, 0.05f, 0.14f, 0.55f);

    /// <summary>
    /// Needs a page to attach to; the shop is reachable afterwards through page.containShopItem.
    /// </summary>
    public static void Build(World world, PageMainGame page)
    {
        var root = new SceneObject(world, "ContainShopItem");
        var canvas = UiBuild.Canvas(world, "Canvas", MainUiPages.PageSortOrder);
        canvas.Transform.SetParent(root.Transform, false);
        // The component sits on a child of the root, so it goes inactive together with the page.
        var shop = new SceneObject(world, "MainCamera", root.Transform).AddComponent<PageShopItems>();
        shop.containShopItem = root;

        BuildBackdrop(world, canvas);
        BuildHeader(world, canvas, shop);
        BuildTabs(world, canvas, shop);
        BuildLists(world, canvas, shop);
        BuildFooter(world, canvas, shop);

        // Comes last, after the parts are in place, so the shop stays out of sight until something
        // activates the root.
        root.SetActive(false);
        page.containShopItem = root;
    }

    /// <summary>
    /// Adds a plain colour with two soft glows over it. The offsets of 260 up and 300 down push the
    /// glows partly past the canvas edges, so only part of each shows.
    /// </summary>
    private static void BuildBackdrop(World world, SceneObject canvas)
    {
        Fill(world, "Background", canvas).AddComponent<Image>().Color = s_backTop;
        var glow = Place(world, "Glow", canvas, TopCentre, new Vector2(0f, 260f), new Vector2(820f, 820f)).AddComponent<Image>();
        glow.Sprite = world.Ui.Sprites.RadialGradient(128);
        glow.Color = new Color4(0.3f, 0.45f, 1f, 0.4f);
        var low = Place(world, "GlowLow", canvas, BottomCentre, new Vector2(0f, -300f), new Vector2(760f, 620f)).AddComponent<Image>();
        low.Sprite = world.Ui.Sprites.RadialGradient(128);
        low.Color = new Color4(0.55f, 0.3f, 0.95f, 0.3f);
    }

    /// <summary>
    /// Places three pills side by side: they span 22 to 186, 210 to 318 and 340 to 466. Widening
    /// one means moving those to its right.
    /// </summary>
    private static void BuildHeader(World world, SceneObject canvas, PageShopItems shop)
    {
        shop.textCoin = Counter(world, canvas, "PillCoin", new Vector2(22f, -16f), 164f, UiIcon.Coin, Color4.White, 26f);
        shop.textKey = Counter(world, canvas, "PillKey", new Vector2(210f, -16f), 108f, UiIcon.Key, Gold, 26f);
        // The best score, as on the character page: a trophy pill whose number rolls up when the page opens.
        var score = Counter(world, canvas, "PillHighScore", new Vector2(340f, -16f), 126f, UiIcon.Trophy, Gold, 24f);
        score.GameObject.AddComponent<EffectUpScore>();
        shop.textHighScore = score;

        // The title box runs from 72 to 132 below the top, the line from 134 to 139 and the tabs
        // start at 146, so these heights depend on one another.
        var title = Text(world, Place(world, "TextTitle", canvas, TopCentre, new Vector2(0f, -72f), new Vector2(440f, 60f)), "", 46f, Gold);
        shop.textTitle = title;
        var line = Place(world, "TitleLine", canvas, TopCentre, new Vector2(0f, -134f), new Vector2(180f, 5f));
        Rounded(world, line, Orange, 2);
    }

    /// <summary>
    /// The tabs are 206 wide and centred at -108 and 108, which leaves a gap of 10 in the middle.
    /// The goods tab starts in the "on" colour, to agree with BuildLists, which leaves the goods
    /// panel showing.
    /// </summary>
    private static void BuildTabs(World world, SceneObject canvas, PageShopItems shop)
    {
        var size = new Vector2(206f, 50f);
        var buy = RaisedButton(world, "ButtonTabBuyItem", canvas, TopCentre, new Vector2(-108f, -146f), size, shop.colorTabOn, Ink, 16,
            shop, nameof(PageShopItems.ButtonBuyItemClick));
        // The face's image is kept so that the page can recolour the tab when the choice changes.
        shop.tabBuyItem = buy.GetComponent<Image>();
        shop.textTitleBuyItem = ButtonText(world, buy, 22f);
        var upgrades = RaisedButton(world, "ButtonTabUpgrades", canvas, TopCentre, new Vector2(108f, -146f), size, shop.colorTabOff, Ink, 16,
            shop, nameof(PageShopItems.ButtonUpgradesClick));
        shop.tabUpgrades = upgrades.GetComponent<Image>();
        shop.textTitleUpgrades = ButtonText(world, upgrades, 22f);
    }

    /// <summary>
    /// Builds both lists in the same area of the canvas, so only one panel may be active at a time.
    /// </summary>
    private static void BuildLists(World world, SceneObject canvas, PageShopItems shop)
    {
        var buy = ListPanel(world, canvas, "PanelBuyItem", out var buyScroll);
        shop.panelBuyItem = buy.Panel;
        shop.scrollBuyItem = buyScroll;
        // An empty holder with a fixed height takes part in the column, and the text sits inside
        // it. The column sets the size of its direct children, so the text keeps its own position
        // and size only one level down.
        var header = new SceneObject(world, "TextSingleUse", buy.Content.Transform);
        var headerLayout = header.AddComponent<LayoutElement>();
        headerLayout.MinHeight = 34f;
        headerLayout.PreferredHeight = 34f;
        var headerText = Text(world, Place(world, "Text", header, new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(300f, 30f)),
            "", 22f, Gold, UiAlignment.MiddleLeft);
        shop.textSingleUse = headerText;
        // The column stacks children as they are added: heading, goods, then the card leading to
        // the upgrades.
        BuildBuyRows(world, buy.Content, buyScroll, shop);
        BuildUpgradesTeaser(world, buy.Content, shop);

        var upgrades = ListPanel(world, canvas, "PanelUpgrades", out var upgradesScroll);
        shop.panelUpgrades = upgrades.Panel;
        shop.scrollUpgrades = upgradesScroll;
        BuildUpgradeRows(world, upgrades.Content, upgradesScroll, shop);
        // Matches the tab colours set in BuildTabs; change both to open the shop on the other tab.
        upgrades.Panel.SetActive(false);
    }

    /// <summary>
    /// Adds the three bottom buttons, each anchored to its own corner or the centre, so they keep
    /// their margins on wider canvases.
    /// </summary>
    private static void BuildFooter(World world, SceneObject canvas, PageShopItems shop)
    {
        var home = RaisedButton(world, "ButtonHome", canvas, BottomLeft, new Vector2(22f, 22f), new Vector2(96f, 84f), Blue, BlueDark, 22,
            shop, nameof(PageShopItems.ButtonGoHomeClick));
        Icon(world, home, "Icon", UiIcon.Home, Vector2.Zero, 50f, Color4.White);

        var play = RaisedButton(world, "ButtonPlay", canvas, BottomCentre, new Vector2(0f, 22f), new Vector2(216f, 84f), Green, GreenDark, 24,
            shop, nameof(PageShopItems.ButtonPlayClick));
        Icon(world, play, "Icon", UiIcon.Play, new Vector2(-62f, 0f), 44f, Color4.White);
        var playText = Text(world, Place(world, "Text", play, Centre, new Vector2(24f, 0f), new Vector2(140f, 50f)), "", 34f, Color4.White);
        // The word shrinks from 34 down to 16 to fit beside the icon in its 140-wide box.
        playText.AutoSize = true;
        playText.MinFontSize = 16f;
        playText.MaxFontSize = 34f;
        shop.textPlay = playText;

        var rank = RaisedButton(world, "ButtonRank", canvas, BottomRight, new Vector2(-22f, 22f), new Vector2(96f, 84f), Orange, OrangeDark, 22,
            shop, nameof(PageShopItems.ButtonRankClick));
        Icon(world, rank, "Icon", UiIcon.Trophy, Vector2.Zero, 50f, Color4.White);
    }

    // Under the goods: a card that leads to the upgrades tab, with the power-ups it improves.
    private static void BuildUpgradesTeaser(World world, SceneObject content, PageShopItems shop)
    {
        var holder = new SceneObject(world, "GoUpgrades", content.Transform);
        var layout = holder.AddComponent<LayoutElement>();
        // Leaves 6 units above the button and room for its 64-high face and raised edge.
        layout.MinHeight = 78f;
        layout.PreferredHeight = 78f;
        var root = Place(world, "Button", holder, new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(420f, 64f + ButtonDepth));
        // Calls the same handler as the upgrades tab, so both ways of switching behave alike.
        var face = RaisedFace(world, root, new Vector2(420f, 64f), Purple, PurpleDark, 18, shop, nameof(PageShopItems.ButtonUpgradesClick));
        var title = Text(world, Place(world, "Text", face, new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(170f, 40f)), "", 24f,
            Color4.White, UiAlignment.MiddleLeft);
        title.AutoSize = true;
        title.MinFontSize = 12f;
        title.MaxFontSize = 24f;
        shop.textGoUpgrades = title;
        Sprite[] icons = [ItemIcons.Jetpack(world), ItemIcons.Shoes(world), ItemIcons.Magnet(world), ItemIcons.Doubler(world)];
        // The discs are 42 wide and 46 apart from 196 on, so the fourth spans 334 to 376. The
        // arrow starts at 420 - 14 - 24 = 382, so a fifth icon would run into it.
        for (var i = 0; i < icons.Length; i++)
        {
            var back = Place(world, "IconBack", face, new Vector2(0f, 0.5f), new Vector2(196f + i * 46f, 0f), new Vector2(42f, 42f));
            var circle = back.AddComponent<Image>();
            circle.Sprite = world.Ui.Sprites.Circle(128);
            circle.Color = new Color4(0.16f, 0.07f, 0.36f, 0.9f);
            var icon = Place(world, "Icon", back, Centre, Vector2.Zero, new Vector2(34f, 34f)).AddComponent<Image>();
            icon.Sprite = icons[i];
            icon.PreserveAspect = true;
        }
        var arrow = Place(world, "Arrow", face, new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(24f, 24f)).AddComponent<Image>();
        arrow.Sprite = world.Ui.Sprites.Arrow(ArrowDirection.Right, 64);
    }

    /// <summary>
    /// The two objects callers need: Panel is switched on and off with the tab, Content receives
    /// the rows.
    /// </summary>
    private readonly record struct ListParts(SceneObject Panel, SceneObject Content);

    // A rounded, dimmed panel between header and footer with a clipped, scrolling column of rows.
    private static ListParts ListPanel(World world, SceneObject canvas, string name, out ScrollRect scroll)
    {
        var panel = Fill(world, name, canvas);
        var rect = RectTransform.Of(panel);
        // The panel stretches with the canvas, so these are margins: 12 at the sides, the footer
        // below and the header above.
        rect.OffsetMin = new Vector2(12f, FooterHeight);
        rect.OffsetMax = new Vector2(-12f, -HeaderHeight);
        // With raycast on, the panel itself takes the pointer, so a drag begun between two rows
        // still reaches the scrolling.
        Rounded(world, panel, s_listBack, 22, raycast: true);
        var viewport = Fill(world, "Viewport", panel, 6f);
        viewport.AddComponent<RectMask>();
        var content = new SceneObject(world, "Content", viewport.Transform);
        var contentRect = RectTransform.Of(content);
        // Pinned to the top edge with its pivot there, so the content grows downwards and the
        // first row stays put when another opens.
        contentRect.AnchorMin = new Vector2(0f, 1f);
        contentRect.AnchorMax = new Vector2(1f, 1f);
        contentRect.Pivot = new Vector2(0.5f, 1f);
        contentRect.SizeDelta = Vector2.Zero;
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 8f;
        column.Padding = new RectPadding(2f, 2f, 4f, 8f);
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;
        // Takes the height from the rows' preferred heights, so opening one lengthens the scroll
        // range by itself. Six closed upgrade rows give 6 * 80 + 5 * 8 + 12 = 532, and one opened
        // row makes it 612.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll = panel.AddComponent<ScrollRect>();
        scroll.Viewport = RectTransform.Of(viewport);
        scroll.Content = contentRect;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        return new ListParts(panel, content);
    }

    /// <summary>
    /// Builds one pill with an icon disc at its left end and returns the number label, which shows
    /// "0" until it is set.
    /// </summary>
    private static Label Counter(World world, SceneObject canvas, string name, Vector2 position, float width, UiIcon icon, Color4 tint,
        float textSize)
    {
        const float height = 42f;
        var pill = Place(world, name, canvas, TopLeft, position, new Vector2(width, height));
        Rounded(world, pill, Panel, 21);
        // The disc is 50 across on a 42-high pill and starts 6 units outside it, so it ends at 44.
        var back = Place(world, "IconBack", pill, new Vector2(0f, 0.5f), new Vector2(-6f, 0f), new Vector2(height + 8f, height + 8f));
        var circle = back.AddComponent<Image>();
        circle.Sprite = world.Ui.Sprites.Circle(128);
        circle.Color = Ink;
        Icon(world, back, "Icon", icon, Vector2.Zero, height + 2f, tint);
        // Right-aligned with its left edge at 48 whatever the width, 4 units clear of the disc. A
        // 164-wide pill leaves 102 for digits, a 108-wide one 46.
        return Text(world, Place(world, "Number", pill, new Vector2(1f, 0.5f), new Vector2(-14f, 1f), new Vector2(width - height - 20f, height)),
            "0", textSize, Color4.White, UiAlignment.MiddleRight);
    }

    /// <summary>
    /// The given size is the upper limit; longer translations shrink towards 12, so a size below 12
    /// would put the limits the wrong way round.
    /// </summary>
    private static Label ButtonText(World world, SceneObject face, float size)
    {
        var label = Text(world, Fill(world, "Text", face, 6f), "", size, Color4.White);
        label.AutoSize = true;
        label.MinFontSize = 12f;
        label.MaxFontSize = size;
        return label;
    }
}
