/*
 * Keeps a chain of timed calls going: Start books the first, and PlayAnimation sets the trigger if
 * its checks pass, then books the next after a fresh random delay.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>Fires an idle animation at random moments while the main page shows it.</summary>
public sealed partial class CallAniRandom : Component
{
    public Animator? myAnimator;
    public string nameTrigger = "TriPlay";
    public Vector2 timeRandom = new(1f, 5f);

    public override void Start() => ScheduleNext();

    [TimedCall]
    public void PlayAnimation()
    {
        var parent = Transform.Parent;
        var main = Modules.containMainGame;
        // Without a parent, only this object's own flag and the main page decide.
        if (GameObject.ActiveSelf && (parent is null || parent.GameObject.ActiveSelf) && main is { IsDestroyed: false, ActiveSelf: true })
            myAnimator?.SetTrigger(nameTrigger);
        // Booked even when the trigger was skipped; otherwise one hidden moment would end the
        // chain.
        ScheduleNext();
    }

    private void ScheduleNext() => InvokePlayAnimation(Rng.Range(timeRandom.X, timeRandom.Y));
}
