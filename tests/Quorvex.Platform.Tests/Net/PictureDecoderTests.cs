/*
 * Checks the size limits and the downscaling that PictureDecoder applies to PNG data built in
 * memory. Decode returns an outcome holding either a texture or an error, and the tests read
 * whichever side applies. Accepted pictures come back no larger than 128 a side.
 */
using Quorvex.Platform.Net;

namespace Quorvex.Platform.Tests.Net;

public sealed class PictureDecoderTests
{
    [Theory]
    [InlineData(513, 8)]
    [InlineData(8, 513)]
    [InlineData(600, 600)]
    public void Pictures_over_five_hundred_twelve_a_side_are_refused_from_their_header(int width, int height)
    {
        // The file carries all its pixels, so size is the only ground for refusal; one side of 513
        // is enough even when the other is 8.
        var outcome = PictureDecoder.Decode(TestPictures.Png(width, height, new byte[width * height * 4]), "big");
        Assert.Null(outcome.Texture);
        Assert.Contains("out of bounds", outcome.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_huge_claimed_size_is_refused_without_decoding()
    {
        // 4096 × 4096 claimed by a file of a few dozen bytes: 64 MB if it were decoded.
        var outcome = PictureDecoder.Decode(TestPictures.Png(2, 2, TestPictures.FourColourPixels(), claimedWidth: 4096), "claimed");
        Assert.Null(outcome.Texture);
        Assert.NotNull(outcome.Error);
    }

    /// <summary>
    /// The longer side becomes 128 and the other keeps the ratio: 300 × 129 gives 129 · 128 / 300 =
    /// 55.04, so 55. Pictures already within 128, such as 40 × 90, are not enlarged.
    /// </summary>
    [Theory]
    [InlineData(512, 512, 128, 128)]
    [InlineData(512, 256, 128, 64)]
    [InlineData(300, 129, 128, 55)]
    [InlineData(128, 128, 128, 128)]
    [InlineData(40, 90, 40, 90)]
    public void Large_pictures_are_scaled_down_to_the_shown_size_at_decode(int width, int height, int keptWidth, int keptHeight)
    {
        var outcome = PictureDecoder.Decode(TestPictures.Png(width, height, HalvesRedAndBlue(width, height)), "avatar");
        var texture = outcome.Texture!;
        Assert.Equal((keptWidth, keptHeight), (texture.Width, texture.Height));
        // The left half stays red and the right half blue: the whole picture is kept, not a corner of it.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, texture.Pixels[..4]);
        // The last pixel is the bottom right one, so a crop from the top left would show red here.
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, texture.Pixels[^4..]);
    }

    [Fact]
    public void Scaled_pixels_average_what_they_cover()
    {
        // A black and white checkerboard of single pixels turns grey, alpha untouched.
        const int Side = 256;
        var rgba = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            // Column plus row is even on white squares, so neighbours always differ in colour.
            var white = ((i % Side) + (i / Side)) % 2 == 0 ? (byte)255 : (byte)0;
            rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = white;
            rgba[i * 4 + 3] = 255;
        }
        var texture = PictureDecoder.Decode(TestPictures.Png(Side, Side, rgba), "checks").Texture!;
        Assert.Equal(128 * 128 * 4, texture.Pixels.Length);
        // Each kept pixel covers a 2 × 2 block with two white and two black: 510 / 4 = 127.5,
        // which must round up to 128.
        Assert.All(texture.Pixels.Chunk(4), p => Assert.Equal(new byte[] { 128, 128, 128, 255 }, p));
    }

    /// <summary>
    /// Builds RGBA bytes, four per pixel in row order, with full alpha so that blending cannot
    /// alter the colours.
    /// </summary>
    private static byte[] HalvesRedAndBlue(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var p = (y * width + x) * 4;
                if (x < width / 2) rgba[p] = 255;
                else rgba[p + 2] = 255;
                rgba[p + 3] = 255;
            }
        }
        return rgba;
    }
}
