using StbTrueTypeSharp;
using HbBlob = HarfBuzzSharp.Blob;
using HbFace = HarfBuzzSharp.Face;
using HbFont = HarfBuzzSharp.Font;
using HbFontExtents = HarfBuzzSharp.FontExtents;
using HbMemoryMode = HarfBuzzSharp.MemoryMode;

namespace Quorvex.Desktop.Text;

/// <summary>
/// One font: HarfBuzz shapes with it, stb_truetype rasterises its glyphs by id. The built-in face
/// has no file: it covers every character with a hollow box, so text never vanishes or throws.
/// </summary>
public sealed unsafe class FontFace : IDisposable
{
    /// <summary>Glyph id of the built-in face's box.</summary>
    internal const uint BoxGlyph = 1;

    /// <summary>Glyph id of the built-in face's blank (whitespace).</summary>
    internal const uint BlankGlyph = 0;

    private const int BuiltInUnitsPerEm = 1000;

    // Pinned for the face's life: HarfBuzz and stb_truetype both keep raw pointers into it.
    private readonly byte[]? _data;
    private readonly HbBlob? _blob;
    private readonly HbFace? _hbFace;
    private readonly HbFont? _hbFont;
    private readonly StbTrueType.stbtt_fontinfo? _stb;
    private bool _disposed;

    private FontFace(int id, string name)
    {
        Id = id;
        Name = name;
        IsBuiltIn = true;
        UnitsPerEm = BuiltInUnitsPerEm;
        Ascender = 800;
        Descender = -200;
    }

    private FontFace(int id, string name, byte[] pinnedData, HbBlob blob, HbFace face, HbFont font, StbTrueType.stbtt_fontinfo stb)
    {
        Id = id;
        Name = name;
        _data = pinnedData;
        _blob = blob;
        _hbFace = face;
        _hbFont = font;
        _stb = stb;
        UnitsPerEm = face.UnitsPerEm;
        if (font.TryGetHorizontalFontExtents(out HbFontExtents extents) && extents.Ascender > 0)
        {
            Ascender = extents.Ascender;
            Descender = extents.Descender;
            LineGap = extents.LineGap;
        }
        else
        {
            Ascender = UnitsPerEm * 4 / 5;
            Descender = -UnitsPerEm / 5;
        }
    }

    /// <summary>Index of this face in its library; part of the atlas cache key.</summary>
    public int Id { get; }

    /// <summary>File name, or "built-in box" for the fallback face.</summary>
    public string Name { get; }

    public bool IsBuiltIn { get; }

    public int UnitsPerEm { get; }

    /// <summary>Font units above the baseline (positive).</summary>
    public int Ascender { get; }

    /// <summary>Font units below the baseline (negative).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    /// <summary>
    /// Font units from one baseline to the next. Faces with very tall metrics (the Arabic one reserves
    /// room for stacked marks) are held to <see cref="MaxLineEm"/> so their labels fit at the size of
    /// the other scripts; the cut is shared above and below in proportion.
    /// </summary>
    public float LineUnits => MathF.Min(Ascender - Descender + LineGap, UnitsPerEm * MaxLineEm);

    /// <summary>Font units from the top of a line to its baseline, after the cut of <see cref="LineUnits"/>.</summary>
    public float LineAscender
    {
        get
        {
            float full = Ascender - Descender + LineGap;
            if (full <= 0f || full <= LineUnits) return Ascender;
            return Ascender * LineUnits / full;
        }
    }

    internal const float MaxLineEm = 1.4f;

    internal HbFont? HarfBuzzFont => _hbFont;

    internal static FontFace CreateBuiltIn(int id) => new(id, "built-in box");

    /// <summary>Loads a face from a file's bytes; returns null with a reason when the file is unusable.</summary>
    internal static FontFace? TryCreate(int id, string name, ReadOnlySpan<byte> file, out string? problem)
    {
        problem = FontFileCheck.Problem(file);
        if (problem is not null)
            return null;

        byte[] data = GC.AllocateUninitializedArray<byte>(file.Length, pinned: true);
        file.CopyTo(data);
        byte* pointer = (byte*)System.Runtime.CompilerServices.Unsafe.AsPointer(ref data[0]);

        var stb = new StbTrueType.stbtt_fontinfo();
        if (StbTrueType.stbtt_InitFont(stb, pointer, 0) == 0)
        {
            problem = "the rasteriser refused it";
            return null;
        }

        var blob = new HbBlob((IntPtr)pointer, data.Length, HbMemoryMode.ReadOnly);
        var face = new HbFace(blob, 0);
        if (face.GlyphCount <= 1 || face.UnitsPerEm <= 0)
        {
            face.Dispose();
            blob.Dispose();
            problem = "the shaper found no glyphs";
            return null;
        }
        var font = new HbFont(face);
        font.SetFunctionsOpenType();
        return new FontFace(id, name, data, blob, face, font, stb);
    }

    /// <summary>True when this face draws the character (the built-in face draws everything).</summary>
    public bool HasGlyph(int codepoint)
    {
        if (IsBuiltIn)
            return true;
        return _hbFont!.TryGetNominalGlyph((uint)codepoint, out uint glyph) && glyph != 0;
    }

    /// <summary>Pixels per font unit when the em square is <paramref name="pixelSize"/> pixels tall.</summary>
    public float Scale(int pixelSize) => (float)pixelSize / UnitsPerEm;

    /// <summary>The built-in face's advance for a glyph, in font units.</summary>
    internal static int BuiltInAdvance(uint glyph) => glyph == BoxGlyph ? 600 : 250;

    /// <summary>Ink box of a glyph at a pixel size, relative to its origin on the baseline (y grows down).</summary>
    internal void GetBitmapBox(uint glyph, int pixelSize, out int x0, out int y0, out int x1, out int y1)
    {
        if (IsBuiltIn)
        {
            BoxMetrics(glyph, pixelSize, out x0, out y0, out x1, out y1);
            return;
        }
        float scale = StbTrueType.stbtt_ScaleForMappingEmToPixels(_stb!, pixelSize);
        int a, b, c, d;
        StbTrueType.stbtt_GetGlyphBitmapBox(_stb!, (int)glyph, scale, scale, &a, &b, &c, &d);
        x0 = a;
        y0 = b;
        x1 = c;
        y1 = d;
    }

    /// <summary>Draws a glyph's coverage into <paramref name="target"/> (a width×height window with the given row stride).</summary>
    internal void Rasterize(uint glyph, int pixelSize, byte* target, int width, int height, int stride)
    {
        if (IsBuiltIn)
        {
            DrawBox(glyph, pixelSize, target, width, height, stride);
            return;
        }
        float scale = StbTrueType.stbtt_ScaleForMappingEmToPixels(_stb!, pixelSize);
        StbTrueType.stbtt_MakeGlyphBitmap(_stb!, target, width, height, stride, scale, scale, (int)glyph);
    }

    private static void BoxMetrics(uint glyph, int pixelSize, out int x0, out int y0, out int x1, out int y1)
    {
        if (glyph != BoxGlyph)
        {
            x0 = y0 = x1 = y1 = 0;
            return;
        }
        x0 = (int)MathF.Round(pixelSize * 0.08f);
        x1 = x0 + Math.Max(3, (int)MathF.Round(pixelSize * 0.44f));
        y0 = -Math.Max(4, (int)MathF.Round(pixelSize * 0.7f));
        y1 = 0;
    }

    private static void DrawBox(uint glyph, int pixelSize, byte* target, int width, int height, int stride)
    {
        if (glyph != BoxGlyph)
            return;
        int stroke = Math.Max(1, pixelSize / 14);
        for (int y = 0; y < height; y++)
        {
            byte* row = target + y * stride;
            bool edgeRow = y < stroke || y >= height - stroke;
            for (int x = 0; x < width; x++)
                row[x] = edgeRow || x < stroke || x >= width - stroke ? (byte)255 : (byte)0;
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _hbFont?.Dispose();
        _hbFace?.Dispose();
        _blob?.Dispose();
    }
}
