/*
 * Builds the mission and challenge dialogs in code and hands each dialog and its controller to the
 * main page. Build is the entry; both dialogs go through TaskDialog, which makes the controller,
 * the window, the shared texts and buttons (Frame) and the offer card (Card). BuildMissions and
 * BuildChallenge then fill the card with their own widgets and leave it inactive. Widgets reach
 * the logic through the controller's fields, so a new widget that has to change at run time needs
 * a field assigned here.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The mission and challenge dialogs, each with its controller on an object of its own that stays
/// active so the day's fetch runs while the dialog is closed; and the reward notice of the run's HUD.
/// </summary>
internal static partial class MissionDialogsBuilder
{
    /// <summary>
    /// Used for both dialogs. Frame derives only the title and the close cross from it; the other
    /// positions are fixed numbers, so a new size moves those two and leaves the rest where it was.
    /// </summary>
    private static readonly Vector2 WindowSize = new(400f, 520f);
    private static readonly Color4 Tile = new(0.07f, 0.09f, 0.22f, 1f);
    private static readonly Color4 CancelRed = new(0.93f, 0.3f, 0.24f, 1f);

    public static void Build(World world, SceneObject canvas, PageMainGame page)
    {
        TaskModels.EnsureInModules(world);
        page.missionsBox = BuildMissions(world, canvas, page);
        page.challengeBox = BuildChallenge(world, canvas, page);
        // The panel is dressed only if the page already has it, so whatever sets panelBonus must
        // run before Build; otherwise this step is silently skipped.
        if (page.panelBonus is not null) DressBonusPanel(world, page.panelBonus);
    }

    // A task dialog: its controller on an object that stays active, the frame with its texts and
    // buttons, and the hidden card the offer is drawn on.
    private static T TaskDialog<T>(World world, SceneObject canvas, string name, out SceneObject dialog, out SceneObject content)
        where T : TaskOfferController, new()
    {
        // Parented to the canvas and not to the dialog, so closing the dialog does not switch the
        // controller off. The object takes the class's name, so renaming a controller class
        // renames its scene object too.
        var controller = new SceneObject(world, typeof(T).Name, canvas.Transform).AddComponent<T>();
        dialog = DialogsBuilder.MenuDialog(world, canvas, name, WindowSize, new Vector2(0f, 10f), out var window);
        controller.messageBox = dialog;
        // Button handlers are passed as method names. They are declared on the shared base class,
        // which is why one frame serves both dialogs, and nameof makes the compiler catch a
        // rename.
        Frame(world, window, controller, nameof(TaskOfferController.ButtonApplyCancelClick), nameof(TaskOfferController.ButtonCloseClick),
            out controller.textTitle, out controller.textInfo, out controller.textNote, out controller.textNoContent,
            out controller.imageButApplyCancel, out controller.textApplyCancel);
        // One button both applies and cancels, so the controller gets a colour for each. Frame
        // paints the button in the same green as colorApply to start with.
        controller.colorApply = DialogsStyle.Green;
        controller.colorCancel = CancelRed;
        content = Card(world, window);
        controller.parentContent = content;
        return controller;
    }

    private static SceneObject BuildMissions(World world, SceneObject canvas, PageMainGame page)
    {
        var controller = TaskDialog<MissionsController>(world, canvas, "MissionsBox", out var dialog, out var content);
        page.missionsController = controller;
        // The 138-wide tiles centred at -92 and 92 span 23 to 161 on each side. That leaves a
        // 46-unit gap for the 40-unit arrow, and 14 units to the card's edge at 175.
        RewardTile(world, content, "Require", new Vector2(-92f, 4f), DialogsStyle.Frame, Color4.White,
            out controller.iconRequire, out controller.numRequire);
        DialogsStyle.Icon(world, "Arrow", content, new Vector2(0f, 4f), 40f, UiIcon.Play, DialogsStyle.Gold);
        RewardTile(world, content, "Result", new Vector2(92f, 4f), DialogsStyle.Gold, DialogsStyle.Gold,
            out controller.iconResult, out controller.numResult);
        // The numbers are still empty and the icons still the initial star, so the card starts
        // hidden; the controller can show it through parentContent.
        content.SetActive(false);
        return dialog;
    }

    private static SceneObject BuildChallenge(World world, SceneObject canvas, PageMainGame page)
    {
        var controller = TaskDialog<ChallengeController>(world, canvas, "ChallengeBox", out var dialog, out var content);
        page.challengeController = controller;
        // On the 176-high card (-88 to 88) the band covers -11 to 75 and the reward strip -73 to
        // -19, which keeps 8 units between them.
        var band = UiBuild.Box(world, "WordBand", content, new Vector2(0f, 32f), new Vector2(330f, 86f));
        DialogsStyle.RoundedImage(world, band, Tile, 18, false);
        controller.textValueText = DialogsStyle.Text(world, "TextValueText", band, Vector2.Zero, new Vector2(310f, 76f), "", 58f,
            DialogsStyle.Gold);
        var reward = UiBuild.Box(world, "Result", content, new Vector2(0f, -46f), new Vector2(250f, 54f));
        DialogsStyle.RoundedImage(world, reward, new Color4(0f, 0f, 0f, 0.25f), 26, false);
        // The icon ends at x = -69 and the number's box starts at -68, so enlarging either makes
        // them overlap.
        controller.iconResult = DialogsStyle.Icon(world, "IconResult", reward, new Vector2(-92f, 0f), 46f, UiIcon.Coin, Color4.White);
        controller.numResult = DialogsStyle.Text(world, "NumResult", reward, new Vector2(22f, 0f), new Vector2(180f, 46f), "", 30f,
            DialogsStyle.Gold);
        content.SetActive(false);
        return dialog;
    }

    // What both dialogs have: the title, a caption over the offer, the "nothing today" text, the note,
    // the apply/cancel button and the close cross.
    private static void Frame(World world, SceneObject window, Component controller, string applyCancel, string close,
        out Label? title, out Label? info, out Label? note, out Label? noContent, out Image? buttonImage, out Label? buttonText)
    {
        // Positions count from the window's centre, with y upwards: half is (200, 260), which puts
        // the title at y = 214.
        var half = WindowSize * 0.5f;
        title = DialogsStyle.Text(world, "TextTitle", window, new Vector2(0f, half.Y - 46f), new Vector2(330f, 56f), "", 38f, Color4.White);
        info = DialogsStyle.Text(world, "TextInfo", window, new Vector2(0f, 152f), new Vector2(320f, 32f), "", 24f, DialogsStyle.Gold);
        // Shares its centre, (0, 44), with the offer card, which is larger, so showing both at
        // once would stack them in one place.
        noContent = DialogsStyle.Text(world, "TextNoContent", window, new Vector2(0f, 44f), new Vector2(320f, 130f), "", 28f,
            DialogsStyle.Pale, FontSlot.B);
        noContent.Wrap = true;
        note = DialogsStyle.Text(world, "TextNote", window, new Vector2(0f, -96f), new Vector2(330f, 70f), "", 22f, DialogsStyle.Pale,
            FontSlot.B);
        note.Wrap = true;

        var button = DialogsStyle.Button(world, "ButtonApplyCancel", window, new Vector2(0f, -182f), new Vector2(270f, 80f),
            DialogsStyle.Green, controller, applyCancel);
        // Handed out so that the controller can recolour the button; the out type allows null. The
        // cross's image below is used at once and has to exist.
        buttonImage = button.GameObject.GetComponent<Image>();
        buttonText = DialogsStyle.Text(world, "TextApplyCancel", button.GameObject, Vector2.Zero, new Vector2(240f, 56f), "", 34f,
            Color4.White);

        // Centred at (192, 252) and 58 wide, the cross reaches 21 units past the window's top and
        // right edges.
        var cross = DialogsStyle.Button(world, "ButtonClose", window, new Vector2(half.X - 8f, half.Y - 8f), new Vector2(58f, 58f),
            DialogsStyle.Orange, controller, close);
        var crossImage = cross.GameObject.GetComponent<Image>()!;
        // Sprite and draw mode change together: Simple scales the circle as one picture to the
        // square button, so it stays round.
        crossImage.Sprite = world.Ui.Sprites.Circle(128);
        crossImage.Type = ImageType.Simple;
        DialogsStyle.Icon(world, "IconClose", cross.GameObject, Vector2.Zero, 28f, UiIcon.Close, Color4.White);
    }

    // The offer's card, in the middle of the window.
    private static SceneObject Card(World world, SceneObject window)
    {
        var content = UiBuild.Box(world, "ParentContent", window, new Vector2(0f, 44f), new Vector2(350f, 176f));
        DialogsStyle.RoundedImage(world, content, DialogsStyle.PanelInner, 22, false);
        return content;
    }

    // A square with an icon and its "x N" under it.
    private static SceneObject RewardTile(World world, SceneObject content, string name, Vector2 position, Color4 frame, Color4 number,
        out Image? icon, out Label? count)
    {
        var tile = UiBuild.Box(world, name, content, position, new Vector2(138f, 150f));
        DialogsStyle.RoundedImage(world, tile, frame, 22, false);
        // The inner box is 8 units smaller each way, so the frame colour shows only as a 4-unit
        // rim. The smaller radius, 19 against 22, keeps that rim even round the corners.
        var inner = UiBuild.Box(world, "Inner", tile, Vector2.Zero, new Vector2(130f, 142f));
        DialogsStyle.RoundedImage(world, inner, Tile, 19, false);
        icon = DialogsStyle.Icon(world, "Icon", inner, new Vector2(0f, 18f), 84f, UiIcon.Star, Color4.White);
        count = DialogsStyle.Text(world, "Number", inner, new Vector2(0f, -46f), new Vector2(120f, 40f), "", 32f, number);
        return tile;
    }
}
