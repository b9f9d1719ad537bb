namespace Quorvex.Game.Core;

/// <summary>
/// On a field that holds a template (a static field of <see cref="Modules"/> or a field of a
/// component): <see cref="CopyPool"/> makes this many copies of it while the game loads, so taking
/// them in a run makes nothing. The count is the most the run shows at once.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PooledAttribute(int copies) : Attribute
{
    public int Copies { get; } = copies;

    /// <summary>Worn on one of the runner's bones: made, with room on its bone, for each runner that enters the menu.</summary>
    public bool Worn { get; init; }
}
