/*
 * BuildBoard lays out the ranking panel and stores every part a caller may need in
 * PageAchievement's fields. Each tab has its own parent pane in the same space, and switching tabs
 * means activating one pane and recolouring the tab images. The country and multiplayer panes hold
 * a LeaderboardList with a fixed pool of rows, while the friends pane holds an inactive board to
 * be copied, the player's own row and a login cover. Row, Avatar, Loading and Column are shared by
 * these panes, so a change to one of them shows in several places.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

// The rankings: three tabs over one board; each tab's list is made once with all its rows.
internal static partial class ResultsPagesBuilder
{
    /// <summary>Rows made per list: as many as the server sends.</summary>
    public const int RowsPerList = 30;

    /// <summary>
    /// The step from one row to the next, including the gap: the plate is 42 high and 4 stays free.
    /// Pooled lists place rows by this number, while the friends' layout reaches it as 42 plus a
    /// spacing of 4.
    /// </summary>
    private const float RowHeight = 46f;
    /// <summary>
    /// Fits the friends' board, which is 2 * 212 = 424 wide, with 2 to spare on each side.
    /// </summary>
    private const float RowWidth = 420f;
    private static readonly Color4 RowInk = new(0.1f, 0.12f, 0.22f);
    private static readonly Color4 FacebookBlue = new(0.23f, 0.35f, 0.6f);
    private static readonly Color4 FacebookBlueDark = new(0.12f, 0.2f, 0.38f);

    /// <summary>
    /// Expects the page's tab colours to be set already, since they are read here. The parent panes
    /// must be made before their lists and loading panels, which are attached to them.
    /// </summary>
    private static void BuildBoard(World world, SceneObject canvas, PageAchievement page)
    {
        // The board takes the height between the score card and the buttons, portrait or landscape.
        var board = Column(world, "PanelBoard", canvas, 228f, BoardBottom, BoardTop);
        Rounded(world, board, Panel, 28);

        // A spacing of 148 against a tab width of 142 leaves 6 between neighbours.
        page.tabFriend = Tab(world, board, page, "ButtonTopFriend", -148f, nameof(PageAchievement.ButtonTopFacebookClick), out page.textTopFriendA);
        page.tabCountry = Tab(world, board, page, "ButtonTopCountry", 0f, nameof(PageAchievement.ButtonTopCountryClick), out page.textTopCountryA);
        page.tabMultiplayer = Tab(world, board, page, "ButtonTopMultiplayer", 148f, nameof(PageAchievement.ButtonTopMultiplayerClick),
            out page.textTopMultiplayerA);

        // Starts 62 below the board's head: the tabs take 10 of margin and 44 of height, which
        // leaves 8 free.
        var body = Column(world, "PanelLists", board, 218f, 10f, -62f);
        Rounded(world, body, new Color4(0f, 0f, 0f, 0.25f), 18);

        page.parentListFriend = Fill(world, "ParentListFriend", body);
        page.parentListCountry = Fill(world, "ParentListCountry", body);
        page.parentListMultiplayer = Fill(world, "ParentListMultiplayer", body);

        BuildFriends(world, page.parentListFriend, page);
        page.listTempCountry = List(world, page.parentListCountry, "PanelTopCountry");
        // Made after the list, so the loading panel draws over it.
        page.panelLoadingC = Loading(world, page.parentListCountry, "PanelLoadingC", out page.textLoadingC);
        page.listTempMultiplayer = List(world, page.parentListMultiplayer, "PanelTopMultiplayer");
        page.panelLoadingD = Loading(world, page.parentListMultiplayer, "PanelLoadingD", out page.textLoadingD);

        // The country ranking is the one most players have: it is the tab the page starts on.
        page.parentListFriend.SetActive(false);
        // Which pane is active and which tab has the "on" colour are set separately; to start on
        // another tab, change both together.
        page.parentListMultiplayer.SetActive(false);
        page.tabFriend.Color = page.colorTabOff;
        page.tabCountry.Color = page.colorTabOn;
        page.tabMultiplayer.Color = page.colorTabOff;
    }

    /// <summary>
    /// Returns the tab's background image, which is what gets recoloured on a switch, and hands the
    /// caption out separately.
    /// </summary>
    private static Image Tab(World world, SceneObject board, PageAchievement page, string name, float x, string handler, out Label? label)
    {
        var tab = Place(world, name, board, TopCentre, new Vector2(x, -10f), new Vector2(142f, 44f));
        // The plate has to accept raycasts, or the button on it would receive no clicks.
        var image = Rounded(world, tab, page.colorTabOff, 22, raycast: true);
        var button = tab.AddComponent<Button>();
        button.PressedScale = 0.95f;
        button.OnClick.AddListener(page, handler);
        var text = FitText(world, Place(world, "Text", tab, Centre, Vector2.Zero, new Vector2(132f, 36f)), 18f, Color4.White);
        label = text;
        return image;
    }

    /// <summary>
    /// Sibling order decides what covers what here: own row, friends' board, login cover, then the
    /// loading panel on top.
    /// </summary>
    private static void BuildFriends(World world, SceneObject parent, PageAchievement page)
    {
        // The player's own row sits under the friends' board.
        var own = Place(world, "PanelOwnRow", parent, BottomCentre, new Vector2(0f, 8f), new Vector2(RowWidth, 44f));
        Rounded(world, own, new Color4(1f, 0.9f, 0.55f), 14);
        page.fbIndex = PlainText(world, Place(world, "Index", own, new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(42f, 38f)), "1", 20f,
            RowInk, UiAlignment.MiddleCenter);
        page.fbAvatar = Avatar(world, own, ItemIcons.AvatarNull(world));
        page.fbName = PlainText(world, Place(world, "Name", own, new Vector2(0f, 0.5f), new Vector2(102f, 0f), new Vector2(190f, 36f)), "", 20f,
            RowInk, UiAlignment.MiddleLeft);
        // Both fields point at the same label, so text written through one replaces what the other
        // wrote.
        page.textNoName = page.fbName;
        page.fbScore = PlainText(world, Place(world, "Score", own, new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(120f, 36f)), "0",
            20f, RowInk, UiAlignment.MiddleRight);

        var login = Fill(world, "PanelFBLogin", parent);
        // Fills the whole pane and takes raycasts, so while it is shown the board and own row
        // beneath cannot be pressed or dragged.
        Rounded(world, login, new Color4(0.05f, 0.08f, 0.2f, 0.92f), 18, raycast: true);
        Icon(world, login, "IconCoins", UiIcon.Coin, new Vector2(0f, 92f), 76f, Gold);
        var note = Text(world, Place(world, "TextNoteBonus", login, Centre, new Vector2(0f, 20f), new Vector2(380f, 70f)), "", 26f, Gold);
        note.Wrap = true;
        note.AutoSize = true;
        note.MaxFontSize = 26f;
        page.textNoteBonus = note;
        var button = RaisedButton(world, "ButtonLoginFB", login, Centre, new Vector2(0f, -66f), new Vector2(300f, 60f), FacebookBlue,
            FacebookBlueDark, 20, page, nameof(PageAchievement.ButtonLoginFacebook));
        page.textLoginFB = FitText(world, Place(world, "TextLoginFB", button, Centre, Vector2.Zero, new Vector2(270f, 44f)), 24f, Color4.White);
        page.listTempFriend = FriendsBoardTemplate(world, parent);
        // The board template was added after the cover and would draw over it; this puts the cover
        // back in front. The loading panel is created later and so still ends up above both.
        login.Transform.SetAsLastSibling();
        page.panelFBLogin = login;
        page.panelLoadingA = Loading(world, parent, "PanelLoadingA", out page.textLoadingA);
    }

    // The social-network controller copies this board for each read and adds rows under its "Content" child in order.
    private static SceneObject FriendsBoardTemplate(World world, SceneObject parent)
    {
        // Ends 60 above the pane's foot, because the own row reaches up to 8 + 44 = 52.
        var panel = Column(world, "PanelListFriend", parent, 212f, 60f, 0f);
        // Invisible, but it takes raycasts, so a drag that starts between or below the rows still
        // scrolls.
        var drag = panel.AddComponent<Image>();
        drag.Color = new Color4(0f, 0f, 0f, 0f);
        drag.RaycastTarget = true;
        panel.AddComponent<RectMask>();
        // The height of one row is only a starting value; the layout and the fitter below replace
        // it with the height of the rows present.
        var content = Place(world, "Content", panel, TopCentre, new Vector2(0f, -6f), new Vector2(RowWidth, RowHeight));
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 4f;
        layout.ChildAlignment = UiAlignment.UpperCenter;
        // With control and expansion off, the group only positions the rows and each keeps its own
        // 420 by 42.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = panel.AddComponent<ScrollRect>();
        scroll.Content = RectTransform.Of(content);
        scroll.MovementType = ScrollMovement.Clamped;
        // One sample row under "Content", which Row leaves inactive. The layout group positions
        // rows here, so index 0 has no lasting effect.
        Row(world, content, 0, world.Ui.Sprites.Icon(UiIcon.Person, 128));
        // The template itself is never meant to be seen; a copy made from it has to be activated.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A centred column <paramref name="halfWidth"/> each side, from <paramref name="bottom"/> above the parent's foot to <paramref name="top"/> from its head.</summary>
    private static SceneObject Column(World world, string name, SceneObject parent, float halfWidth, float bottom, float top)
    {
        var obj = new SceneObject(world, name, parent.Transform);
        var rect = RectTransform.Of(obj);
        // The anchors fix the centre line but stretch from foot to head, so the width is constant
        // and the height follows the parent. A negative top lowers the upper edge: 218, 10, -62
        // gives a width of 436 and the parent's height less 72.
        rect.AnchorMin = new Vector2(0.5f, 0f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.OffsetMin = new Vector2(-halfWidth, bottom);
        rect.OffsetMax = new Vector2(halfWidth, top);
        return obj;
    }

    // A round blue backdrop under the picture, so the stand-in figure reads on a white row.
    private static Image Avatar(World world, SceneObject row, Sprite picture)
    {
        // A disc of 38 at x = 54 behind a picture of 36 at x = 55 leaves a blue rim of 1 all
        // round, so move or resize the two together.
        var back = Place(world, "AvatarBack", row, new Vector2(0f, 0.5f), new Vector2(54f, 0f), new Vector2(38f, 38f)).AddComponent<Image>();
        back.Sprite = world.Ui.Sprites.Circle(128);
        back.Color = Blue;
        back.RaycastTarget = false;
        var avatar = Place(world, "Avatar", row, new Vector2(0f, 0.5f), new Vector2(55f, 0f), new Vector2(36f, 36f)).AddComponent<Image>();
        avatar.Sprite = picture;
        avatar.Color = Color4.White;
        avatar.PreserveAspect = true;
        avatar.RaycastTarget = false;
        // Returns the picture and not the backdrop, so a caller can swap the sprite without losing
        // the disc.
        return avatar;
    }

    /// <summary>
    /// Unlike List, this leaves its panel active, so it shows as soon as its parent does, until
    /// someone hides it.
    /// </summary>
    private static SceneObject Loading(World world, SceneObject parent, string name, out Label? label)
    {
        var panel = Fill(world, name, parent);
        var text = Text(world, Place(world, "TextLoading", panel, Centre, new Vector2(46f, 0f), new Vector2(210f, 80f)), "", 28f, Pale,
            UiAlignment.MiddleLeft);
        // The offline note takes the loading text's place and is longer in most languages.
        text.Wrap = true;
        text.AutoSize = true;
        // Shrinking stops at a fixed share of the full 28, so both limits have to change together.
        text.MinFontSize = 28f * Label.AutoSizeFloor;
        text.MaxFontSize = 28f;
        // The component drives the very label that is handed out, so code that writes another text
        // there shares it with TextLoading.
        var dots = text.GameObject.AddComponent<TextLoading>();
        dots.textLoading = text;
        Icon(world, panel, "IconWait", UiIcon.Trophy, new Vector2(-86f, 0f), 40f, Gold);
        label = text;
        return panel;
    }

    /// <summary>A scrolling list with all its rows, hidden until its first answer.</summary>
    private static LeaderboardList List(World world, SceneObject parent, string name)
    {
        var panel = Fill(world, name, parent);
        var list = panel.AddComponent<LeaderboardList>();
        list.rowHeight = RowHeight;
        var viewport = Fill(world, "Viewport", panel, 6f);
        var drag = viewport.AddComponent<Image>();
        drag.Color = new Color4(0f, 0f, 0f, 0f);
        drag.RaycastTarget = true;
        viewport.AddComponent<RectMask>();
        // Sized for the full pool from the start, 30 * 46 = 1380, because no layout group or
        // fitter works here as it does on the friends' board.
        var content = Place(world, "Content", viewport, TopCentre, Vector2.Zero, new Vector2(RowWidth, RowHeight * RowsPerList));
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = RectTransform.Of(content);
        scroll.MovementType = ScrollMovement.Clamped;
        list.content = RectTransform.Of(content);

        // Fetched once and shared by all the rows of the list.
        var avatarDefault = ItemIcons.AvatarNull(world);
        // Added in index order, so rows[i] is the row at the i-th place from the top.
        for (var i = 0; i < RowsPerList; i++) list.rows.Add(Row(world, content, i, avatarDefault));
        panel.SetActive(false);
        return list;
    }

    /// <summary>
    /// The index sets only the position, not the number shown. Index 2 starts at -2 * 46 - 2 = -94
    /// and ends at -136; index 3 starts at -140, which gives the gap of 4.
    /// </summary>
    private static LeaderboardRow Row(World world, SceneObject content, int index, Sprite avatarDefault)
    {
        var item = Place(world, "Item", content, TopCentre, new Vector2(0f, -index * RowHeight - 2f), new Vector2(RowWidth, RowHeight - 4f));
        var row = item.AddComponent<LeaderboardRow>();
        row.background = Rounded(world, item, Color4.White, 14);
        // Kept equal to the plate's colour set just above, so that a row returned to its base
        // colour looks as it was built.
        row.colorBase = Color4.White;
        row.textIndex = PlainText(world, Place(world, "Index", item, new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(42f, 38f)), "", 20f,
            RowInk, UiAlignment.MiddleCenter);
        row.avatar = Avatar(world, item, avatarDefault);
        row.avatarDefault = avatarDefault;
        row.textName = PlainText(world, Place(world, "Name", item, new Vector2(0f, 0.5f), new Vector2(102f, 0f), new Vector2(190f, 36f)), "",
            20f, RowInk, UiAlignment.MiddleLeft);
        row.textScore = PlainText(world, Place(world, "Score", item, new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(120f, 36f)), "",
            20f, RowInk, UiAlignment.MiddleRight);
        // Rows start hidden, so a row must be activated when it is filled and unused ones leave no
        // empty plates.
        item.SetActive(false);
        return row;
    }
}
