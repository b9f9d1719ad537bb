/*
 * Draws the added overlays in the order they were added, and logs and drops one that throws so
 * that the rest still draw.
 */
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Ui;

/// <summary>Things the desktop draws straight onto the screen after the interface (test scenes, debug panels).</summary>
internal sealed class ScreenOverlays
{
    private readonly List<IScreenOverlay> _items = [];

    public void Add(IScreenOverlay overlay) => _items.Add(overlay);

    public void Draw(int width, int height, TextSystem text, ILogSink log)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            try
            {
                _items[i].Draw(width, height, text);
            }
            catch (Exception e)
            {
                log.Error("overlay " + _items[i].GetType().Name + " failed and is removed", e);
                // Stepping back keeps the overlay that moves into this slot from being skipped.
                // Logging comes first, while the index still names the failed one.
                _items.RemoveAt(i--);
            }
        }
    }
}

internal interface IScreenOverlay
{
    void Draw(int width, int height, TextSystem text);
}
