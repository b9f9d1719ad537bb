using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

/// <summary>
/// The one bridge to the advert service: an interstitial between runs and rewarded videos whose
/// outcome goes to the caller's callback (false on load and on failure, true only after a video
/// watched to the end). Without an advert service every request ends as an error and pays nothing.
/// </summary>
public sealed partial class ADSController : ServiceBridge<ADSController, IAdvertService>, IInterstitialAds
{
    public AdvertClient? interstitial;
    public AdvertClient? rewardBasedVideo;

    // Unit ids per format and platform; the Android ones are the ones loaded.
    public string bannerAndroid = "";
    public string bannerIOS = "";
    public string interstitialAndroid = "";
    public string interstitialIOS = "";
    public string nativeAndroid = "";
    public string nativeIOS = "";
    public string rewardAndroid = "";
    public string rewardIOS = "";

    public bool interstitialAutoShow;
    public AdsState interstitialState = AdsState.None;
    public AdsState nativeState = AdsState.None;
    public bool rewardVideoAutoShow;
    public AdsState rewardState = AdsState.None;

    /// <summary>The pending rewarded video's handler; a new request replaces it.</summary>
    public Action<bool>? callBack;

    [NotCloned] private Action<AdvertEvent>? _onEvent;

    protected override string NoServiceNote => "Adverts: no advert service on this platform; nothing will be shown";

    protected override void Connect(IAdvertService service) => service.Notified += _onEvent ??= OnAdvertEvent;

    public override void Start() => rewardBasedVideo ??= RewardClient();

    public override void OnDestroy()
    {
        if (Service is not null && _onEvent is not null) Service.Notified -= _onEvent;
    }

    /// <summary>Preloads an interstitial, or shows a loaded one at once when <paramref name="autoShow"/>.</summary>
    public void RequestInterstitial(bool autoShow)
    {
        if (interstitialState == AdsState.Loaded && autoShow)
        {
            if (interstitial is { IsLoaded: true } loaded) loaded.Show();
            interstitialAutoShow = false;
            interstitialState = AdsState.None;
            return;
        }
        if (interstitialState != AdsState.Loading)
        {
            if (interstitial is null || !interstitial.IsLoaded)
            {
                if (Service is null)
                {
                    // Asked at every reset; the start-up line has said why already.
                    interstitialState = AdsState.Error;
                }
                else
                {
                    // One client object serves every load of its unit: nothing is made anew between runs.
                    if (interstitial is null || interstitial.UnitId != interstitialAndroid)
                        interstitial = new AdvertClient(Service, AdvertFormat.Interstitial, interstitialAndroid);
                    interstitialState = AdsState.Loading;
                    interstitial.LoadAd();
                }
            }
        }
        interstitialAutoShow = autoShow;
    }

    /// <summary>Shows the interstitial if one is loaded; otherwise nothing happens.</summary>
    public void ShowInterstitial()
    {
        if (interstitial is not { IsLoaded: true } loaded) return;
        loaded.Show();
        interstitialAutoShow = false;
        interstitialState = AdsState.None;
    }

    public void DestroyInterstitial()
    {
        interstitial?.Destroy();
        interstitial = null;
        interstitialState = AdsState.None;
    }

    /// <summary>
    /// Asks for a rewarded video; <paramref name="callBack"/> replaces the pending one and hears
    /// false when the video loads or fails and true when it was watched to the end.
    /// </summary>
    public void RequestRewardBasedVideo(bool autoShow, Action<bool>? callBack)
    {
        this.callBack = callBack;
        if (rewardState == AdsState.Loaded && autoShow)
        {
            if (rewardBasedVideo is { IsLoaded: true } loaded) loaded.Show();
            rewardState = AdsState.None;
            rewardVideoAutoShow = false;
            return;
        }
        if (rewardState != AdsState.Loading)
        {
            rewardBasedVideo ??= RewardClient();
            if (rewardBasedVideo is null)
            {
                // Nothing can ever load here: the caller hears the failure as it would from a service.
                rewardState = AdsState.Error;
                Modules.Log.Info("Adverts: rewarded video not available (no advert service)");
                InvokeFailNoService(0f);
            }
            else
            {
                rewardBasedVideo.LoadAd();
            }
        }
        rewardVideoAutoShow = autoShow;
    }

    /// <summary>Shows the rewarded video if one is loaded.</summary>
    public void ShowRewardBasedVideo()
    {
        if (rewardBasedVideo is not { IsLoaded: true } loaded) return;
        loaded.Show();
        rewardState = AdsState.None;
        rewardVideoAutoShow = false;
    }

    private AdvertClient? RewardClient() => Service is null ? null : new AdvertClient(Service, AdvertFormat.Rewarded, rewardAndroid);

    [TimedCall]
    private void FailNoService() => callBack?.Invoke(false);
}
