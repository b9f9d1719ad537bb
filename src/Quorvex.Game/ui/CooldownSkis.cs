using Quorvex.Game.Core;

namespace Quorvex.Game.Ui;

/// <summary>The free hoverboards dialog: once its cooldown has run, a watched video pays one or two boards.</summary>
public sealed class CooldownSkis : CooldownReward
{
    public const string DateName = "GetSkis";

    protected override string CooldownName => DateName;

    protected override IReadOnlyList<string> TitleKey => AllLanguages.menuGetHoverboard;

    protected override IReadOnlyList<string> InfoKey => AllLanguages.menuNoteHoverboard;

    protected override IReadOnlyList<string> SpotlightInfoKey => AllLanguages.spotlightNoteHoverboard;

    protected override string RewardKind => RewardVideo.RewardSkis;

    protected override int Owned => Modules.totalSkis;
}
