using System.Numerics;
using Raylib_cs;

namespace Quorvex.Desktop.Text;

/// <summary>
/// Draws laid-out text with Raylib: keeps one GPU texture per atlas page (white with the glyph
/// coverage as alpha), re-uploads a page only when its version changes, and draws each quad
/// tinted with its colour. Needs a live window; nothing else in the text stack touches Raylib.
/// </summary>
public sealed unsafe class RaylibTextDrawer : IDisposable
{
    private readonly GlyphAtlas _atlas;
    private readonly List<Texture2D> _textures = [];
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
            var source = new Rectangle(q.SourceX, q.SourceY, q.Width, q.Height);
            var target = new Rectangle(position.X + q.X * scale, position.Y + q.Y * scale, q.Width * scale, q.Height * scale);
            Raylib.DrawTexturePro(_textures[q.Page], source, target, Vector2.Zero, 0f,
                new Color(q.Color.R, q.Color.G, q.Color.B, q.Color.A));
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
            FillStaging(page);
            fixed (byte* pixels = _staging)
            {
                if (i < _textures.Count)
                {
                    Raylib.UpdateTexture(_textures[i], pixels);
                    _uploadedVersions[i] = page.Version;
                }
                else
                {
                    var image = new Image
                    {
                        Data = pixels,
                        Width = page.Size,
                        Height = page.Size,
                        Mipmaps = 1,
                        Format = PixelFormat.UncompressedGrayAlpha,
                    };
                    Texture2D texture = Raylib.LoadTextureFromImage(image);
                    Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                    _textures.Add(texture);
                    _uploadedVersions.Add(page.Version);
                }
            }
            page.MarkUploaded();
        }
    }

    private void FillStaging(AtlasPage page)
    {
        int pixels = page.Size * page.Size;
        if (_staging.Length != pixels * 2)
            _staging = new byte[pixels * 2];
        byte[] coverage = page.Pixels;
        for (int p = 0; p < pixels; p++)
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
        foreach (Texture2D texture in _textures)
            Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
