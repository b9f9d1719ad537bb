/*
 * Checks the count-up effect that makes a number climb on a label while its size and colour pulse.
 * The effect advances on fixed steps, so the tests call StartEffect and then use Steps to advance
 * an exact number of them. A full run takes twelve steps: ten to reach the value, with the label's
 * own look back by the last. The label's resting look is picked up once the world has run, which
 * is why most tests step one frame before starting.
 */
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Results;

[Collection("Modules")]
public sealed class EffectUpScoreTests
{
    private readonly GameFixture _f = new();

    /// <summary>
    /// The label gets its colour and size before the effect is added, so the effect finds the final
    /// look when it reads it.
    /// </summary>
    private (Label label, EffectUpScore effect) NumberLabel(Color4 colour, float size)
    {
        var obj = _f.Object("TextHighScore");
        var label = obj.AddComponent<Label>();
        label.Color = colour;
        label.FontSize = size;
        return (label, obj.AddComponent<EffectUpScore>());
    }

    private void Steps(int count)
    {
        // Frames of half a fixed step let at most one step pass per frame, so the loop stops
        // exactly on the target; frames of a full step or longer could overshoot it.
        var target = _f.World.Time.FixedStepCount + count;
        while (_f.World.Time.FixedStepCount < target) _f.World.Frame(_f.World.Time.FixedDeltaTime * 0.5f);
    }

    [Fact]
    public void A_count_to_1000_climbs_by_tenths_holds_from_the_tenth_step_and_restores_the_look_on_the_twelfth()
    {
        var (label, effect) = NumberLabel(Color4.White, 30f);
        _f.Frames(1);
        effect.StartEffect(1000f);
        var shown = new List<string>();
        var sizes = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            Steps(1);
            shown.Add(label.Text);
            sizes.Add(label.FontSize);
        }
        // Each step adds a tenth of the value, 1000 / 10 = 100, and the last two steps repeat the
        // final number.
        Assert.Equal(["100", "200", "300", "400", "500", "600", "700", "800", "900", "1000", "1000", "1000"], shown);
        // The size grows by 1 a step from 30 to 35 in five steps, holds for one, then falls by 1 a
        // step and is back at 30 on the eleventh.
        Assert.Equal([31f, 32f, 33f, 34f, 35f, 35f, 34f, 33f, 32f, 31f, 30f, 30f], sizes);
        Assert.False(effect.mesEffect);
        Assert.Equal(Color4.White, label.Color);
        // Steps after the end must change nothing.
        Steps(3);
        Assert.Equal("1000", label.Text);
    }

    [Fact]
    public void The_pulse_peaks_yellow_and_a_count_to_zero_still_pulses()
    {
        var (label, effect) = NumberLabel(Color4.White, 20f);
        _f.Frames(1);
        effect.StartEffect(0f);
        // The fifth step is the peak: full effect colour and 5 above the resting size, 20 + 5 =
        // 25.
        Steps(5);
        Assert.Equal("0", label.Text);
        Assert.Equal(effect.colorEffect.R, label.Color.R, 4);
        Assert.Equal(effect.colorEffect.G, label.Color.G, 4);
        Assert.Equal(effect.colorEffect.B, label.Color.B, 4);
        Assert.Equal(25f, label.FontSize);
        // Five steps and seven more make the full twelve.
        Steps(7);
        Assert.Equal(Color4.White, label.Color);
        Assert.Equal(20f, label.FontSize);
    }

    [Fact]
    public void A_start_before_the_first_step_uses_the_default_rest_then_restores_the_labels_own_look()
    {
        var gold = new Color4(1f, 0.8f, 0.2f);
        var (label, effect) = NumberLabel(gold, 33f);
        // Started in the frame the label appears: the steps come from white and 20.
        effect.StartEffect(7f);
        // The colour step is a fifth of the way from rest to peak. A rest of white has blue 1,
        // while the label's gold has 0.2, so this value shows which rest was used.
        Assert.Equal((effect.colorEffect.B - 1f) / 5f, effect.stepColor.B, 5);
        Steps(12);
        Assert.Equal(gold, label.Color);
        Assert.Equal(33f, label.FontSize);
        Assert.Equal("7", label.Text);
    }

    [Fact]
    public void A_new_start_replaces_the_running_one()
    {
        var (label, effect) = NumberLabel(Color4.White, 20f);
        _f.Frames(1);
        effect.StartEffect(120f);
        Steps(4);
        // The first count stands at 48 here. The new one begins from zero, so its first step shows
        // 240 / 10 = 24 and not a number carried over.
        effect.StartEffect(240f);
        Steps(1);
        Assert.Equal("24", label.Text);
        Steps(11);
        Assert.Equal("240", label.Text);
        // The restart came in mid-pulse, so a rest size read at that moment would have left the
        // label too large.
        Assert.Equal(20f, label.FontSize);
    }
}
