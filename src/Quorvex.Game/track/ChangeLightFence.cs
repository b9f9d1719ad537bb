using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>A fence light that changes colour every few seconds: red, green, yellow (when it has one), red again.</summary>
public sealed class ChangeLightFence : Component
{
    public Material? lightRed;
    public Material? lightGreen;
    /// <summary>Optional; without it the light goes red, green, red.</summary>
    public Material? lightYellow;
    /// <summary>Bounds of the time between changes, in seconds.</summary>
    public Vector2 timeChange = new(5f, 10f);
    public bool lightRedNow = true;
    public bool lightYellowNow;
    public MeshRenderer? myMesh;

    // The next change, in game time; a countdown of its own rather than a timed call, so the lights of
    // a long run never allocate. Negative while no change is due (before start, or while in the pool).
    [NotCloned] private float _due = -1f;
    [NotCloned] private bool _started;

    public override void Start()
    {
        lightRedNow = true;
        _started = true;
        Schedule();
    }

    // A light on a chunk waiting in the pool keeps its colour and stops ticking until the chunk is laid again.
    public override void OnEnable()
    {
        if (_started && _due < 0f) Schedule();
    }

    public override void OnDisable() => _due = -1f;

    public override void Update()
    {
        if (_started && _due >= 0f && Time.Time >= _due) UpdateNewLight();
    }

    /// <summary>Moves to the next colour and schedules the next change.</summary>
    public void UpdateNewLight()
    {
        if (lightRedNow)
        {
            SetMaterial(lightGreen);
            lightRedNow = false;
            lightYellowNow = false;
        }
        else if (lightYellow is not null && !lightYellowNow)
        {
            SetMaterial(lightYellow);
            lightYellowNow = true;
        }
        else
        {
            SetMaterial(lightRed);
            lightRedNow = true;
        }
        Schedule();
    }

    private void Schedule() => _due = Time.Time + MathF.Max(0f, Rng.Range(timeChange.X, timeChange.Y));

    private void SetMaterial(Material? material)
    {
        if (myMesh is not null && material is not null) myMesh.Material = material;
    }
}
