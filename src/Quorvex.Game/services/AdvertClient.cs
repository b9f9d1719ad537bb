using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

/// <summary>One advert format's client: the unit it loads and whether it has an advert to show.</summary>
public sealed class AdvertClient(IAdvertService service, AdvertFormat format, string unitId)
{
    public AdvertFormat Format { get; } = format;

    public string UnitId { get; } = unitId;

    public bool IsLoaded => Format == AdvertFormat.Interstitial ? service.IsInterstitialReady : service.IsRewardedReady;

    public void LoadAd()
    {
        if (Format == AdvertFormat.Interstitial) service.LoadInterstitial(UnitId);
        else service.LoadRewarded(UnitId);
    }

    /// <summary>False when nothing was shown.</summary>
    public bool Show() => Format == AdvertFormat.Interstitial ? service.ShowInterstitial() : service.ShowRewarded();

    public void Destroy()
    {
        if (Format == AdvertFormat.Interstitial) service.DestroyInterstitial();
    }
}
