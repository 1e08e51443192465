namespace Gearloft.Platform.Clock;

/// <summary>
/// Local standard time, which follows the wall clock forwards (so sleep counts) but never backwards, nor behind the
/// latest moment an earlier run saw. Summer time is left out: saved dates carry no zone, so its change would read as an
/// hour's absence.
/// </summary>
public sealed class CalendarClock : ICalendarClock
{
    private readonly TimeProvider time;
    private readonly TimeSpan offset;
    private DateTime last;
    private long lastTimestamp;

    public CalendarClock(TimeProvider time)
    {
        this.time = time;
        offset = time.LocalTimeZone.BaseUtcOffset;
        last = Wall;
        lastTimestamp = time.GetTimestamp();
    }

    public DateTime Now
    {
        get
        {
            var wall = Wall;
            var timestamp = time.GetTimestamp();
            last = wall >= last ? wall : last + time.GetElapsedTime(lastTimestamp, timestamp);
            lastTimestamp = timestamp;
            return last;
        }
    }

    public void NotBefore(DateTime seen)
    {
        if (seen > Now)
        {
            last = seen;
        }
    }

    private DateTime Wall => time.GetUtcNow().ToOffset(offset).DateTime;
}
