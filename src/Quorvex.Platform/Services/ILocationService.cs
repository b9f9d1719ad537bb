namespace Quorvex.Platform.Services;

/// <summary>The device position. Polled from the main thread: start, watch <see cref="Status"/>, read, stop.</summary>
public interface ILocationService
{
    /// <summary>The player allows location use.</summary>
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    /// <summary>The last position found; meaningful while <see cref="Status"/> is Running.</summary>
    LocationFix LastFix { get; }

    void Start();

    void Stop();
}
