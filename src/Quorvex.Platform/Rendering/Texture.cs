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
        _pixels = rgba;
        Name = name ?? "";
    }

    private Texture(int width, int height, string name, ManualResetEventSlim painting)
        : this(width, height, new byte[checked(width * height * 4)], name)
    {
        _painting = painting;
    }

    private readonly byte[] _pixels;
    private readonly ManualResetEventSlim? _painting;

    public int Width { get; }
    public int Height { get; }

    public string Name { get; set; }

    /// <summary>Grows by one at every change, so a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>
    /// The pixels, 4 bytes each (R, G, B, A), row by row from the top. Call <see cref="MarkChanged"/>
    /// after editing. A picture still being painted is waited for.
    /// </summary>
    public byte[] Pixels
    {
        get
        {
            if (_painting is { IsSet: false } pending) pending.Wait();
            return _pixels;
        }
    }

    /// <summary>False while a picture made by <see cref="PaintInBackground"/> is still being painted.</summary>
    public bool IsPainted => _painting is null || _painting.IsSet;

    /// <summary>Why a background painting left the picture clear; null when it did not fail.</summary>
    public Exception? PaintFault { get; private set; }

    /// <summary>
    /// A picture of the given size painted by <paramref name="paint"/> on a worker thread, started
    /// now. Scenes are built long before their pictures are first drawn (the loading screen makes the
    /// menu's icons), so the painting runs beside the frames instead of in one; the first read of
    /// <see cref="Pixels"/> waits for what is left. A painting that fails or comes out another size
    /// leaves the picture clear, with the reason in <see cref="PaintFault"/>.
    /// </summary>
    public static Texture PaintInBackground(int width, int height, Func<Texture> paint, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(paint);
        var done = new ManualResetEventSlim(false);
        var texture = new Texture(width, height, name ?? "", done);
        ThreadPool.QueueUserWorkItem(static job => job.Texture.PaintNow(job.Paint), (Texture: texture, Paint: paint), preferLocal: false);
        return texture;
    }

    // On the worker: nothing reads the pixels until the event is set.
    private void PaintNow(Func<Texture> paint)
    {
        try
        {
            var painted = paint();
            if (painted.Width != Width || painted.Height != Height)
                throw new InvalidOperationException($"painted {painted.Width}x{painted.Height}, expected {Width}x{Height}");
            painted.Pixels.CopyTo(_pixels, 0);
        }
        catch (Exception e)
        {
            Array.Clear(_pixels);
            PaintFault = e;
        }
        finally
        {
            _painting!.Set();
        }
    }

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
