namespace Quorvex.Platform.Services;

/// <summary>A scheduled reminder; <see cref="RepeatInterval"/> is null for one that shows once.</summary>
public sealed record PendingNotification(LocalNotification Notification, TimeSpan? RepeatInterval);
