/*
 * Checks the pieces that images and labels are made from: stripping rich text tags, wrapping and
 * auto size, icons painted on worker threads, and sprites cut from a picture. Text sizes come from
 * the rough measurer, so line counts can be worked out without a real font. The label tests change
 * one label step by step, so each step builds on the settings before it.
 */
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class SpriteAndTextTests
{
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("<color=#FFCC00>GET</color> 10000", "GET 10000")]
    [InlineData("<b>a</b><i>b</i><size=30>c</size>", "abc")]
    [InlineData("1 < 2 and <unknown> stays", "1 < 2 and <unknown> stays")]
    [InlineData("<color=red>open", "open")]
    [InlineData("broken <color", "broken <color")]
    public void Tags_are_stripped_and_counted(string text, string plain)
    {
        // Known tags go even when left open; unknown or unfinished ones stay as text. Both methods
        // must agree, since one gives the string and the other only its length.
        Assert.Equal(plain, RichText.StripTags(text));
        Assert.Equal(plain.Length, RichText.PlainLength(text));
    }

    [Fact]
    public void A_label_swapping_marked_up_texts_shows_the_current_one_plain()
    {
        var label = new UiFixture().Box("x", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(9f, 9f)).AddComponent<Label>();
        // The first text comes back at the end, so a plain text kept from an earlier one would
        // show up.
        string[] texts = ["<b>ON</b>", "<b>OFF</b>", "<i>NEW</i>", "<b>ON</b>"];
        string[] plain = ["ON", "OFF", "NEW", "ON"];
        for (var i = 0; i < texts.Length; i++)
        {
            label.Text = texts[i];
            Assert.Equal(plain[i], label.PlainText);
        }
        label.RichTextEnabled = false;
        // This text was shown stripped before; with rich text off the same string must now come
        // back whole.
        label.Text = "<b>OFF</b>";
        Assert.Equal("<b>OFF</b>", label.PlainText);
    }

    [Fact]
    public void Labels_wrap_and_auto_size_to_their_rect()
    {
        var fx = new UiFixture();
        var label = fx.Box("title", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(200f, 60f)).AddComponent<Label>();
        label.FontSize = 20f;
        label.Text = "SAVE ME";
        Assert.Equal(1, Lines(label.GetPreferredSize(200f).Y, 20f));
        label.Text = "COINS IMMEDIATELY AFTER YOUR FIRST LOGIN";
        Assert.Equal(3, Lines(label.GetPreferredSize(200f).Y, 20f)); // words move down whole
        // Without a width nothing wraps, so the whole sentence is measured as one line.
        Assert.True(label.GetPreferredSize().X > 200f);

        label.AutoSize = true;
        label.MinFontSize = 8f;
        label.MaxFontSize = 24f;
        var fitted = label.ResolveFontSize();
        // The floor is a share of MaxFontSize, not MinFontSize: the size never gets near the 8 set
        // above.
        Assert.InRange(fitted, 24f * Label.AutoSizeFloor, 19f);
        // Measures again at the size found, so the fit is checked by itself and not taken from the
        // label's word.
        var m = new RoughTextMeasurer().Measure(label, label.PlainText, fitted, 200f);
        Assert.True(m.X <= 200f && m.Y <= 60f);
        label.Text = "GO";
        Assert.Equal(24f, label.ResolveFontSize());
        label.Text = new string('W', 400);
        Assert.Equal(24f * Label.AutoSizeFloor, label.ResolveFontSize()); // nothing fits: the floor, never smaller

        // One line that does not fit even at the floor takes more lines instead.
        label.Wrap = false;
        label.Text = "COINS IMMEDIATELY AFTER YOUR FIRST LOGIN";
        // A taller rect leaves room for the extra lines that wrapping will need.
        RectTransform.Of(label.GameObject).SizeDelta = new System.Numerics.Vector2(200f, 100f);
        Assert.False(label.ResolveWrap());
        label.WrapToFit = true;
        Assert.True(label.ResolveWrap());
        var wrapped = new RoughTextMeasurer().Measure(label, label.PlainText, label.ResolveFontSize(), 200f);
        Assert.True(wrapped.X <= 200f && wrapped.Y <= 100f && label.ResolveFontSize() >= 24f * Label.AutoSizeFloor);
        label.Text = "SAVE ME";
        // Wrapping is decided for the current text: a short one goes back to a single line though
        // WrapToFit is still on.
        Assert.False(label.ResolveWrap());
    }

    /// <summary>
    /// Turns a height back into a line count; rounding takes up small float errors that a plain
    /// cast would cut down to one line less.
    /// </summary>
    private static int Lines(float height, float fontSize) => (int)MathF.Round(height / (fontSize * RoughTextMeasurer.LineHeightEm));

    // A gold disc, the way a game hands in a pictogram.
    private sealed class Disc : IIconShape
    {
        private int _painted;

        public int Painted => _painted;

        public string Name => "disc";

        public void Paint(IconPainter painter)
        {
            // Painting happens on worker threads, and two sizes may be painted at once, so a plain
            // increment could lose a count.
            Interlocked.Increment(ref _painted);
            // Gives the distance to the edge of a circle of radius 25: negative inside, where it
            // is filled, and positive outside.
            painter.Fill(static p => System.Numerics.Vector2.Distance(p, new System.Numerics.Vector2(32f)) - 25f, new Color4(1f, 0.8f, 0.18f, 1f));
        }
    }

    [Fact]
    public void Icons_are_drawn_once_and_shared()
    {
        var factory = new SpriteFactory();
        var disc = new Disc();
        var icon = factory.Icon(disc, 32);
        // The same shape and size gives the same sprite; another size is a picture of its own.
        Assert.Same(icon, factory.Icon(disc, 32));
        Assert.NotSame(icon, factory.Icon(disc, 64));
        // Painted on workers: reading the pixels waits for them.
        _ = factory.Icon(disc, 64).Texture.Pixels;
        _ = icon.Texture.Pixels;
        // Two sizes, two paintings, though Icon was called four times. The count is only sure once
        // both textures were read.
        Assert.Equal(2, disc.Painted);
        Assert.Equal(32, icon.Texture.Width);

        // The disc is gold in the middle and clear in the corners.
        var px = icon.Texture.Pixels;
        // Row 16, column 16 of a picture 32 wide, at four bytes a pixel: byte 2112.
        var centre = (16 * 32 + 16) * 4;
        // Red is high, blue (0.18 of 255, about 46) is low, and alpha is full.
        Assert.True(px[centre] > 200 && px[centre + 2] < 160 && px[centre + 3] == 255);
        Assert.Equal(0, px[3]);

        var panel = factory.RoundedRect(12, 2);
        // The border is 12 + 2, and the panel must be wider than two of them so that a middle is
        // left to stretch.
        Assert.Equal(14f, panel.Border.X);
        Assert.True(panel.Width > 2 * panel.Border.X);
    }

    [Fact]
    public void Sprite_rects_are_clamped_to_their_picture()
    {
        // A small picture asked for its lower-left 128 × 128 gives what it has.
        var sprite = Sprite.Create(Texture.Solid(50, 80, 0xFF0000FF), new Rect(0f, 0f, 128f, 128f), System.Numerics.Vector2.Zero);
        Assert.Equal(new Rect(0f, 0f, 50f, 80f), sprite.Rect);
        Assert.Equal(0f, sprite.SourceTop);
    }
}
