/*
 * Checks a slider from both sides: the pointer sets the value from its place along the track, and
 * a value set in code goes through the same limits and rounding. The value in turn drives the
 * anchors of the fill and the handle, so these are read to see what is shown.
 */
using System.Numerics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class SliderTests
{
    [Fact]
    public void Pressing_and_dragging_sets_the_value_in_whole_numbers()
    {
        var fx = new UiFixture();
        var track = fx.ImageBox("slider", new Vector2(100f, 100f), new Vector2(200f, 20f));
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = RectTransform.Of(new SceneObject(fx.World, "fill", track.Transform));
        var handle = RectTransform.Of(new SceneObject(fx.World, "handle", track.Transform));
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);

        // (167 - 100) / 200 is 0.335 of the range of 10.
        fx.Press(167f, 110f); // a third of the way: 3.35 rounds to 3
        Assert.Equal(3f, slider.Value);
        fx.DragTo(350f, 140f); // past the end, and off the track vertically
        Assert.Equal(10f, slider.Value);
        fx.Release(350f, 140f);
        Assert.Equal(10f, changes[^1]);
        // Works as a check because the drag only goes up; a value met twice would mean a notice
        // without a change.
        Assert.Equal(changes.Distinct().Count(), changes.Count); // notified only on change
        Assert.Equal(new Vector2(1f, 0f), handle.AnchorMin);
        Assert.Equal(Vector2.One, fill.AnchorMax);

        // 2.5 lands on the even neighbour.
        slider.Value = 2.5f;
        Assert.Equal(2f, slider.Value);
        Assert.Equal(0.2f, fill.AnchorMax.X, 4);
    }

    [Fact]
    public void Value_stays_in_range_whatever_is_set()
    {
        var fx = new UiFixture();
        var slider = fx.ImageBox("slider", Vector2.Zero, new Vector2(100f, 10f)).GameObject.AddComponent<Slider>();
        slider.Value = 7f;
        // The range is 0 to 1 unless set otherwise, so 7 ends at 1.
        Assert.Equal(1f, slider.Value);
        // NaN compares false with both limits, so a plain clamp would let it through; it must
        // become the minimum.
        slider.Value = float.NaN;
        Assert.Equal(0f, slider.Value);
        slider.Interactable = false;
        // At 90 of 100 this would set 0.9 if the slider still took input.
        fx.Press(90f, 5f);
        Assert.Equal(0f, slider.Value);
    }
}
