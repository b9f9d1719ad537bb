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
    public int colliderAllow = (1 << Layers.Terrain) | (1 << Layers.Barrier);
    [NotCloned] public SceneObject? shadowShow;

    public override void Update()
    {
        if (!PageShown()) return;
        if (Modules.statusGame == StatusGame.bonusEffect)
        {
            if (shadowShow is { IsDestroyed: false, ActiveSelf: true }) shadowShow.SetActive(false);
            return;
        }

        var origin = (pointRaycast ?? GameObject).Transform.Position;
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
        made.AddComponent<ShadowQuad>();
        made.Transform.Position = point;
        return made;
    }
}
