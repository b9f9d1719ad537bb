namespace Quorvex.Game.Core;

// Cooldown clocks: six plain integers per clock (Year, Month, Day, Hour, Minute, Second).
public static partial class Modules
{
    public static void SaveNewDateTime(string firstSave)
    {
        var now = Now();
        var store = SaveLoadData.store;
        store.SetInt(firstSave + "Year", now.Year);
        store.SetInt(firstSave + "Month", now.Month);
        store.SetInt(firstSave + "Day", now.Day);
        store.SetInt(firstSave + "Hour", now.Hour);
        store.SetInt(firstSave + "Minute", now.Minute);
        store.SetInt(firstSave + "Second", now.Second);
        store.Save();
    }

    /// <summary>The stored time; a missing field reads as now's, and a date that cannot exist reads as now.</summary>
    public static DateTime LoadOldDateTime(string firstSave)
    {
        var now = Now();
        var store = SaveLoadData.store;
        var year = store.GetInt(firstSave + "Year", now.Year);
        var month = store.GetInt(firstSave + "Month", now.Month);
        var day = store.GetInt(firstSave + "Day", now.Day);
        var hour = store.GetInt(firstSave + "Hour", now.Hour);
        var minute = store.GetInt(firstSave + "Minute", now.Minute);
        var second = store.GetInt(firstSave + "Second", now.Second);
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour is < 0 or > 23 || minute is < 0 or > 59 || second is < 0 or > 59)
        {
            Log.Warn("Stored time " + firstSave + " is not a real date; reading it as now");
            return now;
        }
        return new DateTime(year, month, day, hour, minute, second, now.Kind);
    }
}
