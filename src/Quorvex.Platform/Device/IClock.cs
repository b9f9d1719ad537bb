namespace Quorvex.Platform.Device;

/// <summary>The wall clock, injected so tests can pin the date.</summary>
public interface IClock
{
    /// <summary>Local date and time.</summary>
    DateTime Now { get; }

    DateTime UtcNow { get; }
}
