using Quorvex.Platform.Net;

namespace Quorvex.Platform.Device;

/// <summary>The headless stand-in for a browser: remembers what it was asked to open.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    /// <summary>The last address opened, or null.</summary>
    public string? LastUrl { get; private set; }

    public int OpenCount { get; private set; }

    public void Open(string url)
    {
        if (!WebAddress.TryParse(url, out var address)) return;
        LastUrl = address.AbsoluteUri;
        OpenCount++;
    }
}
