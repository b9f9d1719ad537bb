using System.Numerics;
using Quorvex.Desktop.Tests.Text;
using Quorvex.Desktop.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Tests.Ui;

public sealed class DesktopTextMeasurerTests
{
    [Fact]
    public void Measures_are_canvas_units_whatever_the_window_scale()
    {
        using var cache = TestFonts.NewCache();
        var small = LabelOn(480, 800, cache, out _);
        var large = LabelOn(960, 1600, cache, out _);
        var measurer = new DesktopTextMeasurer(cache);

        var a = measurer.Measure(small, "HIGH SCORE", 24f, float.PositiveInfinity);
        var b = measurer.Measure(large, "HIGH SCORE", 24f, float.PositiveInfinity);

        Assert.InRange(a.X, 60f, 240f);
        Assert.Equal(a.X, b.X, 0);
        Assert.Equal(a.Y, b.Y, 0);
    }

    [Fact]
    public void Wrapping_narrows_the_text_and_stacks_lines()
    {
        using var cache = TestFonts.NewCache();
        var label = LabelOn(960, 1600, cache, out _);
        var measurer = new DesktopTextMeasurer(cache);
        const string text = "Send out invitations to your friends and get more coins";

        var single = measurer.Measure(label, text, 20f, float.PositiveInfinity);
        var wrapped = measurer.Measure(label, text, 20f, 150f);

        Assert.True(wrapped.X <= 150.5f, "wrapped to " + wrapped.X);
        Assert.True(wrapped.Y >= single.Y * 2.9f, "only " + wrapped.Y / single.Y + " lines");
    }

    [Theory]
    // Three lines: by their breaks, by wrapping, and digits wrapped (their layout takes its own path).
    [InlineData("HIGH SCORE\nSEND VIDEO\nCOINS", 0f)]
    [InlineData("Send out invitations to your friends and get more coins", 150f)]
    [InlineData("123456789012345678901234", 110f)]
    public void Line_spacing_sets_the_pitch_of_lines_as_measured_and_as_drawn(string text, float wrapAt)
    {
        using var cache = TestFonts.NewCache();
        // At the reference height a canvas unit is a pixel, so the measure and the drawn layout compare directly.
        var label = LabelOn(480, 800, cache, out _);
        var measurer = new DesktopTextMeasurer(cache);
        var maxWidth = wrapAt > 0f ? wrapAt : float.PositiveInfinity;
        var line = measurer.Measure(label, "HIGH", 20f, float.PositiveInfinity).Y;
        var plain = measurer.Measure(label, text, 20f, maxWidth);
        label.LineSpacing = 1.5f;
        var spaced = measurer.Measure(label, text, 20f, maxWidth);
        var lines = MathF.Round(plain.Y / line);
        Assert.True(lines >= 3, lines + " lines");
        // Each line after the first comes half a line lower; the widths do not change.
        Assert.Equal(plain.Y + (lines - 1) * 0.5f * line, spaced.Y, 1);
        Assert.Equal(plain.X, spaced.X, 1);
        Assert.Equal(line, measurer.Measure(label, "HIGH", 20f, float.PositiveInfinity).Y, 1);

        // Drawn the same: the block is as tall as measured and the last line sits that much lower.
        var width = wrapAt > 0f ? wrapAt : 0f;
        Quorvex.Desktop.Text.TextLayout Draw(float spacing)
        {
            var style = new Quorvex.Desktop.Text.TextStyle(0, Quorvex.Desktop.Text.FontSlot.A, 20, Quorvex.Desktop.Text.Rgba32.White,
                width, 0f, Wrap: wrapAt > 0f, LineSpacing: spacing);
            return cache.GetNumberLayout(text, style) ?? cache.GetLayout(text, style);
        }
        var before = Draw(1f);
        var bottomBefore = before.Quads.ToArray().Max(q => q.Y);
        var after = Draw(1.5f);
        Assert.Equal(spaced.Y, after.Height, 1);
        // (Baselines land on whole pixels.)
        var lower = bottomBefore + (lines - 1) * 0.5f * line;
        Assert.InRange(after.Quads.ToArray().Max(q => q.Y), lower - 1f, lower + 1f);
    }

    [Fact]
    public void Auto_size_picks_the_largest_size_the_real_glyphs_fit_in()
    {
        using var cache = TestFonts.NewCache();
        var label = LabelOn(480, 800, cache, out var world);
        label.Text = "Auto size shrinks long text to fit its box";
        label.AutoSize = true;
        label.Wrap = false;
        label.MinFontSize = 6f;
        label.MaxFontSize = 18f;
        RectTransform.Of(label.GameObject).SizeDelta = new Vector2(300f, 40f);

        var size = label.ResolveFontSize();

        var measurer = world.Ui.TextMeasurer;
        Assert.True(size < 18f);
        Assert.True(measurer.Measure(label, label.PlainText, size, float.PositiveInfinity).X <= 300.01f);
        Assert.True(measurer.Measure(label, label.PlainText, size + 1f, float.PositiveInfinity).X > 300f);
    }

    [Fact]
    public void Auto_sized_counter_changing_every_frame_allocates_nothing_after_warm_up()
    {
        // The rolling score of the results: a new value each step, refitted each time.
        using var cache = TestFonts.NewCache();
        var label = LabelOn(540, 960, cache, out _);
        label.AutoSize = true;
        label.Wrap = false;
        label.MinFontSize = 8f;
        label.MaxFontSize = 30f;
        RectTransform.Of(label.GameObject).SizeDelta = new Vector2(150f, 50f);
        // The first pass fills the glyph tables for every size the fit tries and lets the code settle.
        Roll(label);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var notNumbers = Roll(label);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, notNumbers);

        // The fit still agrees with the string it would draw.
        var size = label.ResolveFontSize();
        var measurer = new DesktopTextMeasurer(cache);
        Assert.True(measurer.Measure(label, label.Text, size, float.PositiveInfinity).X <= 150.01f);
        Assert.True(size >= 30f || measurer.Measure(label, label.Text, size + 1f, float.PositiveInfinity).X > 150f);
        Assert.Equal((299 * 3_333_331L).ToString(System.Globalization.CultureInfo.InvariantCulture), label.Text);
        label.Text = "123";
        Assert.False(label.TryGetNumberText(stackalloc char[Label.MaxNumberChars], out _));
    }

    /// <summary>
    /// Starts from 0 on each call, so the measured pass repeats exactly the values of the warm-up.
    /// Returns how many steps left the label without number text.
    /// </summary>
    private static int Roll(Label label)
    {
        Span<char> digits = stackalloc char[Label.MaxNumberChars];
        var notNumbers = 0;
        for (var step = 0; step < 300; step++)
        {
            label.SetNumber(step * 3_333_331L, 6);
            label.ResolveFontSize();
            if (!label.TryGetNumberText(digits, out _)) notNumbers++;
        }
        return notNumbers;
    }

    [Theory]
    // Width as a share of the widest word: narrower cuts a word, a little wider keeps them all whole.
    [InlineData("Максимальный уровень", 1, 0.8f, true)]
    [InlineData("Максимальный уровень", 1, 1.05f, false)]
    [InlineData("المستوى الأقصى", 6, 0.8f, true)]
    [InlineData("المستوى الأقصى", 6, 1.05f, false)]
    [InlineData("최대 레벨에 도달했습니다", 8, 0.8f, true)] // Korean words are whole between spaces
    [InlineData("최대 레벨에 도달했습니다", 8, 1.05f, false)]
    [InlineData("最高レベルに到達しました", 7, 0.3f, false)] // Japanese and Chinese break between characters
    [InlineData("已达到最高等级", 9, 0.3f, false)]
    public void A_word_wider_than_the_line_is_told_apart_from_a_break_between_characters(string text, int language, float share, bool cut)
    {
        using var cache = TestFonts.NewCache();
        var label = LabelOn(960, 1600, cache, out _);
        label.LanguageIndex = language;
        var measurer = new DesktopTextMeasurer(cache);
        var widest = text.Split(' ').Max(word => measurer.Measure(label, word, 20f, float.PositiveInfinity).X);

        measurer.Measure(label, text, 20f, widest * share, out var cutsWord);

        Assert.Equal(cut, cutsWord);
    }

    private static Label LabelOn(int width, int height, Quorvex.Desktop.Text.TextLayoutCache cache, out World world)
    {
        world = new World { ScreenWidth = width, ScreenHeight = height };
        world.Ui.TextMeasurer = new DesktopTextMeasurer(cache);
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        return new SceneObject(world, "Label", canvas.Transform).AddComponent<Label>();
    }
}
