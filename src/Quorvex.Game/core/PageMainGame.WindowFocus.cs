namespace Quorvex.Game.Core;

// A window that loses the keyboard or is minimised stops the run behind the pause dialog (its 3-2-1
// brings the run back) and hushes the music until the window is back.
public sealed partial class PageMainGame
{
    private bool _windowFocused = true;

    private void FollowWindowFocus()
    {
        var focused = Modules.device?.HasFocus ?? true;
        if (focused == _windowFocused) return;
        _windowFocused = focused;
        var music = Modules.musicPlayer is { IsDestroyed: false } player ? player : null;
        if (focused)
        {
            music?.UnPause();
            return;
        }
        music?.Pause();
        // A daily run pauses only by the player's own (recorded) hand, or its replay would drift.
        if (Modules.statusGame == StatusGame.play && CheckNoMessageShow() && !Modules.dailyRun) ButtonPauseGameClick();
    }
}
