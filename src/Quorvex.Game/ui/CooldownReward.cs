using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>A free-reward dialog: once its cooldown has run, a watched video pays what the kind says.</summary>
public abstract partial class CooldownReward : Component
{
    public float secondsCooldown = 15f;
    /// <summary>Fills as the cooldown runs.</summary>
    public Image? runProgress;
    /// <summary>The owned-goods counter, refreshed after a reward.</summary>
    public Label? textNumMenu;
    /// <summary>The animated dialog ("TriClose" hides it).</summary>
    public SceneObject? messageBox;
    public bool allowClick;
    public Label? textTitle;
    public Label? textInfo;
    public Label? textStatus;
    /// <summary>The view button's face: green when a video can be asked for, grey while waiting.</summary>
    public Image? imageView;
    public Color4 colorReady = new(0.2f, 0.74f, 0.34f, 1f);
    public Color4 colorWait = new(0.42f, 0.45f, 0.55f, 1f);

    [NotCloned] private Action<bool>? _callReward;
    [NotCloned] private bool _closing;

    // What sets one reward apart from the other: the stored date its cooldown runs from, what the
    // video pays (a value of RewardVideo), how many are owned, and its texts.
    [NotCloned] private readonly string _cooldownName;
    [NotCloned] private readonly string _rewardKind;
    [NotCloned] private readonly Func<int> _owned;
    [NotCloned] private readonly Func<Texts> _texts;

    /// <summary>The dialog's title and note, and the note where the "video" is the game's own spotlight.</summary>
    protected readonly record struct Texts(IReadOnlyList<string> Title, IReadOnlyList<string> Info, IReadOnlyList<string> SpotlightInfo);

    protected CooldownReward(string cooldownName, string rewardKind, Func<int> owned, Func<Texts> texts)
    {
        _cooldownName = cooldownName;
        _rewardKind = rewardKind;
        _owned = owned;
        _texts = texts;
    }

    public void ShowMessageBox()
    {
        var texts = _texts();
        if (textTitle is not null) AllLanguages.Apply(textTitle, texts.Title, FontSlot.A);
        if (textInfo is not null) AllLanguages.Apply(textInfo, RewardVideo.IsSpotlight(World) ? texts.SpotlightInfo : texts.Info, FontSlot.B);
        var full = runProgress is not null && runProgress.FillAmount >= 1f;
        SetStatus(full);
        textNumMenu?.SetNumber(_owned());
        CancelInvoke(nameof(UpdateTime));
        UpdateTime();
        InvokeRepeatingUpdateTime(1f, 1f);
    }

    [TimedCall]
    public void UpdateTime()
    {
        var progress = CooldownRules.StoredProgress(_cooldownName, secondsCooldown);
        if (progress < 0)
        {
            // The clock went back past the start: the wait starts again from now.
            Modules.SaveNewDateTime(_cooldownName);
            ButtonCloseClick();
            return;
        }
        allowClick = progress >= 1;
        SetStatus(allowClick);
        if (runProgress is not null) runProgress.FillAmount = allowClick ? 1f : (float)progress;
    }

    public void ButtonViewAdsClick()
    {
        DialogSupport.PlayButtonSound();
        if (!allowClick) return;
        Modules.SaveNewDateTime(_cooldownName);
        Modules.itemBonusViewAds = _rewardKind;
        UpdateTime();
        RewardVideo.Request(_callReward ??= CallReward);
    }

    public void CallReward(bool success)
    {
        if (!success) return;
        RewardVideo.RewardKeysSkis();
        textNumMenu?.SetNumber(_owned());
    }

    public void ButtonCloseClick()
    {
        DialogSupport.PlayButtonSound();
        CancelInvoke(nameof(UpdateTime));
        _closing = true;
        Modules.FireTrigger(messageBox ?? GameObject, DialogSupport.TriggerClose);
    }

    public override void Update()
    {
        // The back key closes the dialog like its cross, once it is fully open.
        if (!_closing && World.Input.GetKeyDown(GameKey.Back)) ButtonCloseClick();
    }

    public override void OnEnable() => _closing = false;

    public override void OnDisable() => CancelInvoke(nameof(UpdateTime));

    private void SetStatus(bool ready)
    {
        if (textStatus is not null) AllLanguages.Apply(textStatus, ready ? AllLanguages.menuClickView : AllLanguages.menuPleaseWait, FontSlot.A);
        if (imageView is not null) imageView.Color = ready ? colorReady : colorWait;
    }
}
