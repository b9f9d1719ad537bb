using Quorvex.Platform.Device;

namespace Quorvex.Game.Daily;

/// <summary>An input event and the simulation frame it was fed before.</summary>
public readonly record struct ReplayEvent(int Frame, InputEvent Input);

/// <summary>
/// One daily attempt as recorded: what the world started from, every input event by simulation
/// frame, the state checksum every <see cref="ChecksumInterval"/> frames and the run's result.
/// </summary>
public sealed class Replay
{
    public const ushort CurrentVersion = 1;
    public const int ChecksumInterval = 60;

    public ushort Version { get; init; } = CurrentVersion;
    public Guid BuildId { get; init; }
    public int Seed { get; init; }

    /// <summary>The UTC day of the street, in days since 1 January 1970.</summary>
    public int Day { get; init; }

    public ushort ScreenWidth { get; init; } = 540;
    public ushort ScreenHeight { get; init; } = 960;

    /// <summary>The frame the run ended on (the crash); the world ran frames 0 … FrameCount − 1 before it.</summary>
    public int FrameCount { get; set; }

    public int Score { get; set; }
    public int Coins { get; set; }

    public List<ReplayEvent> Events { get; } = [];

    /// <summary>Checksum i is the state before frame (i + 1) × 60.</summary>
    public List<uint> Checksums { get; } = [];

    /// <summary>The state when the run ended.</summary>
    public uint FinalChecksum { get; set; }

    public DateOnly Date => DateOnly.FromDayNumber(DailySeed.EpochDayNumber + Day);
}
