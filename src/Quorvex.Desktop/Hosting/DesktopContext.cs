using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Hosting;

/// <summary>What scene builders of the desktop program may use besides the world itself.</summary>
internal sealed class DesktopContext
{
    public DesktopContext(ILogSink log, Device device, bool hasWindow)
    {
        Log = log;
        Device = device;
        HasWindow = hasWindow;
    }

    public ILogSink Log { get; }
    public Device Device { get; }
    public bool HasWindow { get; }

    /// <summary>Services that read the finished frame (screen pictures, the recorder).</summary>
    public List<Services.IAfterDraw> AfterDraw { get; } = [];

    /// <summary>Folder of the bundled assets (fonts, controller mappings) next to the program.</summary>
    public static string AssetsDirectory => Path.Combine(AppContext.BaseDirectory, "assets");
}
