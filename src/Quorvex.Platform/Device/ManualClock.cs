namespace Quorvex.Platform.Device;

/// <summary>A clock that only moves when told to; <see cref="UtcNow"/> is local time minus a fixed offset.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime now, TimeSpan utcOffset = default)
    {
        Now = now;
        UtcOffset = utcOffset;
    }

    public DateTime Now { get; set; }

    /// <summary>How far local time is ahead of UTC.</summary>
    public TimeSpan UtcOffset { get; set; }

    public DateTime UtcNow => DateTime.SpecifyKind(Now - UtcOffset, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => Now += by;
}
