namespace Quorvex.Game.Runner;

/// <summary>The side a solid contact came from, as the runner classifies it.</summary>
public enum TypeCollider
{
    // Never produced.
    top = 0,
    bottom = 1,
    right = 2,
    left = 3,
    front = 4,
    slower = 5,
}
