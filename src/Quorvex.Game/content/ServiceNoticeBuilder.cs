/*
 * Builds the service notice on a canvas of its own: a dark rounded panel near the bottom centre
 * with an empty label, both handed to the ServiceNotice component that is returned.
 */
using System.Numerics;
using Quorvex.Game.Services;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>The notice line of the desktop services, above every page and dialog.</summary>
internal static class ServiceNoticeBuilder
{
    public const int SortOrder = 95;

    public static ServiceNotice Build(World world)
    {
        var canvas = UiBuild.Canvas(world, "CanvasNotice", SortOrder);
        // The component sits on the canvas, not on the panel, so hiding the panel leaves the
        // component's own object active.
        var notice = canvas.AddComponent<ServiceNotice>();
        var panel = UiBuild.Anchored(world, "Notice", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(430f, 64f));
        DialogsStyle.RoundedImage(world, panel, new Color4(0.04f, 0.05f, 0.14f, 0.92f), 30, false);
        notice.text = DialogsStyle.Text(world, "TextNotice", panel, Vector2.Zero, new Vector2(400f, 48f), "", 24f, Color4.White, FontSlot.B);
        notice.panel = panel;
        return notice;
    }
}
