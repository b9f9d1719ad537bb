using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop.Ui;

/// <summary>Draws the interface after the world: screen overlays registered on the world.</summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly ILogSink _log;
    private TextSystem? _text;

    public UiRenderer(ILogSink log) => _log = log;

    /// <summary>Fonts and text drawing, loaded on first use.</summary>
    public TextSystem Text => _text ??= new TextSystem(_log);

    public void Draw(World world, int width, int height)
    {
        if (!world.Services.TryGet<ScreenOverlays>(out var overlays) || overlays is null) return;
        overlays.Draw(width, height, Text, _log);
    }

    public void Dispose() => _text?.Dispose();
}
