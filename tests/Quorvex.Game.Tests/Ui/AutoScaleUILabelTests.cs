/*
 * Checks how AutoScaleUILabel counts a text in width units and sizes a background and its label
 * from that count. The width is widthStart plus widthPerUnit for each unit, up to widthMax. The
 * component applies it during a frame, so world.Frame must run between a text change and reading
 * the sizes.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Ui;

public sealed class AutoScaleUILabelTests
{
    [Theory]
    [InlineData("Tap to play", 11)]
    [InlineData("Нажми,\nчтобы играть", 18)]
    [InlineData("タップしてプレイ", 16)]
    [InlineData("탭하여 시작", 11)]
    public void Full_width_characters_count_twice_and_line_breaks_not_at_all(string text, int units) =>
        Assert.Equal(units, AutoScaleUILabel.Units(text));

    [Fact]
    public void The_background_grows_with_the_text_keeps_its_margin_and_stops_at_its_widest()
    {
        var world = new World { ScreenWidth = 540, ScreenHeight = 960 };
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var pill = new SceneObject(world, "Pill", canvas.Transform);
        RectTransform.Of(pill).SizeDelta = new Vector2(330f, 64f);
        var text = new SceneObject(world, "Text", pill.Transform);
        RectTransform.Of(text).SizeDelta = new Vector2(250f, 56f);
        var label = text.AddComponent<Label>();
        var grow = pill.AddComponent<AutoScaleUILabel>();
        grow.textLabel = label;
        grow.widthStart = 100f;
        grow.widthPerUnit = 16f;
        grow.widthMax = 460f;

        label.Text = "Tap to play";
        world.Frame(1f / 60f);
        // 100 + 11 * 16 = 276. The starting widths differ by 330 - 250 = 80, and the text keeps
        // that margin: 276 - 80 = 196.
        Assert.Equal(new Vector2(276f, 64f), RectTransform.Of(pill).SizeDelta);
        Assert.Equal(new Vector2(196f, 56f), RectTransform.Of(text).SizeDelta);

        label.Text = "タップしてプレイ";
        world.Frame(1f / 60f);
        Assert.Equal(356f, RectTransform.Of(pill).SizeDelta.X);

        label.Text = new string('a', 60);
        world.Frame(1f / 60f);
        // Sixty units ask for 100 + 960 = 1060, which is cut to 460; the text follows the cut
        // width.
        Assert.Equal((460f, 380f), (RectTransform.Of(pill).SizeDelta.X, RectTransform.Of(text).SizeDelta.X));
    }
}
