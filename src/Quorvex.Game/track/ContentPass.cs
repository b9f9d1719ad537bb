using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>The rules barriers and pickups share when their chunk is laid.</summary>
internal static class ContentPass
{
    /// <summary>
    /// Whether a content whose near end lies at <paramref name="nearZ"/> may show on this pass: never in
    /// the tutorial, and outside play only when it lies beyond the take-off range.
    /// </summary>
    /// <param name="shortBarrier">A barrier short enough to vanish while the runner flies.</param>
    /// <param name="groundItem">A pickup that vanishes while the runner flies.</param>
    public static bool MayShow(float nearZ, bool shortBarrier, bool groundItem)
    {
        if (Modules.gameGuide == "YES") return false;
        switch (Modules.statusGame)
        {
            case StatusGame.play:
                break;
            case StatusGame.menu or StatusGame.start or StatusGame.flyScene:
            case StatusGame.bonusEffect when !Modules.useBonus:
                if (nearZ <= Modules.rangeTakeOff) return false;
                break;
            case StatusGame.bonusEffect:
                break;
            default:
                return false;
        }
        var flying = Modules.useRocket || Modules.useCable;
        return !(flying && (shortBarrier || groundItem));
    }

    /// <summary>Shows a replacement and lets it decide in turn.</summary>
    public static void ShowReplacement(SceneObject? other)
    {
        if (other is null) return;
        other.SetActive(true);
        var barrier = other.GetComponent<BarrierController>();
        if (barrier is not null)
        {
            barrier.CallStart();
            return;
        }
        var item = other.GetComponent<ItemInformation>();
        if (item is not null)
        {
            item.CallStart();
            return;
        }
        var t = other.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            child.SetActive(true);
            child.GetComponent<ItemInformation>()?.CallStart();
        }
    }
}
