using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

/// <summary>
/// Rewarded "videos" without an advert network: a rewarded load is ready at once, and showing it
/// hands over to the game's own spotlight card, which reports whether the player watched to the
/// end. There are no interstitials. Events are handed over in <see cref="Pump"/>, never from a call.
/// </summary>
public sealed class SpotlightAdverts : IAdvertService, IPumpedService
{
    public const string NoInterstitials = "no interstitials on the desktop";
    public const string NoCard = "no spotlight card in this scene";

    private readonly MainThreadQueue _queue = new();
    private readonly Action _failInterstitial;
    private readonly Action _loaded;
    private readonly Action _noCard;
    private readonly Action _opened;
    private readonly Action _rewarded;
    private readonly Action _closed;
    private bool _ready;

    public SpotlightAdverts()
    {
        _failInterstitial = () => Notified?.Invoke(new AdvertEvent(AdvertFormat.Interstitial, AdvertEventKind.FailedToLoad, NoInterstitials));
        _loaded = () => Notified?.Invoke(new AdvertEvent(AdvertFormat.Rewarded, AdvertEventKind.Loaded));
        _noCard = () => Notified?.Invoke(new AdvertEvent(AdvertFormat.Rewarded, AdvertEventKind.FailedToLoad, NoCard));
        _opened = () => Notified?.Invoke(new AdvertEvent(AdvertFormat.Rewarded, AdvertEventKind.Opened));
        _rewarded = () => Notified?.Invoke(new AdvertEvent(AdvertFormat.Rewarded, AdvertEventKind.Rewarded));
        _closed = () => Notified?.Invoke(new AdvertEvent(AdvertFormat.Rewarded, AdvertEventKind.Closed));
    }

    /// <summary>Raised when a spotlight is to be shown; the card answers with <see cref="Finish"/>.</summary>
    public event Action? ShowRequested;

    public event Action<AdvertEvent>? Notified;

    /// <summary>True from a show until its card reported back.</summary>
    public bool IsShowing { get; private set; }

    public bool IsInterstitialReady => false;

    public bool IsRewardedReady => _ready && !IsShowing;

    public void LoadInterstitial(string unitId) => _queue.Post(_failInterstitial);

    public bool ShowInterstitial() => false;

    public void DestroyInterstitial()
    {
    }

    public void LoadRewarded(string unitId)
    {
        // A card is what a spotlight is shown on: a scene without one has nothing to offer.
        if (ShowRequested is null)
        {
            _queue.Post(_noCard);
            return;
        }
        _ready = true;
        _queue.Post(_loaded);
    }

    public bool ShowRewarded()
    {
        if (!IsRewardedReady || ShowRequested is null) return false;
        _ready = false;
        IsShowing = true;
        _queue.Post(_opened);
        ShowRequested.Invoke();
        return true;
    }

    /// <summary>The card closed: <paramref name="watched"/> when it ran to its end, false when skipped.</summary>
    public void Finish(bool watched)
    {
        if (!IsShowing) return;
        IsShowing = false;
        if (watched) _queue.Post(_rewarded);
        _queue.Post(_closed);
    }

    public void Pump() => _queue.Run();
}
