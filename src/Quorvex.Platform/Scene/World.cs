/*
 * Drives components through their lives. Attached components are sorted into per-frame lists by
 * the hooks their type has, and flags on each one (Awoken, EnabledCalled, Started, Destroyed) keep
 * hooks from running out of turn. Activation and deactivation walk a tree and call hooks at once,
 * whereas Start and destruction are queued: starts run near the top of the frame and after each
 * fixed step, destruction near its end. Hooks go through Call, which keeps an exception in one
 * component from stopping the others.
 */
using Quorvex.Platform.Device;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Timing;

namespace Quorvex.Platform.Scene;

/// <summary>
/// Everything one running game owns: its objects, clock, randomness, physics, input, scenes and
/// services. One frame is <see cref="Frame"/>: fixed steps, Update, timed calls and routines,
/// LateUpdate, end-of-frame routines, then deferred destruction.
/// </summary>
public sealed partial class World
{
    /// <summary>
    /// Reaching this count disables the component: four throws in a row leave it enabled, the fifth
    /// does not. A per-frame hook that returns normally resets the count.
    /// </summary>
    private const int MaxConsecutiveThrows = 5;

    private readonly List<SceneObject> _roots = [];
    /// <summary>
    /// Membership depends on the component's type alone; disabled and inactive components stay
    /// listed and RunPhase skips them. Destroyed ones stay until ProcessDestroys compacts the
    /// lists.
    /// </summary>
    private readonly List<Component> _update = [];
    private readonly List<Component> _fixedUpdate = [];
    private readonly List<Component> _lateUpdate = [];
    // Sized for a whole street waking at once, so a first big activation does not grow them mid-run.
    private readonly List<Component> _pendingStart = new(4096);
    /// <summary>
    /// Holds the starts being run while new ones collect in _pendingStart, so the list being walked
    /// does not change when a Start adds components.
    /// </summary>
    private readonly List<Component> _startBatch = new(4096);
    private readonly List<SceneObject> _destroyObjects = [];
    private readonly List<Component> _destroyComponents = [];
    private readonly List<DelayedDestroy> _delayedDestroys = [];
    private bool _listsNeedCompaction;
    private int _lastInstanceId;

    public World(int seed = 0, ILogSink? log = null)
    {
        Log = log ?? NullLogSink.Instance;
        Time = new GameTime();
        Rng = new Rng(seed);
        Input = new InputState();
        // From here on the parts receive this world while later properties are still null, so
        // their constructors may use only what is assigned above them.
        Scenes = new SceneManager(this);
        TimedCalls = new TimedCalls(this);
        Routines = new RoutineRunner(this);
        Physics = new PhysicsWorld(this);
        Services = new ServiceRegistry();
        Allocations = new AllocationProbe(this);
    }

    public ILogSink Log { get; set; }
    public GameTime Time { get; }
    public Rng Rng { get; }
    public InputState Input { get; }
    public SceneManager Scenes { get; }
    public TimedCalls TimedCalls { get; }
    public RoutineRunner Routines { get; }
    public PhysicsWorld Physics { get; }
    public ServiceRegistry Services { get; }

    /// <summary>The soak's per-hook allocation counter; off unless a developer's tool turns it on.</summary>
    public AllocationProbe Allocations { get; }

    /// <summary>Window or virtual screen size in pixels.</summary>
    public int ScreenWidth { get; set; } = 540;
    public int ScreenHeight { get; set; } = 960;

    /// <summary>Errors caught from components since the world was made.</summary>
    public int ExceptionCount { get; private set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    // Numbered per world, so a world made after another numbers its objects as the first did.
    internal int NextInstanceId() => ++_lastInstanceId;

    /// <summary>
    /// Fixed-length simulation frames instead of the host's delta; null (the default) runs one frame
    /// per <see cref="Frame"/> with the delta given.
    /// </summary>
    public Lockstep? Lockstep { get; private set; }

    /// <summary>Called before each lockstep frame with its number, so replays feed input at exact frames.</summary>
    public Action<long>? BeforeSimulationFrame { get; set; }

    /// <summary>From now on every frame is <paramref name="step"/> long, whatever the host reports.</summary>
    public void UseLockstep(float step = 1f / 60f, int maxCatchUpSteps = 10) =>
        Lockstep = new Lockstep(step, maxCatchUpSteps);

    /// <summary>
    /// Runs one frame of <paramref name="unscaledDelta"/> real seconds; under <see cref="Lockstep"/>
    /// as many fixed-length frames as that time pays for (none, one, or catch-up steps).
    /// </summary>
    public void Frame(float unscaledDelta)
    {
        // The lockstep is held in a local for the whole call, so replacing it from a hook takes
        // effect at the next Frame.
        if (Lockstep is not { } lockstep)
        {
            RunFrame(unscaledDelta);
            return;
        }
        var due = lockstep.Due(unscaledDelta);
        for (var i = 0; i < due; i++)
        {
            BeforeSimulationFrame?.Invoke(lockstep.Frame);
            RunFrame(lockstep.Step);
            lockstep.Advance();
        }
    }

    private void RunFrame(float unscaledDelta)
    {
        Time.BeginFrame(unscaledDelta);
        // Loading comes before the starts so that objects of a scene activated here get Start and
        // their first Update in this same frame.
        Scenes.ProcessLoading();
        RunPendingStarts();

        var steps = Time.ConsumeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            Time.BeginFixedStep();
            RunPhase(_fixedUpdate, Phase.FixedUpdate);
            Physics.Step(Time.FixedDeltaTime);
            Routines.ResumeAfterFixedStep();
            Time.EndFixedStep();
            // Components that became active during the step get their Start before the next step.
            // Those that become active from Update onwards wait for the next frame's starts.
            RunPendingStarts();
        }

        RunPhase(_update, Phase.Update);
        TimedCalls.RunDue();
        Routines.ResumeFrame();
        RunPhase(_lateUpdate, Phase.LateUpdate);
        Routines.ResumeEndOfFrame();
        // Destruction comes after the phases, so an object passed to Destroy in Update still
        // exists for LateUpdate and the end-of-frame routines.
        ProcessDestroys();
        Input.EndFrame();
        UpdateAudio();
    }

    /// <summary>Finds an active object by name among the roots and their descendants.</summary>
    public SceneObject? FindObject(string name)
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            var found = FindIn(_roots[i].Transform, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static SceneObject? FindIn(Transform t, string name)
    {
        // An inactive object ends the search of its branch. The walk is depth first, so with
        // duplicate names the first one met wins.
        if (!t.GameObject.ActiveInHierarchy) return null;
        if (t.GameObject.Name == name) return t.GameObject;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = FindIn(t.GetChild(i), name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every live component of type T in active objects, in creation order of the roots.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        // GetComponentsInChildren clears the list it is given; passing result itself would keep
        // only the last root's matches.
        var scratch = new List<T>();
        for (var i = 0; i < _roots.Count; i++)
        {
            _roots[i].GetComponentsInChildren(includeInactive, scratch);
            result.AddRange(scratch);
        }
        return result;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            var found = _roots[i].GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    internal int RootIndexOf(SceneObject obj) => _roots.IndexOf(obj);
    internal void AddRoot(SceneObject obj) => _roots.Add(obj);
    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal void OnComponentAdded(Component component)
    {
        component.Hooks = HookCache.For(component.GetType());
        if ((component.Hooks & ComponentHooks.Update) != 0) _update.Add(component);
        if ((component.Hooks & ComponentHooks.FixedUpdate) != 0) _fixedUpdate.Add(component);
        if ((component.Hooks & ComponentHooks.LateUpdate) != 0) _lateUpdate.Add(component);
        // Registration above does not depend on activity, but hooks do: on an inactive object
        // Awake waits for ActivateTree. The cloner counts on this to fill fields first.
        if (component.GameObject.ActiveInHierarchy) Activate(component);
    }

    internal void OnComponentEnabledChanged(Component component)
    {
        // A component that has not had its Awake needs nothing here, since Activate looks at
        // Enabled when its time comes.
        if (!component.Awoken || component.Destroyed || !component.GameObject.ActiveInHierarchy) return;
        if (component.Enabled && !component.EnabledCalled)
        {
            // The flag is set before the hook, so a hook that changes Enabled and comes back here
            // does not repeat OnEnable. It also pairs the calls: OnDisable is given only after an
            // OnEnable.
            component.EnabledCalled = true;
            Call(component, Phase.OnEnable);
            QueueStart(component);
        }
        else if (!component.Enabled && component.EnabledCalled)
        {
            component.EnabledCalled = false;
            Call(component, Phase.OnDisable);
        }
    }

    internal void OnHierarchyActivityMaybeChanged(SceneObject obj, bool wasActive)
    {
        var now = obj.ActiveInHierarchy;
        if (now == wasActive) return;
        if (now) ActivateTree(obj);
        else DeactivateTree(obj);
    }

    private void ActivateTree(SceneObject obj)
    {
        // A child that is itself switched off keeps its whole branch asleep. Own components come
        // before children, so a parent's Awake runs before its child's.
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        // Index loops: a hook may add components or children while we walk.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++) Activate(components[i]);
        for (var i = 0; i < obj.Transform.ChildCount; i++) ActivateTree(obj.Transform.GetChild(i).GameObject);
    }

    private void Activate(Component component)
    {
        if (component.Destroyed) return;
        if (!component.Awoken)
        {
            component.Awoken = true;
            Call(component, Phase.Awake);
        }
        // Awake runs even for a disabled component, OnEnable does not. Activity is tested again
        // because the Awake just called may have switched the object off.
        if (component.Enabled && !component.EnabledCalled && component.GameObject.ActiveInHierarchy)
        {
            component.EnabledCalled = true;
            Call(component, Phase.OnEnable);
        }
        QueueStart(component);
    }

    private void DeactivateTree(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Routines stop for disabled components as well, whereas OnDisable goes only to those
            // that had OnEnable.
            Routines.StopAll(c);
            if (c.EnabledCalled)
            {
                c.EnabledCalled = false;
                Call(c, Phase.OnDisable);
            }
        }
        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            var child = obj.Transform.GetChild(i).GameObject;
            if (child.ActiveSelf) DeactivateTree(child);
        }
    }

    private void QueueStart(Component component)
    {
        // The Contains test keeps a component that is switched off and on again before its Start
        // from being queued twice.
        if (!component.Started && component.Enabled && !_pendingStart.Contains(component)) _pendingStart.Add(component);
    }

    private void RunPendingStarts()
    {
        // Repeats until nothing is pending, so components made active by a Start get their own
        // Start in the same pass.
        while (_pendingStart.Count > 0)
        {
            _startBatch.AddRange(_pendingStart);
            _pendingStart.Clear();
            for (var i = 0; i < _startBatch.Count; i++)
            {
                var c = _startBatch[i];
                // FinishComponent clears only _pendingStart, so an entry destroyed by an earlier
                // Start of this batch has to be caught here.
                if (c.Started || c.Destroyed) continue;
                if (!c.IsActiveAndEnabled) continue; // started when it is next enabled
                // Set before the call: a Start that throws is not tried again, and the component
                // still gets its updates.
                c.Started = true;
                Call(c, Phase.Start);
            }
            _startBatch.Clear();
        }
    }

    private void RunPhase(List<Component> list, Phase phase)
    {
        // The count is fixed on entry, so components added by a hook are not visited in this pass.
        // Compaction waits for ProcessDestroys, so no index goes stale.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            Call(c, phase);
        }
    }

    /// <summary>Calls one hook; an exception is logged with the object's name and the frame goes on.</summary>
    internal void Call(Component c, Phase phase)
    {
        if (Allocations.Enabled) Allocations.Measure(c, phase);
        else CallHook(c, phase);
    }

    internal void CallHook(Component c, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Awake: c.Awake(); break;
                case Phase.OnEnable: c.OnEnable(); break;
                case Phase.Start: c.Start(); break;
                case Phase.Update: c.Update(); break;
                case Phase.FixedUpdate: c.FixedUpdate(); break;
                case Phase.LateUpdate: c.LateUpdate(); break;
                case Phase.OnDisable: c.OnDisable(); break;
                case Phase.OnDestroy: c.OnDestroy(); break;
            }
            if (phase is Phase.Update or Phase.FixedUpdate or Phase.LateUpdate) c.ThrowCount = 0;
        }
        catch (Exception e)
        {
            ReportException(c, phase.ToString(), e);
        }
    }

    /// <summary>Logs an error raised by a component; one that keeps throwing every frame is disabled.</summary>
    public void ReportException(Component c, string where, Exception e)
    {
        ExceptionCount++;
        var objectName = c.IsDestroyed ? c.GetType().Name : c.GameObject.Name;
        Log.Error($"{objectName} ({c.GetType().Name}).{where} threw", e);
        // The Enabled test keeps a component that is already disabled from being reported as
        // disabled again.
        if (++c.ThrowCount >= MaxConsecutiveThrows && c.Enabled)
        {
            Log.Warn($"{objectName} ({c.GetType().Name}) keeps throwing and is disabled");
            c.Enabled = false;
        }
    }

    internal void ScheduleDestroy(SceneObject? obj, Component? component, float delay)
    {
        if (delay > 0f)
        {
            // With the clock at 10 and a delay of 2.5 the entry falls due at 12.5. DestroyPending
            // stays unset until then, so an earlier Destroy without delay still takes effect.
            _delayedDestroys.Add(new DelayedDestroy(obj, component, Time.Time + delay));
            return;
        }
        if (obj is not null)
        {
            if (obj.DestroyPending) return;
            obj.DestroyPending = true;
            _destroyObjects.Add(obj);
        }
        else if (component is not null && !_destroyComponents.Contains(component))
        {
            _destroyComponents.Add(component);
        }
    }

    private void ProcessDestroys()
    {
        // Walked backwards so that RemoveAt does not shift entries still to be visited. Due
        // entries move to the queues below and are destroyed in this same call.
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var d = _delayedDestroys[i];
            if (Time.Time < d.DueTime) continue;
            _delayedDestroys.RemoveAt(i);
            ScheduleDestroy(d.Target, d.Component, 0f);
        }
        // Count is read afresh each time, so a component queued by a hook during this loop is
        // destroyed in it too. One queued during the object loop comes after the Clear and waits
        // for the next frame.
        for (var i = 0; i < _destroyComponents.Count; i++) DestroyNow(_destroyComponents[i]);
        _destroyComponents.Clear();
        for (var i = 0; i < _destroyObjects.Count; i++) DestroyNow(_destroyObjects[i]);
        _destroyObjects.Clear();
        // One sweep for all dead entries avoids a search through each list for every destroyed
        // component.
        if (_listsNeedCompaction)
        {
            _update.RemoveAll(static c => c.Destroyed);
            _fixedUpdate.RemoveAll(static c => c.Destroyed);
            _lateUpdate.RemoveAll(static c => c.Destroyed);
            _listsNeedCompaction = false;
        }
    }

    /// <summary>Destroys an object and its tree at once (scene unloads use this).</summary>
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        // The whole tree gets OnDisable before its OnDestroy calls begin, and the object is
        // unlinked last, so hooks can still walk up to its parent.
        if (obj.ActiveInHierarchy) DeactivateTree(obj);
        DestroyTree(obj);
        var parent = obj.Transform.Parent;
        if (parent is null) RemoveRoot(obj);
        else parent.Children.Remove(obj.Transform);
    }

    private void DestroyTree(SceneObject obj)
    {
        // Children go first, so their OnDestroy runs before that of the parent's components.
        for (var i = 0; i < obj.Transform.ChildCount; i++) DestroyTree(obj.Transform.GetChild(i).GameObject);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++) FinishComponent(components[i]);
        obj.IsDestroyed = true;
    }

    private void DestroyNow(Component c)
    {
        if (c.Destroyed) return;
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Call(c, Phase.OnDisable);
        }
        FinishComponent(c);
        c.GameObject.RemoveComponent(c);
    }

    private void FinishComponent(Component c)
    {
        if (c.Destroyed) return;
        // A component that never had its Awake gets no OnDestroy. Destroyed is set after the hook,
        // so GetComponent still finds the component during it; cancelling comes later still, so
        // timed calls and routines the hook begins are dropped too.
        if (c.Awoken) Call(c, Phase.OnDestroy);
        c.Destroyed = true;
        TimedCalls.CancelAll(c);
        Routines.StopAll(c);
        _pendingStart.Remove(c);
        _listsNeedCompaction = true;
    }

    internal enum Phase { Awake, OnEnable, Start, Update, FixedUpdate, LateUpdate, OnDisable, OnDestroy }

    /// <summary>
    /// Either Target or Component is filled, matching the two Destroy overloads; DueTime is
    /// measured on the scaled clock Time.Time.
    /// </summary>
    private readonly record struct DelayedDestroy(SceneObject? Target, Component? Component, float DueTime);
}
