/*
 * Builds the share and invite dialogs and stores them on PageMainGame, then has the service
 * objects and the profile dialog created in the same world. Each dialog gets its window from
 * DialogsBuilder.MenuDialog and a message component that holds its labels and receives its clicks.
 * The small helpers at the end place the title, note, main button and close button, with positions
 * counted from the window's centre. Wording comes from AllLanguages.Apply, while the friend code
 * and the status are left empty here.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>The share and invite dialogs, and the platform service objects of the main scene.</summary>
internal static class SocialDialogsBuilder
{
    /// <summary>
    /// Size of both windows. The title and the close button are placed from it; the other positions
    /// are fixed numbers and have to be checked by hand when it changes.
    /// </summary>
    private static readonly Vector2 s_size = new(400f, 480f);
    private static readonly Color4 s_networkBlue = new(0.26f, 0.4f, 0.85f, 1f);

    /// <summary>
    /// The page's two fields are set here, so code that opens either dialog through the page has to
    /// run later.
    /// </summary>
    public static void Build(World world, SceneObject canvas, PageMainGame page)
    {
        page.shareFBBox = BuildShare(world, canvas);
        page.inviteFBBox = BuildInvite(world, canvas);
        ServicesBuilder.Build(world);
        ProfileDialogBuilder.Build(world);
    }

    private static SceneObject BuildShare(World world, SceneObject canvas)
    {
        // The window comes back separately from the dialog: the component goes on the dialog, the
        // visible parts go into the window.
        var dialog = DialogsBuilder.MenuDialog(world, canvas, "ShareFBBox", s_size, new Vector2(0f, 20f), out var window);
        var share = dialog.AddComponent<MessageShareFB>();
        share.textTitle = Title(world, window, AllLanguages.menuShare);

        // The character the share unlocks, in a ring with a "free" star.
        var badge = UiBuild.Box(world, "Badge", window, new Vector2(0f, 72f), new Vector2(170f, 170f));
        DialogsStyle.Circle(world, "Ring", badge, Vector2.Zero, 170f, DialogsStyle.Frame);
        DialogsStyle.Circle(world, "Disc", badge, Vector2.Zero, 156f, DialogsStyle.Purple);
        var hero = DialogsStyle.Icon(world, "IconHero", badge, new Vector2(0f, -4f), 104f, UiIcon.Person, Color4.White);
        // Without a matching look the white person icon made above stays, at 104. With one, the
        // portrait replaces the picture and is enlarged to 142, which still fits the 156-wide
        // disc.
        if (RewardLook() is { } look)
        {
            hero.Sprite = CatalogueArt.Portrait(world, look);
            RectTransform.Of(hero.GameObject).SizeDelta = new Vector2(142f, 142f);
        }
        DialogsStyle.Circle(world, "StarBack", badge, new Vector2(62f, 58f), 60f, DialogsStyle.Gold);
        DialogsStyle.Icon(world, "Star", badge, new Vector2(62f, 58f), 40f, UiIcon.Star, Color4.White);

        share.textNote = Note(world, window, AllLanguages.menuNoteShare);
        share.textButton = MainButton(world, window, "ButtonShare", s_networkBlue, share, nameof(MessageShareFB.ButtonShareClick),
            AllLanguages.menuButtonShare);
        Close(world, window, share, nameof(MessageShareFB.ButtonCloseClick));
        return dialog;
    }

    private static SceneObject BuildInvite(World world, SceneObject canvas)
    {
        var dialog = DialogsBuilder.MenuDialog(world, canvas, "InviteFBBox", s_size, new Vector2(0f, 20f), out var window);
        var invite = dialog.AddComponent<MessageInviteFB>();
        invite.textTitle = Title(world, window, AllLanguages.menuInvite);

        // Three friends, and the coins each one brings.
        var badge = UiBuild.Box(world, "Badge", window, new Vector2(0f, 116f), new Vector2(320f, 160f));
        // Scales the whole group, so the positions inside it are in unscaled units. Its 160 height
        // becomes 99.2 and its top lies at 116 + 49.6 = 165.6, just under the title box, which
        // ends at 166.
        badge.Transform.LocalScale = new System.Numerics.Vector3(0.62f, 0.62f, 1f);
        Friend(world, badge, "FriendLeft", new Vector2(-86f, -6f), 92f, DialogsStyle.Blue);
        Friend(world, badge, "FriendRight", new Vector2(86f, -6f), 92f, DialogsStyle.Green);
        // Added last so that it lies over its neighbours: it spans -61 to 61, while the left one
        // reaches -40 and the right one starts at 40.
        Friend(world, badge, "FriendMiddle", new Vector2(0f, 8f), 122f, DialogsStyle.Purple);
        var reward = UiBuild.Box(world, "Reward", badge, new Vector2(0f, -76f), new Vector2(150f, 46f));
        DialogsStyle.RoundedImage(world, reward, new Color4(0.05f, 0.07f, 0.16f, 0.9f), 22, false);
        DialogsStyle.Icon(world, "IconCoin", reward, new Vector2(-44f, 0f), 34f, UiIcon.Coin, DialogsStyle.Gold);
        var amount = DialogsStyle.Text(world, "TextCoin", reward, new Vector2(18f, 0f), new Vector2(90f, 40f), "", 28f, DialogsStyle.Gold);
        // The amount is read once, while the dialog is built, so a later change of coinBonusInvite
        // would not show. The invariant culture keeps the digits the same in each language.
        amount.Text = "+" + Modules.coinBonusInvite.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // Built here and not through Note, whose box spans -129 to -31 and would cover the friend
        // code fields.
        var note = DialogsStyle.Text(world, "TextNote", window, new Vector2(0f, 14f), new Vector2(350f, 64f), "", 24f, DialogsStyle.Pale, FontSlot.B);
        note.Wrap = true;
        AllLanguages.Apply(note, AllLanguages.menuNoteInvite, FontSlot.B);
        invite.textNote = note;

        // The friend code: the player's own, and a field for a friend's.
        var codes = UiBuild.Box(world, "Codes", window, new Vector2(0f, -70f), new Vector2(360f, 120f));
        // The code parts share one parent, so the component can show or hide them together.
        invite.containCode = codes;
        invite.textCode = DialogsStyle.Text(world, "TextCode", codes, new Vector2(0f, 40f), new Vector2(350f, 36f), "", 24f, DialogsStyle.Gold, FontSlot.B);
        // Field and button share a line: the field spans -173 to 57 and the button 66 to 178,
        // inside the 360-wide box.
        var box = UiBuild.Box(world, "Field", codes, new Vector2(-58f, -6f), new Vector2(230f, 54f));
        DialogsStyle.RoundedImage(world, box, new Color4(0.03f, 0.04f, 0.12f, 0.95f), 14, true);
        var field = box.AddComponent<TextField>();
        field.label = DialogsStyle.Text(world, "TextField", box, Vector2.Zero, new Vector2(210f, 42f), "", 26f, Color4.White, FontSlot.B);
        // Length and upper case describe what may be typed, so they have to agree with the form of
        // the friend codes players pass on.
        field.maxLength = 7;
        field.upperCase = true;
        invite.fieldCode = field;
        var add = DialogsStyle.Button(world, "ButtonAdd", codes, new Vector2(122f, -6f), new Vector2(112f, 54f), DialogsStyle.Blue, invite,
            nameof(MessageInviteFB.ButtonAddFriendClick));
        var addText = DialogsStyle.Text(world, "TextButton", add.GameObject, Vector2.Zero, new Vector2(100f, 40f), "", 24f, Color4.White);
        AllLanguages.Apply(addText, AllLanguages.friendButtonAdd, FontSlot.A);
        invite.textStatus = DialogsStyle.Text(world, "TextStatus", codes, new Vector2(0f, -50f), new Vector2(350f, 30f), "", 20f, DialogsStyle.Gold,
            FontSlot.B);

        // Built directly and not through MainButton, which returns only the label; the component
        // needs the button object too.
        var button = DialogsStyle.Button(world, "ButtonInvite", window, new Vector2(0f, -192f), new Vector2(260f, 72f), DialogsStyle.Green, invite,
            nameof(MessageInviteFB.ButtonInviteClick));
        invite.buttonInvite = button.GameObject;
        var text = DialogsStyle.Text(world, "TextButton", button.GameObject, Vector2.Zero, new Vector2(230f, 50f), "", 30f, Color4.White);
        AllLanguages.Apply(text, AllLanguages.menuButtonInvite, FontSlot.A);
        invite.textButton = text;
        Close(world, window, invite, nameof(MessageInviteFB.ButtonCloseClick));
        return dialog;
    }

    // The character the share unlocks, as the characters page paints it.
    private static RunnerLook? RewardLook()
    {
        // Returns the first look whose hero id equals the reward's code, or null when none does;
        // BuildShare handles both.
        foreach (var look in RunnerLooks.All)
        {
            if (look.IdHero == Modules.codeHeroReward) return look;
        }
        return null;
    }

    /// <summary>
    /// Draws one person badge from a single size. At 92 the disc is 82, which leaves a ring 5 wide,
    /// and the icon is about 57. The ring is added before the disc, or it would cover it.
    /// </summary>
    private static void Friend(World world, SceneObject parent, string name, Vector2 position, float size, Color4 colour)
    {
        var friend = UiBuild.Box(world, name, parent, position, new Vector2(size, size));
        DialogsStyle.Circle(world, "Ring", friend, Vector2.Zero, size, DialogsStyle.Frame);
        DialogsStyle.Circle(world, "Disc", friend, Vector2.Zero, size - 10f, colour);
        DialogsStyle.Icon(world, "Icon", friend, new Vector2(0f, -3f), size * 0.62f, UiIcon.Person, Color4.White);
    }

    /// <summary>
    /// Places the title 46 units below the window's upper edge, at 240 - 46 = 194, and returns the
    /// label for the component to keep.
    /// </summary>
    private static Label Title(World world, SceneObject window, IReadOnlyList<string> key)
    {
        var title = DialogsStyle.Text(world, "TextTitle", window, new Vector2(0f, s_size.Y * 0.5f - 46f), new Vector2(300f, 56f), "", 40f,
            Color4.White);
        AllLanguages.Apply(title, key, FontSlot.A);
        return title;
    }

    /// <summary>
    /// Used by the share dialog: a wrapping text between the badge, which ends at -13, and the
    /// button, which starts at -144.
    /// </summary>
    private static Label Note(World world, SceneObject window, IReadOnlyList<string> key)
    {
        var note = DialogsStyle.Text(world, "TextNote", window, new Vector2(0f, -80f), new Vector2(350f, 98f), "", 26f, DialogsStyle.Pale,
            FontSlot.B);
        note.Wrap = true;
        AllLanguages.Apply(note, key, FontSlot.B);
        return note;
    }

    /// <summary>
    /// Returns the label, not the button. The method is passed as a name, so the compiler does not
    /// check that it belongs to the target; callers have to pair them correctly.
    /// </summary>
    private static Label MainButton(World world, SceneObject window, string name, Color4 colour, Component target, string method,
        IReadOnlyList<string> key)
    {
        var button = DialogsStyle.Button(world, name, window, new Vector2(0f, -184f), new Vector2(260f, 80f), colour, target, method);
        var text = DialogsStyle.Text(world, "TextButton", button.GameObject, Vector2.Zero, new Vector2(230f, 54f), "", 32f, Color4.White);
        AllLanguages.Apply(text, key, FontSlot.A);
        return text;
    }

    /// <summary>
    /// Centred 8 units inside the window's upper right corner at (192, 232). Being 58 wide, it
    /// sticks out 21 units past both edges, so a parent that clips the window would cut it.
    /// </summary>
    private static void Close(World world, SceneObject window, Component target, string method)
    {
        var close = DialogsStyle.Button(world, "ButtonClose", window, new Vector2(s_size.X * 0.5f - 8f, s_size.Y * 0.5f - 8f),
            new Vector2(58f, 58f), DialogsStyle.Orange, target, method);
        var image = close.GameObject.GetComponent<Image>()!;
        // Replaces the button's usual picture with a circle; the simple type draws it whole over
        // the square box, which keeps it round.
        image.Sprite = world.Ui.Sprites.Circle(128);
        image.Type = ImageType.Simple;
        DialogsStyle.Icon(world, "IconClose", close.GameObject, Vector2.Zero, 28f, UiIcon.Close, Color4.White);
    }
}
