/*
 * Toggles borderless fullscreen and restores the window's earlier size on the way out.
 */
using Raylib_cs;

namespace Quorvex.Desktop.Hosting;

/// <summary>F11 borderless fullscreen that comes back to the size the window had.</summary>
internal sealed class WindowState
{
    private int _windowedWidth;
    private int _windowedHeight;
    private bool _fullscreen;

    public WindowState(int width, int height)
    {
        _windowedWidth = width;
        _windowedHeight = height;
    }

    public void ToggleFullscreen()
    {
        // Only the way in records the size; on the way out Raylib would report the fullscreen size
        // and overwrite the one to restore.
        if (!_fullscreen)
        {
            _windowedWidth = Raylib.GetScreenWidth();
            _windowedHeight = Raylib.GetScreenHeight();
        }
        Raylib.ToggleBorderlessWindowed();
        _fullscreen = !_fullscreen;
        if (!_fullscreen) Raylib.SetWindowSize(_windowedWidth, _windowedHeight);
    }
}
