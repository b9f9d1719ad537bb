/*
 * Fills RGBA byte arrays on the CPU and uploads them as textures. The round pictures hand Radial
 * an alpha curve to evaluate at each pixel's distance from the centre, while CloudMap sums layers
 * of hashed lattice noise. Both paths end in Load, so they need a live OpenGL context. The caller
 * owns the returned texture and has to unload it.
 */
using Raylib_cs;

namespace Quorvex.Desktop.Rendering;

/// <summary>Small pictures the renderer makes for itself: shadow disc, particle dot, cloud map.</summary>
internal static unsafe class ProceduralTextures
{
    /// <summary>White with alpha falling smoothly from the centre to the rim (multiplied by the shadow colour).</summary>
    public static Texture2D SoftDisc(int size) => Radial(size, static r =>
    {
        // r is 1 at the middle of an edge but about 1.41 in the corners, so the clamp holds t at 0
        // there.
        var t = Math.Clamp(1f - r, 0f, 1f);
        return t * t * (3f - 2f * t);
    });

    /// <summary>A bright core with a soft halo, for particles.</summary>
    public static Texture2D GlowDot(int size) => Radial(size, static r =>
    {
        var t = Math.Clamp(1f - r, 0f, 1f);
        // The inner boost ends abruptly: just inside r = 0.35 alpha is about 0.94, just outside
        // about 0.68. At the centre the sum is 2 and is capped at 1.
        return MathF.Min(1f, t * t * 1.6f + (r < 0.35f ? 0.4f : 0f) * t);
    });

    private static Texture2D Radial(int size, Func<float, float> alphaAt)
    {
        var pixels = new byte[size * size * 4];
        var half = size * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Measuring from pixel centres keeps the picture symmetric: with size 4, x = 0
                // gives -0.75 and x = 3 gives 0.75.
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                var a = alphaAt(MathF.Sqrt(dx * dx + dy * dy));
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(Math.Clamp(a, 0f, 1f) * 255f);
            }
        }
        return Load(pixels, size, size, TextureWrap.Clamp);
    }

    /// <summary>
    /// Cloud density that tiles seamlessly left to right (it wraps around the horizon) from a few
    /// octaves of value noise; the top and bottom rows fade out.
    /// </summary>
    public static Texture2D CloudMap(int width, int height, int seed)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                float sum = 0f, amp = 0.55f, norm = 0f;
                var freqX = 6;
                var freqY = 3;
                for (var o = 0; o < 5; o++)
                {
                    // freqX doubles as the period, so the right edge meets lattice column 0 again.
                    // Changing one without the other would open a seam.
                    sum += amp * PeriodicNoise((float)x / width * freqX, (float)y / height * freqY, freqX, seed + o * 131);
                    norm += amp;
                    amp *= 0.5f;
                    freqX *= 2;
                    freqY *= 2;
                }
                var v = sum / norm;
                var i = (y * width + x) * 4;
                var b = (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
                pixels[i] = pixels[i + 1] = pixels[i + 2] = b;
                pixels[i + 3] = 255;
            }
        }
        return Load(pixels, width, height, TextureWrap.Repeat);
    }

    private static float PeriodicNoise(float x, float y, int period, int seed)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        var a = Hash(Wrap(x0, period), y0, seed);
        var b = Hash(Wrap(x0 + 1, period), y0, seed);
        var c = Hash(Wrap(x0, period), y0 + 1, seed);
        var d = Hash(Wrap(x0 + 1, period), y0 + 1, seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>
    /// C#'s % keeps the sign, hence the second step: for period 6, -1 becomes 5.
    /// </summary>
    private static int Wrap(int v, int period) => ((v % period) + period) % period;

    private static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            // The products are meant to overflow and wrap, so this must stay unchecked.
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            // 24 bits fit a float exactly, giving 0 to 1 inclusive.
            return (h & 0xFFFFFF) / 16777215f;
        }
    }

    private static Texture2D Load(byte[] pixels, int width, int height, TextureWrap wrap)
    {
        Texture2D texture;
        fixed (byte* p = pixels)
        {
            // The image borrows the pinned managed array, so the upload has to happen inside the
            // fixed block and the image must not be unloaded through raylib.
            var image = new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, wrap);
        return texture;
    }
}
