/*
 * Pins down when the world calls component hooks, how it treats a component that throws, and what
 * survives a scene load. Recorder components append each hook to one static log, which the tests
 * clear at chosen points and compare as an exact sequence after calling World.Frame. Thrower and
 * Counter count their updates instead, so that a failing component can be compared with a healthy
 * one. The scene test drives an asynchronous load frame by frame until the operation reports that
 * it is done.
 */
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Scene;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Shared by all recorders in any world, so each test that uses it holds a lock on it for
        /// its whole run and clears it before the part it compares.
        /// </summary>
        public static readonly List<string> Log = [];
        public string Label = "";
        public override void Awake() => Log.Add(Label + ".Awake");
        public override void OnEnable() => Log.Add(Label + ".OnEnable");
        public override void Start() => Log.Add(Label + ".Start");
        public override void Update() => Log.Add(Label + ".Update");
        public override void FixedUpdate() => Log.Add(Label + ".FixedUpdate");
        public override void LateUpdate() => Log.Add(Label + ".LateUpdate");
        public override void OnDisable() => Log.Add(Label + ".OnDisable");
        public override void OnDestroy() => Log.Add(Label + ".OnDestroy");
    }

    /// <summary>
    /// On an active object the label arrives only after Awake and OnEnable have been logged, so
    /// callers clear the log before comparing.
    /// </summary>
    private static Recorder Add(SceneObject obj, string label)
    {
        var r = obj.AddComponent<Recorder>();
        r.Label = label;
        return r;
    }

    [Fact]
    public void Hooks_run_in_lifecycle_order()
    {
        lock (Recorder.Log)
        {
            Recorder.Log.Clear();
            var world = new World();
            var obj = new SceneObject(world, "a");
            // Awake and OnEnable run inside AddComponent with the label not yet set.
            Add(obj, "a");
            Recorder.Log.Clear();

            // A frame of 0.02 runs exactly one fixed step here, and Start comes before it.
            world.Frame(0.02f);
            Assert.Equal(["a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], Recorder.Log);

            Recorder.Log.Clear();
            obj.SetActive(false);
            // The frame spent inactive must add nothing to the log. OnDisable and OnEnable come
            // straight from the SetActive calls, not from a frame.
            world.Frame(0.02f);
            obj.SetActive(true);
            Assert.Equal(["a.OnDisable", "a.OnEnable"], Recorder.Log);

            Recorder.Log.Clear();
            SceneObject.Destroy(obj);
            Assert.Empty(Recorder.Log); // deferred to the end of the frame
            world.Frame(0.02f);
            // The object gets one last full frame before OnDisable and OnDestroy. Start is absent
            // although the object was switched off and on, so it runs once and not at every
            // activation.
            Assert.Equal(["a.FixedUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], Recorder.Log);
            Assert.True(obj.IsDestroyed);
            Assert.DoesNotContain(obj, world.Roots);
        }
    }

    [Fact]
    public void Inactive_objects_wake_only_when_activated()
    {
        lock (Recorder.Log)
        {
            Recorder.Log.Clear();
            var world = new World();
            var parent = new SceneObject(world, "parent");
            // Deactivated before the child exists, so the child is inactive through its parent
            // alone and its Awake is held back. That also lets the label be set in time for Awake
            // to log it.
            parent.SetActive(false);
            var child = new SceneObject(world, "child", parent.Transform);
            var r = child.AddComponent<Recorder>();
            r.Label = "c";
            world.Frame(0.02f);
            Assert.Empty(Recorder.Log);
            Assert.False(child.ActiveInHierarchy);

            parent.SetActive(true);
            world.Frame(0.02f);
            Assert.Equal(["c.Awake", "c.OnEnable", "c.Start", "c.FixedUpdate", "c.Update", "c.LateUpdate"], Recorder.Log);
        }
    }

    [Fact]
    public void Disabled_component_gets_no_update_but_object_keeps_running()
    {
        lock (Recorder.Log)
        {
            var world = new World();
            var obj = new SceneObject(world, "o");
            var r = Add(obj, "r");
            // Uses up Start and the first updates, so that the log compared below holds only what
            // follows from disabling.
            world.Frame(0.02f);
            Recorder.Log.Clear();
            r.Enabled = false;
            world.Frame(0.02f);
            Assert.Equal(["r.OnDisable"], Recorder.Log);
        }
    }

    private sealed class Thrower : Component
    {
        public int Calls;
        public override void Update()
        {
            // Counted before the throw, so failed calls are included.
            Calls++;
            throw new InvalidOperationException("boom");
        }
    }

    private sealed class Counter : Component
    {
        public int Calls;
        public override void Update() => Calls++;
    }

    [Fact]
    public void Throwing_component_is_logged_with_its_object_and_disabled_after_repeats()
    {
        var log = new MemoryLogSink();
        var world = new World(log: log);
        var thrower = new SceneObject(world, "Barrier 7").AddComponent<Thrower>();
        var counter = new SceneObject(world, "other").AddComponent<Counter>();
        // The exception must not leave Frame: the other component is updated in all 10 frames,
        // while the thrower is disabled after its fifth failure and gets no further calls.
        for (var i = 0; i < 10; i++) world.Frame(0.02f);

        Assert.Equal(10, counter.Calls);
        Assert.Equal(5, thrower.Calls);
        Assert.False(thrower.Enabled);
        Assert.Contains(log.Lines, l => l.Contains("Barrier 7") && l.Contains("boom"));
        Assert.Equal(5, world.ExceptionCount);
    }

    [Fact]
    public void Scene_load_keeps_persistent_objects_and_reports_progress()
    {
        var world = new World();
        var keep = new SceneObject(world, "keep");
        // Must be marked before the load, which destroys the unmarked object.
        SceneObject.DontDestroyOnLoad(keep);
        var drop = new SceneObject(world, "drop");
        world.Scenes.Register("Next", BuildInSteps);
        var op = world.Scenes.LoadSceneAsync("Next");

        var progress = new List<float>();
        while (!op.IsDone)
        {
            world.Frame(0.02f);
            progress.Add(op.Progress);
            // Ends the test with a failure instead of an endless loop if the load never finishes.
            Assert.True(progress.Count < 20);
        }
        Assert.Equal(1f, progress[^1]);
        // After a single frame the load must still be under way, so progress can be watched over
        // several frames.
        Assert.True(progress[0] < 0.9f);
        Assert.Equal("Next", world.Scenes.ActiveScene.Name);
        Assert.False(keep.IsDestroyed);
        Assert.True(drop.IsDestroyed);
        // The last object the builder makes, so finding it shows that the steps ran to the end.
        Assert.NotNull(world.FindObject("built-2"));
        Assert.True(world.FindObject("built-2")!.ActiveInHierarchy);
    }

    /// <summary>
    /// Runs lazily: each request for the next value creates one object and then reports 1/3, 2/3
    /// and finally 1. Nothing is built until the loader starts to enumerate.
    /// </summary>
    private static IEnumerable<float> BuildInSteps(World world)
    {
        for (var i = 0; i < 3; i++)
        {
            _ = new SceneObject(world, "built-" + i);
            yield return (i + 1) / 3f;
        }
    }
}
