using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

/// <summary>
/// A bridge to one platform service. It is kept among its world's services (the next world has its
/// own), takes the service as it wakes, pumps it every frame where the service needs that, and on a
/// platform without the service only says so once.
/// </summary>
public abstract class ServiceBridge<TSelf, TService> : Component
    where TSelf : ServiceBridge<TSelf, TService>
    where TService : class
{
    [NotCloned] private IPumpedService? _pump;

    /// <summary>The bridge of the running game, or null before it is created.</summary>
    public static TSelf? Instance => Modules.world?.Services.Find<TSelf>() is { IsDestroyed: false } bridge ? bridge : null;

    /// <summary>The platform's service, or null where it has none.</summary>
    [field: NotCloned]
    protected TService? Service { get; private set; }

    /// <summary>The log line for a platform without the service.</summary>
    protected abstract string NoServiceNote { get; }

    // The service is taken at once: the main screen's first reset may already ask for it.
    public override void Awake()
    {
        World.Services.Set((TSelf)this);
        Service = World.Services.Find<TService>();
        _pump = Service as IPumpedService;
        if (Service is null)
        {
            Modules.Log.Info(NoServiceNote);
            return;
        }
        Connect(Service);
    }

    /// <summary>Subscribes to the service's events.</summary>
    protected abstract void Connect(TService service);

    public override void Update() => _pump?.Pump();
}
