using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

// A power-up timer panel template and the placement of the stack that holds the copies.
public static partial class DialogsBuilder
{
    /// <summary>Size of a timer panel in the stack's units; rows are 60 apart, so panels sit just clear of each other.</summary>
    public static readonly Vector2 TimerPanelSize = new(230f, 54f);

    /// <summary>
    /// Places the timer stack (Modules.containMesItems) on the page: its columns stand at x −490
    /// (left panels reach right from there) and 250 (right panels reach left from there) of its
    /// own units, so it is scaled to fit the 480-wide canvas, centred near the bottom, with the
    /// runner visible between the columns.
    /// </summary>
    public static void PlaceTimerStack(SceneObject containMesItems, float bottom = 128f, float scale = 0.6f)
    {
        ArgumentNullException.ThrowIfNull(containMesItems);
        var rect = RectTransform.Of(containMesItems);
        rect.AnchorMin = new Vector2(0.5f, 0f);
        rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Vector2.Zero;
        // Centre the two columns (−490 … 250) on the canvas.
        const float centre = (-490f + 250f) * 0.5f;
        containMesItems.Transform.LocalPosition = new Vector3(-centre * scale, bottom, 0f);
        containMesItems.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    private static SceneObject BuildTimerPanel(World world, SceneObject parent, string name, bool iconOnLeft)
    {
        var size = TimerPanelSize;
        var panel = new SceneObject(world, name, parent.Transform);
        // A template never runs: only its copies count down.
        panel.SetActive(false);
        var rect = RectTransform.Of(panel);
        rect.SizeDelta = size;
        // The stack gives each copy the position of its lower outer corner: left panels reach right, right ones left.
        rect.Pivot = iconOnLeft ? Vector2.Zero : Vector2.UnitX;
        var group = panel.AddComponent<CanvasGroup>();
        DialogsStyle.RoundedImage(world, panel, new Color4(0.06f, 0.08f, 0.18f, 0.82f), 27, false);

        var side = iconOnLeft ? 1f : -1f;
        var iconX = -side * (size.X * 0.5f - 27f);
        var content = UiBuild.Box(world, "Content", panel, Vector2.Zero, size);
        var badge = DialogsStyle.Circle(world, "IconBack", content, new Vector2(iconX, 0f), 50f, new Color4(0.23f, 0.52f, 0.95f, 1f));
        var icon = UiBuild.Image(UiBuild.Box(world, "Icon", badge.GameObject, Vector2.Zero, new Vector2(38f, 38f)), Color4.White);
        icon.PreserveAspect = true;

        var barX = side * 26f;
        var barSize = new Vector2(size.X - 84f, 18f);
        DialogsStyle.RoundedImage(world, UiBuild.Box(world, "RunTimeBack", content, new Vector2(barX, 0f), barSize + new Vector2(6f, 6f)),
            new Color4(0f, 0f, 0f, 0.45f), 8, false);
        var bar = UiBuild.Image(UiBuild.Box(world, "RunTime", content, new Vector2(barX, 0f), barSize), DialogsStyle.Gold);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = iconOnLeft ? 0 : 1;
        bar.FillAmount = 1f;

        var number = UiBuild.Label(UiBuild.Box(world, "Number", badge.GameObject, new Vector2(20f, -16f), new Vector2(40f, 26f)), "", 22f,
            Color4.White);
        number.Wrap = false;
        number.OutlineColor = DialogsStyle.TextOutline;
        number.OutlineWidth = 2f;

        panel.AddComponent<PanelShowUseItem>();
        var animator = panel.AddComponent<Animator>();
        DialogAnimations.Build(animator, content.Transform, group, null, 0.2f);
        return panel;
    }
}
