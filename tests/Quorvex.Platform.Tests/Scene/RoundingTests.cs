/*
 * Feeds each float through both MathUtil.RoundToInt and MathUtil.RoundToLong, so one row shows
 * where the two agree and where only the narrower type is held at its limit.
 */
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Scene;

/// <summary>The one rounding rule of scores, counts and stored numbers: halves to even, NaN as 0, held at the edges.</summary>
public sealed class RoundingTests
{
    /// <summary>
    /// Rounding halves away from zero would turn 2.5 into 3, and the first row catches that. 3e9 is
    /// above int.MaxValue (2,147,483,647) but fits a long, while 1e19 is above long.MaxValue (about
    /// 9.22e18) and is held in both.
    /// </summary>
    public static TheoryData<string, float, int, long> Cases => new()
    {
        { "half down to even", 2.5f, 2, 2L },
        { "half up to even", 3.5f, 4, 4L },
        { "negative half", -2.5f, -2, -2L },
        { "plain", 7.4f, 7, 7L },
        { "not a number", float.NaN, 0, 0L },
        { "positive infinity", float.PositiveInfinity, int.MaxValue, long.MaxValue },
        { "negative infinity", float.NegativeInfinity, int.MinValue, long.MinValue },
        { "past the int range", 3e9f, int.MaxValue, 3_000_000_000L },
        { "below the int range", -3e9f, int.MinValue, -3_000_000_000L },
        { "past the long range", 1e19f, int.MaxValue, long.MaxValue },
        { "float max", float.MaxValue, int.MaxValue, long.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rounds_to_even_and_holds_at_the_edges(string name, float value, int asInt, long asLong)
    {
        Assert.True(asInt == MathUtil.RoundToInt(value), name + " as int: " + MathUtil.RoundToInt(value));
        Assert.True(asLong == MathUtil.RoundToLong(value), name + " as long: " + MathUtil.RoundToLong(value));
    }
}
