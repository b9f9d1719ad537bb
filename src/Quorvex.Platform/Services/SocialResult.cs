using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Services;

/// <summary>
/// The answer to a social network call: <see cref="Text"/> is the raw JSON answer (empty on
/// failure), <see cref="Picture"/> the picture of a picture request.
/// </summary>
public sealed record SocialResult(string? Error, string Text, bool Cancelled = false, Texture? Picture = null)
{
    public bool Succeeded => Error is null && !Cancelled;

    public static SocialResult Ok(string text, Texture? picture = null) => new(null, text, false, picture);
    public static SocialResult Failed(string error) => new(error, "");
    public static SocialResult WasCancelled() => new(null, "", true);
}
