using System.Text.Json.Serialization;

namespace Mirvane;

/// <summary>A local date and time that is stored as its tick count.</summary>
public struct DateTimeTick(long ticks)
{
    public long tick = ticks;

    public DateTimeTick(DateTime time) : this(time.Ticks) { }

    public DateTimeTick(TimeSpan span) : this(span.Ticks) { }

    [JsonIgnore]
    public readonly DateTime GetTime => new(tick);

    /// <summary>The time still to go, as a date counted from the zero date.</summary>
    [JsonIgnore]
    public readonly DateTime GetRemainTime => new(Math.Max(0, tick - Calendar.Now.Ticks));

    [JsonIgnore]
    public readonly TimeSpan GetPassTime => new(Math.Max(0, Calendar.Now.Ticks - tick));

    internal readonly bool IsDate => tick >= 0 && tick <= DateTime.MaxValue.Ticks;

    public static implicit operator DateTimeTick(DateTime time) => new(time);

    public static implicit operator DateTimeTick(TimeSpan span) => new(span);

    public static implicit operator DateTimeTick(long ticks) => new(ticks);

    public static implicit operator DateTime(DateTimeTick stamp) => stamp.GetTime;

    public void SetNow_Func() => tick = Calendar.Now.Ticks;
}
