using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>The daily challenge dialog: pick up the letters of a word, in order, in one run.</summary>
public sealed class ChallengeController : TaskOfferController
{
    /// <summary>The word to collect.</summary>
    public Label? textValueText;

    public ChallengeController()
        : base(DailyTaskKind.Challenge)
    {
    }

    /// <summary>The fetch: today's challenge, offered unless it is unusable or already done today.</summary>
    public IEnumerator GetValueChallenge() => FetchToday();

    /// <summary>Takes the offered challenge: it is active from the next run on.</summary>
    public void GetNewChallenge() => TakeOffer();

    // The word, and what it pays with the range its amount is drawn from.
    protected override bool FillContent(string record)
    {
        if (!ListChallengeClass.TryParse(record, out var word, out var kind, out var min, out var max)) return false;
        if (textValueText is not null) textValueText.Text = word;
        if (iconResult is not null) iconResult.Sprite = TaskDialogSupport.RewardIcon(kind);
        if (numResult is not null) numResult.Text = TaskDialogSupport.TimesRange(kind, min, max);
        return true;
    }
}
