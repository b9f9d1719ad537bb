namespace Quorvex.Platform.Net;

/// <summary>One-off transfers that make their own request; repeated ones keep a <see cref="WebRequest"/> and send it again.</summary>
public static class WebClientCalls
{
    /// <summary>POST of <paramref name="fields"/> as application/x-www-form-urlencoded, in the given order.</summary>
    public static WebRequest PostForm(this IWebClient web, string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        ArgumentNullException.ThrowIfNull(web);
        var request = new WebRequest().Post(url);
        for (var i = 0; i < (fields?.Count ?? 0); i++) request.Field(fields![i].Key, fields[i].Value);
        web.Send(request);
        return request;
    }

    /// <summary>GET of a text or any body.</summary>
    public static WebRequest Get(this IWebClient web, string url)
    {
        ArgumentNullException.ThrowIfNull(web);
        var request = new WebRequest().Get(url);
        web.Send(request);
        return request;
    }

    /// <summary>GET of a PNG or JPEG picture, decoded into <see cref="WebRequest.Texture"/>.</summary>
    public static WebRequest GetTexture(this IWebClient web, string url)
    {
        ArgumentNullException.ThrowIfNull(web);
        var request = new WebRequest().GetPicture(url);
        web.Send(request);
        return request;
    }
}
