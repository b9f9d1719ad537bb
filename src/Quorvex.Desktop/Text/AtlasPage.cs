namespace Quorvex.Desktop.Text;

/// <summary>One square page of glyph coverage (one byte per pixel, 0 clear … 255 solid) waiting to be uploaded.</summary>
public sealed class AtlasPage
{
    internal AtlasPage(int size)
    {
        Size = size;
        Pixels = new byte[size * size];
    }

    public int Size { get; }

    /// <summary>Row-major coverage, <see cref="Size"/> × <see cref="Size"/>.</summary>
    public byte[] Pixels { get; }

    /// <summary>Goes up every time glyphs are added or the page is wiped; a drawer uploads when it differs from what it has.</summary>
    public int Version { get; private set; }

    /// <summary>True while the page holds glyphs not yet marked as uploaded.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>First row changed since the last upload (valid while <see cref="IsDirty"/>).</summary>
    public int DirtyTop { get; private set; }

    /// <summary>Row after the last one changed since the last upload (valid while <see cref="IsDirty"/>).</summary>
    public int DirtyBottom { get; private set; }

    /// <summary>Called by the drawer once it has copied the pixels to the GPU.</summary>
    public void MarkUploaded() => IsDirty = false;

    /// <summary>Rows <paramref name="top"/> up to <paramref name="bottom"/> (exclusive) have new glyphs.</summary>
    internal void Touch(int top, int bottom)
    {
        top = Math.Clamp(top, 0, Size);
        bottom = Math.Clamp(bottom, top, Size);
        DirtyTop = IsDirty ? Math.Min(DirtyTop, top) : top;
        DirtyBottom = IsDirty ? Math.Max(DirtyBottom, bottom) : bottom;
        Version++;
        IsDirty = true;
    }

    internal void Wipe()
    {
        Array.Clear(Pixels);
        Touch(0, Size);
    }
}
