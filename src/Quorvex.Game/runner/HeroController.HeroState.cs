using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// State of hits, crashes and power-ups; the timer panels end the timed power-ups through ITimedPowerUps.
public sealed partial class HeroController : ITimedPowerUps
{
    /// <summary>Obstacles near the runner when its bounce-back began.</summary>
    public List<Collider> listCollCheck = [];
    /// <summary>What the camera follows at a gate; dropped when the camera comes back to the runner.</summary>
    public SceneObject? itemCamera;

    // ---- Balloon ride ----
    /// <summary>The balloon copy carried during a ride.</summary>
    public SceneObject? myHotAirBalloon;
    public float speedFlying = 1f;
    public float runTimeFlying;
    /// <summary>The ride has reached its height and laid the new scene.</summary>
    public bool isFlying;
    /// <summary>The balloon is climbing.</summary>
    public bool mesFlyBalloon;

    // ---- Challenge letter last picked up ----
    public string valueChallenge = "";
    public int indexChallenge = -1;

    // Reused by every balloon ride.
    [NotCloned] private readonly List<Collider> _balloonColliders = new(8);

    // Timed calls made during play, bound with the runner: a method group passed to Invoke would be a
    // new delegate on every call, and one made lazily would be looked up for the first time in a run.
    [NotCloned] private readonly Action _updateFarEnemy;
    [NotCloned] private readonly Action _showBoxSaveMe;
    [NotCloned] private readonly Action _updateXPoint;
    [NotCloned] private readonly Action _setBackObjectFollow;
    [NotCloned] private readonly Action _destroyBalloon;
    [NotCloned] private readonly Action _checkEffectBonusDone;
    [NotCloned] private readonly Action _audoHideChallenge;
    [NotCloned] private readonly Action _checkCeintBlock;
    [NotCloned] private readonly Action _removeGuide;

    public HeroController()
    {
        _updateFarEnemy = TimedCallBinding.Bind(UpdateFarEnemy);
        _showBoxSaveMe = TimedCallBinding.Bind(ShowBoxSaveMe);
        _updateXPoint = TimedCallBinding.Bind(UpdateXPoint);
        _setBackObjectFollow = TimedCallBinding.Bind(SetBackObjectFollow);
        _destroyBalloon = TimedCallBinding.Bind(DestroyBalloon);
        _checkEffectBonusDone = TimedCallBinding.Bind(CheckEffectBonusDone);
        _audoHideChallenge = TimedCallBinding.Bind(AudoHideChallenge);
        _checkCeintBlock = TimedCallBinding.Bind(CheckCeintBlock);
        _removeGuide = TimedCallBinding.Bind(RemoveGuide);
    }
}
