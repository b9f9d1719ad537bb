/*
 * Builds two free-reward dialogs from one shared recipe and stores them, with their owned-count
 * labels, on PageMainGame. BuildCooldown opens the window, adds the controller type it is given,
 * lets Layout create the widgets, and copies the resulting Parts into the controller's fields. The
 * controller therefore has to exist before Layout, which binds the buttons to it, while its widget
 * fields can be set only afterwards. The board dialog then gains one extra note.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The free hoverboard and free keys dialogs: the good's picture inside the cooldown ring, the owned
/// count, a note, and the button that asks for the video once the ring is full.
/// </summary>
internal static class RewardDialogsBuilder
{
    /// <summary>
    /// Half of this, 195 by 260, gives the window edges from which the title, close button and
    /// board note are placed. The ring, info text and video button use fixed offsets from the
    /// centre, so they stay put if the size changes.
    /// </summary>
    private static readonly Vector2 s_size = new(390f, 520f);

    public static void Build(World world, SceneObject canvas, PageMainGame page)
    {
        page.getSkisBox = BuildSkis(world, canvas, page);
        page.getKeysBox = BuildKeys(world, canvas, page);
    }

    /// <summary>
    /// The out argument writes the count label straight into the page's field, so the page and the
    /// controller hold the same label.
    /// </summary>
    private static SceneObject BuildKeys(World world, SceneObject canvas, PageMainGame page) =>
        BuildCooldown<CooldownKey>(world, canvas, "GetKeysBox", UiIcon.Key, Color4.White, AllLanguages.menuGetKeys,
            AllLanguages.menuNoteKeys, out page.textTotalKeys);

    /// <summary>
    /// Relies on the dialog having a direct way to a child named "Window"; if that name changes,
    /// the lookup fails when the note is added.
    /// </summary>
    private static SceneObject BuildSkis(World world, SceneObject canvas, PageMainGame page)
    {
        var dialog = BuildCooldown<CooldownSkis>(world, canvas, "GetSkisBox", UiIcon.Board, MainUiStyle.Orange,
            AllLanguages.menuGetHoverboard, AllLanguages.menuNoteHoverboard, out page.textTotalSkis);

        // The menu's general line about free goods closes the board dialog's window, inside it: below
        // the window it lay over the menu's "Tap to play".
        var window = dialog.Transform.Find("Window")!.GameObject;
        // The centre is at 26 - 260 = -234 and the height is 34, so the note spans -251 to -217.
        // That is 9 above the window's lower edge and well below the video button, which ends at
        // -180.
        var note = DialogsStyle.Text(world, "TextNoteGetFree", window, new Vector2(0f, 26f - s_size.Y * 0.5f), new Vector2(360f, 34f),
            "", 20f, DialogsStyle.Pale, FontSlot.B);
        page.textNoteGetFree = note;
        AllLanguages.Apply(note, AllLanguages.menuGetFree, FontSlot.B);
        return dialog;
    }

    // A free-reward dialog: the window, its cooldown controller wired to the parts, the owned counter.
    private static SceneObject BuildCooldown<T>(World world, SceneObject canvas, string name, UiIcon icon, Color4 tint,
        IReadOnlyList<string> title, IReadOnlyList<string> info, out Label? owned) where T : CooldownReward, new()
    {
        // The dialogs differ only in the controller type T, the name, the icon with its tint, and
        // the texts. The constraint to CooldownReward is what lets the fields below be set for
        // either type.
        var dialog = DialogsBuilder.MenuDialog(world, canvas, name, s_size, new Vector2(0f, 20f), out var window);
        var cooldown = dialog.AddComponent<T>();
        cooldown.messageBox = dialog;
        var parts = Layout(world, window, icon, tint, cooldown, nameof(CooldownReward.ButtonViewAdsClick),
            nameof(CooldownReward.ButtonCloseClick));
        cooldown.textTitle = parts.Title;
        cooldown.textInfo = parts.Info;
        cooldown.textStatus = parts.Status;
        cooldown.runProgress = parts.Progress;
        cooldown.imageView = parts.View;
        // The controller gets both button colours. Layout starts the button in the same grey as
        // colorWait, so the dialog has its waiting look before the controller first changes it.
        cooldown.colorReady = DialogsStyle.Green;
        cooldown.colorWait = DialogsStyle.Grey;
        cooldown.textNumMenu = parts.Owned;
        owned = parts.Owned;
        AllLanguages.Apply(parts.Title, title, FontSlot.A);
        AllLanguages.Apply(parts.Info, info, FontSlot.B);
        return dialog;
    }

    /// <summary>
    /// Progress is the ring's fill image, not the ring object, and View is the video button's own
    /// background image.
    /// </summary>
    private readonly record struct Parts(Label Title, Label Info, Label Status, Label Owned, Image Progress, Image View);

    /// <summary>
    /// Positions are measured from the window's centre. The view and close arguments are names of
    /// methods on target, which the two buttons call.
    /// </summary>
    private static Parts Layout(World world, SceneObject window, UiIcon icon, Color4 tint, Component target, string view, string close)
    {
        // Clear of the close button at the corner; a long title takes two lines.
        var title = DialogsStyle.Text(world, "TextTitle", window, new Vector2(0f, s_size.Y * 0.5f - 50f), new Vector2(296f, 76f), "", 34f,
            Color4.White);
        // The title box is 296 wide, so it ends at x = 148, and the close button begins at 158.
        // Widening the box by more than 20 would run it under that button.
        title.WrapToFit = true;

        var ring = DialogsStyle.CooldownRing(world, window, new Vector2(0f, 92f), 180f, 20, "RunProgress", out var fill);
        // The ring starts empty, in step with the grey button.
        fill.FillAmount = 0f;
        DialogsStyle.Circle(world, "IconBack", ring, Vector2.Zero, 128f, DialogsStyle.PanelInner);
        DialogsStyle.Icon(world, "Icon", ring, Vector2.Zero, 92f, icon, tint);

        // Covers x 66 to 170 and y 139 to 177, at the ring's upper right.
        var owned = UiBuild.Box(world, "Owned", window, new Vector2(118f, 158f), new Vector2(104f, 38f));
        DialogsStyle.RoundedImage(world, owned, new Color4(0f, 0f, 0f, 0.3f), 18, false);
        DialogsStyle.Icon(world, "Icon", owned, new Vector2(-30f, 0f), 28f, icon, tint);
        var count = DialogsStyle.Text(world, "TextTotal", owned, new Vector2(16f, 0f), new Vector2(64f, 32f), "0", 24f, Color4.White,
            alignment: UiAlignment.MiddleLeft);

        var info = DialogsStyle.Text(world, "TextInfo", window, new Vector2(0f, -40f), new Vector2(340f, 64f), "", 24f, DialogsStyle.Pale,
            FontSlot.B);
        info.Wrap = true;

        var button = DialogsStyle.Button(world, "ButtonViewAds", window, new Vector2(0f, -138f), new Vector2(300f, 84f), DialogsStyle.Grey,
            target, view);
        DialogsStyle.Icon(world, "IconVideo", button.GameObject, new Vector2(-112f, 0f), 40f, UiIcon.Play, Color4.White);
        var status = DialogsStyle.Text(world, "TextStatus", button.GameObject, new Vector2(20f, 0f), new Vector2(226f, 56f), "", 32f,
            Color4.White);

        // Centred 8 inside the window's corner and 58 across, so it overhangs the top and right
        // edges by 21.
        var closeButton = DialogsStyle.Button(world, "ButtonClose", window, new Vector2(s_size.X * 0.5f - 8f, s_size.Y * 0.5f - 8f),
            new Vector2(58f, 58f), DialogsStyle.Orange, target, close);
        // The close button is made by the same helper as the video button, then its background is
        // replaced with a circle. The type is set to Simple so the sprite is drawn whole across
        // the square, giving a round button.
        var closeImage = closeButton.GameObject.GetComponent<Image>()!;
        closeImage.Sprite = world.Ui.Sprites.Circle(128);
        closeImage.Type = ImageType.Simple;
        DialogsStyle.Icon(world, "IconClose", closeButton.GameObject, Vector2.Zero, 28f, UiIcon.Close, Color4.White);
        return new Parts(title, info, status, count, fill, button.GameObject.GetComponent<Image>()!);
    }
}
