using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

/// <summary>
/// The runner's fake shadow: a soft disc laid on whatever surface is below the probe point, kept
/// under the page root so it stays on the ground while the runner jumps.
/// </summary>
public sealed class ShadowFixed : Component
{
    public const float MaxDistance = 50f;
    public const float Lift = 0.1f;

    /// <summary>Template of the shadow object; a plain soft disc is made when unset.</summary>
    public SceneObject? fakeShadow;
    /// <summary>Where the downward probe starts; the runner itself when unset.</summary>
    public SceneObject? pointRaycast;
    /// <summary>Layers whose surfaces take the shadow.</summary>
    public int colliderAllow = (1 << GameLayers.Terrain) | (1 << GameLayers.Barrier);
    [NotCloned] public SceneObject? shadowShow;

    public override void Update()
    {
        if (!PageShown()) return;
        if (Modules.statusGame == StatusGame.bonusEffect)
        {
            if (shadowShow is { IsDestroyed: false, ActiveSelf: true }) shadowShow.SetActive(false);
            return;
        }

        // Without a probe point, start a little above the feet so a runner standing on the street still hits it.
        var origin = pointRaycast is not null ? pointRaycast.Transform.Position : Transform.Position + new Vector3(0f, 0.5f, 0f);
        if (!World.Physics.Raycast(origin, -Vector3.UnitY, out var hit, MaxDistance, colliderAllow))
        {
            if (shadowShow is { IsDestroyed: false, ActiveSelf: true }) shadowShow.SetActive(false);
            return;
        }

        if (shadowShow is null || shadowShow.IsDestroyed)
        {
            shadowShow = CreateShadow(hit.Point);
        }
        else if (!shadowShow.ActiveSelf)
        {
            shadowShow.SetActive(true);
        }
        shadowShow.Transform.Position = hit.Point + new Vector3(0f, Lift, 0f);
    }

    public override void OnDestroy() => RemoveShadow();

    public void SetActiveShadow(bool value)
    {
        if (shadowShow is { IsDestroyed: false }) shadowShow.SetActive(value);
    }

    public void RemoveShadow()
    {
        if (shadowShow is { IsDestroyed: false }) SceneObject.Destroy(shadowShow);
        shadowShow = null;
    }

    // Only the main game page and the high-score page show a runner on the ground.
    private static bool PageShown() =>
        Modules.containMainGame is { ActiveInHierarchy: true } || Modules.containHighScore is { ActiveInHierarchy: true };

    private SceneObject CreateShadow(Vector3 point)
    {
        var parent = Modules.containHighScore is { ActiveInHierarchy: true } high ? high.Transform : Modules.containMainGame?.Transform;
        if (fakeShadow is not null && !fakeShadow.IsDestroyed)
        {
            var copy = SceneObject.Instantiate(fakeShadow, point, Quaternion.Identity, parent);
            copy.SetActive(true);
            return copy;
        }
        var made = new SceneObject(World, "FakeShadow", parent);
        var disc = made.AddComponent<ShadowQuad>();
        // A little longer than wide: the runner's board and stride run along the lane.
        disc.Width = 1.5f;
        disc.Depth = 1.8f;
        disc.Color = new Color4(0f, 0f, 0f, 0.5f);
        made.Transform.Position = point;
        return made;
    }
}
