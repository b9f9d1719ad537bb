using System.Numerics;
using System.Runtime.CompilerServices;
using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Paints anti-aliased shapes, layer over layer, into a square picture. Shapes are described in
/// a 64-unit design space (y up) and scaled to the picture's size.
/// </summary>
public sealed class IconPainter
{
    public const float DesignSize = 64f;

    private readonly int _width;
    private readonly int _height;
    private readonly float[] _rgba;
    private bool[]? _corners;

    public IconPainter(int width, int height)
    {
        _width = Math.Max(1, width);
        _height = Math.Max(1, height);
        _rgba = new float[_width * _height * 4];
    }

    /// <summary>Paints where <paramref name="distance"/> (design units, negative inside) says, in <paramref name="color"/>.</summary>
    public void Fill(Func<Vector2, float> distance, Color4 color)
    {
        var toDesign = DesignSize / MathF.Max(_width, _height);
        for (var y = 0; y < _height; y++)
        {
            for (var x = 0; x < _width; x++)
            {
                var p = new Vector2((x + 0.5f) * toDesign, (y + 0.5f) * toDesign);
                var d = distance(p) / toDesign;
                var coverage = Math.Clamp(0.5f - d, 0f, 1f);
                if (coverage > 0f) Blend(x, y, color, coverage);
            }
        }
    }

    /// <summary>
    /// Paints <paramref name="color"/> wherever <paramref name="inside"/> holds for a design-space
    /// point, sampling each pixel <paramref name="samples"/>² times for smooth edges. Only pixels an
    /// edge may cross are sampled that finely: where a pixel's four corners and its centre agree the
    /// pixel is taken as wholly in or out, which keeps a picture's many flat areas cheap.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Func<Vector2, bool> inside, Color4 color, int samples = 4)
    {
        samples = Math.Clamp(samples, 1, 8);
        var toDesign = DesignSize / MathF.Max(_width, _height);
        var stride = _width + 1;
        var corners = _corners ??= new bool[stride * (_height + 1)];
        for (var y = 0; y <= _height; y++)
            for (var x = 0; x <= _width; x++) corners[y * stride + x] = inside(new Vector2(x * toDesign, y * toDesign));
        for (var y = 0; y < _height; y++)
        {
            for (var x = 0; x < _width; x++)
            {
                var c = y * stride + x;
                var a = corners[c];
                if (a == corners[c + 1] && a == corners[c + stride] && a == corners[c + stride + 1]
                    && a == inside(new Vector2((x + 0.5f) * toDesign, (y + 0.5f) * toDesign)))
                {
                    if (a) Blend(x, y, color, 1f);
                    continue;
                }
                var hits = 0;
                for (var sy = 0; sy < samples; sy++)
                {
                    for (var sx = 0; sx < samples; sx++)
                    {
                        var p = new Vector2((x + (sx + 0.5f) / samples) * toDesign, (y + (sy + 0.5f) / samples) * toDesign);
                        if (inside(p)) hits++;
                    }
                }
                if (hits > 0) Blend(x, y, color, hits / (float)(samples * samples));
            }
        }
    }

    /// <summary>Paints with a per-pixel colour, e.g. gradients; <paramref name="shade"/> takes the point in design units.</summary>
    public void Shade(Func<Vector2, Color4> shade)
    {
        var toDesign = DesignSize / MathF.Max(_width, _height);
        for (var y = 0; y < _height; y++)
        {
            for (var x = 0; x < _width; x++)
            {
                var c = shade(new Vector2((x + 0.5f) * toDesign, (y + 0.5f) * toDesign));
                if (c.A > 0f) Blend(x, y, c with { A = 1f }, c.A);
            }
        }
    }

    public Texture ToTexture(string name)
    {
        var bytes = new byte[_width * _height * 4];
        for (var y = 0; y < _height; y++)
        {
            // Texture rows run from the top; the painter's y runs up.
            var row = _height - 1 - y;
            for (var x = 0; x < _width; x++)
            {
                var src = (y * _width + x) * 4;
                var dst = (row * _width + x) * 4;
                for (var k = 0; k < 4; k++) bytes[dst + k] = (byte)MathF.Round(Math.Clamp(_rgba[src + k], 0f, 1f) * 255f);
            }
        }
        return new Texture(_width, _height, bytes, name);
    }

    // Painting runs while the first frames are built, long before tiered compilation would have
    // optimised these loops; they are compiled optimised from the start.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blend(int x, int y, Color4 color, float coverage)
    {
        var i = (y * _width + x) * 4;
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
