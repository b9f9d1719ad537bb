using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// F11 and Alt+Enter borderless fullscreen on the window's monitor, coming back to the size the
/// window had; the window's place, size and fullscreen state kept in the save folder for the next start.
/// </summary>
internal sealed class WindowState
{
    private const string FileName = "window.txt";
    private const int MinSize = 200;
    private const int MaxSize = 16384;

    private readonly string? _path;
    private int _windowedWidth;
    private int _windowedHeight;
    private Vector2 _windowedPosition;
    private bool _fullscreen;
    private bool _everFocused;

    /// <param name="dataDir">Where the window's state is kept; null keeps nothing (screenshots, benchmarks).</param>
    public WindowState(int width, int height, string? dataDir)
    {
        _windowedWidth = width;
        _windowedHeight = height;
        _path = dataDir is null ? null : Path.Combine(dataDir, FileName);
    }

    /// <summary>Puts the window back where the last session left it; the size only when none was asked for.</summary>
    public void Restore(bool keepSize)
    {
        if (_path is null || !Read(_path, out var saved)) return;
        if (!keepSize && saved.Width is >= MinSize and <= MaxSize && saved.Height is >= MinSize and <= MaxSize)
        {
            Raylib.SetWindowSize(saved.Width, saved.Height);
            _windowedWidth = saved.Width;
            _windowedHeight = saved.Height;
        }
        if (OnSomeMonitor(saved.X, saved.Y))
        {
            Raylib.SetWindowPosition(saved.X, saved.Y);
            _windowedPosition = new Vector2(saved.X, saved.Y);
        }
        if (saved.Fullscreen) ToggleFullscreen();
    }

    /// <summary>Once a frame, before input: the fullscreen keys and the windowed size to come back to.</summary>
    public void Update()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || alt && Raylib.IsKeyPressed(KeyboardKey.Enter)) ToggleFullscreen();
        if (_fullscreen || Raylib.IsWindowMinimized()) return;
        _windowedWidth = Raylib.GetScreenWidth();
        _windowedHeight = Raylib.GetScreenHeight();
        _windowedPosition = Raylib.GetWindowPosition();
    }

    /// <summary>
    /// The window has the keyboard and shows. A window that never had the keyboard (a display with no
    /// window manager) counts as focused, so it is not paused for good.
    /// </summary>
    public bool HasFocus()
    {
        var focused = Raylib.IsWindowFocused();
        _everFocused |= focused;
        if (Raylib.IsWindowMinimized()) return false;
        return focused || !_everFocused;
    }

    public void ToggleFullscreen()
    {
        if (!_fullscreen)
        {
            _windowedWidth = Raylib.GetScreenWidth();
            _windowedHeight = Raylib.GetScreenHeight();
            _windowedPosition = Raylib.GetWindowPosition();
        }
        Raylib.ToggleBorderlessWindowed();
        _fullscreen = !_fullscreen;
        if (_fullscreen) return;
        Raylib.SetWindowSize(_windowedWidth, _windowedHeight);
        Raylib.SetWindowPosition((int)_windowedPosition.X, (int)_windowedPosition.Y);
    }

    /// <summary>Writes the state for the next start; a failure only costs the restore.</summary>
    public void Save(Action<string> warn)
    {
        if (_path is null) return;
        var text = string.Create(CultureInfo.InvariantCulture,
            $"{(int)_windowedPosition.X} {(int)_windowedPosition.Y} {_windowedWidth} {_windowedHeight} {(_fullscreen ? 1 : 0)}\n");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            var temp = _path + ".tmp";
            File.WriteAllText(temp, text);
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn("the window's size and place could not be kept: " + e.Message);
        }
    }

    internal readonly record struct Saved(int X, int Y, int Width, int Height, bool Fullscreen);

    /// <summary>Five whole numbers on one line; anything else reads as nothing kept.</summary>
    internal static bool Parse(string text, out Saved saved)
    {
        saved = default;
        var parts = text.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 5) return false;
        Span<int> v = stackalloc int[5];
        for (var i = 0; i < 5; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out v[i])) return false;
        }
        if (v[4] is not (0 or 1)) return false;
        saved = new Saved(v[0], v[1], v[2], v[3], v[4] == 1);
        return true;
    }

    private static bool Read(string path, out Saved saved)
    {
        saved = default;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > 256) return false;
            return Parse(File.ReadAllText(path), out saved);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // A monitor unplugged since the last session must not leave the window off every screen.
    private static bool OnSomeMonitor(int x, int y)
    {
        var count = Raylib.GetMonitorCount();
        for (var m = 0; m < count; m++)
        {
            var p = Raylib.GetMonitorPosition(m);
            var w = Raylib.GetMonitorWidth(m);
            var h = Raylib.GetMonitorHeight(m);
            if (x >= p.X - 32 && y >= p.Y - 32 && x < p.X + w - 64 && y < p.Y + h - 64) return true;
        }
        return false;
    }
}
