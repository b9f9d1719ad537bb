namespace Quorvex.Platform.Services;

/// <summary>
/// A picture of the screen as the next frame is drawn. The answer (PNG bytes, or null when the
/// screen cannot be read) is handed over in <see cref="IPumpedService.Pump"/>, never from the call.
/// </summary>
public interface IScreenGrab : IPumpedService
{
    void Request(Action<byte[]?> done);
}
