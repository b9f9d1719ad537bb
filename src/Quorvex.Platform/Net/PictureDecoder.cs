using Quorvex.Platform.Rendering;
using StbImageSharp;

namespace Quorvex.Platform.Net;

/// <summary>
/// Turns downloaded PNG or JPEG bytes into a <see cref="Texture"/>, refusing anything else. Only
/// rival pictures come this way and they are shown at most 128 × 128, so the header is read first
/// and a picture over <see cref="MaxSide"/> a side is refused before any pixel is decoded; a larger
/// one than <see cref="ShownSide"/> is scaled down at once, and only the small copy is kept.
/// </summary>
internal static class PictureDecoder
{
    public const int MaxSide = 512;
    public const int ShownSide = 128;

    public static WebOutcome Decode(byte[] bytes, string name)
    {
        if (!LooksLikePngOrJpeg(bytes)) return WebOutcome.Failed("Not a PNG or JPEG picture");
        try
        {
            using (var header = new MemoryStream(bytes, writable: false))
            {
                var info = ImageInfo.FromStream(header);
                if (info is null) return WebOutcome.Failed("Unreadable picture");
                if (info.Value.Width <= 0 || info.Value.Height <= 0 || info.Value.Width > MaxSide || info.Value.Height > MaxSide)
                    return WebOutcome.Failed("Picture size " + info.Value.Width + "x" + info.Value.Height + " out of bounds (at most " + MaxSide + " a side)");
            }
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            if (image.Data is null || image.Data.Length != image.Width * image.Height * 4)
                return WebOutcome.Failed("Unreadable picture");
            return new WebOutcome(null, bytes, Shrink(image.Width, image.Height, image.Data, name), "");
        }
#pragma warning disable CA1031 // the decoder reports bad data with plain exceptions
        catch (Exception e)
#pragma warning restore CA1031
        {
            return WebOutcome.Failed("Unreadable picture: " + e.Message);
        }
    }

    /// <summary>
    /// The picture scaled so neither side passes <see cref="ShownSide"/> (its shape kept), each new
    /// pixel the average of the source pixels it covers; a picture that already fits is kept as it is.
    /// </summary>
    internal static Texture Shrink(int width, int height, byte[] rgba, string name)
    {
        if (width <= ShownSide && height <= ShownSide) return new Texture(width, height, rgba, name);
        var scale = Math.Min(ShownSide / (double)width, ShownSide / (double)height);
        var w = Math.Clamp((int)Math.Round(width * scale), 1, ShownSide);
        var h = Math.Clamp((int)Math.Round(height * scale), 1, ShownSide);
        var result = new byte[w * h * 4];
        Span<long> sum = stackalloc long[4];
        for (var y = 0; y < h; y++)
        {
            var y0 = y * height / h;
            var y1 = Math.Max(y0 + 1, (y + 1) * height / h);
            for (var x = 0; x < w; x++)
            {
                var x0 = x * width / w;
                var x1 = Math.Max(x0 + 1, (x + 1) * width / w);
                sum.Clear();
                for (var sy = y0; sy < y1; sy++)
                {
                    var row = sy * width * 4;
                    for (var sx = x0; sx < x1; sx++)
                    {
                        var p = row + sx * 4;
                        for (var c = 0; c < 4; c++) sum[c] += rgba[p + c];
                    }
                }
                var count = (long)(y1 - y0) * (x1 - x0);
                var o = (y * w + x) * 4;
                for (var c = 0; c < 4; c++) result[o + c] = (byte)((sum[c] + count / 2) / count);
            }
        }
        return new Texture(w, h, result, name);
    }

    /// <summary>
    /// The length tests come first so that short or empty input is refused instead of being indexed
    /// past its end.
    /// </summary>
    private static bool LooksLikePngOrJpeg(byte[] b) =>
        (b.Length >= 8 && b[0] == 0x89 && b[1] == (byte)'P' && b[2] == (byte)'N' && b[3] == (byte)'G')
        || (b.Length >= 3 && b[0] == 0xFF && b[1] == 0xD8 && b[2] == 0xFF);
}
