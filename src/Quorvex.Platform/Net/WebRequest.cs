using System.Text;
using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Net;

/// <summary>
/// One web transfer. It runs in the background; the main thread polls <see cref="IsDone"/> and
/// then reads <see cref="Error"/> or the body. A failure never throws: the request finishes with
/// <see cref="Error"/> set and an empty body.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private const int Running = 0;
    private const int Publishing = 1;
    private const int Finished = 2;

    private int _state;
    private string? _error;
    private byte[] _bytes = [];
    private Texture? _texture;
    private string? _charset;
    private string? _text;
    private CancellationTokenSource? _cancel;

    // Scripted requests finish when polled, not on another thread.
    private WebOutcome? _scripted;
    private int _pollsBeforeDone;

    internal WebRequest(string url) => Url = url ?? "";

    public string Url { get; }

    /// <summary>True once the transfer has ended, well or not. Safe to poll every frame.</summary>
    public bool IsDone
    {
        get
        {
            if (Volatile.Read(ref _state) == Finished) return true;
            if (_scripted is { } outcome)
            {
                if (_pollsBeforeDone > 0)
                {
                    _pollsBeforeDone--;
                    return false;
                }
                _scripted = null;
                Complete(outcome);
            }
            return Volatile.Read(ref _state) == Finished;
        }
    }

    /// <summary>Why the transfer failed; null while running and after a success.</summary>
    public string? Error => IsFinished ? _error : null;

    /// <summary>The body as text (charset of the answer, else UTF-8); empty while running and on failure.</summary>
    public string Text
    {
        get
        {
            if (!IsFinished || _error is not null) return "";
            return _text ??= Decode(_bytes, _charset);
        }
    }

    /// <summary>The body; empty while running and on failure.</summary>
    public byte[] Bytes => IsFinished && _error is null ? _bytes : [];

    /// <summary>The decoded picture of a <see cref="IWebClient.GetTexture"/> request; null otherwise.</summary>
    public Texture? Texture => IsFinished && _error is null ? _texture : null;

    private bool IsFinished => Volatile.Read(ref _state) == Finished;

    /// <summary>Stops the transfer; the request is done at once with an error. No effect once done.</summary>
    public void Abort()
    {
        _scripted = null;
        Complete(WebOutcome.Failed("Aborted"));
        var cancel = Volatile.Read(ref _cancel);
        try
        {
            cancel?.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The transfer ended on its own meanwhile.
        }
    }

    /// <summary>Aborts a running transfer. A finished request keeps its results.</summary>
    public void Dispose() => Abort();

    internal static WebRequest Rejected(string url, string error)
    {
        var request = new WebRequest(url);
        request.Complete(WebOutcome.Failed(error));
        return request;
    }

    internal void AttachCancellation(CancellationTokenSource cancel) => Volatile.Write(ref _cancel, cancel);

    internal void CompleteWhenPolled(WebOutcome outcome, int pollsBeforeDone)
    {
        _pollsBeforeDone = Math.Max(0, pollsBeforeDone);
        _scripted = outcome;
    }

    /// <summary>Publishes the outcome once; later outcomes (a transfer ending after an abort) are dropped.</summary>
    internal bool Complete(WebOutcome outcome)
    {
        if (Interlocked.CompareExchange(ref _state, Publishing, Running) != Running) return false;
        _error = outcome.Error;
        _bytes = outcome.Error is null ? outcome.Bytes : [];
        _texture = outcome.Error is null ? outcome.Texture : null;
        _charset = outcome.Charset;
        Volatile.Write(ref _state, Finished);
        return true;
    }

    private static string Decode(byte[] bytes, string? charset)
    {
        var encoding = Encoding.UTF8;
        if (!string.IsNullOrEmpty(charset))
        {
            try
            {
                encoding = Encoding.GetEncoding(charset.Trim('"', ' '));
            }
            catch (ArgumentException)
            {
                // An unknown charset name: UTF-8 is the best guess.
            }
        }
        var preamble = encoding.Preamble;
        var skip = preamble.Length > 0 && bytes.AsSpan().StartsWith(preamble) ? preamble.Length : 0;
        return encoding.GetString(bytes, skip, bytes.Length - skip);
    }
}
