using System.Runtime.InteropServices;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Asks the X server for a connection before the window library does: that library crashes the
/// process when it finds no display, where the player should get one line that says so.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>Null when a display can be opened, else the reason to print.</summary>
    public static string? Problem()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrWhiteSpace(name))
            return "no display to open a window on (DISPLAY is not set); start it from a desktop session, or use --headless";
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero)
                return "cannot open the display '" + name + "'; check that it is running and that this user may use it, or use --headless";
            _ = XCloseDisplay(display);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library the window library reports its own failure.
            return null;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
