namespace Quorvex.Game.Core;

/// <summary>Points at a static field of Modules, so a table of resources can fill it.</summary>
public delegate ref T? ModulesSlot<T>() where T : class;

/// <summary>
/// One resource the scenes use: its name (the Modules field it fills), where it comes from, and the
/// value made for it. The loading scene's resource list holds these and hands each to its field.
/// </summary>
public sealed class GameResource<T> where T : class
{
    private readonly ModulesSlot<T>? _slot;

    public GameResource(string name, string source, ModulesSlot<T>? slot, T? value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Source = source ?? "";
        _slot = slot;
        Value = value;
    }

    public string Name { get; }

    /// <summary>Where the resource comes from, for people: "synthesised: …", "score assets/music/…".</summary>
    public string Source { get; }

    public T? Value { get; set; }

    /// <summary>True when it fills a field of Modules (others are handed to their scene objects by the builders).</summary>
    public bool FillsModules => _slot is not null;

    /// <summary>Writes the value into its Modules field.</summary>
    public void Apply()
    {
        if (_slot is not null) _slot() = Value;
    }
}
