using Quorvex.Game.Core;

namespace Quorvex.Game.Services;

// Banner and native formats: no screen of the game asks for them and the advert service offers
// neither, so a request only notes that in the log.
public sealed partial class ADSController
{
    public void RequestBanner() => Modules.Log.Info("Adverts: banners are not offered (" + bannerAndroid + ")");

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void DestroyBanner()
    {
    }

    public void RequestNativeExpressAdView(Quorvex.Platform.Ui.Rect rect)
    {
        if (nativeState is AdsState.Loading or AdsState.Loaded) return;
        nativeState = AdsState.Error;
        Modules.Log.Info("Adverts: native adverts are not offered (" + nativeAndroid + ")");
    }

    public void ShowNativeExpress()
    {
    }

    public void HideNativeExpress()
    {
    }

    public void DestroyNativeExpress() => nativeState = AdsState.None;
}
