using Quorvex.Platform.Services;

namespace Quorvex.Desktop.Services;

/// <summary>There is no advert network on the desktop: every load fails, so nothing is shown and nothing is paid.</summary>
internal sealed class DesktopAdverts : IAdvertService, IPumpedService
{
    public const string Reason = "no advert network on the desktop";

    private readonly MainThreadQueue _queue = new();

    public bool IsInterstitialReady => false;

    public bool IsRewardedReady => false;

    public event Action<AdvertEvent>? Notified;

    public void LoadInterstitial(string unitId) => Fail(AdvertFormat.Interstitial);

    public void LoadRewarded(string unitId) => Fail(AdvertFormat.Rewarded);

    public bool ShowInterstitial() => false;

    public bool ShowRewarded() => false;

    public void DestroyInterstitial()
    {
    }

    public void Pump() => _queue.Run();

    private void Fail(AdvertFormat format) =>
        _queue.Post(() => Notified?.Invoke(new AdvertEvent(format, AdvertEventKind.FailedToLoad, Reason)));
}
