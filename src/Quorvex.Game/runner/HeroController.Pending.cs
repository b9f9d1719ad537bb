using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// The runner's calls into the track, the pursuer and the pickup effects. Those
// not in the game yet are skipped and noted once; a collaborator that arrives replaces its entry here.
public sealed partial class HeroController
{
    private TerrainController? FindTrack()
    {
        var track = World.FindObjectOfType<TerrainController>();
        if (track is null) Modules.MissingOnce("track (TerrainController) for the runner's scene changes");
        return track;
    }

    private static HighItemsController? SkyItems()
    {
        var sky = Modules.HighItems();
        if (sky is null) Modules.MissingOnce("sky items (HighItemsController) on poolOthers");
        return sky;
    }

    private EnemyController? Pursuer()
    {
        var pursuer = World.FindObjectOfType<EnemyController>();
        if (pursuer is null) Modules.MissingOnce("pursuer (EnemyController)");
        return pursuer;
    }

    // The pursuer jumps to the place of the current distance (caught: right behind the runner).
    private void PursuerToDistance() => Pursuer()?.SetNearFarPoint(false);

    // The pursuer's body hides for the bonus road and shows again after it.
    private void PursuerShown(bool shown)
    {
        var pursuer = Pursuer();
        if (pursuer is null) return;
        if (shown) pursuer.ShowMesh();
        else pursuer.HideMesh();
    }

    private static void PlayEatEffect(bool coin, Vector3 point)
    {
        var effects = Modules.HighItems();
        if (effects is null)
        {
            Modules.MissingOnce("pickup effects (HighItemsController on poolOthers)");
            return;
        }
        if (coin) effects.PlayEffectEatCoins(point);
        else effects.PlayEffectEatItems(point);
    }

    private static bool IsPulledByMagnet(SceneObject coin) => MoveToMagnet.IsPulled(coin);
}
