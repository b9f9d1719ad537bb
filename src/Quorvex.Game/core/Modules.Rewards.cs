namespace Quorvex.Game.Core;

public static partial class Modules
{
    /// <summary>Grants what a watched rewarded video pays: keys or boards, as itemBonusViewAds says.</summary>
    public static void RewardKeysSkis() => Ui.RewardVideo.RewardKeysSkis();
}
