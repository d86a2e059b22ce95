/*
 * Tells whether a moment falls within a period, testing in turn for missing dates, hours, weekdays
 * and finally the parsed dates.
 */
using System.Globalization;

namespace Kelvoran.Client.App;

/// <summary>A window of dates, weekdays (0 is Sunday; none means all) and hours. Without both dates it is always open.</summary>
public sealed record TimePeriod(
    string? dateBegin = null, string? dateEnd = null, List<int>? weekdays = null, int hourBegin = 0, int hourEnd = 0)
{
    public bool IsValid() =>
        dateBegin is not null && dateEnd is not null && hourBegin is >= 0 and <= 24 && hourEnd is >= 0 and <= 24;

    /// <summary>
    /// Throws a FormatException when the date is missing or unreadable, whereas IsInTime handles
    /// both cases itself.
    /// </summary>
    public DateTime GetBeginTime() => DateTime.Parse(dateBegin ?? "", CultureInfo.CurrentCulture);

    public DateTime GetEndTime() => DateTime.Parse(dateEnd ?? "", CultureInfo.CurrentCulture);

    public bool IsInTime(DateTime now)
    {
        if (string.IsNullOrEmpty(dateBegin) || string.IsNullOrEmpty(dateEnd)) return true;
        // The end hour is exclusive: 9 to 18 covers 9:00 to 17:59, and reaching midnight takes 24.
        if (!IsValid() || now.Hour < hourBegin || now.Hour >= hourEnd) return false;
        if (weekdays is { Count: > 0 } && !weekdays.Contains((int)now.DayOfWeek)) return false;
        if (!DateTime.TryParse(dateBegin, CultureInfo.CurrentCulture, out var begin)
            || !DateTime.TryParse(dateEnd, CultureInfo.CurrentCulture, out var end))
        {
            Log.Warning($"A period with unreadable dates is closed: {dateBegin} to {dateEnd}");
            return false;
        }
        // Both ends are inclusive, and a date without a time of day means its midnight.
        return now >= begin && now <= end;
    }
}
