/*
 * Turns the program's arguments into one immutable options record, or into a single error message.
 * Parse starts from a record of defaults and walks the array left to right, swapping in a changed
 * copy for each option, so the last of a repeated option wins. TakeValue fetches an option's value
 * and moves the loop index past it, and small predicates check the values that have a fixed form.
 * Rules that tie several options together run after the loop, so the order of options does not
 * matter to them. The launchers then read the finished record to choose the world, the score
 * server and the window size.
 */
using System.Globalization;

namespace Quorvex.Desktop;

/// <summary>What the player (or a script) asked for on the command line.</summary>
public sealed record CommandLineOptions
{
    /// <summary>
    /// The usage text spells out 540x960 by hand, so a change here needs the same change there.
    /// </summary>
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>
    /// Null leaves the choice to DataFolder.Resolve; GameLauncher turns a refusal from it into an
    /// InvalidOperationException.
    /// </summary>
    public string? DataDir { get; init; }

    /// <summary>"embedded" (default), "off", or an http(s) address of a score server.</summary>
    public string Server { get; init; } = "embedded";

    /// <summary>
    /// When null, an ordinary game is seeded from Environment.TickCount and the showcase with 0.
    /// Daily runs and replays ignore this and take the day's or the recording's seed.
    /// </summary>
    public int? Seed { get; init; }
    /// <summary>
    /// Kept as typed; the launchers map it through LanguageOption.ToGameCode when they set up the
    /// world.
    /// </summary>
    public string? Language { get; init; }

    /// <summary>An https address of a hosted copy of the privacy policy; null when the build has none.</summary>
    public string? PrivacyUrl { get; init; }
    /// <summary>
    /// For a replay in a window, DailyLauncher.SizedForReplay replaces both sizes with the recorded
    /// ones.
    /// </summary>
    public int WindowWidth { get; init; } = DefaultWidth;
    public int WindowHeight { get; init; } = DefaultHeight;
    /// <summary>
    /// Parse accepts it only together with Frames and a run that has a window.
    /// </summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to render before the screenshot or frame-time report; null runs until closed.</summary>
    public int? Frames { get; init; }

    public bool FpsReport { get; init; }

    /// <summary>Print the start-up marks as one JSON line once the menu takes input (then exit unless --frames is given).</summary>
    public bool BootReport { get; init; }
    /// <summary>
    /// True only when asked for by name. A run with just --sim-seconds leaves it false, so
    /// RunsHeadless is the property that tells whether there is a window.
    /// </summary>
    public bool Headless { get; init; }
    /// <summary>
    /// Dropped while a replay plays, since the recording drives that run.
    /// </summary>
    public bool Autoplay { get; init; }

    /// <summary>Headless: simulated seconds to run as fast as possible, then print a summary.</summary>
    public double? SimSeconds { get; init; }

    /// <summary>
    /// GameLauncher tests this before Daily and ReplayPath, so the showcase wins when they are
    /// combined.
    /// </summary>
    public bool Showcase { get; init; }

    /// <summary>The interface renderer's sample screen instead of the game.</summary>
    public bool UiSample { get; init; }

    /// <summary>No frame-rate cap (benchmarks: shows the headroom above 60).</summary>
    public bool Uncapped { get; init; }

    /// <summary>Every frame moves the world 1/60 s whatever the clock says, so runs show the same pictures.</summary>
    public bool FixedStep { get; init; }

    /// <summary>
    /// Only noted by Parse, which still checks the remaining arguments: --help followed by an
    /// unknown option ends in an error.
    /// </summary>
    public bool Help { get; init; }

    /// <summary>A daily replay to play in the window, or (headless) to verify and print its score.</summary>
    public string? ReplayPath { get; init; }

    /// <summary>An attempt at the day's street, in a fresh world of its own (the DAILY RUN button starts one).</summary>
    public bool Daily { get; init; }

    /// <summary>With <see cref="Daily"/>: the ghost is the day's top verified run from the server, else one's own best.</summary>
    public bool TopGhost { get; init; }

    /// <summary>Score server's verification worker: replays in on standard input, verdicts out.</summary>
    public bool ReplayWorker { get; init; }

    /// <summary>Writes what the game mixes to this wave file (instead of the sound device).</summary>
    public string? AudioOut { get; init; }

    /// <summary>Runs without a window: asked for, or implied by a simulation run.</summary>
    public bool RunsHeadless => Headless || SimSeconds is not null;

    /// <summary>
    /// Plain text, not built from the parser: option names, limits and language codes must be kept
    /// in step with Parse by hand.
    /// </summary>
    public const string Usage = """
        Usage: quorvex [options]
          --data-dir DIR            where saves live (default $XDG_DATA_HOME/quorvex)
          --server URL|embedded|off score server: an http(s) address, the built-in one, or none
          --seed N                  seed of the game's randomness
          --lang CODE               interface language: en ru fr de es pt ar ja ko zh vi
          --privacy-url URL         https address of a hosted copy of the privacy policy
          --window WxH              window size in pixels (default 540x960)
          --screenshot FILE         write a PNG of the window after --frames N frames, then exit
          --frames N                frames to render (with --screenshot or --fps-report)
          --fps-report              after --frames N print frame times as one JSON line
          --uncapped                no 60 fps cap (for measuring headroom)
          --fixed-step              every frame moves the world 1/60 s (the same pictures run to run)
          --boot-report             print start-up times as one JSON line when the menu is up
          --headless                no window, no sound
          --sim-seconds S           headless: simulate S seconds at 1/60 s steps, print a JSON summary
          --autoplay                a bot plays
          --daily                   an attempt at the day's street (needs a score server), sent for verification
          --top-ghost               with --daily: race the day's top verified run (own best when there is none)
          --replay FILE             play a daily replay in the window; with --headless verify it and print the score
          --showcase                the renderer's test scene instead of the game
          --ui-sample               the interface renderer's sample screen instead of the game
          --audio-out FILE.wav      write the game's sound to a wave file (also headless)
          --help                    this text

        Controls (keyboard / gamepad):
          arrows or A D W S / d-pad or left stick
                                    in a run: change lane, jump, roll; on menus: move the focus
          Enter, Space / A          press the focused button (Space in a run: hoverboard)
          Esc / B or Back           back; in a run: pause (B in a run: roll)
          P / Start                 pause
          Space / X                 hoverboard
          1, 2 / LB, RB             head start, score booster; on pages: Q, E / LB, RB switch tabs
          F11 or Alt+Enter          borderless fullscreen on the window's monitor
        """;

    /// <summary>Reads <paramref name="args"/>; on a bad or unknown option returns null with the reason.</summary>
    public static CommandLineOptions? Parse(string[] args, out string? error)
    {
        ArgumentNullException.ThrowIfNull(args);
        var o = new CommandLineOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            string? inline = null;
            // Only the first equals sign splits, so a value may contain more of them: --seed=5
            // becomes --seed and 5. The name needs at least one character after the dashes, so
            // --=5 stays whole and ends as an unknown option.
            var eq = arg.IndexOf('=', StringComparison.Ordinal);
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                // Empty for an argument such as --seed=, and not null, so that TakeValue can
                // refuse it rather than take the next argument instead.
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            switch (arg)
            {
                // The plain switches do not look at the inline value; the check after the switch
                // refuses one.
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--fps-report": o = o with { FpsReport = true }; break;
                case "--headless": o = o with { Headless = true }; break;
                case "--autoplay": o = o with { Autoplay = true }; break;
                case "--showcase": o = o with { Showcase = true }; break;
                case "--ui-sample": o = o with { UiSample = true }; break;
                case "--uncapped": o = o with { Uncapped = true }; break;
                case "--fixed-step": o = o with { FixedStep = true }; break;
                case "--boot-report": o = o with { BootReport = true }; break;
                case "--replay-worker": o = o with { ReplayWorker = true }; break;
                case "--daily": o = o with { Daily = true }; break;
                case "--top-ghost": o = o with { TopGhost = true }; break;
                case "--replay":
                    if (!TakeValue(args, ref i, inline, arg, out var replayPath, out error)) return null;
                    o = o with { ReplayPath = replayPath };
                    break;
                case "--data-dir":
                    if (!TakeValue(args, ref i, inline, arg, out var dir, out error)) return null;
                    o = o with { DataDir = dir };
                    break;
                case "--server":
                    if (!TakeValue(args, ref i, inline, arg, out var server, out error)) return null;
                    if (!IsServerValue(server))
                    {
                        error = "--server takes embedded, off or an http(s) address, not '" + server + "'";
                        return null;
                    }
                    o = o with { Server = server };
                    break;
                case "--seed":
                    if (!TakeValue(args, ref i, inline, arg, out var seedText, out error)) return null;
                    // A sign is allowed, so -5 is a valid seed. Text outside the range of int
                    // fails here like any other bad number.
                    if (!int.TryParse(seedText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = "--seed takes a whole number, not '" + seedText + "'";
                        return null;
                    }
                    o = o with { Seed = seed };
                    break;
                case "--privacy-url":
                    if (!TakeValue(args, ref i, inline, arg, out var privacy, out error)) return null;
                    // Only a web page over https: the address is handed to the system's link opener.
                    if (!Uri.TryCreate(privacy, UriKind.Absolute, out var privacyUri) || privacyUri.Scheme != Uri.UriSchemeHttps
                        || string.IsNullOrEmpty(privacyUri.Host))
                    {
                        error = "--privacy-url takes an https address, not '" + privacy + "'";
                        return null;
                    }
                    // The text is stored as typed, not in the form Uri would give it.
                    o = o with { PrivacyUrl = privacy };
                    break;
                case "--lang":
                    if (!TakeValue(args, ref i, inline, arg, out var lang, out error)) return null;
                    // The shape is tested first, then the lookup, which returns null for a
                    // well-formed code that the game does not offer.
                    if (!IsLanguageCode(lang) || LanguageOption.ToGameCode(lang) is null)
                    {
                        error = "--lang takes one of " + LanguageOption.CodeList + ", not '" + lang + "'";
                        return null;
                    }
                    o = o with { Language = lang };
                    break;
                case "--window":
                    if (!TakeValue(args, ref i, inline, arg, out var size, out error)) return null;
                    if (!TryParseSize(size, out var w, out var h))
                    {
                        error = "--window takes WIDTHxHEIGHT between 160 and 8192, not '" + size + "'";
                        return null;
                    }
                    o = o with { WindowWidth = w, WindowHeight = h };
                    break;
                case "--audio-out":
                    if (!TakeValue(args, ref i, inline, arg, out var wav, out error)) return null;
                    o = o with { AudioOut = wav };
                    break;
                case "--screenshot":
                    if (!TakeValue(args, ref i, inline, arg, out var shot, out error)) return null;
                    o = o with { ScreenshotPath = shot };
                    break;
                case "--frames":
                    if (!TakeValue(args, ref i, inline, arg, out var framesText, out error)) return null;
                    // Digits only, with no sign or spaces. The upper limit of 10,000,000 frames is
                    // about 46 hours at 60 frames a second.
                    if (!int.TryParse(framesText, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1 || frames > 10_000_000)
                    {
                        error = "--frames takes a count from 1, not '" + framesText + "'";
                        return null;
                    }
                    o = o with { Frames = frames };
                    break;
                case "--sim-seconds":
                    if (!TakeValue(args, ref i, inline, arg, out var simText, out error)) return null;
                    // Written as not greater than zero because NaN fails every comparison and
                    // would slip past a test for zero or less. Infinity is stopped by the upper
                    // limit. Exponents are read, so 1e3 means 1000 seconds.
                    if (!double.TryParse(simText, NumberStyles.Float, CultureInfo.InvariantCulture, out var sim) || !(sim > 0) || sim > 1e7)
                    {
                        error = "--sim-seconds takes a positive number of seconds, not '" + simText + "'";
                        return null;
                    }
                    o = o with { SimSeconds = sim };
                    break;
                default:
                    // Quotes the argument from the array, because arg has already lost any =value
                    // part.
                    error = "unknown option '" + args[i] + "'";
                    return null;
            }
            // Catches a switch written with a value, such as --daily=1. The option was already set
            // on the record, but returning null discards it.
            if (inline is not null && !TakesValue(arg))
            {
                error = arg + " takes no value";
                return null;
            }
        }

        // Each value has passed its own check by now, and error is null. The chain reports only
        // the first broken rule.
        if (o.ScreenshotPath is not null && o.Frames is null) error = "--screenshot needs --frames N";
        else if (o.FpsReport && o.Frames is null) error = "--fps-report needs --frames N";
        else if (o.ScreenshotPath is not null && o.RunsHeadless) error = "--screenshot needs a window; drop --headless/--sim-seconds";
        return error is null ? o : null;
    }

    /// <summary>
    /// Must name each option whose case calls TakeValue. One left out would still work as "--name
    /// value", but its --name=value form would be refused.
    /// </summary>
    private static bool TakesValue(string option) => option is "--data-dir" or "--server" or "--seed" or "--lang" or "--privacy-url"
        or "--window" or "--screenshot" or "--frames" or "--sim-seconds" or "--audio-out" or "--replay";

    /// <summary>
    /// Prefers the inline value and otherwise takes the next argument. Advancing the caller's index
    /// keeps the loop from reading that value as an option: for --seed 7 at index 0 it moves to 1,
    /// and the loop goes on at 2.
    /// </summary>
    private static bool TakeValue(string[] args, ref int i, string? inline, string option, out string value, out string? error)
    {
        error = null;
        if (inline is not null)
        {
            value = inline;
        }
        else if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            // Only a double dash marks the next option, so -5 can follow --seed directly. A value
            // that itself starts with two dashes has to use the equals form.
            value = args[++i];
        }
        else
        {
            value = "";
            error = option + " needs a value";
            return false;
        }
        // Reached with --data-dir= or with a quoted empty argument.
        if (value.Length == 0)
        {
            error = option + " needs a value";
            return false;
        }
        return true;
    }

    private static bool IsServerValue(string value)
    {
        if (value is "embedded" or "off") return true;
        return Uri.TryCreate(value, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(uri.Host);
    }

    /// <summary>
    /// Checks the shape alone: 2 to 12 characters, two letters first, then letters, digits, hyphens
    /// or underscores, not ending in a separator. So pt-BR passes, while pt- and p1 fail.
    /// </summary>
    private static bool IsLanguageCode(string value)
    {
        if (value.Length is < 2 or > 12) return false;
        // Until two letters have been counted nothing but a letter gets through, which forces the
        // first two characters to be letters.
        var letters = 0;
        for (var i = 0; i < value.Length; i++)
        {
            var c = value[i];
            if (char.IsAsciiLetter(c)) { letters++; continue; }
            if ((c == '-' || c == '_') && letters >= 2 && i < value.Length - 1) continue;
            if (char.IsAsciiDigit(c) && letters >= 2) continue;
            return false;
        }
        return char.IsAsciiLetter(value[0]) && char.IsAsciiLetter(value[1]);
    }

    /// <summary>
    /// The sizes mean something only when this returns true; after a failure they may hold a
    /// half-read or out-of-range result.
    /// </summary>
    private static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var x = text.IndexOfAny(['x', 'X']);
        // Covers both a missing separator (-1) and a missing width (0).
        if (x <= 0) return false;
        // For 540x960 the separator is at 3, leaving 540 and 960. A missing height, a sign, a
        // space or a second separator fails the digits-only parse, and both limits are inclusive.
        return int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 160 and <= 8192 && height is >= 160 and <= 8192;
    }
}
