using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>
/// A coin on its way to a magnet. Added at the coin's first pull and kept for the next ones; while
/// <see cref="IsPulled"/> holds, the coin is not the runner's to pick up.
/// </summary>
public sealed class MoveToMagnet : Component
{
    /// <summary>The object the coin flies to.</summary>
    public SceneObject? myMagnet;
    /// <summary>Distance moved per physics step.</summary>
    public float speedMove = 0.1f;
    /// <summary>Distance at which the coin is caught.</summary>
    public float radiusEnd = 0.1f;
    /// <summary>The coin's parent before the pull.</summary>
    public Transform? oldParent;

    [NotCloned] private bool _pulling;

    /// <summary>Whether <paramref name="coin"/> is being pulled by a magnet right now.</summary>
    public static bool IsPulled(SceneObject coin) => coin.GetComponent<MoveToMagnet>() is { _pulling: true };

    /// <summary>Starts a pull towards <paramref name="target"/>: the coin leaves the track and stops being touchable.</summary>
    public void Begin(SceneObject target, float speed, float catchRadius)
    {
        Enabled = true;
        myMagnet = target;
        speedMove = speed;
        radiusEnd = catchRadius;
        oldParent = Transform.Parent;
        _pulling = true;
        // Detached so the track no longer carries it; kept under the long-lived pool so a scene change does not take it.
        Transform.SetParent(Modules.poolOthers is { IsDestroyed: false } pool ? pool.Transform : null, true);
        SetColliderEnabled(false);
    }

    public override void FixedUpdate()
    {
        if (!_pulling) return;
        var target = myMagnet;
        if (target is null || target.IsDestroyed || !target.ActiveInHierarchy || Modules.statusGame == StatusGame.over)
        {
            DestroyMe();
            return;
        }
        var here = Transform.Position;
        var there = target.Transform.Position;
        var distance = Vector3.Distance(here, there);
        if (distance > radiusEnd)
        {
            // Never past the magnet: a step longer than the gap would circle it for ever.
            Transform.Position = MathUtil.MoveTowards(here, there, MathF.Min(speedMove, distance));
            return;
        }
        Modules.HighItems()?.PlayEffectEatCoins(here);
        Modules.coinPlayer += 1;
        Modules.textCoinPlay?.SetNumber(Modules.coinPlayer);
        DestroyMe();
    }

    /// <summary>Ends the pull without counting the coin: back under its parent, touchable again, reset and hidden.</summary>
    public void DestroyMe()
    {
        if (!_pulling) return;
        Finish();
        GetComponent<ItemInformation>()?.ResetItem();
        GameObject.SetActive(false);
    }

    // A coin hidden mid-pull (a reset, the sky trail cleared) goes back to its place in the pool.
    public override void OnDisable()
    {
        if (_pulling) Finish(false);
    }

    private void Finish(bool sleep = true)
    {
        _pulling = false;
        myMagnet = null;
        var parent = oldParent;
        oldParent = null;
        if (parent is not null && !parent.GameObject.IsDestroyed) Transform.SetParent(parent, true);
        SetColliderEnabled(true);
        // Kept on the coin for its next pull; asleep it costs no step.
        if (sleep) Enabled = false;
    }

    private void SetColliderEnabled(bool value)
    {
        var collider = GetComponent<Collider>();
        if (collider is not null) collider.Enabled = value;
    }
}
