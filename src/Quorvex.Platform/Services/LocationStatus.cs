/*
 * Lists the states that callers poll through ILocationService.Status.
 */
namespace Quorvex.Platform.Services;

public enum LocationStatus
{
    Stopped = 0,
    Initializing = 1,
    Running = 2,
    Failed = 3,
}
