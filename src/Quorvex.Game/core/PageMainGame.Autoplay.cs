namespace Quorvex.Game.Core;

// A bot for --autoplay: taps to play and dodges what is ahead in its lane.
public sealed partial class PageMainGame
{
    /// <summary>Whether a bot plays instead of the player (the --autoplay launch option).</summary>
    public bool autoplay;

    private void RunAutoplay()
    {
        if (!autoplay) return;
    }
}
