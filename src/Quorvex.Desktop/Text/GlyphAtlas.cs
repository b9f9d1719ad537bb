namespace Quorvex.Desktop.Text;

/// <summary>
/// Glyph bitmaps rasterised by glyph id on demand and packed into square pages (shelf packing,
/// 1 px gutter). A new page opens when one fills; past the page limit everything is wiped and
/// <see cref="Generation"/> goes up, so cached layouts know to lay themselves out again.
/// </summary>
public sealed class GlyphAtlas
{
    private const int Gutter = 1;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<GlyphKey, AtlasGlyph> _glyphs = new(4096);
    private int _page;
    private int _cursorX;
    private int _shelfY;
    private int _shelfHeight;

    public GlyphAtlas(int pageSize = 1024, int maxPages = 8)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, 64);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxPages, 1);
        PageSize = pageSize;
        MaxPages = maxPages;
        _pages.Add(new AtlasPage(pageSize));
        ResetPacker();
    }

    public int PageSize { get; }

    public int MaxPages { get; }

    public int PageCount => _pages.Count;

    /// <summary>How many glyphs are cached.</summary>
    public int GlyphCount => _glyphs.Count;

    /// <summary>Goes up whenever the atlas is wiped; layouts made under an older value point at stale pixels.</summary>
    public int Generation { get; private set; }

    public AtlasPage GetPage(int index) => _pages[index];

    /// <summary>Drops every glyph and blanks the pages.</summary>
    public void Clear()
    {
        _glyphs.Clear();
        foreach (AtlasPage page in _pages)
            page.Wipe();
        ResetPacker();
        Generation++;
    }

    /// <summary>The glyph's place in the atlas, rasterising it the first time it is asked for.</summary>
    internal AtlasGlyph GetGlyph(FontFace face, uint glyphId, int pixelSize)
    {
        var key = new GlyphKey(face.Id, glyphId, pixelSize);
        if (_glyphs.TryGetValue(key, out AtlasGlyph found))
            return found;

        face.GetBitmapBox(glyphId, pixelSize, out int x0, out int y0, out int x1, out int y1);
        int width = x1 - x0;
        int height = y1 - y0;
        AtlasGlyph glyph;
        if (width <= 0 || height <= 0 || width + Gutter * 2 > PageSize || height + Gutter * 2 > PageSize)
        {
            glyph = new AtlasGlyph(0, 0, 0, 0, 0, x0, y0); // whitespace, or too big to ever fit
        }
        else
        {
            if (!TryReserve(width, height, out int x, out int y))
            {
                Clear();
                TryReserve(width, height, out x, out y);
            }
            AtlasPage page = _pages[_page];
            Draw(face, glyphId, pixelSize, page, x, y, width, height);
            glyph = new AtlasGlyph(_page, x, y, width, height, x0, y0);
        }
        _glyphs[key] = glyph;
        return glyph;
    }

    private static unsafe void Draw(FontFace face, uint glyphId, int pixelSize, AtlasPage page, int x, int y, int width, int height)
    {
        fixed (byte* pixels = page.Pixels)
            face.Rasterize(glyphId, pixelSize, pixels + y * page.Size + x, width, height, page.Size);
        page.Touch(y, y + height);
    }

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        int w = width + Gutter;
        int h = height + Gutter;
        if (_cursorX + w > PageSize)
        {
            _shelfY += _shelfHeight;
            _cursorX = Gutter;
            _shelfHeight = 0;
        }
        if (_shelfY + h > PageSize)
        {
            if (_page + 1 >= MaxPages)
            {
                x = y = 0;
                return false;
            }
            _page++;
            if (_page == _pages.Count)
                _pages.Add(new AtlasPage(PageSize));
            _cursorX = Gutter;
            _shelfY = Gutter;
            _shelfHeight = 0;
        }
        x = _cursorX;
        y = _shelfY;
        _cursorX += w;
        _shelfHeight = Math.Max(_shelfHeight, h);
        return true;
    }

    private void ResetPacker()
    {
        _page = 0;
        _cursorX = Gutter;
        _shelfY = Gutter;
        _shelfHeight = 0;
    }
}
