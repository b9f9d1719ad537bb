namespace Quorvex.Game.Core;

// The stored run position's chunk codes, kept as characters: a game over that ends on a new street
// copies them in and saves them from here, without a new string.
public static partial class Modules
{
    private const int CodeRunRoom = 512;
    private static char[] s_codeRun = new char[CodeRunRoom];
    private static int s_codeRunLength;

    /// <summary>The ";"-joined codes of the street the next run continues.</summary>
    public static ReadOnlySpan<char> CodeRunTerrain => s_codeRun.AsSpan(0, s_codeRunLength);

    /// <summary><see cref="CodeRunTerrain"/> as a new string; setting it copies the text in (null reads as empty).</summary>
    public static string listCodeTerrain
    {
        get => new(CodeRunTerrain);
        set => SetCodeRunTerrain(value);
    }

    public static void SetCodeRunTerrain(ReadOnlySpan<char> codes)
    {
        if (codes.Length > s_codeRun.Length) s_codeRun = new char[Math.Max(codes.Length, 2 * s_codeRun.Length)];
        codes.CopyTo(s_codeRun);
        s_codeRunLength = codes.Length;
    }
}
