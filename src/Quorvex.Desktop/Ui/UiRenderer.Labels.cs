/*
 * Turns one label of the draw list into textured glyph quads for the batch. DrawLabel gets a
 * layout, has PageTextures bring the atlas textures up to date, then runs its passes from back to
 * front. Each pass refills the shared _mesh and _glyphs and draws at once, because the next pass,
 * or the next item, overwrites them.
 */
using System.Numerics;
using Quorvex.Desktop.Text;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Ui;

internal sealed partial class UiRenderer
{
    /// <summary>
    /// Eight directions of length one: 0.7071 is about 1/√2, so a diagonal copy lies as far out as
    /// a straight one.
    /// </summary>
    private static readonly Vector2[] s_outlineDirections =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    /// <summary>
    /// A label through the text stack: laid out at its pixel size on this canvas (sharp), drawn
    /// through its quad's frame; shadow, then outline copies, then the text with its mesh effects.
    /// </summary>
    private void DrawLabel(in UiDrawItem item, Label label)
    {
        // A counter's digits are laid out from cached glyphs, with no string and no cache entry per value.
        Span<char> digits = stackalloc char[Label.MaxNumberChars];
        var isNumber = label.TryGetNumberText(digits, out var digitCount);
        var text = isNumber ? null : label.Text;
        // text is null only for a number, which the first test relies on. The negated comparison
        // also turns away a NaN scale, and PixelScale is a divisor below.
        if ((isNumber ? digitCount : text!.Length) == 0 || !(item.PixelScale > 1e-4f)) return;
        TextScaling.Split(item.PixelScale, item.Canvas.Scale, out var layoutScale, out var drawScale);
        if (!(drawScale > 0f)) return;

        // Edge lengths, unlike x and y differences, hold for a rotated label. A 200 pixel edge at
        // PixelScale 2 is 100 label units.
        var width = Vector2.Distance(item.TopLeft, item.TopRight) / item.PixelScale;
        var height = Vector2.Distance(item.TopLeft, item.BottomLeft) / item.PixelScale;
        var (horizontal, vertical) = TextAlignmentMap.Map(label.Alignment);
        var color = item.Color;
        var style = new TextStyle(
            label.ResolveLanguageIndex(),
            TextAlignmentMap.Slot(label.FontSlot),
            TextScaling.PixelSize(label.ResolveFontSize(), layoutScale),
            Rgba32.FromFloats(color.R, color.G, color.B, color.A),
            MathF.Round(width * layoutScale),
            MathF.Round(height * layoutScale),
            horizontal,
            vertical,
            label.ResolveWrap(),
            label.LineSpacing);
        var textSystem = Text;
        ReadOnlySpan<char> chars = isNumber ? digits[..digitCount] : text;
        // Ordinary text is offered to the number layout too; a null answer falls through to
        // GetLayout. Only a number that gets there has to become a string.
        var layout = textSystem.Layouts.GetNumberLayout(chars, style) ?? textSystem.Layouts.GetLayout(text ?? chars.ToString(), style);
        if (layout.Quads.IsEmpty) return;
        // Has to follow the layout, which may have just added glyphs to the atlas.
        var pages = PageTextures(textSystem);
        var pageSize = textSystem.Atlas.PageSize;
        var frame = TextFrame.Of(item, drawScale);

        // Outline and shadow fade with the label (its groups and disabled tint).
        var fade = label.Color.A > 0f ? color.A / label.Color.A : 0f;
        var shadow = label.ShadowColor;
        if (shadow.A > 0f)
        {
            // Positive y goes against frame.Down: an offset of (2, -3) at PixelScale 2 becomes (4,
            // -6), right and down.
            var o = label.ShadowOffset * item.PixelScale;
            var offset = frame.Right / drawScale * o.X - frame.Down / drawScale * o.Y;
            DrawGlyphs(layout, frame.Offset(offset), pageSize, pages, shadow with { A = shadow.A * fade });
        }
        var outline = label.OutlineColor;
        if (outline.A > 0f && label.OutlineWidth > 0f)
        {
            // Never under one pixel, so a thin outline on a small canvas still shows.
            var reach = MathF.Max(1f, label.OutlineWidth * item.PixelScale);
            var tint = outline with { A = outline.A * fade };
            for (var i = 0; i < s_outlineDirections.Length; i++)
                DrawGlyphs(layout, frame.Offset(s_outlineDirections[i] * reach), pageSize, pages, tint);
        }

        _mesh.Clear();
        _glyphs.Add(layout, frame, pageSize, pages, null, _mesh);
        // Counted before the effects touch the mesh, so the textures match the glyphs just added.
        var quads = _mesh.Count / 4;
        label.ApplyMeshEffects(_mesh);
        _batch.Draw(_mesh, _glyphs.Textures(quads));
    }

    private void DrawGlyphs(TextLayout layout, in TextFrame frame, int pageSize, ReadOnlySpan<uint> pages, Color4 color)
    {
        _mesh.Clear();
        _glyphs.Add(layout, frame, pageSize, pages, color, _mesh);
        _batch.Draw(_mesh, _glyphs.Textures(_mesh.Count / 4));
    }

    /// <summary>Uploads glyphs the last layout added and returns each atlas page's texture.</summary>
    private ReadOnlySpan<uint> PageTextures(TextSystem text)
    {
        text.Drawer.Upload();
        var count = Math.Min(text.Atlas.PageCount, _pageTextures.Length);
        for (var i = 0; i < count; i++) _pageTextures[i] = text.Drawer.PageTextureId(i);
        // A view of the reused array, valid until the next call.
        return _pageTextures.AsSpan(0, count);
    }
}
