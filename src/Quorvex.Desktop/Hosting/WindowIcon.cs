using Quorvex.Platform.Device;
using Raylib_cs;

namespace Quorvex.Desktop.Hosting;

/// <summary>Gives the window (and so the taskbar) the game's icon from assets/icons.</summary>
internal static class WindowIcon
{
    // 64 px is what most window managers scale from; the packages carry every size for the desktop.
    private const string IconFile = "quorvex-64.png";

    public static void Apply(ILogSink log)
    {
        var path = Path.Combine(DesktopContext.AssetsDirectory, "icons", IconFile);
        if (!File.Exists(path))
        {
            log.Info("window icon missing: " + path);
            return;
        }
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image))
        {
            log.Info("window icon unreadable: " + path);
            return;
        }
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
