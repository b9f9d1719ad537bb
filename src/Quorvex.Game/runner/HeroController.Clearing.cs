/*
 * Queries a sphere around the runner, whose radius grows with the game speed, then resets and
 * deactivates the barriers and pickups it finds instead of destroying them.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// Clearing the street around the runner when the board takes a crash.
public sealed partial class HeroController
{
    [NotCloned] private Collider[] _clearScratch = new Collider[256];

    // Obstacles and ordinary pickups go; gates, tunnel markers and marked barriers stay.
    private void ClearAroundRunner()
    {
        var physics = World.Physics;
        var centre = Transform.Position;
        var radius = Modules.rangeReborn * Modules.speedGame;
        var count = physics.OverlapSphereNonAlloc(centre, radius, _clearScratch);
        // A full buffer may have cut the result short, so 256 hits lead to a second query with 512
        // slots; the larger array is kept for later calls.
        while (count == _clearScratch.Length)
        {
            _clearScratch = new Collider[_clearScratch.Length * 2];
            count = physics.OverlapSphereNonAlloc(centre, radius, _clearScratch);
        }
        for (var i = 0; i < count; i++)
        {
            var obj = _clearScratch[i].GameObject;
            // Emptied so the kept array does not hold on to colliders after this pass.
            _clearScratch[i] = null!;
            var barrier = obj.GetComponent<BarrierInformation>();
            if (barrier is { parentBarrier: { } parent, neverDestroy: false })
            {
                // Several colliders may share one parent, so ResetBarrier can run more than once
                // on it here.
                parent.GetComponent<IBarrierContent>()?.ResetBarrier();
                parent.SetActive(false);
            }
            var item = obj.GetComponent<ItemInformation>();
            if (item is not null && item.typeItem is not (TypeItems.nextGate or TypeItems.startTunner or TypeItems.endTunner))
            {
                item.ResetItem();
                obj.SetActive(false);
            }
        }
    }
}
