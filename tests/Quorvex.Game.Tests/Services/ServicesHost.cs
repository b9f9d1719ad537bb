using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Device;
using Quorvex.Platform.Net;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Tests.Services;

/// <summary>A booted game whose adverts, social network, recorder, reminders and location are scripted.</summary>
internal sealed class ServicesHost : IDisposable
{
    public ServicesHost(string? dataDir = null, DateTime? now = null, SystemLanguage language = SystemLanguage.English,
        Action<ServicesHost>? beforeBoot = null)
    {
        var services = new GameServices
        {
            Adverts = Adverts,
            Social = Social,
            Recorder = Recorder,
            Notifications = Notifications,
            Location = Location,
        };
        Host = GameHost.Create(new GameHostOptions
        {
            DataDir = dataDir,
            Now = now ?? new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local),
            SystemLanguage = language,
            Web = Web,
            Services = services,
        });
        // Runs after the host is created but before it boots, the last chance to change how a
        // service behaves during startup. The scripted services already exist, since property
        // initializers run before the constructor body.
        beforeBoot?.Invoke(this);
        Host.Boot();
        // Turned off after boot, so tests begin outside the tutorial whatever value startup left
        // here.
        Modules.gameGuide = "NO";
        Host.StepFrames(2);
    }

    public GameHost Host { get; }
    public ScriptedAdvertService Adverts { get; } = new();
    public ScriptedSocialNetwork Social { get; } = new();
    public ScriptedRecorder Recorder { get; } = new();
    public RecordingNotifications Notifications { get; } = new();
    public ScriptedLocationService Location { get; } = new() { IsEnabledByUser = false };
    public ScriptedWebClient Web { get; } = new();

    public PageMainGame Page => Modules.pageMainGame ?? throw new InvalidOperationException("no main screen");

    public void Frames(int n = 3) => Host.StepFrames(n);

    /// <summary>
    /// Searches the whole log so far for a case-sensitive piece of text.
    /// </summary>
    public bool Logged(string text)
    {
        foreach (var line in Host.Log.Lines)
        {
            if (line.Contains(text, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    public void Dispose() => Host.Dispose();
}
