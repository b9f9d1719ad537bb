using Quorvex.Game.Content;
using Quorvex.Game.Daily;
using Quorvex.Game.Services;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Ends a daily window: once the attempt is over, it is kept and sent (when recorded), and the
/// window closes a few seconds after the server answered, back to the game that opened it. It
/// rides on the lockstep's frame hook rather than being a component, so the world holds exactly
/// the objects the verifier's does.
/// </summary>
internal sealed class DailySession
{
    private const int LingerFrames = 4 * 60;
    // With --autoplay the bot plays this long, then lets go, so a demonstration attempt ends soon.
    // QUORVEX_DAILY_BOT_SECONDS changes it, so two attempts of a demonstration can differ (the ghost shows).
    private static readonly int s_botFrames = BotSeconds() * 60;
    // Long enough to read the board.
    private const int BoardFrames = 12 * 60;

    private readonly DailyDriver _driver;
    private readonly DailySubmission? _submission;
    private readonly Device _device;
    private readonly ILogSink _log;
    private bool _sent;
    private bool _shown;
    private bool _quitWhenDone = true;
    private AutoplayBot? _bot;
    private readonly World _world;
    private int _after;

    private DailySession(World world, DailyDriver driver, DailySubmission? submission, Device device, ILogSink log)
    {
        _world = world;
        _driver = driver;
        _submission = submission;
        _device = device;
        _log = log;
    }

    /// <param name="quitWhenDone">False keeps the last screen up (a screenshot run ends by its frame count).</param>
    public static void Attach(World world, DailyDriver driver, DailySubmission? submission, Device device, bool quitWhenDone = true)
    {
        var session = new DailySession(world, driver, submission, device, world.Log) { _quitWhenDone = quitWhenDone };
        var inner = world.BeforeSimulationFrame;
        world.BeforeSimulationFrame = frame =>
        {
            inner?.Invoke(frame);
            session.Tick();
        };
    }

    private void Tick()
    {
        if (!_driver.Ended)
        {
            PlayForTheBot();
            return;
        }
        if (_driver.Abandoned && _driver.MismatchFrame is null)
        {
            // Left from the pause dialog: not kept, not posted, so a run cut short never counts.
            if (!_sent) _log.Info("the daily attempt was left before its end; nothing sent");
            _sent = true;
            Quit();
            return;
        }
        if (!_sent)
        {
            _sent = true;
            if (_driver.MismatchFrame is { } frame) _log.Warn("the replay went its own way at frame " + frame);
            else if (_submission is not null)
            {
                _submission.Start(_driver.Replay);
                ShowWaiting();
            }
            else _log.Info($"replay played to its end: score {_driver.Replay.Score}");
        }
        _after++;
        if (_submission is null)
        {
            if (_after >= LingerFrames) Quit();
            return;
        }
        if (!_submission.Finished) return;
        if (!_shown)
        {
            _shown = true;
            _after = 0;
            var verdict = _submission.Verdict ?? "Rejected: not sent";
            try
            {
                DailyBoardPanel.HideWaiting(_world);
                DailyBoardPanel.Show(_world, _driver.Replay.Score, verdict == "Done", verdict, _submission.Board);
            }
            catch (Exception e)
            {
                _log.Error("the daily board did not show", e);
            }
        }
        if (_after >= BoardFrames) Quit();
    }

    private void ShowWaiting()
    {
        try
        {
            DailyBoardPanel.ShowWaiting(_world);
        }
        catch (Exception e)
        {
            _log.Error("the daily wait note did not show", e);
        }
    }

    private void Quit()
    {
        if (_quitWhenDone) _device.Quit();
    }

    private static int BotSeconds() =>
        int.TryParse(Environment.GetEnvironmentVariable("QUORVEX_DAILY_BOT_SECONDS"), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out var s) ? Math.Min(s, 3600) : 20;

    // The bot's keys go in between frames, as a keyboard's would, so the replay holds them.
    private void PlayForTheBot()
    {
        _bot ??= _world.FindObjectOfType<AutoplayBot>();
        if (_bot is null) return;
        if (_driver.Frame < s_botFrames || Game.Core.Modules.speedAddMoreUse <= 0f) _bot.FlushKeys(_world.Input);
        else _bot.DropKeys();
    }
}
