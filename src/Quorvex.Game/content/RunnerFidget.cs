using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// A runner waiting in the menu breaks its loop now and then with a fidget of its own; the
/// random trigger comes from the <see cref="CallAniRandom"/> beside this, through its animator.
/// </summary>
public sealed partial class RunnerFidget : Component
{
    public const string ObjectName = "IdleRandom";
    public const string StateIdle = "Idle";
    public const string StateFidget = "Fidget";

    public HeroController? hero;
    public AnimationClipData? clipFidget;
    public Animator? animator;
    private bool _inFidget;

    // The animator's fidget state is watched rather than given an event: an event's first call
    // looks its method up, and that would happen in play.
    public override void Update()
    {
        var now = animator is not null && animator.CurrentStateIs(StateFidget);
        if (now && !_inFidget) PlayFidget();
        _inFidget = now;
    }

    private void PlayFidget()
    {
        if (hero is null || clipFidget is null || Modules.statusGame != StatusGame.menu) return;
        var seconds = hero.CallAniMenu(clipFidget, 1f, false);
        CancelInvoke(nameof(BackToLoop));
        if (seconds > 0f) InvokeBackToLoop(seconds);
    }

    [TimedCall]
    private void BackToLoop()
    {
        if (hero is null || Modules.statusGame != StatusGame.menu) return;
        hero.CallAniMenu(hero.aniActionMenu ?? hero.aniIdleMenu, 1f, true);
    }

    /// <summary>The fidget holder under <paramref name="heroRoot"/>: animator, random trigger and this.</summary>
    public static void AddTo(World world, HeroController hero, AnimationClipData? clip)
    {
        var obj = new SceneObject(world, ObjectName, hero.Transform);
        var fidget = obj.AddComponent<RunnerFidget>();
        fidget.hero = hero;
        fidget.clipFidget = clip;
        var animator = obj.AddComponent<Animator>();
        fidget.animator = animator;
        animator.AddState(StateIdle);
        animator.AddState(StateFidget, 0.1f).Next = StateIdle;
        animator.DefaultState = StateIdle;
        animator.AddAnyStateTransition(StateFidget, "TriPlay");
        var random = obj.AddComponent<CallAniRandom>();
        random.myAnimator = animator;
        random.timeRandom = new System.Numerics.Vector2(4f, 9f);
    }
}
