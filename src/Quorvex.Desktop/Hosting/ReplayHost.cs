/*
 * Turns a replay into bytes, from a file or from a base64 line, and hands them to the same
 * verifier. The file mode answers through its exit status as well as its text: 0 for accepted, 1
 * for rejected, 2 when the file could not be used. The worker mode answers in text alone and
 * returns 0 when its input ends.
 */
using System.Globalization;
using Quorvex.Game.Daily;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Daily replays without a window: <c>--headless --replay FILE</c> verifies one and prints the
/// verdict and score; <c>--replay-worker</c> serves the score server, one base64 replay per input
/// line and one verdict line back, a fresh world for each.
/// </summary>
internal static class ReplayHost
{
    /// <summary>
    /// ReplayPath must be set whenever ReplayWorker is false.
    /// </summary>
    public static int Run(CommandLineOptions options) => options.ReplayWorker ? Worker() : VerifyFile(options.ReplayPath!);

    private static int VerifyFile(string path)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return Fail("no replay at " + path);
            // The length is checked before reading, so an oversized file is never loaded into
            // memory.
            if (info.Length > ReplayCodec.MaxBytes) return Fail("the replay is larger than " + ReplayCodec.MaxBytes + " bytes");
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail("the replay cannot be read: " + e.Message);
        }
        var verdict = ReplayVerifier.Verify(bytes);
        Console.WriteLine(verdict.Accepted
            ? string.Create(CultureInfo.InvariantCulture, $"Done score {verdict.Score} coins {verdict.Coins}")
            : verdict.Text);
        return verdict.Accepted ? 0 : 1;
    }

    private static int Worker()
    {
        var input = Console.In;
        var output = Console.Out;
        // Only the end of input gives null; an empty line is still answered, which keeps answers
        // paired with lines.
        while (input.ReadLine() is { } line)
        {
            output.WriteLine(Answer(line));
            output.Flush();
        }
        return 0;
    }

    /// <summary>The verdict line for one base64 replay; never throws.</summary>
    internal static string Answer(string line)
    {
        // Base64 spends 4 characters on 3 bytes, and the 8 leaves room for rounding and padding: a
        // limit of 3000 bytes would allow 4008 characters. Longer lines are turned away before any
        // decoding.
        if (line.Length > ReplayCodec.MaxBytes * 4 / 3 + 8) return "Rejected: too large";
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(line);
        }
        catch (FormatException)
        {
            return "Rejected: not a replay";
        }
        try
        {
            var verdict = ReplayVerifier.Verify(bytes);
            return verdict.Accepted ? string.Create(CultureInfo.InvariantCulture, $"Done {verdict.Score} {verdict.Coins}") : verdict.Text;
        }
#pragma warning disable CA1031 // a replay that breaks the game is that replay's fault, not the worker's end
        catch (Exception)
#pragma warning restore CA1031
        {
            return "Rejected: the replay broke the simulation";
        }
    }

    /// <summary>
    /// Reasons go to standard error, leaving standard output to verdicts.
    /// </summary>
    private static int Fail(string why)
    {
        Console.Error.WriteLine("quorvex: " + why);
        return 2;
    }
}
