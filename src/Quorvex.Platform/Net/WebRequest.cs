using System.Globalization;
using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Net;

/// <summary>
/// One web transfer, and a slot an owner keeps to send the same kind of request again and again.
/// The main thread fills it (<see cref="Post"/>, <see cref="Get"/> or <see cref="GetPicture"/>,
/// then <see cref="Field(string, string)"/>), hands it to <see cref="IWebClient.Send"/> and polls
/// <see cref="IsDone"/>; everything HTTP (the message, the body, the text, the picture) is made on
/// the client's own threads. A failure never throws: the request finishes with <see cref="Error"/>
/// set and an empty body. Filling or sending it again drops whatever the previous transfer had.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private const int Idle = 0;
    private const int Running = 1;
    private const int Publishing = 2;
    private const int Finished = 3;

    // Guards the filled address and fields against the worker reading them for a transfer.
    private readonly Lock _gate = new();
    private FormField[] _fields = new FormField[12];
    private int _fieldCount;
    private string _url = "";
    private WebMethod _method;

    private int _state;
    private int _generation;
    private string? _error;
    private byte[] _bytes = [];
    private Texture? _texture;
    private string _text = "";

    // Set by the client while a transfer runs; cancelling goes through it, off this thread.
    private IWebTransferHost? _host;

    // Scripted requests finish when polled, not on another thread.
    private WebOutcome? _scripted;
    private int _pollsBeforeDone;

    /// <summary>An empty slot; fill it before sending.</summary>
    public WebRequest()
    {
    }

    public string Url => _url;

    /// <summary>True for a request made with <see cref="GetPicture"/>.</summary>
    public bool IsPicture => _method == WebMethod.Picture;

    /// <summary>"POST" or "GET".</summary>
    public string Method => _method == WebMethod.Post ? "POST" : "GET";

    public int FieldCount => _fieldCount;

    /// <summary>True once the transfer has ended, well or not. False for a slot not sent yet. Safe to poll every frame.</summary>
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
                Complete(outcome, Volatile.Read(ref _generation));
            }
            return Volatile.Read(ref _state) == Finished;
        }
    }

    /// <summary>Why the transfer failed; null while running and after a success.</summary>
    public string? Error => IsFinished ? _error : null;

    /// <summary>The body as text (charset of the answer, else UTF-8); empty while running, on failure and for pictures.</summary>
    public string Text => IsFinished && _error is null ? _text : "";

    /// <summary>The body; empty while running and on failure.</summary>
    public byte[] Bytes => IsFinished && _error is null ? _bytes : [];

    /// <summary>The decoded picture of a <see cref="GetPicture"/> request; null otherwise.</summary>
    public Texture? Texture => IsFinished && _error is null ? _texture : null;

    private bool IsFinished => Volatile.Read(ref _state) == Finished;

    /// <summary>Makes this a form POST to <paramref name="url"/> with no fields yet.</summary>
    public WebRequest Post(string url) => Prepare(url, WebMethod.Post);

    /// <summary>Makes this a GET of a text or any body.</summary>
    public WebRequest Get(string url) => Prepare(url, WebMethod.Get);

    /// <summary>Makes this a GET of a PNG or JPEG picture, decoded into <see cref="Texture"/>.</summary>
    public WebRequest GetPicture(string url) => Prepare(url, WebMethod.Picture);

    /// <summary>Adds a form field; fields go out in the order added.</summary>
    public WebRequest Field(string name, string value)
    {
        lock (_gate) Add(new FormField(name ?? "", value ?? "", 0L));
        return this;
    }

    /// <summary>Adds a whole-number form field, written in invariant decimal digits when sent.</summary>
    public WebRequest Field(string name, long value)
    {
        lock (_gate) Add(new FormField(name ?? "", null, value));
        return this;
    }

    public string FieldName(int index) => FieldAt(index).Name;

    /// <summary>The field's value as it is sent (a number is formatted here, so this allocates).</summary>
    public string FieldValue(int index) => FieldAt(index).Format();

    /// <summary>Stops the transfer; the request is done at once with an error. No effect once done or before sending.</summary>
    public void Abort()
    {
        _scripted = null;
        var generation = Volatile.Read(ref _generation);
        if (!Complete(WebOutcome.Failed("Aborted"), generation)) return;
        Volatile.Read(ref _host)?.Cancel(this, generation);
    }

    /// <summary>Aborts a running transfer. A finished request keeps its results.</summary>
    public void Dispose() => Abort();

    /// <summary>Moves the request to running for a new transfer; a transfer still running is aborted first.</summary>
    internal int Begin(IWebTransferHost? host)
    {
        if (Volatile.Read(ref _state) == Running) Abort();
        lock (_gate)
        {
            _scripted = null;
            ClearResults();
            Volatile.Write(ref _host, host);
            var generation = Interlocked.Increment(ref _generation);
            Volatile.Write(ref _state, Running);
            return generation;
        }
    }

    internal bool IsCurrent(int generation) => Volatile.Read(ref _generation) == generation && Volatile.Read(ref _state) == Running;

    /// <summary>What the worker needs to send transfer <paramref name="generation"/>; false when it was replaced or aborted.</summary>
    internal bool TryTakePlan(int generation, out WebPlan plan)
    {
        lock (_gate)
        {
            if (!IsCurrent(generation))
            {
                plan = default;
                return false;
            }
            var pairs = new KeyValuePair<string, string>[_fieldCount];
            for (var i = 0; i < pairs.Length; i++) pairs[i] = new KeyValuePair<string, string>(_fields[i].Name, _fields[i].Format());
            plan = new WebPlan(_url, _method, pairs);
            return true;
        }
    }

    internal void CompleteWhenPolled(WebOutcome outcome, int pollsBeforeDone)
    {
        _pollsBeforeDone = Math.Max(0, pollsBeforeDone);
        _scripted = outcome;
    }

    /// <summary>Publishes the outcome of transfer <paramref name="generation"/> once; a late or replaced one is dropped.</summary>
    internal bool Complete(WebOutcome outcome, int generation)
    {
        lock (_gate)
        {
            if (Volatile.Read(ref _generation) != generation) return false;
            if (Interlocked.CompareExchange(ref _state, Publishing, Running) != Running) return false;
            _error = outcome.Error;
            _bytes = outcome.Error is null ? outcome.Bytes : [];
            _texture = outcome.Error is null ? outcome.Texture : null;
            _text = outcome.Error is null ? outcome.Text : "";
            Volatile.Write(ref _state, Finished);
            return true;
        }
    }

    private WebRequest Prepare(string url, WebMethod method)
    {
        if (Volatile.Read(ref _state) == Running) Abort();
        lock (_gate)
        {
            // A new generation: whatever the old transfer still sends back is dropped.
            Interlocked.Increment(ref _generation);
            _scripted = null;
            Volatile.Write(ref _state, Idle);
            ClearResults();
            _url = url ?? "";
            _method = method;
            Array.Clear(_fields, 0, _fieldCount);
            _fieldCount = 0;
        }
        return this;
    }

    private void ClearResults()
    {
        _error = null;
        _bytes = [];
        _texture = null;
        _text = "";
    }

    private void Add(FormField field)
    {
        if (_fieldCount == _fields.Length) Array.Resize(ref _fields, _fields.Length * 2);
        _fields[_fieldCount++] = field;
    }

    private FormField FieldAt(int index)
    {
        lock (_gate)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _fieldCount);
            return _fields[index];
        }
    }

    private readonly record struct FormField(string Name, string? Text, long Number)
    {
        public string Format() => Text ?? Number.ToString(CultureInfo.InvariantCulture);
    }
}
