/*
 * Serves scripted HTTP responses to tests over a real socket. The constructor starts listening and
 * launches the accept loop, which hands a connection to its own ServeAsync task; that task reads
 * the request, records it in Calls, and runs the matching route or answers 404. Tests map their
 * routes first, then send requests to addresses built by Url. One cancellation source, triggered
 * by Dispose, ends the loop and is passed to the routes as their token.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvex.Platform.Tests.Net;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 and a free port: one request per connection, answered by
/// the route for its path. Records what it received.
/// </summary>
internal sealed class LoopbackHttpServer : IDisposable
{
    public sealed record Call(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
    {
        public string BodyText => Encoding.UTF8.GetString(Body);
    }

    /// <summary>
    /// A route writes the whole response itself, status line and headers included, which lets a
    /// test stall, cut short or malform an answer.
    /// </summary>
    public delegate Task Route(Call call, Stream response, CancellationToken token);

    /// <summary>
    /// Port 0 lets the system choose a free port, so servers in parallel tests do not collide; Url
    /// reads the chosen one back.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Read by connection tasks without a lock, so map a path before requesting it. The key is the
    /// request target as sent, case-sensitive and with any query string included.
    /// </summary>
    private readonly Dictionary<string, Route> _routes = new(StringComparer.Ordinal);

    public LoopbackHttpServer()
    {
        // Must come before the loop and before Url, since the real port is known once the listener
        // has started.
        _listener.Start();
        _ = Task.Run(AcceptLoopAsync);
    }

    /// <summary>
    /// Concurrent because connection tasks add to it while the test reads.
    /// </summary>
    public ConcurrentQueue<Call> Calls { get; } = new();

    /// <summary>
    /// The path is appended directly to the port, so it has to begin with a slash.
    /// </summary>
    public string Url(string path) => "http://127.0.0.1:" + ((IPEndPoint)_listener.LocalEndpoint).Port + path;

    public void Map(string path, Route route) => _routes[path] = route;

    public void MapBytes(string path, int status, string contentType, byte[] body) =>
        Map(path, (_, stream, token) => WriteAsync(stream, status, contentType, body, token));

    public void MapText(string path, int status, string text) =>
        MapBytes(path, status, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// claimedLength announces a size other than the one sent. With 10 bytes of body and 100
    /// claimed, the client sees the connection close 90 bytes early.
    /// </summary>
    public static async Task WriteAsync(Stream stream, int status, string contentType, byte[] body, CancellationToken token, long? claimedLength = null)
    {
        var head = "HTTP/1.1 " + status + " " + (status == 200 ? "OK" : "Status") + "\r\n"
            + "Content-Type: " + contentType + "\r\n"
            + "Content-Length: " + (claimedLength ?? body.Length) + "\r\n"
            + "Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
        await stream.WriteAsync(body, token);
    }

    /// <summary>A body of unannounced length: chunked transfer.</summary>
    public static async Task WriteChunkedAsync(Stream stream, byte[] body, CancellationToken token)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: application/octet-stream\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n"), token);
        // Sizes are sent in hex: a 2500-byte body goes out as chunks of 3e8, 3e8 and 1f4. An empty
        // body skips the loop and sends just the closing zero chunk.
        for (var offset = 0; offset < body.Length; offset += 1000)
        {
            var size = Math.Min(1000, body.Length - offset);
            await stream.WriteAsync(Encoding.ASCII.GetBytes(size.ToString("x", System.Globalization.CultureInfo.InvariantCulture) + "\r\n"), token);
            await stream.WriteAsync(body.AsMemory(offset, size), token);
            await stream.WriteAsync("\r\n"u8.ToArray(), token);
        }
        await stream.WriteAsync("0\r\n\r\n"u8.ToArray(), token);
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            // Not awaited, so a route that stalls does not keep other connections from being
            // accepted.
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        // Closing the client when the route returns keeps the promise of the "Connection: close"
        // header.
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var call = await ReadCallAsync(stream, _stop.Token);
                if (call is null) return;
                // Recorded before the route runs, so a call is counted even if its answer fails or
                // is aborted.
                Calls.Enqueue(call);
                if (_routes.TryGetValue(call.Path, out var route)) await route(call, stream, _stop.Token);
                else await WriteAsync(stream, 404, "text/plain", "no route"u8.ToArray(), _stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException)
            {
                // The client went away (timeouts, aborts): nothing to answer.
            }
        }
    }

    private static async Task<Call?> ReadCallAsync(Stream stream, CancellationToken token)
    {
        var head = new List<byte>();
        var one = new byte[1];
        // Reads a byte at a time up to the blank line, because a larger read could swallow the
        // start of the body. A connection closed before that yields null.
        while (head.Count < 4 || head[^4] != '\r' || head[^3] != '\n' || head[^2] != '\r' || head[^1] != '\n')
        {
            if (await stream.ReadAsync(one, token) == 0) return null;
            head.Add(one[0]);
        }
        var lines = Encoding.ASCII.GetString(head.ToArray()).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var start = lines[0].Split(' ');
        // Header names ignore case, so content-length is found below as well. A repeated header
        // keeps its last value.
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0) headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }
        // Without a Content-Length the body is taken as empty.
        var body = new byte[headers.TryGetValue("Content-Length", out var length) ? int.Parse(length, System.Globalization.CultureInfo.InvariantCulture) : 0];
        // A body cut short throws EndOfStreamException, an IOException, which ServeAsync catches;
        // such a call is not recorded.
        await stream.ReadExactlyAsync(body, token);
        return new Call(start[0], start[1], headers, body);
    }

    public void Dispose()
    {
        // Cancelling first releases a pending accept and routes waiting on the token.
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }
}
