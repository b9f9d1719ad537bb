using Quorvex.Game.Core;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

// What the advert service reports, per format; every event leaves one line in the log.
public sealed partial class ADSController
{
    private void OnAdvertEvent(AdvertEvent e)
    {
        if (e.Format == AdvertFormat.Interstitial) OnInterstitialEvent(e);
        else OnRewardedEvent(e);
    }

    private void OnInterstitialEvent(AdvertEvent e)
    {
        switch (e.Kind)
        {
            case AdvertEventKind.Loaded:
                Modules.Log.Info("Adverts: interstitial loaded");
                interstitialState = AdsState.Loaded;
                if (interstitialAutoShow) ShowInterstitial();
                break;
            case AdvertEventKind.FailedToLoad:
                Modules.Log.Info("Adverts: interstitial failed to load: " + e.Message);
                interstitialState = AdsState.Error;
                break;
            default:
                Modules.Log.Info("Adverts: interstitial " + e.Kind);
                break;
        }
    }

    private void OnRewardedEvent(AdvertEvent e)
    {
        switch (e.Kind)
        {
            case AdvertEventKind.Loaded:
                Modules.Log.Info("Adverts: rewarded video loaded");
                rewardState = AdsState.Loaded;
                callBack?.Invoke(false);
                if (rewardVideoAutoShow) ShowRewardBasedVideo();
                break;
            case AdvertEventKind.FailedToLoad:
                Modules.Log.Info("Adverts: rewarded video failed to load: " + e.Message);
                rewardState = AdsState.Error;
                callBack?.Invoke(false);
                break;
            case AdvertEventKind.Rewarded:
                Modules.Log.Info("Adverts: rewarded video watched to the end");
                callBack?.Invoke(true);
                break;
            default:
                Modules.Log.Info("Adverts: rewarded video " + e.Kind);
                break;
        }
    }
}
