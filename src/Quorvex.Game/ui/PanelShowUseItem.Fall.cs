using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

// The column drop: a pushed panel falls in its column until it rests on the panel of the next lower
// slot or on the column's floor, in the stack's own units, one physics step at a time.
public sealed partial class PanelShowUseItem
{
    /// <summary>The push a panel gets when it appears or when the gap below it closes (mass 1, one step).</summary>
    public Vector2 pushForce = new(1f, -7000f);

    /// <summary>Downward acceleration while falling, in stack units per second squared.</summary>
    public float gravityFall = 2400f;

    /// <summary>Height of one row: a panel rests this far above the one below it.</summary>
    public float heightSlot = 60f;

    /// <summary>Height of the columns' floor in the stack.</summary>
    public float floorHeight;

    [NotCloned] private bool _falling;
    [NotCloned] private float _fallSpeed;

    /// <summary>Falling towards its rest.</summary>
    public bool IsFalling => _falling;

    /// <summary>Starts a fall with the push's downward speed.</summary>
    public void PushDown()
    {
        _falling = true;
        _fallSpeed = MathF.Min(_fallSpeed, pushForce.Y * Time.FixedDeltaTime);
    }

    // A panel back from the pool forgets the fall it was in.
    private void StopFall()
    {
        _falling = false;
        _fallSpeed = 0f;
    }

    private void Fall(float dt)
    {
        if (!_falling) return;
        var below = PanelBelow();
        var rest = below is null ? floorHeight : below.Transform.LocalPosition.Y + heightSlot;
        var p = Transform.LocalPosition;
        _fallSpeed -= gravityFall * dt;
        var y = p.Y + _fallSpeed * dt;
        if (y <= rest)
        {
            y = rest;
            // Landing on a panel that still falls means riding down with it.
            if (below is { _falling: true }) _fallSpeed = below._fallSpeed;
            else
            {
                _falling = false;
                _fallSpeed = 0f;
            }
        }
        Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    // The panel of the next lower slot in the same column.
    private PanelShowUseItem? PanelBelow()
    {
        var parent = Transform.Parent;
        if (parent is null) return null;
        PanelShowUseItem? best = null;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var other = parent.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            if (other is null || other == this || other._gone || other.IsDestroyed) continue;
            if ((other.numberSlot & 1) != (numberSlot & 1) || other.numberSlot >= numberSlot) continue;
            if (best is null || other.numberSlot > best.numberSlot) best = other;
        }
        return best;
    }
}
