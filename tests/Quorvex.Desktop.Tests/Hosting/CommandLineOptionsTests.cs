/*
 * Pins down how arguments become options and how bad ones are refused. Parse gives either options
 * and a null error, or null and a reason, and the tests check both sides. Language codes are
 * checked at the parser and again at their mapping to the game's codes, and the last test runs the
 * program itself to see its exit code.
 */
using Quorvex.Desktop;

namespace Quorvex.Desktop.Tests.Hosting;

public sealed class CommandLineOptionsTests
{
    [Fact]
    public void No_arguments_give_the_player_defaults()
    {
        var o = CommandLineOptions.Parse([], out var error);
        Assert.Null(error);
        Assert.NotNull(o);
        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
        Assert.Equal("embedded", o.Server);
        Assert.False(o.RunsHeadless);
        Assert.Null(o.Frames);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The window size differs from the default 540x960, so a value that was ignored would
        // show. The seed -42 proves that a value may begin with a dash.
        var o = CommandLineOptions.Parse(
        [
            "--data-dir", "/tmp/q", "--server", "https://scores.example.org/api", "--seed", "-42", "--lang", "pt-BR",
            "--window", "1280x720", "--screenshot", "shot.png", "--frames", "30", "--fps-report", "--autoplay",
            "--showcase", "--uncapped", "--fixed-step", "--privacy-url", "https://quorvex.example/privacy",
        ], out var error);
        Assert.Null(error);
        Assert.NotNull(o);
        Assert.Equal("/tmp/q", o.DataDir);
        Assert.Equal("https://scores.example.org/api", o.Server);
        Assert.Equal(-42, o.Seed);
        Assert.Equal("pt-BR", o.Language);
        Assert.Equal("https://quorvex.example/privacy", o.PrivacyUrl);
        Assert.Equal((1280, 720), (o.WindowWidth, o.WindowHeight));
        Assert.Equal("shot.png", o.ScreenshotPath);
        Assert.Equal(30, o.Frames);
        // Joined with "and", so a single flag left unset fails the line.
        Assert.True(o.FpsReport && o.Autoplay && o.Showcase && o.Uncapped && o.FixedStep);
    }

    /// <summary>
    /// Each row is a complete command line: the same two options, once with an equals sign and once
    /// with the value as the next argument.
    /// </summary>
    [Theory]
    [InlineData("--sim-seconds=12.5", "--seed=7")]
    [InlineData("--sim-seconds", "12.5", "--seed", "7")]
    public void Both_spellings_of_values_work_and_simulation_is_headless(params string[] args)
    {
        var o = CommandLineOptions.Parse(args, out var error);
        Assert.Null(error);
        Assert.Equal(12.5, o!.SimSeconds);
        Assert.Equal(7, o.Seed);
        // No row passes --headless, so --sim-seconds alone must imply it.
        Assert.True(o.RunsHeadless);
    }

    /// <summary>
    /// Each row is a fragment of the expected reason, then the arguments. Many sit on an edge:
    /// 99999999999 overflows 32 bits, 0x960 has no width, NaN parses as a number but is no
    /// duration, and --data-dir followed by --showcase shows that an option name is not taken as a
    /// value. The --frames and --headless rows test rules between options.
    /// </summary>
    [Theory]
    [InlineData("unknown option", "--fly")]
    [InlineData("unknown option", "showcase")]
    [InlineData("needs a value", "--seed")]
    [InlineData("needs a value", "--data-dir", "--showcase")]
    [InlineData("whole number", "--seed", "abc")]
    [InlineData("whole number", "--seed", "99999999999")]
    [InlineData("--server takes", "--server", "ftp://example.org")]
    [InlineData("--server takes", "--server", "file:///etc/passwd")]
    [InlineData("--server takes", "--server", "somewhere")]
    [InlineData("--privacy-url takes", "--privacy-url", "http://quorvex.example/privacy")]
    [InlineData("--privacy-url takes", "--privacy-url", "javascript:alert(1)")]
    [InlineData("--window takes", "--window", "540")]
    [InlineData("--window takes", "--window", "0x960")]
    [InlineData("--window takes", "--window", "540x99999")]
    [InlineData("--frames takes", "--frames", "0")]
    [InlineData("--frames takes", "--frames", "-5")]
    [InlineData("--sim-seconds takes", "--sim-seconds", "-1")]
    [InlineData("--sim-seconds takes", "--sim-seconds", "NaN")]
    [InlineData("--lang takes", "--lang", "../../etc")]
    [InlineData("--lang takes", "--lang", "e")]
    [InlineData("--lang takes one of en, ru, fr, de, es, pt, ar, ja, ko, zh, vi, not 'xx'", "--lang", "xx")]
    [InlineData("--lang takes one of", "--lang", "sa-BR")]
    [InlineData("--lang takes one of", "--lang", "klingon")]
    [InlineData("needs --frames", "--screenshot", "a.png")]
    [InlineData("needs --frames", "--fps-report")]
    [InlineData("needs a window", "--headless", "--screenshot", "a.png", "--frames", "3")]
    [InlineData("takes no value", "--headless=yes")]
    public void Bad_input_is_refused_with_a_reason(string reason, params string[] args)
    {
        var o = CommandLineOptions.Parse(args, out var error);
        // A refusal gives no half-filled options, so a caller can test either result.
        Assert.Null(o);
        Assert.NotNull(error);
        // A fragment is enough, so the rest of a message may change. The 'xx' row, however, spells
        // out the full language list and must be updated when a language is added.
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The game's codes follow no single scheme: en gives EN, but ar gives SA and ko gives KR. Case
    /// does not matter, a region is dropped whether it follows a hyphen or an underscore, and the
    /// game's own VN is accepted as it stands.
    /// </summary>
    [Theory]
    [InlineData("en", "EN")]
    [InlineData("ar", "SA")]
    [InlineData("JA", "JP")]
    [InlineData("pt-BR", "PT")]
    [InlineData("zh_TW", "CN")]
    [InlineData("VN", "VN")]
    [InlineData("ko", "KR")]
    public void Language_codes_map_to_the_games_own(string given, string game)
    {
        // The parser has to accept the code as well, or the mapping could never be reached from
        // the command line.
        Assert.NotNull(CommandLineOptions.Parse(["--lang", given], out _));
        Assert.Equal(game, LanguageOption.ToGameCode(given));
    }

    [Fact]
    public void Unknown_option_makes_the_program_exit_with_usage()
    {
        // Runs the real program, since the exit code and standard error exist only there. An
        // argument error must give exit code 2 and the usage text.
        var (code, _, stderr) = ProgramRunner.Run(["--no-such-option"], TimeSpan.FromSeconds(60));
        Assert.Equal(2, code);
        Assert.Contains("Usage:", stderr, StringComparison.Ordinal);
    }
}
