using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Net;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Online;

/// <summary>
/// A rival picture download its owner keeps and runs again for each new address: a routine body
/// that puts the picture's sprite (<see cref="ScoreRequests.MakePicture"/>) into the target image
/// if it still exists. A picture loaded once comes from the world's picture cache afterwards, so
/// the same rivals run after run fetch and make nothing. A "Null" address is not fetched; a
/// failed download leaves the target as it was. Beginning again drops a download still running.
/// </summary>
public sealed class PictureCall : IEnumerator, IDisposable
{
    private const int Ended = 0;
    private const int Starting = 1;
    private const int Waiting = 2;

    private readonly WebRequest _request = new();
    private readonly WaitRealSeconds _poll = new(ScoreRequests.PicturePollSeconds);
    private World? _world;
    private string _url = "";
    private Image? _target;
    private int _state;
    private object? _current;

    /// <summary>The sprite of the latest run; null until it is loaded, and when it failed.</summary>
    public Sprite? Picture { get; private set; }

    public object? Current => _current;

    /// <summary>Readies a download of <paramref name="url"/> into <paramref name="target"/>; returns the call as the routine to start.</summary>
    public IEnumerator Begin(World world, string? url, Image? target)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (_state == Waiting) _request.Abort();
        _world = world;
        _url = url ?? "";
        _target = target;
        _state = Starting;
        _current = null;
        Picture = null;
        return this;
    }

    public bool MoveNext()
    {
        if (_state == Starting)
        {
            if (!Send()) return End();
            _state = Waiting;
        }
        if (_state != Waiting) return false;
        if (!_request.IsDone && _request.Error is null)
        {
            _current = _poll;
            return true;
        }
        var texture = _request.Error is null ? _request.Texture : null;
        if (texture is null)
        {
            if (_request.Error is not null) Modules.Log.Info("Rival picture not loaded: " + _request.Error);
            return End();
        }
        var sprite = ScoreRequests.MakePicture(texture);
        ScoreRequests.Pictures(_world!).Add(_url, sprite);
        Show(sprite);
        return End();
    }

    /// <summary>Not supported: a call is readied again with <see cref="Begin"/>.</summary>
    public void Reset() => throw new NotSupportedException("Ready the call again with Begin");

    public void Dispose()
    {
        if (_state != Waiting) return;
        _request.Abort();
        End();
    }

    // False when there is nothing to download: no picture, or it is known already.
    private bool Send()
    {
        if (!ScoreRequests.HasPicture(_url)) return false;
        var world = _world!;
        if (ScoreRequests.Pictures(world).TryGet(_url, out var known))
        {
            Show(known);
            return false;
        }
        var web = world.Services.Find<IWebClient>();
        if (web is null)
        {
            Modules.MissingOnce("web client for rival pictures");
            return false;
        }
        web.Send(_request.GetPicture(_url));
        return true;
    }

    private void Show(Sprite sprite)
    {
        Picture = sprite;
        if (_target is not null && !_target.IsDestroyed) _target.Sprite = sprite;
    }

    private bool End()
    {
        _state = Ended;
        _current = null;
        _target = null;
        return false;
    }
}
