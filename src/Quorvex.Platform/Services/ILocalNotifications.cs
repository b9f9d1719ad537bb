namespace Quorvex.Platform.Services;

/// <summary>Reminders the system shows while the game is closed. Fire-and-forget; no callbacks.</summary>
public interface ILocalNotifications
{
    /// <summary>Shows once after the delay; replaces a pending one with the same id.</summary>
    void Schedule(LocalNotification notification);

    /// <summary>Shows after the delay, then again every <paramref name="interval"/>; replaces one with the same id.</summary>
    void ScheduleRepeating(LocalNotification notification, TimeSpan interval);

    void Cancel(int id);

    void CancelAll();
}
