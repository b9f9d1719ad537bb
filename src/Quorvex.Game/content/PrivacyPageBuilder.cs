/*
 * Builds the dialog in a single pass of Build: window, title, clipped pane with a scrolling text
 * body, then two buttons. The MessagePrivacy component goes on the dialog before any of them,
 * because its fields are filled as the parts appear and both buttons take it as their click
 * target. The body's height comes from its wrapped text, so policy text of different lengths needs
 * no change here. The dialog is returned inactive, and the caller has to activate it to show it.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>The privacy page over the settings: the title, the policy in a scrolling pane, the hosted copy's button and the close button.</summary>
internal static class PrivacyPageBuilder
{
    /// <summary>
    /// Distinct from ProfileDialogBuilder's 62, so the two dialogs never share an order.
    /// </summary>
    public const int SortOrder = 61;

    /// <summary>
    /// Edge parts are placed from half of this size, 220 by 330, so they follow a change; the
    /// pane's 400 by 480 is fixed and does not.
    /// </summary>
    private static readonly Vector2 s_size = new(440f, 660f);

    public static SceneObject Build(World world, SceneObject canvas)
    {
        var dialog = DialogsBuilder.MenuDialog(world, canvas, "PrivacyBox", s_size, Vector2.Zero, out var window);
        dialog.AddComponent<Canvas>().SortOrder = SortOrder;
        var page = dialog.AddComponent<MessagePrivacy>();
        page.textTitle = DialogsStyle.Text(world, "TextTitle", window, new Vector2(0f, s_size.Y * 0.5f - 48f), new Vector2(320f, 64f),
            "PRIVACY POLICY", 34f, Color4.White);
        page.textTitle.WrapToFit = true;

        // The pane takes the drags; the text inside grows with its lines and scrolls.
        var pane = UiBuild.Box(world, "ScrollBody", window, new Vector2(0f, -8f), new Vector2(400f, 480f));
        DialogsStyle.RoundedImage(world, pane, new Color4(0f, 0f, 0f, 0.25f), 16, true);
        pane.AddComponent<RectMask>();
        var body = new SceneObject(world, "TextBody", pane.Transform);
        // Anchored across the pane's top edge with the pivot on that edge, so added lines extend
        // the body downwards and the first line stays put.
        var bodyRect = RectTransform.Of(body);
        bodyRect.AnchorMin = new Vector2(0f, 1f);
        bodyRect.AnchorMax = new Vector2(1f, 1f);
        bodyRect.Pivot = new Vector2(0.5f, 1f);
        // The width is relative to the stretched anchors: 400 - 28 = 372, a margin of 14 on each
        // side. The zero height is only a start, as the fitter below sets it from the wrapped
        // text.
        bodyRect.SizeDelta = new Vector2(-28f, 0f);
        bodyRect.AnchoredPosition = new Vector2(0f, -12f);
        var text = UiBuild.Label(body, "", 19f, DialogsStyle.Pale, UiAlignment.UpperLeft);
        text.Wrap = true;
        body.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        AllLanguages.ApplyFont(text, FontSlot.B);
        var scroll = pane.AddComponent<ScrollRect>();
        scroll.Content = bodyRect;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        page.textBody = text;
        page.scrollBody = scroll;

        // Centred at -330 + 50 = -280 and 64 high, its top is at -248, exactly the pane's bottom
        // (-8 - 240). A taller pane or button would make them overlap.
        var online = DialogsStyle.Button(world, "ButtonReadOnline", window, new Vector2(0f, -s_size.Y * 0.5f + 50f), new Vector2(280f, 64f),
            DialogsStyle.Blue, page, nameof(MessagePrivacy.ButtonOnlineClick));
        page.buttonOnline = online.GameObject;
        page.textButtonOnline = DialogsStyle.Text(world, "TextButtonOnline", online.GameObject, Vector2.Zero, new Vector2(250f, 48f),
            "Read online", 26f, Color4.White);

        var close = DialogsStyle.Button(world, "ButtonClose", window, new Vector2(s_size.X * 0.5f - 14f, s_size.Y * 0.5f - 14f),
            new Vector2(58f, 58f), DialogsStyle.Orange, page, nameof(MessagePrivacy.ButtonCloseClick));
        var closeImage = close.GameObject.GetComponent<Image>()!;
        // Simple draws the circle sprite whole, and the equal 58 by 58 sides keep it round.
        closeImage.Sprite = world.Ui.Sprites.Circle(128);
        closeImage.Type = ImageType.Simple;
        DialogsStyle.Icon(world, "IconClose", close.GameObject, Vector2.Zero, 28f, UiIcon.Close, Color4.White);
        dialog.SetActive(false);
        return dialog;
    }
}
