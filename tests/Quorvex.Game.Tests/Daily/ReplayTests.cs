/*
 * Covers the daily replay from recording to verdict, the store that keeps attempts on disk, and
 * the parser for the board's text. The replay tests share one bot run, encode it and give the
 * bytes to ReplayVerifier, which plays them again and compares checksums and score. Tamper makes a
 * damaged copy by name, so that each kind of damage can be matched with its own verdict.
 */
using Quorvex.Game.Daily;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Tests.Daily;

[Collection("Modules")]
public sealed class ReplayTests
{
    private static readonly DateOnly s_day = new(2027, 1, 4);
    private static readonly Lazy<Replay> s_run = new(() => BotRecording.Record(DailySeed.For(s_day, "test-secret"), s_day, playFrames: 1500));

    [Fact]
    public void A_bot_run_records_keys_and_checksums_and_survives_the_file()
    {
        var replay = s_run.Value;
        Assert.True(replay.FrameCount > 600, $"the run lasted only {replay.FrameCount} frames");
        Assert.True(replay.Score > 0);
        Assert.Contains(replay.Events, e => e.Input.Kind == InputEventKind.KeyPress);
        // Only whole intervals get a checksum, by integer division; the frames after the last one
        // are covered by FinalChecksum.
        Assert.Equal(replay.FrameCount / Replay.ChecksumInterval, replay.Checksums.Count);

        var bytes = ReplayCodec.Write(replay);
        var back = ReplayCodec.TryRead(bytes, out var reason);
        Assert.NotNull(back);
        Assert.Equal("", reason);
        // Writing the decoded replay again and comparing bytes covers every field the format
        // stores, without listing them.
        Assert.Equal(bytes, ReplayCodec.Write(back));
    }

    [Fact]
    public void Twenty_playbacks_give_the_same_checksums_and_score()
    {
        var bytes = ReplayCodec.Write(s_run.Value);
        IReadOnlyList<uint>? first = null;
        for (var i = 0; i < 20; i++)
        {
            var verdict = ReplayVerifier.Verify(bytes);
            Assert.True(verdict.Accepted, $"playback {i}: {verdict.Text}");
            Assert.Equal(s_run.Value.Score, verdict.Score);
            // The first playback sets the reference for the others; after the loop it is also held
            // against the recording, so twenty equal but wrong results would fail.
            first ??= verdict.Checksums;
            Assert.Equal(first, verdict.Checksums);
        }
        Assert.Equal([.. s_run.Value.Checksums, s_run.Value.FinalChecksum], first);
    }

    [Fact]
    public void A_run_recorded_at_an_uneven_render_rate_verifies_at_any_other()
    {
        // 144 Hz with a stall now and then: 0, 1 or several lockstep frames per window frame.
        float[] deltas = [1f / 144f, 1f / 144f, 1f / 144f, 0.05f, 1f / 144f, 0.004f, 1f / 30f];
        var replay = BotRecording.Record(DailySeed.For(s_day, "other"), s_day, playFrames: 900, renderDeltas: deltas);
        var verdict = ReplayVerifier.Verify(ReplayCodec.Write(replay));
        Assert.True(verdict.Accepted, verdict.Text);
        Assert.Equal(replay.Score, verdict.Score);
    }

    /// <summary>
    /// The first string selects the damage, the second is the start of the expected verdict. The
    /// last two names have no case in Tamper, which returns a plain copy for them; the test damages
    /// their bytes after encoding.
    /// </summary>
    public static TheoryData<string, string> Tampers => new()
    {
        { "event moved", "Mismatch at frame" },
        { "frame dropped", "Mismatch at frame" },
        { "score edited", "Rejected: score does not match the run" },
        { "foreign build", "Rejected: foreign build" },
        { "cut short", "Rejected: damaged" },
        { "not a replay", "Rejected: not a replay" },
    };

    [Theory]
    [MemberData(nameof(Tampers))]
    public void Tampered_replays_are_rejected_with_their_reason(string tamper, string expected)
    {
        var bytes = ReplayCodec.Write(Tamper(s_run.Value, tamper));
        if (tamper == "cut short") bytes = bytes[..^3];
        if (tamper == "not a replay") bytes[0] = (byte)'X';
        var verdict = ReplayVerifier.Verify(bytes);
        Assert.False(verdict.Accepted);
        Assert.StartsWith(expected, verdict.Text);
    }

    [Fact]
    public void A_moved_event_is_caught_at_the_first_check_after_it()
    {
        var moved = Tamper(s_run.Value, "event moved");
        // The frame the press is moved to. The verdict cannot name an earlier frame, and must come
        // within one checksum interval plus 60 frames.
        var at = FirstKeyPress(s_run.Value).Frame + 1;
        var verdict = ReplayVerifier.Verify(moved);
        Assert.NotNull(verdict.MismatchFrame);
        Assert.InRange(verdict.MismatchFrame.Value, at, at + Replay.ChecksumInterval + 60);
    }

    private static ReplayEvent FirstKeyPress(Replay r) => r.Events.First(e => e.Input.Kind == InputEventKind.KeyPress);

    private static Replay Tamper(Replay r, string how)
    {
        var copy = ReplayCodec.TryRead(ReplayCodec.Write(r), out _)!;
        switch (how)
        {
            case "event moved":
            {
                var press = FirstKeyPress(copy);
                var i = copy.Events.IndexOf(press);
                // The press and its release go a frame later, as a slower thumb would.
                copy.Events[i] = press with { Frame = press.Frame + 1 };
                // Relies on the release being the next event after the press in the list.
                copy.Events[i + 1] = copy.Events[i + 1] with { Frame = copy.Events[i + 1].Frame + 1 };
                // The list must stay ordered by frame: a release moved from 10 to 11 could
                // otherwise stand before another event still at 10.
                copy.Events.Sort((a, b) => a.Frame.CompareTo(b.Frame));
                break;
            }
            case "frame dropped":
            {
                // The dropped frame is the one before the first press. With a press at 40, drop is
                // 39, so the press moves to 39 and events up to 39 stay where they are.
                var drop = FirstKeyPress(copy).Frame - 1;
                for (var i = 0; i < copy.Events.Count; i++)
                {
                    if (copy.Events[i].Frame > drop) copy.Events[i] = copy.Events[i] with { Frame = copy.Events[i].Frame - 1 };
                }
                copy.FrameCount--;
                // Losing a frame can undo the last whole interval: three full intervals have three
                // checksums, but one frame less has two. Without this the count itself would be
                // wrong, and not only the run.
                if (copy.Checksums.Count > copy.FrameCount / Replay.ChecksumInterval) copy.Checksums.RemoveAt(copy.Checksums.Count - 1);
                break;
            }
            case "score edited":
                copy.Score += 1000;
                break;
            case "foreign build":
                return Rebuild(copy, Guid.NewGuid());
        }
        return copy;
    }

    private static Replay Rebuild(Replay r, Guid build)
    {
        // Events and checksums are added to the new replay's own lists, so it shares no list with
        // the source.
        var copy = new Replay { BuildId = build, Seed = r.Seed, Day = r.Day, FrameCount = r.FrameCount, Score = r.Score, Coins = r.Coins, FinalChecksum = r.FinalChecksum };
        copy.Events.AddRange(r.Events);
        copy.Checksums.AddRange(r.Checksums);
        return copy;
    }
}

/// <summary>
/// Works on a temporary folder and not on Modules, so it is outside the collection.
/// </summary>
public sealed class ReplayStoreTests
{
    [Fact]
    public void Keeps_the_last_twenty_and_the_days_best()
    {
        var dir = Directory.CreateTempSubdirectory("quorvex-replays-");
        try
        {
            var store = new ReplayStore(dir.FullName);
            var day = new DateOnly(2027, 1, 4);
            var start = new DateTime(2027, 1, 4, 8, 0, 0, DateTimeKind.Utc);
            for (var i = 0; i < 25; i++)
            {
                // The best score goes to attempt 3, which is older than the twenty that remain (5
                // to 24). Best must therefore outlive the removal of its attempt.
                var score = i == 3 ? 9000 : 100 + i;
                Assert.True(store.Save(new Replay { Seed = 1, Day = DailySeed.DayOf(day), Score = score }, start.AddMinutes(i)));
            }
            Assert.Equal(ReplayStore.KeepLast, store.Attempts().Count);
            // The newest attempt comes first: i = 24 is saved at 08:24, which gives 082400000 with
            // seconds and milliseconds.
            Assert.EndsWith("attempt-20270104-082400000.qvr", store.Attempts()[0]);
            Assert.Equal(9000, store.Best(day)!.Score);
            Assert.Null(store.Best(day.AddDays(1)));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}

public sealed class DailyBoardTextTests
{
    /// <summary>
    /// A rank of -1 means that no board is expected. In the third case the name keeps its inner
    /// semicolon because the score follows the last one, while a line without a score or with a
    /// non-numeric one is left out and the rest is still read.
    /// </summary>
    [Theory]
    [InlineData("Done;2\nAna;500\nBo;400", 2, "Ana;500|Bo;400")]
    [InlineData("Done;0", 0, "")]
    [InlineData("Done;1\nsemi;colon;90\nbroken line\nZed;x", 1, "semi;colon;90")]
    [InlineData("null", -1, "")]
    [InlineData("Done;-3", -1, "")]
    [InlineData("", -1, "")]
    public void Reads_the_board_and_nothing_else(string text, int rank, string entries)
    {
        var board = DailyBoardText.TryParse(text);
        if (rank < 0)
        {
            Assert.Null(board);
            return;
        }
        Assert.NotNull(board);
        Assert.Equal(rank, board.Rank);
        Assert.Equal(entries, string.Join('|', board.Entries.Select(e => $"{e.Name};{e.Score}")));
    }
}
