using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>The daily mission dialog: pick up N of one item in a run for a fixed reward.</summary>
public sealed class MissionsController : TaskOfferController
{
    public Image? iconRequire;
    public Label? numRequire;

    public MissionsController()
        : base(DailyTaskKind.Mission)
    {
    }

    /// <summary>The fetch: today's mission, offered unless it is unusable or already done today.</summary>
    public IEnumerator GetValueMissions() => FetchToday();

    /// <summary>Takes the offered mission: it is active from the next run on.</summary>
    public void GetNewMissions() => TakeOffer();

    // The item and its count, the reward and its amount.
    protected override bool FillContent(string record)
    {
        if (!ListMissionsClass.TryParse(record, out var item, out var count, out var kind, out var reward)) return false;
        var list = Modules.listMissions;
        if (iconRequire is not null) iconRequire.Sprite = (uint)item < (uint)list.Count ? list[item]?.icon : null;
        if (numRequire is not null) numRequire.Text = TaskDialogSupport.Times(count);
        if (iconResult is not null) iconResult.Sprite = TaskDialogSupport.RewardIcon(kind);
        if (numResult is not null) numResult.Text = TaskDialogSupport.Times(Modules.PaidReward(kind, reward));
        return true;
    }
}
