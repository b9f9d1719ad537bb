using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Bench;

/// <summary>
/// Slides every chunk towards the camera each frame; a chunk left behind is put away and laid
/// again far ahead, as the game's pool does (hidden, moved, shown).
/// </summary>
internal sealed class TrackStream : Component
{
    public readonly List<Transform> Chunks = [];
    public float Speed = 30f;
    public float Behind = -100f;
    public float Loop = 3200f;
    public int Recycled;

    public override void Update()
    {
        var step = Speed * Time.DeltaTime;
        for (var i = 0; i < Chunks.Count; i++)
        {
            var chunk = Chunks[i];
            var p = chunk.LocalPosition;
            p.Z -= step;
            if (p.Z < Behind)
            {
                chunk.GameObject.SetActive(false);
                p.Z += Loop;
                chunk.LocalPosition = p;
                chunk.GameObject.SetActive(true);
                Recycled++;
                continue;
            }
            chunk.LocalPosition = p;
        }
    }
}
