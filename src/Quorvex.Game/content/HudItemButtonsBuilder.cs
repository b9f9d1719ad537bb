/*
 * Builds the two objects the run's item buttons need and hands both to the page: an empty holder
 * at the bottom left and a hidden button template. The template carries its own ButtonItemBuy, and
 * Build stores in that component the count text, the key text and the slot height. Its Animator
 * ties triggers to states: Open grows the button, Close shrinks it and ends by calling HideButton
 * on the same component.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

/// <summary>The HUD's consumable buttons: their holder and the button template copied per good.</summary>
internal static class HudItemButtonsBuilder
{
    private const float ItemButtonSlot = 120f;
    /// <summary>
    /// Serves both as the length of the Close state and as the time of its event, so HideButton
    /// runs when the shrink ends and not part-way.
    /// </summary>
    private const float CloseTime = 0.25f;

    public static void Build(World world, SceneObject play, PageMainGame page)
    {
        page.containButtonBuy = Place(world, "ContainButtonBuy", play, BottomLeft, new Vector2(62f, 250f), new Vector2(10f, 10f));
        RectTransform.Of(page.containButtonBuy).Pivot = Centre;

        var template = Place(world, "PanelShowBuyItems", play, Centre, Vector2.Zero, new Vector2(92f, 92f));
        var code = template.AddComponent<ButtonItemBuy>();
        code.slotHeight = ItemButtonSlot;
        // This face takes the pointer hits for the Button, while the frame, icon, badge and
        // padlock images turn theirs off so they do not swallow a press. The orange passed here is
        // replaced by the dark blue on the next line.
        var face = Rounded(world, template, Orange, 26, raycast: true);
        face.Color = new Color4(0.14f, 0.18f, 0.36f, 0.92f);
        var button = template.AddComponent<Button>();
        button.OnClick.AddListener(code, nameof(ButtonItemBuy.ClickButton));
        var frame = Fill(world, "Frame", template);
        frame.AddComponent<Image>().Sprite = world.Ui.Sprites.RoundedRect(26, 4);
        frame.GetComponent<Image>()!.Color = Gold;
        frame.GetComponent<Image>()!.Type = ImageType.Sliced;
        frame.GetComponent<Image>()!.RaycastTarget = false;
        var icon = Place(world, "Icon", template, Centre, new Vector2(0f, 4f), new Vector2(62f, 62f)).AddComponent<Image>();
        icon.Sprite = world.Ui.Sprites.Icon(UiIcon.Board, 128);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var badge = Place(world, "Badge", template, TopRight, new Vector2(10f, 10f), new Vector2(36f, 36f));
        var badgeImage = badge.AddComponent<Image>();
        badgeImage.Sprite = world.Ui.Sprites.Circle(128);
        badgeImage.Color = new Color4(0.9f, 0.2f, 0.25f);
        badgeImage.RaycastTarget = false;
        code.textNumber = Text(world, Fill(world, "Number", badge), "0", 20f, Color4.White);
        // The key (or pad button) that presses it, in the corner opposite the count.
        var keyCap = Place(world, "KeyCap", template, BottomLeft, new Vector2(-8f, -8f), new Vector2(40f, 30f));
        Rounded(world, keyCap, new Color4(0.02f, 0.03f, 0.08f, 0.85f), 10);
        code.textKey = Text(world, Fill(world, "Key", keyCap), "1", 18f, Gold);

        var iconLock = Fill(world, "IconLock", template);
        // The dark cover is switched off through its component but the padlock through its object,
        // so showing the lock takes both switches.
        Rounded(world, iconLock, new Color4(0.02f, 0.03f, 0.08f, 0.62f), 26).Enabled = false;
        // Shown and hidden with the lock (in a tunnel, or until the runner allows a head start).
        var padlock = Place(world, "Padlock", iconLock, Centre, new Vector2(0f, 2f), new Vector2(44f, 44f)).AddComponent<Image>();
        padlock.Sprite = ShopIcons.Padlock(world);
        padlock.PreserveAspect = true;
        padlock.RaycastTarget = false;
        padlock.GameObject.SetActive(false);

        var open = template.AddComponent<Animator>();
        // Unscaled time lets the button open and close even while the game's time scale is zero.
        open.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        open.AddState("Idle");
        // Starts from 0.2 whatever scale Close left behind (0.1), overshoots 1 a little and
        // settles there before Idle, which has no tween.
        open.AddState("Open", 0.3f).TweenScale(null, 0.2f, 1f, ease: Ease.OutBack).Next = "Idle";
        // Closing shrinks it away and hides it; the main screen shows it again at the next run.
        var close = open.AddState("Close", CloseTime).TweenScale(null, 1f, 0.1f, ease: Ease.InQuad);
        close.AddEvent(CloseTime, code.HideButton);
        open.AddAnyStateTransition("Open", PageMainGame.triggerOpen);
        open.AddAnyStateTransition("Close", ButtonItemBuy.triggerClose);
        open.DefaultState = "Idle";
        template.SetActive(false);
        page.panelShowBuyItems = template;
    }
}
