namespace Quorvex.Platform.Services;

/// <summary>A picture of the whole screen as last drawn.</summary>
public interface IScreenCapture
{
    /// <summary>The screen as a PNG (RGB), or null when it cannot be read.</summary>
    byte[]? CapturePng();
}
