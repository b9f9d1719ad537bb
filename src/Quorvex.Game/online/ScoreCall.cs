using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;

namespace Quorvex.Game.Online;

/// <summary>
/// One score server request its owner keeps and runs again and again without making anything: a
/// routine body (start it with <c>World.Routines.Start(owner, call.Begin(world, listener), handle)</c>,
/// or yield it) that posts the request's form, follows the common wait rule and leaves the answer
/// in <see cref="Reply"/>, then tells its <see cref="IScoreCallListener"/>. Every start
/// clears the reply first, so a rerun never shows the previous answer; stopping the routine
/// aborts the transfer.
/// </summary>
public sealed class ScoreCall : IEnumerator, IDisposable
{
    private const int NotBegun = 0;
    private const int Starting = 1;
    private const int Waiting = 2;
    private const int Ended = 3;

    private readonly WebRequest _request = new();
    private IScoreCallListener? _listener;
    private World? _world;
    private int _state;
    private float _requestTime;
    private float _maxTime;
    private float _waited;
    private readonly WaitRealSeconds _poll = new(0.1f);
    private object? _current;

    /// <summary>A call made once, while loading, by its owner.</summary>
    public ScoreCall(ScoreRequest kind) => Kind = kind;

    public ScoreRequest Kind { get; }

    /// <summary>The answer of the latest run; cleared as each run starts.</summary>
    public ScoreReply Reply { get; } = new();

    /// <summary>True between the first step of a run and its end.</summary>
    public bool IsRunning => _state is Starting or Waiting;

    public object? Current => _current;

    /// <summary>Readies a run with the common wait settings and returns the call as the routine to start.</summary>
    public IEnumerator Begin(World world, IScoreCallListener? listener = null) =>
        Begin(world, Modules.requestTime, Modules.maxTime, listener);

    /// <summary>
    /// Readies a run that polls every <paramref name="requestTime"/> real seconds while the summed
    /// wait is below <paramref name="maxTime"/>, then frame by frame until the answer comes;
    /// <paramref name="listener"/> hears its start and its end.
    /// </summary>
    public IEnumerator Begin(World world, float requestTime, float maxTime, IScoreCallListener? listener = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        // A run still going is dropped: its late answer must not reach the new one.
        if (_state == Waiting) _request.Abort();
        _world = world;
        _listener = listener;
        _requestTime = requestTime > 0f ? requestTime : Modules.requestTime > 0f ? Modules.requestTime : 0.1f;
        _maxTime = maxTime;
        _state = Starting;
        _current = null;
        return this;
    }

    public bool MoveNext()
    {
        switch (_state)
        {
            case Starting:
                _listener?.ScoreCallStarted(this);
                if (!Send()) return End();
                _state = Waiting;
                _waited = 0f;
                return Wait();
            case Waiting:
                return Wait();
            default:
                return false;
        }
    }

    /// <summary>Not supported: a call is readied again with <see cref="Begin(World)"/>.</summary>
    public void Reset() => throw new NotSupportedException("Ready the call again with Begin");

    /// <summary>Aborts a transfer still running; the reply keeps what it had.</summary>
    public void Dispose()
    {
        if (_state != Waiting) return;
        _request.Abort();
        _state = Ended;
    }

    // False when nothing goes out: the reply is already final.
    private bool Send()
    {
        var world = _world!;
        var reply = Reply;
        reply.Begin();
        if (Kind == ScoreRequest.PostScore && ScoreRequests.PlayerId() == ScoreRequests.Nothing)
        {
            // A device without an identifier sends nothing and counts as stored.
            reply.Finish("", null, stored: true);
            return false;
        }
        if (!ScoreRequests.IsOnline(world))
        {
            reply.Finish("", "online features are off");
            return false;
        }
        var web = world.Services.Find<IWebClient>();
        if (web is null)
        {
            Modules.MissingOnce("web client for the score server");
            reply.Finish("", "no web client");
            return false;
        }
        ScoreRequests.Fill(Kind, _request);
        web.Send(_request);
        return true;
    }

    // The wait rule: poll while the budget lasts, then every frame; the budget is no time-out.
    private bool Wait()
    {
        if (_request.IsDone) return Answered();
        if (_waited < _maxTime)
        {
            _poll.Seconds = _requestTime;
            _waited += _requestTime;
            _current = _poll;
            return true;
        }
        _current = null;
        return true;
    }

    private bool Answered()
    {
        var error = _request.Error;
        var text = error is null ? _request.Text : "";
        var stored = Kind == ScoreRequest.PostScore && error is null && ScoreRequests.IsStored(text);
        if (stored)
        {
            Modules.winNow = 0;
            Modules.loseNow = 0;
            Modules.failNow = 0;
        }
        Reply.Finish(text, error, stored);
        return End();
    }

    private bool End()
    {
        _state = Ended;
        _current = null;
        _listener?.ScoreCallFinished(this);
        return false;
    }
}
