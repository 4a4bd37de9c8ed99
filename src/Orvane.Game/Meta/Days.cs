using System.Globalization;

namespace Orvane;

/// <summary>The calendar as the daily features see it: today, its saved form, and the countdown to midnight.</summary>
public static class Days
{
    public static DateTime Now => TimeManager.Instance.GetCurrentDateTime();

    public static DateTime Today => TimeManager.Instance.GetCurrentDate();

    /// <summary>The end of today. On the last day that the calendar holds, there is no later midnight to wait for.</summary>
    public static DateTime NextMidnight => Today == DateTime.MaxValue.Date ? DateTime.MaxValue : Today.AddDays(1);

    public static string TodayText => Today.ToString(CultureInfo.InvariantCulture);

    /// <summary>The day of a saved text; none if it is no date.</summary>
    public static DateTime? Parse(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var day) ? day : null;

    /// <summary>The day that is saved under a key. One that cannot be read counts as absent.</summary>
    public static DateTime? Saved(string key)
    {
        var day = Parse(SaveData.GetString(key));
        if (day is null && SaveData.ContainsKey(key))
            SaveData.ReportDamage(key, "is no date: ignoring it");
        return day;
    }

    /// <summary>The day that is saved under a key, where one later than today is taken, and kept, as today.</summary>
    public static DateTime? SavedUpToToday(string key)
    {
        if (Saved(key) is not { } day)
            return null;
        var upToToday = NoLaterThanToday(day, key);
        if (upToToday != day)
            SaveData.SetString(key, TodayText);
        return upToToday;
    }

    /// <summary>
    /// A saved day, unless it is later than today: the clock was set back since, and that day counts as today, its claims
    /// kept, so that nothing waits for it to come round again.
    /// </summary>
    public static DateTime NoLaterThanToday(DateTime day, string key)
    {
        if (day <= Today)
            return day;
        SaveData.ReportDamage(key, $"is later than today ({day.ToString("d", CultureInfo.InvariantCulture)}): taking it as today");
        return Today;
    }

    /// <summary>The hours, minutes and seconds that are left, in the selected language.</summary>
    public static string CountdownTo(DateTime midnight)
    {
        var left = midnight - Now;
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}{1}<space=0.2em>{2:D2}{3}<space=0.2em>{4:D2}{5}",
            left.Hours, Localization.Text("TimerText-H"),
            left.Minutes, Localization.Text("TimerText-M"),
            left.Seconds, Localization.Text("TimerText-S"));
    }
}
