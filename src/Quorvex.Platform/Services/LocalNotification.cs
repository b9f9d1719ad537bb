namespace Quorvex.Platform.Services;

/// <summary>A reminder shown by the system after <see cref="Delay"/>; <see cref="BackgroundColor"/> is 0xRRGGBBAA.</summary>
public sealed record LocalNotification(
    int Id,
    TimeSpan Delay,
    string Title,
    string Message,
    uint BackgroundColor = 0xFFFFFFFF,
    bool Sound = true,
    bool Vibrate = true,
    bool Lights = true,
    string LargeIcon = "",
    NotificationExecuteMode ExecuteMode = NotificationExecuteMode.Inexact);
