/*
 * Checks that a texture painted on another thread matches one painted at once, and that a failed
 * painting still gives a usable picture. Reading Pixels is what waits for the painter, so both
 * tests use that read to reach the finished state.
 */
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class BackgroundPaintingTests
{
    [Fact]
    public async Task A_picture_painted_in_the_background_has_the_pixels_painting_it_at_once_gives()
    {
        static Texture Paint()
        {
            var painter = new IconPainter(32, 32);
            painter.Fill(static p => p.X > 20f && p.Y < 40f, Color4.White);
            return painter.ToTexture("t");
        }
        using var gate = new ManualResetEventSlim();
        var later = Texture.PaintInBackground(32, 32, () =>
        {
            gate.Wait();
            return Paint();
        }, "later");

        // Size and name are there before the painting ends; the pixels wait for it.
        Assert.Equal((32, 32, "later", false), (later.Width, later.Height, later.Name, later.IsPainted));
        // The gate is still shut, so this read has to block; the 50 ms delay bounds how long the
        // test watches it.
        var read = Task.Run(() => later.Pixels);
        await Task.WhenAny(read, Task.Delay(50));
        Assert.False(read.IsCompleted);
        gate.Set();
        Assert.Equal(Paint().Pixels, await read);
        Assert.True(later.IsPainted);
        Assert.Null(later.PaintFault);
    }

    public static TheoryData<string> Faults => ["throws", "wrong size"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_painting_that_fails_leaves_a_clear_picture_and_says_why(string fault)
    {
        var texture = Texture.PaintInBackground(8, 4, fault == "throws"
            ? () => throw new InvalidOperationException("broken shape")
            : () => Texture.Solid(4, 4, 0xFFFFFFFF));

        // Pixels is read before PaintFault so that the painting has ended. The 4 × 4 result does
        // not fit the declared 8 × 4, and leaves 128 zero bytes.
        Assert.Equal(new byte[8 * 4 * 4], texture.Pixels);
        Assert.NotNull(texture.PaintFault);
        if (fault == "throws") Assert.Equal("broken shape", texture.PaintFault!.Message);
    }
}
