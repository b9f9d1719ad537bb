/*
 * Builds the hidden save-me dialog, where the player can pay keys, decline by tapping the
 * backdrop, or use the share button. MessageSaveMe sits on the dialog's root and receives the
 * ring's fill image and the labels, so it can update them while the offer is open. Only the share
 * button leaves through an out parameter, because it has no listener yet.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

// The save-me offer: a ring that empties over the offer's time around the key price, and the pay button.
public static partial class DialogsBuilder
{
    private static SceneObject BuildSaveMe(World world, SceneObject root, out Button shareVideo)
    {
        var size = new Vector2(360f, 430f);
        // This dialog keeps the backdrop that NewDialog returns, since it needs a button of its
        // own. The window's panel takes presses itself, so a tap there does not count as one
        // beside the window.
        var dialog = NewDialog(world, root, "MesSaveMeBox", size, new Vector2(0f, 40f), out var backdrop, out var window);
        var saveMe = dialog.AddComponent<MessageSaveMe>();
        // A tap beside the window declines the offer.
        backdrop.AddComponent<Button>().OnClick.AddListener(saveMe, nameof(MessageSaveMe.PanelOutsideClick));

        saveMe.textSaveMe = DialogsStyle.Text(world, "TextSaveMe", window, new Vector2(0f, size.Y * 0.5f - 46f), new Vector2(320f, 60f),
            "Save me!", 44f, Color4.White);

        var ring = DialogsStyle.CooldownRing(world, window, new Vector2(0f, 40f), 190f, 22, "IconCooldown", out var fill);
        fill.FillClockwise = false;
        // The offer starts with a full ring, and MessageSaveMe holds this image to lower the
        // amount as time passes.
        fill.FillAmount = 1f;
        saveMe.iconCooldown = fill;
        // Added after the fill, so the disc and key draw over it. Its diameter of 132 inside the
        // ring's 190 leaves a band of 29 around it.
        DialogsStyle.Circle(world, "KeyBack", ring, Vector2.Zero, 132f, DialogsStyle.PanelInner);
        DialogsStyle.Icon(world, "IconKey", ring, Vector2.Zero, 92f, UiIcon.Key, Color4.White);

        var pay = DialogsStyle.Button(world, "ButtonSaveMe", window, new Vector2(0f, -118f), new Vector2(250f, 92f), DialogsStyle.Green,
            saveMe, nameof(MessageSaveMe.ButtonSaveMeClick));
        DialogsStyle.Icon(world, "IconKey", pay.GameObject, new Vector2(-46f, 0f), 56f, UiIcon.Key, Color4.White);
        // Left alignment keeps the price beside the key however many digits it has; centred text
        // would drift away from the icon.
        saveMe.textKey = DialogsStyle.Text(world, "TextKey", pay.GameObject, new Vector2(34f, 0f), new Vector2(110f, 70f), "1", 52f,
            Color4.White, alignment: UiAlignment.MiddleLeft);

        // What the player owns, in the window's top corner.
        var owned = UiBuild.Box(world, "TotalKeys", window, new Vector2(size.X * 0.5f - 62f, size.Y * 0.5f - 100f), new Vector2(96f, 36f));
        DialogsStyle.RoundedImage(world, owned, new Color4(0f, 0f, 0f, 0.3f), 16, false);
        DialogsStyle.Icon(world, "IconKey", owned, new Vector2(-28f, 0f), 26f, UiIcon.Key, Color4.White);
        saveMe.totalTextKey = DialogsStyle.Text(world, "TotalTextKey", owned, new Vector2(14f, 0f), new Vector2(60f, 30f), "0", 22f,
            Color4.White, alignment: UiAlignment.MiddleLeft);

        // Parented to the dialog, not the window, so it fades with the dialog but does not take
        // part in the window's pop. The window's bottom edge lies at 40 - 215 = -175 and this
        // button's top at -220, which leaves 45 between them. It comes after the backdrop, so a
        // press on it is not taken as declining.
        shareVideo = DialogsStyle.Button(world, "ButShareVideo", dialog, new Vector2(0f, -250f), new Vector2(260f, 60f), DialogsStyle.Purple,
            null, "");
        saveMe.butShareVideo = shareVideo.GameObject;
        saveMe.textButUpVideo = DialogsStyle.Text(world, "TextButUpVideo", shareVideo.GameObject, Vector2.Zero, new Vector2(230f, 40f),
            "SHARE VIDEO", 22f, Color4.White);
        AddButtonStatus(shareVideo, saveMe.textButUpVideo, DialogsStyle.Purple);
        return dialog;
    }
}
