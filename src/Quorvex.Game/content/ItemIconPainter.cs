using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Content;

/// <summary>
/// Paints flat shapes, layer over layer, into a square picture, in a 64-unit design space (y up).
/// Each pixel is sampled 4 × 4 times so edges come out smooth. Used while a scene is built, never per frame.
/// </summary>
internal sealed class ItemIconPainter
{
    public const float DesignSize = 64f;
    private const int Samples = 4;

    private readonly int _size;
    private readonly float[] _rgba;

    public ItemIconPainter(int size)
    {
        _size = Math.Clamp(size, 4, 512);
        _rgba = new float[_size * _size * 4];
    }

    /// <summary>Paints <paramref name="color"/> wherever <paramref name="inside"/> holds for a design-space point.</summary>
    public ItemIconPainter Fill(Func<Vector2, bool> inside, Color4 color)
    {
        var step = DesignSize / _size;
        for (var y = 0; y < _size; y++)
        {
            for (var x = 0; x < _size; x++)
            {
                var hits = 0;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var p = new Vector2((x + (sx + 0.5f) / Samples) * step, (y + (sy + 0.5f) / Samples) * step);
                        if (inside(p)) hits++;
                    }
                }
                if (hits > 0) Blend(x, y, color, hits / (float)(Samples * Samples));
            }
        }
        return this;
    }

    public Texture ToTexture(string name)
    {
        var bytes = new byte[_size * _size * 4];
        for (var y = 0; y < _size; y++)
        {
            // Texture rows run from the top; the design space runs up.
            var row = _size - 1 - y;
            for (var x = 0; x < _size; x++)
            {
                var src = (y * _size + x) * 4;
                var dst = (row * _size + x) * 4;
                for (var k = 0; k < 4; k++) bytes[dst + k] = (byte)MathF.Round(Math.Clamp(_rgba[src + k], 0f, 1f) * 255f);
            }
        }
        return new Texture(_size, _size, bytes, name);
    }

    public static bool Circle(Vector2 p, Vector2 centre, float radius) => Vector2.DistanceSquared(p, centre) <= radius * radius;

    public static bool Box(Vector2 p, Vector2 min, Vector2 max) => p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;

    /// <summary>A round-ended stroke from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static bool Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t) <= radius * radius;
    }

    public static bool Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var negative = d1 < 0f || d2 < 0f || d3 < 0f;
        var positive = d1 > 0f || d2 > 0f || d3 > 0f;
        return !(negative && positive);
    }

    private static float Cross(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);

    private void Blend(int x, int y, Color4 color, float coverage)
    {
        var i = (y * _size + x) * 4;
        var srcA = color.A * coverage;
        var dstA = _rgba[i + 3];
        var outA = srcA + dstA * (1f - srcA);
        if (outA <= 0f) return;
        _rgba[i] = (color.R * srcA + _rgba[i] * dstA * (1f - srcA)) / outA;
        _rgba[i + 1] = (color.G * srcA + _rgba[i + 1] * dstA * (1f - srcA)) / outA;
        _rgba[i + 2] = (color.B * srcA + _rgba[i + 2] * dstA * (1f - srcA)) / outA;
        _rgba[i + 3] = outA;
    }
}
