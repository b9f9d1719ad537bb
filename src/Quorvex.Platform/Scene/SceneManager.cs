namespace Quorvex.Platform.Scene;

/// <summary>
/// Scenes are built by code: a builder registered by name creates the scene's objects. Loading a
/// scene builds it (one builder step per frame for asynchronous loads), then destroys every object
/// of the old scene except those kept with DontDestroyOnLoad, and activates the new one.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<string, Func<World, IEnumerable<float>>> _builders = [];
    private readonly List<SceneObject> _scratch = [];
    private SceneLoadOperation? _loading;
    private Scene? _buildTarget;

    internal SceneManager(World world)
    {
        _world = world;
        ActiveScene = new Scene("Untitled") { IsActive = true };
        Persistent = new Scene("DontDestroyOnLoad", persistent: true) { IsActive = true };
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    public bool IsLoading => _loading is not null;

    /// <summary>The load under way, if any.</summary>
    public SceneLoadOperation? Loading => _loading;

    /// <summary>Fires after a newly loaded scene has been activated.</summary>
    public event Action<Scene>? SceneLoaded;

    internal Scene CreationTarget => _buildTarget ?? ActiveScene;

    /// <summary>Registers a builder whose steps yield progress from 0 to 1.</summary>
    public void Register(string name, Func<World, IEnumerable<float>> build) => _builders[name] = build;

    /// <summary>Registers a builder that creates its scene in one go.</summary>
    public void Register(string name, Action<World> build) => _builders[name] = w => BuildAtOnce(w, build);

    private static IEnumerable<float> BuildAtOnce(World world, Action<World> build)
    {
        build(world);
        yield return 1f;
    }

    public bool HasScene(string name) => _builders.ContainsKey(name);

    /// <summary>Builds and switches to the scene during the next frame.</summary>
    public SceneLoadOperation LoadScene(string name) => Begin(name, immediate: true);

    /// <summary>Builds the scene over the next frames, reporting progress, then switches to it.</summary>
    public SceneLoadOperation LoadSceneAsync(string name) => Begin(name, immediate: false);

    private SceneLoadOperation Begin(string name, bool immediate)
    {
        if (!_builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        if (_loading is not null)
        {
            _world.Log.Warn($"Scene '{_loading.SceneName}' was still loading when '{name}' was asked for; it is dropped");
            DiscardLoading();
        }
        _loading = new SceneLoadOperation(name, build(_world).GetEnumerator(), immediate)
        {
            Target = new Scene(name),
        };
        return _loading;
    }

    internal void MoveToPersistent(SceneObject obj)
    {
        var root = obj.Transform;
        while (root.Parent is not null) root = root.Parent;
        var was = root.GameObject.ActiveInHierarchy;
        root.GameObject.RootScene = Persistent;
        _world.OnHierarchyActivityMaybeChanged(root.GameObject, was);
    }

    internal void ProcessLoading()
    {
        var op = _loading;
        if (op is null) return;
        if (!op.BuildFinished)
        {
            _buildTarget = op.Target;
            try
            {
                do
                {
                    if (!op.Steps.MoveNext())
                    {
                        op.BuildFinished = true;
                        break;
                    }
                    op.Progress = Math.Clamp(op.Steps.Current, 0f, 1f) * 0.9f;
                }
                while (op.Immediate);
            }
            catch (Exception e)
            {
                _world.Log.Error($"Building scene '{op.SceneName}' failed", e);
                op.BuildFinished = true;
            }
            finally
            {
                _buildTarget = null;
            }
            op.Progress = op.BuildFinished ? 0.9f : op.Progress;
        }
        if (op.BuildFinished && op.AllowSceneActivation) Activate(op);
    }

    private void Activate(SceneLoadOperation op)
    {
        var old = ActiveScene;
        var next = op.Target!;
        _loading = null;

        CollectRoots(old);
        for (var i = 0; i < _scratch.Count; i++) _world.DestroyNow(_scratch[i]);
        old.IsActive = false;

        ActiveScene = next;
        next.IsActive = true;
        CollectRoots(next);
        for (var i = 0; i < _scratch.Count; i++) _world.OnHierarchyActivityMaybeChanged(_scratch[i], false);
        _scratch.Clear();

        op.Progress = 1f;
        op.IsDone = true;
        SceneLoaded?.Invoke(next);
        RuntimeWarmup.AfterSceneLoad(_world);
    }

    private void DiscardLoading()
    {
        if (_loading?.Target is { } target)
        {
            CollectRoots(target);
            for (var i = 0; i < _scratch.Count; i++) _world.DestroyNow(_scratch[i]);
            _scratch.Clear();
        }
        _loading = null;
    }

    private void CollectRoots(Scene scene)
    {
        _scratch.Clear();
        var roots = _world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].RootScene == scene) _scratch.Add(roots[i]);
        }
    }
}
