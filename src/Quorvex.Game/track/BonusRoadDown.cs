using Quorvex.Game.Core;
using System.Numerics;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>
/// A piece of the bonus road: touched by the runner it dips, comes back up, waits a moment and
/// drops away. The runner's ground test asks <see cref="GetStatusTrap"/> whether it is falling.
/// </summary>
public sealed class BonusRoadDown : Component
{
    /// <summary>The piece that moves; this object when not set.</summary>
    public Transform? parentTran;
    /// <summary>Bounds of the wait before the drop, in seconds.</summary>
    public Vector2 timeFall = new(0.1f, 0.5f);
    public float timeDownStart = 0.2f;
    public float timeDownEnd = 0.4f;
    public float timeDownTrap = 2f;
    /// <summary>Dip speed, units per second.</summary>
    public float speedDownStart = 16f;
    /// <summary>Rise speed, units per second.</summary>
    public float speedDownEnd = 8f;
    /// <summary>Drop speed, units per second.</summary>
    public float speedDownTrap = 70f;
    /// <summary>Triggered on this pass.</summary>
    public bool statusRun;
    public float runStart;
    public float runEnd;
    public float runTrap;
    public bool startRunStart;
    public bool startRunEnd;
    public bool startRunTrap;
    /// <summary>Chance in percent that a touch triggers it.</summary>
    public int percentPlay = 100;

    [NotCloned] private bool _hasHome;
    [NotCloned] private Vector3 _home;
    // When the drop starts, in game time; negative when none is pending. A countdown of its own
    // rather than a timed call, so a whole bonus road of pieces never allocates.
    [NotCloned] private float _trapDue = -1f;

    /// <summary>True while the drop is under way.</summary>
    public bool GetStatusTrap() => startRunTrap;

    public override void Awake()
    {
        parentTran ??= Transform;
        _home = parentTran.LocalPosition;
        _hasHome = true;
    }

    public override void OnEnable()
    {
        statusRun = false;
        _trapDue = -1f;
        runStart = runEnd = runTrap = 0f;
        startRunStart = startRunEnd = startRunTrap = false;
        // A piece that fell on the last pass is back in the road when the chunk is laid again.
        if (_hasHome && parentTran is not null) parentTran.LocalPosition = _home;
    }

    public override void OnCollisionEnter(Collision collision)
    {
        if (statusRun) return;
        // Every touch uses up a draw, whoever touches.
        if (Rng.Range(0, 100) >= percentPlay) return;
        if (collision.GameObject.Layer != GameLayers.Hero) return;
        statusRun = true;
        runStart = 0f;
        startRunStart = true;
    }

    public override void Update()
    {
        if (parentTran is null) return;
        if (_trapDue >= 0f && Time.Time >= _trapDue)
        {
            _trapDue = -1f;
            StartTrap();
        }
        var dt = Time.DeltaTime;
        if (startRunStart)
        {
            if (runStart < timeDownStart)
            {
                runStart += dt;
                Move(-speedDownStart * dt);
                return;
            }
            startRunStart = false;
            runEnd = 0f;
            startRunEnd = true;
            return;
        }
        if (startRunEnd)
        {
            if (runEnd < timeDownEnd)
            {
                runEnd += dt;
                Move(speedDownEnd * dt);
                return;
            }
            startRunEnd = false;
            _trapDue = Time.Time + MathF.Max(0f, Rng.Range(timeFall.X, timeFall.Y));
            return;
        }
        if (!startRunTrap) return;
        if (runTrap < timeDownTrap)
        {
            runTrap += dt;
            Move(-speedDownTrap * dt);
            return;
        }
        startRunTrap = false;
    }

    /// <summary>Starts the drop (due a moment after the rise, or called directly).</summary>
    public void StartTrap()
    {
        runTrap = 0f;
        startRunTrap = true;
    }

    private void Move(float dy)
    {
        var p = parentTran!.LocalPosition;
        parentTran.LocalPosition = new Vector3(p.X, p.Y + dy, p.Z);
    }
}
