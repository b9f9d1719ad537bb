/*
 * Casts two rays a frame from one unit above the object's position, straight down and straight up;
 * Hits grows by at most two a frame, while Touches sums both collision and trigger entries.
 */
using System.Numerics;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Bench;

/// <summary>The runner's per-frame probes: the ground below and the ceiling above.</summary>
internal sealed class Prober : Component
{
    public int Hits;
    public int Touches;

    public override void Update()
    {
        var from = Transform.Position + new Vector3(0f, 1f, 0f);
        if (World.Physics.Raycast(from, -Vector3.UnitY, out _)) Hits++;
        if (World.Physics.Raycast(from, Vector3.UnitY, out _)) Hits++;
    }

    public override void OnCollisionEnter(Collision collision) => Touches++;

    public override void OnTriggerEnter(Collider other) => Touches++;
}
