using System.Numerics;

namespace Quorvex.Platform.Ui;

public sealed partial class ScrollRect
{
    private const float FocusMargin = 8f;

    /// <summary>Moves the content the least that brings <paramref name="screenRect"/> (pixels, y up) inside the window.</summary>
    public void ScrollIntoView(Rect screenRect)
    {
        if (Content is null) return;
        var view = Viewport.ScreenRect;
        var shift = Vector2.Zero;
        if (Vertical) shift.Y = Push(screenRect.Y, screenRect.YMax, view.Y, view.YMax);
        if (Horizontal) shift.X = Push(screenRect.X, screenRect.XMax, view.X, view.XMax);
        if (shift == Vector2.Zero) return;
        // Screen pixels to the viewport's own units.
        if (!Viewport.ScreenPointToLocal(view.Center, out var a) || !Viewport.ScreenPointToLocal(view.Center + shift, out var b)) return;
        UpdateBounds();
        var position = Content.AnchoredPosition + (b - a);
        position += CalculateOffset(position - Content.AnchoredPosition);
        Velocity = Vector2.Zero;
        SetContentPosition(position);
    }

    // How far the content must move along one axis so that [min, max] sits inside [viewMin, viewMax].
    private static float Push(float min, float max, float viewMin, float viewMax)
    {
        if (max - min > viewMax - viewMin - 2f * FocusMargin) return viewMax - FocusMargin - max;
        if (min < viewMin + FocusMargin) return viewMin + FocusMargin - min;
        if (max > viewMax - FocusMargin) return viewMax - FocusMargin - max;
        return 0f;
    }
}
