namespace Quorvex.Platform.Scene;

/// <summary>A loaded scene: a name and the root objects that belong to it.</summary>
public sealed class Scene
{
    internal Scene(string name, bool persistent = false)
    {
        Name = name;
        IsPersistent = persistent;
    }

    public string Name { get; }

    /// <summary>True for the scene of objects kept across loads.</summary>
    public bool IsPersistent { get; }

    /// <summary>Objects of an inactive scene (one still loading) are inactive in the hierarchy.</summary>
    public bool IsActive { get; internal set; }

    public override string ToString() => $"Scene({Name})";
}
