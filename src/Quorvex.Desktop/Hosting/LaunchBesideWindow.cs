using System.Runtime.ExceptionServices;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Sets up the world (save store, services, the loading scene's start) on a worker while the main
/// thread opens the window: neither needs the other before the first frame, and opening the window
/// is mostly waiting on the display.
/// </summary>
internal sealed class LaunchBesideWindow
{
    private readonly Thread _thread;
    private DesktopSession? _session;
    private ExceptionDispatchInfo? _failure;

    public LaunchBesideWindow(Func<DesktopSession> launch)
    {
        _thread = new Thread(() =>
        {
            try
            {
                _session = launch();
            }
            catch (Exception e)
            {
                _failure = ExceptionDispatchInfo.Capture(e);
            }
        })
        {
            IsBackground = true,
            Name = "Quorvex launch",
        };
        _thread.Start();
    }

    /// <summary>The session once it is set up; what the setup threw is thrown here.</summary>
    public DesktopSession Join()
    {
        _thread.Join();
        _failure?.Throw();
        return _session!;
    }

    /// <summary>For a window that never opened: waits for the setup and closes what it made.</summary>
    public void Discard()
    {
        _thread.Join();
        _session?.Dispose();
    }
}
