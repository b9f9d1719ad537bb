using Quorvex.Game.Daily;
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

    private readonly DailyDriver _driver;
    private readonly DailySubmission? _submission;
    private readonly Device _device;
    private readonly ILogSink _log;
    private bool _sent;
    private int _after;

    private DailySession(DailyDriver driver, DailySubmission? submission, Device device, ILogSink log)
    {
        _driver = driver;
        _submission = submission;
        _device = device;
        _log = log;
    }

    public static void Attach(World world, DailyDriver driver, DailySubmission? submission, Device device)
    {
        var session = new DailySession(driver, submission, device, world.Log);
        var inner = world.BeforeSimulationFrame;
        world.BeforeSimulationFrame = frame =>
        {
            inner?.Invoke(frame);
            session.Tick();
        };
    }

    private void Tick()
    {
        if (!_driver.Ended) return;
        if (!_sent)
        {
            _sent = true;
            if (_driver.MismatchFrame is { } frame) _log.Warn("the replay went its own way at frame " + frame);
            else if (_submission is not null) _submission.Start(_driver.Replay);
            else _log.Info($"replay played to its end: score {_driver.Replay.Score}");
        }
        if (++_after >= LingerFrames && (_submission is null || _submission.Verdict is not null)) _device.Quit();
    }
}
