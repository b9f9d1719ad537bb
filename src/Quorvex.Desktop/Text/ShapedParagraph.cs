namespace Quorvex.Desktop.Text;

/// <summary>
/// The shaper's output for one paragraph, reused between paragraphs. Per-character arrays are indexed
/// from <see cref="Start"/>: the advance a character brings to its line and whether a line may start there.
/// </summary>
internal sealed class ShapedParagraph
{
    // Sized for the longest texts of the game's pages, so a long text first shown in play does not grow them.
    private const int Room = 512;

    public readonly List<ShapedGlyph> Glyphs = new(Room);
    public readonly List<ShapedRun> Runs = new(32);
    public float[] Advance = new float[Room];
    public bool[] ClusterStart = new bool[Room];
    public byte[] Levels = new byte[Room];
    public int[] FaceIndex = new int[Room];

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
