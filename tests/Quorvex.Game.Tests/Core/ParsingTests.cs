/*
 * Checks two number helpers and the power-up duration lookup of Modules against tables of inputs.
 * The parser is called bare; the other two tests make a GameFixture first, then set the clock step
 * or the static upgrade levels that the call depends on.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Core;

[Collection("Modules")]
public sealed class ParsingTests
{
    [Theory]
    [InlineData("0042", 42)]
    [InlineData("", 0)]
    [InlineData("7", 7)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("1000", 1000)]
    public void Int_parse_fast_reads_unsigned_digits(string text, int value) => Assert.Equal(value, Modules.IntParseFast(text));

    /// <summary>
    /// A part step counts as a whole one: 1 / 0.03 is 33.3 and gives 34, while 1 / 0.02 must stay
    /// at 50.
    /// </summary>
    [Theory]
    [InlineData(3, 0.02f, 150)]
    [InlineData(1, 0.02f, 50)]
    [InlineData(0, 0.02f, 0)]
    [InlineData(7, 0.02f, 350)]
    [InlineData(1, 0.03f, 34)]
    [InlineData(2, 0.3f, 7)]
    public void Seconds_to_time_per_frame_counts_fixed_steps_rounded_up(int seconds, float step, int steps)
    {
        var f = new GameFixture();
        f.World.Time.FixedDeltaTime = step;
        Assert.Equal(steps, Modules.SecondsToTimePerFrame(seconds));
    }

    [Theory]
    [InlineData(TypeItems.magnet, 0, 5f, 10f)]
    [InlineData(TypeItems.magnet, 10, 35f, 40f)]
    [InlineData(TypeItems.hoverboard, 0, 10f, 12f)]
    [InlineData(TypeItems.hoverboard, 10, 40f, 42f)]
    [InlineData(TypeItems.hoverbike, 3, 14f, 19f)]
    public void Power_up_durations_grow_with_the_upgrade_level(TypeItems item, int level, float min, float max)
    {
        _ = new GameFixture();
        // All three levels are set alike, so a row need not say which its item reads.
        Modules.levelUpgradeMagnet = Modules.levelUpgradeSkis = Modules.levelUpgradeCable = level;
        var range = Modules.GetTimeItemUse(item);
        Assert.Equal((min, max), (range.X, range.Y));
    }
}
