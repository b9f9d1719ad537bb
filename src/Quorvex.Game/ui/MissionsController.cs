using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>The daily mission dialog: pick up N of one item in a run for a fixed reward.</summary>
public sealed class MissionsController : TaskOfferController
{
    public Image? iconRequire;
    public Label? numRequire;

    public MissionsController()
        : base(ScoreRequest.Mission)
    {
    }

    /// <summary>The fetch: today's mission, offered unless it is unusable or already done today.</summary>
    public IEnumerator GetValueMissions() => FetchToday();

    /// <summary>Takes the offered mission: it is active from the next run on.</summary>
    public void GetNewMissions() => TakeOffer();

    protected override string TaskName => "mission";

    protected override string UseRecord
    {
        get => Modules.dataMissionsUse;
        set => Modules.dataMissionsUse = value;
    }

    protected override string NewRecord
    {
        get => Modules.dataMissionsNew;
        set => Modules.dataMissionsNew = value;
    }

    protected override string OldRecord => Modules.dataMissionsOld;

    protected override bool IsNewDay => Modules.newMissions;

    protected override bool AutoGet
    {
        get => Modules.autoGetMissions;
        set => Modules.autoGetMissions = value;
    }

    protected override IReadOnlyList<string> TitleKey => AllLanguages.menuTitleMissions;

    protected override IReadOnlyList<string> InfoKey => AllLanguages.menuMissions;

    protected override IReadOnlyList<string> NoteKey => AllLanguages.menuNoteMissions;

    protected override IReadOnlyList<string> NoContentKey => AllLanguages.menuNoMissions;

    protected override void SaveUse() => Modules.SaveDataMissions();

    protected override void ResetTask() => Modules.ResetMissions();

    protected override bool IsPlayable(string record) => Modules.IsPlayableMission(record);

    // The item and its count, the reward and its amount.
    protected override bool FillContent(string record)
    {
        if (!ListMissionsClass.TryParse(record, out var item, out var count, out var kind, out var reward)) return false;
        var list = Modules.listMissions;
        if (iconRequire is not null) iconRequire.Sprite = (uint)item < (uint)list.Count ? list[item]?.icon : null;
        if (numRequire is not null) numRequire.Text = TaskDialogSupport.Times(count);
        if (iconResult is not null) iconResult.Sprite = TaskDialogSupport.RewardIcon(kind);
        if (numResult is not null) numResult.Text = TaskDialogSupport.Times(TaskDialogSupport.Paid(kind, reward));
        return true;
    }
}
