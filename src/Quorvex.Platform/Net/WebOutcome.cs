using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Net;

/// <summary>How a transfer ended: an error, or a body with its text (and, for pictures, the decoded picture).</summary>
internal readonly record struct WebOutcome(string? Error, byte[] Bytes, Texture? Texture, string Text)
{
    public static WebOutcome Failed(string error) => new(error, [], null, "");
}
