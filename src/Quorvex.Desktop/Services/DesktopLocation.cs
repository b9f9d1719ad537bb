using Quorvex.Platform.Services;

namespace Quorvex.Desktop.Services;

/// <summary>No position on the desktop: location use reads as not allowed, so the country comes from the language.</summary>
internal sealed class DesktopLocation : ILocationService
{
    public bool IsEnabledByUser => false;

    public LocationStatus Status => LocationStatus.Stopped;

    public LocationFix LastFix => default;

    public void Start()
    {
    }

    public void Stop()
    {
    }
}
