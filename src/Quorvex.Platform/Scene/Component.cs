using System.Collections;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Timing;

namespace Quorvex.Platform.Scene;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The engine calls the virtual hooks;
/// components of inactive objects receive nothing.
/// </summary>
public abstract class Component
{
    [NotCloned] private SceneObject? _gameObject;
    private bool _enabled = true;
    [NotCloned] internal bool Awoken;
    [NotCloned] internal bool Started;
    [NotCloned] internal bool EnabledCalled;
    [NotCloned] internal bool Destroyed;
    [NotCloned] internal int ThrowCount;
    [NotCloned] internal ComponentHooks Hooks;

#pragma warning disable CA2214 // the override only stores delegates of the component's own methods
    protected Component() => BindTimedCalls();
#pragma warning restore CA2214

    /// <summary>Makes the delegates of the component's timed calls; written by the build for [TimedCall] methods.</summary>
    protected virtual void BindTimedCalls() { }

    /// <summary>The object this component is attached to.</summary>
    public SceneObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    public GameTime Time => GameObject.World.Time;

    public Rng Rng => GameObject.World.Rng;

    public string Name => _gameObject?.Name ?? GetType().Name;

    /// <summary>True once the component has been destroyed (or its object has).</summary>
    public bool IsDestroyed => Destroyed;

    /// <summary>True when the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !Destroyed && _gameObject is not null && _gameObject.ActiveInHierarchy;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            _gameObject?.World.OnComponentEnabledChanged(this);
        }
    }

    internal void Attach(SceneObject owner) => _gameObject = owner;

    /// <summary>Runs on a fresh copy once its fields are in place, before it is activated.</summary>
    internal virtual void AfterCopy() { }

    /// <summary>Runs once the component was added to its object by AddComponent (not for copies).</summary>
    internal virtual void AfterAdd() { }

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void FixedUpdate() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
    public virtual void OnCollisionEnter(Collision collision) { }
    public virtual void OnCollisionExit(Collision collision) { }
    public virtual void OnTriggerEnter(Collider other) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    // Timed calls by name: the method's name is the key, so CancelInvoke(nameof(X)) works.

    public void Invoke(Action method, float delay) => World.TimedCalls.Add(this, method, delay, -1f);

    public void InvokeRepeating(Action method, float delay, float rate) =>
        World.TimedCalls.Add(this, method, delay, rate <= 0f ? 0f : rate);

    public void CancelInvoke(string methodName) => World.TimedCalls.Cancel(this, methodName);

    public void CancelInvoke() => World.TimedCalls.CancelAll(this);

    public bool IsInvoking(string methodName) => World.TimedCalls.IsInvoking(this, methodName);

    public bool IsInvoking() => World.TimedCalls.IsInvoking(this);

    // Step-wise routines: they die with the object's deactivation or destruction.

    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => World.Routines.Stop(routine);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Which hooks a component type overrides; the loop skips the others.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}
