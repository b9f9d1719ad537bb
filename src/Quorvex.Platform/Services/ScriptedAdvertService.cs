namespace Quorvex.Platform.Services;

/// <summary>
/// An advert service for tests: loads fill or fail as scripted, videos are watched to the end or
/// skipped, and every event arrives at the next <see cref="Pump"/>. Loads may be held back to
/// answer late.
/// </summary>
public sealed class ScriptedAdvertService : IAdvertService, IPumpedService
{
    private readonly MainThreadQueue _queue = new();
    private readonly List<AdvertFormat> _heldLoads = [];
    private bool _interstitialReady;
    private bool _rewardedReady;

    /// <summary>Interstitial loads succeed.</summary>
    public bool InterstitialFill { get; set; } = true;

    /// <summary>Rewarded-video loads succeed.</summary>
    public bool RewardedFill { get; set; } = true;

    /// <summary>A shown video is watched to the end (Rewarded is raised).</summary>
    public bool WatchesToEnd { get; set; } = true;

    /// <summary>Loads wait for <see cref="FinishHeldLoads"/> instead of answering at the next pump.</summary>
    public bool HoldLoads { get; set; }

    public int InterstitialLoads { get; private set; }
    public int InterstitialsShown { get; private set; }
    public int RewardedLoads { get; private set; }
    public int RewardedShown { get; private set; }

    /// <summary>Every event raised so far, oldest first.</summary>
    public List<AdvertEvent> Raised { get; } = [];

    public bool IsInterstitialReady => _interstitialReady;
    public bool IsRewardedReady => _rewardedReady;

    public event Action<AdvertEvent>? Notified;

    public void LoadInterstitial(string unitId)
    {
        InterstitialLoads++;
        Load(AdvertFormat.Interstitial);
    }

    public void LoadRewarded(string unitId)
    {
        RewardedLoads++;
        Load(AdvertFormat.Rewarded);
    }

    public bool ShowInterstitial()
    {
        if (!_interstitialReady) return false;
        _interstitialReady = false;
        InterstitialsShown++;
        Raise(AdvertFormat.Interstitial, AdvertEventKind.Opened);
        Raise(AdvertFormat.Interstitial, AdvertEventKind.Closed);
        return true;
    }

    public bool ShowRewarded()
    {
        if (!_rewardedReady) return false;
        _rewardedReady = false;
        RewardedShown++;
        Raise(AdvertFormat.Rewarded, AdvertEventKind.Opened);
        Raise(AdvertFormat.Rewarded, AdvertEventKind.Started);
        if (WatchesToEnd) Raise(AdvertFormat.Rewarded, AdvertEventKind.Rewarded);
        Raise(AdvertFormat.Rewarded, AdvertEventKind.Closed);
        return true;
    }

    public void DestroyInterstitial() => _interstitialReady = false;

    /// <summary>Answers the loads held back so far, at the next pump.</summary>
    public void FinishHeldLoads()
    {
        for (var i = 0; i < _heldLoads.Count; i++) Answer(_heldLoads[i]);
        _heldLoads.Clear();
    }

    public void Pump() => _queue.Run();

    private void Load(AdvertFormat format)
    {
        if (HoldLoads) _heldLoads.Add(format);
        else Answer(format);
    }

    private void Answer(AdvertFormat format) => _queue.Post(() =>
    {
        var fill = format == AdvertFormat.Interstitial ? InterstitialFill : RewardedFill;
        if (format == AdvertFormat.Interstitial) _interstitialReady = fill;
        else _rewardedReady = fill;
        Deliver(new AdvertEvent(format, fill ? AdvertEventKind.Loaded : AdvertEventKind.FailedToLoad, fill ? "" : "no fill"));
    });

    private void Raise(AdvertFormat format, AdvertEventKind kind) => _queue.Post(() => Deliver(new AdvertEvent(format, kind)));

    private void Deliver(AdvertEvent e)
    {
        Raised.Add(e);
        Notified?.Invoke(e);
    }
}
