using System.Numerics;

namespace Quorvex.Platform.Rendering;

/// <summary>An RGBA colour with float channels, nominally in [0, 1] (HDR values above 1 are allowed).</summary>
public readonly record struct Color4(float R, float G, float B, float A = 1f)
{
    public static Color4 White => new(1f, 1f, 1f, 1f);
    public static Color4 Black => new(0f, 0f, 0f, 1f);
    public static Color4 Clear => new(0f, 0f, 0f, 0f);
    public static Color4 Gray => new(0.5f, 0.5f, 0.5f, 1f);
    public static Color4 Red => new(1f, 0f, 0f, 1f);
    public static Color4 Green => new(0f, 1f, 0f, 1f);
    public static Color4 Blue => new(0f, 0f, 1f, 1f);
    public static Color4 Yellow => new(1f, 0.92f, 0.016f, 1f);

    /// <summary>A colour from 8-bit channels (0–255).</summary>
    public static Color4 FromRgba8(byte r, byte g, byte b, byte a = 255) =>
        new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour from a packed 0xRRGGBBAA value.</summary>
    public static Color4 FromHex(uint rgba) =>
        FromRgba8((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    /// <summary>Blends from a to b; t is clamped to [0, 1].</summary>
    public static Color4 Lerp(Color4 a, Color4 b, float t)
    {
        t = t < 0f ? 0f : t > 1f ? 1f : t;
        return new Color4(
            a.R + (b.R - a.R) * t,
            a.G + (b.G - a.G) * t,
            a.B + (b.B - a.B) * t,
            a.A + (b.A - a.A) * t);
    }

    public Color4 WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Channels rounded to bytes, clamped to [0, 255].</summary>
    public (byte R, byte G, byte B, byte A) ToRgba8() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public Vector4 ToVector4() => new(R, G, B, A);

    public static Color4 FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Channel-wise product: tinting one colour by another.</summary>
    public static Color4 operator *(Color4 a, Color4 b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color4 operator *(Color4 a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    private static byte ToByte(float v)
    {
        if (float.IsNaN(v) || v <= 0f) return 0;
        if (v >= 1f) return 255;
        return (byte)MathF.Round(v * 255f);
    }
}
