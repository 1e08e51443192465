namespace Gearloft.Game.Player;

/// <summary>A source of local calendar time that never goes back within a run.</summary>
public interface ICalendarClock
{
    DateTime Now { get; }

    /// <summary>
    /// Never reads earlier than a moment the game has already seen, such as the latest one a previous run saved: a clock
    /// set back since then reads as no time passed, and from there goes on ticking.
    /// </summary>
    void NotBefore(DateTime seen);
}

/// <summary>The clock behind every saved date and every wait that goes on while the game is closed.</summary>
public static class Calendar
{
    private static ICalendarClock? clock;

    public static DateTime Now => Clock.Now;

    private static ICalendarClock Clock => clock ?? throw new InvalidOperationException("The host has not supplied a calendar clock.");

    public static void Use(ICalendarClock calendarClock) => clock = calendarClock;

    /// <inheritdoc cref="ICalendarClock.NotBefore"/>
    public static void NotBefore(DateTime seen) => Clock.NotBefore(seen);
}
