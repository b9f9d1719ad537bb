namespace Quorvex.Desktop.Text;

/// <summary>A stretch of the plain text drawn in a tag's colour instead of the label's.</summary>
internal readonly record struct ColorSpan(int Start, int Length, Rgba32 Color)
{
    public int End => Start + Length;
}
