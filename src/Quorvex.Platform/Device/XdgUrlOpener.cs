/*
 * Hands a web address to the desktop by starting xdg-open; an address WebAddress refuses, or a
 * launch that fails, is logged as a warning and Open returns normally.
 */
using System.ComponentModel;
using System.Diagnostics;
using Quorvex.Platform.Net;

namespace Quorvex.Platform.Device;

/// <summary>Opens pages in the desktop's browser through xdg-open.</summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    private readonly ILogSink _log;

    public XdgUrlOpener(ILogSink? log = null) => _log = log ?? NullLogSink.Instance;

    public void Open(string url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            _log.Warn(WebAddress.Rejection(url));
            return;
        }
        // The address is one argument to xdg-open, never shell text.
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            // Disposing only releases this program's handle; xdg-open runs on by itself, and its
            // exit code is not looked at.
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warn("Could not open " + address.AbsoluteUri + " in a browser: " + e.Message);
        }
    }
}
