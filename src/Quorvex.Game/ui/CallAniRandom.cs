/*
 * Start schedules the first timed call and PlayAnimation schedules the next one as its last step,
 * so the chain keeps itself going with a fresh random delay each time.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>Fires an idle animation at random moments while the main page shows it.</summary>
public sealed class CallAniRandom : Component
{
    public Animator? myAnimator;
    public string nameTrigger = "TriPlay";
    public Vector2 timeRandom = new(1f, 5f);

    [NotCloned] private readonly Action _playAnimation;

    public CallAniRandom() => _playAnimation = TimedCallBinding.Bind(PlayAnimation);

    public override void Start() => ScheduleNext();

    public void PlayAnimation()
    {
        var parent = Transform.Parent;
        var main = Modules.containMainGame;
        if (GameObject.ActiveSelf && (parent is null || parent.GameObject.ActiveSelf) && main is { IsDestroyed: false, ActiveSelf: true })
            myAnimator?.SetTrigger(nameTrigger);
        // Reached whether or not the trigger fired: a hidden page skips the animation but must not
        // end the chain.
        ScheduleNext();
    }

    private void ScheduleNext() => Invoke(_playAnimation, Rng.Range(timeRandom.X, timeRandom.Y));
}
