/*
 * Checks labels that are given a number instead of a string. SetNumber only notes the number and
 * its digits, and the string is made when Text or PlainText is read. TextVersion tells a reader
 * whether the shown text changed.
 */
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class LabelNumberTests
{
    private static Label NewLabel() => new SceneObject(new World(), "n").AddComponent<Label>();

    [Theory]
    [InlineData(0L, 7, "0000000")]
    [InlineData(126L, 7, "0000126")]
    [InlineData(12_345_678L, 7, "12345678")]
    [InlineData(-42L, 0, "-42")]
    [InlineData(long.MinValue, 0, "-9223372036854775808")]
    public void Numbers_show_padded(long value, int digits, string shown)
    {
        var label = NewLabel();
        label.SetNumber(value, digits);
        Assert.Equal(shown, label.Text);
        Assert.Equal(shown, label.PlainText);
    }

    [Fact]
    public void Only_a_real_change_bumps_the_version_and_text_still_wins()
    {
        var label = NewLabel();
        label.SetNumber(5, 3);
        var version = label.TextVersion;
        label.SetNumber(5, 3);
        Assert.Equal(version, label.TextVersion);
        Assert.Equal("005", label.Text);
        label.SetNumber(5, 3); // now equal to the shown text
        Assert.Equal(version, label.TextVersion);

        // Left unread on purpose: the last string made is still "005", so comparing the new text
        // with that string alone would miss the change.
        label.SetNumber(6, 3);
        label.Text = "005"; // the same string as before the pending number: still a change
        Assert.Equal("005", label.Text);
        Assert.True(label.TextVersion > version);
    }

    [Fact]
    public void Setting_a_number_allocates_nothing_until_read()
    {
        var label = NewLabel();
        label.SetNumber(1, 7);
        // Makes the first string before the baseline is taken, so that its allocation is not
        // counted.
        _ = label.Text;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 2; i < 1000; i++) label.SetNumber(i, 7);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("0000999", label.Text);
    }
}
