using Quorvex.Platform.Device;
using Quorvex.Platform.Services;
using Raylib_cs;

namespace Quorvex.Desktop.Services;

/// <summary>A PNG of the window as the next frame finishes drawing; answered on the next pump.</summary>
internal sealed unsafe class DesktopScreenGrab(ILogSink log) : IScreenGrab, IAfterDraw
{
    private readonly MainThreadQueue _queue = new();
    private readonly List<Action<byte[]?>> _waiting = [];

    public void Request(Action<byte[]?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        _waiting.Add(done);
    }

    public void AfterDraw(int width, int height)
    {
        // The answers' closure lives in its own method: here it would be made on every frame.
        if (_waiting.Count > 0) Answer(Capture());
    }

    private void Answer(byte[]? png)
    {
        for (var i = 0; i < _waiting.Count; i++)
        {
            var done = _waiting[i];
            _queue.Post(() => done(png));
        }
        _waiting.Clear();
    }

    public void Pump() => _queue.Run();

    private byte[]? Capture()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var size = 0;
            var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'p', (sbyte)'n', (sbyte)'g', 0 };
            var data = Raylib.ExportImageToMemory(image, type, &size);
            if (data is null || size <= 0)
            {
                log.Warn("the screen could not be encoded as PNG");
                return null;
            }
            var png = new ReadOnlySpan<byte>(data, size).ToArray();
            Raylib.MemFree(data);
            return png;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
