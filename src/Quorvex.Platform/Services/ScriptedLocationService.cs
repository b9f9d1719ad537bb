/*
 * Plays a location sensor without hardware. Start arms a countdown, and each read of Status uses
 * up one step of it before the scripted outcome shows, so reading Status changes state. Stop ends
 * the run, and a later Start arms the countdown afresh.
 */
namespace Quorvex.Platform.Services;

/// <summary>
/// A location service for tests: after <see cref="Start"/> the status reads Initializing for
/// <see cref="InitializingReads"/> reads, then <see cref="Outcome"/>.
/// </summary>
public sealed class ScriptedLocationService : ILocationService
{
    private int _initializingLeft;
    private bool _started;

    public bool IsEnabledByUser { get; set; } = true;

    public int InitializingReads { get; set; } = 2;

    public LocationStatus Outcome { get; set; } = LocationStatus.Running;

    public LocationFix Fix { get; set; } = new(48.8566f, 2.3522f);

    public int Starts { get; private set; }

    public int Stops { get; private set; }

    public LocationStatus Status
    {
        get
        {
            if (!_started) return LocationStatus.Stopped;
            if (_initializingLeft > 0)
            {
                // With InitializingReads at 2, the third read gives Outcome; zero or less gives it
                // on the first.
                _initializingLeft--;
                return LocationStatus.Initializing;
            }
            return Outcome;
        }
    }

    /// <summary>
    /// Ignores the countdown, so Fix is given even while Status still reads Initializing.
    /// </summary>
    public LocationFix LastFix => _started && Outcome == LocationStatus.Running ? Fix : default;

    public void Start()
    {
        Starts++;
        _started = true;
        _initializingLeft = InitializingReads;
    }

    public void Stop()
    {
        Stops++;
        _started = false;
    }
}
