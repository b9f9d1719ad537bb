/*
 * Builds the rows of both shop lists and hands their parts to the page component. BuildBuyRows and
 * BuildUpgradeRows each walk a table of item codes: Row makes the shared card, then the caller
 * adds a status line or a level bar and a buy button. Controllers, expand buttons and labels are
 * wired through fields and collected in lists on PageShopItems. The page's coin label has to be
 * set before any row is built, because each buy button takes its reference from there.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

// The rows of the two lists: a closed row shows icon, name, status or level bar and the buy
// button; opened, its description shows underneath.
internal static partial class ShopPageBuilder
{
    public const float RowHeight = 80f;
    /// <summary>
    /// Has to stay above RowHeight: the difference, 160 - 80 = 80, becomes the height of the
    /// description panel.
    /// </summary>
    public const float RowOpenHeight = 160f;
    /// <summary>
    /// The icon disc spans 10 to 74, so the text column starts 10 units after it.
    /// </summary>
    private const float NameLeft = 84f;
    /// <summary>
    /// Ends the text column at 84 + 214 = 298; the expand button reaches 20 units further, to 318.
    /// </summary>
    private const float NameWidth = 214f;
    /// <summary>
    /// Only divides the bar for display; the fill itself is set as a fraction through FillAmount.
    /// </summary>
    private const int LevelSlots = 10;
    private const float OpenScrollHeight = 260f;

    private static readonly Color4 s_card = new(0.12f, 0.18f, 0.4f, 1f);
    private static readonly Color4 s_cardEdge = new(0.32f, 0.45f, 0.9f, 0.55f);
    private static readonly Color4 s_iconBack = new(0.05f, 0.08f, 0.2f, 1f);
    private static readonly Color4 s_barBack = new(0.04f, 0.06f, 0.16f, 1f);
    private static readonly Color4 s_note = new(0.72f, 0.8f, 1f, 1f);

    /// <summary>Prices of the single-use goods: scene content, read back from the labels when bought.</summary>
    private static readonly (int Code, string Price)[] s_buyRows =
    [
        (BuyItemController.codeHoverboard, "300"),
        (BuyItemController.codeChestBox, "1500"),
        (BuyItemController.codeHeadStart, "2000"),
        (BuyItemController.codeScoreBooster, "3000"),
    ];

    /// <summary>
    /// The order here is the order of the rows. Each code is also used as an index into the array
    /// from UpgradeIcons, so a new code needs its icon at exactly that position, or the row shows a
    /// wrong picture or the lookup throws.
    /// </summary>
    private static readonly int[] s_upgradeRows =
    [
        UpgradesController.codeJetpack, UpgradesController.codeSneaker, UpgradesController.codeMagnet,
        UpgradesController.codeMultiplier, UpgradesController.codeHoverbike, UpgradesController.codeHoverboard,
    ];

    /// <summary>
    /// Adds one row per entry of s_buyRows in table order, so adding an entry is enough for a new
    /// row, provided BuyIcon knows its picture.
    /// </summary>
    private static void BuildBuyRows(World world, SceneObject content, ScrollRect scroll, PageShopItems shop)
    {
        for (var i = 0; i < s_buyRows.Length; i++)
        {
            var (code, price) = s_buyRows[i];
            var row = Row(world, content, "ItemBuy" + code.ToString(System.Globalization.CultureInfo.InvariantCulture), scroll, shop,
                BuyIcon(world, code), out var all, out var name, out var detail);
            var controller = row.AddComponent<BuyItemController>();
            controller.codeItem = code;
            controller.textName = name;
            controller.textDetail = detail;

            // One line holds the whole status ("Total: 3"), so right-to-left languages order it themselves.
            var note = Place(world, "Note", all, TopLeft, new Vector2(NameLeft, -46f), new Vector2(NameWidth, 24f));
            var noteText = Text(world, Fill(world, "TextNote", note), "", 17f, s_note, UiAlignment.MiddleLeft);
            // The status shrinks from 17 down to the AutoSizeFloor share of it, so longer
            // translations still fit the 214-wide box.
            noteText.AutoSize = true;
            noteText.MaxFontSize = 17f;
            noteText.MinFontSize = 17f * Label.AutoSizeFloor;
            var number = Text(world, Fill(world, "TextNumber", note), "0", 18f, Gold, UiAlignment.MiddleLeft);
            // The number fills the same box as the status line and would overlap it, so it starts
            // inactive. The controller and the button still hold it, so it has to exist.
            number.GameObject.SetActive(false);
            controller.textTotal = noteText;
            controller.textNumber = number;

            var button = BuyButton<ButtonBuyItem>(world, all, shop, code, noteText, out var cost);
            // BuyButton creates the cost label with "0", so the table's price is written after the
            // call.
            cost.Text = price;
            button.textNumber = number;
            shop.listBuyItems.Add(controller);
        }
    }

    private static void BuildUpgradeRows(World world, SceneObject content, ScrollRect scroll, PageShopItems shop)
    {
        // Fetched once before the loop and shared by the six rows.
        var icons = UpgradeIcons(world);
        for (var i = 0; i < s_upgradeRows.Length; i++)
        {
            var code = s_upgradeRows[i];
            var row = Row(world, content, "ItemUpgrade" + code.ToString(System.Globalization.CultureInfo.InvariantCulture), scroll, shop,
                icons[code], out var all, out var name, out var detail);
            // Added before the bar is built, because the fill takes its colour from this
            // component.
            var controller = row.AddComponent<UpgradesController>();
            controller.codeItem = code;
            controller.textName = name;
            controller.textDetail = detail;

            var bar = Place(world, "ProgressBox", all, TopLeft, new Vector2(NameLeft, -48f), new Vector2(NameWidth - 6f, 18f));
            Rounded(world, bar, s_barBack, 8);
            var fill = Fill(world, "Fill", bar, 2f).AddComponent<Image>();
            fill.Sprite = world.Ui.Sprites.Solid();
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Horizontal;
            fill.Color = controller.colorFill;
            fill.FillAmount = 0f;
            // The bar is 208 wide and the fill is inset by 2 on both sides, which leaves 204 / 10
            // = 20.4 per level.
            var slot = (NameWidth - 10f) / LevelSlots;
            // Draws the nine inner borders of ten slots; the two ends need none. Each divider is 3
            // wide and moved back by 1.5 to sit centred on its border: for s = 1 it starts at 2 +
            // 20.4 - 1.5 = 20.9 and its middle is at 22.4. It has the bar's background colour, so
            // it looks like a break in the fill.
            for (var s = 1; s < LevelSlots; s++)
            {
                var gap = Place(world, "Gap", bar, new Vector2(0f, 0.5f), new Vector2(2f + s * slot - 1.5f, 0f), new Vector2(3f, 18f));
                gap.AddComponent<Image>().Color = s_barBack;
            }
            // Shares the place of the level bar, so it starts hidden and the two are not meant to
            // show together.
            var error = Text(world, Place(world, "TextNote", all, TopLeft, new Vector2(NameLeft, -46f), new Vector2(NameWidth, 24f)),
                "", 18f, s_note, UiAlignment.MiddleLeft);
            error.GameObject.SetActive(false);
            // The controller gets the fill image, whose amount shows the level, while the button's
            // field of the same name below gets the whole bar object.
            controller.progressBox = fill;
            controller.textNote = error;

            var button = BuyButton<ButtonUpgradesItem>(world, all, shop, code, error, out var cost);
            controller.textCost = cost;
            // Has to follow BuyButton, since it looks up children which that call creates.
            MaxedFace(world, button.GameObject, controller);
            button.progressBox = bar;
            shop.listUpgrades.Add(controller);
        }
    }

    // One row: card, "AllElements" (icon, name, the expand button "ButDown") and the description below.
    private static SceneObject Row(World world, SceneObject content, string name, ScrollRect scroll, PageShopItems shop, Sprite icon,
        out SceneObject all, out Label textName, out Label textDetail)
    {
        var row = new SceneObject(world, name, content.Transform);
        var layout = row.AddComponent<LayoutElement>();
        // The minimum equals the preferred height, so the column cannot squeeze a closed row.
        // Opening a row means raising these values up to RowOpenHeight.
        layout.MinHeight = RowHeight;
        layout.PreferredHeight = RowHeight;
        // Clips the row to its current height; this is what hides the description while the row is
        // closed.
        row.AddComponent<RectMask>();
        var edge = Fill(world, "Edge", row);
        Rounded(world, edge, s_cardEdge, 18);
        Rounded(world, Fill(world, "Card", row, 2f), s_card, 17);

        all = new SceneObject(world, ButtonDownItem.nameAllElements, row.Transform);
        var allRect = RectTransform.Of(all);
        // Pinned to the row's top edge with a fixed height of 80. Children centred vertically,
        // such as the icon and the buy button, therefore stay in place when the row grows to 160.
        allRect.AnchorMin = new Vector2(0f, 1f);
        allRect.AnchorMax = new Vector2(1f, 1f);
        allRect.Pivot = new Vector2(0.5f, 1f);
        allRect.SizeDelta = new Vector2(0f, RowHeight);

        // The expand button takes the row's left part; the buy button keeps the right.
        var down = Place(world, ButtonDownItem.nameButDown, all, TopLeft, Vector2.Zero, new Vector2(NameLeft + NameWidth + 20f, RowHeight));
        // The clear image gives the button an area to press without covering the card.
        down.AddComponent<Image>().Color = Color4.Clear;
        var expand = down.AddComponent<ButtonDownItem>();
        expand.listItems = content;
        expand.myScrollrect = scroll;
        // A row opened low on the screen scrolls the list along, so its description comes into view.
        expand.objParent = content;
        expand.pointWorld = OpenScrollHeight;
        expand.minHeightItem = RowHeight;
        expand.maxHeightItem = RowOpenHeight;
        // The handler is bound by name to the component added just above, so the method has to
        // exist on ButtonDownItem.
        down.AddComponent<Button>().OnClick.AddListener(expand, nameof(ButtonDownItem.ButtonClick));
        shop.listButtonDown.Add(expand);

        var back = Place(world, "IconBack", all, new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(64f, 64f));
        var circle = back.AddComponent<Image>();
        circle.Sprite = world.Ui.Sprites.Circle(128);
        circle.Color = s_iconBack;
        var picture = Place(world, "Icon", back, Centre, Vector2.Zero, new Vector2(52f, 52f)).AddComponent<Image>();
        picture.Sprite = icon;
        // Pictures of other proportions are fitted into the 52 by 52 box, not stretched.
        picture.PreserveAspect = true;
        // The board is a one-colour outline; it takes the menu's board orange.
        if (ReferenceEquals(icon, ItemIcons.Board(world))) picture.Color = Orange;

        textName = Text(world, Place(world, "TextName", all, TopLeft, new Vector2(NameLeft, -10f), new Vector2(NameWidth - 24f, 32f)),
            "", 22f, Color4.White, UiAlignment.MiddleLeft);
        textName.AutoSize = true;
        textName.MinFontSize = 13f;
        textName.MaxFontSize = 22f;
        var arrow = Place(world, "Arrow", all, TopLeft, new Vector2(NameLeft + NameWidth - 20f, -16f), new Vector2(20f, 20f));
        var arrowImage = arrow.AddComponent<Image>();
        arrowImage.Sprite = world.Ui.Sprites.Arrow(ArrowDirection.Down, 64);
        arrowImage.Color = s_note;
        // Moving the pivot to the centre lets the arrow rotate on the spot. The position is
        // shifted by half its size to match, from (278, -16) to (288, -26), so the arrow does not
        // move.
        RectTransform.Of(arrow).Pivot = Centre;
        RectTransform.Of(arrow).AnchoredPosition = new Vector2(NameLeft + NameWidth - 10f, -26f);
        expand.iconArrow = arrow.Transform;

        var detail = new SceneObject(world, "Detail", row.Transform);
        var detailRect = RectTransform.Of(detail);
        // Hangs from the row's top edge, 80 units down and 80 high, so it lies wholly below a
        // closed row. It stays active the whole time and is revealed by the growing mask alone.
        detailRect.AnchorMin = new Vector2(0f, 1f);
        detailRect.AnchorMax = new Vector2(1f, 1f);
        detailRect.Pivot = new Vector2(0.5f, 1f);
        detailRect.SizeDelta = new Vector2(0f, RowOpenHeight - RowHeight);
        detailRect.AnchoredPosition = new Vector2(0f, -RowHeight);
        var rule = Place(world, "Rule", detail, TopCentre, Vector2.Zero, new Vector2(380f, 2f));
        rule.AddComponent<Image>().Color = new Color4(1f, 1f, 1f, 0.12f);
        textDetail = Text(world, Fill(world, "TextDetail", detail, 12f), "", 18f, s_note, UiAlignment.MiddleLeft);
        textDetail.Wrap = true;
        textDetail.AutoSize = true;
        textDetail.MinFontSize = 12f;
        textDetail.MaxFontSize = 18f;
        return row;
    }

    // The buy button with its component, reading the row's price and note and paying from the page's coins.
    private static T BuyButton<T>(World world, SceneObject all, PageShopItems shop, int code, Label note, out Label cost)
        where T : ShopBuyButton, new()
    {
        var buy = BuyButton(world, all, shop, out cost);
        var button = buy.AddComponent<T>();
        button.codeItem = code;
        button.textCost = cost;
        button.textNote = note;
        button.textCoin = shop.textCoin;
        // This has to be the colour the callers gave the note label they pass in; both use s_note,
        // so change them together.
        button.originColorNote = s_note;
        // The press is taken by the "Face" child, while the component sits on the root, so the
        // face is looked up by name. The lookup has no fallback: renaming the child breaks the
        // build of the page.
        Modules.GetChildObject(buy, "Face")!.GetComponent<Button>()!.OnClick.AddListener(button, nameof(ShopBuyButton.ButtonClick));
        return button;
    }

    // The green buy button at the row's right end: "BUY" over a coin and the price.
    private static SceneObject BuyButton(World world, SceneObject all, PageShopItems shop, out Label cost)
    {
        var size = new Vector2(116f, 62f);
        // The root is taller than the face by ButtonDepth, which leaves room for the raised edge
        // under it.
        var root = Place(world, "ButtonBuy", all, new Vector2(1f, 0.5f), new Vector2(-10f, 2f), size + new Vector2(0f, ButtonDepth));
        var face = RaisedFace(world, root, size, Green, GreenDark, 16);
        var buy = Text(world, Place(world, "TextBuy", face, TopCentre, new Vector2(0f, -5f), new Vector2(104f, 26f)), "", 22f, Color4.White);
        buy.AutoSize = true;
        buy.MinFontSize = 12f;
        buy.MaxFontSize = 22f;
        // Starts empty and is handed to the page through this list, one entry per row of either
        // tab.
        shop.listTextBuy.Add(buy);
        var price = Place(world, "Price", face, BottomCentre, new Vector2(0f, 6f), new Vector2(104f, 24f));
        // The group places coin and price side by side and centres them as a pair, so prices of
        // different lengths need no positions of their own.
        var line = price.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = 4f;
        line.ChildControlWidth = true;
        line.ChildControlHeight = true;
        line.ChildAlignment = UiAlignment.MiddleCenter;
        var coin = new SceneObject(world, "IconCoin", price.Transform);
        var coinSize = coin.AddComponent<LayoutElement>();
        // Minimum and preferred size are equal, so a long price cannot squeeze the coin.
        coinSize.PreferredWidth = 20f;
        coinSize.MinWidth = 20f;
        coinSize.PreferredHeight = 20f;
        coinSize.MinHeight = 20f;
        var coinImage = coin.AddComponent<Image>();
        coinImage.Sprite = world.Ui.Sprites.Icon(UiIcon.Coin, 64);
        coinImage.PreserveAspect = true;
        cost = Text(world, new SceneObject(world, "TextCost", price.Transform), "0", 19f, Gold, UiAlignment.MiddleCenter);
        return root;
    }

    // A row at its last level shows "Maximum level" on the button in place of "BUY" and the price.
    private static void MaxedFace(World world, SceneObject buy, UpgradesController controller)
    {
        // These lookups depend on the names "Face", "TextBuy" and "Price" used when the button was
        // built.
        var face = Modules.GetChildObject(buy, "Face")!;
        controller.textBuy = Modules.GetChildObject(face, "TextBuy")!.GetComponent<Label>();
        // The whole line is handed over, so coin and price can be hidden in one step.
        controller.priceLine = Modules.GetChildObject(face, "Price");
        // Small enough that the longest word ("Максимальный") fits a line whole.
        var max = Text(world, Fill(world, "TextMax", face, 2f), "", 13f, Gold);
        max.WrapToFit = true;
        max.AutoSize = true;
        max.MinFontSize = 13f * Label.AutoSizeFloor;
        max.MaxFontSize = 13f;
        // Covers the same face as "BUY" and the price, so it stays hidden until the controller
        // swaps them.
        max.GameObject.SetActive(false);
        controller.textMax = max;
    }

    /// <summary>
    /// The hoverboard has no arm of its own: it falls to the default, as does a code not listed
    /// here, which would show the board without any error.
    /// </summary>
    private static Sprite BuyIcon(World world, int code) => code switch
    {
        BuyItemController.codeChestBox => ShopIcons.ChestBox(world),
        BuyItemController.codeHeadStart => ItemIcons.HeadStart(world),
        BuyItemController.codeScoreBooster => ItemIcons.ScoreBooster(world),
        _ => ItemIcons.Board(world),
    };

    // By upgrade code: jetpack, shoes, magnet, doubler, cable ride (the hoverbike), board.
    private static Sprite[] UpgradeIcons(World world) =>
    [
        ItemIcons.Jetpack(world), ItemIcons.Shoes(world), ItemIcons.Magnet(world),
        ItemIcons.Doubler(world), ItemIcons.CableRide(world), ItemIcons.Board(world),
    ];
}
