using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The cracked-screen overlay shown when the runner falls back into the camera: a generated picture
/// of cracks running out from an impact point, laid over the whole panel.
/// </summary>
public static class CrackedGlass
{
    public const int TextureSize = 512;

    /// <summary>Puts the cracks (a full-size image named "Cracks") into <paramref name="panel"/>; the panel keeps its shown state.</summary>
    public static Image Dress(World world, SceneObject panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var cracks = UiBuild.Stretch(world, "Cracks", panel);
        var image = UiBuild.Image(cracks, Color4.White);
        image.Sprite = Sprite.Create(Paint(TextureSize, 7), "CrackedGlass");
        return image;
    }

    /// <summary>The crack picture: white cracks with a dark edge on a clear ground.</summary>
    public static Texture Paint(int size, int seed)
    {
        size = Math.Clamp(size, 16, 2048);
        var light = new float[size * size];
        var dark = new float[size * size];
        var rng = new Rng(seed);
        var centre = new Vector2(0.62f, 0.58f) * size;

        const int Rays = 12;
        const int Segments = 6;
        // The ring cracks join the rays at these segment ends, near the impact and further out.
        ReadOnlySpan<int> ringAt = [0, 1, 3];
        var ends = new Vector2[Rays * ringAt.Length];
        for (var r = 0; r < Rays; r++)
        {
            var angle = (r + rng.Range(-0.3f, 0.3f)) / Rays * MathF.Tau;
            var length = rng.Range(0.35f, 0.8f) * size;
            var at = centre;
            var width = 3.2f;
            for (var s = 0; s < Segments; s++)
            {
                // Each ray bends a little at every segment and thins out.
                angle += rng.Range(-0.22f, 0.22f);
                var next = at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (length / Segments);
                Line(light, dark, size, at, next, width);
                var ring = ringAt.IndexOf(s);
                if (ring >= 0) ends[r * ringAt.Length + ring] = next;
                at = next;
                width = MathF.Max(1f, width * 0.8f);
            }
        }
        // Rings of short cracks join neighbouring rays near the impact.
        for (var ring = 0; ring < ringAt.Length; ring++)
        {
            for (var r = 0; r < Rays; r++)
            {
                if (rng.Value < 0.3f) continue;
                Line(light, dark, size, ends[r * ringAt.Length + ring], ends[(r + 1) % Rays * ringAt.Length + ring], 1.4f);
            }
        }
        // The impact itself: a small frosted spot.
        Stamp(light, size, centre, 0.035f * size, 0.55f);
        return Compose(light, dark, size);
    }

    private static void Line(float[] light, float[] dark, int size, Vector2 a, Vector2 b, float width)
    {
        var length = Vector2.Distance(a, b);
        var steps = Math.Max(1, (int)(length * 2f));
        for (var i = 0; i <= steps; i++)
        {
            var p = Vector2.Lerp(a, b, i / (float)steps);
            Stamp(dark, size, p + new Vector2(1.2f, -1.2f), width * 0.5f + 0.8f, 0.45f);
            Stamp(light, size, p, width * 0.5f, 0.9f);
        }
    }

    private static void Stamp(float[] layer, int size, Vector2 p, float radius, float alpha)
    {
        var r = (int)MathF.Ceiling(radius + 1f);
        var x0 = Math.Max(0, (int)p.X - r);
        var x1 = Math.Min(size - 1, (int)p.X + r);
        var y0 = Math.Max(0, (int)p.Y - r);
        var y1 = Math.Min(size - 1, (int)p.Y + r);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), p);
                // A soft edge one pixel wide.
                var a = alpha * Math.Clamp(radius + 0.5f - d, 0f, 1f);
                ref var v = ref layer[y * size + x];
                if (a > v) v = a;
            }
        }
    }

    private static Texture Compose(float[] light, float[] dark, int size)
    {
        var rgba = new byte[size * size * 4];
        for (var i = 0; i < light.Length; i++)
        {
            var a = light[i];
            var o = i * 4;
            if (a > 0f)
            {
                rgba[o] = 255;
                rgba[o + 1] = 255;
                rgba[o + 2] = 255;
                rgba[o + 3] = (byte)(MathF.Max(a, dark[i]) * 255f);
            }
            else if (dark[i] > 0f)
            {
                rgba[o + 3] = (byte)(dark[i] * 255f);
            }
        }
        return new Texture(size, size, rgba, "CrackedGlass");
    }
}
