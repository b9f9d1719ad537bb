namespace Quorvex.Game.Core;

/// <summary>
/// A page shown after a run that waits for the player: <see cref="Continue"/> is what a player
/// presses to go on (play again, or tap to move to the next page). The autoplay bot uses it.
/// </summary>
public interface IContinuePage
{
    void Continue();
}
