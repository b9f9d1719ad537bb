using Quorvex.Desktop.Text;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Ui;

/// <summary>
/// Glyph quads of a laid-out label as mesh vertices (the same quad order as images), with the
/// GPU texture of each quad's atlas page alongside, so mesh effects can recolour text too.
/// </summary>
internal sealed class GlyphMesh
{
    /// <summary>Glyphs of the longest page text, as the text stack's own buffers hold.</summary>
    public const int Room = 512;

    private uint[] _textures = new uint[Room];

    /// <summary>The page texture of each quad written so far (0: page not uploaded, skipped).</summary>
    public ReadOnlySpan<uint> Textures(int quads) => _textures.AsSpan(0, Math.Min(quads, _textures.Length));

    /// <summary>
    /// Adds every glyph of <paramref name="layout"/> placed by <paramref name="frame"/>, in its own
    /// colour or all in <paramref name="colorOverride"/> (outlines, shadows).
    /// </summary>
    public void Add(TextLayout layout, in TextFrame frame, int pageSize, ReadOnlySpan<uint> pageTextures, Color4? colorOverride, UiMesh mesh)
    {
        var quads = layout.Quads;
        var inv = 1f / pageSize;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            var color = colorOverride ?? Color4.FromRgba8(q.Color.R, q.Color.G, q.Color.B, q.Color.A);
            var u0 = q.SourceX * inv;
            var v0 = q.SourceY * inv;
            var u1 = (q.SourceX + q.Width) * inv;
            var v1 = (q.SourceY + q.Height) * inv;
            var x1 = q.X + q.Width;
            var y1 = q.Y + q.Height;
            var first = mesh.Add(frame.At(q.X, y1), color, new(u0, v1));
            mesh.Add(frame.At(q.X, q.Y), color, new(u0, v0));
            mesh.Add(frame.At(x1, q.Y), color, new(u1, v0));
            mesh.Add(frame.At(x1, y1), color, new(u1, v1));
            var quad = first / 4;
            if (quad >= _textures.Length) Array.Resize(ref _textures, Math.Max(quad + 1, _textures.Length * 2));
            _textures[quad] = (uint)q.Page < (uint)pageTextures.Length ? pageTextures[q.Page] : 0u;
        }
    }
}
