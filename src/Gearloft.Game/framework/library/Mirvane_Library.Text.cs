using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Gearloft.Game.Framework;

/// <summary>The general utility library. This file: tolerant parsing of table and save text, and number and time texts.</summary>
public static partial class Mirvane_Library
{
    private static readonly string[] DecimalFormats = ["N0", "N1", "N2", "N3", "N4"];

    /// <summary>Empty text is 0. Malformed text throws, because a damaged count must not pass for zero.</summary>
    public static int ToInt(this string value) => value == "" ? 0 : int.Parse(value, CultureInfo.InvariantCulture);

    public static int ToInt(this float value) => (int)value;

    public static int ToInt<T>(this T value)
        where T : struct, Enum =>
        Unsafe.SizeOf<T>() == sizeof(int) ? Unsafe.BitCast<T, int>(value) : Convert.ToInt32(value, CultureInfo.InvariantCulture);

    public static float ToFloat(this string? value) => float.TryParse(value, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;

    public static double ToDouble(this string? value) => double.TryParse(value, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;

    public static byte ToByte(this string? value) => byte.TryParse(value, CultureInfo.InvariantCulture, out var parsed) ? parsed : (byte)0;

    /// <summary>Only the spellings that tables and saves use count as true; lower-case "true" is not one of them.</summary>
    public static bool ToBool(this string? value) => value is "True" or "TRUE" or "T" or "1";

    public static T ToEnum<T>(this string value)
        where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>"hh:mm:ss", or "mm:ss" with the hours dropped or folded into the minutes. Days are always dropped.</summary>
    public static string ToString_Func(this TimeSpan value, bool isHideHour = false, bool isContainHourInMinute = false)
    {
        if (!isHideHour)
        {
            return $"{value.Hours:00}:{value.Minutes:00}:{value.Seconds:00}";
        }

        var minutes = isContainHourInMinute ? value.Hours * 60 + value.Minutes : value.Minutes;
        return $"{minutes:00}:{value.Seconds:00}";
    }

    /// <summary>The number with group separators and 0 to 4 decimals.</summary>
    public static string ToString_Func(this float value, int pointNumber = 0) =>
        ToSevenDigits(value).ToString(DecimalFormats[Math.Clamp(pointNumber, 0, DecimalFormats.Length - 1)], CultureInfo.InvariantCulture);

    /// <summary>The float as a player should read it: 9 × 0.1f is "0.9", not "0.90000004".</summary>
    public static string ToShortString(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static void RemoveAll_Func(this StringBuilder stringBuilder) => stringBuilder.Clear();

    // Digits beyond the seventh are binary noise that a fixed count of decimals would expose.
    private static double ToSevenDigits(float value) => double.Parse(value.ToShortString(), CultureInfo.InvariantCulture);
}
