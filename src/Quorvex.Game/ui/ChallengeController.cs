using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The daily challenge dialog: fetches the day's word from the score server, offers it with
/// "Apply", shows the active one with "Cancel". It sits on an object that stays active, so its fetch
/// runs while the dialog itself (<see cref="messageBox"/>) is closed.
/// </summary>
public sealed class ChallengeController : Component
{
    /// <summary>The animated dialog.</summary>
    public SceneObject? messageBox;
    /// <summary>The offer: the word to collect.</summary>
    public SceneObject? parentContent;
    public Label? textValueText;
    /// <summary>What the word pays, with the range its amount is drawn from.</summary>
    public Image? iconResult;
    public Label? numResult;
    public Image? imageButApplyCancel;
    public Label? textApplyCancel;
    public Color4 colorApply = new(0.2f, 0.74f, 0.34f, 1f);
    public Color4 colorCancel = new(0.93f, 0.3f, 0.24f, 1f);
    public Label? textTitle;
    public Label? textInfo;
    public Label? textNote;
    public Label? textNoContent;
    public float requestTime = 0.1f;
    public float maxTime = 10f;

    [NotCloned] private readonly ScoreReply _reply = new();
    [NotCloned] private Routine? _fetch;
    // The record last checked and the one the offer shows: the refresh before every run meets the
    // same active record again and leaves both alone.
    [NotCloned] private string? _checked;
    [NotCloned] private string? _filled;

    /// <summary>True while the day's challenge is being asked for.</summary>
    public bool IsFetching => _fetch is { IsDone: false };

    /// <summary>Before every run: shows the active challenge, or asks the server for today's.</summary>
    public void StartShowMessage(bool updateLanguages)
    {
        if (updateLanguages) UpdateLanguage();
        HandleFailLoad();
        if (Modules.dataChallengeUse.Length > 0 && !ReferenceEquals(Modules.dataChallengeUse, _checked) && !Modules.IsPlayableChallenge(Modules.dataChallengeUse))
        {
            // A kept word the track cannot lay (an old or damaged save) is dropped, not shown.
            Modules.Log.Warn("Dropped a stored challenge the game cannot play");
            Modules.dataChallengeUse = "";
            Modules.SaveDataChallenge();
        }
        if (Modules.dataChallengeUse.Length > 0)
        {
            _checked = Modules.dataChallengeUse;
            StopFetch();
            Modules.autoGetChallenge = false;
            ShowOffer(Modules.dataChallengeUse);
            TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuCancel, colorCancel);
            Modules.ResetChallenge();
            return;
        }
        StartFetch();
    }

    /// <summary>Texts and fonts in the current language; called as the dialog opens.</summary>
    public void UpdateLanguage()
    {
        if (textTitle is not null) AllLanguages.Apply(textTitle, AllLanguages.menuTitleChallenge, FontSlot.A);
        if (textInfo is not null) AllLanguages.Apply(textInfo, AllLanguages.menuChallenge, FontSlot.A);
        if (textNote is not null) AllLanguages.Apply(textNote, AllLanguages.menuNoteChallenge, FontSlot.B);
        if (textNoContent is not null)
            AllLanguages.Apply(textNoContent, IsFetching ? AllLanguages.menuPleaseWait : AllLanguages.menuNoChallenge, FontSlot.B);
        var cancel = TaskDialogSupport.IsCancel(textApplyCancel);
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, cancel ? AllLanguages.menuCancel : AllLanguages.menuApply,
            cancel ? colorCancel : colorApply);
    }

    public void ButtonApplyCancelClick()
    {
        DialogSupport.PlayButtonSound();
        if (TaskDialogSupport.IsCancel(textApplyCancel))
        {
            // The challenge is dropped; the day's offer comes again and may be taken again.
            TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuApply, colorApply);
            Modules.dataChallengeUse = "";
            Modules.SaveDataChallenge();
            StartFetch();
        }
        else if (!TaskDialogSupport.IsShown(textNoContent))
        {
            GetNewChallenge();
        }
        else
        {
            Modules.SaveDataChallenge();
            DialogSupport.PlayButtonSound();
            Modules.FireTrigger(messageBox, DialogSupport.TriggerClose);
        }
    }

    /// <summary>The back key closes the open dialog; the closing animation is not asked twice.</summary>
    public override void Update()
    {
        if (messageBox is not { IsDestroyed: false, ActiveSelf: true }) return;
        if (!World.Input.GetKeyDown(GameKey.Back)) return;
        if (messageBox.GetComponent<Animator>() is { } animator && animator.CurrentStateIs(DialogAnimations.Close)) return;
        ButtonCloseClick();
    }

    public void ButtonCloseClick()
    {
        Modules.SaveDataChallenge();
        DialogSupport.PlayButtonSound();
        Modules.FireTrigger(messageBox, DialogSupport.TriggerClose);
    }

    /// <summary>The fetch: today's word, offered unless it is unusable or already done today.</summary>
    public IEnumerator GetValueChallenge()
    {
        ShowWaiting();
        yield return ScoreRequests.GetChallenge(World, _reply, requestTime, maxTime);
        var record = _reply.Text;
        if (ScoreRequests.IsNone(record))
        {
            HandleFailLoad();
            yield break;
        }
        if (!Modules.newChallenge && string.Equals(record, Modules.dataChallengeOld, StringComparison.Ordinal))
        {
            // Finished earlier today: not offered again until tomorrow.
            HandleFailLoad();
            yield break;
        }
        if (!Modules.IsPlayableChallenge(record))
        {
            Modules.Log.Warn("The server's challenge cannot be played; none offered");
            HandleFailLoad();
            yield break;
        }
        Modules.dataChallengeNew = record;
        ShowOffer(record);
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuApply, colorApply);
        if (Modules.autoGetChallenge) GetNewChallenge();
    }

    /// <summary>Nothing to offer: "No challenge", and "Apply" only closes the dialog.</summary>
    public void HandleFailLoad()
    {
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuApply, colorApply);
        TaskDialogSupport.SetShown(parentContent, false);
        if (textNoContent is not null) AllLanguages.Apply(textNoContent, AllLanguages.menuNoChallenge, FontSlot.B);
        TaskDialogSupport.SetShown(textNoContent, true);
    }

    /// <summary>Fills the offer from a challenge record: the word, and what it pays.</summary>
    public void SetValueContent(string record)
    {
        if (ReferenceEquals(record, _filled)) return;
        if (!ListChallengeClass.TryParse(record, out var word, out var kind, out var min, out var max)) return;
        if (textValueText is not null) textValueText.Text = word;
        if (iconResult is not null) iconResult.Sprite = TaskDialogSupport.RewardIcon(kind);
        if (numResult is not null) numResult.Text = TaskDialogSupport.TimesRange(kind, min, max);
        _filled = record;
    }

    /// <summary>Takes the offered challenge: it is active from the next run on.</summary>
    public void GetNewChallenge()
    {
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuCancel, colorCancel);
        Modules.dataChallengeUse = Modules.dataChallengeNew;
        Modules.SaveDataChallenge();
        Modules.ResetChallenge();
        Modules.autoGetChallenge = false;
    }

    private void ShowOffer(string record)
    {
        TaskDialogSupport.SetShown(textNoContent, false);
        TaskDialogSupport.SetShown(parentContent, true);
        SetValueContent(record);
    }

    // While the server is asked: "Please wait!" where the offer will come.
    private void ShowWaiting()
    {
        TaskDialogSupport.SetShown(parentContent, false);
        if (textNoContent is not null) AllLanguages.Apply(textNoContent, AllLanguages.menuPleaseWait, FontSlot.B);
        TaskDialogSupport.SetShown(textNoContent, true);
    }

    private void StartFetch()
    {
        StopFetch();
        _fetch = StartRoutine(GetValueChallenge());
    }

    private void StopFetch()
    {
        if (_fetch is not null) StopRoutine(_fetch);
        _fetch = null;
    }
}
