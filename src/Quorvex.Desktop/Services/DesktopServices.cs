using Quorvex.Game.Hosting;
using Quorvex.Game.Services;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Services;

/// <summary>
/// What the desktop offers of the phone's services: spotlights for rewarded videos, the clipboard,
/// pictures of the window, the user's folders, reminders in a file. The social network is the
/// game's own, on the score server. Services that need the finished frame are handed back in
/// <paramref name="afterDraw"/>.
/// </summary>
internal static class DesktopServices
{
    public static GameServices Create(string dataDir, IClock clock, ILogSink log, bool hasWindow, List<IAfterDraw> afterDraw)
    {
        DesktopScreenGrab? grab = null;
        if (hasWindow)
        {
            grab = new DesktopScreenGrab(log);
            afterDraw.Add(grab);
        }
        var folders = XdgFolders.Resolve();
        var clipboard = hasWindow ? new DesktopClipboard() : null;
        var recorder = new DesktopRecorder(log, clock, folders, clipboard, hasWindow);
        afterDraw.Add(recorder);
        return new GameServices
        {
            Adverts = new SpotlightAdverts(),
            Recorder = recorder,
            Notifications = new DesktopReminders(dataDir, clock, log),
            Location = new DesktopLocation(),
            Clipboard = clipboard,
            ScreenGrab = grab,
            Folders = folders,
        };
    }
}
