/*
 * Turns the nodes gathered by the canvas walk into screen-space quads for drawing. BuildDrawList
 * refreshes the nodes, then fills one reused list in node order, which sets what is drawn on top.
 * Each node's corners go from local to canvas space by matrix and from there to screen pixels by
 * its canvas.
 */
using System.Numerics;

namespace Quorvex.Platform.Ui;

public sealed partial class UiSystem
{
    private readonly UiDrawList _drawList = new();

    /// <summary>
    /// Walks the canvases as they are now (after the frame's updates) and returns what to draw,
    /// back to front. The list is reused: read it before the next call.
    /// </summary>
    public UiDrawList BuildDrawList()
    {
        Refresh();
        _drawList.Clear();
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < _nodeCount; i++)
        {
            ref readonly var node = ref _nodes[i];
            var graphic = node.Graphic;
            var color = graphic.Color * node.Tint;
            color = color with { A = color.A * node.Alpha };
            if (color.A <= 0f) continue;

            var local = graphic is Image image ? image.FitToSprite(node.LocalRect, image.RectTransform.Pivot) : node.LocalRect;
            // Matrix3x2 products apply the left factor first, so the press shrink acts on points
            // already in canvas space.
            var toScreen = node.ToCanvas * node.Press;
            RectTransform.Corners(local, toScreen, corners);
            var canvas = node.Canvas;
            ref var item = ref _drawList.Add();
            item.Graphic = graphic;
            item.Canvas = canvas;
            item.BottomLeft = canvas.CanvasToScreen(corners[0]);
            item.TopLeft = canvas.CanvasToScreen(corners[1]);
            item.TopRight = canvas.CanvasToScreen(corners[2]);
            item.BottomRight = canvas.CanvasToScreen(corners[3]);
            item.Color = color;
            item.HasClip = node.HasClip;
            if (node.HasClip)
            {
                var min = canvas.CanvasToScreen(node.Clip.Min);
                var max = canvas.CanvasToScreen(node.Clip.Max);
                item.Clip = Rect.FromMinMax(min, max);
            }
            var axis = new Vector2(toScreen.M11, toScreen.M12);
            // The first matrix row is the image of the unit x vector: (0, 2) has length 2 and an
            // angle of a quarter turn, and a canvas scale of 1.5 makes PixelScale 3.
            item.PixelScale = axis.Length() * canvas.Scale;
            item.Angle = MathF.Atan2(axis.Y, axis.X);
        }
        return _drawList;
    }
}
