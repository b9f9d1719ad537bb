namespace Quorvex.Game.Core;

/// <summary>The advert bridge, as far as the game-over count needs it.</summary>
public interface IInterstitialAds
{
    /// <summary>Shows a loaded interstitial; does nothing when none is loaded.</summary>
    void ShowInterstitial();
}
