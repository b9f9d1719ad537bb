/*
 * Pins down how Device behaves when its clock, identifier, language, URL opener and log are handed
 * in rather than taken from the machine. Each test gets a fresh device from Make, acts on it, then
 * reads the result from the recording opener, the memory log or the device itself.
 */
using Quorvex.Platform.Device;

namespace Quorvex.Platform.Tests.Device;

public sealed class DeviceTests
{
    private static Quorvex.Platform.Device.Device Make(RecordingUrlOpener opener, MemoryLogSink log) =>
        new(new ManualClock(new DateTime(2024, 3, 5, 10, 0, 0)), "fixed-id", SystemLanguage.Czech, opener, log: log);

    [Fact]
    public void Injected_parts_are_pinned()
    {
        var device = Make(new RecordingUrlOpener(), new MemoryLogSink());
        var clock = (ManualClock)device.Clock;

        // 10:00 plus 14.5 hours crosses midnight, so the expected time is 00:30 on 6 March.
        clock.Advance(TimeSpan.FromHours(14.5));

        Assert.Equal("fixed-id", device.UniqueIdentifier);
        Assert.Equal(SystemLanguage.Czech, device.SystemLanguage);
        Assert.Equal(new DateTime(2024, 3, 6, 0, 30, 0), device.Clock.Now);
        Assert.Equal(DateTimeKind.Utc, device.Clock.UtcNow.Kind);
    }

    [Theory]
    [InlineData("https://quorvex.example/privacy", "https://quorvex.example/privacy")]
    [InlineData("http://example.org/a b", "http://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("-flag", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("", null)]
    public void Only_web_addresses_are_opened(string url, string? opened)
    {
        var opener = new RecordingUrlOpener();
        var log = new MemoryLogSink();

        Make(opener, log).OpenUrl(url);

        Assert.Equal(opened, opener.LastUrl);
        // A refused address must leave exactly one log line and an opened one none, so a refusal
        // is not silent.
        Assert.Equal(opened is null ? 1 : 0, log.Lines.Count);
    }

    [Fact]
    public void Quit_is_requested_once()
    {
        var device = Make(new RecordingUrlOpener(), new MemoryLogSink());
        var raised = 0;
        device.Quitting += () => raised++;

        device.Quit();
        device.Quit();

        Assert.True(device.QuitRequested);
        Assert.Equal(1, raised);
    }
}
