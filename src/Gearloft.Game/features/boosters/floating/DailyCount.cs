/*
 * Keeps a count and the time of its last increase in Prefs; a missing, unreadable or other day's
 * stamp makes Today zero.
 */
using System.Globalization;

namespace Gearloft.Game.Features.Boosters;

/// <summary>A stored count that starts again from zero on each local day.</summary>
public sealed class DailyCount(string countKey, string timeKey)
{
    private const string Format = "yyyy/MM/dd HH:mm:ss";

    public int Today =>
        DateTime.TryParseExact(Prefs.GetString(timeKey), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamp)
        && stamp.Date == Calendar.Now.Date
            ? Prefs.GetInt(countKey)
            : 0;

    public void AddOne()
    {
        // Today must be read before the new stamp is written, or yesterday's 5 would become 6, not
        // 1.
        Prefs.SetInt(countKey, Today + 1);
        Prefs.SetString(timeKey, Calendar.Now.ToString(Format, CultureInfo.InvariantCulture));
    }
}
