namespace Quorvex.Game.Services;

/// <summary>One weekday of the reminder plan: whether a reminder may fall on it, and at what time of day.</summary>
public sealed class DayOfWeek
{
    public string dayName = "";
    public bool alowRemind = true;
    /// <summary>Hours and minutes, such as "19:30"; an unreadable text means midnight.</summary>
    public string time = "19:30";

    public DayOfWeek()
    {
    }

    public DayOfWeek(string dayName, bool alowRemind, string time)
    {
        this.dayName = dayName;
        this.alowRemind = alowRemind;
        this.time = time;
    }
}
