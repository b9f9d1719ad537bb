/*
 * Builds the hidden rate dialog and wires its two buttons to MessageRate, the component on the
 * dialog's root. The stars are plain icons without listeners, so tapping one does not choose a
 * score. The title, note and button labels are stored on the component rather than handed to
 * Build.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

// The rate request: five stars, a short note, the rate button and a close cross.
public static partial class DialogsBuilder
{
    private static SceneObject BuildRate(World world, SceneObject root)
    {
        var size = new Vector2(380f, 390f);
        var dialog = NewDialog(world, root, "RateBox", size, new Vector2(0f, 20f), out _, out var window);
        var rate = dialog.AddComponent<MessageRate>();

        rate.textTitle = DialogsStyle.Text(world, "TextTitle", window, new Vector2(0f, size.Y * 0.5f - 46f), new Vector2(300f, 56f),
            "Feedback", 40f, Color4.White);
        for (var i = 0; i < 5; i++)
        {
            // Centres the row on the middle star: i = 0 gives -116, i = 2 gives 0 and i = 4 gives
            // 116.
            var x = (i - 2) * 58f;
            // Raises the row into an arc, with heights 68, 78, 88, 78, 68. The middle star is also
            // larger, and half of 62 plus half of 52 is 57, so it just fits the spacing of 58.
            var y = i is 0 or 4 ? 68f : i == 2 ? 88f : 78f;
            DialogsStyle.Icon(world, "Star" + i, window, new Vector2(x, y), i == 2 ? 62f : 52f, UiIcon.Star, DialogsStyle.Gold);
        }
        // Three lines of room: the longer translations need them at a readable size.
        rate.textNote = DialogsStyle.Text(world, "TextNote", window, new Vector2(0f, -16f), new Vector2(336f, 88f),
            "Rate the game.", 28f, DialogsStyle.Pale, FontSlot.B);
        rate.textNote.Wrap = true;

        var button = DialogsStyle.Button(world, "ButtonRate", window, new Vector2(0f, -126f), new Vector2(240f, 80f), DialogsStyle.Green,
            rate, nameof(MessageRate.ButtonRateClick));
        rate.textButton = DialogsStyle.Text(world, "TextButton", button.GameObject, Vector2.Zero, new Vector2(210f, 54f), "RATE", 32f,
            Color4.White);

        var close = DialogsStyle.Button(world, "ButtonClose", window, new Vector2(size.X * 0.5f - 8f, size.Y * 0.5f - 8f),
            new Vector2(58f, 58f), DialogsStyle.Orange, rate, nameof(MessageRate.ButtonCloseClick));
        // Swaps the rounded rectangle that DialogsStyle.Button set for a circle. The type must
        // change with it, since that helper leaves the image sliced for stretching corners.
        close.GameObject.GetComponent<Image>()!.Sprite = world.Ui.Sprites.Circle(128);
        close.GameObject.GetComponent<Image>()!.Type = ImageType.Simple;
        DialogsStyle.Icon(world, "IconClose", close.GameObject, Vector2.Zero, 28f, UiIcon.Close, Color4.White);
        return dialog;
    }
}
