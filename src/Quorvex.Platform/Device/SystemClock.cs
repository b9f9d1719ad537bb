/*
 * Reads the operating system's time afresh on each access and keeps no state, so callers can share
 * Instance.
 */
namespace Quorvex.Platform.Device;

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : IClock
{
    public static readonly SystemClock Instance = new();

#pragma warning disable RS0030 // this is the one place that reads the local wall clock
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030

    public DateTime UtcNow => DateTime.UtcNow;
}
