namespace Quorvex.Platform.Device;

/// <summary>Shows a web page to the player (the desktop's browser, or a record in headless runs).</summary>
public interface IUrlOpener
{
    /// <summary>Opens an absolute http or https address; other addresses are refused.</summary>
    void Open(string url);
}
