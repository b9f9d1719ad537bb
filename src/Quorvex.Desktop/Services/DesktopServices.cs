using Quorvex.Game.Hosting;
using Quorvex.Game.Services;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Services;

/// <summary>What the desktop offers of the phone's services: honest stand-ins that say they cannot.</summary>
internal static class DesktopServices
{
    public static GameServices Create(string dataDir, IClock clock, ILogSink log) => new()
    {
        Adverts = new SpotlightAdverts(),
        Social = new DesktopSocialNetwork(),
        Recorder = new DesktopRecorder(),
        Notifications = new DesktopReminders(dataDir, clock, log),
        Location = new DesktopLocation(),
    };
}
