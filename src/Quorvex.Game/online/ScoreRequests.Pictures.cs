using System.Collections;
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Online;

// Rival pictures: at most 128 x 128 pixels from the lower-left corner of the download.
public static partial class ScoreRequests
{
    public const int PictureSize = 128;
    public const float PicturePollSeconds = 0.1f;

    /// <summary>True for an address worth fetching: not empty and not "Null".</summary>
    public static bool HasPicture(string? url) =>
        !string.IsNullOrWhiteSpace(url) && !string.Equals(url, Nothing, StringComparison.Ordinal);

    /// <summary>A sprite of the picture's lower-left 128 × 128 pixels (less if it is smaller), pivot (0, 0).</summary>
    public static Sprite MakePicture(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var rect = new Rect(0f, 0f, Math.Min(texture.Width, PictureSize), Math.Min(texture.Height, PictureSize));
        return Sprite.Create(texture, rect, Vector2.Zero);
    }

    /// <summary>The world's rival pictures by address, shared by every screen that shows them.</summary>
    public static RowPictureCache Pictures(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var pictures = world.Services.Find<RowPictureCache>();
        if (pictures is null)
        {
            pictures = new RowPictureCache();
            world.Services.Set(pictures);
        }
        return pictures;
    }

    /// <summary>
    /// Downloads <paramref name="url"/> and puts its sprite into <paramref name="target"/> (if it
    /// still exists) and hands it to <paramref name="loaded"/>. A "Null" address is not fetched; a
    /// failed download leaves the target as it was. For one-off downloads; an owner that loads
    /// pictures again and again keeps a <see cref="PictureCall"/>.
    /// </summary>
    public static IEnumerator LoadPicture(World world, string? url, Image? target, Action<Sprite>? loaded = null)
    {
        var call = new PictureCall();
        yield return call.Begin(world, url, target);
        if (call.Picture is { } sprite) loaded?.Invoke(sprite);
    }
}
