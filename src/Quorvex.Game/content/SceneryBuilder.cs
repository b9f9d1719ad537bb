using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>What stands beside the street (buildings, trees, fences) and the far city behind it all.</summary>
internal static partial class SceneryBuilder
{
    /// <summary>The skyline far ahead of the runner; shown in normal scenes, hidden on the bonus road.</summary>
    public static SceneObject BuildCityBackdrop(World world)
    {
        var primitives = new TrackPrimitives();
        var shapes = new TrackShapeBuilder(primitives);
        var obj = new SceneObject(world, "FakeCity");
        // Towers beyond the street's own buildings on both sides, in a fixed pattern; the fog greys
        // the far ones, so they read as a city that goes on.
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 18; i++)
            {
                var k = (i * 37 + (side > 0 ? 5 : 11)) % 17;
                var z = 30f + i * 5.5f + (k % 3) * 2f;
                var x = side * (46f + (k % 5) * 11f + (i % 2) * 6f);
                var height = 34f + k * 3f + (i % 3) * 6f;
                var width = 9f + (k % 4) * 2.5f;
                var shade = 0.42f + (k % 5) * 0.05f;
                var colour = new Color4(shade, shade + 0.05f, shade + 0.14f);
                shapes.Box(new Vector3(x, 0.5f * height - 6f, z), new Vector3(width, height, width), colour);
                shapes.Box(new Vector3(x, height - 4f, z), new Vector3(width * 0.6f, 4f, width * 0.6f), new Color4(shade * 0.85f, shade * 0.9f, shade + 0.05f));
            }
        }
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = shapes.ToMesh("FakeCity");
        renderer.Material = primitives.Backdrop;
        renderer.NeverCull = true;
        return obj;
    }
}
