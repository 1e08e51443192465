/*
 * Checks that the calendar clock follows the computer's wall clock forwards but never runs back
 * with it. Computer lets a test move wall time and uptime apart, and a second CalendarClock on the
 * same Computer plays the part of a restarted game. Such a clock learns what an earlier run saw
 * through NotBefore.
 */
using Gearloft.Platform.Clock;

namespace Gearloft.Platform.Tests.Clock;

public class CalendarClockTests
{
    private readonly Computer computer = new();

    [Fact]
    public void Sleep_counts_but_a_clock_set_back_only_keeps_ticking()
    {
        var clock = new CalendarClock(computer);
        var start = clock.Now;

        computer.Wall += TimeSpan.FromHours(8);
        Assert.Equal(start.AddHours(8), clock.Now);

        // The wall is now behind the clock, so the five seconds of uptime are what moves it on.
        computer.Wall -= TimeSpan.FromDays(1);
        computer.Uptime += TimeSpan.FromSeconds(5);
        Assert.Equal(start.AddHours(8).AddSeconds(5), clock.Now);
    }

    [Fact]
    public void A_moment_an_earlier_run_saw_holds_a_clock_set_back_until_the_wall_passes_it()
    {
        var seen = new CalendarClock(computer).Now;
        computer.Wall -= TimeSpan.FromDays(1);
        var clock = new CalendarClock(computer);

        clock.NotBefore(seen);
        // A moment already passed must not pull the clock back.
        clock.NotBefore(seen.AddDays(-2));
        Assert.Equal(seen, clock.Now);

        computer.Wall += TimeSpan.FromMinutes(5);
        computer.Uptime += TimeSpan.FromMinutes(5);
        Assert.Equal(seen.AddMinutes(5), clock.Now);

        // This brings the wall level with the clock, at seen plus five minutes, so the clock
        // stands; the next minute counts in full.
        computer.Wall += TimeSpan.FromDays(1);
        Assert.Equal(seen.AddMinutes(5), clock.Now);
        computer.Wall += TimeSpan.FromMinutes(1);
        Assert.Equal(seen.AddMinutes(6), clock.Now);
    }

    [Fact]
    public void Summer_time_is_no_absence_even_across_a_restart()
    {
        var beforeTheChange = new CalendarClock(computer).Now;
        computer.Wall += TimeSpan.FromMinutes(2);

        // Shows that the change really lies between the two readings: 01:01 UTC is 03:01 in summer
        // time, yet the clock must read 02:01.
        Assert.True(computer.LocalTimeZone.IsDaylightSavingTime(computer.Wall));
        Assert.Equal(new DateTime(2025, 3, 30, 1, 59, 0), beforeTheChange);
        Assert.Equal(beforeTheChange.AddMinutes(2), new CalendarClock(computer).Now);
    }

    private sealed class Computer : TimeProvider
    {
        public DateTimeOffset Wall { get; set; } = new(2025, 3, 30, 0, 59, 0, TimeSpan.Zero);

        public TimeSpan Uptime { get; set; }

        /// <summary>
        /// Matches GetTimestamp, which returns ticks, so elapsed time equals the change in Uptime.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone(
            "Test", TimeSpan.FromHours(1), "Test", "Winter", "Summer",
            [
                TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                    DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), AtTwo(month: 3, day: 30), AtTwo(month: 10, day: 26)),
            ]);

        public override DateTimeOffset GetUtcNow() => Wall;

        public override long GetTimestamp() => Uptime.Ticks;

        /// <summary>
        /// The rule takes a time of day on the first day of the calendar, hence MinValue plus two
        /// hours.
        /// </summary>
        private static TimeZoneInfo.TransitionTime AtTwo(int month, int day) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(2), month, day);
    }
}
