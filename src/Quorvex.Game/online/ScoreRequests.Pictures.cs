using System.Collections;
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Net;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;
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

    /// <summary>
    /// Downloads <paramref name="url"/> and puts its sprite into <paramref name="target"/> (if it
    /// still exists) and hands it to <paramref name="loaded"/>. A "Null" address is not fetched; a
    /// failed download leaves the target as it was.
    /// </summary>
    public static IEnumerator LoadPicture(World world, string? url, Image? target, Action<Sprite>? loaded = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (!HasPicture(url)) yield break;
        var web = world.Services.Find<IWebClient>();
        if (web is null)
        {
            Modules.MissingOnce("web client for rival pictures");
            yield break;
        }
        var request = web.GetTexture(url!);
        try
        {
            var poll = new WaitRealSeconds(PicturePollSeconds);
            while (!request.IsDone && request.Error is null) yield return poll;
            var texture = request.Error is null ? request.Texture : null;
            if (texture is null)
            {
                if (request.Error is not null) Modules.Log.Info("Rival picture not loaded: " + request.Error);
                yield break;
            }
            var sprite = MakePicture(texture);
            if (target is not null && !target.IsDestroyed) target.Sprite = sprite;
            loaded?.Invoke(sprite);
        }
        finally
        {
            request.Dispose();
        }
    }
}
