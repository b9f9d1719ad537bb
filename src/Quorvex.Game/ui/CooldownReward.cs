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

    /// <summary>The stored date the cooldown runs from.</summary>
    protected abstract string CooldownName { get; }

    protected abstract IReadOnlyList<string> TitleKey { get; }

    protected abstract IReadOnlyList<string> InfoKey { get; }

    /// <summary>The note where the "video" is the game's own spotlight.</summary>
    protected abstract IReadOnlyList<string> SpotlightInfoKey { get; }

    /// <summary>What the video pays (a value of <see cref="RewardVideo"/>).</summary>
    protected abstract string RewardKind { get; }

    protected abstract int Owned { get; }

    public void ShowMessageBox()
    {
        if (textTitle is not null) AllLanguages.Apply(textTitle, TitleKey, FontSlot.A);
        if (textInfo is not null) AllLanguages.Apply(textInfo, RewardVideo.IsSpotlight(World) ? SpotlightInfoKey : InfoKey, FontSlot.B);
        var full = runProgress is not null && runProgress.FillAmount >= 1f;
        SetStatus(full);
        textNumMenu?.SetNumber(Owned);
        CancelInvoke(nameof(UpdateTime));
        UpdateTime();
        InvokeRepeatingUpdateTime(1f, 1f);
    }

    [TimedCall]
    public void UpdateTime()
    {
        var progress = CooldownRules.StoredProgress(CooldownName, secondsCooldown);
        if (progress < 0)
        {
            // The clock went back past the start: the wait starts again from now.
            Modules.SaveNewDateTime(CooldownName);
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
        Modules.SaveNewDateTime(CooldownName);
        Modules.itemBonusViewAds = RewardKind;
        UpdateTime();
        RewardVideo.Request(_callReward ??= CallReward);
    }

    public void CallReward(bool success)
    {
        if (!success) return;
        RewardVideo.RewardKeysSkis();
        textNumMenu?.SetNumber(Owned);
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
