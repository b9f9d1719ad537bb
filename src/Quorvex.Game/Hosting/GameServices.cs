using Quorvex.Platform.Services;

namespace Quorvex.Game.Hosting;

/// <summary>
/// The outside services a platform offers the game; a missing one means the platform has none
/// (no adverts shown, logged out, no recording, no reminders, no position).
/// </summary>
public sealed record GameServices
{
    public IAdvertService? Adverts { get; init; }
    public ISocialNetwork? Social { get; init; }
    public IRecorder? Recorder { get; init; }
    public ILocalNotifications? Notifications { get; init; }
    public ILocationService? Location { get; init; }
    public IClipboard? Clipboard { get; init; }
    public IScreenGrab? ScreenGrab { get; init; }
    public UserFolders? Folders { get; init; }

    /// <summary>Puts the given services where the game's components look them up.</summary>
    public void RegisterIn(Platform.Scene.ServiceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (Adverts is not null) registry.Set(Adverts);
        if (Social is not null) registry.Set(Social);
        if (Recorder is not null) registry.Set(Recorder);
        if (Notifications is not null) registry.Set(Notifications);
        if (Location is not null) registry.Set(Location);
        if (Clipboard is not null) registry.Set(Clipboard);
        if (ScreenGrab is not null) registry.Set(ScreenGrab);
        if (Folders is not null) registry.Set(Folders);
    }
}
