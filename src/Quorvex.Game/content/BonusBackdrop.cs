using System.Numerics;
using Quorvex.Game.Runner;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The full-screen backdrop that covers the jump onto and off the bonus road: "TriOpen" fades it in
/// and holds it in <see cref="HeroController.stateBonusRoadShow"/> while the road is laid behind it;
/// "TriClose" fades it out and hides it.
/// </summary>
public static class BonusBackdrop
{
    public const string StateIdle = "Idle";
    public const string StateOpen = "BGEffectBonusRoadOpen";
    public const string StateClose = "BGEffectBonusRoadClose";
    public const float OpenSeconds = 0.35f;
    public const float CloseSeconds = 0.45f;

    private static readonly Color4 Sky = new(1f, 0.62f, 0.18f);
    private static readonly Color4 Band = new(1f, 0.8f, 0.35f);
    private static readonly Color4 Glow = new(1f, 0.95f, 0.7f);

    /// <summary>The hidden backdrop under <paramref name="canvas"/>, named "PanelBGEffectBonus".</summary>
    public static SceneObject Build(World world, SceneObject canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var panel = UiBuild.Stretch(world, "PanelBGEffectBonus", canvas);
        var group = panel.AddComponent<CanvasGroup>();
        UiBuild.Image(panel, Sky, raycast: true);
        // Soft bands of light rising through the cover.
        for (var i = 0; i < 4; i++)
        {
            var band = UiBuild.Anchored(world, "Band" + i, panel, new Vector2(0.5f, 0.5f), new Vector2(0f, -300f + i * 200f), new Vector2(1600f, 60f - i * 10f));
            band.Transform.LocalEulerAngles = new Vector3(0f, 0f, -12f);
            UiBuild.Image(band, Band with { A = 0.55f - i * 0.1f });
        }
        UiBuild.Image(UiBuild.Anchored(world, "Glow", panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220f, 220f)), Glow with { A = 0.6f });

        var hide = panel.AddComponent<DeactiveMessageBox>();
        var animator = panel.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.AddState(StateIdle);
        animator.AddState(StateOpen, OpenSeconds).TweenAlpha(group, 0f, 1f, ease: Ease.OutQuad).Next = HeroController.stateBonusRoadShow;
        animator.AddState(HeroController.stateBonusRoadShow).TweenAlpha(group, 1f, 1f);
        var close = animator.AddState(StateClose, CloseSeconds).TweenAlpha(group, 1f, 0f, ease: Ease.InQuad);
        close.Next = StateIdle;
        close.AddEvent(CloseSeconds, hide.DeactiveBox);
        animator.DefaultState = StateIdle;
        animator.AddAnyStateTransition(StateOpen, DialogAnimations.TriggerOpen);
        animator.AddAnyStateTransition(StateClose, DialogAnimations.TriggerClose);
        panel.SetActive(false);
        return panel;
    }
}
