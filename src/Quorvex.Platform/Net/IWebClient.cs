namespace Quorvex.Platform.Net;

/// <summary>Starts web transfers; each returns at once with a request the caller polls.</summary>
public interface IWebClient
{
    /// <summary>POST of <paramref name="fields"/> as application/x-www-form-urlencoded, in the given order.</summary>
    WebRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields);

    /// <summary>GET of a text or any body.</summary>
    WebRequest Get(string url);

    /// <summary>GET of a PNG or JPEG picture, decoded into <see cref="WebRequest.Texture"/>.</summary>
    WebRequest GetTexture(string url);
}
