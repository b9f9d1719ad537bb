using Quorvex.Platform.Services;

namespace Quorvex.Desktop.Services;

/// <summary>There is no advert network on the desktop: every load fails, so nothing is shown and nothing is paid.</summary>
internal sealed class DesktopAdverts : IAdvertService, IPumpedService
{
    public const string Reason = "no advert network on the desktop";

    private readonly MainThreadQueue _queue = new();
    private readonly Action _failInterstitial;
    private readonly Action _failRewarded;

    // Bound once: a load is asked for after every run and must not allocate.
    public DesktopAdverts()
    {
        _failInterstitial = () => Notified?.Invoke(new AdvertEvent(AdvertFormat.Interstitial, AdvertEventKind.FailedToLoad, Reason));
        _failRewarded = () => Notified?.Invoke(new AdvertEvent(AdvertFormat.Rewarded, AdvertEventKind.FailedToLoad, Reason));
    }

    public bool IsInterstitialReady => false;

    public bool IsRewardedReady => false;

    public event Action<AdvertEvent>? Notified;

    public void LoadInterstitial(string unitId) => _queue.Post(_failInterstitial);

    public void LoadRewarded(string unitId) => _queue.Post(_failRewarded);

    public bool ShowInterstitial() => false;

    public bool ShowRewarded() => false;

    public void DestroyInterstitial()
    {
    }

    public void Pump() => _queue.Run();
}
