namespace Quorvex.Game.Core;

/// <summary>The run's shared switch: everything that moves checks it.</summary>
public enum StatusGame
{
    menu = 0,
    start = 1,
    play = 2,
    // Never entered: pausing stops the time scale instead.
    pause = 3,
    flyScene = 4,
    over = 5,
    bonusEffect = 6,
    // Never entered.
    stop = 7,
}
