using Quorvex.Platform.Device;
using Quorvex.Platform.Net;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Hosting;

/// <summary>What a headless game is started with; every outside dependency is pinned here.</summary>
public sealed record GameHostOptions
{
    /// <summary>Save folder; null makes a fresh temporary one that is removed with the host.</summary>
    public string? DataDir { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Base address of a score server; null runs with online features off.</summary>
    public string? ScoreServer { get; init; }

    /// <summary>Local date and time the clock starts at.</summary>
    public DateTime Now { get; init; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public SystemLanguage SystemLanguage { get; init; } = SystemLanguage.English;

    public string DeviceId { get; init; } = "test-device-0001";

    /// <summary>Scripted answers instead of real HTTP; wins over <see cref="ScoreServer"/> for transport.</summary>
    public IWebClient? Web { get; init; }

    public bool Autoplay { get; init; }

    /// <summary>Scripted adverts, social network, recorder, reminders and location; null runs without them.</summary>
    public GameServices? Services { get; init; }

    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>Measures label text for layout and auto size; null keeps the rough headless measure.</summary>
    public ITextMeasurer? TextMeasurer { get; init; }

    /// <summary>Also copy log lines to standard error.</summary>
    public bool EchoLog { get; init; }
}
