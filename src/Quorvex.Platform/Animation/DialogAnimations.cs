using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Animation;

/// <summary>
/// The open/close set every dialog shares: "Idle", "Open" (grow from 0.8 and fade in), "Close"
/// (the reverse, then back to "Idle"), fired by "TriOpen" and "TriClose" from any state, on
/// unscaled time so they run in the paused game.
/// </summary>
public static class DialogAnimations
{
    public const string Idle = "Idle";
    public const string Open = "Open";
    public const string Close = "Close";
    public const string TriggerOpen = "TriOpen";
    public const string TriggerClose = "TriClose";
    public const float DefaultDuration = 0.25f;
    public const float ClosedScale = 0.8f;

    /// <summary>
    /// Adds the dialog states to <paramref name="animator"/>. <paramref name="root"/> is scaled (the
    /// animator's object when null); <paramref name="fade"/> is faded (the animator object's own
    /// colour target when null). <paramref name="onCloseFinished"/> runs at the end of "Close";
    /// pass a component's method (e.g. the one that hides the dialog) so copies call their own.
    /// </summary>
    public static Animator Build(Animator animator, Transform? root = null, ITweenColorTarget? fade = null,
        Action? onCloseFinished = null, float duration = DefaultDuration)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.AddState(Idle);
        animator.AddState(Open, duration)
            .TweenScale(root, ClosedScale, 1f, ease: Ease.OutQuad)
            .TweenAlpha(fade, 0f, 1f);
        var close = animator.AddState(Close, duration)
            .TweenScale(root, 1f, ClosedScale, ease: Ease.InQuad)
            .TweenAlpha(fade, 1f, 0f);
        close.Next = Idle;
        if (onCloseFinished is not null) close.AddEvent(duration, onCloseFinished);
        animator.DefaultState = Idle;
        animator.AddAnyStateTransition(Open, TriggerOpen);
        animator.AddAnyStateTransition(Close, TriggerClose);
        return animator;
    }

    /// <summary>Hooks another call to the end of "Close" of an animator built by <see cref="Build"/>.</summary>
    public static void OnCloseFinished(Animator animator, Action callback)
    {
        ArgumentNullException.ThrowIfNull(animator);
        var close = animator.GetState(Close) ?? throw new InvalidOperationException("The animator has no dialog states.");
        close.AddEvent(close.Duration, callback);
    }
}
