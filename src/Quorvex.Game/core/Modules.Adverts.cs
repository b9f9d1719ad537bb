using Quorvex.Game.Services;

namespace Quorvex.Game.Core;

public static partial class Modules
{
    /// <summary>Counts a game over; every timeShowInterstitial-th one shows an interstitial (if one is loaded).</summary>
    public static void CheckShowAds()
    {
        if (runTimeShowInterstitial < timeShowInterstitial - 1)
        {
            runTimeShowInterstitial++;
            return;
        }
        IInterstitialAds? ads = ADSController.Instance;
        ads ??= world?.FindObjectOfType<IInterstitialAds>(includeInactive: true);
        if (ads is not null) ads.ShowInterstitial();
        else MissingOnce("advert bridge (IInterstitialAds)");
        runTimeShowInterstitial = 0;
    }
}
