/*
 * Builds the hidden dialog shown when a save costs more keys than the player has. BuildBuyKeys
 * puts MessageBuyKeys on the object NewDialog returns, and both buttons call that component by
 * method name. The two key counts and the two button labels leave through out parameters and reach
 * the main screen by way of Dialogs.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

// The not-enough-keys dialog: the keys the save needs, the keys owned, retry or give up.
public static partial class DialogsBuilder
{
    private static SceneObject BuildBuyKeys(World world, SceneObject root, out Label needKeys, out Label totalKeys, out Label apply,
        out Label cancel)
    {
        var size = new Vector2(380f, 380f);
        var dialog = NewDialog(world, root, "MesNotEnoughKey", size, new Vector2(0f, 30f), out _, out var window);
        var keys = dialog.AddComponent<MessageBuyKeys>();

        DialogsStyle.Circle(world, "KeyBack", window, new Vector2(0f, 100f), 120f, DialogsStyle.PanelInner);
        DialogsStyle.Icon(world, "IconKey", window, new Vector2(0f, 100f), 88f, UiIcon.Key, Color4.White);
        // This text and the "0" below are placeholders. Unlike the button labels they are not
        // filled here, because the counts are known only when the dialog is used.
        needKeys = DialogsStyle.Text(world, "TextNeedKeys", window, new Vector2(0f, 12f), new Vector2(340f, 54f), "Key need 1", 38f,
            Color4.White);

        var owned = UiBuild.Box(world, "TotalKeys", window, new Vector2(0f, -42f), new Vector2(130f, 40f));
        DialogsStyle.RoundedImage(world, owned, new Color4(0f, 0f, 0f, 0.3f), 18, false);
        DialogsStyle.Icon(world, "IconKey", owned, new Vector2(-38f, 0f), 30f, UiIcon.Key, Color4.White);
        // The label's box starts at 16 - 40 = -24, where the key icon ends (-38 + 15 = -23). Left
        // alignment keeps the number beside the icon however many digits it has.
        totalKeys = DialogsStyle.Text(world, "TextTotalKeySave", owned, new Vector2(16f, 0f), new Vector2(80f, 34f), "0", 26f,
            Color4.White, alignment: UiAlignment.MiddleLeft);

        // The buttons are 160 wide with centres at -86 and 86, so their inner edges lie at -6 and
        // 6, a gap of 12.
        var cancelButton = DialogsStyle.Button(world, "ButtonCancel", window, new Vector2(-86f, -128f), new Vector2(160f, 76f),
            DialogsStyle.Grey, keys, nameof(MessageBuyKeys.ButtonCancel));
        cancel = DialogsStyle.Text(world, "TextButCancel", cancelButton.GameObject, Vector2.Zero, new Vector2(144f, 50f), "CANCEL", 26f,
            Color4.White);
        var applyButton = DialogsStyle.Button(world, "ButtonApply", window, new Vector2(86f, -128f), new Vector2(160f, 76f),
            DialogsStyle.Green, keys, nameof(MessageBuyKeys.ButtonApply));
        apply = DialogsStyle.Text(world, "TextButApply", applyButton.GameObject, Vector2.Zero, new Vector2(144f, 50f), "APPLY", 26f,
            Color4.White);
        AllLanguages.Apply(apply, AllLanguages.menuApply, FontSlot.A);
        AllLanguages.Apply(cancel, AllLanguages.menuCancel, FontSlot.A);
        return dialog;
    }
}
