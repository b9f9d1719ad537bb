using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

/// <summary>
/// The main camera. In the menu its animator owns it (the intro ends in <see cref="stateMenuRun"/>);
/// from then on it follows the runner with a smoothed offset and angle, lower in tunnels, until the
/// next <see cref="CallStart"/>. The runner asks for a view (<see cref="CameraView"/>); the
/// camera keeps its offsets, pitch and follow time itself.
/// </summary>
public sealed partial class CameraController : Component
{
    /// <summary>Final state of the intro: reaching it starts the run view.</summary>
    public const string stateMenuRun = "CameraMenuRun";
    /// <summary>State of the menu view, held until "TriPlay".</summary>
    public const string stateMenu = "CameraMenu";
    /// <summary>The move from the menu view to the run view.</summary>
    public const string stateMenuPlay = "CameraMenuPlay";
    public const string triggerPlay = "TriPlay";
    public const string triggerReset = "TriReset";

    // How often the intro's end is looked for.
    private const float CheckDelay = 0.1f;

    /// <summary>Current smoothing time of the follow, in seconds (set by the views).</summary>
    public float timeFollow = 0.25f;
    public float originTimeFollow;
    /// <summary>Menu position of the camera, and the follow offset of the run view.</summary>
    public Vector3 originPoint = new(0f, 7.5f, -11f);
    public Vector3 originAngle = new(14f, 0f, 0f);
    public Vector3 originDeltaPoint;
    public Vector3 deltaPoint;
    public Vector3 deltaAngle;
    public bool mesStartFollow;
    public Vector3 velocityPoint;
    public Vector3 velocityRotate;
    public SceneObject? objectFollow;
    /// <summary>Normal ground height for the tunnel compensation.</summary>
    public float heightBasic = -1f;
    /// <summary>Ground height used while the followed object is below <see cref="heightBasic"/>.</summary>
    public float heightUnder = -20.7f;
    public float numConver = 2.5f;
    public float heightMaxAllow = 15f;
    public bool allowFollow = true;

    /// <summary>The camera's own animator (the intro); found on this object when unset.</summary>
    public Animator? myAnimator;

    [NotCloned] private bool _originTaken;
    // The runner on objectFollow, looked up once per target.
    [NotCloned] private HeroController? _followHero;
    [NotCloned] private SceneObject? _followHeroOf;

    public override void Awake()
    {
        myAnimator ??= GetComponent<Animator>();
        if (Modules.cameraController is null || Modules.cameraController.IsDestroyed) Modules.cameraController = this;
    }

    public override void OnEnable()
    {
        if (!_originTaken)
        {
            _originTaken = true;
            originTimeFollow = timeFollow;
        }
        CancelInvoke();
        InvokeCheckDoneAnimation(CheckDelay);
    }

    public override void OnDisable() => CancelInvoke();

    public override void OnDestroy()
    {
        if (ReferenceEquals(Modules.cameraController, this)) Modules.cameraController = null;
    }

    /// <summary>Back to the menu view at every game reset; the run view starts when the intro has played.</summary>
    public void CallStart()
    {
        CancelInvoke();
        deltaPoint = Vector3.Zero;
        deltaAngle = Vector3.Zero;
        allowFollow = true;
        // The run view ends here: a new run starts following only after its own intro.
        mesStartFollow = false;
        objectFollow = null;
        velocityPoint = Vector3.Zero;
        velocityRotate = Vector3.Zero;
        ResetPointAngle();
        timeFollow = originTimeFollow;
        ForgetView();
        RestartIntro();
        InvokeCheckDoneAnimation(CheckDelay);
    }

    public void ResetPointAngle()
    {
        Transform.LocalPosition = originPoint;
        Transform.LocalEulerAngles = originAngle;
    }

    public void ResetTimeFollow() => timeFollow = originTimeFollow;

    public void ResetDeltaPoint() => deltaPoint = originDeltaPoint;

    public void UpdateDeltaPoint(Vector3 addMore) => deltaPoint += addMore;

    public void SetObjectFollow(SceneObject? newObject)
    {
        objectFollow = newObject;
        _hasLastFollowY = false;
    }

    /// <summary>A fixed shot: the camera jumps to the point and angles and holds them for <paramref name="timeStay"/> seconds.</summary>
    public void SetPointAngle(Vector3 newPoint, Vector3 newAngle, float timeStay, float newTimeFollow)
    {
        timeFollow = newTimeFollow;
        allowFollow = false;
        Transform.LocalPosition = newPoint;
        Transform.LocalEulerAngles = newAngle;
        CancelInvoke(nameof(StartAllowFollow));
        InvokeStartAllowFollow(timeStay);
    }

    [TimedCall]
    public void StartAllowFollow() => allowFollow = true;

    /// <summary>Starts the run view once the intro has reached <see cref="stateMenuRun"/>; else looks again shortly.</summary>
    [TimedCall]
    public void CheckDoneAnimation()
    {
        var animator = myAnimator;
        if (animator is not null && !animator.IsDestroyed && !animator.CurrentStateIs(stateMenuRun))
        {
            InvokeCheckDoneAnimation(CheckDelay);
            return;
        }
        objectFollow = Modules.mainCharacter;
        ForgetView();
        if (animator is not null && !animator.IsDestroyed) animator.Enabled = false;
        deltaPoint = originDeltaPoint = originPoint;
        deltaAngle = originAngle;
        velocityPoint = Vector3.Zero;
        velocityRotate = Vector3.Zero;
        mesStartFollow = true;
    }

    // The animator was switched off when the last run view began; the menu needs it back at its start.
    private void RestartIntro()
    {
        var animator = myAnimator;
        if (animator is null || animator.IsDestroyed) return;
        animator.Enabled = true;
        animator.ResetTrigger(triggerPlay);
        animator.ResetTrigger(triggerReset);
        // Pose now, so no frame shows the run view's spot in the menu.
        if (animator.Play(stateMenu)) animator.Step(0f);
    }
}
