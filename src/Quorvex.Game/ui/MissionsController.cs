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
/// The daily mission dialog: fetches the day's mission from the score server, offers it with
/// "Apply", shows the active one with "Cancel". It sits on an object that stays active, so its fetch
/// runs while the dialog itself (<see cref="messageBox"/>) is closed.
/// </summary>
public sealed class MissionsController : Component
{
    /// <summary>The animated dialog.</summary>
    public SceneObject? messageBox;
    /// <summary>The offer: what to pick up and what it pays.</summary>
    public SceneObject? parentContent;
    public Image? iconRequire;
    public Label? numRequire;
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

    /// <summary>True while the day's mission is being asked for.</summary>
    public bool IsFetching => _fetch is { IsDone: false };

    /// <summary>Before every run: shows the active mission, or asks the server for today's.</summary>
    public void StartShowMessage(bool updateLanguages)
    {
        if (updateLanguages) UpdateLanguage();
        HandleFailLoad();
        if (Modules.dataMissionsUse.Length > 0 && !ReferenceEquals(Modules.dataMissionsUse, _checked) && !Modules.IsPlayableMission(Modules.dataMissionsUse))
        {
            // A kept mission the track cannot lay (an old or damaged save) is dropped, not shown.
            Modules.Log.Warn("Dropped a stored mission the game cannot play");
            Modules.dataMissionsUse = "";
            Modules.SaveDataMissions();
        }
        if (Modules.dataMissionsUse.Length > 0)
        {
            _checked = Modules.dataMissionsUse;
            StopFetch();
            Modules.autoGetMissions = false;
            ShowOffer(Modules.dataMissionsUse);
            TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuCancel, colorCancel);
            Modules.ResetMissions();
            return;
        }
        StartFetch();
    }

    /// <summary>Texts and fonts in the current language; called as the dialog opens.</summary>
    public void UpdateLanguage()
    {
        if (textTitle is not null) AllLanguages.Apply(textTitle, AllLanguages.menuTitleMissions, FontSlot.A);
        if (textInfo is not null) AllLanguages.Apply(textInfo, AllLanguages.menuMissions, FontSlot.A);
        if (textNote is not null) AllLanguages.Apply(textNote, AllLanguages.menuNoteMissions, FontSlot.B);
        if (textNoContent is not null)
            AllLanguages.Apply(textNoContent, IsFetching ? AllLanguages.menuPleaseWait : AllLanguages.menuNoMissions, FontSlot.B);
        var cancel = TaskDialogSupport.IsCancel(textApplyCancel);
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, cancel ? AllLanguages.menuCancel : AllLanguages.menuApply,
            cancel ? colorCancel : colorApply);
    }

    public void ButtonApplyCancelClick()
    {
        DialogSupport.PlayButtonSound();
        if (TaskDialogSupport.IsCancel(textApplyCancel))
        {
            // The mission is dropped; the day's offer comes again and may be taken again.
            TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuApply, colorApply);
            Modules.dataMissionsUse = "";
            Modules.SaveDataMissions();
            StartFetch();
        }
        else if (!TaskDialogSupport.IsShown(textNoContent))
        {
            GetNewMissions();
        }
        else
        {
            Modules.SaveDataMissions();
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
        Modules.SaveDataMissions();
        DialogSupport.PlayButtonSound();
        Modules.FireTrigger(messageBox, DialogSupport.TriggerClose);
    }

    /// <summary>The fetch: today's record, offered unless it is unusable or already done today.</summary>
    public IEnumerator GetValueMissions()
    {
        ShowWaiting();
        yield return ScoreRequests.GetMission(World, _reply, requestTime, maxTime);
        var record = _reply.Text;
        if (ScoreRequests.IsNone(record))
        {
            HandleFailLoad();
            yield break;
        }
        if (!Modules.newMissions && string.Equals(record, Modules.dataMissionsOld, StringComparison.Ordinal))
        {
            // Finished earlier today: not offered again until tomorrow.
            HandleFailLoad();
            yield break;
        }
        if (!Modules.IsPlayableMission(record))
        {
            Modules.Log.Warn("The server's mission cannot be played; none offered");
            HandleFailLoad();
            yield break;
        }
        Modules.dataMissionsNew = record;
        ShowOffer(record);
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuApply, colorApply);
        if (Modules.autoGetMissions) GetNewMissions();
    }

    /// <summary>Nothing to offer: "No missions", and "Apply" only closes the dialog.</summary>
    public void HandleFailLoad()
    {
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuApply, colorApply);
        TaskDialogSupport.SetShown(parentContent, false);
        if (textNoContent is not null) AllLanguages.Apply(textNoContent, AllLanguages.menuNoMissions, FontSlot.B);
        TaskDialogSupport.SetShown(textNoContent, true);
    }

    /// <summary>Fills the offer from a mission record: the item and its count, the reward and its amount.</summary>
    public void SetValueContent(string record)
    {
        if (ReferenceEquals(record, _filled)) return;
        if (!ListMissionsClass.TryParse(record, out var item, out var count, out var kind, out var reward)) return;
        var list = Modules.listMissions;
        if (iconRequire is not null) iconRequire.Sprite = (uint)item < (uint)list.Count ? list[item]?.icon : null;
        if (numRequire is not null) numRequire.Text = TaskDialogSupport.Times(count);
        if (iconResult is not null) iconResult.Sprite = TaskDialogSupport.RewardIcon(kind);
        if (numResult is not null) numResult.Text = TaskDialogSupport.Times(TaskDialogSupport.Paid(kind, reward));
        _filled = record;
    }

    /// <summary>Takes the offered mission: it is active from the next run on.</summary>
    public void GetNewMissions()
    {
        TaskDialogSupport.SetButton(imageButApplyCancel, textApplyCancel, AllLanguages.menuCancel, colorCancel);
        Modules.dataMissionsUse = Modules.dataMissionsNew;
        Modules.SaveDataMissions();
        Modules.ResetMissions();
        Modules.autoGetMissions = false;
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
        _fetch = StartRoutine(GetValueMissions());
    }

    private void StopFetch()
    {
        if (_fetch is not null) StopRoutine(_fetch);
        _fetch = null;
    }
}
