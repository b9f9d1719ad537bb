using System.Net;
using System.Net.Http.Headers;

namespace Quorvex.Platform.Net;

/// <summary>
/// The real web client: one <see cref="HttpClient"/>, transfers on the thread pool, each bounded
/// in time (<see cref="Timeout"/>) and size (<see cref="MaxResponseBytes"/>).
/// </summary>
public sealed class WebClient : IWebClient, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);
    public const int DefaultMaxResponseBytes = 4 * 1024 * 1024;

    private readonly HttpClient _http;
    private TimeSpan _timeout = DefaultTimeout;
    private int _maxResponseBytes = DefaultMaxResponseBytes;

    public WebClient()
        : this(new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = 5,
            ConnectTimeout = TimeSpan.FromSeconds(10),
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        })
    {
    }

    /// <summary>For hosts that bring their own handler (proxies, tests).</summary>
    public WebClient(HttpMessageHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _http = new HttpClient(handler, disposeHandler: true) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
        _http.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue("Quorvex", "1.0"));
    }

    /// <summary>Longest time a whole transfer may take, from sending to the last byte.</summary>
    public TimeSpan Timeout
    {
        get => _timeout;
        set => _timeout = value > TimeSpan.Zero ? value : DefaultTimeout;
    }

    /// <summary>Largest body accepted; a longer answer fails.</summary>
    public int MaxResponseBytes
    {
        get => _maxResponseBytes;
        set => _maxResponseBytes = value > 0 ? value : DefaultMaxResponseBytes;
    }

    public WebRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        if (!WebAddress.TryParse(url, out var address)) return WebRequest.Rejected(url, WebAddress.Rejection(url));
        var pairs = new KeyValuePair<string?, string?>[fields?.Count ?? 0];
        for (var i = 0; i < pairs.Length; i++) pairs[i] = new KeyValuePair<string?, string?>(fields![i].Key ?? "", fields[i].Value ?? "");
        var message = new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(pairs) };
        return Start(url, message, picture: false);
    }

    public WebRequest Get(string url)
    {
        if (!WebAddress.TryParse(url, out var address)) return WebRequest.Rejected(url, WebAddress.Rejection(url));
        return Start(url, new HttpRequestMessage(HttpMethod.Get, address), picture: false);
    }

    public WebRequest GetTexture(string url)
    {
        if (!WebAddress.TryParse(url, out var address)) return WebRequest.Rejected(url, WebAddress.Rejection(url));
        return Start(url, new HttpRequestMessage(HttpMethod.Get, address), picture: true);
    }

    public void Dispose() => _http.Dispose();

    private WebRequest Start(string url, HttpRequestMessage message, bool picture)
    {
        var request = new WebRequest(url);
        var cancel = new CancellationTokenSource();
        request.AttachCancellation(cancel);
        var timeout = _timeout;
        var maxBytes = _maxResponseBytes;
        _ = Task.Run(() => RunAsync(request, message, picture, timeout, maxBytes, cancel));
        return request;
    }

    private async Task RunAsync(WebRequest request, HttpRequestMessage message, bool picture, TimeSpan timeout, int maxBytes, CancellationTokenSource cancel)
    {
        try
        {
            cancel.CancelAfter(timeout);
            request.Complete(await TransferAsync(message, picture, maxBytes, cancel.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException)
        {
            // An abort has already published its own outcome; otherwise the clock ran out.
            request.Complete(WebOutcome.Failed("Timed out after " + timeout.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s"));
        }
        catch (HttpRequestException e)
        {
            request.Complete(WebOutcome.Failed("Connection failed: " + e.Message));
        }
#pragma warning disable CA1031 // nothing from the network may escape into the game
        catch (Exception e)
#pragma warning restore CA1031
        {
            request.Complete(WebOutcome.Failed("Request failed: " + e.Message));
        }
        finally
        {
            message.Dispose();
            cancel.Dispose();
        }
    }

    private async Task<WebOutcome> TransferAsync(HttpRequestMessage message, bool picture, int maxBytes, CancellationToken token)
    {
        using var response = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            return WebOutcome.Failed("HTTP " + (int)response.StatusCode + " " + response.ReasonPhrase);
        var declared = response.Content.Headers.ContentLength;
        if (declared > maxBytes) return TooLarge(maxBytes);
        var bytes = await ReadBoundedAsync(response.Content, maxBytes, declared, token).ConfigureAwait(false);
        if (bytes is null) return TooLarge(maxBytes);
        var charset = response.Content.Headers.ContentType?.CharSet;
        return picture ? PictureDecoder.Decode(bytes, message.RequestUri?.AbsoluteUri ?? "", charset) : new WebOutcome(null, bytes, null, charset);
    }

    private static WebOutcome TooLarge(int maxBytes) => WebOutcome.Failed("Answer larger than " + maxBytes + " bytes");

    private static async Task<byte[]?> ReadBoundedAsync(HttpContent content, int maxBytes, long? declared, CancellationToken token)
    {
        var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            using var buffer = new MemoryStream(declared is > 0 ? (int)declared.Value : 16 * 1024);
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
            {
                if (buffer.Length + read > maxBytes) return null;
                buffer.Write(chunk, 0, read);
            }
            return buffer.ToArray();
        }
    }
}
