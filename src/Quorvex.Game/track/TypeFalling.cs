namespace Quorvex.Game.Track;

/// <summary>How the runner falls after a frontal crash.</summary>
public enum TypeFalling
{
    front = 0,
    back = 1,
    backScene = 2,
    policeCatch = 3,
}
