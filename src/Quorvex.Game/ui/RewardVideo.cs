using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>The rewarded video: what a watched video pays, and the request to the advert bridge.</summary>
public static class RewardVideo
{
    public const string RewardSkis = "Skis";
    public const string RewardKey = "Key";

    /// <summary>Grants the video reward named by Modules.itemBonusViewAds: 1 or 2 boards, or 1 key.</summary>
    public static void RewardKeysSkis()
    {
        var world = Modules.world;
        switch (Modules.itemBonusViewAds)
        {
            case RewardSkis:
                var boards = Draw(world, Modules.numberSkisBonus.X, Modules.numberSkisBonus.Y);
                Modules.totalSkis = (int)Math.Clamp((long)Modules.totalSkis + boards, 0L, Modules.maxHoverboard);
                Modules.SaveSkis();
                break;
            case RewardKey:
                var keys = Draw(world, Modules.numberKeyBonus.X, Modules.numberKeyBonus.Y);
                Modules.totalKey = (int)Math.Clamp((long)Modules.totalKey + keys, 0L, int.MaxValue);
                Modules.SaveKey();
                break;
        }
    }

    /// <summary>
    /// Asks the advert bridge for a rewarded video, shown at once when loaded; <paramref name="callBack"/>
    /// gets true only for a watched video. Without a bridge it gets false, as for a video that failed to load.
    /// </summary>
    public static void Request(Action<bool> callBack)
    {
        var ads = ADSController.Instance;
        if (ads is not null)
        {
            ads.RequestRewardBasedVideo(true, callBack);
            return;
        }
        Modules.MissingOnce("advert bridge (ADSController) for rewarded videos");
        callBack(false);
    }

    /// <summary>True where rewarded videos are the game's own spotlights.</summary>
    public static bool IsSpotlight(Quorvex.Platform.Scene.World world) =>
        world.Services.Find<Quorvex.Platform.Services.IAdvertService>() is SpotlightAdverts;

    // An integer range with the lower bound in and the upper out; an empty range gives its lower bound.
    private static int Draw(Quorvex.Platform.Scene.World? world, float low, float high)
    {
        var min = MathUtil.RoundToInt(low);
        var max = MathUtil.RoundToInt(high);
        if (max <= min || world is null) return Math.Max(0, min);
        return Math.Max(0, world.Rng.Range(min, max));
    }
}
