using Quorvex.Game.Core;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>
/// On the worn magnet, shoe and board models: pulls coins that have popped in. The magnet takes
/// every coin in reach; shoes and board only the coins in the runner's lane that it has just
/// jumped or ridden over.
/// </summary>
public sealed class MagnetController : Component
{
    /// <summary>Seconds between two scans.</summary>
    public const float ScanInterval = 0.1f;

    // Half a lane: a coin this close sideways is in the runner's lane.
    private const float SameLane = 0.5f;

    public float radiusMagnet = 10f;
    /// <summary>Distance a pulled coin moves per physics step.</summary>
    public float speedMove = 0.1f;
    /// <summary>Distance at which a pulled coin is caught.</summary>
    public float radiusEnd = 0.1f;
    public TypeMagnet typeMagnet = TypeMagnet.magnet;
    /// <summary>Time of the last scan.</summary>
    public float oldTime = float.NegativeInfinity;

    // Made with the component (in the menu, for the pooled worn models), not at its first scan.
    [NotCloned] private Collider[] _found = new Collider[256];

    // A worn model shown again (from the pool, or after a flight) scans at once, as a new one would.
    public override void OnEnable() => oldTime = float.NegativeInfinity;

    public override void FixedUpdate()
    {
        // A hair of slack: step times add up in floats, and five steps must make a tenth of a second.
        if (Time.Time - oldTime < ScanInterval - 1e-4f) return;
        oldTime = Time.Time;
        if (!IsWorking()) return;

        var found = _found;
        var count = World.Physics.OverlapSphereNonAlloc(Transform.Position, radiusMagnet, found);
        if (count == found.Length)
        {
            found = _found = new Collider[found.Length * 2];
            count = World.Physics.OverlapSphereNonAlloc(Transform.Position, radiusMagnet, found);
        }
        var runner = Modules.mainCharacter;
        for (var i = 0; i < count; i++)
        {
            var coin = found[i].GameObject;
            found[i] = null!;
            if (!Qualifies(coin)) continue;
            if (typeMagnet == TypeMagnet.magnet)
            {
                SetupCoins(coin, GameObject);
                continue;
            }
            if (runner is null || runner.IsDestroyed) continue;
            var r = runner.Transform.Position;
            var c = coin.Transform.Position;
            // Jumped or ridden over: in the lane, below the runner and already behind it.
            if (MathF.Abs(r.X - c.X) <= SameLane && c.Y < r.Y && c.Z < r.Z) SetupCoins(coin, runner);
        }
    }

    /// <summary>Starts pulling <paramref name="coin"/> towards <paramref name="follow"/> with this magnet's step and catch distance.</summary>
    public void SetupCoins(SceneObject coin, SceneObject follow)
    {
        // A coin keeps its pull from an earlier magnet; only its first one adds it.
        var pull = coin.GetComponent<MoveToMagnet>() ?? coin.AddComponent<MoveToMagnet>();
        pull.Begin(follow, speedMove, radiusEnd);
    }

    /// <summary>The weaker kinds give way while a stronger pull is on.</summary>
    public bool IsWorking() => typeMagnet switch
    {
        TypeMagnet.hoverboard => !Modules.useMagnet && !Modules.usePower,
        TypeMagnet.sneaker => !Modules.useMagnet,
        _ => true,
    };

    // A coin that has popped in and is not on its way to a magnet already.
    private static bool Qualifies(SceneObject coin)
    {
        var item = coin.GetComponent<ItemInformation>();
        if (item is null || item.typeItem != TypeItems.coin) return false;
        if (MoveToMagnet.IsPulled(coin)) return false;
        var t = coin.Transform;
        return t.ChildCount > 0 && t.GetChild(0).GameObject.ActiveSelf;
    }
}
