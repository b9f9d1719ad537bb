using Quorvex.Platform.Net;

namespace Quorvex.Platform.Device;

/// <summary>
/// What the game asks of the device: its identifier, language and clock, the screen, the browser
/// and quitting. Everything is injectable so tests can pin it.
/// </summary>
public sealed class Device
{
    private readonly ILogSink _log;

    /// <param name="clock">The local clock; the machine's clock by default.</param>
    /// <param name="uniqueIdentifier">A fixed identifier; by default derived from the machine (<see cref="DeviceIdentity.Resolve"/>).</param>
    /// <param name="systemLanguage">A fixed language; by default read from the session's locale.</param>
    /// <param name="urlOpener">Where <see cref="OpenUrl"/> goes; by default a <see cref="RecordingUrlOpener"/> (the desktop host passes an <see cref="XdgUrlOpener"/>).</param>
    /// <param name="dataDirectory">The save folder, for the fallback identifier file.</param>
    public Device(IClock? clock = null, string? uniqueIdentifier = null, SystemLanguage? systemLanguage = null, IUrlOpener? urlOpener = null, string? dataDirectory = null, ILogSink? log = null)
    {
        _log = log ?? NullLogSink.Instance;
        Clock = clock ?? SystemClock.Instance;
        UniqueIdentifier = string.IsNullOrEmpty(uniqueIdentifier) ? DeviceIdentity.Resolve(dataDirectory, _log) : uniqueIdentifier;
        SystemLanguage = systemLanguage ?? LocaleLanguage.FromEnvironment();
        UrlOpener = urlOpener ?? new RecordingUrlOpener();
    }

    /// <summary>Stable per machine and user; not a secret (the score server sees it).</summary>
    public string UniqueIdentifier { get; }

    public SystemLanguage SystemLanguage { get; }

    public IClock Clock { get; }

    public IUrlOpener UrlOpener { get; }

    /// <summary>Window size in pixels, kept up to date by the host.</summary>
    public int ScreenWidth { get; set; } = 540;

    public int ScreenHeight { get; set; } = 960;

    /// <summary>The window has the keyboard and is not minimised; kept up to date by the host.</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>Frames per second the host should aim for; -1 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Whether the screen may blank while the game runs (true: as the system decides).</summary>
    public bool ScreenSleep { get; set; } = true;

    /// <summary>True once the game asked to quit; the host closes at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised once, at the first <see cref="Quit"/>.</summary>
    public event Action? Quitting;

    /// <summary>Opens a web page; anything but an http or https address is refused and logged.</summary>
    public void OpenUrl(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            _log.Warn(WebAddress.Rejection(url));
            return;
        }
        UrlOpener.Open(address.AbsoluteUri);
    }

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
    }
}
