/*
 * Draws from two generators with the same seed and checks that they agree, that integer ranges
 * leave out their upper bound and that a range of 5 to 5 gives 5.
 */
using Quorvex.Platform.Timing;

namespace Quorvex.Platform.Tests.Timing;

public sealed class RngTests
{
    [Fact]
    public void Same_seed_same_sequence_and_ranges_hold_their_bounds()
    {
        var a = new Rng(42);
        var b = new Rng(42);
        var seenMax = false;
        var seenMin = false;
        for (var i = 0; i < 10_000; i++)
        {
            var x = a.Range(0, 3);
            Assert.Equal(x, b.Range(0, 3));
            Assert.InRange(x, 0, 2);
            seenMin |= x == 0;
            seenMax |= x == 2;
            var f = a.Range(1f, 2f);
            // The result is dropped; the draw only keeps b in step with a.
            b.Range(1f, 2f);
            Assert.InRange(f, 1f, 2f);
        }
        Assert.True(seenMin && seenMax);
        Assert.Equal(5, a.Range(5, 5));
        Assert.NotEqual(new Rng(1).NextUInt(), new Rng(2).NextUInt());
    }
}
