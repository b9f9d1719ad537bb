using System.Numerics;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

/// <summary>
/// Auto size in a 100×100 rect, sizes 21 (the floor of 30) to 30, with the rough measure: a word
/// wider than the line at the largest size shrinks the text until it fits whole; only a word too
/// wide even at the floor is cut. Characters of CJK text break anywhere, and a newline is no cut.
/// </summary>
public sealed class WordFitTests
{
    [Theory]
    [InlineData("Maximal level", true, 25f, false)] // cut at 27 ("Maxima|l"), whole at 25
    [InlineData("Maximal level", false, 25f, false)] // one line does not fit even at the floor: wraps, words whole
    [InlineData("Aaaaaaaaaaaaaaa", true, 27f, true)] // wider than the line at the floor: cut, at the largest size that fits
    [InlineData("最高レベルに到達しました", true, 25f, false)] // four characters a line, no cut
    [InlineData("Level\nMax", true, 30f, false)]
    [InlineData("Top\nMaximal", true, 25f, false)]
    public void Wrapped_auto_size_keeps_words_whole_down_to_the_floor(string text, bool wrap, float size, bool cut)
    {
        var label = new UiFixture().Box("text", Vector2.Zero, new Vector2(100f, 100f)).AddComponent<Label>();
        label.AutoSize = true;
        label.MinFontSize = 8f;
        label.MaxFontSize = 30f;
        label.Wrap = wrap;
        label.WrapToFit = !wrap;
        label.Text = text;

        Assert.Equal(size, label.ResolveFontSize());
        Assert.True(label.ResolveWrap());
        var measure = new RoughTextMeasurer().Measure(label, text, size, 100f, out var cutsWord);
        Assert.True(measure.X <= 100f && measure.Y <= 100f, $"{measure} does not fit");
        Assert.Equal(cut, cutsWord);
    }
}
