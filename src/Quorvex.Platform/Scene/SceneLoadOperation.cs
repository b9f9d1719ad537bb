namespace Quorvex.Platform.Scene;

/// <summary>Progress of a scene being built in the background of the current one.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string name, IEnumerator<float> steps, bool immediate)
    {
        SceneName = name;
        Steps = steps;
        Immediate = immediate;
    }

    public string SceneName { get; }

    /// <summary>0 to 0.9 while building, 1 once the scene has replaced the old one.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false the built scene waits at 0.9 and the old one stays.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    internal IEnumerator<float> Steps { get; }
    internal bool Immediate { get; }
    internal bool BuildFinished { get; set; }
    internal Scene? Target { get; set; }
}
