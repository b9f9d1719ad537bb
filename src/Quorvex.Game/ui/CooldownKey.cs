using Quorvex.Game.Core;

namespace Quorvex.Game.Ui;

/// <summary>The free keys dialog: once its cooldown has run, a watched video pays a key.</summary>
public sealed class CooldownKey : CooldownReward
{
    public const string DateName = "GetKey";

    protected override string CooldownName => DateName;

    protected override IReadOnlyList<string> TitleKey => AllLanguages.menuGetKeys;

    protected override IReadOnlyList<string> InfoKey => AllLanguages.menuNoteKeys;

    protected override IReadOnlyList<string> SpotlightInfoKey => AllLanguages.spotlightNoteKeys;

    protected override string RewardKind => RewardVideo.RewardKey;

    protected override int Owned => Modules.totalKey;
}
