/*
 * Finds coming calendar points from a date and turns dates and spans into clock texts. Spans and
 * dates convert into each other by tick count, so a span is handled as a date counted from the
 * zero date. The text methods all end in ToString_Time_Func, which picks a format constant of this
 * class by its four flags.
 */
namespace Mirvane;

// Local dates, and clock texts. A text shows only the time of day: 25 hours read as one.
public static partial class Mirvane_Library
{
    /// <summary>The coming midnight.</summary>
    public static DateTime GetMidNight_Func(this DateTime _dateTime) => _dateTime.Date.AddDays(1);

    /// <summary>The start of that weekday; a week on, when it is today.</summary>
    public static DateTime GetNextDayOfWeek_Func(this DateTime _dateTime, DayOfWeek _targetDayOfWeek) =>
        _dateTime.Date.AddDays((_targetDayOfWeek - _dateTime.DayOfWeek + 6) % 7 + 1);

    /// <summary>
    /// Goes back to day 1 before adding the month, as AddMonths shortens days that don't exist: 31
    /// January becomes 1 January, then 1 February. The time of day is dropped.
    /// </summary>
    public static DateTime GetNextBeginningOfMonth_Func(this DateTime _dateTime) => _dateTime.Date.AddDays(1 - _dateTime.Day).AddMonths(1);

    /// <summary>
    /// The midnight is the one after the shifted date: 10 March 15:00 with 1 day gives 12 March
    /// 00:00.
    /// </summary>
    public static DateTime GetAfterDay_Func(this DateTime _dateTime, int _days, bool _isMidnight = false) =>
        _isMidnight ? _dateTime.AddDays(_days).GetMidNight_Func() : _dateTime.AddDays(_days);

    public static double GetTotalSec_Func(this DateTime _dateTime) => _dateTime.GetTimeSpan_Func().TotalSeconds;

    public static double GetTotalMin_Func(this DateTime _dateTime) => _dateTime.GetTimeSpan_Func().TotalMinutes;

    public static TimeSpan GetTimeSpan_Func(this DateTime _dateTime) => new(_dateTime.Ticks);

    /// <summary>
    /// A negative span throws, since a date has no negative ticks. The span version of
    /// ToString_HMS_Func passes through here.
    /// </summary>
    public static DateTime ToDateTime_Func(this TimeSpan _value) => new(_value.Ticks);

    public static string ToString_HMS_Func(this DateTime _value, bool _isIncludeMilliSecond = false, bool _isIncludeHour = true) =>
        _value.ToString_Time_Func(false, _isIncludeMilliSecond, _isIncludeHour, false);

    /// <summary>
    /// The two flags stand in the opposite order to the date version's, so take care with
    /// positional arguments.
    /// </summary>
    public static string ToString_HMS_Func(this TimeSpan _value, bool _isIncludeHour = true, bool _isIncludeMilliSecond = false) =>
        _value.ToDateTime_Func().ToString_HMS_Func(_isIncludeMilliSecond, _isIncludeHour);

    public static string ToString_MS_Func(this DateTime _value, bool _isIncludeMilliSecond = false, bool _isIncludeSecondToMinute = false) =>
        _value.ToString_Time_Func(true, _isIncludeMilliSecond, false, _isIncludeSecondToMinute);

    public static string ToString_Time_Func(
        this DateTime _value, bool _isIncludeMinuteToHour, bool _isIncludeMilliSecond, bool _isIncludeHour, bool _isIncludeSecondToMinute)
    {
        var (allMinutes, ms) = (_value.Hour * 60 + _value.Minute, _value.Millisecond);
        // The first flag decides which others count: with it the hour flag is ignored, without it
        // the seconds flag. For 01:05:09 the texts without milliseconds are 3909, 65:09, 01:05:09
        // and, with hours left out, 05:09.
        return (_isIncludeMinuteToHour, _isIncludeSecondToMinute, _isIncludeHour, _isIncludeMilliSecond) switch
        {
            (true, true, _, false) => string.Format(formatS, allMinutes * 60 + _value.Second),
            (true, true, _, true) => string.Format(formatSms, allMinutes * 60 + _value.Second, ms),
            (true, false, _, false) => string.Format(formatMS, allMinutes, _value.Second),
            (true, false, _, true) => string.Format(formatMSms, allMinutes, _value.Second, ms),
            (false, _, true, false) => string.Format(formatHMS, _value.Hour, _value.Minute, _value.Second),
            (false, _, true, true) => string.Format(formatHMSms, _value.Hour, _value.Minute, _value.Second, ms),
            (false, _, false, false) => string.Format(formatMS, _value.Minute, _value.Second),
            (false, _, false, true) => string.Format(formatMSms, _value.Minute, _value.Second, ms),
        };
    }
}
