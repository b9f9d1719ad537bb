/*
 * Checks the parsing of the saved window state and the text printed by --help. The first runs in
 * process, the second through the built program.
 */
using Quorvex.Desktop.Hosting;

namespace Quorvex.Desktop.Tests.Hosting;

public sealed class WindowStateTests
{
    /// <summary>
    /// Five whole numbers are needed, the last being 0 or 1; 99999999999 does not fit an int. A
    /// refused text must also leave Fullscreen false.
    /// </summary>
    [Theory]
    [InlineData("120 80 700 1000 0", true, false)]
    [InlineData("-1900 0 1280 720 1\n", true, true)]
    [InlineData("120 80 700 1000", false, false)]
    [InlineData("120 80 700 1000 2", false, false)]
    [InlineData("a b c d e", false, false)]
    [InlineData("", false, false)]
    [InlineData("99999999999 0 10 10 0", false, false)]
    public void The_kept_window_state_reads_only_when_whole(string text, bool reads, bool fullscreen)
    {
        Assert.Equal(reads, WindowState.Parse(text, out var saved));
        Assert.Equal(fullscreen, saved.Fullscreen);
    }

    [Fact]
    public void Help_lists_the_controls_beside_the_options()
    {
        var (code, stdout, stderr) = ProgramRunner.Run(["--help"], TimeSpan.FromSeconds(60));
        Assert.Equal(0, code);
        // Both streams are joined, so the test holds whichever one the help goes to.
        var text = stdout + stderr;
        Assert.Contains("--data-dir", text, StringComparison.Ordinal);
        foreach (var control in new[] { "Controls", "Alt+Enter", "Q, E", "Esc", "d-pad" })
            Assert.Contains(control, text, StringComparison.Ordinal);
    }
}
