using System.Runtime.InteropServices;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Asks the system to run the frame thread ahead of ordinary work. On Linux a thread's nice value
/// is its own and threads it starts later inherit it, so raising it before the window opens also
/// covers the software rasteriser's threads. Without the right to raise it (most desktops) nothing
/// changes and the game runs as before.
/// </summary>
internal static partial class FrameThreadPriority
{
    private const int PrioProcess = 0;
    private const int Nice = -5;

    public static void Raise(ILogSink log)
    {
        try
        {
            Thread.CurrentThread.Priority = ThreadPriority.AboveNormal;
            // With who = 0 Linux changes the calling thread only.
            if (OperatingSystem.IsLinux() && setpriority(PrioProcess, 0, Nice) != 0)
                log.Info("the frame thread keeps its normal priority (raising it is not allowed here)");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or PlatformNotSupportedException or ThreadStateException)
        {
            log.Info("the frame thread keeps its normal priority: " + e.Message);
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int setpriority(int which, uint who, int prio);
}
