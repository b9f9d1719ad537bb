using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Content;

// High-contrast marks laid over the barriers: a shape and a colour per way past, so players who
// cannot tell red from green (or yellow from blue) still read them by shape and brightness.
internal sealed partial class TrackBarrierModels
{
    /// <summary>Jump: a bright yellow band on the top edge and two upward chevrons above it.</summary>
    public static readonly Color4 MarkJump = new(1f, 0.86f, 0f);
    /// <summary>Roll: a deep blue band on the bottom edge and two downward chevrons under it.</summary>
    public static readonly Color4 MarkRoll = new(0.1f, 0.35f, 1f);
    /// <summary>No way through: white edges with a black rim round the front face.</summary>
    public static readonly Color4 MarkBlock = new(1f, 1f, 1f);
    private static readonly Color4 s_rim = new(0.02f, 0.02f, 0.02f);

    public Mesh JumpMark() => Cached("MarkJump", () =>
    {
        var s = New();
        s.Box(new Vector3(0f, LowHeight + 0.06f, -0.2f), new Vector3(3.3f, 0.16f, 0.12f), s_rim);
        s.Box(new Vector3(0f, LowHeight + 0.06f, -0.27f), new Vector3(3.1f, 0.1f, 0.06f), MarkJump);
        for (var side = -1; side <= 1; side += 2) Chevron(s, new Vector3(side * 0.8f, LowHeight + 0.6f, -0.3f), up: true, MarkJump);
        return s.ToMesh("ContrastJump");
    });

    public Mesh RollMark() => Cached("MarkRoll", () =>
    {
        var s = New();
        s.Box(new Vector3(0f, HighBottom - 0.02f, -0.24f), new Vector3(3.7f, 0.2f, 0.12f), s_rim);
        s.Box(new Vector3(0f, HighBottom - 0.02f, -0.31f), new Vector3(3.5f, 0.12f, 0.06f), MarkRoll);
        for (var side = -1; side <= 1; side += 2) Chevron(s, new Vector3(side * 0.8f, HighBottom + 0.9f, -0.3f), up: false, MarkRoll);
        return s.ToMesh("ContrastRoll");
    });

    /// <summary>A frame round a front face <paramref name="width"/> wide and <paramref name="height"/> tall, its near side at z = 0.</summary>
    public Mesh BlockMark(float width, float height) => Cached($"MarkBlock{width}/{height}", () =>
    {
        var s = New();
        const float bar = 0.16f;
        for (var side = -1; side <= 1; side += 2)
        {
            s.Box(new Vector3(side * 0.5f * width, 0.5f * height, -0.05f), new Vector3(bar + 0.08f, height, 0.1f), s_rim);
            s.Box(new Vector3(side * 0.5f * width, 0.5f * height, -0.09f), new Vector3(bar, height - 0.08f, 0.06f), MarkBlock);
        }
        s.Box(new Vector3(0f, height, -0.05f), new Vector3(width + 0.24f, bar + 0.08f, 0.1f), s_rim);
        s.Box(new Vector3(0f, height, -0.09f), new Vector3(width + 0.16f, bar, 0.06f), MarkBlock);
        return s.ToMesh("ContrastBlock");
    });

    // Two bars meeting at a point, like "^" (or "v" pointing down).
    private static void Chevron(TrackShapeBuilder s, Vector3 centre, bool up, Color4 colour)
    {
        var tilt = up ? 40f : -40f;
        for (var side = -1; side <= 1; side += 2)
        {
            var at = centre + new Vector3(side * 0.19f, 0f, 0f);
            s.Box(at, new Vector3(0.62f, 0.2f, 0.08f), new Vector3(0f, 0f, -side * tilt), s_rim);
            s.Box(at + new Vector3(0f, 0f, -0.05f), new Vector3(0.54f, 0.12f, 0.06f), new Vector3(0f, 0f, -side * tilt), colour);
        }
    }
}
