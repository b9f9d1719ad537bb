/*
 * Passes text to and from the window library's clipboard, turning null into empty text in both
 * directions.
 */
using Quorvex.Platform.Services;
using Raylib_cs;

namespace Quorvex.Desktop.Services;

/// <summary>The window system's clipboard (through the window library).</summary>
internal sealed class DesktopClipboard : IClipboard
{
    public string GetText()
    {
        try
        {
            return Raylib.GetClipboardText_() ?? "";
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NullReferenceException)
        {
            // Callers cannot tell a failed read from an empty clipboard; other exception types
            // still reach them.
            return "";
        }
    }

    public void SetText(string text) => Raylib.SetClipboardText(text ?? "");
}
