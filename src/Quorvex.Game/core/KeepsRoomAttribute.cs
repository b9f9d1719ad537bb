namespace Quorvex.Game.Core;

/// <summary>
/// On a field that holds the parent of pooled copies: it keeps room for this many children from the
/// load on, so showing a copy there never grows its child list.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeepsRoomAttribute(int children) : Attribute
{
    public int Children { get; } = children;
}
