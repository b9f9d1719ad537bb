/*
 * Carries web requests from the caller to the network through a queue of jobs. Send and
 * IWebTransferHost.Cancel enqueue a job and wake the worker, whose Work loop either starts a
 * transfer with RunAsync or cancels one listed in _running. Transfers are asynchronous, so several
 * can overlap and their later steps need not stay on the worker thread. A generation number
 * travels with each job and transfer, so results and cancels meant for an earlier send of the same
 * WebRequest are ignored. After Dispose, Send fails requests at once.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Quorvex.Platform.Net;

/// <summary>
/// The real web client: one <see cref="HttpClient"/> and a worker thread that owns everything
/// HTTP. <see cref="Send"/> only queues the request; the worker copies its address and fields,
/// builds the message and runs the transfer, each bounded in time (<see cref="Timeout"/>) and size
/// (<see cref="MaxResponseBytes"/>), and decodes the text or picture before publishing it. Nothing
/// of this is made on the caller's thread.
/// </summary>
public sealed class WebClient : IWebClient, IWebTransferHost, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);
    public const int DefaultMaxResponseBytes = 4 * 1024 * 1024;

    private readonly HttpClient _http;
    private readonly Lock _queueGate = new();
    // Sends and cancels, in order; sized so steady play never grows it.
    private readonly Queue<Job> _jobs = new(64);
    /// <summary>
    /// Several Set calls before the worker wakes collapse into one signal, which is why Work
    /// empties the queue after each wake.
    /// </summary>
    private readonly AutoResetEvent _wake = new(false);
    private readonly Thread _worker;
    // Running transfers by request, for cancels; only the worker and the transfers touch it.
    private readonly Dictionary<WebRequest, Transfer> _running = new(ReferenceEqualityComparer.Instance);
    private readonly Lock _runningGate = new();
    private TimeSpan _timeout = DefaultTimeout;
    private int _maxResponseBytes = DefaultMaxResponseBytes;
    private volatile bool _disposed;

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
        // HttpClient's own timeout is off because RunAsync sets a limit per transfer; with
        // headers-only completion the built-in one would not cover reading the body. Disposing the
        // client also disposes a handler passed in by the caller.
        _http = new HttpClient(handler, disposeHandler: true) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
        _http.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue("Quorvex", "1.0"));
        _worker = new Thread(Work) { IsBackground = true, Name = "Quorvex web" };
        _worker.Start();
    }

    /// <summary>Longest time a whole transfer may take, from sending to the last byte.</summary>
    public TimeSpan Timeout
    {
        get => _timeout;
        // Zero or a negative span restores the 15 second default instead of failing every
        // transfer.
        set => _timeout = value > TimeSpan.Zero ? value : DefaultTimeout;
    }

    /// <summary>Largest body accepted; a longer answer fails.</summary>
    public int MaxResponseBytes
    {
        get => _maxResponseBytes;
        set => _maxResponseBytes = value > 0 ? value : DefaultMaxResponseBytes;
    }

    public void Send(WebRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        // Begin must come before any Complete call, because Complete only accepts an outcome for
        // the current generation of a running request. It also records this client as the host
        // that Abort asks to cancel.
        var generation = request.Begin(this);
        // Plainly wrong addresses fail at once; the worker does the full check.
        if (!WebAddress.HasWebScheme(request.Url))
        {
            request.Complete(WebOutcome.Failed(WebAddress.Rejection(request.Url)), generation);
            return;
        }
        if (_disposed)
        {
            request.Complete(WebOutcome.Failed("The web client is closed"), generation);
            return;
        }
        Queue(new Job(request, generation, Cancel: false));
    }

    /// <summary>
    /// Reached from WebRequest.Abort. If the matching send is still queued ahead, TryTakePlan turns
    /// it down because the request is no longer running, and this cancel then finds nothing to
    /// stop.
    /// </summary>
    void IWebTransferHost.Cancel(WebRequest request, int generation) => Queue(new Job(request, generation, Cancel: true));

    public void Dispose()
    {
        if (_disposed) return;
        // The flag is set before the wake so that a worker blocked in WaitOne sees it and leaves
        // its loop; the join gives it up to two seconds before the event is disposed.
        _disposed = true;
        _wake.Set();
        _worker.Join(TimeSpan.FromSeconds(2));
        _http.Dispose();
        _wake.Dispose();
    }

    private void Queue(Job job)
    {
        lock (_queueGate) _jobs.Enqueue(job);
        if (_disposed) return;
        try
        {
            _wake.Set();
        }
        catch (ObjectDisposedException)
        {
            // Closed meanwhile: nothing runs any more.
        }
    }

    private void Work()
    {
        while (!_disposed)
        {
            _wake.WaitOne();
            while (!_disposed && TryTake(out var job))
            {
                // TryTakePlan returns false for a send that was aborted or replaced while queued,
                // so no transfer starts for it.
                if (job.Cancel) CancelTransfer(job.Request, job.Generation);
                else if (job.Request.TryTakePlan(job.Generation, out var plan)) Start(job.Request, job.Generation, plan);
            }
        }
    }

    private bool TryTake(out Job job)
    {
        lock (_queueGate) return _jobs.TryDequeue(out job);
    }

    private void Start(WebRequest request, int generation, WebPlan plan)
    {
        var transfer = new Transfer(generation, new CancellationTokenSource());
        // Registered before RunAsync is called, since that may finish without ever suspending and
        // its finally block must find the entry to remove. A resend of the same request overwrites
        // the older entry.
        lock (_runningGate) _running[request] = transfer;
        // The limits are read here, so changing Timeout or MaxResponseBytes affects transfers
        // started later, not running ones. The task can be discarded because RunAsync turns
        // exceptions into outcomes.
        _ = RunAsync(request, transfer, plan, _timeout, _maxResponseBytes);
    }

    private void CancelTransfer(WebRequest request, int generation)
    {
        Transfer? transfer;
        lock (_runningGate)
        {
            // The request object is reused, so the generation must match too: a late cancel for
            // send 3 must not stop send 4.
            if (!_running.TryGetValue(request, out transfer) || transfer.Generation != generation) return;
        }
        try
        {
            transfer.Cancel.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The transfer ended on its own meanwhile.
        }
    }

    private async Task RunAsync(WebRequest request, Transfer transfer, WebPlan plan, TimeSpan timeout, int maxBytes)
    {
        var generation = transfer.Generation;
        var cancel = transfer.Cancel;
        try
        {
            if (!WebAddress.TryParse(plan.Url, out var address))
            {
                request.Complete(WebOutcome.Failed(WebAddress.Rejection(plan.Url)), generation);
                return;
            }
            // One countdown covers connecting, headers and body, as the same token is passed to
            // each of those steps.
            cancel.CancelAfter(timeout);
            using var message = Message(plan, address);
            request.Complete(await TransferAsync(message, plan.Method == WebMethod.Picture, maxBytes, cancel.Token).ConfigureAwait(false), generation);
        }
        catch (OperationCanceledException)
        {
            // An abort has already published its own outcome; otherwise the clock ran out.
            request.Complete(WebOutcome.Failed("Timed out after " + timeout.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s"), generation);
        }
        catch (HttpRequestException e)
        {
            request.Complete(WebOutcome.Failed("Connection failed: " + e.Message), generation);
        }
#pragma warning disable CA1031 // nothing from the network may escape into the game
        catch (Exception e)
#pragma warning restore CA1031
        {
            request.Complete(WebOutcome.Failed("Request failed: " + e.Message), generation);
        }
        finally
        {
            lock (_runningGate)
            {
                // A newer send may have taken this request's slot, so only this transfer's own
                // entry is removed. ReferenceEquals is used because records otherwise compare by
                // value.
                if (_running.TryGetValue(request, out var current) && ReferenceEquals(current, transfer)) _running.Remove(request);
            }
            cancel.Dispose();
        }
    }

    private static HttpRequestMessage Message(WebPlan plan, Uri address)
    {
        // Get and Picture both go out as a plain GET without fields; they differ only in how the
        // body is decoded.
        if (plan.Method != WebMethod.Post) return new HttpRequestMessage(HttpMethod.Get, address);
        var pairs = new KeyValuePair<string?, string?>[plan.Fields.Length];
        for (var i = 0; i < pairs.Length; i++) pairs[i] = new KeyValuePair<string?, string?>(plan.Fields[i].Key, plan.Fields[i].Value);
        return new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(pairs) };
    }

    private async Task<WebOutcome> TransferAsync(HttpRequestMessage message, bool picture, int maxBytes, CancellationToken token)
    {
        // Returns once the headers are in, so a bad status or an oversized declared length is
        // refused before the body is read into memory.
        using var response = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            return WebOutcome.Failed("HTTP " + (int)response.StatusCode + " " + response.ReasonPhrase);
        var declared = response.Content.Headers.ContentLength;
        // A missing length is null and compares false here, so such an answer goes on and is
        // measured while it is read.
        if (declared > maxBytes) return TooLarge(maxBytes);
        var bytes = await ReadBoundedAsync(response.Content, maxBytes, declared, token).ConfigureAwait(false);
        if (bytes is null) return TooLarge(maxBytes);
        if (picture) return PictureDecoder.Decode(bytes, message.RequestUri?.AbsoluteUri ?? "");
        return new WebOutcome(null, bytes, null, WebText.Decode(bytes, response.Content.Headers.ContentType?.CharSet));
    }

    private static WebOutcome TooLarge(int maxBytes) => WebOutcome.Failed("Answer larger than " + maxBytes + " bytes");

    private static async Task<byte[]?> ReadBoundedAsync(HttpContent content, int maxBytes, long? declared, CancellationToken token)
    {
        var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            // The caller has already refused a declared length above maxBytes, so the cast fits an
            // int. The length only sizes the buffer; the loop does the real counting.
            using var buffer = new MemoryStream(declared is > 0 ? (int)declared.Value : 16 * 1024);
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
            {
                // Tested before writing, so the buffer never exceeds the limit: with the default,
                // a body of exactly 4194304 bytes is accepted and one more byte gives null, which
                // the caller reports as too large.
                if (buffer.Length + read > maxBytes) return null;
                buffer.Write(chunk, 0, read);
            }
            return buffer.ToArray();
        }
    }

    private readonly record struct Job(WebRequest Request, int Generation, bool Cancel);

    /// <summary>
    /// RunAsync owns the token source and disposes it when the transfer ends, so CancelTransfer
    /// must expect it to be gone.
    /// </summary>
    private sealed record Transfer(int Generation, CancellationTokenSource Cancel);
}
