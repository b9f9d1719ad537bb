using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

/// <summary>
/// At every start of the game, replaces the one reminder that invites the player back a few days
/// later (id 1, so a returning player pushes it further out).
/// </summary>
public sealed class CallNotifications : Component
{
    public const int ReminderId = 1;
    public const uint ReminderColor = 0xFF4444FF;
    public const string LargeIcon = "app_icon";
    private const int SecondsPerDay = 86400;

    public List<DayOfWeek> dayOfWeek = [];
    public int minDate = 4;
    /// <summary>Seconds until the reminder; worked out again at every start.</summary>
    public int timeDelay = 10;
    public bool loopRemind = true;

    public override void Start()
    {
        var notifications = World.Services.Find<ILocalNotifications>();
        if (notifications is null)
        {
            Modules.Log.Info("Reminders: no notification service on this platform");
            return;
        }
        Schedule(notifications);
    }

    /// <summary>Cancels the pending reminder and schedules the next one.</summary>
    public void Schedule(ILocalNotifications notifications)
    {
        notifications.Cancel(ReminderId);
        var w = (int)Modules.Now().DayOfWeek;
        var extra = CountToDate(minDate + w);
        var days = extra + minDate;
        timeDelay = SecondOnDate(days - 1) + days * SecondsPerDay;
        // A plan that would fire at once or in the past still reminds, a second later.
        if (timeDelay < 1) timeDelay = 1;
        Modules.Log.Info("=====\nRimind after: " + days.ToString(CultureInfo.InvariantCulture) + " days count down: "
            + timeDelay.ToString(CultureInfo.InvariantCulture) + " secs\n======");

        var delay = TimeSpan.FromSeconds(timeDelay);
        var reminder = new LocalNotification(ReminderId, delay, AllLanguages.Text(AllLanguages.notifiTitle),
            AllLanguages.Text(AllLanguages.notifiContent), ReminderColor, Sound: true, Vibrate: true, Lights: true, LargeIcon,
            NotificationExecuteMode.Inexact);
        if (loopRemind) notifications.ScheduleRepeating(reminder, delay);
        else notifications.Schedule(reminder);
    }

    /// <summary>Extra days to wait so the reminder lands on a day that allows one.</summary>
    public int CountToDate(int minDateRemind)
    {
        var m = minDateRemind;
        if (m >= 8) m -= 7;
        var r = -1;
        while (IsEntry(m + r) && !dayOfWeek[m + r].alowRemind) r++;
        if (r != -1) return r + 1;
        if (m - 1 < 1) return 0;
        for (var k = 0; k <= m - 2; k++)
        {
            if (IsEntry(k) && dayOfWeek[k].alowRemind) return k;
        }
        return m - 1;
    }

    /// <summary>Seconds from now's time of day to entry <paramref name="index"/>'s time; may be negative.</summary>
    public int SecondOnDate(int index)
    {
        var at = IsEntry(index) ? ParseTime(dayOfWeek[index].time) : TimeSpan.Zero;
        var now = Modules.Now();
        return (at.Hours - now.Hour) * 3600 + (at.Minutes - now.Minute) * 60 + (at.Seconds - now.Second);
    }

    // An entry past the end of the plan reads as a day with no time given: midnight.
    private bool IsEntry(int index) => (uint)index < (uint)dayOfWeek.Count;

    private static TimeSpan ParseTime(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Length > 64) return TimeSpan.Zero;
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out var parsed)
            ? parsed.TimeOfDay
            : TimeSpan.Zero;
    }
}
