namespace Quorvex.Platform.Services;

/// <summary>
/// A service whose events and answers are handed over on the main thread: the component that owns
/// the service calls <see cref="Pump"/> once per frame, and everything that arrived since runs then.
/// </summary>
public interface IPumpedService
{
    void Pump();
}
