namespace Quorvex.Platform.Rendering;

/// <summary>
/// A picture in main memory, RGBA with 8 bits per channel, row 0 at the top. The desktop renderer
/// uploads it and uploads it again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Texture
{
    public Texture(int width, int height, byte[] rgba, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(rgba);
        if ((long)width * height * 4 != rgba.Length)
            throw new ArgumentException("Expected " + ((long)width * height * 4) + " bytes for " + width + "x" + height + ", got " + rgba.Length, nameof(rgba));
        Width = width;
        Height = height;
        Pixels = rgba;
        Name = name ?? "";
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels, 4 bytes each (R, G, B, A), row by row from the top. Call <see cref="MarkChanged"/> after editing.</summary>
    public byte[] Pixels { get; }

    public string Name { get; set; }

    /// <summary>Grows by one at every change, so a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>A picture of one colour, given as 0xRRGGBBAA.</summary>
    public static Texture Solid(int width, int height, uint rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var pixels = new byte[checked(width * height * 4)];
        var r = (byte)(rgba >> 24);
        var g = (byte)(rgba >> 16);
        var b = (byte)(rgba >> 8);
        var a = (byte)rgba;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
            pixels[i + 3] = a;
        }
        return new Texture(width, height, pixels, "solid");
    }
}
