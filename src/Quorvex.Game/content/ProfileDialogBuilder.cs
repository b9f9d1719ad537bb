/*
 * Creates a canvas of its own, unlike a dialog hung under a menu canvas, and fills it from back to
 * front: backdrop, window, then the window's contents. The fade group and the DeactiveMessageBox
 * come first because the open and close animations are built from them. MessageProfileName is
 * added next, receives each label, the field and the picture as they are made, and is the target
 * of all four buttons. Build returns that component, not the root object, with the dialog
 * inactive.
 */
using System.Numerics;
using Quorvex.Game.Services;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>The name dialog of the first login: a text field, a portrait to pick, OK and close.</summary>
internal static class ProfileDialogBuilder
{
    public const int SortOrder = 62;
    /// <summary>
    /// Half of this, 210 by 280, places the title and the close button; the other parts use fixed
    /// offsets from the centre and must be moved by hand if it changes.
    /// </summary>
    private static readonly Vector2 s_size = new(420f, 560f);

    public static MessageProfileName Build(World world)
    {
        var dialog = UiBuild.Canvas(world, "ProfileNameBox", SortOrder);
        var group = dialog.AddComponent<CanvasGroup>();
        var deactive = dialog.AddComponent<DeactiveMessageBox>();
        DialogsStyle.Backdrop(world, dialog, "Backdrop", DialogsStyle.Dim);
        var window = DialogsStyle.Window(world, dialog, new Vector2(0f, 20f), s_size);
        // The animator receives DeactiveBox as a callback, so the DeactiveMessageBox has to exist
        // before this call.
        var animator = DialogAnimations.Build(dialog.AddComponent<Animator>(), window.Transform, group, deactive.DeactiveBox);
        // Time 0 ties the show sound to the very start of the open state. The lookup relies on
        // DialogAnimations.Build having added a state under that name.
        animator.GetState(DialogAnimations.Open)!.AddEvent(0f, deactive.PlayAudioShow);
        var message = dialog.AddComponent<MessageProfileName>();

        message.textTitle = DialogsStyle.Text(world, "TextTitle", window, new Vector2(0f, s_size.Y * 0.5f - 46f), new Vector2(320f, 56f), "", 40f,
            Color4.White);
        var note = DialogsStyle.Text(world, "TextNote", window, new Vector2(0f, 150f), new Vector2(370f, 70f), "", 22f, DialogsStyle.Pale, FontSlot.B);
        note.Wrap = true;
        message.textNote = note;

        var box = UiBuild.Box(world, "Field", window, new Vector2(0f, 78f), new Vector2(350f, 64f));
        DialogsStyle.RoundedImage(world, box, new Color4(0.03f, 0.04f, 0.12f, 0.95f), 16, true);
        var field = box.AddComponent<TextField>();
        field.label = DialogsStyle.Text(world, "TextField", box, Vector2.Zero, new Vector2(320f, 48f), "", 30f, Color4.White, FontSlot.B);
        // Caps a name at 16 characters.
        field.maxLength = 16;
        message.field = field;

        // The picture: a runner's portrait in a ring, with arrows to look through the others.
        DialogsStyle.Circle(world, "Ring", window, new Vector2(0f, -42f), 140f, DialogsStyle.Frame);
        // Later siblings draw on top, so the order ring, disc, picture matters. The sizes 140, 128
        // and 116 leave a rim of 6 around the disc and another 6 around the picture.
        DialogsStyle.Circle(world, "Disc", window, new Vector2(0f, -42f), 128f, DialogsStyle.Purple);
        var picture = UiBuild.Image(UiBuild.Box(world, "Picture", window, new Vector2(0f, -42f), new Vector2(116f, 116f)), Color4.White);
        picture.PreserveAspect = true;
        message.imagePicture = picture;
        Arrow(world, window, "ButtonPrevious", -130f, ArrowDirection.Left, message, nameof(MessageProfileName.ButtonPreviousPictureClick));
        Arrow(world, window, "ButtonNext", 130f, ArrowDirection.Right, message, nameof(MessageProfileName.ButtonNextPictureClick));
        // Ids are added in the order of RunnerLooks.All, so an index into this list names the same
        // runner as that index there.
        foreach (var look in RunnerLooks.All) message.listPicture.Add(look.IdHero);

        message.textStatus = DialogsStyle.Text(world, "TextStatus", window, new Vector2(0f, -140f), new Vector2(370f, 40f), "", 20f, DialogsStyle.Gold,
            FontSlot.B);
        var ok = DialogsStyle.Button(world, "ButtonOk", window, new Vector2(0f, -210f), new Vector2(240f, 76f), DialogsStyle.Green, message,
            nameof(MessageProfileName.ButtonOkClick));
        message.textButton = DialogsStyle.Text(world, "TextButton", ok.GameObject, Vector2.Zero, new Vector2(210f, 50f), "", 32f, Color4.White);

        // Centred 8 in from the window's corner, at (202, 272); with a radius of 29 it sticks out
        // 21 beyond both edges.
        var close = DialogsStyle.Button(world, "ButtonClose", window, new Vector2(s_size.X * 0.5f - 8f, s_size.Y * 0.5f - 8f), new Vector2(58f, 58f),
            DialogsStyle.Orange, message, nameof(MessageProfileName.ButtonCloseClick));
        var image = close.GameObject.GetComponent<Image>()!;
        image.Sprite = world.Ui.Sprites.Circle(128);
        image.Type = ImageType.Simple;
        DialogsStyle.Icon(world, "IconClose", close.GameObject, Vector2.Zero, 28f, UiIcon.Close, Color4.White);

        // Hidden last, once everything is wired; showing it is left to the holder of the returned
        // component.
        dialog.SetActive(false);
        return message;
    }

    /// <summary>
    /// Shares the picture's height of -42, so moving the picture means changing it here too. At x =
    /// 130 and 64 wide, a button starts at 98, which is 28 clear of the ring's edge at 70.
    /// </summary>
    private static void Arrow(World world, SceneObject window, string name, float x, ArrowDirection direction, Component target, string method)
    {
        // The click method is passed by name; callers use nameof, so a renamed handler fails at
        // compile time.
        var button = DialogsStyle.Button(world, name, window, new Vector2(x, -42f), new Vector2(64f, 64f), DialogsStyle.Blue, target, method);
        var icon = UiBuild.Image(UiBuild.Box(world, "Icon", button.GameObject, Vector2.Zero, new Vector2(34f, 34f)), Color4.White);
        icon.Sprite = world.Ui.Sprites.Arrow(direction, 64);
    }
}
