using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;

namespace Quorvex.Platform.Animation;

/// <summary>
/// A pooled billboard particle emitter simulated on scaled time. Particles live in an array of
/// <see cref="MaxParticles"/> made once, so emitting never allocates; emission beyond it is dropped.
/// The renderer reads <see cref="Particles"/> (the first <see cref="AliveCount"/> entries).
/// </summary>
public sealed partial class ParticleSystem : Component
{
    /// <summary>Gravity a modifier of 1 applies (the runner's physics has its own, stronger tuning).</summary>
    public static readonly Vector3 StandardGravity = new(0f, -9.81f, 0f);

    private float _duration = 1f;
    private bool _loop;
    private bool _playOnAwake = true;
    private float _emissionRate = 10f;
    private int _burst;
    private FloatRange _startLifetime = 1f;
    private FloatRange _startSpeed = 2f;
    private FloatRange _startSize = 0.2f;
    private ColorRange _startColor = Color4.White;
    private float _gravityModifier;
    private ParticleSimulationSpace _simulationSpace;
    private int _maxParticles = 64;
    private float _coneAngle = 25f;
    private float _shapeRadius;
    private float _endSizeFactor = 1f;
    private bool _fadeOut = true;

    // Made with the component (a copy makes its own), so the first burst in a run allocates nothing.
    [NotCloned] private Particle[]? _particles = new Particle[64];
    [NotCloned] private int _alive;
    [NotCloned] private bool _playing;
    [NotCloned] private bool _emitting;
    [NotCloned] private bool _burstPending;
    [NotCloned] private float _time;
    [NotCloned] private float _emitCarry;
    [NotCloned] private bool _started;
    // Made with the system, seeded when it wakes: a copy woken in play allocates nothing.
    [NotCloned] private readonly Rng _rng = new();
    [NotCloned] private bool _seeded;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = Finite(value, 1f, 0f);
    }

    public bool Loop { get => _loop; set => _loop = value; }

    /// <summary>Plays when the object starts and each time it is shown again.</summary>
    public bool PlayOnAwake { get => _playOnAwake; set => _playOnAwake = value; }

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate
    {
        get => _emissionRate;
        set => _emissionRate = Finite(value, 0f, 0f);
    }

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int Burst
    {
        get => _burst;
        set => _burst = Math.Max(0, value);
    }

    public FloatRange StartLifetime { get => _startLifetime; set => _startLifetime = value; }
    public FloatRange StartSpeed { get => _startSpeed; set => _startSpeed = value; }
    public FloatRange StartSize { get => _startSize; set => _startSize = value; }
    public ColorRange StartColor { get => _startColor; set => _startColor = value; }

    /// <summary>Multiplier of <see cref="StandardGravity"/>.</summary>
    public float GravityModifier
    {
        get => _gravityModifier;
        set => _gravityModifier = Finite(value, 0f, float.NegativeInfinity);
    }

    public ParticleSimulationSpace SimulationSpace { get => _simulationSpace; set => _simulationSpace = value; }

    /// <summary>Capacity of the particle pool; changing it reallocates (not a per-frame operation).</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            value = Math.Clamp(value, 0, 100_000);
            if (value == _maxParticles) return;
            _maxParticles = value;
            if (_particles is null) return;
            var resized = new Particle[value];
            _alive = Math.Min(_alive, value);
            Array.Copy(_particles, resized, _alive);
            _particles = resized;
        }
    }

    /// <summary>Half-angle in degrees of the cone particles leave along the object's forward (+z) axis.</summary>
    public float ConeAngle
    {
        get => _coneAngle;
        set => _coneAngle = Math.Clamp(Finite(value, 25f, 0f), 0f, 180f);
    }

    /// <summary>Radius of the sphere particles are born in.</summary>
    public float ShapeRadius
    {
        get => _shapeRadius;
        set => _shapeRadius = Finite(value, 0f, 0f);
    }

    /// <summary>Size at the end of life as a factor of the start size.</summary>
    public float EndSizeFactor
    {
        get => _endSizeFactor;
        set => _endSizeFactor = Finite(value, 1f, 0f);
    }

    /// <summary>Alpha falls to 0 over each particle's life.</summary>
    public bool FadeOut { get => _fadeOut; set => _fadeOut = value; }

    /// <summary>
    /// True from <see cref="Play"/> until <see cref="Stop"/>, or, for a system that does not loop,
    /// until its cycle has ended and its last particle has died.
    /// </summary>
    public bool IsPlaying => _playing;

    public bool IsEmitting => _playing && _emitting;

    /// <summary>True while any particle lives (also after Stop, until they fade).</summary>
    public bool IsAlive => _alive > 0;

    public int AliveCount => _alive;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float CycleTime => _time;

    public ReadOnlySpan<Particle> Particles => _particles is null ? default : _particles.AsSpan(0, _alive);

    /// <summary>Starts emitting (from the cycle's start) unless already playing; children too by default.</summary>
    public void Play(bool withChildren = true)
    {
        PlaySelf();
        if (withChildren) ForChildren(Transform, ChildOrder.Play);
    }

    /// <summary>Stops emitting; live particles fade out unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        StopSelf(clear);
        if (withChildren) ForChildren(Transform, clear ? ChildOrder.StopAndClear : ChildOrder.Stop);
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => _alive = 0;

    /// <summary>Emits <paramref name="count"/> particles now, as far as the pool has room.</summary>
    public void Emit(int count)
    {
        var pool = EnsurePool();
        var rng = SeededRng();
        for (var i = 0; i < count && _alive < pool.Length; i++) pool[_alive++] = NewParticle(rng);
    }

    public override void Awake()
    {
        // An own stream, seeded from the game's: effects never shift the draws the rules make.
        SeededRng();
    }

    // A copy gets the template's size but its own pool, made with the copy rather than on its first burst.
    internal override void AfterCopy() => EnsurePool();

    private Rng SeededRng()
    {
        if (_seeded) return _rng;
        _rng.Seed((int)World.Rng.NextUInt());
        _seeded = true;
        return _rng;
    }

    private Particle[] EnsurePool()
    {
        if (_particles is null || _particles.Length != _maxParticles) _particles = new Particle[_maxParticles];
        return _particles;
    }

    public override void Start()
    {
        _started = true;
        EnsurePool();
        if (_playOnAwake) Play(withChildren: false);
    }

    public override void OnEnable()
    {
        if (_started && _playOnAwake) Play(withChildren: false);
    }

    public override void OnDisable() => StopSelf(clear: true);

    public override void Update() => Simulate(Time.DeltaTime);

    private void PlaySelf()
    {
        if (_playing && _emitting) return;
        EnsurePool();
        _playing = true;
        _emitting = true;
        _burstPending = true;
        _time = 0f;
        _emitCarry = 0f;
    }

    private void StopSelf(bool clear)
    {
        _playing = false;
        _emitting = false;
        _burstPending = false;
        if (clear) _alive = 0;
    }

    private enum ChildOrder { Play, Stop, StopAndClear }

    // An order rather than a delegate: the first burst of an effect in play makes nothing.
    private static void ForChildren(Transform parent, ChildOrder order)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            var system = child.GameObject.GetComponent<ParticleSystem>();
            if (system is not null)
            {
                if (order == ChildOrder.Play) system.PlaySelf();
                else system.StopSelf(order == ChildOrder.StopAndClear);
            }
            ForChildren(child, order);
        }
    }

    private static float Finite(float value, float fallback, float min) =>
        float.IsFinite(value) ? MathF.Max(min, value) : fallback;
}
