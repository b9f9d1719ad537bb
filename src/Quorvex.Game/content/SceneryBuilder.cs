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
        // A fixed pattern of towers, darker and taller towards the middle.
        for (var i = 0; i < 40; i++)
        {
            var x = -156f + i * 8f;
            var k = (i * 37 + 11) % 17;
            var height = 22f + k * 2.6f + (20 - Math.Abs(i - 20)) * 0.8f;
            var width = 6f + (k % 4) * 1.5f;
            var depth = (k % 3) * 6f;
            var shade = 0.18f + (k % 5) * 0.025f;
            shapes.Box(new Vector3(x, height * 0.5f - 4f, 128f + depth), new Vector3(width, height, 6f), new Color4(shade, shade + 0.04f, shade + 0.12f));
        }
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = shapes.ToMesh("FakeCity");
        renderer.Material = primitives.Backdrop;
        renderer.NeverCull = true;
        return obj;
    }
}
