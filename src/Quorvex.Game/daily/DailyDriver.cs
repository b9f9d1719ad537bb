using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Daily;

/// <summary>
/// Runs a daily attempt on a lockstep world: starts the run once the main screen is up, checks or
/// records the state every 60 frames, and either records the input fed to the world or feeds a
/// replay's input back at its frames. The world must be fresh and seeded with the day's seed.
/// </summary>
public sealed class DailyDriver : IInputRecorder
{
    private readonly World _world;
    private readonly bool _playing;
    private readonly ManualClock? _clock;
    private int _nextEvent;

    private DailyDriver(World world, Replay replay, bool playing, ManualClock? clock)
    {
        _world = world;
        Replay = replay;
        _playing = playing;
        _clock = clock;
        if (world.Lockstep is null) world.UseLockstep();
        world.BeforeSimulationFrame = OnFrame;
        if (!playing) world.Input.Recorder = this;
    }

    /// <summary>Records into a new replay. A clock given here moves 1/60 s per simulation frame.</summary>
    public static DailyDriver Record(World world, int seed, int day, ManualClock? clock = null) =>
        new(world, new Replay
        {
            BuildId = DailyState.BuildId,
            Seed = seed,
            Day = day,
            ScreenWidth = (ushort)Math.Clamp(world.ScreenWidth, 1, ushort.MaxValue),
            ScreenHeight = (ushort)Math.Clamp(world.ScreenHeight, 1, ushort.MaxValue),
        }, playing: false, clock);

    public static DailyDriver Play(World world, Replay replay, ManualClock? clock = null) => new(world, replay, playing: true, clock);

    public Replay Replay { get; }
    public bool Begun { get; private set; }
    public bool Ended { get; private set; }

    /// <summary>The player left the attempt before its crash: nothing to keep or post.</summary>
    public bool Abandoned { get; private set; }

    // The attempt's run has been in play; a way back to the menu after that ends the attempt.
    private bool _played;

    /// <summary>Playback only: the first frame whose state differs from the recording.</summary>
    public int? MismatchFrame { get; private set; }

    /// <summary>The checksums seen during playback, in order (the final one last).</summary>
    public List<uint> Seen { get; } = [];

    public int Frame => (int)(_world.Lockstep?.Frame ?? 0);

    public void Record(in InputEvent e)
    {
        if (!Ended) Replay.Events.Add(new ReplayEvent(Frame, e));
    }

    private void OnFrame(long frameNumber)
    {
        if (Ended) return;
        var frame = (int)frameNumber;
        if (frame > 0 && frame % Replay.ChecksumInterval == 0) Check(frame, DailyState.Checksum(), frame / Replay.ChecksumInterval - 1);
        if (Ended) return;

        if (Begun && Modules.statusGame == StatusGame.over)
        {
            Finish(frame);
            return;
        }
        _played |= Begun && Modules.statusGame == StatusGame.play;
        if (Modules.dailyLeft || (_played && Modules.statusGame == StatusGame.menu))
        {
            // One run per attempt: whatever leads back to the menu cannot start a second run in it,
            // and a recording that holds such a leaving never verifies.
            Abandoned = true;
            if (_playing) Fail(frame);
            else End();
            return;
        }
        if (_playing && frame >= Replay.FrameCount)
        {
            // The recording ended with a crash here; this run is still going.
            Fail(frame);
            return;
        }
        if (!Begun && GameBoot.IsBooted(_world)) Begun = DailyState.TryBegin();

        if (_playing)
        {
            var events = Replay.Events;
            while (_nextEvent < events.Count && events[_nextEvent].Frame == frame) _world.Input.Apply(events[_nextEvent++].Input);
        }
        _clock?.Advance(TimeSpan.FromSeconds(1f / 60f));
    }

    private void Check(int frame, uint sum, int index)
    {
        if (!_playing)
        {
            Replay.Checksums.Add(sum);
            return;
        }
        Seen.Add(sum);
        if (index >= Replay.Checksums.Count || Replay.Checksums[index] != sum) Fail(frame);
    }

    private void Finish(int frame)
    {
        var sum = DailyState.Checksum();
        if (!_playing)
        {
            Replay.FrameCount = frame;
            Replay.Score = DailyState.Score;
            Replay.Coins = Modules.coinPlayer;
            Replay.FinalChecksum = sum;
            End();
            return;
        }
        Seen.Add(sum);
        if (frame != Replay.FrameCount || sum != Replay.FinalChecksum) Fail(frame);
        else End();
    }

    private void Fail(int frame)
    {
        MismatchFrame = frame;
        End();
    }

    private void End()
    {
        Ended = true;
        _world.Input.Recorder = null;
        Finished?.Invoke(this);
    }

    /// <summary>Called once when the attempt is over (recorded, verified or failed).</summary>
    public Action<DailyDriver>? Finished { get; set; }
}
