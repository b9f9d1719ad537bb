/*
 * Holds GetNumberLayout, the quick path for strings of plain digits, to the results of the full
 * GetLayout path. One test compares both over many styles, another checks that other text is
 * refused with null, and the last measures that a changing counter allocates nothing once warm.
 * The span overload of Measure is checked alongside.
 */
using Quorvex.Desktop.Text;

namespace Quorvex.Desktop.Tests.Text;

public sealed class NumberLayoutTests
{
    public static TheoryData<int, FontSlot, float, HorizontalAlign, VerticalAlign, bool> Styles()
    {
        var data = new TheoryData<int, FontSlot, float, HorizontalAlign, VerticalAlign, bool>();
        for (int language = 0; language < FontFamilies.LanguageCount; language++)
        {
            // Width 0 here and 180 below cover text without a box width and text centred in one,
            // for each language.
            data.Add(language, FontSlot.A, 0f, HorizontalAlign.Left, VerticalAlign.Top, false);
            data.Add(language, FontSlot.B, 180f, HorizontalAlign.Center, VerticalAlign.Middle, false);
        }
        // Arabic and Chinese right-aligned, and digits wrapped at a width too narrow for them.
        data.Add(6, FontSlot.B, 180f, HorizontalAlign.Right, VerticalAlign.Bottom, false);
        data.Add(9, FontSlot.A, 180f, HorizontalAlign.Right, VerticalAlign.Bottom, false);
        data.Add(0, FontSlot.B, 40f, HorizontalAlign.Center, VerticalAlign.Middle, true);
        data.Add(6, FontSlot.A, 40f, HorizontalAlign.Left, VerticalAlign.Top, true);
        return data;
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void Digits_lay_out_as_the_full_shaping_does(int language, FontSlot slot, float width, HorizontalAlign horizontal, VerticalAlign vertical, bool wrap)
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        // Covers a single digit, all ten digits, repeats with leading zeros, and a descending run.
        foreach (string digits in (string[])["0", "1234567890", "000111", "98765"])
        {
            var style = new TextStyle(language, slot, 27, new Rgba32(250, 200, 10, 255), width, 60, horizontal, vertical, wrap);
            TextLayout full = cache.GetLayout(digits, style);
            TextLayout? number = cache.GetNumberLayout(digits, style);

            Assert.NotNull(number);
            Assert.Equal(full.Quads.ToArray(), number.Quads.ToArray());
            Assert.Equal((full.Width, full.Height, full.LineCount), (number.Width, number.Height, number.LineCount));
            // Measure has no wrap flag, so a width of 0 stands for no wrapping.
            Assert.Equal(new System.Numerics.Vector2(full.Width, full.Height),
                cache.Measure(digits.AsSpan(), language, slot, 27, wrap ? width : 0));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("x2")]
    [InlineData("-5")]
    [InlineData("1 000")]
    [InlineData("<b>5</b>")]
    [InlineData("٣٤٥")]
    public void Anything_but_plain_digits_takes_the_full_path(string text)
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        // Null tells the caller to use GetLayout instead. The Arabic-Indic digits in the last case
        // are refused too, so being a Unicode digit is not enough.
        Assert.Null(cache.GetNumberLayout(text, new TextStyle(0, FontSlot.A, 20, Rgba32.White)));
        Assert.Equal(cache.Measure(text, 6, FontSlot.A, 20), cache.Measure(text.AsSpan(), 6, FontSlot.A, 20));
    }

    [Fact]
    public void Counter_changing_every_frame_allocates_nothing_after_warm_up()
    {
        using TextLayoutCache cache = TestFonts.NewCache();
        var style = new TextStyle(6, FontSlot.B, 30, Rgba32.White, 200, 40, HorizontalAlign.Center, VerticalAlign.Middle);
        // The first pass shapes the digits, fills the atlas and lets the loop's code settle.
        Count(cache, style);

        // This counter covers the current thread alone, so tests running in parallel cannot
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int wrongQuads = Count(cache, style);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, wrongQuads);
        // After a thousand number layouts the cache's own count is still zero, so counters do not
        // fill it with entries.
        Assert.Equal(0, cache.Count);
    }

    private static int Count(TextLayoutCache cache, in TextStyle style)
    {
        // Room to spare: the largest value is 499 * 7919 = 3951581, seven digits. The buffer is on
        // the stack to keep the loop free of allocations.
        Span<char> digits = stackalloc char[24];
        int wrongQuads = 0;
        for (int frame = 0; frame < 500; frame++)
        {
            (frame * 7919L).TryFormat(digits, out int length, provider: System.Globalization.CultureInfo.InvariantCulture);
            // The cast wraps at 256, so alpha runs from 0 to 255 and starts again; the colour
            // differs from one frame to the next as well as the digits.
            TextLayout? layout = cache.GetNumberLayout(digits[..length], style with { Color = new Rgba32(255, 255, 255, (byte)frame) });
            cache.Measure(digits[..length], 6, FontSlot.B, 30, 200);
            // A null layout also counts as wrong, since null never equals length. Errors are
            // tallied and asserted by the caller, which keeps assertion work out of the measured
            // stretch.
            if (layout?.Quads.Length != length) wrongQuads++;
        }
        return wrongQuads;
    }
}
