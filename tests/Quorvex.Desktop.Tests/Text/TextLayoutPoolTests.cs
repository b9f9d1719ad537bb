using Quorvex.Desktop.Text;

namespace Quorvex.Desktop.Tests.Text;

public sealed class TextLayoutPoolTests
{
    // A label shown every frame keeps its layout; one gone for a while gives its buffer to the next
    // new text, which must come out exactly as a fresh layout of that text would.
    [Fact]
    public void Idle_layouts_are_reused_for_new_texts_and_layouts_in_use_are_kept()
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        using TextLayoutCache fresh = TestFonts.NewCache();
        TextLayout kept = cache.GetLayout("SCORE", 0, FontSlot.A, 24, Rgba32.White);
        TextLayout idle = cache.GetLayout("A much longer line that goes away", 0, FontSlot.A, 24, Rgba32.White);
        var countBefore = cache.Count;

        for (var frame = 0; frame < 3000; frame++)
        {
            cache.BeginFrame();
            Assert.Same(kept, cache.GetLayout("SCORE", 0, FontSlot.A, 24, Rgba32.White));
        }
        Assert.Equal(countBefore - 1, cache.Count);

        // Take spares until the idle one comes back round, each laid out like a fresh layout.
        var reused = false;
        for (var i = 0; i < 400 && !reused; i++)
        {
            var text = "+" + i + " coins";
            TextLayout layout = cache.GetLayout(text, 0, FontSlot.A, 24, Rgba32.White);
            TextLayout expected = fresh.GetLayout(text, 0, FontSlot.A, 24, Rgba32.White);
            // Same places and sizes (where the glyphs sit in each cache's atlas differs).
            Assert.Equal(Placed(expected), Placed(layout));
            Assert.Equal((expected.Width, expected.Height, expected.LineCount), (layout.Width, layout.Height, layout.LineCount));
            reused = ReferenceEquals(layout, idle);
        }
        Assert.True(reused);
    }

    private static (float X, float Y, int W, int H)[] Placed(TextLayout layout) =>
        layout.Quads.ToArray().Select(q => (q.X, q.Y, q.Width, q.Height)).ToArray();
}
