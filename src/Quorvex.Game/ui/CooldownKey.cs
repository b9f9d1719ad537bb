using Quorvex.Game.Core;

namespace Quorvex.Game.Ui;

/// <summary>The free keys dialog: once its cooldown has run, a watched video pays a key.</summary>
public sealed class CooldownKey() : CooldownReward(DateName, RewardVideo.RewardKey, static () => Modules.totalKey,
    static () => new(AllLanguages.menuGetKeys, AllLanguages.menuNoteKeys, AllLanguages.spotlightNoteKeys))
{
    public const string DateName = "GetKey";
}
