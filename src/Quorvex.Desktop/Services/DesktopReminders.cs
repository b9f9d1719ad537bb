/*
 * Keeps the pending reminders in memory and mirrors them to a text file. Every schedule or cancel
 * call first changes the in-memory list, then rewrites the whole file from it, so the order of
 * those two steps matters. The file is only written here, not read back.
 */
using System.Globalization;
using System.Text;
using Quorvex.Platform.Device;
using Quorvex.Platform.Services;

namespace Quorvex.Desktop.Services;

/// <summary>
/// The desktop shows no system notifications: the pending reminder is logged and written to
/// "reminder.txt" in the save folder (due time, repeat, title and text), replaced at every change.
/// </summary>
internal sealed class DesktopReminders : ILocalNotifications
{
    public const string FileName = "reminder.txt";

    /// <summary>
    /// Holds what is pending; Write takes its lines from this list.
    /// </summary>
    private readonly RecordingNotifications _pending = new();
    private readonly IClock _clock;
    private readonly ILogSink _log;
    private readonly string _path;

    public DesktopReminders(string dataDir, IClock clock, ILogSink log)
    {
        _clock = clock;
        _log = log;
        _path = Path.Combine(dataDir, FileName);
    }

    public void Schedule(LocalNotification notification)
    {
        _pending.Schedule(notification);
        Logged(notification, null);
    }

    public void ScheduleRepeating(LocalNotification notification, TimeSpan interval)
    {
        _pending.ScheduleRepeating(notification, interval);
        Logged(notification, interval);
    }

    public void Cancel(int id)
    {
        _pending.Cancel(id);
        Write();
    }

    public void CancelAll()
    {
        _pending.CancelAll();
        Write();
    }

    /// <summary>
    /// Shared end of both schedule calls; a null interval means the reminder fires once. An
    /// interval of 90 minutes is logged as "1.5 h".
    /// </summary>
    private void Logged(LocalNotification notification, TimeSpan? interval)
    {
        var due = _clock.Now + notification.Delay;
        _log.Info("Reminder " + notification.Id.ToString(CultureInfo.InvariantCulture) + " due "
            + due.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
            + (interval is { } every ? ", then every " + every.TotalHours.ToString("0.##", CultureInfo.InvariantCulture) + " h" : "")
            + ": " + notification.Title);
        Write();
    }

    private void Write()
    {
        var text = new StringBuilder();
        // One line per reminder with tab-separated fields. The repeat field is in seconds, so a
        // daily reminder shows 86400 and a single one "once". With nothing pending the file is
        // written empty.
        foreach (var pending in _pending.Pending)
        {
            var n = pending.Notification;
            text.Append(n.Id.ToString(CultureInfo.InvariantCulture)).Append('\t')
                .Append((_clock.Now + n.Delay).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append('\t')
                .Append(pending.RepeatInterval is { } every ? every.TotalSeconds.ToString(CultureInfo.InvariantCulture) : "once").Append('\t')
                .Append(OneLine(n.Title)).Append('\t').Append(OneLine(n.Message)).Append('\n');
        }
        try
        {
            // Written beside the target and then moved over it, so a write that fails halfway
            // leaves the previous file whole.
            var temp = _path + ".tmp";
            File.WriteAllText(temp, text.ToString());
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A disk or permission error costs only the file; the reminder stays in the pending
            // list and the game goes on.
            _log.Warn("the reminder could not be written to " + _path + ": " + e.Message);
        }
    }

    /// <summary>
    /// Tabs and line breaks separate fields and records, so they may not appear inside a title or
    /// message.
    /// </summary>
    private static string OneLine(string text) => text.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');
}
