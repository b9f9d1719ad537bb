/*
 * Checks when the daily reminder is due and how it is handed to the notification service. Plan
 * builds a CallNotifications component with one entry per allowed flag, and the tests call its
 * scheduling and its two calculations directly against a fixed clock. The last test goes through a
 * full boot instead, to show that starting the game schedules the reminder by itself.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Game.Ui;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Tests.Services;

[Collection("Modules")]
public sealed class ReminderTests
{
    [Fact]
    public void Started_at_ten_with_every_day_allowed_the_reminder_repeats_four_days_and_nine_and_a_half_hours_out()
    {
        var game = new GameFixture(new DateTime(2026, 3, 5, 10, 0, 0, DateTimeKind.Local));
        var reminder = Plan(game, allowed: [true, true, true, true, true, true, true]);
        var notifications = new RecordingNotifications();

        // Scheduling twice must still leave one pending notification, so the second call replaces
        // the first instead of adding to it.
        reminder.Schedule(notifications);
        reminder.Schedule(notifications);

        var pending = Assert.Single(notifications.Pending);
        // With no extra days the wait is four days plus the time from 10:00 to 19:30. The time
        // comes from entry 3, one below the minimum of four; any other entry says 12:00 and would
        // give two hours instead of nine and a half.
        var expected = TimeSpan.FromSeconds(4 * 86400 + 9.5 * 3600);
        Assert.Equal(1, pending.Notification.Id);
        Assert.Equal(expected, pending.Notification.Delay);
        Assert.Equal(expected, pending.RepeatInterval);
        Assert.Equal(0xFF4444FFu, pending.Notification.BackgroundColor);
        Assert.Equal("app_icon", pending.Notification.LargeIcon);
    }

    /// <summary>
    /// For example, with a minimum of 4 and entries 3 and 4 forbidden, counting from entry 3
    /// reaches the allowed entry 5 after two steps. With nothing allowed, entries 3 to 6 are
    /// passed, giving 4.
    /// </summary>
    [Theory]
    // Every day allowed: no extra days whatever the start.
    [InlineData(new[] { true, true, true, true, true, true, true }, 4, 0)]
    [InlineData(new[] { true, true, true, true, true, true, true }, 10, 0)]
    // The entry at m − 1 forbidden: count forward to an allowed one.
    [InlineData(new[] { true, true, true, false, false, true, true }, 4, 2)]
    // The entry at m − 1 allowed: the first allowed entry before it.
    [InlineData(new[] { false, false, true, true, true, true, true }, 5, 2)]
    [InlineData(new[] { false, false, false, true, true, true, true }, 4, 3)]
    // Nothing allowed runs off the end of the plan.
    [InlineData(new[] { false, false, false, false, false, false, false }, 4, 4)]
    public void Extra_days_follow_the_allowed_days(bool[] allowed, int minDate, int extra)
    {
        var reminder = Plan(new GameFixture(), allowed);
        Assert.Equal(extra, reminder.CountToDate(minDate));
    }

    /// <summary>
    /// The result is the entry's time minus the current time of 10:00, so 08:15 gives minus 6300
    /// seconds. Text that can't be parsed counts as 00:00, which is minus 36000.
    /// </summary>
    [Theory]
    [InlineData("19:30", 9 * 3600 + 1800)]
    [InlineData("08:15", -(3600 + 45 * 60))]
    [InlineData("half past", -10 * 3600)]
    [InlineData("", -10 * 3600)]
    public void Seconds_to_the_time_of_day_may_be_negative_and_garbage_is_midnight(string time, int seconds)
    {
        var game = new GameFixture(new DateTime(2026, 3, 5, 10, 0, 0, DateTimeKind.Local));
        var reminder = Plan(game, [true]);
        reminder.dayOfWeek[0].time = time;
        Assert.Equal(seconds, reminder.SecondOnDate(0));
        // An index past the plan reads as midnight rather than failing.
        Assert.Equal(-10 * 3600, reminder.SecondOnDate(9));
    }

    [Fact]
    public void The_game_start_schedules_the_reminder_in_the_current_language()
    {
        using var s = new ServicesHost();
        var pending = Assert.Single(s.Notifications.Pending);
        Assert.Equal(AllLanguages.Text(AllLanguages.notifiContent), pending.Notification.Message);
        Assert.NotNull(pending.RepeatInterval);
    }

    private static CallNotifications Plan(GameFixture game, bool[] allowed)
    {
        var reminder = game.Object("CallNotifications").AddComponent<CallNotifications>();
        // Entry 3 alone gets 19:30, so a test can tell which entry was read. The type name is
        // qualified because System has a DayOfWeek too.
        for (var i = 0; i < allowed.Length; i++) reminder.dayOfWeek.Add(new Game.Services.DayOfWeek("D" + i, allowed[i], i == 3 ? "19:30" : "12:00"));
        return reminder;
    }
}
