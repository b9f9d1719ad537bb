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
/// A daily task dialog: fetches the day's task from the score server, offers it with "Apply",
/// shows the active one with "Cancel". It sits on an object that stays active, so its fetch runs
/// while the dialog itself (<see cref="messageBox"/>) is closed.
/// </summary>
public abstract class TaskOfferController : Component, IScoreCallListener
{
    /// <summary>The animated dialog.</summary>
    public SceneObject? messageBox;
    /// <summary>The offer: what the task asks and what it pays.</summary>
    public SceneObject? parentContent;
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

    // The day's request and its routine, made with the dialog and run again before every run.
    [NotCloned] private readonly DailyTaskKind _kind;
    [NotCloned] private readonly ScoreCall _call;
    [NotCloned] private readonly Routine _fetch = new();
    // The record last checked and the one the offer shows: the refresh before every run meets the
    // same active record again and leaves both alone.
    [NotCloned] private string? _checked;
    [NotCloned] private string? _filled;

    protected TaskOfferController(DailyTaskKind kind)
    {
        _kind = kind;
        _call = new ScoreCall(kind.Request);
    }

    /// <summary>True while the day's task is being asked for.</summary>
    public bool IsFetching => !_fetch.IsDone;

    /// <summary>Before every run: shows the active task, or asks the server for today's.</summary>
    public void StartShowMessage(bool updateLanguages)
    {
        if (updateLanguages) UpdateLanguage();
        HandleFailLoad();
        if (UseRecord.Length > 0 && !ReferenceEquals(UseRecord, _checked) && !_kind.IsPlayable(UseRecord))
        {
            // A kept task the track cannot lay (an old or damaged save) is dropped, not shown.
            Modules.Log.Warn("Dropped a stored " + _kind.Name + " the game cannot play");
            UseRecord = "";
            _kind.Save();
        }
        if (UseRecord.Length > 0)
        {
            _checked = UseRecord;
            StopFetch();
            AutoGet = false;
            ShowOffer(UseRecord);
            TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuCancel, colorCancel);
            _kind.Start();
            return;
        }
        StartFetch();
    }

    /// <summary>Texts and fonts in the current language; called as the dialog opens.</summary>
    public void UpdateLanguage()
    {
        var texts = _kind.TextsNow();
        if (textTitle is not null) AllLanguages.Apply(textTitle, texts.Title, FontSlot.A);
        if (textInfo is not null) AllLanguages.Apply(textInfo, texts.Info, FontSlot.A);
        if (textNote is not null) AllLanguages.Apply(textNote, texts.Note, FontSlot.B);
        if (textNoContent is not null)
            AllLanguages.Apply(textNoContent, IsFetching ? AllLanguages.menuPleaseWait : texts.NoContent, FontSlot.B);
        var cancel = TaskDialogSupport.IsCancel(textApplyCancel);
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, cancel ? AllLanguages.menuCancel : AllLanguages.menuApply,
            cancel ? colorCancel : colorApply);
    }

    public void ButtonApplyCancelClick()
    {
        DialogSupport.PlayButtonSound();
        if (TaskDialogSupport.IsCancel(textApplyCancel))
        {
            // The task is dropped; the day's offer comes again and may be taken again.
            TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuApply, colorApply);
            UseRecord = "";
            _kind.Save();
            StartFetch();
        }
        else if (!TaskDialogSupport.IsShown(textNoContent))
        {
            TakeOffer();
        }
        else
        {
            _kind.Save();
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
        _kind.Save();
        DialogSupport.PlayButtonSound();
        Modules.FireTrigger(messageBox, DialogSupport.TriggerClose);
    }

    /// <summary>The fetch: today's record, offered unless it is unusable or already done today.</summary>
    protected IEnumerator FetchToday() => _call.Begin(World, requestTime, maxTime, this);

    void IScoreCallListener.ScoreCallStarted(ScoreCall call) => ShowWaiting();

    void IScoreCallListener.ScoreCallFinished(ScoreCall call)
    {
        var record = call.Reply.Text;
        if (ScoreRequests.IsNone(record))
        {
            HandleFailLoad();
            return;
        }
        if (!IsNewDay && string.Equals(record, OldRecord, StringComparison.Ordinal))
        {
            // Finished earlier today: not offered again until tomorrow.
            HandleFailLoad();
            return;
        }
        if (!_kind.IsPlayable(record))
        {
            Modules.Log.Warn("The server's " + _kind.Name + " cannot be played; none offered");
            HandleFailLoad();
            return;
        }
        NewRecord = record;
        ShowOffer(record);
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuApply, colorApply);
        if (AutoGet) TakeOffer();
    }

    /// <summary>Nothing to offer: "No missions" (or challenge), and "Apply" only closes the dialog.</summary>
    public void HandleFailLoad()
    {
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuApply, colorApply);
        TaskDialogSupport.SetShown(parentContent, false);
        if (textNoContent is not null) AllLanguages.Apply(textNoContent, _kind.TextsNow().NoContent, FontSlot.B);
        TaskDialogSupport.SetShown(textNoContent, true);
    }

    /// <summary>Fills the offer from a record, once per record.</summary>
    public void SetValueContent(string record)
    {
        if (ReferenceEquals(record, _filled)) return;
        if (FillContent(record)) _filled = record;
    }

    /// <summary>Takes the offered task: it is active from the next run on.</summary>
    protected void TakeOffer()
    {
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuCancel, colorCancel);
        UseRecord = NewRecord;
        _kind.Save();
        _kind.Start();
        AutoGet = false;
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

    private void StartFetch() => World.Routines.Start(this, FetchToday(), _fetch);

    private void StopFetch() => StopRoutine(_fetch);

    // The kind's records, read and written in place in Modules.
    private ref string UseRecord => ref _kind.Use();

    private ref string NewRecord => ref _kind.Offered();

    private string OldRecord => _kind.Finished();

    private bool IsNewDay => _kind.NewDay();

    private ref bool AutoGet => ref _kind.AutoGet();

    /// <summary>Shows the record's content in the offer; false when the record cannot be read.</summary>
    protected abstract bool FillContent(string record);
}
