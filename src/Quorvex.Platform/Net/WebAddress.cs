namespace Quorvex.Platform.Net;

/// <summary>The one rule for addresses the game may fetch or open: absolute http or https.</summary>
internal static class WebAddress
{
    public static bool TryParse(string? text, out Uri address)
    {
        if (!string.IsNullOrWhiteSpace(text)
            && Uri.TryCreate(text, UriKind.Absolute, out var parsed)
            && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(parsed.Host))
        {
            address = parsed;
            return true;
        }
        address = null!;
        return false;
    }

    /// <summary>A check that makes nothing: the text starts with "http://" or "https://" and goes on after it.</summary>
    public static bool HasWebScheme(string? text) =>
        text is not null
        && ((text.StartsWith("http://", StringComparison.OrdinalIgnoreCase) && text.Length > 7)
            || (text.StartsWith("https://", StringComparison.OrdinalIgnoreCase) && text.Length > 8));

    public static string Rejection(string? text) => "Not an http or https address: " + (text ?? "(null)");
}
