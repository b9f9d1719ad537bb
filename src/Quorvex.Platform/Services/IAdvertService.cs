namespace Quorvex.Platform.Services;

/// <summary>
/// Full-screen adverts: interstitials between runs and rewarded videos. Loading is asynchronous;
/// its outcome and everything after arrive through <see cref="Notified"/>, raised on the main
/// thread during a frame and never from inside a call on this interface.
/// </summary>
public interface IAdvertService
{
    /// <summary>Starts loading an interstitial for the unit; ends with Loaded or FailedToLoad.</summary>
    void LoadInterstitial(string unitId);

    bool IsInterstitialReady { get; }

    /// <summary>Shows the loaded interstitial; false (and nothing shown) if none is ready.</summary>
    bool ShowInterstitial();

    /// <summary>Drops a loaded or loading interstitial.</summary>
    void DestroyInterstitial();

    /// <summary>Starts loading a rewarded video for the unit; ends with Loaded or FailedToLoad.</summary>
    void LoadRewarded(string unitId);

    bool IsRewardedReady { get; }

    /// <summary>Shows the loaded rewarded video; false if none is ready. Rewarded follows only a completed video.</summary>
    bool ShowRewarded();

    event Action<AdvertEvent>? Notified;
}
