using System.Numerics;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;
using RlPixelFormat = Raylib_cs.PixelFormat;
using RlRectangle = Raylib_cs.Rectangle;
using RlTexture = Raylib_cs.Texture2D;
using RlTextureFilter = Raylib_cs.TextureFilter;

namespace Quorvex.Desktop.Text;

/// <summary>
/// Draws laid-out text with Raylib: keeps one GPU texture per atlas page (white with the glyph
/// coverage as alpha), re-uploads a page only when its version changes, and draws each quad
/// tinted with its colour. Needs a live window; nothing else in the text stack touches Raylib.
/// </summary>
public sealed unsafe class RaylibTextDrawer : IDisposable
{
    private readonly GlyphAtlas _atlas;
    private readonly List<RlTexture> _textures = [];
    private readonly List<int> _uploadedVersions = [];
    private byte[] _staging = [];
    private bool _disposed;

    public RaylibTextDrawer(GlyphAtlas atlas)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        _atlas = atlas;
    }

    /// <summary>Draws a label's text with its origin (top-left of its rectangle) at <paramref name="position"/> in screen pixels.</summary>
    public void Draw(TextLayout layout, Vector2 position, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(layout);
        if (_disposed || layout.Quads.IsEmpty)
            return;
        Upload();

        // At scale 1 the glyphs sit on whole pixels, as they were rasterised.
        if (scale == 1f)
            position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        ReadOnlySpan<GlyphQuad> quads = layout.Quads;
        for (int i = 0; i < quads.Length; i++)
        {
            GlyphQuad q = quads[i];
            if (q.Page >= _textures.Count)
                continue;
            var source = new RlRectangle(q.SourceX, q.SourceY, q.Width, q.Height);
            var target = new RlRectangle(position.X + q.X * scale, position.Y + q.Y * scale, q.Width * scale, q.Height * scale);
            Rl.DrawTexturePro(_textures[q.Page], source, target, Vector2.Zero, 0f,
                new RlColor(q.Color.R, q.Color.G, q.Color.B, q.Color.A));
        }
    }

    /// <summary>Looks the label up in <paramref name="cache"/> and draws it.</summary>
    public void Draw(TextLayoutCache cache, string? text, in TextStyle style, Vector2 position, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(cache);
        Draw(cache.GetLayout(text, style), position, scale);
    }

    /// <summary>Sends new or changed atlas pages to the GPU; drawing calls it, and a frame may call it up front.</summary>
    public void Upload()
    {
        for (int i = 0; i < _atlas.PageCount; i++)
        {
            AtlasPage page = _atlas.GetPage(i);
            if (i < _textures.Count && _uploadedVersions[i] == page.Version)
                continue;
            // A page already on the GPU gets only the rows with new glyphs (a whole page is 2 MB to convert and send).
            var partial = i < _textures.Count && page.IsDirty;
            int top = partial ? page.DirtyTop : 0;
            int bottom = partial ? page.DirtyBottom : page.Size;
            FillStaging(page, top, bottom);
            fixed (byte* pixels = _staging)
            {
                if (partial)
                {
                    if (bottom > top)
                        Rl.UpdateTextureRec(_textures[i], new RlRectangle(0, top, page.Size, bottom - top), pixels + top * page.Size * 2);
                    _uploadedVersions[i] = page.Version;
                }
                else if (i < _textures.Count)
                {
                    Rl.UpdateTexture(_textures[i], pixels);
                    _uploadedVersions[i] = page.Version;
                }
                else
                {
                    var image = new RlImage
                    {
                        Data = pixels,
                        Width = page.Size,
                        Height = page.Size,
                        Mipmaps = 1,
                        Format = RlPixelFormat.UncompressedGrayAlpha,
                    };
                    RlTexture texture = Rl.LoadTextureFromImage(image);
                    Rl.SetTextureFilter(texture, RlTextureFilter.Bilinear);
                    _textures.Add(texture);
                    _uploadedVersions.Add(page.Version);
                }
            }
            page.MarkUploaded();
        }
    }

    /// <summary>The GPU texture id of atlas page <paramref name="page"/> as of the last <see cref="Upload"/>; 0 when it has none.</summary>
    internal uint PageTextureId(int page) => (uint)page < (uint)_textures.Count ? _textures[page].Id : 0u;

    private void FillStaging(AtlasPage page, int top, int bottom)
    {
        int pixels = page.Size * page.Size;
        if (_staging.Length != pixels * 2)
            _staging = new byte[pixels * 2];
        byte[] coverage = page.Pixels;
        for (int p = top * page.Size, end = bottom * page.Size; p < end; p++)
        {
            _staging[p * 2] = 255;
            _staging[p * 2 + 1] = coverage[p];
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        foreach (RlTexture texture in _textures)
            Rl.UnloadTexture(texture);
        _textures.Clear();
    }
}
