/*
 * Checks downloaded bytes in steps of rising cost before building a Texture: first the leading
 * signature, then the header's dimensions, then the full pixel decode. A failure at one step
 * returns a failed WebOutcome with a reason, so callers get no exception for bad data.
 */
using Quorvex.Platform.Rendering;
using StbImageSharp;

namespace Quorvex.Platform.Net;

/// <summary>Turns downloaded PNG or JPEG bytes into a <see cref="Texture"/>, refusing anything else.</summary>
internal static class PictureDecoder
{
    // A small file may claim a huge size; refuse before allocating the pixels.
    public const int MaxSide = 4096;

    public static WebOutcome Decode(byte[] bytes, string name)
    {
        if (!LooksLikePngOrJpeg(bytes)) return WebOutcome.Failed("Not a PNG or JPEG picture");
        try
        {
            using (var header = new MemoryStream(bytes, writable: false))
            {
                var info = ImageInfo.FromStream(header);
                if (info is null) return WebOutcome.Failed("Unreadable picture");
                // Both sides must lie in 1 to MaxSide: 4096x4096 passes, 4097x1 is refused.
                if (info.Value.Width <= 0 || info.Value.Height <= 0 || info.Value.Width > MaxSide || info.Value.Height > MaxSide)
                    return WebOutcome.Failed("Picture size " + info.Value.Width + "x" + info.Value.Height + " out of bounds");
            }
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            // RGBA was requested whatever the source format, so a 64x64 picture must give 64 * 64
            // * 4 = 16384 bytes.
            if (image.Data is null || image.Data.Length != image.Width * image.Height * 4)
                return WebOutcome.Failed("Unreadable picture");
            return new WebOutcome(null, bytes, new Texture(image.Width, image.Height, image.Data, name), "");
        }
#pragma warning disable CA1031 // the decoder reports bad data with plain exceptions
        catch (Exception e)
#pragma warning restore CA1031
        {
            return WebOutcome.Failed("Unreadable picture: " + e.Message);
        }
    }

    /// <summary>
    /// The length tests come first so that short or empty input is refused instead of being indexed
    /// past its end.
    /// </summary>
    private static bool LooksLikePngOrJpeg(byte[] b) =>
        (b.Length >= 8 && b[0] == 0x89 && b[1] == (byte)'P' && b[2] == (byte)'N' && b[3] == (byte)'G')
        || (b.Length >= 3 && b[0] == 0xFF && b[1] == 0xD8 && b[2] == 0xFF);
}
