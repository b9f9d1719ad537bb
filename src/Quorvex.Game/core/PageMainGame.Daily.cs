using Quorvex.Game.Daily;

namespace Quorvex.Game.Core;

// The daily run's button: the attempt itself runs in a fresh world the host starts.
public sealed partial class PageMainGame
{
    public void ButtonDailyRunClick()
    {
        if (Modules.statusGame != StatusGame.menu || !CheckNoMessageShow()) return;
        if (World.Services.Find<IDailyRunLauncher>() is not { } launcher) return;
        Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        launcher.Launch(Modules.dailyTopGhost == 1);
    }
}
