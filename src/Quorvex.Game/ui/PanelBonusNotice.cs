using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>The HUD's reward notice pops in when it is shown and fades out again after a while.</summary>
public sealed partial class PanelBonusNotice : Component
{
    public Animator? animator;
    /// <summary>Seconds on screen before it fades.</summary>
    public float timeShow = 2.5f;

    public override void OnEnable()
    {
        animator?.SetTrigger(DialogAnimations.TriggerOpen);
        CancelInvoke(nameof(Close));
        InvokeClose(timeShow);
    }

    public override void OnDisable() => CancelInvoke(nameof(Close));

    [TimedCall]
    public void Close() => animator?.SetTrigger(DialogAnimations.TriggerClose);

    /// <summary>The end of the fade.</summary>
    public void Hide() => GameObject.SetActive(false);
}
