using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Bench;

/// <summary>Slides a chunk towards the camera every frame and lays it again far ahead once it is behind.</summary>
internal sealed class ChunkMover : Component
{
    public float Speed = 30f;
    public float Behind = -100f;
    public float Loop = 3200f;

    public override void Update()
    {
        var p = Transform.LocalPosition;
        p.Z -= Speed * Time.DeltaTime;
        if (p.Z < Behind) p.Z += Loop;
        Transform.LocalPosition = p;
    }
}
