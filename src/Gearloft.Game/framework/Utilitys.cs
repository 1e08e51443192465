/*
 * Formats a span's hour, minute and second parts: 65 seconds gives 01:05, while 3665 seconds gives
 * 01:01:05 from either method.
 */
namespace Gearloft.Game.Framework;

/// <summary>Countdown texts. Both drop whole days.</summary>
public static class Utilitys
{
    public static string TimespanToHMS(TimeSpan _span) =>
        _span.Hours <= 0 ? $"{_span.Minutes:00}:{_span.Seconds:00}" : GetAdRewardBoxRemainTime_Func(_span);

    public static string GetAdRewardBoxRemainTime_Func(TimeSpan _span) => $"{_span.Hours:00}:{_span.Minutes:00}:{_span.Seconds:00}";
}
