/*
 * Covers what can stop the game at its start: no usable data folder, a folder already in use, and
 * no display. The folder rules are tested in process through DataFolder.Resolve. The other tests
 * start the built program with ProgramRunner and compare its exit code and messages, so the
 * program must lie beside the tests. A refusal is expected to give exit code 1 and a single line
 * on stderr.
 */
using Quorvex.Desktop.Hosting;
using Quorvex.Platform.Storage;

namespace Quorvex.Desktop.Tests.Hosting;

public sealed class StartChecksTests
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(90);

    /// <summary>
    /// An absolute XDG_DATA_HOME wins, a relative one is passed over for HOME, and a relative HOME
    /// for the account's home. A folder given on the command line is used as it is, without
    /// "quorvex" added. The root folder is accepted from HOME but refused when it comes from the
    /// account alone.
    /// </summary>
    public static TheoryData<string?, string?, string?, string?, string?> Folders => new()
    {
        // command line, XDG_DATA_HOME, HOME, the account's home, expected
        { null, "/x/data", "/home/a", "/home/a", "/x/data/quorvex" },
        { null, "relative/data", "/home/a", "/home/a", "/home/a/.local/share/quorvex" },
        { null, null, null, "/home/b", "/home/b/.local/share/quorvex" },
        { null, null, "relative", "/home/b", "/home/b/.local/share/quorvex" },
        { null, null, null, "", null },
        { null, "", "", null, null },
        { null, null, null, "/", null },
        { null, null, "/", "/", "/.local/share/quorvex" },
        { "/given", null, null, null, "/given" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void The_data_folder_is_always_absolute_or_refused(string? given, string? xdg, string? home, string? account, string? expected)
    {
        // A null value and a missing key both look up as null, so null in a row means the variable
        // is unset, while "" means set but empty.
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        var folder = DataFolder.Resolve(given, name => env.GetValueOrDefault(name), account, out var error);
        Assert.Equal(expected, folder);
        if (expected is null) Assert.Contains("--data-dir", error, StringComparison.Ordinal);
        else Assert.True(Path.IsPathRooted(folder));
    }

    [Fact]
    public void An_account_without_a_home_is_refused_with_one_line()
    {
        // A user the account database does not know, with HOME unset: only root can start one.
        var (code, stdout, stderr) = ProgramRunner.Run(["--headless", "--sim-seconds", "1", "--server", "off"], s_timeout, "setpriv",
            ["--reuid=54321", "--regid=54321", "--clear-groups", "env", "-u", "HOME", "-u", "XDG_DATA_HOME"]);
        // When setpriv cannot change the user it complains under its own name and the game never
        // starts, so there is nothing to judge and the test ends here.
        if (stderr.Contains("setpriv:", StringComparison.Ordinal)) return;
        Assert.Equal(1, code);
        Assert.Empty(stdout);
        Assert.Equal("quorvex: no folder for saves: HOME and XDG_DATA_HOME are not set to absolute paths; give one with --data-dir DIR", stderr.Trim());
    }

    [Fact]
    public void A_second_game_on_the_same_folder_says_so_and_exits()
    {
        var data = Directory.CreateTempSubdirectory("quorvex-lock-");
        Assert.Equal(DataFolderLock.Outcome.Taken, DataFolderLock.TryTake(data.FullName, out var held, out _));
        // This process holds the lock while the child tries the same folder. Leaving the block
        // releases it, so the run below must succeed, which shows that the lock caused the refusal
        // and not the folder.
        using (held)
        {
            var (code, stdout, stderr) = ProgramRunner.Run(["--headless", "--sim-seconds", "1", "--server", "off", "--data-dir", data.FullName], s_timeout);
            Assert.Equal(1, code);
            Assert.Equal("quorvex: the game is already running on " + data.FullName + "; close it first", stderr.Trim());
            Assert.Empty(stdout);
        }
        var (after, _, _) = ProgramRunner.Run(["--headless", "--sim-seconds", "1", "--server", "off", "--data-dir", data.FullName], s_timeout);
        Assert.Equal(0, after);
    }

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":4711", "cannot open the display ':4711'")]
    public void No_display_gives_one_line_and_status_one(string? display, string reason)
    {
        var data = Directory.CreateTempSubdirectory("quorvex-nodisplay-");
        // The child inherits the environment of the tests, so both variables are set or removed
        // here; a null DISPLAY removes it. Otherwise the result would depend on the desktop the
        // tests run on.
        var (code, _, stderr) = ProgramRunner.Run(["--data-dir", data.FullName, "--server", "off", "--frames", "2"], s_timeout,
            environment: new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(1, code);
        var line = Assert.Single(stderr.Trim().Split('\n'));
        Assert.Contains(reason, line, StringComparison.Ordinal);
    }
}
