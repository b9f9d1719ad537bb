/*
 * Models a node of a world's object tree that owns its components and answers searches for them,
 * while World runs their hooks. Creating an object registers it with the world; adding a component
 * or switching activity reports to World, which decides whether Awake, OnEnable or OnDisable is
 * due. Activity and scene are worked out on demand by walking the transforms up to the root, so
 * descendants need no refresh when an ancestor changes. Destroy only queues work with World, and
 * Instantiate goes through ObjectCloner.
 */
using System.Numerics;

namespace Quorvex.Platform.Scene;

/// <summary>An object in a scene: a name, tag, layer, transform and components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    /// <summary>Creates an object under <paramref name="parent"/>, or as a root of the world's current scene.</summary>
    public SceneObject(World world, string name, Transform? parent = null)
    {
        World = world;
        Name = name;
        InstanceId = world.NextInstanceId();
        Transform = new Transform(this);
        // Without a parent the object joins the scene under construction if a builder step is
        // running, otherwise the active one. A scene under construction is inactive, so components
        // added there wait for Awake until SceneManager activates it.
        RootScene = parent?.GameObject.Scene ?? world.Scenes.CreationTarget;
        world.AddRoot(this);
        if (parent is not null) Transform.SetParent(parent, false);
    }

    /// <summary>Creates an inactive object; the cloner fills it before it wakes.</summary>
    internal SceneObject(World world, string name, Transform? parent, bool activeSelf)
        : this(world, name, parent) => _activeSelf = activeSelf;

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    /// <summary>Unique among the objects of its world, counted from 1.</summary>
    public int InstanceId { get; }

    public Transform Transform { get; }

    /// <summary>The scene the object's root belongs to.</summary>
    public Scene Scene
    {
        get
        {
            // MoveToPersistent changes only the root's RootScene, so the answer has to be read
            // there and not from this object's own value.
            var t = Transform;
            while (t.Parent is not null) t = t.Parent;
            return t.GameObject.RootScene;
        }
    }

    /// <summary>Meaningful only while the object is a root.</summary>
    internal Scene RootScene { get; set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>
    /// Set when the object enters the end-of-frame queue; it stops a second entry, and the cloner
    /// leaves out children that carry it.
    /// </summary>
    internal bool DestroyPending { get; set; }

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed) return false;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (!t.GameObject._activeSelf) return false;
                if (t.Parent is null) return t.GameObject.RootScene.IsActive;
            }
            return false;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        // Must be read before the flag changes, as World runs hooks only on a difference.
        // Switching on a child of an inactive parent gives false before and after, so nothing runs
        // until the parent is activated.
        var was = ActiveInHierarchy;
        _activeSelf = value;
        World.OnHierarchyActivityMaybeChanged(this, was);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        // On an active object this runs Awake and OnEnable before AddComponent returns; Start
        // waits for World's next pass over pending starts.
        AttachComponent(component);
        component.AfterAdd();
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"Cannot create {type.Name}."));
        AttachComponent(component);
        component.AfterAdd();
        return component;
    }

    internal void AttachComponent(Component component)
    {
        // The order matters: World reads the component's GameObject to test activity, and Awake
        // may look the component up through GetComponent, so owner and list entry must be in place
        // before OnComponentAdded.
        component.Attach(this);
        _components.Add(component);
        World.OnComponentAdded(component);
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            // T may be an interface. The Destroyed test is needed because destroying a whole
            // object leaves its components in this list.
            if (_components[i] is T match && !_components[i].Destroyed) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].Destroyed) result.Add(match);
        }
        return result;
    }

    /// <summary>First component of type T on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object hides everything below it. The object itself is tested first, then
        // each child's whole subtree, so a match deep under the first child beats one directly on
        // the second.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Begins with this object and, unlike the search downwards, ignores activity.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> result) where T : class
    {
        // The caller's list is emptied first, so it can be reused, but the results of several
        // calls do not add up.
        result.Clear();
        CollectInChildren(result, includeInactive);
    }

    private void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].Destroyed) result.Add(match);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.CollectInChildren(result, includeInactive);
    }

    /// <summary>
    /// Copies <paramref name="template"/> with its whole tree. Component fields are copied; references
    /// that point inside the template's tree are remapped to the copy, others stay as they are.
    /// </summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null, bool worldPositionStays = false) =>
        ObjectCloner.Clone(template, parent, worldPositionStays, null, null);

    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        ObjectCloner.Clone(template, parent, false, position, rotation);

    public static T Instantiate<T>(T templateComponent, Transform? parent = null) where T : Component
    {
        var copy = Instantiate(templateComponent.GameObject, parent);
        // CopyObject attaches clones in the template's order, so the template's third component
        // (index 2) is also the copy's third; anything the copy's Awake adds lands behind it. This
        // relies on the template holding no destroyed component, which the cloner would leave out.
        var index = templateComponent.GameObject.IndexOfComponent(templateComponent);
        return (T)copy._components[index];
    }

    internal int IndexOfComponent(Component component) => _components.IndexOf(component);

    /// <summary>Destroys the object at the end of the frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public static void Destroy(SceneObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        obj.World.ScheduleDestroy(obj, null, delay);
    }

    public static void Destroy(Component? component, float delay = 0f)
    {
        if (component is null || component.Destroyed) return;
        component.World.ScheduleDestroy(null, component, delay);
    }

    /// <summary>Keeps the object (a root) alive when another scene is loaded.</summary>
    public static void DontDestroyOnLoad(SceneObject obj) => obj.World.Scenes.MoveToPersistent(obj);

    public override string ToString() => $"SceneObject({Name})";
}
