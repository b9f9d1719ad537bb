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
}
