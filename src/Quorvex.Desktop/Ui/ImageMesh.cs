/*
 * Turns one image draw item into textured quads on a shared mesh. Build chooses between
 * nine-patch, plain quad, radial fan and straight fill, and each path ends in mesh.Add by way of
 * AddQuad or AddPoint. Shapes are worked out as fractions of the element and placed by
 * item.PointAt, while texture rects stay v up until Tex flips them. Vertices go in by fours on
 * each path, so the mesh can be read as a run of quads.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Ui;

/// <summary>
/// Vertices of an image: quads of four (lower-left, upper-left, upper-right, lower-right), triangles
/// as quads with the last point doubled. Positions are screen pixels with y up; texture coordinates
/// are normalized with v from the top row, as the GPU reads the uploaded picture.
/// </summary>
internal static class ImageMesh
{
    private static readonly Rect s_whole = new(0f, 0f, 1f, 1f);

    public static void Build(in UiDrawItem item, Image image, UiMesh mesh)
    {
        var sprite = image.Sprite;
        var uv = sprite?.UvRect ?? s_whole;
        var color = item.Color;
        if (image.Type == ImageType.Sliced && sprite is not null && sprite.Border != Vector4.Zero)
        {
            AddSliced(item, sprite, color, mesh);
            return;
        }
        // Also takes a Sliced image with no sprite or a zero border, which has no edges to keep
        // unstretched.
        if (image.Type != ImageType.Filled)
        {
            AddQuad(item, s_whole, uv, color, mesh);
            return;
        }
        if (image.FillMethod == FillMethod.Radial360)
        {
            AddRadial(item, uv, image.FillOrigin, image.FillAmount, image.FillClockwise, color, mesh);
            return;
        }
        // Position and texture are cut by the same fractions, so the fill uncovers the picture
        // instead of squeezing it. An empty part adds no vertices.
        var part = ImageGeometry.FilledRect(image.FillMethod, image.FillOrigin, image.FillAmount);
        if (part.Width > 0f && part.Height > 0f) AddQuad(item, part, SubRect(uv, part), color, mesh);
    }

    /// <summary>The part <paramref name="n"/> (normalized) of the quad, showing the texture rect <paramref name="tex"/> (normalized, v up).</summary>
    public static void AddQuad(in UiDrawItem item, in Rect n, in Rect tex, Color4 color, UiMesh mesh)
    {
        mesh.Add(item.PointAt(n.Min), color, Tex(tex.X, tex.Y));
        mesh.Add(item.PointAt(new Vector2(n.X, n.YMax)), color, Tex(tex.X, tex.YMax));
        mesh.Add(item.PointAt(n.Max), color, Tex(tex.XMax, tex.YMax));
        mesh.Add(item.PointAt(new Vector2(n.XMax, n.Y)), color, Tex(tex.XMax, tex.Y));
    }

    /// <summary>
    /// Point 0 is shared by all triangles of the fan: 5 points make 3 triangles, stored as 12
    /// vertices. Fewer than 3 points draw nothing.
    /// </summary>
    private static void AddRadial(in UiDrawItem item, in Rect uv, int origin, float amount, bool clockwise, Color4 color, UiMesh mesh)
    {
        Span<Vector2> points = stackalloc Vector2[ImageGeometry.RadialFanMaxPoints];
        var count = ImageGeometry.RadialFan(origin, amount, clockwise, points);
        for (var i = 1; i + 1 < count; i++)
        {
            AddPoint(item, uv, points[0], color, mesh);
            AddPoint(item, uv, points[i], color, mesh);
            AddPoint(item, uv, points[i + 1], color, mesh);
            AddPoint(item, uv, points[i + 1], color, mesh);
        }
    }

    private static void AddSliced(in UiDrawItem item, Sprite sprite, Color4 color, UiMesh mesh)
    {
        // Borders are in canvas units of the element, so measure the rect in those units.
        if (!(item.PixelScale > 0f)) return;
        var width = Vector2.Distance(item.BottomLeft, item.BottomRight) / item.PixelScale;
        var height = Vector2.Distance(item.BottomLeft, item.TopLeft) / item.PixelScale;
        // Written as negated comparisons so that NaN is turned away too, before the divisions
        // below.
        if (!(width > 0f) || !(height > 0f)) return;
        Span<float> xs = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        Span<float> us = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        var border = sprite.Border;
        ImageGeometry.SlicedLines(0f, width, border.X, border.Z, xs);
        ImageGeometry.SlicedLines(0f, height, border.Y, border.W, ys);
        ImageGeometry.SlicedUvLines(sprite, 0, us);
        ImageGeometry.SlicedUvLines(sprite, 1, vs);
        for (var j = 0; j < 3; j++)
        {
            var y0 = ys[j] / height;
            var y1 = ys[j + 1] / height;
            // Rows and columns squeezed to nothing are skipped, for example the middle column when
            // the borders use up the whole width.
            if (y1 <= y0) continue;
            for (var i = 0; i < 3; i++)
            {
                var x0 = xs[i] / width;
                var x1 = xs[i + 1] / width;
                if (x1 <= x0) continue;
                AddQuad(item, new Rect(x0, y0, x1 - x0, y1 - y0), new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]), color, mesh);
            }
        }
    }

    private static void AddPoint(in UiDrawItem item, in Rect uv, Vector2 n, Color4 color, UiMesh mesh) =>
        mesh.Add(item.PointAt(n), color, Tex(uv.X + n.X * uv.Width, uv.Y + n.Y * uv.Height));

    /// <summary>
    /// Maps a fraction of the quad into the sprite's rect: x 0 and width 0.6 within a uv rect at
    /// 0.5, 0.5 wide, gives u from 0.5 to 0.8.
    /// </summary>
    private static Rect SubRect(in Rect uv, in Rect n) =>
        new(uv.X + n.X * uv.Width, uv.Y + n.Y * uv.Height, n.Width * uv.Width, n.Height * uv.Height);

    private static Vector2 Tex(float u, float vUp) => new(u, 1f - vUp);
}
