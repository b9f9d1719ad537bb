namespace Quorvex.Desktop.Text;

/// <summary>
/// The shaper's output for one paragraph, reused between paragraphs. Per-character arrays are indexed
/// from <see cref="Start"/>: the advance a character brings to its line and whether a line may start there.
/// </summary>
internal sealed class ShapedParagraph
{
    public readonly List<ShapedGlyph> Glyphs = [];
    public readonly List<ShapedRun> Runs = [];
    public float[] Advance = new float[64];
    public bool[] ClusterStart = new bool[64];
    public byte[] Levels = new byte[64];
    public int[] FaceIndex = new int[64];

    public int Start { get; private set; }

    public int End { get; private set; }

    public void Reset(int start, int end)
    {
        Start = start;
        End = end;
        int n = end - start;
        if (Advance.Length < n)
        {
            int size = Math.Max(n, Advance.Length * 2);
            Advance = new float[size];
            ClusterStart = new bool[size];
            Levels = new byte[size];
            FaceIndex = new int[size];
        }
        Array.Clear(Advance, 0, n);
        Array.Clear(ClusterStart, 0, n);
        Glyphs.Clear();
        Runs.Clear();
    }
}
