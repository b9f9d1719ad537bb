/*
 * Turns the advert service's notifications into the controller's state and into calls on the
 * pending reward handler. OnAdvertEvent, subscribed in Awake and removed in OnDestroy, routes each
 * event by format. A load or a failure sets the state that the Request methods test next, and a
 * load can lead straight to showing the advert.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

// What the advert service reports, per format; every event leaves one line in the log, except a
// failure repeating the last one (a platform without adverts fails the same way after every run).
public sealed partial class ADSController
{
    [NotCloned] private string? _interstitialFailure;
    [NotCloned] private string? _rewardFailure;

    /// <summary>
    /// The caller's field keeps the last reason, compared exactly: the same reason twice running
    /// logs once, but logs again after a successful load has cleared the field.
    /// </summary>
    private static void LogFailure(ref string? last, string what, string reason)
    {
        if (string.Equals(last, reason, StringComparison.Ordinal)) return;
        last = reason;
        Modules.Log.Info(what + reason);
    }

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
                _interstitialFailure = null;
                // Runs after the state is set, because a successful show puts it back to None; the
                // other order would leave Loaded behind.
                if (interstitialAutoShow) ShowInterstitial();
                break;
            case AdvertEventKind.FailedToLoad:
                LogFailure(ref _interstitialFailure, "Adverts: interstitial failed to load: ", e.Message);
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
                _rewardFailure = null;
                try
                {
                    // False here means loaded, not refused. The flag below is read afterwards, so
                    // a request made inside the handler still counts.
                    callBack?.Invoke(false);
                }
                finally
                {
                    // The video the player asked for is shown even if the caller's handler failed.
                    if (rewardVideoAutoShow) ShowRewardBasedVideo();
                }
                break;
            case AdvertEventKind.FailedToLoad:
                LogFailure(ref _rewardFailure, "Adverts: rewarded video failed to load: ", e.Message);
                rewardState = AdsState.Error;
                callBack?.Invoke(false);
                break;
            case AdvertEventKind.Rewarded:
                Modules.Log.Info("Adverts: rewarded video watched to the end");
                // The handler is not cleared on loading, so the one that heard false then hears
                // true now, unless a newer request replaced it.
                callBack?.Invoke(true);
                break;
            default:
                Modules.Log.Info("Adverts: rewarded video " + e.Kind);
                break;
        }
    }
}
