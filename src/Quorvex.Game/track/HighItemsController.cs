using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>
/// On <see cref="Modules.poolOthers"/>: lays a trail of coins high above the lanes while the runner
/// flies (jetpack, hoverbike, trampoline jump), now and then with power-ups beside it, and keeps
/// the pools of eat and appear effects. Everything comes from fixed pools that are shown, moved
/// and hidden.
/// </summary>
public sealed partial class HighItemsController : Component, ISkyItemsController
{
    /// <summary>Lanes are this far apart; lane L lies at x = L × this.</summary>
    public const float LaneWidth = 5f;

    /// <summary>Height of the trail.</summary>
    public float heighItems = 27f;
    /// <summary>z at which trail items are placed.</summary>
    public float farMaxItems = 50f;
    /// <summary>Bounds of the number of coins per lane run.</summary>
    public Vector2 rangeChange = new(15f, 30f);
    /// <summary>Chance in percent of power-ups beside the trail.</summary>
    public int percentItems = 5;
    public List<SceneObject> listCoins = [];
    public List<SceneObject> listItems = [];
    /// <summary>Coin-appear effects, each with a particle system.</summary>
    public List<SceneObject> listParCoins = [];
    /// <summary>Eat-coin effects (<see cref="PlayParticle"/>).</summary>
    public List<SceneObject> listParEatCoins = [];
    /// <summary>Eat-pickup effects (<see cref="PlayParticle"/>).</summary>
    public List<SceneObject> listParEatItems = [];
    /// <summary>The trail is cleared and idle.</summary>
    public bool lockAllItem = true;
    public int oldIndexCoins;
    public int runCoinLane;
    public int totalCoinLane = 15;
    /// <summary>Current lane: -1 left, 0 middle, 1 right.</summary>
    public int indexLane;
    public int oldLane;
    /// <summary>Spacing of trail items along z.</summary>
    public float distance = 5f;

    // Side pickups that may be laid; made with the controller, not at the first flight's first pick.
    [NotCloned] private readonly List<SceneObject> _candidates = new(32);
    [NotCloned] private TerrainController? _terrain;

    /// <summary>Plays the first idle eat-coin effect at <paramref name="point"/>; none idle, none played.</summary>
    public void PlayEffectEatCoins(Vector3 point) => PlayEat(listParEatCoins, point, true);

    /// <summary>Plays the first idle eat-pickup effect at <paramref name="point"/>.</summary>
    public void PlayEffectEatItems(Vector3 point) => PlayEat(listParEatItems, point, false);

    /// <summary>Plays the first idle coin-appear effect as a child of <paramref name="parent"/>, at its origin.</summary>
    public void PlayEffectCoin(Transform parent)
    {
        for (var i = 0; i < listParCoins.Count; i++)
        {
            var effect = listParCoins[i];
            if (effect is null || effect.IsDestroyed) continue;
            var particles = effect.GetComponent<ParticleSystem>();
            if (particles is null || particles.IsPlaying) continue;
            var t = effect.Transform;
            t.SetParent(parent, false);
            t.LocalPosition = Vector3.Zero;
            effect.SetActive(true);
            particles.Play();
            return;
        }
    }

    /// <summary>Hides every sky coin and sky power-up and takes them back from the chunks they travelled on.</summary>
    public void ResetAllItems()
    {
        HideAll(listCoins);
        HideAll(listItems);
    }

    private static void PlayEat(List<SceneObject> pool, Vector3 point, bool isCoins)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            var obj = pool[i];
            if (obj is null || obj.IsDestroyed) continue;
            var effect = obj.GetComponent<PlayParticle>();
            if (effect is null || effect.IsBusy) continue;
            obj.SetActive(true);
            obj.Transform.Position = point;
            effect.Play(isCoins);
            return;
        }
    }

    private void HideAll(List<SceneObject> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var obj = list[i];
            if (obj is null || obj.IsDestroyed) continue;
            obj.GetComponent<ItemInformation>()?.ResetItem();
            obj.SetActive(false);
            obj.Transform.SetParent(Transform, false);
        }
    }
}
