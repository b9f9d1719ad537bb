/*
 * Drives a GlyphAtlas through TextLayoutCache and watches its counters, since laying out text is
 * what puts glyphs into it. One test follows a page's dirty state across an upload; the other
 * fills a tiny atlas until it starts over and checks that old layouts are not served again.
 */
using Quorvex.Desktop.Text;

namespace Quorvex.Desktop.Tests.Text;

public sealed class GlyphAtlasTests
{
    [Fact]
    public void Glyphs_are_rasterised_once_and_mark_their_page_dirty()
    {
        var atlas = new GlyphAtlas();
        using var cache = new TextLayoutCache(TestFonts.Library, atlas);
        cache.GetLayout("Tiếng Việt", 10, FontSlot.A, 32, Rgba32.White);
        AtlasPage page = atlas.GetPage(0);
        int glyphs = atlas.GlyphCount;
        int version = page.Version;

        Assert.True(page.IsDirty);
        Assert.Contains(page.Pixels, p => p == 255);
        page.MarkUploaded();
        // The same letters in another order at the same size: everything is already in the atlas,
        // so count, version and dirty flag must stay put.
        cache.GetLayout("Việt Tiếng", 10, FontSlot.A, 32, Rgba32.White);
        Assert.Equal(glyphs, atlas.GlyphCount);
        Assert.Equal(version, page.Version);
        Assert.False(page.IsDirty);

        // Cloned because the comparison below needs the pixels as they were before the next layout
        // draws into the page.
        byte[] uploaded = (byte[])page.Pixels.Clone();
        // One size up makes known letters new glyphs.
        cache.GetLayout("Việt", 10, FontSlot.A, 33, Rgba32.White);
        Assert.True(atlas.GlyphCount > glyphs);
        Assert.True(page.IsDirty);

        // Only the rows the new glyphs took are sent again, and every changed pixel is in them.
        Assert.True(page.DirtyTop < page.DirtyBottom && page.DirtyBottom - page.DirtyTop < page.Size / 4);
        // Index divided by page size is the row; DirtyBottom is exclusive, hence the minus one.
        for (int i = 0; i < uploaded.Length; i++)
            if (uploaded[i] != page.Pixels[i])
                Assert.InRange(i / page.Size, page.DirtyTop, page.DirtyBottom - 1);
    }

    [Fact]
    public void Full_atlas_opens_pages_then_starts_over_and_stale_layouts_are_rebuilt()
    {
        var atlas = new GlyphAtlas(pageSize: 128, maxPages: 2);
        using var cache = new TextLayoutCache(TestFonts.Library, atlas);
        TextLayout early = cache.GetLayout("ABCDEFGH", 0, FontSlot.A, 40, Rgba32.White);

        // Each new size adds eight more glyphs, until the first page is full and a second opens.
        for (int size = 41; atlas.PageCount < 2; size++)
            cache.GetLayout("ABCDEFGH", 0, FontSlot.A, size, Rgba32.White);
        Assert.Equal(0, atlas.Generation);
        // With both pages allowed already open, running out of room must raise the generation
        // instead of adding a page.
        for (int size = 20; atlas.Generation == 0; size++)
            cache.GetLayout("ABCDEFGHIJKLMNOP", 0, FontSlot.A, size, Rgba32.White);

        Assert.NotEqual(atlas.Generation, early.AtlasGeneration);
        TextLayout again = cache.GetLayout("ABCDEFGH", 0, FontSlot.A, 40, Rgba32.White);
        // Rebuilt against the new atlas (in its own reused buffer).
        Assert.Equal(atlas.Generation, again.AtlasGeneration);
        Assert.Equal(8, again.Quads.Length);
        Assert.All(again.Quads.ToArray(), q => Assert.True(q.Page < atlas.PageCount && q.SourceX + q.Width <= 128 && q.SourceY + q.Height <= 128));
    }
}
