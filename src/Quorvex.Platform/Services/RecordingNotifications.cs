/*
 * Keeps scheduled reminders in a dictionary and shows nothing. Both schedule methods write an
 * entry under the notification's id, the cancel methods remove entries, and Changed tells
 * listeners to look again.
 */
namespace Quorvex.Platform.Services;

/// <summary>Local notifications that are only remembered: what is pending, by id, with its repeat interval.</summary>
public sealed class RecordingNotifications : ILocalNotifications
{
    private readonly Dictionary<int, PendingNotification> _pending = [];

    /// <summary>Raised after every change of the pending set.</summary>
    public event Action<RecordingNotifications>? Changed;

    /// <summary>
    /// A live view: later schedules and cancels show through it.
    /// </summary>
    public IReadOnlyCollection<PendingNotification> Pending => _pending.Values;

    public PendingNotification? Find(int id) => _pending.TryGetValue(id, out var p) ? p : null;

    public void Schedule(LocalNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // The indexer overwrites, so a one-time reminder also replaces a repeating one with the
        // same id.
        _pending[notification.Id] = new PendingNotification(notification, null);
        Changed?.Invoke(this);
    }

    public void ScheduleRepeating(LocalNotification notification, TimeSpan interval)
    {
        ArgumentNullException.ThrowIfNull(notification);
        _pending[notification.Id] = new PendingNotification(notification, interval);
        Changed?.Invoke(this);
    }

    public void Cancel(int id)
    {
        // An unknown id changes nothing and raises no event.
        if (_pending.Remove(id)) Changed?.Invoke(this);
    }

    public void CancelAll()
    {
        if (_pending.Count == 0) return;
        _pending.Clear();
        Changed?.Invoke(this);
    }
}

