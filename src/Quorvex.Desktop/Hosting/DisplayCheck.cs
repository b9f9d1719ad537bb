using System.Runtime.InteropServices;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Asks the X server for a connection before the window library does: that library crashes the
/// process when it finds no display, where the player should get one line that says so.
/// </summary>
internal sealed class DisplayCheck : IDisposable
{
    private IntPtr _display;

    private DisplayCheck(IntPtr display) => _display = display;

    /// <summary>
    /// A connection to the display, kept until disposed, or null with the reason to print. The
    /// connection stays open while the window library connects: an X server left without clients
    /// resets itself, and a window opened during that reset fails like one with no display at all.
    /// </summary>
    public static DisplayCheck? Open(out string? problem)
    {
        problem = null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrWhiteSpace(name))
        {
            problem = "no display to open a window on (DISPLAY is not set); start it from a desktop session, or use --headless";
            return null;
        }
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero)
            {
                problem = "cannot open the display '" + name + "'; check that it is running and that this user may use it, or use --headless";
                return null;
            }
            return new DisplayCheck(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library the window library reports its own failure.
            return new DisplayCheck(IntPtr.Zero);
        }
    }

    public void Dispose()
    {
        if (_display == IntPtr.Zero) return;
        _ = XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
