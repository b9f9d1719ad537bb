using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

// The double-coins button: a rewarded video pays the run's coins a second time.
public sealed partial class PageAchievement
{
    /// <summary>Asks for a rewarded video shown as soon as it loads; <see cref="CallReward"/> hears how it went.</summary>
    public void Coins()
    {
        Modules.itemBonusViewAds = "DoubleCoins";
        _callReward ??= CallReward;
        RequestRewardedVideo(_callReward);
    }

    /// <summary>The video's end: true when it was watched through, which doubles the run's coins once.</summary>
    public void CallReward(bool obj)
    {
        if (!obj || !_doubleOpen || !PageShown()) return;
        _doubleOpen = false;
        Modules.totalCoin += Modules.coinPlayer;
        // Stored at once, like every other change of the coin total: a watched video is not lost on quit.
        Modules.SaveCoin();
        textCoin?.SetNumber(Modules.totalCoin);
        StartCount(textHighCoin, 2f * Modules.coinPlayer);
        SetDoubleCoinPlain();
        CancelInvoke(nameof(BlinkDoubleCoin));
    }

    // The login bonus arrives while the page is open: its coin counter shows the new total. The
    // handler is made with the page, not at its first opening after a run.
    [NotCloned] private Action? _coinsChanged;

    public PageAchievement() => _coinsChanged = RefreshCoinText;
    [NotCloned] private FacebookController? _coinsSource;

    private void ListenForCoins(FacebookController? fb)
    {
        if (fb is null || ReferenceEquals(fb, _coinsSource)) return;
        _coinsChanged ??= RefreshCoinText;
        if (_coinsSource is not null) _coinsSource.onCoinsChanged -= _coinsChanged;
        fb.onCoinsChanged += _coinsChanged;
        _coinsSource = fb;
    }

    /// <summary>Shows the coin total again, when the page is up.</summary>
    public void RefreshCoinText()
    {
        if (IsDestroyed || !PageShown()) return;
        textCoin?.SetNumber(Modules.totalCoin);
    }

    [TimedCall]
    public void BlinkDoubleCoin()
    {
        if (imageDoubleCoin is not null && imageDoubleCoin.Color == colorBlinkCoinA)
        {
            imageDoubleCoin.Color = colorBlinkCoinB;
            if (textDoubleCoin is not null) textDoubleCoin.Color = colorBlinkTextB;
        }
        else
        {
            if (imageDoubleCoin is not null) imageDoubleCoin.Color = colorBlinkCoinA;
            if (textDoubleCoin is not null) textDoubleCoin.Color = colorBlinkTextA;
        }
        InvokeBlinkDoubleCoin(BlinkSeconds);
    }

    private void SetDoubleCoinPlain()
    {
        if (imageDoubleCoin is not null) imageDoubleCoin.Color = colorBlinkCoinA;
        if (textDoubleCoin is not null) textDoubleCoin.Color = colorBlinkTextA;
        if (doubleCoin is not null) doubleCoin.Interactable = false;
    }

    private static void RequestRewardedVideo(Action<bool> done)
    {
        var ads = ADSController.Instance;
        if (ads is not null) ads.RequestRewardBasedVideo(true, done);
        else Modules.MissingOnce("advert bridge (ADSController) for the double-coins video");
    }
}
