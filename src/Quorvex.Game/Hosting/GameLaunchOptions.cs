namespace Quorvex.Game.Hosting;

/// <summary>How this process was asked to run the game; registered as a service for the game to read.</summary>
public sealed record GameLaunchOptions
{
    /// <summary>Base address of the score server, scheme included; null when online features are off.</summary>
    public string? ServerAddress { get; init; }

    /// <summary>Language short code ("EN", "RU" …) forced from the command line, or null.</summary>
    public string? LanguageCode { get; init; }

    /// <summary>Address of a hosted copy of the privacy policy, for builds that have one; null shows only the copy in the game.</summary>
    public string? PrivacyAddress { get; init; }

    /// <summary>A bot plays instead of the player.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Folder of the save files.</summary>
    public string DataDir { get; init; } = "";
}
