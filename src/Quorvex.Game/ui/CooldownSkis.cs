using Quorvex.Game.Core;

namespace Quorvex.Game.Ui;

/// <summary>The free hoverboards dialog: once its cooldown has run, a watched video pays one or two boards.</summary>
public sealed class CooldownSkis() : CooldownReward(DateName, RewardVideo.RewardSkis, static () => Modules.totalSkis,
    static () => new(AllLanguages.menuGetHoverboard, AllLanguages.menuNoteHoverboard, AllLanguages.spotlightNoteHoverboard))
{
    public const string DateName = "GetSkis";
}
