using System.Text;

namespace Quorvex.Platform.Net;

/// <summary>
/// A web client for tests and offline play that answers from a script instead of the network.
/// For each request it takes, in this order: the next queued answer for the exact address, the
/// <see cref="Handler"/>'s answer, the standing answer for the address; with none of these the
/// request fails. Requests finish when polled: <see cref="WebRequest.IsDone"/> is false for the
/// first <see cref="PollsBeforeDone"/> polls and true after. Every accepted request is recorded.
/// </summary>
public sealed class ScriptedWebClient : IWebClient
{
    private readonly Dictionary<string, Queue<ScriptedAnswer>> _queued = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ScriptedAnswer> _standing = new(StringComparer.Ordinal);
    private readonly List<ScriptedWebCall> _calls = [];

    /// <summary>Polls of <see cref="WebRequest.IsDone"/> that still read false; 0 finishes on the first poll.</summary>
    public int PollsBeforeDone { get; set; }

    /// <summary>Answers computed from the request (e.g. from its fields); return null to pass.</summary>
    public Func<ScriptedWebCall, ScriptedAnswer?>? Handler { get; set; }

    /// <summary>Every request taken, oldest first.</summary>
    public IReadOnlyList<ScriptedWebCall> Calls => _calls;

    public void Enqueue(string url, ScriptedAnswer answer)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(answer);
        if (!_queued.TryGetValue(url, out var queue)) _queued[url] = queue = new Queue<ScriptedAnswer>();
        queue.Enqueue(answer);
    }

    public void EnqueueText(string url, string text) => Enqueue(url, ScriptedAnswer.OfText(text));
    public void EnqueueError(string url, string error) => Enqueue(url, ScriptedAnswer.OfError(error));
    public void EnqueueBytes(string url, byte[] bytes) => Enqueue(url, ScriptedAnswer.OfBytes(bytes));
    public void EnqueuePicture(string url, Rendering.Texture picture) => Enqueue(url, ScriptedAnswer.OfPicture(picture));

    /// <summary>The answer given for <paramref name="url"/> whenever its queue is empty; null removes it.</summary>
    public void SetStandingAnswer(string url, ScriptedAnswer? answer)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (answer is null) _standing.Remove(url);
        else _standing[url] = answer;
    }

    /// <summary>Forgets the recorded calls (the script stays).</summary>
    public void ClearCalls() => _calls.Clear();

    public void Send(WebRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        var generation = request.Begin(null);
        var url = request.Url;
        if (!WebAddress.TryParse(url, out _))
        {
            request.Complete(WebOutcome.Failed(WebAddress.Rejection(url)), generation);
            return;
        }
        var fields = new KeyValuePair<string, string>[request.FieldCount];
        for (var i = 0; i < fields.Length; i++) fields[i] = new KeyValuePair<string, string>(request.FieldName(i), request.FieldValue(i));
        var call = new ScriptedWebCall(request.Method, url, fields, request.IsPicture);
        _calls.Add(call);
        request.CompleteWhenPolled(ToOutcome(Answer(call), call), PollsBeforeDone);
    }

    private ScriptedAnswer? Answer(ScriptedWebCall call)
    {
        if (_queued.TryGetValue(call.Url, out var queue) && queue.Count > 0) return queue.Dequeue();
        var computed = Handler?.Invoke(call);
        if (computed is not null) return computed;
        return _standing.TryGetValue(call.Url, out var standing) ? standing : null;
    }

    private static WebOutcome ToOutcome(ScriptedAnswer? answer, ScriptedWebCall call)
    {
        if (answer is null) return WebOutcome.Failed("No scripted answer for " + call.Url);
        if (answer.Error is not null) return WebOutcome.Failed(answer.Error);
        var bytes = answer.Bytes ?? (answer.Text is null ? [] : Encoding.UTF8.GetBytes(answer.Text));
        if (!call.Picture) return new WebOutcome(null, bytes, null, answer.Text ?? WebText.Decode(bytes, null));
        if (answer.Picture is not null) return new WebOutcome(null, bytes, answer.Picture, "");
        // Bytes go through the real decoder, so a scripted broken picture fails like a downloaded one.
        return PictureDecoder.Decode(bytes, call.Url);
    }
}
