namespace Quorvex.Game.Track;

/// <summary>Which worn model pulls coins in.</summary>
public enum TypeMagnet
{
    magnet = 0,
    sneaker = 1,
    hoverboard = 2,
}
