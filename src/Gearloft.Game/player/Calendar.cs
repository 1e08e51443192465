namespace Gearloft.Game.Player;

/// <summary>A source of local calendar time that never goes back within a run.</summary>
public interface ICalendarClock
{
    DateTime Now { get; }
}

/// <summary>The clock behind every saved date and every wait that goes on while the game is closed.</summary>
public static class Calendar
{
    private static ICalendarClock? clock;

    public static DateTime Now => (clock ?? throw new InvalidOperationException("The host has not supplied a calendar clock.")).Now;

    public static void Use(ICalendarClock calendarClock) => clock = calendarClock;
}
