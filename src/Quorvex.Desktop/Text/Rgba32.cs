namespace Quorvex.Desktop.Text;

/// <summary>An 8-bit RGBA colour; kept here so the text stack does not depend on Raylib types.</summary>
public readonly record struct Rgba32(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba32 White = new(255, 255, 255, 255);
    public static readonly Rgba32 Black = new(0, 0, 0, 255);

    /// <summary>From 0–1 float channels (as label colours hold them), clamped and rounded.</summary>
    public static Rgba32 FromFloats(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>This colour with its alpha scaled by <paramref name="alpha"/> (0–255), so tagged runs fade with their label.</summary>
    public Rgba32 WithAlphaScaled(byte alpha) => this with { A = (byte)((A * alpha + 127) / 255) };

    private static byte ToByte(float v) => float.IsNaN(v) ? (byte)0 : (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
